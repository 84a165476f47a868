/*
 * Plays tutorial levels in a headless game and checks how a lesson reacts to taps, shots, time and
 * the back key. A test starts with Enter, which builds a save, optionally swaps the level source
 * and enters the level. Clicks and simulated seconds then move the game on. The results are read
 * from global state such as Tutorial.Instance, mainscript.Instance and LevelData, so they belong
 * to the game entered last. AssertPlayGoesOn is the shared check that a lesson has let go of the
 * board.
 */
namespace Kelvo.Tests;

/// <summary>The lessons, on the levels that were made for them.</summary>
public class LessonTests
{
    /// <summary>
    /// Serves both as a harmless shot and as a tap beside whatever a lesson points at.
    /// AssertPlayGoesOn relies on no control lying here once play is free.
    /// </summary>
    private static readonly Vector2 Ahead = new(0.4f, 2);

    private static ball Loaded => mainscript.Instance.boxCatapult.Busy!;

    /// <summary>
    /// The colours are tapped in the order given, and the lantern is the tag that must end up in
    /// the catapult. Level 20 is the exception throughout: its step comes without a shot first.
    /// </summary>
    [Theory]
    [InlineData(5, Tags.Fire, "red")]
    [InlineData(8, Tags.Tree, "green")]
    [InlineData(15, Tags.Water, "blue")]
    [InlineData(18, Tags.Sun, "yellow")]
    [InlineData(10, Tags.FireTree, "green", "red")]
    [InlineData(17, Tags.FireTreeWater, "red", "blue", "green")]
    [InlineData(20, Tags.Dragon, "yellow", "blue", "red", "green")]
    public void Tapping_the_lit_firecrackers_loads_their_lantern(int level, string lantern, params string[] colours)
    {
        using var game = Enter(level);
        if (level != 20)
        {
            // Before the lesson's shot, a click on the firecracker must not open the shop.
            game.Click($"{colours[0]} firecracker");
            Assert.False(game.Shows(Pages.BoostShop));
            game.ShootAt(Ahead);
        }

        game.RunUntil(() => Tutorial.Instance.StepIsRunning);
        Assert.True(level != 20 || game.Shows("Combine all firecrackers to summon the dragon!"));
        foreach (var colour in colours)
        {
            // Checked before every tap, so a step that ends before its last colour fails here.
            Assert.True(Tutorial.Instance.StepIsRunning);
            game.ClickAt(game.Find($"{colour} firecracker").Position);
            game.Run(0.4f);
        }

        game.Run(2);
        AssertPlayGoesOn(game);
        Assert.Equal(lantern, Loaded.Tag);
        Assert.DoesNotContain(mainscript.Instance.itemfree, charge => level == 20 && charge > 0);
        // The opening shot costs one move and the lantern none: level 5 ends at MaxAmount - 1,
        // while level 20, where nothing was shot, keeps MaxAmount.
        Assert.Equal(LevelData.MaxAmount - (level == 20 ? 0 : 1), LevelData.LimitAmount);
    }

    /// <param name="end">A tap, five seconds, or a tap on its words as it ends by itself, which a newcomer makes to dismiss it.</param>
    [Theory]
    [InlineData(6, BallColor.item_fire, "tap on its words as it ends")]
    [InlineData(9, BallColor.item_tree, "time")]
    [InlineData(16, BallColor.item_water, "tap")]
    public void A_board_step_lights_its_lantern_until_a_tap_or_for_five_seconds(int level, BallColor lantern, string end)
    {
        using var game = Enter(level);
        var lit = game.Find(LessonOverlay.Tap).Position;
        Assert.True(game.App.View.World.Contains(lit));
        // The lit spot has to coincide with a real lantern of the expected colour; 0.05 allows for
        // rounding in the position.
        Assert.Contains(mainscript.Instance.FieldBubbles,
            each => each.maincolor == lantern && (each.Position - lit).Length() < 0.05f);

        if (end == "tap")
        {
            game.ClickAt(Ahead);
        }
        else if (end == "time")
        {
            game.Run(4);
        }
        else
        {
            // The tap comes just after the step has ended, where its words stood. It must not pass
            // through as a shot, which the unchanged move count below would reveal.
            game.RunUntil(() => !Tutorial.Instance.StepIsRunning);
            game.ClickAt(Tutorial.Instance.TutorObj.tuto.Node.Position);
        }
        game.Run(0.5f);

        AssertPlayGoesOn(game);
        Assert.Equal(LevelData.MaxAmount, LevelData.LimitAmount);
    }

    [Fact]
    public void Taps_beside_what_a_step_points_at_are_refused_with_a_buzz_and_a_nudge()
    {
        using var game = Enter(5);
        game.ShootAt(Ahead);
        game.RunUntil(() => Tutorial.Instance.StepIsRunning);
        Assert.True(game.Shows("Tap the firecracker to get boost items"));
        // The arrow is looked up once and watched at every step, because its swelling is brief:
        // nudged stays true after a single frame above 1.2, even if the scale has dropped back by
        // the time of the assertion.
        var (buzzes, arrow, nudged) = (0, game.Find("Arrow"), false);
        game.App.Mixer.Played += sound => buzzes += sound == SoundBase.Error ? 1 : 0;
        game.Stepped += () => nudged |= arrow.Scale.X > 1.2f;

        for (var tap = 0; tap < 5; tap++)
        {
            game.ClickAt(Ahead);
            game.Run(0.4f);
        }

        // Five taps give five buzzes, and the limit is down by the opening shot alone, so none of
        // the refused taps fired.
        Assert.Equal((5, true, LevelData.MaxAmount - 1), (buzzes, nudged, LevelData.LimitAmount));
        Assert.True(Tutorial.Instance.StepIsRunning);
    }

    [Fact]
    public void The_swap_lesson_blocks_shots_until_the_arrows_are_tapped()
    {
        using var game = Enter(3);
        // Taken before the swap, so that the assertion can compare the very same ball object in
        // the catapult afterwards. The full move count shows that the shot tried first was
        // blocked.
        var next = mainscript.Instance.boxSecond.Busy;
        game.ShootAt(Ahead);
        game.ClickAt(game.Find("Change").Position);
        game.Run(0.5f);

        AssertPlayGoesOn(game);
        Assert.Equal((next, LevelData.MaxAmount), (Loaded, LevelData.LimitAmount));
    }

    [Fact]
    public void The_bounce_hint_goes_with_its_words_and_the_lesson_with_the_fourth_shot()
    {
        using var game = Enter(4, sketch: "R B G Y R B G Y R B G Y");
        Assert.True(game.Shows("BounceHint") && game.Shows("Bounce off walls to make skill shots"));
        for (var shot = 0; shot < 4; shot++)
        {
            // Aims at the side, at heights -1, -0.4, 0.2 and 0.8, so that the four shots take
            // different paths.
            game.ShootAt(new Vector2(3.5f, shot * 0.6f - 1));
            game.RunUntilSettled();
            Assert.False(game.Shows("BounceHint") || game.Shows("Bounce off walls to make skill shots"));
            // The words go with the first shot, but isTutorial stays true after shots 0, 1 and 2
            // and turns false after shot 3.
            Assert.Equal(shot < 3, Tutorial.Instance.isTutorial);
        }

        AssertPlayGoesOn(game);
    }

    [Fact]
    public void The_empty_firecracker_is_filled_for_nothing()
    {
        using var game = Enter(7);
        game.ClickAt(game.Find("red firecracker").Position);
        game.Click("Fill");
        game.Run(1.2f);

        AssertPlayGoesOn(game);
        Assert.Equal((1, 50), (mainscript.Instance.itemfree[(int)BoostType.RedBallBoost], InitScript.Instance.Gems));
    }

    [Fact]
    public void Replaying_the_super_swap_lesson_without_stock_gives_the_booster()
    {
        using var game = Enter(12);
        game.ClickAt(game.Find("Use ThreeBallShow").Position);

        AssertPlayGoesOn(game);
        Assert.True(mainscript.Instance.boosterBreak);
        // The booster works with a stock of zero, and the stock is still zero afterwards rather
        // than negative.
        Assert.Equal(0, game.Settings.GetInt("ThreeBallShow"));
    }

    [Fact]
    public void The_back_key_skips_a_popup_or_a_step()
    {
        using var game = Enter(3);
        game.PressKey(Key.Back);
        AssertPlayGoesOn(game);

        // A second level in the same game covers the other case: the instruction page is waited
        // for, then skipped.
        game.LoadLevel(20);
        game.RunUntil(() => game.Shows(Pages.Instruction));
        game.PressKey(Key.Back);
        game.Run(0.5f);
        AssertPlayGoesOn(game);
    }

    [Fact]
    public void The_back_key_leaves_the_pause_page_and_an_ended_level_alone()
    {
        using var game = Enter(4);
        game.Click(Pages.Pause);
        game.PressKey(Key.Back);
        Assert.Equal((GameState.Pause, Pages.Pause), (GamePlay.GameStatus, popupcontroller.instance.currentPage));

        game.Click("Resume");
        // Emptying the moves directly ends the level without playing it out.
        LevelData.LimitAmount = 0;
        game.RunUntil(() => game.Shows(Pages.MenuPreGameOver));
        game.PressKey(Key.Back);
        game.Run(2);
        Assert.Equal((GameState.GameOver, Pages.MenuPreGameOver), (GamePlay.GameStatus, popupcontroller.instance.currentPage));
    }

    /// <summary>
    /// The level source has to be replaced after the game is built and before the level is entered,
    /// or the sketch would not be the level that loads. Without a sketch the level's own data is
    /// used. The caller disposes of the game.
    /// </summary>
    private static HeadlessGame Enter(int level, string? sketch = null)
    {
        var game = new HeadlessGame(Saves.Won(30));
        if (sketch is not null)
            LevelSource.Current.Read = _ => FieldSketch.ToLevel(sketch);
        game.EnterLevel(level);
        return game;
    }

    /// <summary>
    /// Play is free when the status and page are back to normal, no step or lesson is active, and
    /// no overlay control covers the point that the tests shoot at.
    /// </summary>
    private static void AssertPlayGoesOn(HeadlessGame game)
    {
        Assert.Equal((GameState.Playing, Pages.Default), (GamePlay.GameStatus, popupcontroller.instance.currentPage));
        Assert.False(Tutorial.Instance.StepIsRunning || Tutorial.Instance.isTutorial);
        Assert.Null(game.App.Input.ControlAt(Ahead));
    }
}
