/*
 * Passes each request on to the real server, reads the whole answer into bytes and files it in a
 * dictionary, which Samples.Collect hands on for Playback to look up by the same keys.
 */
using System.Net;

namespace Kelvo.Tools;

/// <summary>Lets requests through to a real server, and keeps the first good reply for each path.</summary>
public sealed class Recording() : DelegatingHandler(new SocketsHttpHandler { UseProxy = false })
{
    public Dictionary<string, Reply> Replies { get; } = [];

    // The query is left out, so requests that differ only in it share one entry.
    public static string KeyOf(HttpRequestMessage request) => $"{request.Method} {request.RequestUri!.AbsolutePath}";

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        using var response = await base.SendAsync(request, cancellationToken);
        var reply = new Reply(response.StatusCode, await response.Content.ReadAsByteArrayAsync(cancellationToken));
        // A stored reply is overwritten until its status is 200: answers of 404, 200 and 500 in
        // turn leave the 200.
        if (Replies.GetValueOrDefault(KeyOf(request)) is not { Status: HttpStatusCode.OK })
            Replies[KeyOf(request)] = reply;
        // The server's response is disposed on return, so the caller gets a new one built from the
        // bytes, with the status and body but not the server's headers.
        return reply.ToResponse();
    }

    public sealed record Reply(HttpStatusCode Status, byte[] Body)
    {
        public HttpResponseMessage ToResponse() => new(Status) { Content = new ByteArrayContent(Body) };
    }
}
