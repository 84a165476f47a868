namespace Kelvo.Tools;

/// <summary>Everything that a level's file says.</summary>
/// <param name="Layout">The family that the level maker drew it from, or <see cref="ByHand"/>.</param>
public sealed record LevelPlan(int Number, string Layout, HexField Field)
{
    /// <summary>The layout of a level that the level maker must leave alone.</summary>
    public const string ByHand = "hand";

    public int Target { get; init; } = Field.Babies;
    public int Moves { get; init; } = 40;
    public BallColor FirstColour { get; init; }
    public IReadOnlyList<int> Stars { get; init; } = [1000, 5000, 10000];

    /// <summary>What one match gives the blue, green, red and yellow firecracker; 0 for a slot that is not offered.</summary>
    public IReadOnlyList<float> Charges { get; init; } = [0, 0, 0, 0];

    /// <summary>Three buttons of the booster bar, -1 for none.</summary>
    public IReadOnlyList<int> Boosters { get; init; } = Curriculum.BoostersFor(Number, Field);

    public bool IsHandMade => Layout == ByHand;

    public LevelPlan WithSlots(IReadOnlyCollection<BallColor> colours) => this with
    {
        Charges = [.. Curriculum.SlotColours.Select(colour => colours.Contains(colour) ? Curriculum.ChargeAt(Number) : 0)],
    };
}
