namespace Kelvo.Game;

/// <summary>Decides which spins of the wheel are on offer: free ones, then some for a video, then one for each wait.</summary>
public sealed partial class MiniGame_Controller(PrizeWheel _Game, Label CountTimeText) : Component
{
    public const string NodeName = "Controller";

    /// <summary>The gems that a bought spin costs.</summary>
    public const int Price = 250;

    private static readonly CoolDown NextSpin = new(SettingKeys.NextSpin);

    private readonly Countdown countdown = new(CountTimeText, left => $"Next time: {left.Minutes:D2}:{left.Seconds:D2}");
    private int mNumFreeRounds;

    /// <summary>Video spins used.</summary>
    private int mNumPayedRounds;

    private bool mIsPlaying;

    /// <summary>The spin under way was bought.</summary>
    private bool EndPayRound;

    /// <summary>The end of the wait needs no announcing.</summary>
    private bool flagActiveVideo = true;

    /// <summary>A free or video spin was taken in this scene, so the counts in memory hold over what is stored.</summary>
    private bool spining;

    /// <summary>The running wait is the stored one, and must not be stored anew.</summary>
    private bool waitIsStored;

    public required int _InitialFreeRounds { get; init; }

    public required int _InitialVideoRounds { get; init; }

    /// <summary>Seconds after the last video spin from which a fresh game starts.</summary>
    public required int _TimeToReset { get; init; }

    /// <summary>Seconds from the wheel's set-up to the first offer; below 0 there is none.</summary>
    public float _TimeBeforeStartRound { get; init; }

    /// <summary>The wait for the next video spin runs.</summary>
    public bool IsWaiting => countdown.IsRunning;

    private static TimeSpan TimeToNextRound => TimeSpan.FromMinutes(CC_Remote.current.Paid_LuckyWheelTime);

    private bool VideoRoundsLeft => mNumPayedRounds < _InitialVideoRounds;

    /// <summary>Starts a free spin if one is left, and otherwise the spin that a video has earned.</summary>
    public void ValidateRound()
    {
        if (!mIsPlaying || _Game.IsBusy)
            return;

        if (mNumFreeRounds > 0)
            mNumFreeRounds--;
        else
            mNumPayedRounds++;

        // Stored now, so that leaving in mid-spin does not bring the spin back.
        NextSpin.Start(mNumFreeRounds > 0 || VideoRoundsLeft ? TimeSpan.Zero : TimeToNextRound);
        spining = true;
        Spin();
    }

    /// <summary>Takes the price and spins, or says that the gems are short.</summary>
    public void PaytoLukyWheel()
    {
        if (_Game.IsBusy)
            return;

        if (InitScript.Instance.Gems < Price)
        {
            SoundBase.Play(SoundBase.Error);
            popupcontroller.instance.Show_NoCoin();
            return;
        }

        InitScript.Instance.SpendGems(Price);
        AllowPayRound();
    }

    public void AllowPayRound()
    {
        EndPayRound = true;
        Spin();
    }

    /// <summary>Offers whatever comes next.</summary>
    public void OnReadyForNextRound()
    {
        if (!mIsPlaying)
            return;

        if (!_Game.CanPlayAnotherRound())
            StopGame();
        else if (mNumFreeRounds > 0)
            _OnUpdateFreeRounds?.Invoke();
        else if (EndPayRound)
            EndBoughtRound();
        else
            EndVideoRound();
    }

    public void StopGame()
    {
        (mNumFreeRounds, mNumPayedRounds, mIsPlaying) = (0, 0, false);
        _DisableAllObj?.Invoke();
    }

    public void ResetGame()
    {
        StopGame();
        StartGame(_InitialFreeRounds, videoRoundsUsed: 0);
    }

    protected override void OnShow() => InitMinigame();

    protected override void OnFocus(bool focused)
    {
        if (focused && IsLive)
            InitMinigame();
    }

    protected override void OnFrame()
    {
        countdown.Tick(GameTime.RealDelta);
        if (IsWaiting || flagActiveVideo || _Game.IsBusy)
            return;

        (flagActiveVideo, waitIsStored) = (true, false);
        _OnVideoRoundActive?.Invoke();
    }

    private void InitMinigame()
    {
        if (_Game.IsBusy)
            return;

        // The countdown stands still while the page is closed.
        NextSpin.EnsureStored();
        var sinceReady = Clock.Now - NextSpin.End;
        countdown.Left = -sinceReady.TotalSeconds;
        if (spining)
            return;

        waitIsStored = IsWaiting;
        flagActiveVideo = sinceReady > TimeSpan.FromSeconds(_TimeToReset) - TimeToNextRound;
        if (flagActiveVideo)
            ResetGame();
        else
            StartGame(freeRounds: 0, videoRoundsUsed: IsWaiting ? _InitialVideoRounds : 0);
    }

    private void StartGame(int freeRounds, int videoRoundsUsed)
    {
        (mNumFreeRounds, mNumPayedRounds, mIsPlaying) = (freeRounds, videoRoundsUsed, true);
        _Game.SetupGame();
        if (_TimeBeforeStartRound > 0)
            After(_TimeBeforeStartRound, OnReadyForNextRound);
        else if (_TimeBeforeStartRound == 0)
            OnReadyForNextRound();
    }

    private void Spin()
    {
        // The last prize's popup has let go of the page.
        game_controller.current.KeepPop = true;
        _DisableAllObj?.Invoke();
        _Game.StartRound();
    }

    private void EndBoughtRound()
    {
        EndPayRound = false;
        _OnPayRoundEnd?.Invoke();
        if (countdown.Left >= TimeSpan.SecondsPerMinute)
            _OnEnableCountDown?.Invoke();
    }

    private void EndVideoRound()
    {
        if (VideoRoundsLeft)
        {
            NextSpin.Start(TimeSpan.Zero);
            _OnUpdateVideoRound?.Invoke();
            return;
        }

        if (!waitIsStored)
        {
            NextSpin.Start(TimeToNextRound);
            countdown.Left = TimeToNextRound.TotalSeconds;
        }

        flagActiveVideo = false;
        _OnVideoRoundEnd?.Invoke();
    }
}
