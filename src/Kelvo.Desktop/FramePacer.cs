namespace Kelvo.Desktop;

/// <summary>Turns the time that really passes into logic frames, 60 a second on every monitor.</summary>
internal sealed class FramePacer
{
    public const double FrameSeconds = 1.0 / 60;

    /// <summary>After a stall, the game slows down rather than run more frames than this unseen.</summary>
    public const int CatchUpLimit = 6;

    /// <summary>A frame may run this early, so that jitter on a 60 Hz monitor doesn't give none and then two.</summary>
    private const double Slack = FrameSeconds / 4;

    private double owed;

    public TimeSpan UntilNextFrame => TimeSpan.FromSeconds(Math.Max(0, FrameSeconds - owed));

    /// <summary>The number of frames to run now that this much more time has passed.</summary>
    public int FramesDue(TimeSpan passed)
    {
        owed = Math.Min(owed + passed.TotalSeconds, CatchUpLimit * FrameSeconds);
        var frames = (int)((owed + Slack) / FrameSeconds);
        owed -= frames * FrameSeconds;
        return frames;
    }
}
