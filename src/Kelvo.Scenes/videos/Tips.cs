/*
 * Scripts each tip as a field and a chain of steps. A shot's row and column must name an empty
 * cell beside the bubbles that it is to clear, since nothing checks this.
 */
namespace Kelvo.Scenes;

/// <summary>The tips that play as rewarded videos. See <see cref="TipFilm"/> for how a field is written.</summary>
public static class Tips
{
    /// <summary>
    /// Holds functions rather than nodes, because a film's clock starts when it is built and its
    /// bubbles are used up.
    /// </summary>
    public static IReadOnlyList<Func<Node>> All { get; } = [Bounce, Drop, Rescue, Swap, Firecracker];

    private static Node Bounce() => new TipFilm("Bounce it!", "Aim at a wall to reach\nthe bubbles that hide.", place: 1,
            "BBYYGGRRR/BYYGGVRR/PPVVBBV.R/.PVYYBG./...YGGG..")
        .Shoot(BallColor.red, row: 3, column: 7, at: 0.3f, offTheWall: true)
        .Pop("R").Node;

    /// <summary>
    /// Five yellows pop, then all from row 2 down falls, so the cluster must be written there.
    /// </summary>
    private static Node Drop() => new TipFilm("Aim high!", "Pop what holds a cluster,\nand all of it comes down.", place: 12,
            "RRBYYYBRR/R...YY.R/.....VVP./....GVPP/.....GGB./.....BB.")
        .Shoot(BallColor.yellow, row: 1, column: 3, at: 0.3f)
        .Pop("Y").Drop(fromRow: 2).Node;

    /// <summary>
    /// Six cells go, three of them babies.
    /// </summary>
    private static Node Rescue() => new TipFilm("Free the babies!", "Match a baby's color\nand it floats to safety.", place: 23,
            "RRYYVVBBP/RYYgGgBP/PPVGgGRRY/.PV..YR.")
        .Shoot(BallColor.green, row: 3, column: 4, at: 0.1f)
        .Pop("Gg").Node;

    /// <summary>
    /// Lands below the last written row. Aiming waits until 1.5 s, after the swap.
    /// </summary>
    private static Node Swap() => new TipFilm("Swap it!", "Wrong color? Tap the arrows\nto use the next bubble.", place: 34,
            "GGYYRRVVG/GYBBBRVG/PPBBBBYYG/.P.BB.Y.")
        .SwapFrom(BallColor.red)
        .Shoot(BallColor.blue, row: 4, column: 4, at: 1.5f)
        .Pop("B").Node;

    private static Node Firecracker() => new TipFilm("Light the fuse!",
            "A full firecracker gives you\na lantern that clears any color.", place: 45,
            "BBYRGVPPY/BYRGVBPY/GGPYBRRVV/GPVY.GBV/.RRB.YYB.")
        .Shoot(BallColor.item_fire, row: 3, column: 4, at: 0.3f)
        .Blast(radius: 2.1f).Node;
}
