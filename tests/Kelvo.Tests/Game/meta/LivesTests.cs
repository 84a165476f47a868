/*
 * Checks how lives are earned, spent and refilled by running the game headless from a prepared
 * save and moving its clock. WithLives builds the save; a test then lets time pass through
 * game.Time, a restart or played frames, and reads the outcome from InitScript and the texts on
 * screen. InitScript's counters are static, so they describe the game started last.
 */
namespace Kelvo.Tests;

public class LivesTests
{
    /// <summary>
    /// The save steps are delegates joined with + and run in order, so the lives and timer written
    /// here win over anything Won stores. The timer holds the seconds left until the next life.
    /// </summary>
    private static Action<SettingsStore> WithLives(int lives, float timer = 300) => Saves.Won(3)
        + Saves.With(SettingKeys.Lives, lives)
        + (settings => settings.SetFloat(SettingKeys.RestLifeTimer, timer));

    /// <summary>
    /// From 300 s on the timer, 1000 s away pays one life after 300 s; the other 700 s come off the
    /// next 900, leaving 200. After 3000 s the fifth life is reached at 2100 s, and with full lives
    /// the timer rests at 0.
    /// </summary>
    [Theory]
    [InlineData(200, 2, 100)]
    [InlineData(1000, 3, 200)]
    [InlineData(1900, 4, 200)]
    [InlineData(3000, 5, 0)]
    public void An_absence_earns_a_life_every_quarter_hour_and_keeps_the_remainder(int away, int lives, int timer)
    {
        using var closed = new HeadlessGame(WithLives(2));
        closed.Restart(TimeSpan.FromSeconds(away));
        AssertRefilled();

        using var minimised = new HeadlessGame(WithLives(2));
        minimised.App.SetPaused(true);
        minimised.Time.Advance(TimeSpan.FromSeconds(away));
        minimised.App.SetPaused(false);
        minimised.Step();
        AssertRefilled();

        using var asleep = new HeadlessGame(WithLives(2));
        asleep.Time.Advance(TimeSpan.FromSeconds(away));
        asleep.Step();
        AssertRefilled();

        // No frame runs between the resume and the restart, so the absence must be credited
        // exactly once across the two.
        using var closedWhileMinimised = new HeadlessGame(WithLives(2));
        closedWhileMinimised.App.SetPaused(true);
        closedWhileMinimised.Time.Advance(TimeSpan.FromSeconds(away));
        closedWhileMinimised.App.SetPaused(false);
        closedWhileMinimised.Restart();
        AssertRefilled();

        // Reads static state, so call it before the next game is created. The tolerance of one
        // second covers frames played since the absence.
        void AssertRefilled()
        {
            Assert.Equal(lives, InitScript.Lifes);
            Assert.Equal(timer, InitScript.RestLifeTimer, tolerance: 1);
        }
    }

    [Fact]
    public void A_clock_set_back_earns_nothing_and_costs_nothing()
    {
        using var game = new HeadlessGame(WithLives(2) + Saves.With(SettingKeys.DateOfExit, "2031-01-01T00:00:00"));
        Assert.Equal(2, InitScript.Lifes);
        Assert.True(game.Shows("04:59"));
    }

    [Fact]
    public void Lives_come_back_on_screen_until_they_are_full()
    {
        using var game = new HeadlessGame(WithLives(3, timer: 3));
        game.Run(2.5f);
        Assert.True(InitScript.Lifes == 4 && game.Shows("14:59"));

        InitScript.RestLifeTimer = 2;
        game.Run(1.5f);
        Assert.True(game.Settings.GetInt(SettingKeys.Lives) == 5 && game.Shows("FULL"));
    }

    /// <summary>
    /// No step is made between the hour and SpendLife, so the hour is still pending when a place
    /// falls free. If it counted, the fifth life would come straight back.
    /// </summary>
    [Fact]
    public void Time_spent_with_full_lives_does_not_pay_for_the_next_one()
    {
        using var game = new HeadlessGame(WithLives(5, timer: 0));
        game.Time.Advance(TimeSpan.FromHours(1));
        InitScript.Instance.SpendLife(1);
        game.Run(1);
        Assert.Equal(4, InitScript.Lifes);
    }

    /// <summary>
    /// Half of the first hour passes while closed; two more hours make 2:30:00, shown as 02:29:59 a
    /// step later.
    /// </summary>
    [Fact]
    public void An_unlimited_period_adds_up_outlives_the_run_and_ends_on_screen()
    {
        using var game = new HeadlessGame(WithLives(5));
        UnlimitedLives.AddTimeLimit(1);
        game.Restart(TimeSpan.FromMinutes(30));
        UnlimitedLives.AddTimeLimit(2);
        InitScript.Instance.SpendLife(1);
        game.Step();
        Assert.True(InitScript.Lifes == 5 && game.Shows("02:29:59"));

        game.Time.Advance(TimeSpan.FromHours(2.5));
        game.Step();
        InitScript.Instance.SpendLife(1);
        Assert.True(InitScript.Lifes == 4 && !game.Shows("Unlimited"));
    }

    [Fact]
    public void Without_a_life_only_an_unlimited_period_lets_the_player_into_a_level()
    {
        using var game = new HeadlessGame(WithLives(0));
        game.OpenMap();
        game.Click("Level (2)");
        game.Click("Play");
        Assert.Equal(Pages.LiveShop, popupcontroller.instance.currentPage);
        game.Click("Close");

        UnlimitedLives.AddTimeLimit(1);
        game.Click("Play");

        game.RunUntilScene(SceneNames.Game);
    }

    [Fact]
    public void A_refill_is_not_charged_when_the_last_life_came_back_meanwhile()
    {
        using var game = new HeadlessGame(WithLives(4, timer: 5) + Saves.With(SettingKeys.Gems, 400));
        game.Click("Lives");
        game.RunUntil(() => InitScript.Lifes == InitScript.CapOfLife);

        game.Click("Refill");

        Assert.Equal((400, Pages.Default), (InitScript.Instance.Gems, popupcontroller.instance.currentPage));
    }

    /// <summary>
    /// The 400 s exceed the 300 s left, which earns one life, but it is added on the map and not
    /// during the level.
    /// </summary>
    [Fact]
    public void Time_in_a_level_counts_towards_the_next_life_even_across_a_pause()
    {
        using var game = new HeadlessGame(WithLives(3));
        game.EnterLevel(1);
        game.Time.Advance(TimeSpan.FromSeconds(400));
        game.App.SetPaused(true);
        game.App.SetPaused(false);
        Assert.Equal(2, InitScript.Lifes);

        game.LoadMap();
        Assert.Equal(3, InitScript.Lifes);
    }

    [Fact]
    public void A_level_requested_during_another_load_costs_no_life()
    {
        using var game = new HeadlessGame(WithLives(5));
        game_controller.current.LoadScene(SceneNames.Map);
        game_controller.current.LoadScene(SceneNames.Game);
        game.RunUntilScene(SceneNames.Map);
        Assert.Equal(5, InitScript.Lifes);
    }
}
