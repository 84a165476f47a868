namespace Kelvo.Game;

/// <summary>Notices the first start of each day, by the device's date.</summary>
public sealed class DetectFistTime : Component
{
    /// <summary>True the first time that a key is asked about on a day.</summary>
    public bool detectFistStarttoday(string key)
    {
        var (last, today) = (Settings.GetInt(key), Clock.DeviceNow.DayOfYear);
        Settings.SetInt(key, today);
        return last != today;
    }

    protected override void OnCreate()
    {
        if (detectFistStarttoday(SettingKeys.LastDayStarted))
            Settings.SetInt(SettingKeys.AdvertClicks, 0);
    }
}
