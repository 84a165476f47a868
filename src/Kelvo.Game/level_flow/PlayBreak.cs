namespace Kelvo.Game;

/// <summary>When a lesson or an offer may interrupt the player.</summary>
internal static class PlayBreak
{
    /// <summary>Play is running, with no page open, no shot in the air and no end check pending.</summary>
    public static bool IsPossible =>
        GamePlay.GameStatus == GameState.Playing
        && popupcontroller.instance.currentPage == Pages.Default
        && mainscript.Instance is { newBall: null, PreGameOver: false };
}
