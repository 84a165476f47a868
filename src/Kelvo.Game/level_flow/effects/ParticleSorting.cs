namespace Kelvo.Game;

/// <summary>Draws its node's particles among the effects, above the stage and its bubbles.</summary>
public sealed class ParticleSorting : Component
{
    /// <summary>The lowest drawing order of the effects.</summary>
    public const int EffectLayer = 20;

    /// <summary>The place within the effects; higher is on top.</summary>
    public int sortingOrder { get; init; } = 1;

    protected override void OnCreate() => Node.Order = EffectLayer + sortingOrder;
}
