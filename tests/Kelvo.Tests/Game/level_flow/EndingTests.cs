/*
 * Tests how a level ends: winning, losing, buying more moves, and what is saved on the way.
 * TestGame.InLevel starts a level from a drawn field with a number of moves and a target. A shot,
 * or a direct change of GamePlay.GameStatus, then brings on the end, and RunUntil waits for a
 * state, a page or a text. The outcome is read from settings, lives, gems and the current page.
 */
using static Kelvo.Game.BallColor;

namespace Kelvo.Tests;

public class EndingTests
{
    private const string OneBaby = "B B B B B R r B B B B B";

    /// <summary>
    /// In the first case 2 stars over none bring 10 gems. In the second the stored 3 stars and
    /// 90000 points beat the new result, so both stay and no gems are paid.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 2, 10)]
    [InlineData(3, 90000, 3, 0)]
    public void A_win_fires_the_spare_moves_returns_the_life_and_keeps_the_best_result(int stars, int best, int kept, int gems)
    {
        // One of the 12 moves is used, which leaves 11 at 500 each: 1000 + 60 + 300 + 5500 = 6860.
        const int score = 1000 + 3 * 20 + 10 * 30 + 11 * 500;
        using var game = TestGame.InLevel(OneBaby, moves: 12, target: 1);
        var settings = game.Game.Settings;
        settings.SetInt(SettingKeys.Stars(TestGame.PlainLevel), stars);
        settings.SetInt(SettingKeys.Score(TestGame.PlainLevel), best);
        // Entering the level has already cost a life; the win brings the count back to 5.
        Assert.Equal(4, InitScript.Lifes);

        game.ShootAt(1, 5);
        game.Game.RunUntil(() => game.Page == Pages.MenuComplete);

        Assert.Equal((score, 0, 5), (game.Level.Score, game.Moves, InitScript.Lifes));
        // The keys are spelled out here, so a change in SettingKeys that would lose saved results
        // makes the test fail.
        Assert.Equal(Math.Max(best, score), settings.GetInt("Score13"));
        Assert.Equal((kept, gems), (settings.GetInt("Level.013.StarsCount"), GamePlay.Instance.coins_bonus));
        Assert.Equal([1, 12, 1], Enumerable.Range(1, 3).Select(id => settings.GetInt($"cur.achi.Id:{id}")));
        Assert.Equal(1, ConfigManager.instance.TimesWinLevel);

        // The gems for more stars came with the stars; the page only shows them.
        game.Game.Run(8);
        Assert.Equal(1000 + gems, InitScript.Instance.Gems);
    }

    [Fact]
    public void A_win_is_kept_from_the_moment_it_is_decided_and_its_points_as_they_come()
    {
        using var game = TestGame.InLevel(OneBaby, moves: 12, target: 1);
        var settings = game.Game.Settings;
        game.ShootAt(1, 5);
        game.Game.RunUntil(() => game.State == GameState.Win);
        // One frame after the win is enough for the score to be in the settings, long before the
        // closing page opens.
        game.Game.Step();
        Assert.True(settings.Has("Score13"));

        game.Game.RunUntil(() => game.Game.Shows("All rescued!"));
        var cheered = game.Level.Score;
        Assert.Equal((game.Level.stars, cheered), (settings.GetInt("Level.013.StarsCount"), settings.GetInt("Score13")));

        game.Game.RunUntil(() => game.Page == Pages.MenuComplete);
        // Points still come in after the cheer, so the saved score must follow them and not stay
        // at its first value.
        Assert.True(game.Level.Score > cheered);
        Assert.Equal((game.Level.stars, game.Level.Score), (settings.GetInt("Level.013.StarsCount"), settings.GetInt("Score13")));
    }

    [Fact]
    public void Closing_the_window_during_the_cheer_keeps_the_level_won()
    {
        using var game = TestGame.InLevel(OneBaby, moves: 12, target: 1);
        game.ShootAt(1, 5);
        game.Game.RunUntil(() => game.Game.Shows("All rescued!"));

        game.Game.Restart();
        game.Game.OpenMap();

        // The same life, the same 10 gems on top of 1000 and the same achievement counts as for a
        // win that is played to its end.
        Assert.Equal((13, 5, 1010), (MapFace.current.LevelsWon, InitScript.Lifes, InitScript.Instance.Gems));
        Assert.Equal([12, 1], Enumerable.Range(2, 2).Select(id => game.Game.Settings.GetInt($"cur.achi.Id:{id}")));
    }

    /// <summary>
    /// The shot takes the moves from 11 to 10. With a target of 1 it also wins, and then the
    /// warning must stay away.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void The_ten_moves_warning_waits_for_its_shot_to_play_out_and_never_comes_with_a_win(int target, bool warned)
    {
        using var game = TestGame.InLevel(OneBaby, moves: 11, target: target);
        var (shown, early) = (false, false);
        game.Game.App.Mixer.Played += sound => shown |= sound == SoundBase.pop_preOuOfMove;
        game.Game.Stepped += () =>
        {
            var showing = game.Game.Shows("Aim well!");
            // Worked out before shown takes in this frame, so only the first frame with the text
            // is judged: it is early if the level has not settled.
            early |= showing && !shown && !game.Level.IsSettled;
            shown |= showing;
        };

        game.ShootAt(1, 5);
        // Stops at the winning page, or at a settled level with 10 moves left, as && binds before
        // ||.
        game.Game.RunUntil(() => game.Page == Pages.MenuComplete || game.Level.IsSettled && game.Moves == 10);
        // Gives a late warning time to appear, also after a win.
        game.Game.Run(3);

        Assert.Equal((warned, false), (shown, early));
    }

    /// <summary>
    /// With 0 hours the unlimited lives have run out at the start, so entering takes 3 to 2 and the
    /// win returns it to 3. With an hour left nothing is taken, and the win must not make it 4.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 2, 3)]
    [InlineData(1, 3, 3, 3)]
    public void A_win_gives_back_only_the_life_that_entering_cost(int unlimitedHours, int lives, int inLevel, int afterWin)
    {
        var end = Clock.Format(ManualTime.DefaultStart.AddHours(unlimitedHours));
        using var game = TestGame.InLevel(OneBaby, target: 1,
            save: Saves.With(SettingKeys.Lives, lives) + Saves.With(SettingKeys.UnlimitedLivesEnd, end));
        Assert.Equal(inLevel, InitScript.Lifes);

        game.ShootAt(1, 5);
        game.Game.RunUntil(() => game.Page == Pages.MenuComplete);

        Assert.Equal(afterWin, InitScript.Lifes);
    }

    /// <summary>
    /// The second field is lost with moves to spare, yet the loss empties both the moves and the
    /// queue.
    /// </summary>
    [Theory]
    [InlineData(OneBaby, 1)]
    [InlineData("B B B B B die die B B B B r", 30)]
    public void Running_out_of_moves_or_touching_death_loses_and_ten_more_moves_play_on(string field, int moves)
    {
        using var game = TestGame.InLevel(field, next: green, moves: moves, target: 1);

        game.ShootAt(1, 5);
        game.Game.RunUntil(() => game.Page == Pages.MenuPreGameOver);
        Assert.Equal((0, 0, 0), (game.Moves, game.Queue.Count, ConfigManager.instance.TimesMatchWinConsecutive));

        // Continuing costs 400 of the 1000 gems and gives 10 moves.
        game.Game.Click("400");
        game.Game.RunUntil(() => game.Game.CanShoot);
        Assert.Equal((10, 600), (game.Moves, InitScript.Instance.Gems));
    }

    /// <summary>
    /// The dragon takes the only move, so running out must not be judged a loss before the dragon
    /// has done its work.
    /// </summary>
    [Fact]
    public void A_dragon_on_the_last_move_is_waited_for()
    {
        using var game = TestGame.InLevel(OneBaby, moves: 1, target: 1);
        game.UseBooster(BoostType.Dragon);

        game.ShootAt(1, 2);
        game.Game.RunUntil(() => game.State != GameState.Playing);

        Assert.Equal(GameState.Win, game.State);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(3)]
    public void A_win_after_a_loss_leaves_no_offer_to_continue(float secondsLater)
    {
        using var game = TestGame.InLevel(OneBaby, target: 1);
        GamePlay.GameStatus = GameState.GameOver;
        game.Game.Run(secondsLater);

        // Frees the baby directly, in column 6 counted from 0, which meets the target of 1 after
        // the loss was declared.
        game.Cell(0, 6).Busy!.DestroySingle();
        game.Game.Run(2);
        // A loss that is reported after the win must change neither the state nor the page.
        GamePlay.GameStatus = GameState.GameOver;
        game.Game.Run(2);

        Assert.Equal((GameState.Win, Pages.Default), (game.State, game.Page));
    }

    [Fact]
    public void The_wait_after_a_closed_page_does_not_end_a_later_pause()
    {
        using var game = TestGame.InLevel(OneBaby);

        // Starts a wait that ends by changing the state. Pause is set before it is over, so the
        // wait must leave a state other than its own alone.
        GamePlay.GameStatus = GameState.WaitAfterClose;
        GamePlay.GameStatus = GameState.Pause;
        game.Game.Run(2);

        Assert.Equal(GameState.Pause, game.State);
    }
}
