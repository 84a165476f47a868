namespace Kelvo.Game;

/// <summary>Lights the map's or the menu's mission badge while a mission waits to be claimed.</summary>
public sealed class MissionBadge(MissionManager missionManager, Node objNotify) : Component
{
    public void CheckNotify()
    {
        var missions = DailyrewardData.instance.lst;
        missionManager.CheckRewardMission(missions);
        objNotify.IsShown = missions.Exists(mission => mission.IsReveal == 1 && mission.IsClaim != 1);
    }

    protected override void OnStart()
    {
        missionManager.Closed += CheckNotify;
        DailyrewardData.instance.Renewed += CheckNotify;
        CheckNotify();
    }
}
