/*
 * Keeps one shared table that gives each booster its icon, texts and price. Readers index it by
 * booster, as BoosterBar does for its buttons, so a booster that a level offers must have an entry
 * or the lookup throws. Icon takes the picture's name back out of the table to make a node of any
 * size.
 */
namespace Kelvo.Scenes;

/// <summary>How a level presents each booster, and what it costs there.</summary>
public static class BoostOffers
{
    /// <summary>
    /// Entries are set through the indexer, so a booster listed twice would silently keep only the
    /// later offer.
    /// </summary>
    public static IReadOnlyDictionary<BoostType, BoostOffer> All { get; } = new Dictionary<BoostType, BoostOffer>
    {
        [BoostType.BlueBallBoost] = Offer("firecracker-blue", "Blue Firecracker", "Washes away a row of bubbles.", 100),
        [BoostType.GreenBallBoost] = Offer("firecracker-green", "Green Firecracker", "Clears a column of bubbles.", 100),
        [BoostType.RedBallBoost] = Offer("firecracker-red", "Red Firecracker", "Blasts every bubble around it.", 100),
        [BoostType.YellowBallBoost] = Offer("firecracker-yellow", "Sun Firecracker", "Shoots in three directions.", 100),
        [BoostType.TenBallsBoost] = Offer("ten-moves", "10 More Bubbles", "Adds ten bubbles to your supply.", 300),
        [BoostType.ThreeBallShow] = Offer("three-bubbles", "Super Swap", "Swap among three bubbles for a level.", 200),
        [BoostType.ShowMoreWay] = Offer("longer-guide", "Longer Guide", "Shows more of the way after a bounce.", 200),
        [BoostType.LockDevil] = Offer("lock-cat", "Cat Lock", "Turns the black cats into soap bubbles.", 500),
        [BoostType.LockDead] = Offer("lock-skull", "Death Lock", "Turns every Death Bubble into harmless soap.", 500),
        [BoostType.RainBow] = Offer("rainbow", "Rainbow", "Pops every color group that it touches.", 200),
        [BoostType.Dragon] = Offer("dragon", "Dragon", "Sends the dragon through the bubbles.", 1750),
        [BoostType.LocksubHolo] = Offer("lock-drain", "Drain Lock", "Turns every draining bubble into soap.", 500),
    };

    /// <summary>A booster's icon at a size.</summary>
    public static Node Icon(BoostType boost, float size) => Kit.Icon(All[boost].Icon.Name, size);

    /// <summary>
    /// Turns the icon's name into a picture when the table is built, so that a reader can hand it
    /// straight to a sprite.
    /// </summary>
    private static BoostOffer Offer(string icon, string title, string description, int price) =>
        new(Kit.IconOf(icon), title, description, price);
}
