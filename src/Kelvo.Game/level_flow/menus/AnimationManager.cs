namespace Kelvo.Game;

/// <summary>The handlers of the menus' buttons. Each instance takes its role from the name of its node.</summary>
public sealed partial class AnimationManager : Component
{
    public const int RefillPrice = 350;

    /// <summary>Why the lives' plus does nothing at full lives.</summary>
    public const string LivesFull = "Your lives are full. Go and play!";

    /// <summary>Why a booster offered on the page before a level does nothing there, with the booster's name.</summary>
    public const string UsedInTheLevel = "{0}: tap it in the level to use it.";

    public const string PlayMain = "PlayMain";
    public const string PlayMulti = "PlayMulti";
    public const string NotNow = "NotNow";

    private const int LevelWithHint = 2;

    /// <summary>The level-start panel's three stars.</summary>
    public IReadOnlyList<Node> StarMarks { get; set; } = [];

    /// <summary>What points a newcomer at the level-start panel's play button.</summary>
    public Node? Hint { get; set; }

    /// <summary>Hides the scene while the next one loads.</summary>
    public Node? LoadingCover { get; set; }

    /// <summary>The panel that explains the game.</summary>
    public Node? InfoPanel { get; set; }

    public void PlaySoundButton() => SoundBase.Play(SoundBase.click_ok);

    public void Play()
    {
        PlaySoundButton();
        switch (Node.Name)
        {
            case Pages.MenuPreGameOver:
                Continue();
                break;
            case Pages.MenuPlay:
                EnterLevel();
                break;
            case PlayMain or NotNow:
                game_controller.current.LoadScene(SceneNames.Map);
                break;
            case PlayMulti:
                game_controller.current.LoadScene(SceneNames.MultiGame);
                break;
        }
    }

    public void CloseMenu()
    {
        SoundBase.Play(SoundBase.click_cancel);
        switch (Node.Name)
        {
            case Pages.MenuPreGameOver:
                ShowBannerOver();
                break;
            case Pages.MenuComplete or Pages.MenuGameOver:
                game_controller.current.win = Node.Name == Pages.MenuComplete;
                game_controller.current.LoadScene(SceneNames.Map);
                break;
            default:
                popupcontroller.instance.PreviousPage();
                break;
        }

        SoundBase.Play(SoundBase.popup[1]);
    }

    /// <summary>Closes the level-start panel.</summary>
    public void CloseMenuPlay()
    {
        Hint?.Hide();
        popupcontroller.instance.PreviousPage();
    }

    /// <summary>Refills the lives for gems.</summary>
    public void BuyLife()
    {
        var wallet = InitScript.Instance;
        if (wallet.GetLife() >= InitScript.CapOfLife)
        {
            // The last life came back while the shop was open: there is nothing left to pay for.
            CloseMenu();
        }
        else if (wallet.Gems < RefillPrice)
        {
            SoundBase.Play(SoundBase.Error);
            NoCoins(0);
        }
        else
        {
            wallet.SpendGems(RefillPrice);
            wallet.RestoreLifes();
            CloseMenu();
        }
    }

    /// <summary>Opens the life shop, if a life is missing; otherwise says that none is.</summary>
    public void BuyLifeShop()
    {
        SoundBase.Play(SoundBase.popup[0]);
        if (InitScript.Lifes < InitScript.CapOfLife)
            popupcontroller.instance.ShowPage(Pages.LiveShop);
        else
            ShortNotice.Say(LivesFull);
    }

    /// <summary>Opens the not-enough-gems page, with the gem shop made ready on a tab.</summary>
    public void NoCoins(int tab) => popupcontroller.instance.ShowNoCoinFor(tab);

    public void Info() => InfoPanel?.Show();

    /// <summary>Leaves a level for the map, and anywhere else ends the game.</summary>
    public void Quit()
    {
        if (App.Scenes.Name == SceneNames.Game)
            game_controller.current.LoadScene(SceneNames.Map);
        else
            App.Quit();
    }

    protected override void OnShow()
    {
        switch (Node.Name)
        {
            case Pages.MenuPlay:
                ShowLevelStart();
                break;
            case Pages.Pause:
                SoundBase.Play(SoundBase.popup[0]);
                break;
            case Pages.MenuComplete when Completion is { } screen:
                Run(MenuComplete(screen));
                Run(MenuCompleteScoring(screen));
                break;
            case Pages.MenuGameOver when GameOver is { } screen:
                Run(MenuGameOver(screen));
                break;
        }
    }

    private void ShowLevelStart()
    {
        SoundBase.Play(SoundBase.popup[0]);
        var level = Settings.GetInt(SettingKeys.OpenLevel);
        foreach (var (index, mark) in StarMarks.Index())
            mark.IsShown = index < game_controller.current.StarsOf(level);
        Hint?.IsShown = level == LevelWithHint;
    }

    private void EnterLevel()
    {
        if (!InitScript.Instance.CanEnterLevel)
        {
            BuyLifeShop();
            return;
        }

        LoadingCover?.Show();
        game_controller.current.LoadScene(SceneNames.Game);
    }
}
