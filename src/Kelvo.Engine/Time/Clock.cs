using System.Globalization;

namespace Kelvo.Engine;

/// <summary>The two clocks: the device's own, and one that resists changes of the device's time.</summary>
public sealed class Clock
{
    private const string LatestKey = "clock.latest";

    // Stored moments outside these years are damage, and adding to them could overflow.
    private const int FirstYear = 1900;
    private const int LastYear = 9000;

    private readonly TimeProvider time;
    private readonly SettingsStore settings;
    private readonly DateTime start;
    private readonly long startStamp;

    public Clock(TimeProvider time, SettingsStore settings)
    {
        (this.time, this.settings) = (time, settings);
        startStamp = time.GetTimestamp();
        start = DeviceNow;
        if (TryParse(settings.GetText(LatestKey), out var latest) && latest > start) start = latest;
    }

    /// <summary>Local time that runs steadily within a run and never goes back between runs.</summary>
    public DateTime Now => start + time.GetElapsedTime(startStamp);

    /// <summary>The device's local time, whatever the player has set it to.</summary>
    public DateTime DeviceNow => time.GetLocalNow().DateTime;

    /// <summary>The stored form of a moment: ISO 8601, to the second.</summary>
    public static string Format(DateTime moment) => moment.ToString("s", CultureInfo.InvariantCulture);

    /// <summary>Reads what <see cref="Format"/> wrote.</summary>
    public static bool TryParse(string? text, out DateTime moment)
    {
        if (DateTime.TryParseExact(text, "s", CultureInfo.InvariantCulture, DateTimeStyles.None, out moment)
            && moment.Year is >= FirstYear and <= LastYear) return true;
        moment = default;
        return false;
    }

    /// <summary>Remembers how far the clock has come, for the next run.</summary>
    public void Save() => settings.SetText(LatestKey, Format(Now));
}
