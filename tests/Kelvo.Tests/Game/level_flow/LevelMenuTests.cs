/*
 * Checks the offers, pause page, end screens, boosters and notices around a level, mostly by their
 * effect on gems, lives, moves and the current page. Load starts a level from a sketched field and
 * leaves the opening offer up; Enter also closes it, so that play can begin. Tests that need other
 * level data set LevelSource themselves before entering, or go through TestGame. Page, Gems and
 * the level's state are read from global instances, so they follow whichever game is running.
 */
namespace Kelvo.Tests;

/// <summary>The pages and buttons round a level.</summary>
public class LevelMenuTests
{
    /// <summary>
    /// The closing quotes set the margin, so the second row keeps one leading space, which shifts
    /// it by half a bubble.
    /// </summary>
    private const string Field = """
        B B G G G G G G G G B B
         . . . . . r R . . . .
        """;

    /// <summary>
    /// With a target of 1, a single shot here completes the level.
    /// </summary>
    private static readonly Vector2 AtTheBaby = new(0, 4.5f);

    private static int Gems => InitScript.Instance.Gems;
    private static string Page => popupcontroller.instance.currentPage;

    /// <summary>
    /// The price is 100 gems: 100 buys and leaves 0, while 99 is refused and stays 99.
    /// </summary>
    [Theory]
    [InlineData(100, true)]
    [InlineData(99, false)]
    public void The_offer_sells_its_bubbles_or_waits_for_gems_without_timing_out(int gems, bool sold)
    {
        using var game = Load(gems);
        game.Click("Get them");
        // Read from the game instead of written down, so the test holds for whatever amount is on
        // offer.
        var extra = GamePlay.Instance.ball_number;
        Assert.Contains($"+ {extra}", game.Texts);
        // Closes the page that the failed purchase opened, which leads back to the offer itself.
        if (!sold)
            game.Click("Close");
        // Longer than the ten seconds after which an untouched offer closes, so an offer still
        // standing here has stopped its countdown.
        game.Run(12);

        Assert.Equal(sold ? (0, 30 + extra, Pages.Default) : (99, 30, Pages.GetMoreBall),
            (Gems, (int)LevelData.LimitAmount, Page));
        Assert.Equal(sold ? GameState.Playing : GameState.Tutorial, GamePlay.GameStatus);
    }

    [Fact]
    public void The_offer_times_out_but_never_ends_a_later_pause()
    {
        using var game = Load();
        game.RunUntil(() => Page == Pages.GetMoreBall);
        game.Run(10.1f);
        Assert.Equal((GameState.Playing, Pages.Default), (GamePlay.GameStatus, Page));

        // Entering another level and pausing at once gives a countdown left over from an offer the
        // chance to close the wrong page; twelve seconds would outlast it.
        game.EnterLevel(13);
        game.Click(Pages.Pause);
        game.Run(12);
        Assert.Equal((GameState.Pause, Pages.Pause), (GamePlay.GameStatus, Page));
        game.Click("Help");
        game.Click("Play");
        Assert.Equal((GameState.Playing, Pages.Default), (GamePlay.GameStatus, Page));
    }

    /// <summary>
    /// From two lives, quitting leaves one and restarting leaves none. From one life, a restart has
    /// nothing to pay with and ends on the map.
    /// </summary>
    [Theory]
    [InlineData("Restart", 2, SceneNames.Game, 0)]
    [InlineData("Restart", 1, SceneNames.Map, 0)]
    [InlineData(AnimationManager.QuitScene, 2, SceneNames.Map, 1)]
    public void Leaving_from_the_pause_page_needs_a_life_only_to_start_over(string button, int lives, string scene, int livesLeft)
    {
        using var game = Enter(save: Saves.With(SettingKeys.Lives, lives));
        game.Click(Pages.Pause);
        game.Click(button);
        game.RunUntilScene(scene);

        Assert.Equal(livesLeft, InitScript.Lifes);
    }

    /// <summary>
    /// The unlimited period ends ten seconds after the start. A restart at 5 seconds keeps the
    /// life, one at 20 seconds takes it, and at 20 seconds without a life it leads to the map.
    /// </summary>
    [Theory]
    [InlineData(5, 1, SceneNames.Game, 1)]
    [InlineData(20, 1, SceneNames.Game, 0)]
    [InlineData(20, 0, SceneNames.Map, 0)]
    public void An_unlimited_period_ends_on_time_inside_a_level(int secondsInLevel, int lives, string scene, int livesLeft)
    {
        var end = Clock.Format(ManualTime.DefaultStart.AddSeconds(10));
        using var game = Enter(save: Saves.With(SettingKeys.Lives, lives) + Saves.With(SettingKeys.UnlimitedLivesEnd, end));
        Assert.Equal(lives, InitScript.Lifes);
        // Entering the level has already used some game time, so that part is subtracted; the
        // clock then stands at exactly secondsInLevel after the start.
        game.Time.Advance(TimeSpan.FromSeconds(secondsInLevel) - (game.App.Clock.Now - ManualTime.DefaultStart));

        game.Click(Pages.Pause);
        game.Click("Restart");
        game.RunUntilScene(scene);

        Assert.Equal(livesLeft, InitScript.Lifes);
    }

    [Fact]
    public void Continuing_costs_400_gems_and_gives_ten_moves()
    {
        using var game = Enter(gems: 399, moves: 1);
        // Uses up the single move, which brings up the offer to continue.
        game.ShootAt(new Vector2(-2, 4));
        game.Click("Continue");
        Assert.Equal((Pages.NoCoin, 399), (Page, Gems));

        // One gem more makes exactly 400, so the same button now succeeds and leaves 0.
        InitScript.Instance.AddGems(1);
        game.Click("Close");
        game.Click("Continue");
        game.RunUntil(() => game.CanShoot);

        Assert.Equal((Pages.Default, 0, 10), (Page, Gems, (int)LevelData.LimitAmount));
        // The counter shows one fewer than LimitAmount.
        Assert.Equal("9", game.Find(Counter.Moves).Get<Label>().Text);
    }

    [Fact]
    public void Giving_up_leads_to_the_game_over_screen_which_prompts_to_join_only_now_and_then()
    {
        using var game = Enter(moves: 1, level: 22);
        // The loop loses the level twice in one session: the first loss shows the join prompt, the
        // second does not.
        foreach (var prompts in (bool[])[true, false])
        {
            LevelData.LimitAmount = 0;
            game.Click("Give up");
            game.RunUntil(() => game.Shows("Try again"));
            Assert.Equal(prompts, game.Shows("JoinPrompt"));
            // Only the first pass restarts the level and closes its offer, so that the second pass
            // has a level to lose.
            if (prompts)
            {
                game.Click("Close");
                game.Click("Try again");
                game.RunUntil(() => Page == Pages.GetMoreBall);
                game.Click("Close");
            }
        }

        game.Click("Home");
        game.RunUntilScene(SceneNames.Map);
        // Losing level 22 leaves the progress at the 12 levels won in the save.
        Assert.Equal((3, 12), (InitScript.Lifes, game_controller.current.level_active));
    }

    [Fact]
    public void The_completion_screen_cannot_be_left_before_its_gems_are_paid()
    {
        using var game = Enter(target: 1);
        game.ShootAt(AtTheBaby);
        game.RunUntil(() => Page == Pages.MenuComplete);
        var screen = game.Find(Pages.MenuComplete);
        // Stops at the first moment any way out can be pressed. The gems must be in the wallet by
        // then, 50 plus 10, or a quick click could leave without them.
        game.RunUntil(() =>
            screen.AllBelow<Button>().Any(each => each is { CanAnswer: true, Node.Name: "Next" or "Home" or "Replay" }));
        Assert.Equal(60, Gems);

        game.Run(4);
        Assert.Contains($"Score: {mainscript.Instance.Score}", game.Texts);
        Assert.Equal(mainscript.Instance.stars, screen.Tree().Count(node => node is { Name: "Lit", IsActive: true }));
        // Still 60 four seconds later, so the screen's animation does not pay a second time.
        Assert.Equal((60, mainscript.Instance.rnd > 1), (Gems, game.Shows("Multiplier")));
    }

    [Fact]
    public void The_gift_box_leaves_the_result_and_its_buttons_free()
    {
        using var game = Enter(target: 1);
        game.ShootAt(AtTheBaby);
        // The offer appears late, hence the longer limit of 60 seconds.
        game.RunUntil(() => game.Shows("No thanks"), 60);

        // Next is clicked while the offer is up, without answering it; the offer must then be gone
        // and not hold back the map.
        game.Click("Next");
        Assert.Null(game.FindControl("Open it"));
        game.RunUntilScene(SceneNames.Map);
    }

    [Fact]
    public void The_score_bar_marks_its_stars_and_starts_over_when_found_full()
    {
        using var game = new HeadlessGame(Saves.Won(12));
        LevelSource.Current.Read = _ => FieldSketch.ToLevel(Field, ("STAR1", 1000), ("STAR2", 2000), ("STAR3", 4000));
        game.EnterLevel(13);
        var bar = ProgressBarScript.Instance;
        var width = bar.Node.Get<Slider>().Width;
        // The marks are placed by their share of the third star's score. 1000 of 4000 is a
        // quarter, width / 4 short of the middle; 2000 is the middle itself, so the second mark
        // has no width term.
        Assert.Equal((3 - width / 4, 5), (bar.Star1.LocalPosition.X, bar.Star2.LocalPosition.X));

        // Adding 0.6 three times gives 0.6, then 1.2, which counts as full, then 0.6 again because
        // the full bar is emptied before the value is added.
        foreach (var full in (bool[])[false, true, false])
        {
            bar.AddValue(0.6f);
            Assert.Equal(full, bar.IsFull());
        }
    }

    [Fact]
    public void Rainbow_and_dragon_replace_each_other_and_go_back_to_stock()
    {
        // One of each is in stock, and a label shows "+" when the stock is empty. Loading the
        // rainbow hands the dragon back, and pressing the rainbow again hands that back too and
        // leaves a plain red bubble.
        using var game = Enter(save: Saves.With("RainBow", 1) + Saves.With("Dragon", 1));
        (string Button, string Loaded, string Rainbows, string Dragons)[] presses =
            [("Use Dragon", Tags.Dragon, "1", "+"), ("Use RainBow", Tags.Rainbow, "+", "1"), ("Use RainBow", Tags.Red, "1", "1")];
        foreach (var press in presses)
        {
            game.Click(press.Button);
            game.Run(0.1f);
            Assert.Equal(press, (press.Button, mainscript.Instance.boxCatapult.Busy!.Tag, Count("RainBow"), Count("Dragon")));
        }

        // Three presses count as two uses, as the last one took a booster back.
        Assert.Equal(2, ConfigManager.instance.TimesUseBooster);

        string Count(string name) => game.Find(name).Get<Label>().Text;
    }

    /// <summary>
    /// A lock booster is spent only where the field holds something for it: "die" for LockDead, a
    /// "_sub" bubble for LockDevil. The first two act on any field.
    /// </summary>
    [Theory]
    [InlineData(BoostType.ShowMoreWay, "B B B R R", 1)]
    [InlineData(BoostType.ThreeBallShow, "B B B R R", 1)]
    [InlineData(BoostType.LockDead, "B B B R R", 0)]
    [InlineData(BoostType.LockDead, "B die B R R", 1)]
    [InlineData(BoostType.LockDevil, "B B B R R", 0)]
    [InlineData(BoostType.LockDevil, "B blue_sub B red_sub R", 1)]
    [InlineData(BoostType.LocksubHolo, "B B B R R", 0)]
    public void A_booster_that_would_change_nothing_is_not_spent_and_its_button_says_so(BoostType boost, string field, int spent)
    {
        // Finds the button name that belongs to the booster; Single throws if there is not exactly
        // one.
        var button = AnimationManager.Boosters.Single(pair => pair.Value == boost).Key;
        using var game = new HeadlessGame(Saves.Won(12) + Saves.With($"{boost}", 3));
        LevelSource.Current.Read = _ => FieldSketch.ToLevel(field, ("BOOST_1", button));
        game.EnterLevel(13);
        var idle = game.Find($"Use {boost}").FindNamed("Idle")!;
        Assert.Equal(spent == 0, idle.IsActive);

        game.Click($"Use {boost}");
        game.Run(1.5f);
        // The second click comes when the booster is already in use or has nothing left to act on,
        // so it must not take another from the stock of 3.
        game.Click($"Use {boost}");
        game.Run(0.5f);

        Assert.Equal((3 - spent, spent), (InitScript.Instance.Stock(boost), ConfigManager.instance.TimesUseBooster));
        // The reason shown depends on the enum's order: values up to ShowMoreWay say "In use",
        // later ones "None here".
        Assert.True(idle.IsActive && game.Shows(boost <= BoostType.ShowMoreWay ? "In use" : "None here"));
        Assert.Equal(Pages.Default, Page);
    }

    [Fact]
    public void The_booster_bar_rests_while_a_lantern_is_loaded()
    {
        using var game = TestGame.InLevel("B B B R R");
        InitScript.Instance.AddBoost(BoostType.Dragon, 1);
        game.FireSlots("r");
        game.Game.Run(0.1f);
        Assert.True(game.Game.Find("Use Dragon").FindNamed("Resting")!.IsActive);

        game.Game.Click("Use Dragon");
        game.Game.Run(0.2f);
        // The click is refused: the fire lantern stays loaded and the dragon stays in stock.
        Assert.Equal((Tags.Fire, 1), (game.Loaded.Tag, InitScript.Instance.dragon));

        // Shooting the lantern away frees the bar again.
        game.Play(1, 3);
        game.Game.Run(0.1f);
        Assert.False(game.Game.Find("Use Dragon").FindNamed("Resting")!.IsActive);
    }

    /// <param name="shown">The ten-moves banner, the notice of a completed mission, or the line that says why a control can do nothing.</param>
    [Theory]
    [InlineData("PreOutOfMoves")]
    [InlineData("Notice")]
    [InlineData("ShortNotice")]
    public void A_click_on_a_passing_banner_or_notice_shoots_nothing(string shown)
    {
        using var game = TestGame.InLevel("B B B B B R r B B B B B", moves: 11, target: 2);
        Node shows;
        if (shown == "PreOutOfMoves")
        {
            // One shot takes the moves from 11 to 10, which brings up the banner.
            game.Play(1, 5);
            game.Game.RunUntil(() => game.Game.Shows("Aim well!"));
            shows = game.Game.Find(shown);
        }
        else
        {
            if (shown == "Notice")
                PopupNotify1.instance.ShowNotify();
            else
                ShortNotice.Say("Not now");
            game.Game.Run(0.7f);
            shows = game.Game.Find(shown).Children[0];
        }

        // Position and moves are noted while the notice is up, since the same spot is clicked
        // again after it has gone.
        var (moves, at) = (game.Moves, shows.Position);
        game.Game.ClickAt(at);
        game.Game.Run(0.5f);
        Assert.Equal((moves, null), (game.Moves, game.Level.newBall));

        game.Game.RunUntil(() => !shows.IsActive, seconds: 10);
        // The counter-check: the same click now costs a move, so it was the notice that stopped
        // the first one and not a spot that cannot be shot at.
        game.Game.ClickAt(at);
        game.RunUntilSettled();
        Assert.Equal(moves - 1, game.Moves);
    }

    [Fact]
    public void What_has_run_out_is_sold_and_play_goes_on_whether_or_not_the_gems_suffice()
    {
        using var game = Enter(gems: 600, moves: 10);
        // The three purchases use up all 600 gems. Waiting for CanShoot after each one shows that
        // play resumes before the next click.
        foreach (var button in (string[])["Use ShowMoreWay", "+10ball", "red firecracker"])
        {
            game.Click(button);
            game.Click("Buy");
            game.RunUntil(() => game.CanShoot);
        }

        Assert.Equal((0, 1, 20), (Gems, InitScript.Instance.ShowMoreWay, (int)LevelData.LimitAmount));
        game.Click("red firecracker");
        game.Run(1.5f);
        game.Click("Use ShowMoreWay");
        // The firecracker loads its lantern, and the booster bar rests meanwhile, so the booster
        // just bought is not spent.
        Assert.Equal((Tags.Fire, 1), (mainscript.Instance.boxCatapult.Busy!.Tag, InitScript.Instance.ShowMoreWay));

        // With no gems left, the purchase leads to the NoCoin page, and the level stays paused
        // until the shop is closed.
        game.Click("blue firecracker");
        game.Click("Buy");
        Assert.Equal((GameState.Pause, Pages.NoCoin), (GamePlay.GameStatus, Page));
        game.Click("Go to shop");
        game.RunUntil(() => game.Shows("Combo pack"));
        game.Click("Close");
        game.RunUntil(() => game.CanShoot);
    }

    /// <summary>
    /// Sets up the sketched level but does not close the offer that opens with it. The level source
    /// is replaced before LoadLevel reads it. A null save adds nothing, since combining a delegate
    /// with null leaves it unchanged.
    /// </summary>
    private static HeadlessGame Load(
        int gems = 50, int moves = 30, int target = 9, int level = 13, Action<SettingsStore>? save = null)
    {
        var game = new HeadlessGame(Saves.Won(12, gems) + save);
        LevelSource.Current.Read = _ =>
            FieldSketch.ToLevel(Field, ("LMT", moves), ("TG", target), ("FirstColor", (int)BallColor.red));
        game.LoadLevel(level);
        return game;
    }

    /// <summary>
    /// Closes the offer and lets 0.3 seconds pass, so that the level is ready for input when the
    /// test takes over.
    /// </summary>
    private static HeadlessGame Enter(
        int gems = 50, int moves = 30, int target = 9, int level = 13, Action<SettingsStore>? save = null)
    {
        var game = Load(gems, moves, target, level, save);
        game.Click("Close");
        game.Run(0.3f);
        return game;
    }
}
