/*
 * Counts the player's progress towards missions in the settings and shows a banner when a picked
 * mission reaches its target. Raise, or a counter property followed by its CheckMission method,
 * stores the count; Check then looks through DailyrewardData's missions of that type, sets the
 * banner flag and shows the popup. Play time is the exception: it is read from TimerManager and
 * has no counter here.
 */
using static Kelvo.Game.MissionType;

namespace Kelvo.Game;

/// <summary>The mission counters, and the banner that announces a completed mission once.</summary>
public sealed class ConfigManager : Component
{
    /// <summary>
    /// The lantern targets that have a banner. A lantern mission with another ValueMax gets a null
    /// flag from BannerFlag, so Check passes over it.
    /// </summary>
    private static readonly int[] LanternTargets = [10, 20];

    /// <summary>
    /// Key is where the count is stored, so renaming one leaves the saved progress behind.
    /// ResetMission and BannerFlags walk this table and pick up a new entry by themselves.
    /// PlayMinutes has no entry, so storing a count for it throws.
    /// </summary>
    private static readonly Dictionary<MissionType, (string Key, string Banner)> Counters = new()
    {
        [Spin] = ("timesSpin_", "Spin"),
        [WinConsecutive] = ("timesMatchWinConsecutive_", "WinConsecutive"),
        [UseBooster] = ("timesUseBooster_", "Booster"),
        [Share] = ("timesShareFb_", "Share"),
        [RedLantern] = ("timesUseRedLantern_", "Red"),
        [GreenLantern] = ("timesUseGreenLantern_", "Green"),
        [BlueLantern] = ("timesUseBlueLantern_", "Blue"),
        [YellowLantern] = ("timesUseYellowLantern_", "Yellow"),
        [WinLevel] = ("timesWinLevel_", "Winlv"),
        [SaveBaby] = ("timesSaveKelvo_", "Savebaby"),
        [PopBubbles] = ("timesPopBubbles_", "BubblePop"),
    };

    public static ConfigManager instance => Published.Get<ConfigManager>();

    /// <summary>
    /// The setters store a total, with negatives raised to 0, and show no banner; that takes the
    /// matching CheckMission call.
    /// </summary>
    public int TimesSpin { get => Progress(Spin); set => Store(Spin, value); }
    public int TimesMatchWinConsecutive { get => Progress(WinConsecutive); set => Store(WinConsecutive, value); }
    public int TimesUseBooster { get => Progress(UseBooster); set => Store(UseBooster, value); }
    public int TimesShareFb { get => Progress(Share); set => Store(Share, value); }
    public int TimesUseRedLantern { get => Progress(RedLantern); set => Store(RedLantern, value); }
    public int TimesUseGreenLantern { get => Progress(GreenLantern); set => Store(GreenLantern, value); }
    public int TimesUseBluenLantern { get => Progress(BlueLantern); set => Store(BlueLantern, value); }
    public int TimesUseYellowLantern { get => Progress(YellowLantern); set => Store(YellowLantern, value); }
    public int TimesWinLevel { get => Progress(WinLevel); set => Store(WinLevel, value); }
    public int TimesSaveKelvo { get => Progress(SaveBaby); set => Store(SaveBaby, value); }
    public int TimesPopBubbles { get => Progress(PopBubbles); set => Store(PopBubbles, value); }

    /// <summary>
    /// A lantern type gives two flags, one for 10 and one for 20, while another type gives the same
    /// flag twice, which Distinct drops. Only listed targets are passed in, so BannerFlag does not
    /// return null here.
    /// </summary>
    internal static IEnumerable<string> BannerFlags =>
        Counters.Keys.SelectMany(type => LanternTargets.Select(target => BannerFlag(type, target)!)).Distinct();

    public void CheckMissionSpin() => Check(Spin);
    public void CheckMissionWinConsecutive() => Check(WinConsecutive);
    public void CheckMissionUseBooster() => Check(UseBooster);
    public void CheckMissionShareFB() => Check(Share);
    public void CheckMissionUseRedLantern() => Check(RedLantern);
    public void CheckMissionUseGreenLantern() => Check(GreenLantern);
    public void CheckMissionUseBlueLantern() => Check(BlueLantern);
    public void CheckMissionUseYellowLantern() => Check(YellowLantern);
    public void CheckMissionWinLevel() => Check(WinLevel);
    public void CheckMissionSaveBaby() => Check(SaveBaby);
    public void CheckMissionPopBubbles() => Check(PopBubbles);

    /// <summary>Adds to a counter and then checks its banner.</summary>
    public void Raise(MissionType type, int amount = 1)
    {
        // The sum is taken as long because int could wrap: int.MaxValue plus 1 stays at
        // int.MaxValue, and 3 plus -5 gives 0.
        Store(type, (int)Math.Clamp((long)Progress(type) + amount, 0, int.MaxValue));
        Check(type);
    }

    /// <summary>What missions of a type are measured by; never below 0.</summary>
    public int Progress(MissionType type) =>
        type == PlayMinutes ? TimerManager.instance.minute : Settings.GetCount(Counters[type].Key);

    /// <summary>Sets every counter to 0.</summary>
    public void ResetMission()
    {
        foreach (var type in Counters.Keys)
            Store(type, 0);
    }

    protected override void OnCreate() => Published.First(this, keepAcrossScenes: true);

    /// <summary>
    /// The range test relies on the enum keeping the lantern types together, from RedLantern to
    /// YellowLantern.
    /// </summary>
    private static string? BannerFlag(MissionType type, int target) =>
        type is < RedLantern or > YellowLantern ? SettingKeys.MissionBanner(Counters[type].Banner)
        : LanternTargets.Contains(target) ? SettingKeys.MissionBanner(Counters[type].Banner + target)
        : null;

    // A loss from none leaves the run of wins at none, so that its mission never shows less than nothing.
    private void Store(MissionType type, int count) => Settings.SetInt(Counters[type].Key, Math.Max(count, 0));

    // A firecracker mission of 20 has a banner of its own, even when that of 10 has shown.
    private void Check(MissionType type)
    {
        // At most one mission is announced per call: the first in list order that is reached and
        // whose flag is unset.
        var reached = DailyrewardData.instance.lst
            .Where(mission => mission.Type == type && mission.ValueMax <= Progress(type))
            .Select(mission => (Mission: mission, Flag: BannerFlag(type, mission.ValueMax)))
            .FirstOrDefault(each => each.Flag is { } flag && !Settings.GetFlag(flag));
        // With no match FirstOrDefault gives a pair of nulls, which this pattern rejects.
        if (reached is not ({ } mission, { } flag))
            return;

        Settings.SetFlag(flag);
        if (Published.Find<PopupNotify1>() is not { } banner)
            return;

        (banner.id, banner.txtDes.Text) = (0, mission.StrInfor);
        banner.ShowNotify();
    }
}
