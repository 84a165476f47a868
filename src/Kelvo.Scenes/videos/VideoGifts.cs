/*
 * Keeps the reward tables apart from the screens that show them. VideoScreen makes a row of each
 * milestone and uses its index as the gift's id, so reordering the list changes the ids.
 * GiftBoxPopup passes the tiers to its form as they stand.
 */
using static Kelvo.Game.RewardWatchAdsType;

namespace Kelvo.Scenes;

/// <summary>What the videos' gifts hold.</summary>
public static class VideoGifts
{
    /// <summary>The watch-a-video screen's milestones.</summary>
    public static IReadOnlyList<(int Videos, string Icon, DataReward Gift)> Milestones { get; } =
    [
        (10, "gift", new(new(Gold, 100), new(Showmoreway, 1))),
        (20, "chest-wood", new(new(Gold, 150), new(Showmoreball, 1), new(Rainbow, 1))),
        (50, "chest-jade", new(new(Gold, 300), new(Rainbow, 2), new(Unlimittime, 2))),
        (100, "chest-lacquer", new(new(Gold, 600), new(Dragon, 1), new(Unlimittime, 6))),
    ];

    /// <summary>The end-of-level box, by tier; each table's weights add up to 100.</summary>
    public static IReadOnlyList<DataGiftBoxEndGame> Tiers { get; } =
    [
        new(Gems(80, 15, 30), Gems(20, 40, 60)),
        new(Gems(75, 20, 40), new(Showmoreway, 15), new(Showmoreball, 10)),
        new(new(Rainbow, 60), new(Showmoreway, 20), new(Showmoreball, 20)),
        new(Gems(70, 25, 50), new(Showmoreway, 11), new(Showmoreball, 10), new(Rainbow, 8), new(Dragon, 1)),
        new(Gems(66, 30, 55), new(Showmoreway, 10), new(Showmoreball, 10), new(Rainbow, 8), new(Lockfreeze, 5), new(Dragon, 1)),
        new(Gems(62, 35, 60), new(Showmoreway, 9), new(Showmoreball, 9), new(Rainbow, 9), new(Lockfreeze, 5), new(Lockdead, 4),
            new(Dragon, 2)),
        new(Gems(58, 40, 70), new(Showmoreway, 9), new(Showmoreball, 9), new(Rainbow, 10), new(Lockfreeze, 4), new(Lockdead, 4),
            new(LocksubLimit, 4), new(Dragon, 2)),
    ];

    /// <summary>
    /// Gold alone carries a range here; other prizes have just a weight. Gems(80, 15, 30) is an
    /// entry with 80 of its table's 100 and from 15 to 30 gems. One table may hold gold twice, with
    /// different ranges.
    /// </summary>
    private static GiftBox Gems(float weight, int fewest, int most) => new(Gold, weight) { min = fewest, max = most };
}
