namespace Kelvo.Game;

/// <summary>The level controller: the state that all of play shares, the turn after each shot, and the end checks.</summary>
public sealed partial class mainscript : Component
{
    private const string SessionKey = "session";

    private readonly List<Routine> underWay = [];
    private readonly List<ball> inAir = [];

    public static mainscript Instance => Published.Get<mainscript>();

    /// <summary>Shown in developer mode only.</summary>
    public required Node debugPanel { get; init; }

    /// <summary>The pause button, which answers once the level has begun.</summary>
    public required Node btnPause { get; init; }

    /// <summary>The shot, from the launch until its turn is over. No other leaves meanwhile.</summary>
    public ball? newBall { get => field.OrNone(); private set; }

    /// <summary>The shot that has been placed in its cell and waits for the match test.</summary>
    public ball? checkBall { get => field.OrNone(); internal set; }

    /// <summary>A page is open over the level.</summary>
    public bool touch { get; set; }

    /// <summary>Babies rescued.</summary>
    public int TargetCounter2 { get; set; }

    /// <summary>The reward multiplier of the completion page.</summary>
    public int rnd { get; set; } = 1;

    /// <summary>What each level adds to the first achievement's counter.</summary>
    public int count_holo { get; init; }

    /// <summary>The bubbles that sit in the field, oldest first.</summary>
    public IEnumerable<ball> FieldBubbles =>
        creatorBall.Instance.Bubbles.Children.Select(node => node.Get<ball>()).Where(bubble => bubble.InField);

    /// <summary>A shot is about to leave, or has left and is not in its cell yet.</summary>
    public bool HasShotInAir => HowToDrawLine.Instance.shooted || inAir.Exists(static shot => shot.IsInAir);

    /// <summary>No shot, pop, clear, fall, scroll, cycle or pickup is under way.</summary>
    public bool IsSettled => newBall is null && !HasShotInAir && !underWay.Exists(static routine => routine.IsRunning);

    /// <summary>Enough babies are rescued to win.</summary>
    public bool TargetReached => LevelData.target_num <= TargetCounter2;

    /// <summary>Counts a routine as under way for <see cref="IsSettled"/> until it ends.</summary>
    public Routine Track(Routine routine)
    {
        underWay.Add(routine);
        return routine;
    }

    public void showbuttonpause() => btnPause.Interactable = true;

    public void Rate() => Links.Open(Links.Store);

    internal void NoteInAir(ball shot)
    {
        inAir.RemoveAll(static earlier => !earlier.IsInAir);
        inAir.Add(shot);
    }

    protected override void OnCreate()
    {
        Published.Newest(this);
        btnPause.Interactable = false;
    }

    protected override void OnStart()
    {
        debugPanel.IsShown = PartnerControl.instance.devMode;
        GamePlay.GameStatus = GameState.BlockedGame;
        CC_Interface.Current.LogSession(Settings.AddCount(SessionKey, 1));
    }

    protected override void OnFrame()
    {
        underWay.RemoveAll(static routine => !routine.IsRunning);
        if (checkBall is { } landed && GamePlay.GameStatus == GameState.Playing)
            TakeTurn(landed);

        if (TargetReached)
            GamePlay.GameStatus = GameState.Win;
        else
            WatchMoves();
    }

    private void TakeTurn(ball landed)
    {
        // A clear scrolls the field itself when it is done.
        var flagMoveMesh = !landed.InField || landed.Tag is Tags.Dragon or Tags.Rainbow;
        checkBall = null;
        landed.checkNearestColor();
        destroyAloneBall(0, checkDestroy: false, checkMove: !flagMoveMesh);
        darkcloudchange();
    }
}
