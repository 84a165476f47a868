/*
 * Spins the prize wheel and checks what it pays, what it costs and when the next spin is due.
 * OnWheel opens it with one life and a chosen balance, Spin presses a button and waits until the
 * prize has come and gone, and Reopen restarts the game after an absence. Results are compared as
 * a tuple from Wallet, which reads the stored settings in the same order as the AfterPrize table.
 */
namespace Kelvo.Tests;

public sealed class WheelTests
{
    /// <summary>The wallet of <see cref="OnWheel"/> after each slice's prize, as gems, lives and the three boosters.</summary>
    private static readonly (int, int, int, int, int)[] AfterPrize =
    [
        (0, 1, 1, 0, 0), (100, 1, 0, 0, 0), (0, 5, 0, 0, 0), (0, 1, 0, 1, 0),
        (200, 1, 0, 0, 0), (0, 1, 0, 0, 1), (300, 1, 0, 0, 0),
    ];

    /// <summary>
    /// One case for each entry of AfterPrize; the two must stay equal in number.
    /// </summary>
    public static TheoryData<int> Slices => [.. Enumerable.Range(0, 7)];

    [Theory]
    [MemberData(nameof(Slices))]
    public void The_prize_is_the_one_under_the_selector(int slice)
    {
        using var game = OnWheel(seed: slice);
        var (selector, ticks, widestSwing) = (game.Find("Selector"), 0, 0f);
        game.App.Mixer.Played += sound => ticks += sound.Name.EndsWith("wheel_tick") ? 1 : 0;

        Wheel(game).StartSpinning(slice);
        // The condition is evaluated as the wheel turns, so it also records the widest swing,
        // which can't be read once the selector is at rest.
        game.RunUntil(() =>
        {
            widestSwing = Math.Max(widestSwing, Math.Abs(selector.Rotation));
            return game.Shows("Prize");
        });

        // Finds the winner by position, as the slice whose first child lies closest to the
        // selector. This ties the picture to the prize paid, whatever index the spin was given.
        var nearest = game.Find("Slices").Children.MinBy(each => Vector2.Distance(each.Children[0].Position, selector.Position))!;
        Assert.Equal((slice, AfterPrize[slice]), (nearest.SiblingIndex, Wallet(game)));
        Assert.InRange(ticks, 30, 70);
        Assert.InRange(widestSwing, 20, 70);
    }

    [Fact]
    public void A_free_spin_leads_to_a_video_spin_and_then_to_one_for_each_stored_wait()
    {
        using var game = OnWheel();
        Spin(game, "Free spin!");
        Spin(game, "Video spin");
        Assert.Contains(game.Texts, text => text.StartsWith("Next time: 29:5"));

        // The wait is 30 minutes. Returning 20 seconds early finds no button, and running those 20
        // seconds brings it.
        Reopen(game, away: TimeSpan.FromSeconds(30 * 60 - 20));
        Assert.Null(game.FindControl("Video spin"));
        game.Run(20);
        Spin(game, "Video spin");

        Reopen(game, away: TimeSpan.FromMinutes(10));
        // Ten of the 30 minutes have passed, plus the seconds since the spin, hence 19 and not 20.
        Assert.Contains(game.Texts, text => text.StartsWith("Next time: 19:"));
        Reopen(game, away: TimeSpan.FromHours(8));
        Assert.NotNull(game.FindControl("Free spin!"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_spin_pays_its_prize_and_counts_for_its_mission_even_when_the_player_quits_in_mid_spin(bool quits)
    {
        using var game = OnWheel();
        game.Click("Free spin!");
        game.Run(quits ? 1 : 8);

        Reopen(game, away: TimeSpan.FromSeconds(5));

        // The slice is left to chance, so any entry will do. The starting wallet of no gems, one
        // life and no boosters is not among them, so an unpaid spin fails here.
        Assert.Contains(Wallet(game), AfterPrize);
        Assert.False(game.Shows("Free spin!"));
        Assert.Equal(1, ConfigManager.instance.TimesSpin);
    }

    [Fact]
    public void A_bought_spin_is_charged_once_and_nothing_interrupts_it()
    {
        // The wait for the next spin runs out while the wheel is turning, which must not disturb
        // the bought spin either.
        var waitEndsInMidSpin = Saves.With(SettingKeys.NextSpin, Clock.Format(ManualTime.DefaultStart.AddSeconds(5)));
        using var game = OnWheel(gems: 500, waitEndsInMidSpin);
        var controller = game.Find("Controller").Get<MiniGame_Controller>();
        game.Click("Buy spin");

        while (!game.Shows("Prize"))
        {
            // Repeats all that could interfere at each step of the spin: regained focus, a second
            // payment, closing and another page. A spin costs 250, so the 500 gems would cover a
            // second charge and reveal it.
            game.App.SetFocused(true);
            controller.PaytoLukyWheel();
            Wheel(game).closePopup();
            popupcontroller.instance.ShowPage(Pages.LiveShop);
            Assert.Equal((250, Pages.LuckyWheel), (InitScript.Instance.Gems, popupcontroller.instance.currentPage));
            Assert.DoesNotContain(game.Reachable, control => control is Button);
            game.Step();
        }

        game.Click("Close");
        Assert.Equal(Pages.Default, popupcontroller.instance.currentPage);
    }

    [Fact]
    public void The_maps_badge_leads_to_the_wheel_where_short_gems_buy_nothing()
    {
        var ready = Saves.With(SettingKeys.NextSpin, Clock.Format(ManualTime.DefaultStart.AddMinutes(-1)));
        // One gem below the price of 250. The wait ended a minute ago, so the badge shows and the
        // video spin is still there after the refusal.
        using var game = new HeadlessGame(Saves.Won(5, gems: 249) + ready);
        game.OpenMap();
        Assert.True(game.Shows("WheelBadge"));

        game.Click("Wheel");
        game.Click("Buy spin");
        Assert.Equal((249, Pages.NoCoin), (InitScript.Instance.Gems, popupcontroller.instance.currentPage));
        game.Click("Close");
        Spin(game, "Video spin");
    }

    [Fact]
    public void Draws_follow_the_weights()
    {
        using var game = new HeadlessGame();

        var drawn = Enumerable.Range(0, 4000).Select(_ => RandomTools.PickWeighted([1, 0, 1, 2])).ToLookup(index => index);

        // The weights add up to 4, so 4000 draws give about 1000 per unit of weight. Rounding to
        // thousands allows for chance, and an index never drawn counts as 0.
        Assert.Equal([1, 0, 1, 2], Enumerable.Range(0, 4).Select(index => (int)Math.Round(drawn[index].Count() / 1000.0)));
    }

    private static HeadlessGame OnWheel(int gems = 0, Action<SettingsStore>? save = null, int seed = 1)
    {
        // The single life makes the prize that fills the lives to 5 visible in the wallet. The
        // caller's step comes last and can override the others.
        save = Saves.Won(5, gems) + Saves.With("Lifes", 1) + save;
        var game = new HeadlessGame(new HeadlessOptions { Seed = seed, Save = save });
        game.Click("Wheel");
        game.Run(0.5f);
        return game;
    }

    private static void Reopen(HeadlessGame game, TimeSpan away)
    {
        game.Restart(away);
        game.Click("Wheel");
        game.Run(0.5f);
    }

    private static void Spin(HeadlessGame game, string button)
    {
        game.Click(button);
        game.RunUntil(() => game.Shows("Prize"));
        game.RunUntil(() => !game.Shows("Prize"));
    }

    private static PrizeWheel Wheel(HeadlessGame game) => game.Find("PrizeWheel").Get<PrizeWheel>();

    private static (int, int, int, int, int) Wallet(HeadlessGame game) => (
        game.Settings.GetInt("Gems"), game.Settings.GetInt("Lifes"),
        game.Settings.GetInt("Dragon"), game.Settings.GetInt("RainBow"), game.Settings.GetInt("ThreeBallShow"));
}
