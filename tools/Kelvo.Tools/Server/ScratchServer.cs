using System.Net;
using System.Net.Http.Json;
using System.Net.Sockets;
using System.Text.Json;
using Kelvo.Server;

namespace Kelvo.Tools;

/// <summary>A real server on loopback in a folder that goes with it, for tests and screenshots.</summary>
public sealed class ScratchServer : IDisposable
{
    /// <summary>The password of every account that is made here.</summary>
    public const string Password = "paper lanterns";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("kelvo-");

    /// <param name="adjust">Changes the server's options, such as its bounds, from those of a shared server.</param>
    public ScratchServer(Func<ServerOptions, ServerOptions>? adjust = null)
    {
        var options = new ServerOptions(Path.Combine(folder.FullName, "server")) { Play = Play, Time = Time };
        Server = new KelvoServer(adjust?.Invoke(options) ?? options);
        Server.Ready.Wait();
    }

    /// <summary>What the shipped levels let a player score.</summary>
    public static PlayLimits Play { get; } = new(ScoreReach.LastLevel, () => ScoreReach.MostScore);

    public KelvoServer Server { get; }
    public ManualTime Time { get; } = new();

    /// <summary>Options for a game that plays on this server, as on a device of its own.</summary>
    public HeadlessOptions Join(HeadlessOptions options)
    {
        var settings = OnlineSettings.Defaults() with
        {
            Server = Server.Url,
            AccessKey = Server.AccessKey,
            TokenFile = Path.Combine(folder.FullName, Path.GetRandomFileName()),
        };
        return options with { Prepare = options.Prepare + (_ => RunState.Set(settings)) };
    }

    public HeadlessGame Start(Action<SettingsStore>? save = null) => new(Join(new HeadlessOptions { Save = save }));

    /// <summary>A client of any server on this machine, which no proxy could reach.</summary>
    /// <param name="from">The loopback address that its requests come from, as if from another machine.</param>
    public static HttpClient ClientOf(Uri server, string from = "127.0.0.1") => new(new SocketsHttpHandler
    {
        UseProxy = false,
        ConnectCallback = async (context, stop) =>
        {
            var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
            try
            {
                socket.Bind(new IPEndPoint(IPAddress.Parse(from), 0));
                await socket.ConnectAsync(context.DnsEndPoint, stop);
                return new NetworkStream(socket, ownsSocket: true);
            }
            catch
            {
                socket.Dispose();
                throw;
            }
        },
    })
    {
        BaseAddress = server,
    };

    public HttpClient Client(string from = "127.0.0.1") => ClientOf(new Uri(Server.Url), from);

    /// <summary>Makes an account with some progress, and gives a client that is signed in to it.</summary>
    public HttpClient AddPlayer(string name, int? score = null, int levels = 0)
    {
        var client = Client();
        var session = Post(client, "/social/accounts", new { name, password = Password });
        client.DefaultRequestHeaders.Authorization = new("Bearer", session.GetProperty("token").GetString());
        if (score is null)
            return client;

        foreach (var (attribute, value) in new[] { ("SCORE", score.Value), ("STAR", levels * 7 / 3), ("LEVEL", levels) })
        {
            var attributes = new Dictionary<string, int> { [attribute] = value };
            Post(client, "/leaderboard/events", new { eventKey = $"SUBMIT_{attribute}", attributes });
        }

        return client;
    }

    public void Dispose()
    {
        Server.Dispose();
        folder.Delete(recursive: true);
    }

    private static JsonElement Post(HttpClient client, string path, object body)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, path) { Content = JsonContent.Create(body) };
        using var reply = client.Send(request);
        return JsonSerializer.Deserialize<JsonElement>(reply.EnsureSuccessStatusCode().Content.ReadAsStream());
    }
}
