namespace Kelvo.Game;

// Pausing a level, going on after its last move, and the ways out of it.
public sealed partial class AnimationManager
{
    public const int ContinuePrice = 400;

    public const string QuitScene = "QuitScene";

    private static game_controller Controller => game_controller.current;

    /// <summary>The pause button.</summary>
    public void ShowMenu()
    {
        if (Node.Name != Pages.Pause || GamePlay.GameStatus != GameState.Playing)
            return;

        popupcontroller.instance.ShowPage(Pages.Pause);
        GamePlay.GameStatus = GameState.Pause;
    }

    /// <summary>Spares the player the wait that follows a closed page.</summary>
    public void delayExitPause()
    {
        if (GamePlay.GameStatus == GameState.WaitAfterClose)
            GamePlay.GameStatus = GameState.Playing;
    }

    /// <summary>The player gives up: the level counts towards missions and achievements as far as it went.</summary>
    public void ShowBannerOver()
    {
        popupcontroller.instance.ShowPage(Pages.BannerOver);
        SoundBase.Play(SoundBase.preOver_boss);
        GamePlay.Instance.addAchi_item();
    }

    /// <summary>The banner of the lost level has passed.</summary>
    public void ShowGameOver()
    {
        SoundBase.Instance.stopmusic();
        SoundBase.Play(SoundBase.gameOver_pop);
        popupcontroller.instance.ShowPage(Pages.MenuGameOver);
    }

    /// <summary>Leaves an unfinished level for the map.</summary>
    public void exitgame()
    {
        if (Node.Name == QuitScene && Controller.current_level > CC_Remote.current.Level_To_Join)
            CountTowardsJoinPrompt();
        Controller.win = false;
        Leave(SceneNames.Map);
    }

    /// <summary>Starts an unfinished level over.</summary>
    public void ResetGame()
    {
        CountTowardsJoinPrompt();
        Replay();
    }

    public void PlayAgain() => Run(enum_again());

    public void Next() => Run(enum_next());

    public void Home() => Run(enum_home());

    private static void CountTowardsJoinPrompt() => Controller.numb_to_join = Math.Max(Controller.numb_to_join, 0) + 1;

    private void Continue()
    {
        if (LevelData.LimitAmount >= 1)
            return;

        if (InitScript.Instance.Gems < ContinuePrice)
        {
            NoCoins(0);
            return;
        }

        InitScript.Instance.SpendGems(ContinuePrice);
        mainscript.Instance.add10ball();
        popupcontroller.instance.CloseAll();
        GamePlay.GameStatus = GameState.WaitAfterClose;
    }

    private void Replay()
    {
        if (InitScript.Instance.CanEnterLevel)
        {
            Leave(SceneNames.Game);
            return;
        }

        Controller.win = false;
        Leave(SceneNames.Map);
        Controller.LogEventInt("OutGame_EndLive", Controller.current_level);
    }

    private void Leave(string scene)
    {
        LoadingCover?.Show();
        Controller.LoadScene(scene);
    }

    private IEnumerator<Wait> enum_again()
    {
        yield return SendOff(0.5f);
        Replay();
    }

    private IEnumerator<Wait> enum_next()
    {
        yield return Wait.For(Run(enum_home()));
        PlaySoundButton();
    }

    private IEnumerator<Wait> enum_home()
    {
        yield return SendOff(1);
        LoadingCover?.Show();
        CloseMenu();
    }

    /// <summary>Lets a result screen drop out of sight. It takes no second answer meanwhile.</summary>
    private Wait SendOff(float seconds)
    {
        var window = Node.Children[0];
        window.Interactable = false;
        window.MoveLocalTo(new Vector2(0, -App.View.Canvas.Height * 1.2f), seconds, Ease.InBack);
        return Wait.Seconds(seconds);
    }
}
