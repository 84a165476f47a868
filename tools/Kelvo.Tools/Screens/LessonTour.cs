/*
 * Takes one game through the levels up to 600 that have a lesson, and photographs the popup and
 * the guided step where each appears. The popup comes first and is closed with Play, as the step
 * follows it.
 */
namespace Kelvo.Tools;

/// <summary>Every instruction popup and every guided step.</summary>
public sealed class LessonTour : ITour
{
    public void Walk(Camera camera)
    {
        using var game = camera.Start(Saves.Won(11));
        foreach (var level in Enumerable.Range(1, 600).Where(Tutorial.HasLesson))
        {
            game.LoadLevel(level);
            game.RunUntil(() => GamePlay.GameStatus == GameState.Playing);
            game.Run(1.6f);
            if (game.Shows(Pages.Instruction))
            {
                camera.Shoot(game, $"lesson-{level:000}-popup");
                game.Click("Play");
            }

            // A booster lesson's step starts only after a shot, so one is fired and the step
            // awaited.
            if (Tutorial.IsBoosterTutorial(level))
            {
                game.Run(0.5f);
                game.ShootAt(new Vector2(0.4f, 2));
                game.RunUntil(() => Tutorial.Instance.StepIsRunning);
            }

            game.Run(1);
            // Not each lesson has a step running by now; without one, no picture is taken.
            if (Tutorial.Instance.StepIsRunning)
                camera.Shoot(game, $"lesson-{level:000}-step");
            if (level == 4)
            {
                // The words and the arrows have gone with the first shot, though the lesson counts three more.
                game.ShootAt(new Vector2(3.5f, -1));
                game.RunUntilSettled();
                camera.Shoot(game, "lesson-004-after-the-first-shot");
            }

            if (level == 7)
            {
                // Tapping the overlay moves this lesson on to its gift, which gets a picture of
                // its own.
                game.Click(LessonOverlay.Tap);
                game.Run(1);
                camera.Shoot(game, "lesson-007-gift");
            }
        }
    }
}
