using System.Text.Json;

namespace Kelvo.Game;

/// <summary>The client of the game's server: who the player's device is, its messages, and the remote values.</summary>
public sealed class NetManager
{
    private string platform = "PC";
    private string version = "1.0";
    private string country = "EN";

    /// <summary>Raised when fresh remote values have been stored.</summary>
    public event Action? OnCallback;

    public static NetManager Instance => RunState.Of<NetManager>();

    private static string urlNotifyUser => $"{OnlineSettings.Current.Server}/api/user.jsp";
    private static Log Log => App.Current.Log;

    public void Start()
    {
        var device = App.Current.Device;
        (platform, version, country) = (device.Platform, device.Version, device.Region);
        LoadRemoteConfig("");
    }

    public void LoadRemoteConfig(string keyValue) => NetMonobehavior.Instance.LoadEvent(keyValue, CallbackSuccess, CallbackFail);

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

    private static void CallbackFail(WebReply reply) => Log.Debug($"failed remote callback: {reply.Error} {reply.Reason()}");

    private void CallbackSuccess(WebReply reply)
    {
        if (RemoteConfigData.Parse(reply.Text) is not { data: not null } record)
            return;

        RemoteConfigManager.Config = record;
        OnCallback?.Invoke();
    }
}
