/*
 * Holds the fields that NetManager.SendNotifyUser fills in; the property names become the JSON
 * names, so renaming one changes what the server receives.
 */
namespace Kelvo.Game;

/// <summary>Tells the server of a player's device.</summary>
public sealed class CSNotifyUser : CSMessage
{
    public required string request_id { get; init; }
    public required string player_id { get; init; }
    public required string player_name { get; init; }
    public required string version { get; init; }
    public required string platform { get; init; }
    public required string country { get; init; }
    public required string timezone { get; init; }
}
