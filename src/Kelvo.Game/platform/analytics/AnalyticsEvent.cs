namespace Kelvo.Game;

/// <summary>Something that the player did, with at most one named number.</summary>
public readonly record struct AnalyticsEvent(string Name, string? Parameter = null, long Value = 0)
{
    public override string ToString() => Parameter is null ? Name : $"{Name} {Parameter}={Value}";
}
