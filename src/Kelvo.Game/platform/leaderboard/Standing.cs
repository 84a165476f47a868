using System.Text.Json.Serialization;

namespace Kelvo.Game;

/// <summary>A player's entry on the leaderboard: their highest total score, total stars and number of levels won.</summary>
public sealed record Standing(
    int Rank,
    string UserName,
    Standing.Ids ExternalIds,
    [property: JsonPropertyName("MAX-SCORE")] int Score,
    [property: JsonPropertyName("MAX-STAR")] int Star,
    [property: JsonPropertyName("MAX-LEVEL")] int Level)
{
    public string UserName { get; } = Replies.PlainName(UserName);

    /// <summary>The player's id at the social service.</summary>
    public string UserId => ExternalIds.FB;

    public sealed record Ids(string FB);
}
