namespace Kelvo.Tests;

/// <summary>
/// A game killed just after any of its saves, while what was paid for is still on its way to the screen, and started
/// again from what it saved: the player has lost nothing, and gained nothing twice.
/// </summary>
public sealed class KillTests
{
    /// <summary>Gems, lives and the three boosters that the wheel pays, after each slice's prize on an empty wallet.</summary>
    private static readonly (int, int, int, int, int)[] AfterPrize =
    [
        (0, 1, 1, 0, 0), (100, 1, 0, 0, 0), (0, 5, 0, 0, 0), (0, 1, 0, 1, 0),
        (200, 1, 0, 0, 0), (0, 1, 0, 0, 1), (300, 1, 0, 0, 0),
    ];

    /// <summary>The spin on offer; the gems it starts with and ends with besides a prize.</summary>
    public static TheoryData<string, int, int> Spins => new()
    {
        { "Free spin!", 0, 0 },
        { "Video spin", 0, 0 },
        { "Buy spin", 500, 250 },
    };

    [Theory]
    [MemberData(nameof(Spins))]
    public void A_spin_killed_at_any_save_leaves_its_price_unpaid_or_its_prize_paid_and_counted_once(
        string spin, int gems, int gemsAfterPrice)
    {
        // A free spin is on offer to a fresh player; the others once today's free spin is used.
        var save = Saves.Won(5, gems) + Saves.With("Lifes", 1)
            + (spin == "Free spin!" ? null : Saves.With(SettingKeys.NextSpin, Clock.Format(ManualTime.DefaultStart)));
        using var game = new HeadlessGame(new HeadlessOptions { Save = save });
        game.Click("Wheel");
        game.Run(0.5f);
        var trail = new SaveTrail(game);

        if (spin == "Video spin")
            game.Watch(spin);
        else
            game.Click(spin);
        game.RunUntil(() => game.Shows("Prize"));
        game.RunUntil(() => !game.Shows("Prize"));
        var prize = Wallet(game);
        Assert.Contains(prize with { Item1 = prize.Item1 - gemsAfterPrice }, AfterPrize);

        trail.AfterEachKill((restart, kill) =>
        {
            var spins = restart.Settings.GetInt("timesSpin_");
            restart.Click("Wheel");
            restart.Run(0.5f);
            if (spins == 0)
            {
                // Killed before anything was stored: the spin is still on offer, and nothing was taken.
                Assert.Equal((gems, 1, 0, 0, 0), Wallet(restart));
                Assert.True(restart.Shows(spin), $"After save {kill}, the spin was gone unpaid.");
            }
            else
            {
                Assert.Equal((1, prize), (spins, Wallet(restart)));
                Assert.False(restart.Shows(spin == "Buy spin" ? "Free spin!" : spin), $"After save {kill}, the spin came back.");
            }
        });
    }

    [Fact]
    public void A_gate_killed_at_any_save_as_it_breaks_offers_its_gift_on_the_next_visit_and_only_once()
    {
        var options = new HeadlessOptions { Save = Saves.Won(10) + Saves.With(SettingKeys.Gate(1), 0) };
        using var game = new HeadlessGame(options);
        var trail = new SaveTrail(game);
        List<(bool Broken, bool Offered)> byThen = [];
        var offered = false;
        game.Stepped += () => offered |= Page == Pages.Gift;
        game.Settings.Saved += saved => byThen.Add((saved.GetFlag(SettingKeys.Gate(1)), offered));
        (game_controller.current.current_level, game_controller.current.win) = (10, true);
        game.LoadMap();
        game.RunUntil(() => Page == Pages.Gift);
        game.Click("Close");
        game.Run(3);

        trail.AfterEachKill((restart, kill) =>
        {
            restart.Click("Play");
            restart.RunUntilScene(SceneNames.Map);
            var shown = restart.TryRunUntil(() => Page == Pages.Gift, seconds: 12);
            Assert.True(byThen[kill].Offered != shown, $"After save {kill}.");
            Assert.True(restart.Settings.GetFlag(SettingKeys.Gate(1)));
        }, options: options with { Save = null });
        Assert.Contains((true, false), byThen);
    }

    [Theory]
    [InlineData(BoostType.RainBow)]
    [InlineData(BoostType.Dragon)]
    public void A_booster_paid_into_the_launcher_comes_back_after_a_kill_before_its_shot(BoostType boost)
    {
        using var test = TestGame.InLevel("B B R R R R G G B B B B", save: Saves.With($"{boost}", 1));
        var trail = new SaveTrail(test.Game);
        var (shot, loaded) = (false, (ball?)null);
        List<bool> shotByThen = [];
        test.Game.Settings.Saved += _ => shotByThen.Add(shot);
        test.Game.Stepped += () => shot |= loaded?.setTarget == true;
        test.Game.Click($"Use {boost}");
        loaded = test.Loaded;
        test.Game.Run(3);
        test.Play(1, 5);
        test.Game.Run(3);
        Assert.Equal(0, test.Game.Settings.GetInt($"{boost}"));

        trail.AfterEachKill((restart, kill) =>
            Assert.Equal(shotByThen[kill] ? 0 : 1, restart.Settings.GetInt($"{boost}")));
        Assert.Contains(false, shotByThen);
    }

    /// <summary>What each flow takes and pays, besides the wallet, and how a player starts it from the map.</summary>
    private static readonly Dictionary<string, Flow> Flows = new()
    {
        ["calendar"] = new(
            Saves.Won(3, 0) + Saves.With(SettingKeys.CalendarDaysClaimed, 2) + Saves.With(SettingKeys.CalendarLastClaim, 0),
            game => Clicks(game, "Claim"), SettingKeys.CalendarDaysClaimed, SettingKeys.CalendarLastClaim),
        ["mission"] = new(MissionTests.Picked + Saves.With("timesSaveKelvo_", 45),
            game => Clicks(game, "Missions", "Claim", "Collect"), SettingKeys.MissionsClaimed),
        ["chest"] = new(MissionTests.Picked + Saves.With(SettingKeys.MissionsClaimed, 6),
            game => Clicks(game, "Missions", "Open", "Collect"), [.. SettingKeys.ChestsClaimed]),
        ["booster shop"] = new(Saves.Won(3, 2000), game => Clicks(game, "Gems", "Boosters", "Buy Combo pack", "OK")),
        ["life shop"] = new(Saves.Won(3, 400) + Saves.With("Lifes", 1), game => Clicks(game, "Lives", "Refill")),
        ["skin shop"] = new(Saves.Won(3, 1000), game => Clicks(game, "Gems", "Skins", "Pink", "Skin 5", "Buy"), "FashionData"),
        ["social task"] = new(Saves.Won(3, 0), game => Clicks(game, "Daily", "Like"), SettingKeys.Liked),
        ["video screen"] = new(Saves.Won(5, 0), game =>
        {
            game.Click("Videos");
            game.Watch("Watch");
            game.Click("Collect");
        }, SettingKeys.VideosToday, SettingKeys.VideosInCycle),
        ["video gift"] = new(Saves.Won(5, 0) + Saves.With(SettingKeys.VideosInCycle, 10),
            game => Clicks(game, "Videos", "Claim 10", "Collect"), SettingKeys.VideoGift(0)),
    };

    public static TheoryData<string> FlowNames => [.. Flows.Keys];

    /// <summary>Flows that pay in the save that takes their price or marks them used: after a kill at any save, the
    /// wallet and the flow's marks are all as they were before, or all as they are after.</summary>
    [Theory]
    [MemberData(nameof(FlowNames))]
    public void A_flow_killed_at_any_save_has_paid_all_or_nothing(string flow)
    {
        var (save, act, keys) = Flows[flow];
        string[] ledger = [.. keys, "Gems", "Lifes", .. Enum.GetNames<BoostType>().Skip(4)];
        string Ledger(SettingsStore settings) =>
            string.Join(" ", ledger.Select(key => $"{key}={settings.GetInt(key)}{settings.GetText(key)}"));
        using var game = new HeadlessGame(save);
        game.OpenMap();
        var before = Ledger(game.Settings);
        var trail = new SaveTrail(game);

        act(game);
        game.Run(4);
        var after = Ledger(game.Settings);
        Assert.NotEqual(before, after);

        trail.AfterEachKill((restart, kill) => Assert.Contains(Ledger(restart.Settings), (string[])[before, after]));
    }

    private static string Page => popupcontroller.instance.currentPage;

    private sealed record Flow(Action<SettingsStore> Save, Action<HeadlessGame> Act, params string[] Keys);

    private static void Clicks(HeadlessGame game, params string[] buttons) =>
        Array.ForEach(buttons, button => game.Click(button));

    private static (int, int, int, int, int) Wallet(HeadlessGame game) => (
        game.Settings.GetInt("Gems"), game.Settings.GetInt("Lifes"),
        game.Settings.GetInt("Dragon"), game.Settings.GetInt("RainBow"), game.Settings.GetInt("ThreeBallShow"));
}
