namespace Kelvo.Engine;

/// <summary>What an application runs on. Anything left out is silent and lives in memory.</summary>
public sealed record AppOptions
{
    public int Seed { get; init; }
    public TimeProvider Time { get; init; } = TimeProvider.System;
    public Vector2 WindowSize { get; init; } = View.ReferenceSize;

    /// <summary>An exception in game code ends the run instead of being logged, as tests and tools want.</summary>
    public bool Strict { get; init; }

    public Log? Log { get; init; }
    public SettingsStore? Settings { get; init; }
    public Mixer? Mixer { get; init; }
    public Web? Web { get; init; }
    public Device? Device { get; init; }
}
