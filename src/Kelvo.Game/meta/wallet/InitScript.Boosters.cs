namespace Kelvo.Game;

// The booster stock. The stored count is the truth; the counters are copies that are cheap to read every frame.
public sealed partial class InitScript
{
    private readonly int[] counters = new int[(int)BoostType.LocksubHolo + 1];

    public int TenBallsBoost => Stock(BoostType.TenBallsBoost);
    public int ShowMoreWay => Stock(BoostType.ShowMoreWay);
    public int ShowThreeBall => Stock(BoostType.ThreeBallShow);
    public int LockDevil => Stock(BoostType.LockDevil);
    public int LockDead => Stock(BoostType.LockDead);
    public int rainbow => Stock(BoostType.RainBow);
    public int dragon => Stock(BoostType.Dragon);
    public int LocksubHolo => Stock(BoostType.LocksubHolo);

    public int Stock(BoostType boostType) => counters[(int)boostType];

    /// <summary>Adds to a stock. Ten more moves are used the moment that they are bought, so they are never stocked.</summary>
    public void AddBoost(BoostType boostType, int count)
    {
        if (boostType != BoostType.TenBallsBoost)
            ChangeStock(boostType, count);
    }

    /// <summary>Copies the stored stocks into the counters.</summary>
    public void ReloadBoosts()
    {
        for (var boost = BoostType.TenBallsBoost; boost <= BoostType.LocksubHolo; boost++)
            counters[(int)boost] = StoredStock(boost);
    }

    private int StoredStock(BoostType boostType) => Settings.GetCount(SettingKeys.Stock(boostType));

    private void SetStock(BoostType boostType, int count) => ChangeStock(boostType, count - StoredStock(boostType));

    private void ChangeStock(BoostType boostType, int amount)
    {
        Settings.AddCount(SettingKeys.Stock(boostType), amount);
        Settings.Flush();
        ReloadBoosts();
    }
}
