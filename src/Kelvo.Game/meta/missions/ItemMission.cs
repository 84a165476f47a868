namespace Kelvo.Game;

/// <summary>One row of the mission screen.</summary>
public sealed class ItemMission : Component
{
    private static readonly Colour InProgressColour = new(21, 137, 221);
    private static readonly Colour ReachedColour = new(254, 37, 159);

    private DailyReward? dailyReward;

    public required MissionManager missionManager { get; init; }
    public required Node btnClaim { get; init; }

    /// <summary>Stands in the claim button's place while the mission is in progress.</summary>
    public required Node btnInfor { get; init; }

    /// <summary>The mark of a claimed mission.</summary>
    public required Node btnSuccess { get; init; }

    public required Label txtInfor { get; init; }
    public required Label txtProcess { get; init; }
    public required Label txtCoin { get; init; }
    public required Slider Bar { get; init; }

    /// <summary>The row's frame and its gem frame as they look once the mission is reached; they cover the plain ones.</summary>
    public required Node ReachedFrames { get; init; }

    /// <summary>Reached, and not claimed yet.</summary>
    public bool IsClaimable => btnClaim.IsShown;

    public void OnClaim()
    {
        if (dailyReward is not { IsClaim: not 1 } mission)
            return;

        DailyrewardFactory.SaveClaimClient(mission);
        Settings.AddCount(SettingKeys.MissionsClaimed, 1);
        PAY_Managaer.instance.RewardOnlyCoin(mission.GiftReward);
        ItemClaimed();
        missionManager.CheckGiftAll();
    }

    internal void Display(DailyReward mission)
    {
        dailyReward = mission;
        txtInfor.Text = mission.StrInfor;
        txtCoin.Text = $"{mission.GiftReward}";
        NotOpen();
        if (Enum.IsDefined(mission.Type))
            ShowProgress(mission);
        if (mission.IsClaim == 1)
            ItemClaimed();
    }

    private void ShowProgress(DailyReward mission)
    {
        // The run of wins falls with a loss, but a mission once seen reached stays reached.
        var counter = mission.IsReveal == 1 ? mission.ValueMax : ConfigManager.instance.Progress(mission.Type);
        var progress = Math.Min(counter, mission.ValueMax);
        txtProcess.Text = $"{progress}/{mission.ValueMax}";
        Bar.Value = (float)progress / Math.Max(mission.ValueMax, 1);
        if (progress < mission.ValueMax)
            return;

        mission.IsReveal = 1;
        CanClaim();
    }

    private void NotOpen() => Look(btnInfor);

    private void CanClaim() => Look(btnClaim);

    private void ItemClaimed() => Look(btnSuccess);

    private void Look(Node shown)
    {
        foreach (var control in (Node[])[btnInfor, btnClaim, btnSuccess])
            control.IsShown = control == shown;
        ReachedFrames.IsShown = shown != btnInfor;
        txtCoin.Colour = ReachedFrames.IsShown ? ReachedColour : InProgressColour;
    }
}
