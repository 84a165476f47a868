/*
 * Taps a button, a switch, a list and a booster in a headless game and checks what each tap
 * changed. Tap presses and releases with no frame run in between, so the game meets both in the
 * same update.
 */
namespace Kelvo.Tests;

/// <summary>A press and a release that reach the game in one frame, as a quick click often does, are a click.</summary>
public sealed class QuickClickTests
{
    [Fact]
    public void A_click_within_one_frame_works_on_buttons_switches_list_items_and_boosters()
    {
        using var game = new HeadlessGame(Saves.Won(13));
        Tap(game, "Settings");
        Assert.True(game.Shows("Music"));
        var music = game_controller.current.music;
        Tap(game, "Music");
        Assert.NotEqual(music, game_controller.current.music);

        game.OpenMap();
        Tap(game, "SectionList");
        Tap(game, "Section (1)");
        Assert.False(game.Shows("Section (1)"));

        game.EnterLevel(TestGame.PlainLevel);
        game.RunUntil(() => game.FindControl("Use ShowMoreWay") is not null);
        // Gives the player a booster first, so that the tap has one to use.
        InitScript.Instance.AddBoost(BoostType.ShowMoreWay, 1);
        Tap(game, "Use ShowMoreWay");
        Assert.True(HowToDrawLine.Instance.drawLine.ShowsMoreWay);
    }

    /// <summary>
    /// Waits for the control, which may appear a few frames late, and runs on afterwards so that
    /// the caller can check the effect at once.
    /// </summary>
    private static void Tap(HeadlessGame game, string control)
    {
        game.RunUntil(() => game.FindControl(control) is not null);
        game.App.Input.MoveTo(game.FindControl(control)!.Centre);
        game.App.Input.Press();
        game.App.Input.Release();
        game.Run(1);
    }
}
