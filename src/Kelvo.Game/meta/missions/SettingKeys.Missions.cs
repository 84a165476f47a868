namespace Kelvo.Game;

// The missions, their chests and the achievements.
public static partial class SettingKeys
{
    public const string MissionsPicked = "randomMission";
    public const string HardMission = "idMissionHard_";
    public const string OnlineMission = "idMissionOnline_";
    public const string PlaySeconds = "timeCountMission";
    public const string MissionsClaimed = "CountGifted_Mission";
    public const string LastDayPlayed = "achi.lastday";

    /// <summary>The device's date of the mission day, as a count of days.</summary>
    public const string MissionDay = "missionDay";

    /// <summary>For each chest, whether it has been claimed.</summary>
    public static IReadOnlyList<string> ChestsClaimed { get; } = ["GiftedAll2", "GiftedAll5", "GiftedAll7"];

    public static string EasyMission(int slot) => $"idMissionEasy_id_{slot}";

    public static string MissionRevealed(int id) => $"dailyreward_IsReveal{id}";

    public static string MissionClaimed(int id) => $"dailyreward_IsClaim{id}";

    /// <summary>Whether a mission's banner has been shown.</summary>
    public static string MissionBanner(string name) => $"ShowPopupMission_{name}";

    /// <summary>How often an achievement has been claimed.</summary>
    public static string AchievementClaims(int id) => $"level.achi:{id}";
}
