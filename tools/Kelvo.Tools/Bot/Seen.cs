using static Kelvo.Game.BallColor;

namespace Kelvo.Tools;

/// <summary>What a bubble's picture tells a player.</summary>
/// <param name="Matches">The colour that pops it now; none for an obstacle, a chain or a closed mask.</param>
public readonly record struct Seen(BallColor Kind, BallColor Matches = random, bool IsLock = false)
{
    /// <summary>A bubble under smoke or behind the top bar: it is there, but could be anything.</summary>
    public static readonly Seen Unknown = new((BallColor)BallKinds.Count + 1);

    public bool IsThere => Kind != random;

    public bool IsBumper => Kind is >= reaction_0 and <= reaction_2;

    public bool IsSmoke => Kind is >= dark_cloud_on and <= dark_cloud_big_off;

    /// <summary>Bursts a shot that lands beside it and matches nothing.</summary>
    public bool IsSpiked => Kind is mal or ball_mal_on;

    public bool ResistsBlasts => Kind is iron or mal or blue_chain_0 or gift || IsBumper || (Kind.IsMask() && Matches == random);

    public static Seen Of(ball bubble) => bubble.Tag switch
    {
        Tags.Chain => new Seen(blue_chain_0),
        Tags.Lock => new Seen(blue_lock_0, bubble.maincolor, IsLock: true),
        _ => new Seen(bubble.maincolor, Tags.ColourOf(bubble.Tag) ?? random),
    };
}
