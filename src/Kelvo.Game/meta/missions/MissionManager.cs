namespace Kelvo.Game;

/// <summary>The mission screen: a row for each mission, and three chests for claiming enough of them.</summary>
public sealed partial class MissionManager : Component
{
    public IReadOnlyList<ItemMission> lstitemsMission { get; set; } = [];
    public ScrollView? scrollItem { get; set; }

    /// <summary>Raised when the screen is hidden.</summary>
    public event Action? Closed;

    /// <summary>Fills the rows, with the missions that can be claimed on top.</summary>
    public void CheckRewardMission(List<DailyReward> missions)
    {
        var places = lstitemsMission.Select(row => row.Node.LocalPosition).OrderByDescending(place => place.Y).ToList();
        foreach (var (index, row) in lstitemsMission.Index())
        {
            row.Node.IsShown = index < missions.Count;
            if (!row.Node.IsShown)
                continue;

            row.Display(missions[index]);
            if (row.IsClaimable)
                row.Node.SiblingIndex = 0;
        }

        foreach (var row in lstitemsMission)
            row.Node.At(places[row.Node.SiblingIndex]);
    }

    protected override void OnShow() => Refresh();

    protected override void OnStart() => DailyrewardData.instance.Renewed += () =>
    {
        if (Node.IsActive)
            Refresh();
    };

    private void Refresh()
    {
        var missions = DailyrewardData.instance.lst;
        scrollItem?.Halt();
        scrollItem?.Offset = scrollItem.Least;
        Log.Debug($"count data: {missions.Count}");
        CheckRewardMission(missions);
        CheckGiftAll();
        TurnToNextChest();
    }

    protected override void OnHide() => Closed?.Invoke();
}
