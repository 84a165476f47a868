namespace Kelvo.Game;

// Spending and adding moves, and the end check when they run out.
public sealed partial class mainscript
{
    private const float EndCheckSeconds = 2;

    /// <summary>A shot is flying whose move is spent when it arrives.</summary>
    private bool moveOwed;

    /// <summary>The last move was counted when its shot was aimed.</summary>
    private bool lastMoveCounted;

    private Routine? endCheck;

    /// <summary>A die bubble may still end the level.</summary>
    private bool gotodie = true;

    /// <summary>The moves that the level started with.</summary>
    public float move { get; private set; }

    /// <summary>The moves have run out and the end check has begun.</summary>
    public bool PreGameOver => endCheck is not null;

    /// <summary>The ready bubble may leave: play runs, no shot is flying, and a move covers it.</summary>
    internal bool AcceptsShot =>
        GamePlay.GameStatus == GameState.Playing && !touch && newBall is null && MovesForQueue > 0;

    /// <summary>The moves left for the bubbles that have not been shot yet.</summary>
    private int MovesForQueue => (int)LevelData.LimitAmount + (lastMoveCounted ? 1 : 0) - (moveOwed ? 1 : 0);

    /// <summary>The moves of a bought continue and of the ten-move booster.</summary>
    public const int TenMoves = 10;

    public void InitCount() => move = LevelData.LimitAmount;

    public void add1ball() => AddMovesShortly(1);

    public void add3ball() => AddMovesShortly(3);

    public void addrandomball() => AddMovesShortly(GamePlay.Instance.ball_number);

    public void add10ball() => AddMoves(TenMoves);

    /// <summary>Adds the moves of a pickup, or takes them away, and fits the queue to what is left.</summary>
    public void ChangeMoves(int moves)
    {
        LevelData.LimitAmount += moves;
        if (moves > 0)
            CancelEndCheck();
        changeLimitball(positive: moves > 0);
    }

    /// <summary>A die bubble popped: the moves are gone and the level is lost.</summary>
    public void GotoDie(Vector2 pos)
    {
        if (!gotodie || GamePlay.GameStatus == GameState.Win)
            return;

        gotodie = false;
        ChangeMoves(-(int)LevelData.LimitAmount);
        GamePlay.GameStatus = GameState.GameOver;
        explodeToDie(pos);
    }

    /// <summary>With one move left, the counter drops as soon as the shot is aimed.</summary>
    internal void CountLastMove()
    {
        if (LevelData.LimitAmount == 1 && !moveOwed)
            (LevelData.LimitAmount, lastMoveCounted) = (0, true);
    }

    internal void BeginShot(ball shot) => (newBall, boxCatapult.Busy, moveOwed) = (shot, null, true);

    /// <summary>Closes the account of a shot that has arrived or that never left.</summary>
    internal void SettleMove(bool spent)
    {
        LevelData.LimitAmount += (lastMoveCounted ? 1 : 0) - (spent ? 1 : 0);
        (lastMoveCounted, moveOwed) = (false, false);
    }

    /// <summary>Asks for the video whose reward is one more move.</summary>
    public void Rewardgetball() => CC_Interface.Current.ShowVideoAd(RewardIds.LastMove);

    private void explodeToDie(Vector2 pos) => Spawn(Explode_pref[EffectIds.Death](), pos).Find<OwnSound>()?.Play();

    private void AddMovesShortly(int moves)
    {
        SoundBase.Play(SoundBase.add_move);
        Track(After(1, () => AddMoves(moves)));
    }

    private void AddMoves(int moves)
    {
        GamePlay.Instance.outofmove = false;
        gotodie = true;
        CancelEndCheck();
        LevelData.LimitAmount += moves;
        Char_controller.Instance.CharIdle();
    }

    private void WatchMoves()
    {
        var outOfMoves = LevelData.LimitAmount <= 0 && newBall is null && !HasShotInAir;
        if (!outOfMoves || PreGameOver || GamePlay.GameStatus != GameState.Playing)
            return;

        Log.Warning("DelayOver");
        endCheck = Run(delayOver());
    }

    private void CancelEndCheck()
    {
        endCheck?.Stop();
        endCheck = null;
    }

    // Whatever is still under way may yet free the last baby or bring moves, which cancels this check.
    private IEnumerator<Wait> delayOver()
    {
        yield return Wait.Seconds(EndCheckSeconds);
        while (!IsSettled || GamePlay.GameStatus != GameState.Playing)
            yield return Wait.Frame;

        Log.Debug("delayOver");
        GamePlay.GameStatus = TargetReached ? GameState.Win : GameState.GameOver;
    }
}
