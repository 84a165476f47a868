using static Kelvo.Game.BallColor;

namespace Kelvo.Game;

/// <summary>The families within <see cref="BallColor"/>.</summary>
public static class BallKinds
{
    /// <summary>The highest kind; the lowest is 1.</summary>
    public const int Count = (int)dust;

    /// <summary>Each colour has a chain for each of so many directions, and then as many locks.</summary>
    public const int ChainDirections = 3;

    public static bool IsPlain(this BallColor kind) => kind is >= blue and <= pink;

    public static bool HoldsBaby(this BallColor kind) => kind is >= blue_target and <= pink_target;

    public static bool IsLantern(this BallColor kind) => kind is >= item_fire and <= item_water;

    public static bool IsMorph(this BallColor kind) => kind is >= blue_rand and <= pink_rand;

    public static bool IsChainOrLock(this BallColor kind) => kind is >= blue_chain_0 and <= pink_lock_2;

    public static bool IsLock(this BallColor kind) => kind.IsChainOrLock() && (kind - blue_chain_0) / ChainDirections % 2 == 1;

    public static bool IsSub(this BallColor kind) => kind is >= blue_sub and <= pink_sub;

    public static bool IsPlus(this BallColor kind) => kind is >= blue_plus and <= pink_plus;

    public static bool IsHolo(this BallColor kind) => kind is >= holo_blue and <= holo_yellow;

    public static bool IsMask(this BallColor kind) => kind is >= blue_mask_off and <= pink_mask_on;

    /// <summary>The member of a one-to-a-colour family, given by its blue member, that has this plain colour.</summary>
    public static BallColor In(this BallColor colour, BallColor family) => family + (colour - blue);

    /// <summary>The plain colour of a chain or a lock.</summary>
    public static BallColor ChainColour(this BallColor kind) => blue + (kind - blue_chain_0) / (2 * ChainDirections);

    /// <summary>The plain colour of a coloured kind other than a chain or a lock.</summary>
    public static BallColor? PlainColour(this BallColor kind) => kind switch
    {
        _ when kind.IsPlain() => kind,
        _ when kind.HoldsBaby() => blue + (kind - blue_target),
        _ when kind.IsMorph() => blue + (kind - blue_rand),
        _ when kind.IsSub() => blue + (kind - blue_sub),
        _ when kind.IsPlus() => blue + (kind - blue_plus),
        _ when kind.IsHolo() => blue + (kind - holo_blue),
        _ when kind.IsMask() => blue + (kind - blue_mask_off) / 2,
        _ => null,
    };
}
