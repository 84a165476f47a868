/*
 * Plays purchases and rewards through a headless game: a test starts from a prepared save, presses
 * buttons by their captions, and compares the visible texts with the stored balances. InShop opens
 * the gems shop with a chosen balance, and Stocked turns the booster stock into one comparable
 * string. Rewards and notices appear over game time, so a test has to run the game on before it
 * looks for them or presses their buttons.
 */
namespace Kelvo.Tests;

public sealed class ShopTests
{
    [Theory]
    [InlineData("Rainbow", 200, "RainBow")]
    [InlineData("Super Swap", 200, "ThreeBallShow")]
    [InlineData("Dragon", 1750, "Dragon")]
    [InlineData("Longer Guide", 200, "ShowMoreWay")]
    [InlineData("Cat Lock", 500, "LockDevil")]
    [InlineData("Combo pack", 2000, "ThreeBallShow ShowMoreWay RainBow Dragon")]
    public void A_booster_is_sold_for_exactly_its_price_and_not_a_gem_less(string goods, int price, string stocked)
    {
        // One gem short, so the first purchase must fail and leave both balance and stock alone.
        // Adding a single gem then makes the same purchase succeed and end at exactly 0.
        using var game = InShop(gems: price - 1);
        game.Click("Boosters");

        game.Click($"Buy {goods}");
        Assert.True(game.Shows("Not enough gems"));
        Assert.Equal((price - 1, ""), (game.Settings.GetInt("Gems"), Stocked(game)));

        game.Click("Close");
        InitScript.Instance.AddGems(1);
        game.Click($"Buy {goods}");
        game.Click("OK");
        game.Run(0.5f);
        Assert.Equal((0, stocked), (game.Settings.GetInt("Gems"), Stocked(game)));
        // The combo pack disappears from the shop once bought; after any other purchase it must
        // still be on offer.
        Assert.Equal(goods != "Combo pack", game.Shows("Buy Combo pack"));
    }

    [Fact]
    public void A_sale_id_without_a_price_gives_nothing()
    {
        using var game = InShop(gems: 5000);
        game.Click("Boosters");

        // Calls the shop directly with an id that has no price. With 5000 gems in hand, a refusal
        // can't come from a lack of gems.
        game.App.Scenes.Top.FindBelow<Shop>()!.BuyBoost(5);

        Assert.Equal((5000, ""), (game.Settings.GetInt("Gems"), Stocked(game)));
    }

    [Theory]
    [InlineData("MOON-120", "MOON-120", 120)]
    [InlineData("75", "75", 75)]
    [InlineData("MOON-120", "MOON-999", 0)]
    [InlineData("MOON-gems", "MOON-gems", 0)]
    [InlineData("", "", 0)]
    public void Only_the_gift_code_of_the_settings_pays_and_only_once(string code, string typed, int paid)
    {
        using var game = InShop(gems: 0);
        // The amount is the number that ends the code: MOON-120 pays 120 and a bare 75 pays 75.
        // MOON-gems matches what is typed but holds no number, so it pays nothing.
        RunState.Set(OnlineSettings.Current with { GiftCode = code });
        // Redeeming stays hidden until the save marks gift codes as unlocked.
        Assert.Null(game.FindControl("Redeem"));
        Saves.GiftCodeUnlocked(game.Settings);

        game.Type("Gift code", typed);
        game.Click("Redeem");
        game.Run(1.5f);
        Assert.Equal(paid > 0, game.Shows($"+{paid}"));
        if (paid > 0)
            game.Click("Collect");

        // The second try uses the same text. A paid code must now be refused like a wrong one, and
        // the balance must stay at a single payment.
        game.Type("Gift code", typed);
        game.Click("Redeem");
        Assert.Equal(paid, game.Settings.GetInt("Gems"));
        Assert.True(game.Shows("Wrong or already used"));
    }

    [Fact]
    public void The_reward_popup_shows_only_what_the_latest_reward_holds()
    {
        using var game = InShop(gems: 0);
        var popup = PAY_Managaer.instance.PopupSuccess;
        // Fills the popup with coins first, so that an item left over from this reward would show
        // up in the list below.
        PAY_Managaer.instance.RewardOnlyCoin(100);
        game.Run(1.5f);

        popup.OpenResul(Result_Pop.Success, [0, 2, 0, -1, 0, 0, 1, 0, 0, 0, 0, 0, 0, 3]);
        game.Run(1.5f);

        // An item's text follows its name directly, so rainbow+2 is the rainbow item with the
        // label +2, while the gift comes with an empty label.
        var shown = popup.Items.Children.Where(item => item.IsActive).Select(item => item.Name + item.FindBelow<Label>()!.Text);
        Assert.Equal(["rainbow+2", "gift", "lock-drain+3"], shown);
    }

    [Fact]
    public void A_second_notice_gets_its_full_time()
    {
        using var game = InShop(gems: 0);
        var notice = PopupNotify1.instance;
        notice.ShowNotify();
        game.Run(3);

        // The second notice starts 3 seconds into the first. If the first one's timer still ran,
        // it would end the second within the next 3.5 seconds; with its own full time the second
        // is still there then, and gone by 5 seconds.
        notice.id = 2;
        notice.ShowNotify();
        game.Run(3.5f);
        Assert.True(game.Shows("ACHIEVEMENT COMPLETED"));

        game.Run(1.5f);
        Assert.False(game.Shows("ACHIEVEMENT COMPLETED"));
    }

    [Fact]
    public void Too_few_gems_for_a_refill_lead_to_the_shop_and_back()
    {
        using var game = new HeadlessGame(Saves.Won(3, gems: 200) + Saves.With("Lifes", 1));
        game.OpenMap();

        foreach (var button in new[] { "Lives", "Refill", "Go to shop" })
            game.Click(button);
        // 200 + 150 gems are spent to the last one by the refill, which raises the lives from 1 to
        // 5. Closing the shop must lead back to the page with the Refill button.
        InitScript.Instance.AddGems(150);
        game.Click("Close");
        game.Click("Refill");

        Assert.Equal((0, 5), (game.Settings.GetInt("Gems"), game.Settings.GetInt("Lifes")));
        Assert.Equal(Pages.Default, popupcontroller.instance.currentPage);
    }

    [Theory]
    [InlineData("Gems", "Daily")]
    [InlineData("Daily", "Gems")]
    public void Liking_is_offered_and_paid_alike_in_the_shop_and_the_free_gifts_and_only_once(string first, string then)
    {
        using var game = new HeadlessGame(Saves.Won(3, gems: 0));
        game.OpenMap();
        game.Click(first);
        Assert.True(game.Shows($"+{daylygift.Gems}") && !game.Shows("+200"));
        game.Click("Like");
        Assert.Equal(daylygift.Gems, InitScript.Instance.Gems);
        game.Click("Close");

        // The second place must show the same amount but no Like button, and the balance must not
        // grow again, whichever place was visited first.
        game.Click(then);
        Assert.True(game.Shows($"+{daylygift.Gems}") && !game.Shows("+200"));
        Assert.Null(game.FindControl("Like"));
        Assert.Equal(daylygift.Gems, InitScript.Instance.Gems);
    }

    internal static HeadlessGame InShop(int gems, Action<SettingsStore>? save = null)
    {
        // Save steps run from left to right, so the caller's step can override what Won stored.
        // Adding null leaves the first step as it is.
        var game = new HeadlessGame(Saves.Won(3, gems) + save);
        game.OpenMap();
        game.Click("Gems");
        return game;
    }

    /// <summary>
    /// Lists a booster's name once per piece owned, in the order of the enum's values; a stock of 2
    /// gives the name twice and a stock of 0 adds nothing.
    /// </summary>
    private static string Stocked(HeadlessGame game) =>
        string.Join(' ', Enum.GetNames<BoostType>().SelectMany(boost => Enumerable.Repeat(boost, game.Settings.GetInt(boost))));
}
