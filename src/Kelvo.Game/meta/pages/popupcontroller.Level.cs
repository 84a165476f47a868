namespace Kelvo.Game;

// Coming back to a level from its pages.
public sealed partial class popupcontroller
{
    /// <summary>Goes back past every open page.</summary>
    public void CloseAll()
    {
        stackPage.Clear();
        stackByPlayer.Clear();
        SwitchTo(Pages.Default, byPlayer: false);
    }

    /// <summary>Play goes on shortly after the page that held it has closed, unless the level has ended meanwhile.</summary>
    private static void ReturnToLevel()
    {
        var state = GamePlay.GameStatus;
        if (state == GameState.Pause || (mainscript.Instance.touch && state is not (GameState.Win or GameState.GameOver)))
            GamePlay.GameStatus = GameState.WaitAfterClose;
        mainscript.Instance.touch = false;
    }
}
