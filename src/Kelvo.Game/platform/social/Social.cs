namespace Kelvo.Game;

/// <summary>The social service: the player's account on the game's server, and the requests made in its name.</summary>
public sealed partial class Social
{
    private const int Unauthorised = 401;

    private Action<bool>? onGameShown;
    private bool activated;

    public static Social Current => RunState.Of<Social>();

    public bool IsInitialized { get; private set; }

    /// <summary>The sign-in, or none while the player is signed out.</summary>
    public SocialSession? Session { get; private set; }

    public bool IsLoggedIn => Session is not null;

    /// <summary>Takes up the last run's sign-in. It fails in a game without a server.</summary>
    /// <param name="onGameShown">Hears false when a dialog covers the game, and true when it leaves.</param>
    public void Init(Action onComplete, Action<bool> onGameShown)
    {
        this.onGameShown = onGameShown;
        IsInitialized = OnlineSettings.Current.Server != "";
        if (IsInitialized)
            Session = SocialSession.Load();
        onComplete();
    }

    /// <summary>Tells the server, once in a run, that the game is being played.</summary>
    public void ActivateApp()
    {
        if (!activated)
            Uplink.Report(new AnalyticsEvent("activate_app"));
        activated = true;
    }

    public void LogOut()
    {
        if (IsLoggedIn)
            Post("/social/sign-out", new { }, _ => { });
        Drop();
    }

    /// <summary>Reads a path on the server, as the signed-in player.</summary>
    public void Get(string path, Action<WebReply> done) => Send(WebRequest.Get(path), done);

    public void Post(string path, object body, Action<WebReply> done) => Send(WebRequest.Post(path, Json.Write(body)), done);

    /// <summary>Sends a request whose address is a path on the server. A sign-in that the server disowns is dropped.</summary>
    public void Send(WebRequest request, Action<WebReply> done)
    {
        var sentAs = Session;
        var headers = sentAs is null ? null : new Dictionary<string, string> { ["Authorization"] = $"Bearer {sentAs.Token}" };
        Requests.Send(request with { Url = OnlineSettings.Current.Server + request.Url, Headers = headers }, reply =>
        {
            if (reply.Status == Unauthorised && sentAs is not null && sentAs == Session)
                Drop();
            done(reply);
        });
    }

    /// <summary>The profile picture of a player, or of "me"; none when it can't be had.</summary>
    public void GetPicture(string userId, int side, Action<Picture?> done) => Get(
        $"/social/{PathPart(userId)}/picture?g&width={side}&height={side}", reply => done(reply.AsPicture()?.Rounded()));

    // Escaping leaves dots alone, and ".." would climb the path.
    private static string PathPart(string id) => id is "." or ".." ? "-" : Uri.EscapeDataString(id);

    private void Drop()
    {
        Session = null;
        SocialSession.Forget();
    }
}
