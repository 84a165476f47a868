/*
 * Asks for a dependency check at start and does the rest in its callback. Only the status
 * Available enables collection and subscribes to push messages and tokens; any other is logged as
 * an error and subscribes nothing. Messages then reach OnMessageReceived, which skips absent
 * parts, until OnDestroy removes both handlers.
 */
namespace Kelvo.Game;

/// <summary>Switches analytics on when the scene starts, and writes push messages to the log.</summary>
public sealed class CC_FB_Analytics : Component
{
    /// <summary>The token lets anyone push to this device, so the log gets just enough to tell two apart.</summary>
    private const int LoggedTokenLength = 4;

    protected override void OnStart() => Analytics.Current.CheckDependencies(status =>
    {
        if (status != DependencyStatus.Available)
        {
            Log.Error($"Could not resolve all Firebase dependencies: {status}");
            return;
        }

        Analytics.Current.EnableCollection();
        PushMessaging.Current.MessageReceived += OnMessageReceived;
        PushMessaging.Current.TokenReceived += OnTokenReceived;
        Log.Debug("Firebase Messaging Initialized");
    });

    protected override void OnDestroy()
    {
        PushMessaging.Current.MessageReceived -= OnMessageReceived;
        PushMessaging.Current.TokenReceived -= OnTokenReceived;
    }

    /// <summary>
    /// Half the length caps the excerpt for short tokens: 6 characters show 3, while 8 or more show
    /// 4.
    /// </summary>
    private void OnTokenReceived(string token) =>
        Log.Debug($"Received Registration Token: {token[..Math.Min(LoggedTokenLength, token.Length / 2)]}...");

    private void OnMessageReceived(PushMessage message)
    {
        Log.Debug("Received a new message");
        if (message.Notification is { } notification)
        {
            Log.Debug($"title: {notification.Title}");
            Log.Debug($"body: {notification.Body}");
        }

        if (!string.IsNullOrEmpty(message.From))
            Log.Debug($"from: {message.From}");
        if (message.Link is not null)
            Log.Debug($"link: {message.Link}");
        // Null and empty data both stop here, so the heading below is logged only when entries
        // follow it.
        if (message.Data is not { Count: > 0 } data)
            return;

        Log.Debug("data:");
        foreach (var (key, value) in data)
            Log.Debug($"  {key}: {value}");
    }
}
