namespace Kelvo.Game;

/// <summary>When a lesson or an offer may interrupt the player.</summary>
internal static class PlayBreak
{
    /// <summary>Play is running, with no page open, nothing under way and a bubble ready in the launcher.</summary>
    public static bool IsPossible =>
        GamePlay.GameStatus == GameState.Playing
        && popupcontroller.instance.currentPage == Pages.Default
        && mainscript.Instance is { IsSettled: true, PreGameOver: false, boxCatapult.Busy.newBall: true };
}
