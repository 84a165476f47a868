/*
 * Follows a player with no save through the first session: agreeing, the instructions of level 1,
 * a win, the map, and a start on level 2 that is quit. The game is then restarted to see that
 * progress, gems, lives and stars were stored. Level 1 is really played, with NearestMatch
 * choosing the shots and ClickPast dealing with offers that appear in the way.
 */
namespace Kelvo.Tests;

public class NewPlayerTests
{
    [Fact]
    public void A_new_player_learns_wins_moves_on_and_finds_the_progress_again()
    {
        using var game = new HeadlessGame();
        game.Click("Agree");
        game.Click("Play");

        // The first visit to the map leads straight on into level 1.
        game.RunUntil(() => game.Shows("Match 3 bubbles of \n the same color to pop!"));
        game.Click("Play");
        game.Run(1);
        Assert.True(game.Shows("Hold to Aim!"));
        // Shoots until the level ends by itself; the aiming hint must be gone from the first shot
        // on.
        while (GamePlay.GameStatus is GameState.Playing or GameState.Tutorial)
        {
            game.ShootAt(NearestMatch());
            game.RunUntilSettled();
            Assert.False(game.Shows("Hold to Aim!"));
        }

        ClickPast(game, "Next");
        game.RunUntilScene(SceneNames.Map);
        game.RunUntil(() => game.Shows(Pages.MenuPlay));
        ClickPast(game, "Play");
        game.RunUntil(() => game_controller.current.current_level == 2 && game.Shows(Pages.Instruction));
        game.Click("Play");
        game.Click(Pages.Pause);
        game.Click(AnimationManager.QuitScene);
        game.RunUntilScene(SceneNames.Map);

        game.Restart();
        game.Click("Play");
        game.RunUntilScene(SceneNames.Map);
        // Level 2 was started but not won, so the progress stays at 1.
        Assert.Equal((1, 60, 4), (game_controller.current.level_active, InitScript.Instance.Gems, InitScript.Lifes));
        Assert.InRange(game_controller.current.StarsOf(1), 1, 3);
    }

    /// <summary>
    /// True sorts before false in descending order, so bubbles matching the loaded one come first,
    /// then the lowest, then the most central. Without a match it aims at another colour; an empty
    /// field would throw.
    /// </summary>
    private static Vector2 NearestMatch() => mainscript.Instance.FieldBubbles
        .OrderByDescending(bubble => bubble.Tag == mainscript.Instance.boxCatapult.Busy!.Tag)
        .ThenBy(bubble => bubble.Position.Y).ThenBy(bubble => Math.Abs(bubble.Position.X)).First().Position;

    /// <summary>Clicks a control, closing whatever offers itself in front of it.</summary>
    private static void ClickPast(HeadlessGame game, string control)
    {
        // Waits for either control, since an offer may cover the wanted one; one Close is enough
        // to reach it.
        game.RunUntil(() => (game.FindControl(control) ?? game.FindControl("Close")) is not null);
        if (game.FindControl(control) is null)
            game.Click("Close");
        game.Click(control);
    }
}
