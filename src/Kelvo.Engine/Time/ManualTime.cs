namespace Kelvo.Engine;

/// <summary>Time that passes only when told to, for headless runs. Its time zone is UTC.</summary>
public sealed class ManualTime(DateTime? start = null) : TimeProvider
{
    public static readonly DateTime DefaultStart = new(2030, 3, 12, 10, 0, 0);

    private long wallTicks = (start ?? DefaultStart).Ticks;
    private long elapsedTicks;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => new(wallTicks, TimeSpan.Zero);

    public override long GetTimestamp() => elapsedTicks;

    /// <summary>Lets time really pass: both clocks move.</summary>
    public void Advance(TimeSpan span)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(span.Ticks);
        wallTicks += span.Ticks;
        elapsedTicks += span.Ticks;
    }

    /// <summary>Sets the device's clock as a player might, with no time passing.</summary>
    public void SetDeviceClock(DateTime moment) => wallTicks = moment.Ticks;
}
