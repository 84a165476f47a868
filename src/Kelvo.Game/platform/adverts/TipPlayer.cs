namespace Kelvo.Game;

/// <summary>Plays a tip over the whole view while game time stands still. Only a tip watched to its end is rewarded.</summary>
public sealed class TipPlayer : Component
{
    public const float Seconds = 5;

    private const float FadeSeconds = 0.2f;

    private readonly Countdown left = new();
    private Node? tip;
    private float timeScale;
    private int secondsShown;

    /// <summary>Each builds a film that starts at once and runs on unscaled time.</summary>
    public required IReadOnlyList<Func<Node>> Tips { get; init; }

    /// <summary>Covers the view and takes every press; hidden between videos.</summary>
    public required Node Theatre { get; init; }

    /// <summary>The parent of the playing tip.</summary>
    public required Node Stage { get; init; }

    public required Label SecondsLeft { get; init; }

    public required Sprite Progress { get; init; }

    public bool IsPlaying => left.IsRunning;

    /// <summary>Gives the video up, and its reward with it.</summary>
    public void Skip()
    {
        if (IsPlaying)
            Close();
    }

    /// <summary>The player pressed the film.</summary>
    public void Click() => Report(AdvertEvent.VideoClicked);

    internal void Play(int turn)
    {
        (timeScale, Time.Scale) = (Time.Scale, 0);
        left.Left = Seconds;
        tip?.DestroyNow();
        Stage.Add(tip = Tips[turn % Tips.Count]());
        Theatre.Faded(0).Show();
        Theatre.FadeTo(1, FadeSeconds).Unscaled();
        ShowTime();
        Report(AdvertEvent.VideoOpened);
        Report(AdvertEvent.VideoStarted);
    }

    protected override void OnCreate() => Published.Newest(this);

    protected override void OnFrame()
    {
        if (!IsPlaying || Adverts.Current.IsPaused)
            return;

        if (Input.WasPressed(Key.Back))
        {
            Close();
        }
        else if (left.Tick(GameTime.RealDelta))
        {
            Report(AdvertEvent.VideoEnded);
            Report(AdvertEvent.VideoRewarded);
            Close();
        }
        else
        {
            ShowTime();
        }
    }

    private void ShowTime()
    {
        Progress.Fill = 1 - (float)left.Left / Seconds;
        var seconds = (int)Math.Ceiling(left.Left);
        if (seconds != secondsShown)
            SecondsLeft.Text = $"{secondsShown = seconds}";
    }

    // The fading theatre still takes presses, so nothing can get between a video and its reward.
    private void Close()
    {
        left.Left = 0;
        Time.Scale = timeScale;
        Report(AdvertEvent.VideoClosed);
        Theatre.FadeTo(0, FadeSeconds).Unscaled().Then(() =>
        {
            Theatre.Hide();
            tip?.DestroyNow();
        });
    }

    private void Report(AdvertEvent happened) => Adverts.Current.Report(happened, tip?.Name ?? "");
}
