/*
 * Drives the map scene headless: where the avatar stands, which page opens by itself, how gates,
 * scrolling, the section list and the developer tools behave. Start boots a game whose level files
 * are replaced by SmallLevel, and AsDeveloper does the same with developer mode on. Return loads
 * the map as if a level had just been won, which sets off the walk, the gate and the offered
 * pages. Those run over several seconds, so the tests wait with RunUntil, or use TryRunUntil to
 * prove that nothing opens.
 */
namespace Kelvo.Tests;

public class MapTests
{
    /// <summary>
    /// A minimal level that stands in for the level files. Its TG value of 7 is what a level page
    /// is expected to show.
    /// </summary>
    private const string SmallLevel =
        """<map><property name="LMT" value="20"/><property name="TG" value="7"/><tile gid="1"/></map>""";

    private static string Page => popupcontroller.instance.currentPage;

    [Fact]
    public void The_very_first_visit_goes_straight_into_level_1_for_one_life()
    {
        using var game = Start(Saves.With(SettingKeys.AgreePolicy, 1));

        game.LoadMap();
        game.RunUntilScene(SceneNames.Game);

        Assert.Equal((1, 4), (game_controller.current.current_level, game.Settings.GetInt(SettingKeys.Lives)));
        Assert.True(game.Settings.GetFlag(SettingKeys.FirstStart));
    }

    /// <summary>
    /// The avatar first stands on the level just won and moves on before the page opens. The number
    /// 24 is visible and 25 is not, because level 25 is still locked.
    /// </summary>
    [Fact]
    public void A_win_walks_the_avatar_on_and_offers_the_next_level_once()
    {
        using var game = Start(Saves.Won(23));
        Return(game, fromWinning: 23);
        Assert.Equal("Level (23)", ButtonUnderAvatar(game));

        game.RunUntil(() => Page == Pages.MenuPlay);

        Assert.Equal("Level (24)", ButtonUnderAvatar(game));
        Assert.True(game.Shows("Level 24"));
        Assert.Equal((true, false), (game.Shows("24"), game.Shows("25")));
        game.OpenMap();
        Assert.Equal(24, game_controller.current.current_level);
    }

    /// <summary>
    /// The waiting page must not replace Missions within 8 s, yet has to follow within 2 s of
    /// closing it, so the offer is delayed and not lost.
    /// </summary>
    [Fact]
    public void A_page_that_the_player_opens_keeps_the_level_page_waiting_until_it_closes()
    {
        using var game = Start(Saves.Won(3));
        Return(game, fromWinning: 3);

        game.Click("Missions");
        Assert.False(game.TryRunUntil(() => Page != Pages.Missions, seconds: 8));
        game.Click("Close");

        game.RunUntil(() => Page == Pages.MenuPlay, seconds: 2);
        Assert.True(game.Shows("Level 4"));
    }

    [Fact]
    public void A_button_opens_its_own_level_unless_that_would_skip_one()
    {
        // Won(5) makes level 6 the next one, and the stars stored for 6 must not open 7. The
        // single star for level 3 is written after Won, so it replaces what Won stored there.
        using var game = Start(Saves.Won(5) + Saves.With(SettingKeys.Stars(3), 1) + Saves.With(SettingKeys.Stars(6), 3));
        game.OpenMap();

        game.Click("Level (7)");
        Assert.Equal(Pages.Default, Page);

        game.Click("Level (3)");
        Assert.Single(game.Find(Pages.MenuPlay).Get<AnimationManager>().StarMarks, mark => mark.IsShown);
        Assert.True(game.Shows("7"));
        game.Click("Play");
        game.RunUntilScene(SceneNames.Game);
        Assert.Equal(3, game_controller.current.current_level);
    }

    [Fact]
    public void A_damaged_level_file_gives_a_notice_and_costs_nothing()
    {
        using var game = Start(Saves.Won(5));
        // The map is opened with the intact level first; the truncated text replaces the reader
        // afterwards, so only the click on level 6 meets it.
        game.OpenMap();
        (game.ExpectsErrors, LevelSource.Current.Read) = (true, _ => "<map");

        game.Click("Level (6)");
        game.Click("OK");

        Assert.Equal((Pages.Default, 5), (Page, InitScript.Lifes));
    }

    /// <summary>
    /// Level 10 ends section 1 and level 600 ends section 60, so won / 10 is the gate's number.
    /// Storing 0 for that gate leaves it unbroken although its levels are won.
    /// </summary>
    [Theory]
    [InlineData(10)]
    [InlineData(600)]
    public void Finishing_a_section_breaks_its_gate_in_view_and_only_once(int won)
    {
        using var game = Start(Saves.Won(won) + Saves.With(SettingKeys.Gate(won / 10), 0));
        Return(game, fromWinning: won);
        var gate = game.Find($"Gate ({won / 10})");

        game.RunUntil(() => gate.Get<Rig>().Current!.Name == "break");
        // Checked while the break clip plays: the camera must already have brought the gate into
        // view.
        Assert.True(game.App.View.World.Contains(gate.Position));
        game.RunUntil(() => Page == Pages.Gift);
        game.Click("Close");

        Assert.False(game.TryRunUntil(() => Page != Pages.Default, seconds: 6));
        // After level 10 the avatar goes on to 11; after 600 it stays, since Math.Min caps the
        // target at the last playable level.
        Assert.Equal($"Level ({Math.Min(won + 1, 600)})", ButtonUnderAvatar(game));
        // A second arrival from the same win must find the gate already broken and give no second
        // gift.
        Return(game, fromWinning: won);
        Assert.False(game.TryRunUntil(() => Page != Pages.Default, seconds: 10));
        Assert.Equal("broken", game.Find($"Gate ({won / 10})").Get<Rig>().Current!.Name);
    }

    [Fact]
    public void A_gate_s_gift_waits_for_the_prize_wheel_to_close()
    {
        using var game = Start(Saves.Won(10) + Saves.With(SettingKeys.Gate(1), 0));
        Return(game, fromWinning: 10);
        popupcontroller.instance.ShowPage(Pages.LuckyWheel);
        // Long enough for the walk and the gate to finish behind the wheel, so the gift is due and
        // held back by the open page alone.
        game.Run(12);

        game.Click("Close");

        game.RunUntil(() => Page == Pages.Gift, seconds: 1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void With_every_level_won_there_is_no_level_601(bool fromWinning)
    {
        using var game = Start(Saves.Won(600));
        if (fromWinning)
            Return(game, fromWinning: 600);
        else
            game.LoadMap();
        Assert.Equal(fromWinning ? Pages.Default : Pages.ComingSoon, Page);
        if (!fromWinning)
            game.Click("OK");
        game.Run(4);

        // The map has more buttons than playable levels. The list counts from zero, so Skip(600)
        // starts at level 601 and buttons[599] is level 600.
        var buttons = game.Find("GroupsLevel").AllBelow<Level>().ToList();
        Assert.All(buttons.Skip(600), button => Assert.True(button.lockimage.IsShown));
        Assert.DoesNotContain(buttons, button => button.activeimage.FindNamed("Current") is { IsActive: true });
        Assert.Equal("Level (600)", ButtonUnderAvatar(game));
        Assert.True(game.App.View.World.Contains(buttons[599].face.Position));
        Assert.Equal(Pages.Default, Page);
    }

    [Theory]
    [InlineData(720, 1280)]
    [InlineData(720, 1600)]
    public void The_map_scrolls_from_end_to_end_and_finds_its_way_back(int width, int height)
    {
        using var game = new HeadlessGame(new HeadlessOptions { Save = Saves.Won(25), WindowSize = new Vector2(width, height) });
        game.OpenMap();

        // The drag starts on a level button, and the page check below proves that it scrolls
        // without counting as a click.
        game.Drag(game.FindControl("Level (26)")!.Centre, new Vector2(0, 5));
        for (var drags = 0; drags < 8; drags++)
            game.Drag(Vector2.Zero, new Vector2(0, 5));
        Assert.Equal(Pages.Default, Page);
        Assert.NotNull(game.FindControl("Level (1)"));

        // More wheel turns than the map is long, so scrolling must stop at the far end with the
        // last button still reachable.
        for (var turns = 0; turns < 120; turns++)
            game.TurnWheel(Vector2.Zero, 8);
        game.Run(2);
        Assert.NotNull(game.FindControl("Level (610)"));

        game.Click("MyLevel");
        game.Run(1);
        // The second argument of Range is a count: levels 21 to 30, the ten around the current
        // level 26.
        Assert.All(Enumerable.Range(21, 10), level => Assert.NotNull(game.FindControl($"Level ({level})")));
    }

    /// <summary>
    /// Ten levels with three stars each give 30 per section. Levels 11 to 20 are set to two stars,
    /// hence 20/30, and 25 wins reach into three sections.
    /// </summary>
    [Fact]
    public void The_section_list_sums_stars_and_jumps()
    {
        using var game = Start(Saves.Won(25) + (save => Array.ForEach([.. Enumerable.Range(11, 10)],
            level => save.SetInt(SettingKeys.Stars(level), 2))));
        game.OpenMap();

        game.Click("SectionList");
        game.Run(0.5f);
        Assert.True(game.Shows("20/30"));
        Assert.Equal(3, game.Texts.Count(text => text.EndsWith("/30")));
        game.Click("Section (2)");
        game.Run(1);

        Assert.NotNull(game.FindControl("Level (11)"));
    }

    [Fact]
    public void Every_section_of_the_journey_has_a_name_of_its_own()
    {
        using var game = Start(Saves.Won(5));
        game.OpenMap();
        game.Click("SectionList");

        // TakeWhile stops at the first section without a row, so the list sets its own length.
        // Single throws unless a row has exactly one text that is neither empty, a "Levels" range
        // nor a star count, and that text is the name.
        var names = Enumerable.Range(1, 100).TakeWhile(section => game.Shows($"Section ({section})"))
            .Select(section => game.Find($"Section ({section})").AllBelow<Label>().Select(label => label.Text)
                .Single(text => text != "" && !text.StartsWith("Levels") && !text.Contains('/')))
            .ToList();

        Assert.True(names.Count >= 59);
        Assert.Equal(names.Count, names.Distinct().Count());
        // Index 4 is section 5 and index 14 is section 15.
        Assert.Equal(("Rice Terraces", "Paddy Field Stars"), (names[4], names[14]));
    }

    /// <summary>
    /// Eight stored visits make this the ninth, and "Later" sets the count to 0. With 9 stored, the
    /// next visit passes the mark and must not ask.
    /// </summary>
    [Fact]
    public void The_ninth_visit_asks_for_a_rating_and_later_starts_the_count_again()
    {
        using var game = Start(Saves.Won(5) + Saves.With(SettingKeys.MapVisits, 8));
        game.LoadMap();

        game.Click("Later");

        Assert.Equal(0, game.Settings.GetInt(SettingKeys.MapVisits));
        game.Settings.SetInt(SettingKeys.MapVisits, 9);
        game.LoadMap();
        Assert.False(game.TryRunUntil(() => Page == Pages.Rate, seconds: 6));
    }

    [Fact]
    public void Settings_store_the_switches_and_the_back_key_leads_home()
    {
        using var game = Start(Saves.Won(5));
        game.OpenMap();
        Assert.False(game.Shows("DeveloperPanel"));

        foreach (var button in (string[])["Settings", "Music", "Rate us", "Close"])
            game.Click(button);
        // The Music switch stores -1 for off and leaves Sound at 0.
        Assert.Equal((0, -1), (game.Settings.GetInt(SettingKeys.Sound), game.Settings.GetInt(SettingKeys.Music)));
        Assert.Equal([Links.Store], game.App.Device.OpenedLinks);

        game.Run(0.5f);
        game.PressKey(Key.Back);
        game.Click("Leave");
        game.RunUntilScene(SceneNames.Menu);
    }

    /// <summary>
    /// Jumping to level 25 means 24 wins. Level 1, a negative number and a word leave the three
    /// wins as they are, while 99999 is cut to level 600, which means 599 wins.
    /// </summary>
    [Theory]
    [InlineData("25", 24)]
    [InlineData("1", 3)]
    [InlineData("-4", 3)]
    [InlineData("twelve", 3)]
    [InlineData("99999", 599)]
    public void A_developer_jumps_to_a_level(string typed, int won)
    {
        using var game = AsDeveloper(Saves.Won(3));

        game.Type("LevelNumber", typed);
        game.Click("Jump");
        game.RunUntilScene(SceneNames.Map);

        Assert.Equal(won, MapFace.current.LevelsWon);
        // Levels count from 1, so filling in the wins must not write a score for level 0.
        Assert.False(game.Settings.Has(SettingKeys.Score(0)));
        // One gate is flagged for each full ten wins: 24 wins give two, 599 give 59.
        Assert.Equal(won / 10, Enumerable.Range(1, 60).Count(gate => game.Settings.GetFlag(SettingKeys.Gate(gate))));
    }

    [Fact]
    public void A_developer_wipes_the_save()
    {
        using var game = AsDeveloper(Saves.Won(25, gems: 900));

        game.Click("Wipe");
        game.RunUntilScene(SceneNames.Map);

        Assert.Equal((0, 50, 5), (MapFace.current.LevelsWon, InitScript.Instance.Gems, InitScript.Lifes));
    }

    private static HeadlessGame Start(Action<SettingsStore> save) =>
        new(new HeadlessOptions { Save = save, Prepare = _ => LevelSource.Current.Read = _ => SmallLevel });

    private static HeadlessGame AsDeveloper(Action<SettingsStore> save)
    {
        var game = Start(save);
        // Repeats the call until the mode turns on, so this helper does not depend on the number
        // of presses needed.
        while (!PartnerControl.instance.devMode)
            PartnerControl.instance.GotoDevMode();
        game.OpenMap();
        return game;
    }

    /// <summary>
    /// Level and win flag are set before the map loads, so that it opens as the return from that
    /// win.
    /// </summary>
    private static void Return(HeadlessGame game, int fromWinning)
    {
        (game_controller.current.current_level, game_controller.current.win) = (fromWinning, true);
        game.LoadMap();
    }

    /// <summary>
    /// The avatar stands half a unit above the button's face. Single throws when no button or more
    /// than one is within 0.05, so a caller also learns that the avatar has stopped on a level.
    /// </summary>
    private static string ButtonUnderAvatar(HeadlessGame game) => game.Find("GroupsLevel").AllBelow<Level>()
        .Single(level => Vector2.Distance(level.face.Position + new Vector2(0, 0.5f), game.Find("Avatar").Position) < 0.05f)
        .face.Name;
}
