namespace Kelvo.Engine;

/// <summary>A GET, or a POST when it has a body.</summary>
public sealed record WebRequest(string Url)
{
    public string? Body { get; init; }

    public string ContentType { get; init; } = "application/json";

    public IReadOnlyDictionary<string, string>? Headers { get; init; }

    /// <summary>The time allowed for the whole exchange, the reply's body included.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(5);

    /// <summary>A reply of more bytes than this counts as a failure.</summary>
    public int MaxReplyBytes { get; init; } = 2 << 20;

    public static WebRequest Get(string url) => new(url);

    public static WebRequest Post(string url, string body) => new(url) { Body = body };
}
