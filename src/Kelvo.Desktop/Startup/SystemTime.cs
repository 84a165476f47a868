using System.Runtime.InteropServices;

namespace Kelvo.Desktop;

/// <summary>The machine's clocks, with a steady one that keeps counting while a laptop sleeps, as gift timers must.</summary>
internal sealed partial class SystemTime : TimeProvider
{
    private const long NanosecondsPerSecond = 1_000_000_000;

    // The framework's steady clock stops during sleep on Linux and macOS. These are the ones that don't.
    private const int LinuxBootTime = 7;
    private const int MacMonotonic = 6;

    public override long TimestampFrequency => OperatingSystem.IsWindows() ? base.TimestampFrequency : NanosecondsPerSecond;

    public override long GetTimestamp()
    {
        if (OperatingSystem.IsWindows()) return base.GetTimestamp();
        ReadClock(OperatingSystem.IsMacOS() ? MacMonotonic : LinuxBootTime, out var time);
        return time.Seconds * NanosecondsPerSecond + time.Nanoseconds;
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ReadClock(int clock, out Reading time);

    private readonly record struct Reading(nint Seconds, nint Nanoseconds);
}
