/*
 * Sets up the advert layer at start and carries its reports to the reward code in CC_Interface. A
 * request goes through ShowRewardedVideoIron to the layer, and a VideoRewarded report comes back
 * through OnReport, which only sets a flag. OnFrame reads that flag and calls OnRewardAdcallback,
 * so the grant runs in the frame loop and not inside the layer's event.
 */
namespace Kelvo.Game;

/// <summary>Starts the advert layer, and turns a watched video into its reward on the next frame.</summary>
public sealed class CC_Ad : Component
{
    private const string ironS_uniqueUserId = "TarvelGame";

    private bool isWatchedVideo;

    public static CC_Ad Current => Published.Get<CC_Ad>();

    private static Adverts Layer => Adverts.Current;

    /// <summary>Shows a video if there is one; the caller is not told otherwise.</summary>
    public void ShowRewardedVideoIron()
    {
        if (Layer.IsRewardedVideoAvailable)
            Layer.ShowRewardedVideo();
        else
            Log.Debug("Adverts: no video is available");
    }

    protected override void OnCreate() => Published.First(this);

    protected override void OnStart() => InitAndConfigIronSource();

    protected override void OnFrame() => GiveRewardAfterWatchVid();

    protected override void OnPause(bool paused)
    {
        Log.Debug($"Adverts: paused {paused}");
        Layer.IsPaused = paused;
    }

    protected override void OnDestroy() => Layer.Reported -= OnReport;

    private void InitAndConfigIronSource()
    {
        Log.Debug($"Adverts: version {Adverts.Version}, ready {Layer.ValidateIntegration()}");
        Layer.ClientSideRewards = true;
        Layer.UserId = ironS_uniqueUserId;
        Layer.Init(OnlineSettings.Current.AdvertAppKey);
        Layer.Reported += OnReport;
        Layer.LoadInterstitial();
    }

    private void OnReport(AdvertReport report)
    {
        if (report.Event == AdvertEvent.VideoRewarded)
            isWatchedVideo = true;
        else if (report.Event != AdvertEvent.AvailabilityChanged)
            Log.Debug($"Adverts: {report}");
    }

    private void GiveRewardAfterWatchVid()
    {
        if (!isWatchedVideo)
            return;

        // Cleared before the callback, so a grant that throws is not repeated on the next frame.
        // The flag holds no count: reports that arrive before the same frame give one reward.
        isWatchedVideo = false;
        CC_Interface.Current.OnRewardAdcallback();
    }
}
