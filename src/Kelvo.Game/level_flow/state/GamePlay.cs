namespace Kelvo.Game;

/// <summary>The state of the running level, and what each change of it sets going.</summary>
public sealed partial class GamePlay : Component
{
    /// <summary>Announces free moves; its one entry, <see cref="MovesEntry"/>, is their number.</summary>
    public const string MovesMessage = "NotifyMove", MovesEntry = "0";

    private const int FewMoves = 10;

    private GameState gameStatus;

    public static GamePlay Instance => Published.Get<GamePlay>();

    /// <summary>Setting it requests a state. A won level stays won.</summary>
    public static GameState GameStatus { get => Instance.gameStatus; set => Instance.Request(value); }

    /// <summary>The banner that starts the level.</summary>
    public required Node ReadyGo { get; init; }

    /// <summary>The banner that warns of the last ten moves.</summary>
    public required Node PreOutOfMoves { get; init; }

    /// <summary>The button that sells ten more moves, shown with the warning.</summary>
    public required Node TenMovesButton { get; init; }

    public required MoreBallScript Offer { get; init; }

    public required FormGiftEndGame formGiftEndGame { get; init; }

    /// <summary>The moves that the level-start offer proposes, 2 or 3.</summary>
    public int ball_number { get; private set; }

    /// <summary>The ten-moves warning has been given, and no moves have been added since.</summary>
    public bool outofmove { get; set; }

    /// <summary>Ten moves are left, and the warning waits for the shot that left them to play out, which may win.</summary>
    private bool warningDue;

    private bool winStarted => gameStatus == GameState.Win;
    private static int Level => game_controller.current.current_level;

    /// <summary>Grants the moves of the level-start offer.</summary>
    public void addfreerandomball()
    {
        Announce(ball_number);
        mainscript.Instance.addrandomball();
    }

    /// <summary>Grants the one move of a video.</summary>
    public void addfree1ball()
    {
        Announce(1);
        mainscript.Instance.add1ball();
    }

    /// <summary>For developers: wins the level.</summary>
    public void wintest() => Request(GameState.Win);

    /// <summary>For developers: leaves three moves.</summary>
    public void losttest() => LevelData.LimitAmount = 3;

    protected override void OnCreate()
    {
        Published.Newest(this);
        ball_number = Random.Next(2, 4);
        SoundBase.Instance.stopmusicmenu();
        After(0.3f, delaysound);
    }

    protected override void OnStart() => game_controller.current.LogEventInt("Join_LevelID", Level);

    protected override void OnFrame()
    {
        if (winStarted)
            StoreResult(mainscript.Instance.stars, mainscript.Instance.Score);
        var level = mainscript.Instance;
        warningDue |= LevelData.LimitAmount == FewMoves && gameStatus == GameState.Playing && !outofmove;
        if (warningDue && gameStatus == GameState.Playing && level.IsSettled && !level.TargetReached)
        {
            // Moves added meanwhile drop it.
            warningDue = false;
            if (LevelData.LimitAmount is > 0 and <= FewMoves && !outofmove)
                ShowPreOutofmove();
        }
    }

    // A player who comes back to the window finds the level paused.
    protected override void OnPause(bool paused)
    {
        var pages = popupcontroller.instance;
        if (paused || gameStatus != GameState.Playing || Tutorial.Instance.isTutorial
            || pages.currentPage is Pages.MenuComplete or Pages.MenuGameOver or Pages.MenuPreGameOver)
        {
            return;
        }

        Request(GameState.Pause);
        pages.ShowPage(Pages.Pause);
    }

    private void Request(GameState state)
    {
        var before = gameStatus;
        if (winStarted || (state == before && state != GameState.WaitAfterClose))
            return;

        // The ready-go banner ends by asking for a lesson, which can only interrupt play.
        gameStatus = state == GameState.Tutorial && before != GameState.Playing ? GameState.Playing : state;
        switch (gameStatus)
        {
            case GameState.GameOver:
                game_controller.current.LogEventInt("Lose_LevelID", Level);
                Run(LoseAction());
                break;
            case GameState.Win:
                // A warning of few moves left has nothing to say over a win.
                PreOutOfMoves.Hide();
                TenMovesButton.Hide();
                if (game_controller.current.StarsOf(Level) == 0)
                    CC_Interface.Current.LogWinLevel(Level);
                game_controller.current.LogEventInt("Win_LevelID", Level);
                Run(WinAction());
                break;
            case GameState.WaitAfterClose:
                WaitAfterClose();
                break;
            case GameState.PreTutorial when before != GameState.Playing:
                ShowReadyGo();
                break;
        }
    }

    private static void delaysound() => SoundBase.Instance.playmusic();

    private void WaitAfterClose() => After(1, () =>
    {
        if (gameStatus == GameState.WaitAfterClose)
            Request(GameState.Playing);
    });

    private void ShowReadyGo()
    {
        ReadyGo.Show();
        SoundBase.Play(SoundBase.ready);
        ShowBtnUI();
        ShowTutorial();
        if (!Tutorial.HasLesson(Level))
            Offer.ShowPageMoreBall();
    }

    /// <summary>Plays the entry animations of the level's controls.</summary>
    private void ShowBtnUI()
    {
        foreach (var control in App.Scenes.AllTagged(Tags.StartAnim))
            control.Get<AnimationPlayer>().Enabled = true;
    }

    private void ShowTutorial() => After(2, () =>
    {
        Tutorial.Instance.Init();
        mainscript.Instance.showbuttonpause();
    });

    private void ShowPreOutofmove()
    {
        outofmove = true;
        PreOutOfMoves.Show();
        TenMovesButton.Show();
        Char_controller.Instance.WorriedMark.Show();
        SoundBase.Play(SoundBase.pop_preOuOfMove);
    }

    private void stopAddMove() => Offer.HideAddMove();

    private void Announce(int moves)
    {
        stopAddMove();
        App.Messages.Post(this, MovesMessage, new Dictionary<string, object> { [MovesEntry] = moves });
    }
}
