/*
 * Exercises the title screen: consent, sound switches, music choice, developer mode, the back key
 * and the layout of tall windows. Each test starts a HeadlessGame, clicks controls by name and
 * checks texts, the mixer, stored settings or the app's quit request. Restart is used where a
 * choice has to survive in the save.
 */
namespace Kelvo.Tests;

public class MenuTests
{
    [Fact]
    public void Consent_guards_the_title_until_it_is_given_once()
    {
        using var game = new HeadlessGame();
        game.Click("Terms");
        game.Click("Privacy");
        Assert.Null(game.FindControl("Play"));
        Assert.Equal(["policy_velmora.htm", "privacy.htm"], game.App.Device.OpenedLinks.Select(Path.GetFileName));

        game.Click("Agree");
        game.Restart();

        Assert.False(game.Shows("PolicyPanel"));
        Assert.Equal((5, 50), (InitScript.Lifes, InitScript.Instance.Gems));
        game.Click("Play");
        game.RunUntilScene(SceneNames.Map);
    }

    [Fact]
    public void The_switches_silence_the_game_and_show_their_state_after_a_restart()
    {
        // 77 is neither of the values the switch writes, yet it has to count as on: one click
        // turns it into -1, the value for off.
        using var game = new HeadlessGame(Saves.Won(3) + Saves.With(SettingKeys.Sound, 77));
        var menuTrack = new Sound("audio/music/menu");
        Assert.True(game.App.Mixer.IsPlaying(menuTrack));
        game.Click("Settings");
        game.Click("Sound");
        game.Click("Music");
        Assert.False(game.App.Mixer.IsPlaying(menuTrack));

        game.Restart();
        List<Sound> heard = [];
        // Listening starts before the clicks, so a click sound would be recorded too. With Sound
        // still off, the menu track started by the Music switch must be the one thing heard.
        game.App.Mixer.Played += heard.Add;
        game.Click("Settings");
        game.Run(0.5f);
        Assert.False(game.Shows("ON"));
        game.Click("Music");

        Assert.Equal([menuTrack], heard);
        Assert.Equal((-1, 0), (game.Settings.GetInt(SettingKeys.Sound), game.Settings.GetInt(SettingKeys.Music)));
    }

    /// <summary>
    /// The track is (level - 1) / 10 in whole numbers, starting again after ten: 37 gives 3, 100
    /// gives 9, and 101 gives 10, which wraps to 0.
    /// </summary>
    [Theory]
    [InlineData(37, 3)]
    [InlineData(100, 9)]
    [InlineData(101, 0)]
    public void Each_block_of_ten_levels_has_its_track(int level, int track)
    {
        using var game = new HeadlessGame();
        game_controller.current.current_level = level;
        SoundBase.Instance.playmusic();
        Assert.True(game.App.Mixer.IsPlaying(new Sound($"audio/music/level_{track}")));
    }

    /// <summary>
    /// Press 7 turns the mode on and press 8 turns it off. Going on to 15 shows that neither
    /// another seven presses from 7 nor from 8 bring it back.
    /// </summary>
    [Fact]
    public void Developer_mode_lasts_from_the_seventh_press_of_the_version_to_the_eighth()
    {
        using var game = new HeadlessGame(Saves.Won(3));
        for (var press = 1; press <= 15; press++)
        {
            game.Click(game.App.Device.Version);
            game.Step();
            var expected = press == 7;
            Assert.Equal(expected, PartnerControl.instance.devMode);
            Assert.Equal((expected, expected), (game.Shows("LogViewer"), game.Shows("FrameTime")));
        }
    }

    [Fact]
    public void Playing_together_has_a_way_back_and_the_back_key_quits_only_from_the_bare_title()
    {
        using var game = new HeadlessGame(Saves.Won(3));
        game.Click("Together");
        game.RunUntilScene(SceneNames.MultiGame);
        game.Run(0.5f);
        game.Click("Back");
        game.Click("Help");
        game.Run(0.5f);
        game.PressKey(Key.Back);
        game.Click("Got it");
        // The help page is still closing here, so this press must not quit; half a second later
        // the title is bare and the same key does.
        game.PressKey(Key.Back);
        Assert.False(game.App.QuitRequested);

        game.Run(0.5f);
        game.PressKey(Key.Back);
        Assert.True(game.App.QuitRequested);
    }

    [Fact]
    public void A_tall_window_enlarges_the_heroes_and_keeps_every_button_in_reach()
    {
        using var usual = new HeadlessGame(Saves.Won(3));
        usual.Run(1);
        // ToList records the names before the second game starts. The later comparison covers
        // order as well as presence.
        var buttons = usual.Reachable.Select(control => control.Node.Name).ToList();

        using var tall = new HeadlessGame(new HeadlessOptions { Save = Saves.Won(3), WindowSize = new(1080, 2160) });
        tall.Run(1);

        Assert.Equal((7.3f, 1.3f), (tall.App.View.OrthographicSize, tall.Find("Heroes").Scale.X));
        Assert.Equal(buttons, tall.Reachable.Select(control => control.Node.Name));
    }
}
