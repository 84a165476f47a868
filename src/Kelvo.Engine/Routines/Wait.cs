namespace Kelvo.Engine;

/// <summary>What a routine waits for. A wait in seconds, even of none, lasts until the next frame at least.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float seconds = 0, bool unscaled = false, Routine? other = null) =>
        (Kind, Length, Unscaled, Other) = (kind, seconds, unscaled, other);

    public static Wait Frame => new(WaitKind.Time);

    /// <summary>Until the next physics step has run.</summary>
    public static Wait Step => new(WaitKind.Step);

    /// <summary>Until the end of this frame, or of the next when this one is already ending.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal float Length { get; }
    internal bool Unscaled { get; }
    internal Routine? Other { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.Time, seconds);

    /// <summary>Seconds that pass whatever the time scale is.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.Time, seconds, unscaled: true);

    /// <summary>Until another routine has ended.</summary>
    public static Wait For(Routine routine) => new(WaitKind.Time, other: routine);
}

/// <summary>The point of the frame at which a wait can end.</summary>
internal enum WaitKind
{
    Time,
    Step,
    EndOfFrame,
}
