namespace Kelvo.Engine;

/// <summary>Frames, physics steps and the game's time scale.</summary>
public sealed class GameTime
{
    public const int FramesPerSecond = 60;

    /// <summary>The unscaled length of every frame.</summary>
    public const float RealDelta = 1f / FramesPerSecond;

    /// <summary>The scaled length of a physics step.</summary>
    public const float StepDelta = 0.02f;

    /// <summary>Forgives rounding, so that a wait of a whole number of frames takes just that many.</summary>
    internal const double Slack = 1e-5;

    private double unstepped;

    public long Frame { get; private set; }
    public float Scale { get; set; } = 1;

    /// <summary>The scaled length of this frame.</summary>
    public float Delta { get; private set; }

    /// <summary>Scaled seconds since the application started.</summary>
    public double Now { get; private set; }

    public double RealNow => (double)Frame / FramesPerSecond;

    /// <summary>Wall seconds that the window's last frame took; for display only, rules never read it.</summary>
    public float MeasuredFrameSeconds { get; set; } = RealDelta;

    internal long Steps { get; private set; }

    internal void BeginFrame()
    {
        var delta = (double)Scale / FramesPerSecond;
        Frame++;
        Delta = (float)delta;
        Now += delta;
        unstepped += delta;
    }

    internal bool TakeStep()
    {
        if (unstepped + Slack < StepDelta)
            return false;

        unstepped -= StepDelta;
        Steps++;
        return true;
    }
}
