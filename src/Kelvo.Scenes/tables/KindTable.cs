using static Kelvo.Game.BallColor;

namespace Kelvo.Scenes;

/// <summary>The record of each of the bubble kinds.</summary>
public static class KindTable
{
    // At exactly 60 degrees a chain's direction would sit on the boundary between two.
    private static readonly float[] ChainDirections = [0, 59.9f, 120];

    public static dataBall Kinds { get; } = new(
        [.. Enumerable.Range(1, BallKinds.Count).Select(kind => RecordOf((BallColor)kind))],
        kind => BallPictures.Of((int)kind));

    private static data RecordOf(BallColor kind) => new()
    {
        tag = TagOf(kind),
        IdExp = Effects.PopOf(kind),
        IdFall = Effects.FallOf(kind),
        chain_Color = kind.IsChainOrLock() ? kind.ChainColour() : random,
        rotation = kind.IsChainOrLock() ? ChainDirections[(kind - blue_chain_0) % ChainDirections.Length] : 0,
        target = kind.HoldsBaby(),
        score_exp = kind is rainbow or dragon || kind.IsLantern() ? 30 : 20,
        score_fall = kind.PlainColour() is null ? 50 : 30,
    };

    // Every coloured kind carries its plain colour's tag, so that it matches.
    private static string TagOf(BallColor kind) => kind switch
    {
        _ when kind.IsMask() && (kind - blue_mask_off) % 2 == 0 => kind.PlainColour() + Tags.MaskSuffix,
        _ when kind.PlainColour() is { } colour => colour.ToString(),
        _ when kind.IsChainOrLock() => kind.IsLock() ? Tags.Lock : Tags.Chain,
        >= reaction_0 and <= reaction_2 => Tags.Bumper,
        >= dark_cloud_on and <= dark_cloud_big_off => Tags.DarkCloud,
        canon_on or canon_off => Tags.Cannon,
        rainbow => Tags.Rainbow,
        _ => kind.ToString(),
    };
}
