/*
 * Sends single requests to a scratch server and checks what comes back or is stored: statuses and
 * reasons for bad input, data across a restart, ranks, and escaped text on the community page.
 * Tests act as a stranger without a token or as a player whose client carries one. Entries and
 * ServerNamedBy pick the compared values out of the JSON replies.
 */
using System.Net;
using System.Net.Http.Json;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;
using Kelvo.Server;

namespace Kelvo.Tests;

public sealed class ServerTests : IDisposable
{
    private const string Board = "/leaderboard/LEADERBOARD";

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each gets an empty server and
    /// account numbers start at 1 again.
    /// </summary>
    private readonly ScratchServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task A_bad_request_gets_a_4xx_with_a_reason()
    {
        using var stranger = server.Client();
        // Mei has to exist before the cases run, or "MEI" would be a free name and not give 409.
        using var player = server.AddPlayer("Mei");
        (HttpClient Client, string Path, string? Body, int Status)[] cases =
        [
            (stranger, "/api/remote_config.jsp?player_id=1", null, 401),
            (stranger, "/api/user.jsp", "{}", 401),
            (stranger, Board, null, 401),
            (stranger, "/leaderboard/events", """{"eventKey": "SUBMIT_SCORE", "attributes": {"SCORE": 1}}""", 401),
            (stranger, "/social/accounts", "not json", 400),
            (stranger, "/social/accounts", """{"name": "Noor", "password": null}""", 400),
            (stranger, "/social/accounts", """{"name": "Noor", "password": "short"}""", 400),
            (stranger, "/social/accounts", """{"name": "<b>Noor</b>", "password": "long enough"}""", 400),
            (stranger, "/social/accounts", """{"name": "MEI", "password": "long enough"}""", 409),
            (stranger, "/social/sign-in", """{"name": "x' OR '1'='1", "password": "long enough"}""", 401),
            (stranger, "/social/sign-in", $"\"{new string('x', 40_000)}\"", 413),
            (stranger, "/social/99/picture", null, 404),
            (stranger, "/social/1/picture?width=99999", null, 400),
            (stranger, "/more_game/images/..%2Faccess-key.txt", null, 400),
            (stranger, "/push/messages", """{"token": "made up"}""", 403),
            (stranger, "/analytics/events", """{"device": "1", "name": "", "parameters": {}}""", 400),
            (stranger, "/nowhere", null, 404),
            (player, "/leaderboard/events", null, 405),
            (player, "/leaderboard/events", """{"eventKey": "SUBMIT_GEMS", "attributes": {}}""", 400),
            (player, "/leaderboard/events", """{"eventKey": "SUBMIT_SCORE", "attributes": {"SCORE": -1}}""", 400),
            (player, "/social/me/scores", "score=many", 400),
            (player, "/social/me/requests", """{"title": "Hi", "message": "Hi", "to": ["1", "99"]}""", 400),
            (player, "/social/me/shares", """{"title": "Hi\nA forged line"}""", 400),
            (player, Board + "?count=0", null, 400),
        ];

        foreach (var (client, path, body, status) in cases)
        {
            // A null body means GET, anything else POST, which is how a GET of /leaderboard/events
            // comes to 405. StringContent labels the body as plain text, so a status such as 409
            // also shows that the JSON is read whatever its label.
            var reply = await (body is null ? client.GetAsync(path) : client.PostAsync(path, new StringContent(body)));
            // Path and body stand on both sides so that a failure names its case.
            Assert.Equal((path, body, status), (path, body, (int)reply.StatusCode));
            Assert.NotEmpty((await reply.Content.ReadFromJsonAsync<JsonElement>()).GetProperty("error").GetString()!);
        }
    }

    [Fact]
    public async Task A_body_that_breaks_off_is_the_senders_fault()
    {
        // Written to a raw socket, as HttpClient would not send so broken a request: the chunk
        // size announces 2^48 - 1 bytes and none follow.
        using var peer = new TcpClient("127.0.0.1", new Uri(server.Server.Url).Port);
        await peer.GetStream().WriteAsync(
            "POST /social/sign-in HTTP/1.1\r\nHost: x\r\nTransfer-Encoding: chunked\r\n\r\nffffffffffff\r\n"u8.ToArray());

        Assert.Equal("HTTP/1.1 400 Bad Request", await new StreamReader(peer.GetStream()).ReadLineAsync());
    }

    [Fact]
    public async Task A_restart_keeps_the_data_and_the_key_and_no_file_holds_a_password_or_token()
    {
        using var before = server.AddPlayer("Mei", score: 900);
        // Noor becomes account 2, the one that ServerNamedBy invites.
        server.AddPlayer("Noor").Dispose();
        var token = before.DefaultRequestHeaders.Authorization!;
        var identity = await ServerNamedBy(before);
        // Stopped before its files are read, so that they are complete and free for the second
        // server on the same folder.
        server.Server.Dispose();
        // Latin-1 turns any byte into a character, so the binary database can be searched as text
        // without losing anything.
        var stored = string.Concat(
            Directory.GetFiles(server.Server.Folder.Root).Select(path => File.ReadAllText(path, Encoding.Latin1)));
        // Finding the name proves that the search reaches stored data; without it the two checks
        // below could pass on empty files.
        Assert.Contains("Mei", stored);
        Assert.DoesNotContain(ScratchServer.Password, stored);
        Assert.DoesNotContain(token.Parameter!, stored);
        // Windows has no Unix file modes, so the check passes there without reading them.
        foreach (var secret in (string[])[server.Server.Folder.AccessKey, Path.Combine(server.Server.Folder.Root, "server.db")])
            Assert.True(OperatingSystem.IsWindows() || !File.GetUnixFileMode(secret).HasFlag(UnixFileMode.OtherRead));

        using var again = new KelvoServer(new ServerOptions(server.Server.Folder.Root) { Play = ScratchServer.Play });
        using var after = ScratchServer.ClientOf(new Uri(again.Url));
        // The token from before the restart is used again, so the requests below succeed only if
        // the session was kept.
        after.DefaultRequestHeaders.Authorization = token;

        Assert.Equal(server.Server.AccessKey, again.AccessKey);
        Assert.Equal(identity, await ServerNamedBy(after));
        Assert.Equal(["1 Mei 900"], await Entries(after, Board));
        // Signing out must end the session on the server, since the client goes on sending the
        // same token.
        await after.PostAsync("/social/sign-out", null);
        Assert.Equal(HttpStatusCode.Unauthorized, (await after.GetAsync(Board)).StatusCode);
    }

    [Fact]
    public async Task Ranks_follow_the_highest_scores_and_the_social_list_always_holds_the_caller()
    {
        (string Name, int Score)[] scores = [("Top", 90_000), ("Tie A", 32_768), ("Tie B", 32_768), ("Close", 32_767)];
        foreach (var (name, score) in scores)
            server.AddPlayer(name, score).Dispose();
        using var player = server.AddPlayer("Mei", score: 10);
        Task Post(int score) => player.PostAsJsonAsync(
            "/leaderboard/events",
            new { eventKey = "SUBMIT_SCORE", attributes = new Dictionary<string, int> { ["SCORE"] = score } });

        // Lower than the 10 already held, so it must leave the entry as it is: the social list
        // below still says 10.
        await Post(5);
        // Equal scores share a rank and the next one skips: two at 2, then 4.
        Assert.Equal(
            ["1 Top 90000", "2 Tie A 32768", "2 Tie B 32768", "4 Close 32767"], await Entries(player, Board + "?count=4"));
        // The caller ranks fifth but takes the last of the three places, which Tie B would have
        // had.
        Assert.Equal(["1 Top 90000", "2 Tie A 32768", "5 Mei 10"], await Entries(player, Board + "/social?count=3"));
        await Post(100_000);
        Assert.Equal(["1 Mei 100000", "2 Top 90000", "3 Tie A 32768"], await Entries(player, Board + "/social?count=3"));
    }

    [Fact]
    public async Task The_community_page_shows_a_share_as_plain_text()
    {
        using var player = server.AddPlayer("Mei");

        await player.PostAsJsonAsync("/social/me/shares", new { title = "<script>" });

        // The bold tags are the page's own, while those in the player's title come out escaped and
        // cannot run as script.
        Assert.Contains("<b>Mei</b> shared &lt;script&gt;", await player.GetStringAsync("/groups/players/"));
    }

    [Fact]
    public void Plain_http_is_served_on_loopback_only() => Assert.Throws<ArgumentException>(() =>
        new KelvoServer(new ServerOptions(server.Server.Folder.Root) { Play = ScratchServer.Play, Url = new Uri("http://0.0.0.0:0") }));

    /// <summary>
    /// Flattens each entry to "rank name score", so that a whole board compares as a list of
    /// strings.
    /// </summary>
    private static async Task<IEnumerable<string>> Entries(HttpClient client, string path) =>
        (await client.GetFromJsonAsync<JsonElement>(path)).GetProperty("data").EnumerateArray()
            .Select(entry => $"{entry.GetProperty("rank")} {entry.GetProperty("userName")} {entry.GetProperty("MAX-SCORE")}");

    /// <summary>The server's identity in its answer to an invitation, by which games count the friends paid for.</summary>
    private static async Task<string> ServerNamedBy(HttpClient player)
    {
        // Account 2 must exist, so a test adds a second player before it calls this. It can be
        // called again for the same friend, as the restart test does.
        var reply = await player.PostAsJsonAsync("/social/me/requests", new { title = "Hi", message = "Hi", to = new[] { 2 } });
        var server = (await reply.Content.ReadFromJsonAsync<JsonElement>()).GetProperty("server").GetString();
        Assert.False(string.IsNullOrEmpty(server));
        return server;
    }
}
