using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Kelvo.Tools;

/// <summary>The time that this thread has worked or stood still for the collector. Other programs' work is left out.</summary>
/// <remarks>That holds on Linux; elsewhere it is the time on the wall.</remarks>
public static class CpuClock
{
    private const int ThreadClock = 3;

    public static double Milliseconds
    {
        get
        {
            if (!OperatingSystem.IsLinux() || clock_gettime(ThreadClock, out var time) != 0)
                return Stopwatch.GetElapsedTime(0).TotalMilliseconds;
            return time.Seconds * 1e3 + time.Nanoseconds / 1e6 + GC.GetTotalPauseDuration().TotalMilliseconds;
        }
    }

    [DllImport("libc")]
    private static extern int clock_gettime(int clock, out TimeSpec time);

    private readonly record struct TimeSpec(long Seconds, long Nanoseconds);
}
