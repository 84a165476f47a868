namespace Kelvo.Scenes;

/// <summary>How a level presents each booster, and what it costs there.</summary>
public static class BoostOffers
{
    public static IReadOnlyDictionary<BoostType, BoostOffer> All { get; } = new Dictionary<BoostType, BoostOffer>
    {
        [BoostType.BlueBallBoost] = Offer("firecracker-blue", "Blue Firecracker", "Washes away a whole row of bubbles.", 100),
        [BoostType.GreenBallBoost] = Offer("firecracker-green", "Green Firecracker", "Grows up through a column of bubbles.", 100),
        [BoostType.RedBallBoost] = Offer("firecracker-red", "Red Firecracker", "Blasts every bubble around it.", 100),
        [BoostType.YellowBallBoost] = Offer("firecracker-yellow", "Sun Firecracker", "Splits your shot in three directions.", 100),
        [BoostType.TenBallsBoost] = Offer("ten-moves", "10 More Bubbles", "Adds ten bubbles to your supply at once.", 300),
        [BoostType.ThreeBallShow] = Offer("three-bubbles", "Super Swap", "Choose from three bubbles for the rest of the level.", 200),
        [BoostType.ShowMoreWay] = Offer("longer-guide", "Super Aim", "A longer guide after the bounce, for the whole level.", 200),
        [BoostType.LockDevil] = Offer("lock-cat", "Cat Charm", "Turns every Black Cat Bubble into harmless soap.", 500),
        [BoostType.LockDead] = Offer("lock-skull", "Life Charm", "Turns every Death Bubble into harmless soap.", 500),
        [BoostType.RainBow] = Offer("rainbow", "Rainbow Bubble", "Pops the bubbles that it touches, whatever their color.", 200),
        [BoostType.Dragon] = Offer("dragon", "Dragon", "Summons the dragon to sweep the bubbles away.", 1750),
        [BoostType.LocksubHolo] = Offer("lock-drain", "Spark Charm", "Turns every bubble that drains firecrackers into soap.", 500),
    };

    private static BoostOffer Offer(string icon, string title, string description, int price) =>
        new(Kit.IconOf(icon), title, description, price);
}
