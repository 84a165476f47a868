namespace Kelvo.Game;

// Using and buying boosters in a level.
public sealed partial class InitScript
{
    /// <summary>Applies a booster and takes it from its stock, which never goes below 0.</summary>
    public void SpendBoost(BoostType boostType)
    {
        var level = mainscript.Instance;
        Action apply = boostType switch
        {
            BoostType.TenBallsBoost => level.add10ball,
            BoostType.ThreeBallShow => level.showThreeball,
            BoostType.ShowMoreWay => level.showmoreway,
            BoostType.LockDevil => level.lockdevil,
            BoostType.LockDead => level.lockdead,
            BoostType.LocksubHolo => level.locksubholo,
            _ => () => LoadLauncher(boostType),
        };
        apply();
        ChangeStock(boostType, -1);
    }

    /// <summary>Pays for a booster. A firecracker and ten moves take effect at once; the others go to the stock.</summary>
    public void BuyBoost(BoostType boostType, int count, int price)
    {
        SpendGems(price);
        if (boostType <= BoostType.YellowBallBoost)
            mainscript.Instance.fullholo((int)boostType);
        else if (boostType == BoostType.TenBallsBoost)
            mainscript.Instance.add10ball();
        else
            ChangeStock(boostType, count);
        SoundBase.Play(SoundBase.Purchasecomplete);
    }

    private static void LoadLauncher(BoostType boostType)
    {
        mainscript.Instance.EnableEffectCatapult();
        SoundBase.Play(SoundBase.Itemfree_tapped);
        mainscript.Instance.boxCatapult.Busy?.SetBoost(boostType);
    }
}
