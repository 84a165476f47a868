namespace Kelvo.Game;

/// <summary>The watch-a-video screen: gems for each video up to a daily limit, and gifts on the way to a hundred.</summary>
public sealed class FormWatchAds(Label txtTime) : Component
{
    public const int DailyLimit = 20;
    public const int CycleLength = 100;
    public const int FewestGems = 20;
    public const int MostGems = 30;

    /// <summary>The videos after which the bar fills by its smallest steps.</summary>
    private const int Halfway = CycleLength / 2;

    private readonly Countdown countdown = new(txtTime);

    /// <summary>The milestone gifts.</summary>
    public required IReadOnlyList<ItemFormWatchAds> arrGift { get; init; }

    /// <summary>Covers the video button while today's limit is reached.</summary>
    public required Node objTime { get; init; }

    public required Label txtProcessAll { get; init; }

    public required Slider imgProcess { get; init; }

    public static int CountWatchAds => App.Current.Settings.GetCount(SettingKeys.VideosToday);

    public static int CountWatchAdsAll => App.Current.Settings.GetCount(SettingKeys.VideosInCycle);

    /// <summary>Completed cycles.</summary>
    public static int CountWeekAds => App.Current.Settings.GetCount(SettingKeys.VideoCyclesDone);

    private int Today => Clock.DeviceNow.DayOfYear;

    private bool IsNewDay => Settings.GetInt(SettingKeys.VideoDay, fallback: Today) != Today;

    public void _WatchVideo()
    {
        if (!objTime.IsShown)
            CC_Interface.Current.ShowVideoAd(RewardIds.VideoScreen);
    }

    public void OnCallbackVideo()
    {
        RewardItem.AddGift(new RewardItem(RewardWatchAdsType.Gold, Random.Next(FewestGems, MostGems + 1)));
        Settings.AddCount(SettingKeys.VideosToday, 1);
        Settings.AddCount(SettingKeys.VideosInCycle, 1);
        _Init();
    }

    protected override void OnShow() => Refresh();

    protected override void OnPause(bool paused)
    {
        if (!paused && IsLive)
            Refresh();
    }

    protected override void OnFrame()
    {
        // The day is the device's, and may turn a moment after or before the countdown's clock says so.
        if (countdown.Tick(GameTime.RealDelta) || (countdown.IsRunning && IsNewDay))
            Refresh();
        if (Input.WasPressed(Key.R) && PartnerControl.instance.devMode)
            InitTime(limitReached: false);
    }

    /// <summary>The bar's steps shrink as it goes, which spaces the four milestones evenly.</summary>
    private static float Fill(int videos) =>
        Enumerable.Range(0, videos).Sum(i => i <= 20 ? 0.025f : i < Halfway ? 0.0077f : 0.005f);

    private void Refresh()
    {
        RollDayOver();
        _Init();
    }

    private void RollDayOver()
    {
        var isNewDay = IsNewDay;
        Settings.SetInt(SettingKeys.VideoDay, Today);
        if (!isNewDay)
            return;

        Settings.SetInt(SettingKeys.VideosToday, 0);
        if (CountWatchAdsAll >= CycleLength)
        {
            Settings.AddCount(SettingKeys.VideoCyclesDone, 1);
            Settings.SetInt(SettingKeys.VideosInCycle, 0);
        }
    }

    private void _Init()
    {
        var videos = Math.Min(CountWatchAdsAll, CycleLength);
        txtProcessAll.Text = $"{videos}/{CycleLength}";
        imgProcess.Value = Fill(videos);
        if (videos >= Halfway)
            Log.Debug($"fill: {Fill(Halfway)}");
        foreach (var gift in arrGift)
            gift._Init();
        InitTime(limitReached: CountWatchAds >= DailyLimit);
    }

    private void InitTime(bool limitReached)
    {
        countdown.Left = limitReached ? (TimeSpan.FromDays(1) - Clock.Now.TimeOfDay).TotalSeconds : 0;
        objTime.IsShown = limitReached;
    }
}
