/*
 * Checks how level XML is read into the static LevelData, and how the game behaves when a file is
 * unusual, faulty or missing. Parsing tests need only an App, while the others run a HeadlessGame
 * and enter the level. Most replace LevelSource.Current.Read after creating the app or game and
 * before the level is loaded. LevelData carries values over from one file to the next, so the
 * order of the loads is part of what is tested.
 */
namespace Kelvo.Tests;

public class LevelFileTests
{
    private const string Tile = """<tile gid="1"/>""";

    [Fact]
    public void A_file_sets_what_it_names_and_leaves_the_rest_as_it_was()
    {
        using var app = new App(new AppOptions());
        LevelData.ProcessGameDataFromXML(FieldSketch.ToLevel("R V B", ("TG", 5), ("TG", 8), ("LMT", 20), ("item_red", 0)));
        LevelData.LimitAmount = 7;

        LevelData.ProcessGameDataFromXML("""
            <map><property name="tg" value="1"/><property name="BOOST_4" value="3"/><tile/><tile gid="2"/><tile gid="3"/></map>
            """);

        // The later of the two TG values wins, and the lower-case "tg" isn't taken for TG.
        // LimitAmount keeps the 7 set by hand, since the second file names no limit.
        Assert.Equal((8, 20, 7), (LevelData.target_num, LevelData.MaxAmount, LevelData.LimitAmount));
        // The map is not carried over. A tile without a gid still takes a cell, as 0, which puts
        // gid 2 in column 1.
        Assert.Equal([0, 2, 3, 0], LevelData.map.Cast<int>().Take(4));
        Assert.Equal([BallColor.green, BallColor.red], LevelData.colorsDict);
        // The third entry is still off from item_red in the first file.
        Assert.Equal([true, true, false, true], LevelData.Id_item);
        Assert.Equal([1, 2, 5, 0], LevelData.Boost);
    }

    [Theory]
    [InlineData($"""{Tile}<tile gid="109"/>""", "row 0, column 1")]
    [InlineData($"""{Tile}<tile gid="x"/>""", "\"x\"")]
    [InlineData($"""{Tile}<property name="STAR3" value="-1"/>""", "STAR3")]
    [InlineData($"""{Tile}<property name="item_red" value="NaN"/>""", "item_red")]
    [InlineData($"""{Tile}<property name="BOOST_1" value="7"/>""", "BOOST_1")]
    [InlineData($"""{Tile}<property name="FirstColor"/>""", "FirstColor")]
    [InlineData($"{Tile}<open>", "open")]
    [InlineData(Tile, "DTD", "<!DOCTYPE map []>")]
    public void A_faulty_file_is_named_in_the_log_and_nothing_of_it_is_kept(string body, string fault, string head = "")
    {
        using var app = new App(new AppOptions());
        LevelSource.Current.Read = _ => $"""{head}<map><property name="TG" value="5"/>{body}</map>""";

        Assert.False(LevelData.LoadDataFromXML(37));

        Assert.Contains("Levels/37.tmx", app.Log.LastError);
        Assert.Contains(fault, app.Log.LastError);
        // The TG of 5 and, except in the DTD case, a valid tile come before the fault; the zeros
        // show that neither was stored.
        Assert.Equal((0, 0), (LevelData.target_num, LevelData.map[0, 0]));
    }

    [Theory]
    [InlineData("", BallColor.random)]
    [InlineData("V V V P P P", BallColor.random)]
    [InlineData("B B B G G G", BallColor.item_sun)]
    [InlineData("B B B G G G", BallColor.dragon)]
    public void An_unusual_file_is_played(string field, BallColor first)
    {
        using var game = new HeadlessGame(Saves.Won(12));
        LevelSource.Current.Read = _ => FieldSketch.ToLevel(field, ("FirstColor", (int)first), ("STAR1", 0), ("STAR3", 0));
        game.EnterLevel(13);
        var loaded = mainscript.Instance.boxCatapult.Busy!.maincolor;
        // For random the game may choose among the plain colours; any other FirstColor must be
        // loaded exactly.
        Assert.True(first == BallColor.random ? loaded.IsPlain() : loaded == first);

        game.ShootAt(new Vector2(1, 5));
        game.RunUntilSettled();

        FieldCheck.Verify(game);
        Assert.Equal(LevelData.MaxAmount - 1, LevelData.LimitAmount);
    }

    [Fact]
    public void A_missing_level_sends_the_player_back_with_a_notice_and_the_life()
    {
        using var game = new HeadlessGame(Saves.Won(12) + Saves.With("Lifes", 3)) { ExpectsErrors = true };
        game.OpenMap();
        // Replaced only after the map has opened, so that the exception meets the attempt to enter
        // level 13.
        LevelSource.Current.Read = _ => throw new FileNotFoundException();

        game_controller.current.current_level = 13;
        game_controller.current.LoadScene(SceneNames.Game);
        game.RunUntil(() => game.Scene == SceneNames.Game);
        game.RunUntilScene(SceneNames.Map);
        game.Run(1);

        // Three lives, as in the save: the failed entry has cost none, and level 12 is still the
        // last one won.
        Assert.Equal((3, 12), (InitScript.Lifes, game_controller.current.level_active));
        Assert.True(game.Shows(BadLevelNotice.Name));
        game.Click("OK");
        Assert.False(game.Shows(BadLevelNotice.Name));
    }
}
