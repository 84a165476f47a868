namespace Kelvo.Game;

/// <summary>One possible content of the end-of-level gift box. Its probability is a weight among the others.</summary>
public readonly record struct GiftBox(RewardWatchAdsType type, float probability, int number = 1)
{
    /// <summary>The amount is drawn from <see cref="min"/> to <see cref="max"/>, both included.</summary>
    public bool isMinMax => max > 0;

    public int min { get; init; }

    public int max { get; init; }
}

/// <summary>What the gift box may hold in one tier of levels.</summary>
public sealed record DataGiftBoxEndGame(params GiftBox[] giftBoxes);
