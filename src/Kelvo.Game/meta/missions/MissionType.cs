namespace Kelvo.Game;

/// <summary>What a mission counts, numbered as in the mission file.</summary>
public enum MissionType
{
    Spin,
    WinConsecutive,
    UseBooster,
    Share,
    RedLantern,
    GreenLantern,
    BlueLantern,
    YellowLantern,
    WinLevel,
    PlayMinutes,
    SaveBaby,
    PopBubbles,
}
