using System.Collections.Concurrent;
using System.Net;

namespace Kelvo.Tests;

/// <summary>Stands where the server would, and answers as a test says: for replies that the real one never gives.</summary>
public sealed class FakeServer(Func<string, (int Status, string Body)> answer) : HttpMessageHandler
{
    private readonly TempFolder folder = new();

    /// <summary>The path and query of every request so far.</summary>
    public ConcurrentQueue<string> Asked { get; } = [];

    /// <summary>Starts a game whose player, with the id 1, signed in during an earlier run.</summary>
    public HeadlessGame StartSignedIn(Action<SettingsStore> save) => new(new HeadlessOptions
    {
        Save = Saves.With(SettingKeys.EverSignedIn, 1) + save,
        Start = options => KelvoGame.Start(options with { Web = new Web(new Log(), this) }),
        Prepare = _ =>
        {
            RunState.Set(OnlineSettings.Defaults() with { Server = "https://server.test", TokenFile = folder["sign-in.json"] });
            new SocialSession("1", "Mei", "token").Keep();
        },
    });

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        Asked.Enqueue(request.RequestUri!.PathAndQuery);
        var (status, body) = answer(request.RequestUri.AbsolutePath);
        return Task.FromResult(new HttpResponseMessage((HttpStatusCode)status) { Content = new StringContent(body) });
    }

    protected override void Dispose(bool disposing) => folder.Dispose();
}
