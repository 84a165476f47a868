using System.Text.Json.Serialization;
using Microsoft.Data.Sqlite;

namespace Kelvo.Server;

/// <summary>One player's place on the leaderboard. Equal scores share a rank.</summary>
internal sealed record Entry(
    int Rank,
    string UserName,
    Dictionary<string, string> ExternalIds,
    [property: JsonPropertyName("MAX-SCORE")] int Score,
    [property: JsonPropertyName("MAX-STAR")] int Star,
    [property: JsonPropertyName("MAX-LEVEL")] int Level)
{
    /// <summary>Reads the columns account, name, score, star, level and rank.</summary>
    public static Entry From(SqliteDataReader row) => new(
        row.GetInt32(5), row.GetString(1), new() { ["FB"] = row.GetString(0) },
        row.GetInt32(2), row.GetInt32(3), row.GetInt32(4));
}
