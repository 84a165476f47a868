namespace Kelvo.Game;

/// <summary>The push layer: hands this device's token and incoming messages to whoever listens.</summary>
public sealed class PushMessaging
{
    public static PushMessaging Current => RunState.Of<PushMessaging>();

    public event Action<string>? TokenReceived;

    public event Action<PushMessage>? MessageReceived;

    public void DeliverToken(string token) => TokenReceived?.Invoke(token);

    public void Deliver(PushMessage message) => MessageReceived?.Invoke(message);
}
