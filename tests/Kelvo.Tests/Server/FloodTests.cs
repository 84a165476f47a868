/*
 * Floods a real server over loopback, where each client can have a 127.x.y.z address of its own,
 * and checks that limits fall on the flooder and not on others. Each test sets up a ScratchServer,
 * two of them with lowered limits to keep the flood short, sends the flood, and then expects 200
 * for a client from an address that took no part. SignIn, Post and Get boil a reply down to the
 * few values that the tests compare.
 */
using System.Net;
using System.Net.Http.Json;
using System.Net.Sockets;
using System.Text.Json;
using System.Text.RegularExpressions;
using Kelvo.Tools;

namespace Kelvo.Tests;

/// <summary>A shared server flooded by a stranger with many addresses, as loopback offers them, while players play on.</summary>
public sealed class FloodTests
{
    private const string Name = "Mei";

    [Fact]
    public async Task Idle_connections_from_many_addresses_neither_stop_the_server_nor_keep_a_player_out()
    {
        // Six times as many connections as the server keeps, so at least 250 must be closed.
        const int Most = 50, Idle = 300;
        using var server = new ScratchServer(options => options with { MostConnections = Most });
        server.AddPlayer(Name).Dispose();
        var endPoint = new IPEndPoint(IPAddress.Loopback, new Uri(server.Server.Url).Port);
        var sockets = new List<Socket>();
        try
        {
            for (var i = 0; i < Idle; i++)
            {
                var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
                sockets.Add(socket);
                socket.Bind(new IPEndPoint(IPAddress.Parse($"127.80.{i / 200}.{(i % 200) + 1}"), 0));
                await socket.ConnectAsync(endPoint);
            }

            foreach (var from in new[] { "127.81.0.1", "127.81.0.2" })
            {
                using var player = server.Client(from);
                Assert.Equal(200, (await SignIn(player, ScratchServer.Password)).Status);
            }

            // The server closes the one idle longest for each newcomer over its most; the closings take a moment to arrive.
            int Closed() => sockets.Count(socket => socket.Poll(0, SelectMode.SelectRead) && socket.Available == 0);
            // A socket that polls as readable with no bytes available has been closed by the
            // server. The loop waits up to 200 times 50 ms, ten seconds, and stops as soon as
            // enough are closed.
            for (var wait = 0; wait < 200 && Closed() < Idle - Most; wait++)
                await Task.Delay(50);
            Assert.InRange(Closed(), Idle - Most, Idle);
        }
        finally
        {
            sockets.ForEach(socket => socket.Dispose());
        }
    }

    [Fact]
    public async Task A_flood_that_fills_the_table_of_counts_shuts_out_no_one_who_did_nothing_wrong()
    {
        using var server = new ScratchServer(options => options with { MostCounts = 200 });
        server.AddPlayer(Name).Dispose();
        // Each stranger has two counts, of its sign-ins and of its tries: 300 in a table of 200.
        var flood = await Task.WhenAll(Enumerable.Range(1, 150).Select(async address =>
        {
            using var stranger = server.Client($"127.0.1.{address}");
            return await Task.WhenAll(Enumerable.Range(0, 2).Select(n => Post(stranger, "/social/sign-in", new
            {
                name = $"nobody {address} {n}",
                password = "made up",
            })));
        }));
        // Two tries are below any address's own limit, so a 429 here could come only from the
        // table being full.
        Assert.All(flood.SelectMany(replies => replies), reply => Assert.Equal(401, reply.Status));

        // A name longer than any account's is refused before it is counted, however many come.
        using var longNames = server.Client("127.0.1.200");
        // U+FDFA is one character that compatibility normalisation unfolds into 18, so a name of
        // 90 would grow to 1,620 if it were normalised.
        var refused = await Task.WhenAll(Enumerable.Range(0, 60).Select(n => Post(longNames, "/social/sign-in", new
        {
            name = $"{new string('\uFDFA', 90)}{n}",
            password = "made up",
        })));
        // Sixty tries are more than the 50 that an address is allowed below, so 401 throughout
        // shows that these were not counted.
        Assert.All(refused, reply => Assert.Equal(401, reply.Status));

        // One that is over its own limit is told how long to wait, in the header and in words alike.
        using var guesser = server.Client("127.0.2.1");
        // A new name each time keeps the limit for a single name out of play; the address passes
        // 50 tries and has the 51st refused.
        var guesses = await Task.WhenAll(Enumerable.Range(0, 51).Select(n => Post(guesser, "/social/sign-in", new
        {
            name = $"nobody {n}",
            password = "made up",
        })));
        var tooMany = Assert.Single(guesses, reply => reply.Status == 429);
        var minutes = int.Parse(Regex.Match(tooMany.Error, @"Wait (\d+) minutes?\.").Groups[1].Value);
        // Seconds are rounded up to whole minutes: 60 gives 1, and 61 gives (61 + 59) / 60 = 2.
        Assert.Equal((tooMany.RetryAfter + 59) / 60, minutes);

        // A fresh address that the full table holds no count for, which must not be taken for one
        // over its limit.
        using var player = server.Client("127.0.3.1");
        Assert.Equal(200, (await SignIn(player, ScratchServer.Password)).Status);
        Assert.Equal(200, (await Post(player, "/social/accounts", new { name = "Noor", password = ScratchServer.Password })).Status);
        Assert.Equal(200, (await Post(player, "/push/tokens", new { device = "a phone" })).Status);
    }

    [Fact]
    public async Task One_address_at_its_limits_takes_nothing_from_the_others()
    {
        using var server = new ScratchServer();
        using var taken = server.AddPlayer(Name);
        // Accounts are numbered in the order they are added, so Mei is 1 and the friends are 2 to
        // 6, as the picture paths below expect.
        var pictures = Enumerable.Range(0, 5).Select(_ => server.AddPlayer($"Friend {_}")).ToList();
        pictures.ForEach(client => client.Dispose());
        var key = server.Server.AccessKey;
        (string Path, Func<int, object> Body, int Sent)[] services =
        [
            ("/push/tokens", n => new { device = $"made up {n}" }, 2_001),
            ("/api/user.jsp", n => new { player_id = $"{n}", version = "1", platform = "p", country = "c", timezone = "t" }, 2_001),
            ("/analytics/events", n => new { device = "1", name = $"event {n}", parameters = new { } }, 20_001),
        ];
        using var greedy = server.Client("127.0.4.1");
        using var other = server.Client("127.0.4.2");
        foreach (var client in new[] { greedy, other })
            client.DefaultRequestHeaders.Add("access-key", key);
        // For tokens and events, Sent is one more than the 2,000 devices and 20,000 events that
        // the server stores in all. If refused requests used up that total, the other address
        // would be refused as well.
        foreach (var (path, body, sent) in services)
        {
            // Rounds of 200 keep the number of requests open at once within bounds.
            foreach (var round in Enumerable.Range(0, sent).Chunk(200))
                await Task.WhenAll(round.Select(n => Post(greedy, path, body(n))));
            // The path stands on both sides so that a failure names the service; -1 and -2 make
            // bodies that were not sent before.
            Assert.Equal((path, 429), (path, (await Post(greedy, path, body(-1))).Status));
            Assert.Equal((path, 200), (path, (await Post(other, path, body(-2))).Status));
        }

        // More pictures than are drawn in all, from one address; then a picture not drawn yet, from another.
        var drawn = await Task.WhenAll(Enumerable.Range(0, 1_001).Select(n => Get(greedy, $"/social/{(n % 5) + 2}/picture?width={(n / 5) + 1}")));
        // The 1,001 pictures all differ (n = 7 is account 4 at width 2), yet one address gets 200
        // drawn, which leaves room in the total for the next address.
        Assert.Equal(200, drawn.Count(status => status == 200));
        Assert.Equal(200, await Get(other, "/social/1/picture?width=7"));

        // Sign-ups of a taken name make nothing, and so cost no one else a new account.
        var signUps = await Task.WhenAll(Enumerable.Range(1, 12).Select(async address =>
        {
            using var stranger = server.Client($"127.0.5.{address}");
            var statuses = new List<int>();
            // Twelve addresses send 50 each, 600 in all; "mei" differs from the taken "Mei" in
            // case alone, hence the 409.
            for (var n = 0; n < 50; n++)
                statuses.Add((await Post(stranger, "/social/accounts", new { name = "mei", password = ScratchServer.Password })).Status);
            return statuses;
        }));
        Assert.All(signUps.SelectMany(statuses => statuses), status => Assert.Equal(409, status));
        using var newcomer = server.Client("127.0.5.100");
        Assert.Equal(200, (await Post(newcomer, "/social/accounts", new { name = "Noor", password = ScratchServer.Password })).Status);
    }

    [Fact]
    public async Task Guessers_at_their_limits_wait_for_their_password_checks_behind_a_player_who_signs_in()
    {
        using var server = new ScratchServer();
        // The player's own account is guessed at too.
        string[] names = [Name, "Ana", "Bo", "Cy", "Di"];
        foreach (var name in names)
            server.AddPlayer(name).Dispose();
        // Raised with Interlocked because replies arrive on several threads at once.
        var answered = 0;
        // Twenty addresses send ten guesses each, two for each name, few enough to be answered 401
        // and not 429. ToList starts them all without waiting for any.
        var guesses = Enumerable.Range(1, 20).Select(async address =>
        {
            using var guesser = server.Client($"127.0.6.{address}");
            await Task.WhenAll(Enumerable.Range(0, 10).Select(async n =>
            {
                var reply = await Post(guesser, "/social/sign-in", new { name = names[n % names.Length], password = $"guess {n}" });
                Assert.Equal(401, reply.Status);
                Interlocked.Increment(ref answered);
            }));
        }).ToList();

        await Task.Delay(300); // For the guesses to be waiting their turns.
        using var player = server.Client("127.0.7.1");
        Assert.Equal(200, (await SignIn(player, ScratchServer.Password)).Status);
        // Had the player queued behind all 200 guesses, nearly all would be answered by now; at
        // most 100 shows that the sign-in was let ahead.
        Assert.InRange(Volatile.Read(ref answered), 0, 100);
        // Awaited so that an assertion that failed inside a guess fails the test, and so that the
        // server outlives its requests.
        await Task.WhenAll(guesses);
    }

    private static Task<(int Status, int RetryAfter, string Error)> SignIn(HttpClient client, string password) =>
        Post(client, "/social/sign-in", new { name = Name, password });

    /// <summary>
    /// A refusal must carry JSON with an error text, or this throws and the test fails. RetryAfter
    /// is 0 when the header is absent or gives a date instead of a number of seconds.
    /// </summary>
    private static async Task<(int Status, int RetryAfter, string Error)> Post(HttpClient client, string path, object body)
    {
        using var reply = await client.PostAsJsonAsync(path, body);
        var error = reply.IsSuccessStatusCode
            ? ""
            : (await reply.Content.ReadFromJsonAsync<JsonElement>()).GetProperty("error").GetString()!;
        return ((int)reply.StatusCode, (int)(reply.Headers.RetryAfter?.Delta?.TotalSeconds ?? 0), error);
    }

    private static async Task<int> Get(HttpClient client, string path)
    {
        using var reply = await client.GetAsync(path);
        return (int)reply.StatusCode;
    }
}
