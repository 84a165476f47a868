/*
 * Builds the web requests for NetManager and hands each reply to a success or an error callback.
 * Its start also starts NetManager, which calls back into LoadEvent for the remote values.
 */
namespace Kelvo.Game;

/// <summary>Carries the requests to the game's server, for the whole run. Nothing is retried.</summary>
public sealed class NetMonobehavior : DSDK_PersistentSingleton<NetMonobehavior>
{
    private const string KeyHeader = "access-key";

    private static string urlRemoteAllKey => $"{OnlineSettings.Current.Server}/api/remote_config.jsp?player_id=";
    private static string accessKey => OnlineSettings.Current.AccessKey;
    private static Evironment eviroment => OnlineSettings.Current.Environment;

    /// <summary>Asks for the remote values.</summary>
    public void LoadEvent(string keyValue, Action<WebReply> callbackSuccess, Action<WebReply> callbackError)
    {
        // An empty key leaves the parameter out; "a b" becomes "&key=a%20b". The environment
        // travels as its enum member's name, so renaming a member changes the query.
        var key = keyValue == "" ? "" : $"&key={Uri.EscapeDataString(keyValue)}";
        Get($"{urlRemoteAllKey}{App.Device.UniqueId}{key}&environment={eviroment}", callbackSuccess, callbackError);
    }

    /// <summary>
    /// The access key goes with every request made here, whereas Send adds it only on demand.
    /// </summary>
    public void Get(string url, Action<WebReply>? callbackSuccess, Action<WebReply>? callbackError) =>
        Requests.Send(
            WebRequest.Get(url) with { Headers = new Dictionary<string, string> { [KeyHeader] = accessKey } },
            reply => (reply.Ok ? callbackSuccess : callbackError)?.Invoke(reply));

    /// <summary>Posts a JSON text.</summary>
    public void Send(
        string uri, string data, bool isRequireKey, Action<WebReply>? callbackSuccess, Action<WebReply>? callbackError = null)
    {
        var headers = new Dictionary<string, string> { ["Accept"] = "text/json" };
        if (isRequireKey)
            headers[KeyHeader] = accessKey;

        Requests.Send(WebRequest.Post(uri, data) with { Headers = headers }, reply =>
        {
            (reply.Ok ? callbackSuccess : callbackError)?.Invoke(reply);
            // NetManager passes no error callback for its posts, so this line is their only report
            // of a failure.
            if (!reply.Ok)
                Log.Warning($"{uri.Split('?')[0]}: {reply.Error}"); // The query may hold a key.
        });
    }

    /// <summary>
    /// Until this runs, NetManager has an empty address for its plain messages.
    /// </summary>
    protected override void OnStart() => NetManager.Instance.Start(OnlineSettings.Current.LoggingUri);
}
