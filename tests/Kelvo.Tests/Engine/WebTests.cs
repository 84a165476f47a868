/*
 * Tests the web client against a bare socket server on the loopback address. Send works in the
 * background and Pump runs the callbacks, so a test must pump before it looks at the reply. Port 0
 * lets the system pick a free port, which LocalEndpoint tells only after Start; the constructor
 * therefore starts the server before any test builds an address.
 */
using System.Net.Sockets;
using System.Text;

namespace Kelvo.Tests;

public sealed class WebTests : IDisposable
{
    private readonly TcpListener server = new(System.Net.IPAddress.Loopback, 0);
    private readonly Log log = new();
    private readonly Web web;

    public WebTests()
    {
        web = new Web(log);
        server.Start();
    }

    public void Dispose()
    {
        web.Dispose();
        server.Dispose();
    }

    /// <summary>
    /// Status 0 goes with replies that could not be read whole: one is longer than the 10 bytes
    /// allowed, one closes after 5 of 9 promised bytes. A redirect is reported and not followed.
    /// </summary>
    [Theory]
    [InlineData("200 OK\r\nContent-Length: 5\r\n\r\nhello", 200, null)]
    [InlineData("503 Busy\r\nContent-Length: 0\r\n\r\n", 503, "503")]
    [InlineData("302 Found\r\nLocation: http://127.0.0.1:1/\r\nContent-Length: 0\r\n\r\n", 302, "302")]
    [InlineData("200 OK\r\n\r\nlonger than the limit allows", 0, "buffer")]
    [InlineData("200 OK\r\nContent-Length: 9\r\n\r\nhello", 0, "")]
    public void A_post_carries_its_body_and_headers_and_reports_how_it_ended(string answer, int status, string? error)
    {
        WebReply? reply = null;
        var headers = new Dictionary<string, string> { ["access-key"] = "secret" };
        var post = WebRequest.Post($"http://{server.LocalEndpoint}/scores", "{}");
        web.Send(post with { Headers = headers, MaxReplyBytes = 10, Timeout = TimeSpan.FromMinutes(1) }, got => reply = got);

        using (var peer = server.AcceptSocket())
        {
            var (request, buffer) = ("", new byte[1024]);
            // A request can arrive in several pieces, so they are joined until the body is
            // complete.
            Eventually.True(() => (request += Encoding.UTF8.GetString(buffer, 0, peer.Receive(buffer))).EndsWith("{}"));
            Assert.Matches("(?s)^POST /scores .*access-key: secret", request);
            peer.Send(Encoding.UTF8.GetBytes("HTTP/1.1 " + answer));
        }
        // Leaving the block above closed the connection, which is what ends a reply without a
        // Content-Length.
        PumpUntilIdle();

        Assert.Equal((status, error is null), (reply!.Status, reply.Ok));
        Assert.Contains(error ?? "hello", reply.Error ?? reply.Text);
    }

    [Theory]
    [InlineData("http://{0}/never-answers", "timed out")]
    [InlineData("http://example.com/", "https")]
    [InlineData("file:///etc/passwd", "https")]
    [InlineData("", "https")]
    public void A_silent_server_or_an_unsafe_address_is_a_failure(string url, string error)
    {
        WebReply? reply = null;
        // The test never accepts the connection. The system completes it for the listener, so the
        // request waits unanswered until the 50 ms are over.
        web.Send(new(string.Format(url, server.LocalEndpoint)) { Timeout = TimeSpan.FromMilliseconds(50) }, got => reply = got);
        PumpUntilIdle();

        Assert.Contains(error, reply!.Error);
    }

    [Fact]
    public void A_callback_that_throws_is_logged_and_the_rest_still_run()
    {
        var order = new List<string>();
        // The inner Post is made during Pump, so it waits for the next Pump and is the one
        // callback still pending.
        web.Post(() => web.Post(() => order.Add("next frame")));
        web.Post(() => throw new InvalidOperationException("broken"));
        web.Post(() => order.Add("this frame"));

        web.Pump();

        Assert.Equal(["this frame"], order);
        Assert.Equal((1, 1), (log.ErrorCount, web.Pending));
    }

    /// <summary>
    /// Pending must also count requests under way, or this wait could end before the reply's
    /// callback has run.
    /// </summary>
    private void PumpUntilIdle() => Eventually.True(() =>
    {
        web.Pump();
        return web.Pending == 0;
    });
}
