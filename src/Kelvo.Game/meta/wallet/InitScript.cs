namespace Kelvo.Game;

/// <summary>The wallet: gems, lives and boosters. Every scene carries one, and every change is stored at once.</summary>
public sealed partial class InitScript : Component
{
    private const int StartingGems = 50;
    private const int BoosterGiftLevel = 12;

    /// <summary>How far the one-time gifts have come.</summary>
    private enum Launch
    {
        Never,
        Started,
        GivenBoosters,
    }

    public static InitScript Instance => Published.Get<InitScript>();

    public int Gems { get; set => Settings.SetInt(SettingKeys.Gems, field = value); }

    public void AddGems(int count) => Gems = (int)Math.Min((long)Gems + count, int.MaxValue);

    /// <summary>Callers test the balance first.</summary>
    public void SpendGems(int count) => Gems -= count;

    /// <summary>Owes the prize of a spin from the moment that it is paid for, so that a spin cut short pays on the next
    /// start. The spin's price is stored in the same frame.</summary>
    public void OweWheelPrize(int slice) => Settings.SetInt(SettingKeys.WheelPrizeOwed, slice);

    /// <summary>Grants the wheel's owed prize, if there is one, and counts its spin for the missions.</summary>
    public void PayWheelPrize()
    {
        if (!Settings.Has(SettingKeys.WheelPrizeOwed))
            return;

        var slice = Settings.GetInt(SettingKeys.WheelPrizeOwed);
        Settings.Delete(SettingKeys.WheelPrizeOwed);
        LuckyWheelResult(slice);
        ConfigManager.instance.Raise(MissionType.Spin);
    }

    /// <summary>Grants a prize of the wheel.</summary>
    public void LuckyWheelResult(int Id_item)
    {
        switch (Id_item)
        {
            case 0: AddBoost(BoostType.Dragon, 1); break;
            case 1: AddGems(100); break;
            case 2: RestoreLifes(); break;
            case 3: AddBoost(BoostType.RainBow, 1); break;
            case 4: AddGems(200); break;
            case 5: AddBoost(BoostType.ThreeBallShow, 1); break;
            case 6: AddGems(300); break;
        }
    }

    /// <summary>Pays, once each, for liking (0) and for sharing (1), as much as the social panel pays for the same deed.</summary>
    public void freeshop(int Id_item)
    {
        if (Id_item is 0 or 1 && PayOnce(Id_item == 0 ? SettingKeys.Liked : SettingKeys.Shared, daylygift.Gems))
            SoundBase.Play(SoundBase.Purchasecomplete);
    }

    /// <summary>Pays gems and sets a flag, unless the flag is set already. True when it paid.</summary>
    public bool PayOnce(string flag, int gems)
    {
        if (Settings.GetFlag(flag))
            return false;

        Settings.SetFlag(flag);
        AddGems(gems);
        return true;
    }

    protected override void OnCreate()
    {
        Published.Newest(this);
        Gems = Settings.GetCount(SettingKeys.Gems);
        LoadLives();
        GiveOneTimeGifts();
        ReloadBoosts();
    }

    // A spin that a closed or dying game cut short pays here, on the next start, and a rainbow or dragon that a level
    // ended with in its launcher goes back to its stock.
    protected override void OnStart()
    {
        PayWheelPrize();
        foreach (var boost in (BoostType[])[BoostType.RainBow, BoostType.Dragon])
        {
            if (Settings.GetCount(SettingKeys.Loaded(boost)) is > 0 and var loaded)
                AddBoost(boost, loaded);
            Settings.Delete(SettingKeys.Loaded(boost));
        }
    }

    private void GiveOneTimeGifts()
    {
        var launch = (Launch)Settings.GetCount(SettingKeys.Launched, most: (int)Launch.GivenBoosters);
        if (launch == Launch.Never)
        {
            launch = Launch.Started;
            RestoreLifes();
            AddGems(StartingGems);
        }

        if (launch == Launch.Started && game_controller.current.current_level == BoosterGiftLevel)
        {
            launch = Launch.GivenBoosters;
            for (var boost = BoostType.ThreeBallShow; boost <= BoostType.LocksubHolo; boost++)
                SetStock(boost, Math.Max(StoredStock(boost), 1));
        }

        Settings.SetInt(SettingKeys.Launched, (int)launch);
    }
}
