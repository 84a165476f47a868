namespace Kelvo.Game;

/// <summary>The advert layer. Its rewarded videos are the game's own tips, played by a <see cref="TipPlayer"/>.</summary>
public sealed class Adverts
{
    public const string Version = "1.0";

    private const int NothingToShow = 1;

    private int videosShown;

    public static Adverts Current => RunState.Of<Adverts>();

    public event Action<AdvertReport>? Reported;

    /// <summary>Whether a watched video is reported to the game as rewarded.</summary>
    public bool ClientSideRewards { get; set; }

    public string UserId { get; set; } = "";

    /// <summary>The key that the layer was started with; none before that.</summary>
    public string? AppKey { get; private set; }

    /// <summary>While the application is paused, a video's time does not count.</summary>
    public bool IsPaused { get; set; }

    public bool IsRewardedVideoAvailable =>
        AppKey is not null && Player is { IsPlaying: false } && !App.Current.Scenes.IsLoading;

    private static TipPlayer? Player => Published.Find<TipPlayer>();

    /// <summary>Whether the scene has what it takes to show a video.</summary>
    public bool ValidateIntegration() => Player is { Tips.Count: > 0 };

    public void Init(string appKey)
    {
        AppKey = appKey;
        Report(AdvertEvent.AvailabilityChanged);
    }

    /// <summary>Always fails: the game never interrupts the player.</summary>
    public void LoadInterstitial() => Reported?.Invoke(new(AdvertEvent.InterstitialLoadFailed, "there are none", NothingToShow));

    /// <summary>Plays the next tip in turn.</summary>
    public void ShowRewardedVideo()
    {
        if (IsRewardedVideoAvailable && ValidateIntegration())
            Player!.Play(videosShown++);
        else
            Reported?.Invoke(new(AdvertEvent.VideoShowFailed, "no video can play now", NothingToShow));
    }

    internal void Report(AdvertEvent happened, string video = "")
    {
        if (happened != AdvertEvent.VideoRewarded || ClientSideRewards)
            Reported?.Invoke(new(happened, video));
    }
}
