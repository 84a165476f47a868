namespace Kelvo.Game;

/// <summary>A message pushed to the game. Every part of it is optional.</summary>
public sealed record PushMessage
{
    public PushNotification? Notification { get; init; }
    public string? From { get; init; }
    public string? Link { get; init; }
    public IReadOnlyDictionary<string, string>? Data { get; init; }
}

/// <summary>The words of a push message.</summary>
public sealed record PushNotification(string Title, string Body);
