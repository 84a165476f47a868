using System.Net;

namespace Kelvo.Tools;

/// <summary>Stands in for the server with its recorded replies, each of which may be tampered with first.</summary>
public sealed class Playback(Samples samples, Func<string, Recording.Reply, Recording.Reply> tamper) : HttpMessageHandler
{
    /// <summary>Options for a game that takes this for its server.</summary>
    public HeadlessOptions Join(HeadlessOptions options) => options with
    {
        Network = this,
        Prepare = options.Prepare + (_ => RunState.Set(OnlineSettings.Defaults() with { Server = "http://localhost" })),
    };

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var key = Recording.KeyOf(request);
        var reply = samples.Replies.GetValueOrDefault(key) ?? new(HttpStatusCode.NotFound, []);
        return Task.FromResult(tamper(key, reply).ToResponse());
    }
}
