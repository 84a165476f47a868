using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Kelvo.Game;

/// <summary>The hosts, keys and ids of the online services. The defaults are in content/online.json.</summary>
public sealed record OnlineSettings
{
    public const string FileName = "online.json";

    /// <summary>The running game's settings: the defaults, which name no server, unless others were set as it started.</summary>
    public static OnlineSettings Current => RunState.Find<OnlineSettings>() ?? RunState.Set(Defaults());

    /// <summary>The server's address. A game without one sends nothing.</summary>
    public string Server { get; init => field = value.TrimEnd('/'); } = "";

    /// <summary>Admits the game to the server's remote values.</summary>
    public string AccessKey { get; init; } = "";

    /// <summary>Where messages without an address of their own are posted, with its key in the query; or empty.</summary>
    public string LoggingUri { get; init; } = "";

    /// <summary>The host of the feed, the terms and the privacy page; like the next two, it is the server when empty.</summary>
    public string WebHost { get => OrServer(field); init; } = "";

    public string StoreHost { get => OrServer(field); init; } = "";
    public string SocialHost { get => OrServer(field); init; } = "";
    public string MenuGroup { get; init; } = "";
    public string MapGroup { get; init; } = "";
    public string SocialPage { get; init; } = "";
    public string SocialAppId { get; init; } = "";
    public string AdvertAppKey { get; init; } = "";

    /// <summary>A word, a hyphen and the number of gems that it pays.</summary>
    public string GiftCode { get; init; } = "";

    public Evironment Environment { get; init; }

    /// <summary>The file that keeps the player signed in between runs; without one a sign-in lasts for the run.</summary>
    [JsonIgnore]
    public string? TokenFile { get; init; }

    public static OnlineSettings Defaults() => Json.Read<OnlineSettings>(DefaultText()) ?? new();

    /// <summary>The defaults, overlaid with the file in the player's data folder when there is a sound one.</summary>
    public static OnlineSettings Load(string dataFolder, Log log)
    {
        var path = Path.Combine(dataFolder, FileName);
        if (!File.Exists(path))
            return Defaults();

        try
        {
            var merged = JsonNode.Parse(DefaultText(), new JsonNodeOptions { PropertyNameCaseInsensitive = true })!;
            foreach (var (name, value) in JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path)) ?? [])
                merged[name] = value;
            return Json.Read<OnlineSettings>(merged.ToJsonString()) ?? throw new JsonException();
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            log.Warning($"{path} is not a JSON object of valid texts, and is ignored.");
            return Defaults();
        }
    }

    /// <summary>Leaves the keys out, so that they can't reach a log.</summary>
    public override string ToString() => Server;

    private static string DefaultText() => File.ReadAllText(Content.PathOf(FileName));

    private string OrServer(string host) => host != "" ? host.TrimEnd('/') : Server != "" ? Server : "http://localhost";
}
