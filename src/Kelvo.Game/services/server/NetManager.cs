using System.Text.Json;

namespace Kelvo.Game;

/// <summary>The client of the game's server: who the player's device is, its messages, and the remote values.</summary>
public sealed class NetManager
{
    private string uri = "";
    private string platform = "PC";
    private string version = "1.0";
    private string country = "EN";

    /// <summary>Raised when fresh remote values have been stored.</summary>
    public event Action? OnCallback;

    /// <summary>Raised with the server's whole answer to a gift code.</summary>
    public event Action<string>? OnCallbackGiftCode;

    public static NetManager Instance => RunState.Of<NetManager>();

    private static string urlNotifyUser => $"{OnlineSettings.Current.Server}/api/user.jsp";
    private static Log Log => App.Current.Log;

    /// <summary>Notes where plain messages go and what the device is, and asks for the remote values.</summary>
    public void Start(string uri)
    {
        this.uri = uri;
        var device = App.Current.Device;
        (platform, version, country) = (device.Platform, device.Version, device.Region);
        LoadRemoteConfig("");
    }

    public void LoadRemoteConfig(string keyValue) => NetMonobehavior.Instance.LoadEvent(keyValue, CallbackSuccess, CallbackFail);

    /// <summary>Posts a message to the logging address, without the access key.</summary>
    public void Send(CSMessage message) => Send(uri, isRequired: false, message);

    /// <summary>Posts a message, with the access key when it is required.</summary>
    public void Send(string url, bool isRequired, CSMessage message, Action<WebReply>? callbackSuccess = null)
    {
        var json = JsonSerializer.Serialize(message, message.GetType());
        foreach (var line in new[] { Clock.Format(App.Current.Clock.DeviceNow), message.GetType().Name, json })
            Log.Warning($"<color=#0092cc>{line}</color>");
        NetMonobehavior.Instance.Send(url, json, isRequired, callbackSuccess);
    }

    public void SendNotifyUser()
    {
        var device = App.Current.Device;
        Send(urlNotifyUser, isRequired: true, new CSNotifyUser
        {
            request_id = $"{CSMessage.LocalMilliseconds()}{device.UniqueId}",
            player_id = device.UniqueId,
            player_name = device.UniqueId,
            version = version,
            platform = platform,
            country = country,
            timezone = device.TimeZoneName,
        });
    }

    /// <summary>Passes on a reply that is a JSON object with a "code".</summary>
    public void CallbackGiftCodeSuccess(WebReply reply)
    {
        if (Json.Read<Dictionary<string, JsonElement>>(reply.Text)?.ContainsKey("code") == true)
            OnCallbackGiftCode?.Invoke(reply.Text);
    }

    private static void CallbackFail(WebReply reply) => Log.Debug($"failed remote callback: {reply.Error} {reply.Reason()}");

    private void CallbackSuccess(WebReply reply)
    {
        if (RemoteConfigData.Parse(reply.Text) is not { data: not null } record)
            return;

        RemoteConfigManager.Config = record;
        OnCallback?.Invoke();
    }
}
