namespace Kelvo.Game;

// The mission day, which moves on at the device's midnight and never back.
public sealed partial class DailyrewardData
{
    /// <summary>Raised when a new mission day has brought new missions.</summary>
    public event Action? Renewed;

    private static int Today => DateOnly.FromDateTime(App.Current.Clock.DeviceNow).DayNumber;

    /// <summary>Starts a new mission day once the date is later than the stored one: what was reached and not claimed is
    /// paid, then the counters, banners and chests start afresh with six new missions. A date set back waits until the
    /// stored day has passed again.</summary>
    public void CheckNewDay()
    {
        var today = Today;
        if (!Settings.Has(SettingKeys.MissionDay))
            Settings.SetInt(SettingKeys.MissionDay, today);
        if (today <= Settings.GetInt(SettingKeys.MissionDay))
            return;

        Settings.SetInt(SettingKeys.MissionDay, today);

        PayWhatWasReached();
        ResetDailyKey();
        ConfigManager.instance.ResetMission();
        Load();
        Renewed?.Invoke();
    }

    // A level in play is left alone; the day turns when the player is back on the map or in the menu.
    protected override void OnFrame()
    {
        if (App.Scenes.Name != SceneNames.Game)
            CheckNewDay();
    }

    private static bool IsReached(DailyReward mission) =>
        mission.IsReveal == 1 || (Enum.IsDefined(mission.Type) && ConfigManager.instance.Progress(mission.Type) >= mission.ValueMax);

    /// <summary>Claims for the player the missions and chests of the ending day that are reached and not yet claimed.</summary>
    private void PayWhatWasReached()
    {
        var reward = new int[RewardSlot.Count];
        foreach (var mission in lst.Where(mission => mission.IsClaim != 1 && IsReached(mission)))
        {
            DailyrewardFactory.SaveClaimClient(mission);
            Settings.AddCount(SettingKeys.MissionsClaimed, 1);
            reward[RewardSlot.Gems] += mission.GiftReward;
        }

        var claimed = Settings.GetCount(SettingKeys.MissionsClaimed);
        foreach (var (chest, key) in SettingKeys.ChestsClaimed.Index())
        {
            if (claimed < MissionManager.MissionsFor(chest) || Settings.GetFlag(key))
                continue;

            Settings.SetFlag(key);
            if (chest < MissionManager.ChestGems.Count)
            {
                reward[RewardSlot.Gems] += MissionManager.ChestGems[chest];
            }
            else
            {
                var boost = Random.Pick(MissionManager.LastChestPrizes);
                InitScript.Instance.AddBoost(boost, 1);
                reward[RewardSlot.Of(boost)] += 1;
            }
        }

        if (!reward.Any(count => count > 0))
            return;

        InitScript.Instance.AddGems(reward[RewardSlot.Gems]);
        PAY_Managaer.instance.PopupSuccess.OpenResul(Result_Pop.Success, reward);
    }
}
