namespace Kelvo.Game;

/// <summary>The one way out to the web for all online services.</summary>
public static class Requests
{
    private const int LargestReply = 512 << 10;

    /// <summary>Sends a request. In a game without a server it fails on the next frame, and no thread is involved.</summary>
    public static void Send(WebRequest request, Action<WebReply> done)
    {
        var web = App.Current.Web;
        if (OnlineSettings.Current.Server == "")
            web.Post(() => done(WebReply.Failure("There is no server.")));
        else
            web.Send(request with { MaxReplyBytes = Math.Min(request.MaxReplyBytes, LargestReply) }, done);
    }

    /// <summary>Downloads a picture into a sprite, cut round. The sprite keeps its own when the reply is no picture.</summary>
    public static void LoadPicture(this Sprite sprite, string url) => Send(
        WebRequest.Get(url),
        sprite.WhileAlive<WebReply>(reply => sprite.Picture = reply.AsPicture()?.Rounded() ?? sprite.Picture));

    /// <summary>Wraps a callback so that an answer is dropped when its component has gone meanwhile.</summary>
    public static Action<T> WhileAlive<T>(this Component owner, Action<T> callback) => answer =>
    {
        if (!owner.IsDestroyed)
            callback(answer);
    };
}
