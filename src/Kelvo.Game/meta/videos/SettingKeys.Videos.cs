namespace Kelvo.Game;

// The keys of the watch-a-video screen.
public static partial class SettingKeys
{
    /// <summary>The day of the year that <see cref="VideosToday"/> counts for.</summary>
    public const string VideoDay = "DayCurrentWatchAds";

    public const string VideosToday = "keyCountWatchAdsDay";
    public const string VideosInCycle = "keyCountWatchAdsAll";
    public const string VideoCyclesDone = "keyCountWeekAds";

    /// <summary>The flag of a milestone gift that has ever been claimed.</summary>
    public static string VideoGift(int milestone) => $"giftedShowad_{milestone}";

    /// <summary>The flag of a milestone gift claimed in a cycle.</summary>
    public static string VideoGift(int milestone, int cycle) => $"giftShowAdWeek_{cycle}_{milestone}";
}
