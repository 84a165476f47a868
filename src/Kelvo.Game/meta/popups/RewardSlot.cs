namespace Kelvo.Game;

/// <summary>The slots of a reward vector: an array of counts, one for each kind of reward.</summary>
public static class RewardSlot
{
    public const int ShowMoreWay = 0;
    public const int RainBow = 1;
    public const int Gems = 2;
    public const int Dragon = 3;
    public const int ThreeBallShow = 4;

    /// <summary>Hours of unlimited lives.</summary>
    public const int UnlimitedLives = 5;

    /// <summary>Shown without a number.</summary>
    public const int Uncounted = 6;

    public const int LockDevil = 11;
    public const int LockDead = 12;
    public const int LocksubHolo = 13;

    /// <summary>The length of a reward vector.</summary>
    public const int Count = 14;

    /// <summary>The slot of a booster that can be granted.</summary>
    public static int Of(BoostType boost) => boost switch
    {
        BoostType.ShowMoreWay => ShowMoreWay,
        BoostType.RainBow => RainBow,
        BoostType.Dragon => Dragon,
        BoostType.ThreeBallShow => ThreeBallShow,
        BoostType.LockDevil => LockDevil,
        BoostType.LockDead => LockDead,
        BoostType.LocksubHolo => LocksubHolo,
        _ => throw new ArgumentOutOfRangeException(nameof(boost), boost, "No reward holds this booster."),
    };

    /// <summary>How a count of a slot is shown: hours of unlimited lives carry their unit.</summary>
    public static string Shown(int slot, int count) => slot == UnlimitedLives ? $"+{count} h" : $"+{count}";

    /// <summary>A reward vector with one slot filled.</summary>
    public static int[] Only(int slot, int count)
    {
        var vector = new int[Count];
        vector[slot] = count;
        return vector;
    }
}
