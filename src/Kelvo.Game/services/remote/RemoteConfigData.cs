using System.Text.Json;

namespace Kelvo.Game;

/// <summary>The server's record of remote values, as it arrives and as it is stored.</summary>
public sealed record RemoteConfigData(string? code = null, string? msg = null, DataRemote? data = null)
{
    private static readonly JsonSerializerOptions Exact = new() { RespectNullableAnnotations = true };

    public static RemoteConfigData? Parse(string text) => Json.Read<RemoteConfigData>(text, Exact);

    public string ToJson() => JsonSerializer.Serialize(this, Exact);
}

/// <summary>The remote values. One that a reply leaves out keeps its default.</summary>
public sealed record DataRemote
{
    public int default_LuckyWheelTime { get; init; } = 30;
    public int levelToShowAds { get; init; } = 1;
    public int showAdsGameover { get; init; } = 1;

    /// <summary>The newest version of the game; empty announces none.</summary>
    public string version_Adr { get; init; } = "";

    public string version_Ios { get; init; } = "";
    public bool Adr_IsTurnOnReviewMode { get; init; }
    public bool Ios_IsTurnOnReviewMode { get; init; }
    public decimal version_AdrCheckReview { get; init; } = 5;
    public decimal version_IosCheckReview { get; init; } = 5;
}
