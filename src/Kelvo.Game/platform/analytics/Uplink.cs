namespace Kelvo.Game;

/// <summary>Carries analytics events to the server and push messages from it, for the whole run.</summary>
public sealed class Uplink : Component
{
    private const float SecondsBetweenCollections = 60;
    private const int MostMessages = 100;

    private string? token;

    /// <summary>Sends an event. One that doesn't arrive is not sent again.</summary>
    public static void Report(AnalyticsEvent happened)
    {
        var parameters = new Dictionary<string, string>();
        if (happened.Parameter is not null)
            parameters[happened.Parameter] = $"{happened.Value}";
        Post("/analytics/events", new { device = App.Current.Device.UniqueId, name = happened.Name, parameters }, _ => { });
    }

    protected override void OnCreate()
    {
        if (!Published.First(this, keepAcrossScenes: true) || OnlineSettings.Current.Server == "")
            return;

        Analytics.Current.Collected += Report;
        Run(KeepCollecting());
    }

    private static void Post(string path, object body, Action<WebReply> done) =>
        Requests.Send(WebRequest.Post(OnlineSettings.Current.Server + path, Json.Write(body)), done);

    private IEnumerator<Wait> KeepCollecting()
    {
        while (true)
        {
            if (token is null)
                Register();
            else
                Collect();
            yield return Wait.RealSeconds(SecondsBetweenCollections);
        }
    }

    private void Register() => Post("/push/tokens", new { device = App.Device.UniqueId }, reply =>
    {
        token = reply.As<Registration>()?.Token;
        if (token is null)
            return;

        PushMessaging.Current.DeliverToken(token);
        Collect();
    });

    // Asked as the signed-in player, if there is one, to get their friends' invitations too.
    private void Collect() => Social.Current.Post("/push/messages", new { token }, reply =>
    {
        if (!reply.Ok)
            token = null;
        foreach (var message in reply.AsList<PushMessage>(MostMessages) ?? [])
            PushMessaging.Current.Deliver(message);
    });

    private sealed record Registration(string Token);
}
