/*
 * Checks how owned and worn skins are stored, repaired, bought and shown. The tests compare the
 * JSON under FashionData as exact text, so the order of its fields matters as well as their
 * values. In it, NumbChar is 0 for the blue hero and 1 for the pink one, and NumbFashion is the
 * index of the skin worn. The Click helper walks through the shop by button captions, one after
 * the other.
 */
namespace Kelvo.Tests;

public sealed class SkinTests
{
    private const string Key = "FashionData";
    private const string Fresh = """{"blue_skins":[0],"pink_skins":[],"NumbChar":0,"NumbFashion":0}""";

    [Theory]
    [InlineData("", 0, Fresh)]
    [InlineData("{\"blue_skins\":null}", 0, Fresh)]
    [InlineData("not json", 2, Fresh)]
    [InlineData("", 3, """{"blue_skins":[0],"pink_skins":[0],"NumbChar":1,"NumbFashion":0}""")]
    [InlineData(
        """{"blue_skins":[0,3,99],"pink_skins":[-1,2],"NumbChar":0,"NumbFashion":99}""", 0,
        """{"blue_skins":[0,3],"pink_skins":[2],"NumbChar":0,"NumbFashion":0}""")]
    public void The_stored_skins_are_made_sound_at_the_start(string stored, int legacy, string expected)
    {
        // Unreadable data falls back to the blue hero's skin 0. Indices out of range, such as 99
        // and -1, are dropped from the lists, and a worn 99 becomes 0. An old CharBuy1 of 3 turns
        // into the pink hero with skin 0 and its key is removed; values up to 2 leave the key in
        // place.
        using var game = new HeadlessGame(Saves.With(Key, stored) + Saves.With("CharBuy1", legacy));

        Assert.Equal(expected, game.Settings.GetText(Key));
        Assert.Equal(legacy <= 2, game.Settings.Has("CharBuy1"));
    }

    [Fact]
    public void A_bought_skin_is_worn_can_be_taken_off_and_is_put_on_again_for_free()
    {
        const string Worn = """{"blue_skins":[0],"pink_skins":[5],"NumbChar":1,"NumbFashion":5}""";
        using var game = ShopTests.InShop(gems: 1000);

        Click(game, "Skins", "Pink", "Skin 5", "Buy");
        // Restarting before the check proves that the purchase was saved and not just held in
        // memory.
        game.Restart();
        Assert.Equal((0, Worn), (game.Settings.GetInt("Gems"), game.Settings.GetText(Key)));

        game.OpenMap();
        Click(game, "Gems", "Skins");
        Assert.True(game.Shows("Princess"));
        // Taking off a skin puts the blue hero back in skin 0; the portrait on the map follows
        // within one step.
        game.Click("Take off");
        Assert.True(SkinData.main.Wears(SkinData.Blue, 0));
        game.Step();
        Assert.Equal("art/characters/avatar-blue", MapFace.current.portraits[0].Picture!.Name);

        // The balance is 0 here, so wearing the owned skin again can only work if it costs
        // nothing.
        Click(game, "Skin 5", "Wear");
        Assert.Equal((0, Worn), (game.Settings.GetInt("Gems"), game.Settings.GetText(Key)));
    }

    [Fact]
    public void Too_few_gems_buy_no_skin_and_the_shop_still_closes_with_one_press()
    {
        using var game = ShopTests.InShop(gems: 999);

        // Goes round between skins and gems shop twice. The pages passed must not pile up, since
        // the one Close at the end has to reach the default page.
        Click(game, "Skins", "Skin 1", "Buy", "Go to shop", "Skins", "Skin 1", "Buy", "Go to shop", "Close");

        Assert.Equal((999, Fresh), (game.Settings.GetInt("Gems"), game.Settings.GetText(Key)));
        Assert.Equal(Pages.Default, popupcontroller.instance.currentPage);
    }

    [Fact]
    public void The_pink_hero_has_a_skin_to_show_while_the_eighth_blue_one_is_worn()
    {
        // Indices start at 0, so 7 is the eighth skin.
        using var game = ShopTests.InShop(0,
            Saves.With(Key, """{"blue_skins":[0,7],"pink_skins":[],"NumbChar":0,"NumbFashion":7}"""));

        Click(game, "Skins", "Pink");

        Assert.True(game.Shows("Jane Jake") && game.Shows("Buy"));
    }

    [Fact]
    public void Pressing_a_menu_hero_opens_the_wardrobe_on_the_costume_that_it_has_on()
    {
        using var game = new HeadlessGame(Saves.Won(3));

        // The menu hero changes costumes by itself; the press has to come while skin_6 is on, and
        // the wardrobe must open on that one.
        game.RunUntil(() => game.Find("Pink hero").Get<Rig>().Skin == "skin_6", seconds: 60);
        game.Click("Pink hero");

        Assert.True(game.Shows("Dirndls"));
    }

    [Fact]
    public void The_hero_beside_too_few_gems_is_the_hero_worn()
    {
        using var game = ShopTests.InShop(gems: 1000);

        // Skin 5 uses up all 1000 gems, so buying skin 6 fails and brings up the page with the
        // large hero, who must wear 5 and not the wanted 6.
        Click(game, "Skins", "Pink", "Skin 5", "Buy", "Skin 6", "Buy");
        Assert.Equal(("hero-pink", "costumes_5"), LargeHero(game));
        Assert.Equal((1, 5), (game.Settings.GetInt("CharId"), game.Settings.GetInt("skinId")));

        Click(game, "Go to shop", "Skins", "Take off", "Skin 1", "Buy");
        Assert.Equal(("hero-blue", "costumes_0"), LargeHero(game));
    }

    /// <summary>
    /// Answers which hero the large figure is, by the name of its rig, and the costume it has on.
    /// </summary>
    private static (string Rig, string Skin) LargeHero(HeadlessGame game)
    {
        var hero = game.Find("BigKelvo").Get<Rig>();
        return (hero.Data.Name, hero.Skin);
    }

    private static void Click(HeadlessGame game, params string[] buttons) => Array.ForEach(buttons, button => game.Click(button));
}
