namespace Kelvo.Game;

// The map's keys.
public static partial class SettingKeys
{
    /// <summary>The first level has been started from the map.</summary>
    public const string FirstStart = "FirstStart";

    /// <summary>Map visits since the player last put off rating the game.</summary>
    public const string MapVisits = "rate";

    /// <summary>Set once a gate has been broken.</summary>
    public static string Gate(int gate) => $"gate{gate}";
}
