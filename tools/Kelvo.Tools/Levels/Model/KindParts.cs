using static Kelvo.Game.BallColor;

namespace Kelvo.Tools;

/// <summary>Masks, chains and locks, put together and taken apart. A chain's way is 0 for level, 1 for / and 2 for \.</summary>
public static class KindParts
{
    public const int Ways = 3;

    private const int KindsPerColour = 2 * Ways;

    public static BallColor Masked(this BallColor colour, bool closed) => blue_mask_off + 2 * (colour - blue) + (closed ? 0 : 1);

    public static BallColor Chained(this BallColor colour, int way) => blue_chain_0 + KindsPerColour * (colour - blue) + way;

    public static BallColor Locked(this BallColor colour, int way) => colour.Chained(way) + Ways;

    public static bool IsLock(this BallColor kind) => kind.IsChainOrLock() && (kind - blue_chain_0) % KindsPerColour >= Ways;

    public static BallColor ChainColour(this BallColor kind) => blue + (kind - blue_chain_0) / KindsPerColour;

    public static int ChainWay(this BallColor kind) => (kind - blue_chain_0) % Ways;

    /// <summary>The cell some steps along a chain; steps go up, or right on the level.</summary>
    public static HexCell Along(this HexCell cell, int way, int steps) => way switch
    {
        0 => cell.Step(0, 2 * steps),
        1 => cell.Step(-steps, steps),
        _ => cell.Step(-steps, -steps),
    };
}
