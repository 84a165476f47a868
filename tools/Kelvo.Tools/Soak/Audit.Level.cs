/*
 * Checks how levels are entered and that a level at rest is consistent. CheckFrame calls
 * CheckLevelEntry at every step of the game, while Check calls CheckSettledLevel only when the
 * files are trusted and the player can shoot. They share the count of babies, which a change of
 * level clears and the next settled check sets anew.
 */
namespace Kelvo.Tools;

// What must hold of a level.
public sealed partial class Audit
{
    private mainscript? level;
    private bool couldEnter;

    /// <summary>The babies in the field and those rescued, when they were last counted in this level.</summary>
    private int? babies;

    private void CheckLevelEntry()
    {
        var running = Published.Find<mainscript>();
        if (running != level)
        {
            Require(running is null || couldEnter || !TrustsFiles, "A level was entered without a life.");
            (level, babies) = (running, null);
        }

        // Frozen during loading, so the check above judges an entry by the lives held before the
        // load began.
        if (!game.App.Scenes.IsLoading)
            couldEnter = InitScript.Lifes > 0 || game_controller.current.UnLimitTime;
    }

    private void CheckSettledLevel()
    {
        FieldCheck.Verify(game);
        var play = mainscript.Instance;
        var field = play.FieldBubbles.ToList();
        Require(!field.Exists(bubble => bubble.willdestroyball), "A bubble was claimed by a pop that never came.");
        Require(game.App.Time.Scale == 1 || game.Shows("Video"), "The level runs at the wrong speed.");
        Require(popupcontroller.instance.currentPage == Pages.Default, "Play goes on under a page.");

        // Rescues only move babies between the two terms: 0 + 8 may become 3 + 5, but never 3 + 4.
        var count = play.TargetCounter2 + field.Count(bubble => bubble.isTarget);
        Require(count == (babies ??= count), $"The level's {babies} babies have become {count}.");
    }
}
