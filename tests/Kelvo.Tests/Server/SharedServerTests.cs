/*
 * Tests the limits and rules of a server shared by strangers: sign-in guesses, services without
 * accounts, floods, sessions, requests, scores and names. Clients get loopback addresses of their
 * own, bursts go out in parallel, and replies are reduced to a status and a wait. Time passes when
 * a test advances server.Time, so limits and expiry need no real waiting. Where replies do not
 * tell enough, Count and DatabaseBytes look at the database file beside the running server.
 */
using System.Net;
using System.Net.Http.Json;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Kelvo.Server;
using Microsoft.AspNetCore.Identity;
using Microsoft.Data.Sqlite;
using SkiaSharp;
using Xunit.Abstractions;

namespace Kelvo.Tests;

/// <summary>A shared server, played on by strangers from addresses of their own.</summary>
public sealed class SharedServerTests(ITestOutputHelper output) : IDisposable
{
    /// <summary>
    /// Differs from the address that server.Client() uses when given none, so the two are counted
    /// apart.
    /// </summary>
    private const string Owner = "127.0.0.2";

    /// <summary>
    /// The order in which the leaderboard test joins an entry: "Mei 90000 70 30" is name, score,
    /// stars and level.
    /// </summary>
    private static readonly string[] Columns = ["userName", "MAX-SCORE", "MAX-STAR", "MAX-LEVEL"];

    private readonly ScratchServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task A_guesser_is_held_back_while_the_owner_signs_in_from_elsewhere_at_once()
    {
        server.AddPlayer("Mei").Dispose();
        using var guesser = server.Client();
        using var owner = server.Client(Owner);

        // Twelve at once: five are checked and seven refused. Which ones is not settled, so the
        // statuses are sorted before they are compared.
        var guesses = await Task.WhenAll(Enumerable.Range(0, 12).Select(guess => SignIn(guesser, $"guess {guess}")));
        Assert.Equal([.. Enumerable.Repeat(401, 5), .. Enumerable.Repeat(429, 7)], guesses.Select(reply => reply.Status).Order());
        Assert.All(guesses.Where(reply => reply.Status == 429), reply => Assert.InRange(reply.RetryAfter, 1, 300));
        // The right password is refused as well while the limit holds, so the guesser does not
        // learn that it was right.
        Assert.Equal(429, (await SignIn(guesser, ScratchServer.Password)).Status);
        // The same name from another address gets through, so the limit belongs to name and
        // address together.
        Assert.Equal(200, (await SignIn(owner, ScratchServer.Password)).Status);

        // Others' guesses hold no one back: not strangers that have guessed less, nor the owner after a typo.
        using var typist = server.Client("127.0.0.5");
        Assert.Equal(401, (await SignIn(typist, "a typo")).Status);
        var strangers = await Task.WhenAll(Enumerable.Range(10, 30).Select(async i =>
        {
            using var stranger = server.Client($"127.0.0.{i}");
            return await Task.WhenAll(Enumerable.Range(0, 6).Select(guess => SignIn(stranger, $"guess {guess}")));
        }));
        Assert.All(strangers, replies => Assert.Equal(
            [.. Enumerable.Repeat(401, 5), 429], replies.Select(reply => reply.Status).Order()));
        Assert.Equal(200, (await SignIn(typist, ScratchServer.Password)).Status);
        // The five minutes match the longest wait of 300 seconds checked above, after which the
        // guesser may try again.
        server.Time.Advance(TimeSpan.FromMinutes(5));
        Assert.Equal(200, (await SignIn(guesser, ScratchServer.Password)).Status);
    }

    [Fact]
    public async Task What_needs_no_account_is_bounded_by_address_and_in_all_and_what_is_stored_expires()
    {
        using var player = server.AddPlayer("Mei");
        using var owner = server.Client(Owner);
        (string Path, Func<int, object> Body, int PerAddress)[] services =
        [
            ("/push/tokens", n => new { device = $"made up {n}" }, 100),
            ("/analytics/events", n => new { device = "1", name = $"event {n}", parameters = new { } }, 1_000),
        ];
        foreach (var (path, body, perAddress) in services)
        {
            // Five more than the address is allowed, so exactly five must be refused, in whatever
            // order they arrive.
            var replies = await Task.WhenAll(Enumerable.Range(0, perAddress + 5).Select(n => Post(player, path, body(n))));
            Assert.Equal(
                [.. Enumerable.Repeat(200, perAddress), .. Enumerable.Repeat(429, 5)],
                replies.Select(reply => reply.Status).Order());
            // Another address is served at once, so the refusals above were for the first address
            // and not for the total.
            Assert.Equal(200, (await Post(owner, path, body(-1))).Status);
        }

        // A picture drawn already costs nothing and is not counted.
        var pictures = await Task.WhenAll(Enumerable.Range(1, 205).Select(side => Get(player, $"/social/1/picture?width={side}")));
        // Widths 1 to 205 are as many different pictures, of which an address gets 200 drawn.
        Assert.Equal(5, pictures.Count(reply => reply.Status == 429));
        Assert.Equal(200, (await Get(player, "/social/1/picture?width=1")).Status);
        Assert.Equal(200, (await Get(owner, "/social/1/picture?width=250")).Status);

        var token = (await (await owner.PostAsJsonAsync("/push/tokens", new { device = "kept" })).Content
            .ReadFromJsonAsync<JsonElement>()).GetProperty("token").GetString();
        // After 29 days the token and the session still work. The 31 days that follow are longer
        // than they last, whether counted from the start or from the use on day 29.
        server.Time.Advance(TimeSpan.FromDays(29));
        Assert.Equal(200, (await Post(owner, "/push/messages", new { token })).Status);
        Assert.Equal(200, (await Get(player, "/leaderboard/LEADERBOARD")).Status);
        server.Time.Advance(TimeSpan.FromDays(31));
        Assert.Equal(403, (await Post(owner, "/push/messages", new { token })).Status);
        Assert.Equal(401, (await Get(player, "/leaderboard/LEADERBOARD")).Status);

        // The next sign-in and registration clear away what has lapsed.
        server.AddPlayer("Noor").Dispose();
        Assert.Equal(200, (await Post(player, "/push/tokens", new { device = "after a month" })).Status);
        // What remains is Noor's session and the device registered last; the rows from before the
        // two months are gone.
        Assert.Equal([1, 1], Count("SELECT count(*) FROM sessions", "SELECT count(*) FROM push_devices"));
    }

    [Fact]
    public async Task A_flood_from_many_addresses_stores_no_more_than_the_bounds()
    {
        // Each address stays below its own limits of 100 tokens and 1,000 events, so refusals can
        // come only from the totals: 120 x 20 = 2,400 tokens meet a bound of 2,000, and 120 x 200
        // = 24,000 events one of 20,000.
        const int Addresses = 120;
        const int Registrations = 20;
        const int Events = 200;
        var before = DatabaseBytes();
        var replies = await Task.WhenAll(Enumerable.Range(1, Addresses).Select(async address =>
        {
            using var client = server.Client($"127.0.1.{address}");
            // One list for each address, filled by one request after another, so it needs no lock.
            var statuses = new List<int>();
            for (var n = 0; n < Registrations; n++)
            {
                var device = new { device = $"{address} {n} {new string('x', 80)}" };
                statuses.Add((await Post(client, "/push/tokens", device)).Status);
            }

            for (var n = 0; n < Events; n++)
            {
                var body = new { device = $"{address}", name = $"flood {n}", parameters = new { text = new string('x', 400) } };
                statuses.Add((await Post(client, "/analytics/events", body)).Status);
            }

            return statuses;
        }));

        var all = replies.SelectMany(statuses => statuses).ToList();
        var rows = Count("SELECT count(*) FROM push_devices", "SELECT count(*) FROM events");
        var after = DatabaseBytes();
        output.WriteLine(
            $"{all.Count} requests from {Addresses} addresses: {all.Count(status => status == 429)} refused, "
                + $"{rows[0]} push devices and {rows[1]} events stored, database {before:N0} bytes before and {after:N0} after");
        // Every one of the 26,400 requests is either taken or refused as too many; an error of the
        // server under load would show here.
        Assert.Equal(all.Count, all.Count(status => status is 200 or 429));
        // Exact numbers: the tables fill up to their bounds and no further, even with 120 clients
        // writing at once.
        Assert.Equal([2_000, 20_000], rows);
    }

    [Fact]
    public async Task Right_passwords_too_are_bounded_by_address_and_the_owner_elsewhere_still_signs_in()
    {
        server.AddPlayer("Mei").Dispose();
        using var busy = server.Client("127.0.0.4");
        var statuses = new List<int>();
        foreach (var round in Enumerable.Range(0, 101).Chunk(5)) // As many at once as the name takes from one address.
        {
            var replies = await Task.WhenAll(round.Select(_ => SignIn(busy, ScratchServer.Password)));
            statuses.AddRange(replies.Select(reply => reply.Status));
        }

        // Compared without sorting: twenty rounds of five succeed, and the 101st request goes
        // alone in the last round.
        Assert.Equal([.. Enumerable.Repeat(200, 100), 429], statuses);
        using var owner = server.Client(Owner);
        Assert.Equal(200, (await SignIn(owner, ScratchServer.Password)).Status);
        // Over a hundred sign-ins succeeded for this account, yet it keeps ten sessions, so the
        // table does not grow with each sign-in.
        Assert.Equal([10], Count("SELECT count(*) FROM sessions"));
    }

    [Fact]
    public async Task A_sender_holds_only_a_few_waiting_requests_however_many_players_it_asks()
    {
        using var sender = server.AddPlayer("Mei");
        for (var n = 0; n < 60; n++)
        {
            // True once in this range, at n = 39: the clock moves on five minutes, so that the
            // sign-ups do not all fall within one stretch of time.
            if (n % 40 == 39)
                server.Time.Advance(TimeSpan.FromMinutes(5));
            server.AddPlayer($"Friend {n}").Dispose();
        }

        // Mei is account 1 and the friends are 2 to 61, so the two requests together ask all 60 of
        // them, 50 and then 10.
        foreach (var to in new[] { Enumerable.Range(2, 50), Enumerable.Range(52, 10) })
        {
            var request = new { title = "Invite Friends", message = "Great game, Join me now!", to = to.ToArray() };
            Assert.Equal(200, (await Post(sender, "/social/me/requests", request)).Status);
        }

        // Nor does its record of whom it has invited, which pays it for the first 50 only.
        var more = new { title = "Invite Friends", message = "Great game, Join me now!", to = new[] { "2", "62" } };
        // This friend becomes account 62, so the request names an existing player not invited
        // before. It must be added before the request goes out.
        server.AddPlayer("Friend 60").Dispose();
        var again = await sender.PostAsJsonAsync("/social/me/requests", more);
        // Account 62 is new to the sender, but 50 invitations are on record already, so it does
        // not count as a first time.
        Assert.Equal([], (await again.Content.ReadFromJsonAsync<JsonElement>()).GetProperty("firstTimes").EnumerateArray());
        // Of the waiting requests 50 are kept and the older ones give way: the one to 61, from the
        // second batch, is there, and the one to 3, from the first, is gone.
        Assert.Equal([50, 1, 0, 50], Count(
            "SELECT count(*) FROM app_requests",
            "SELECT count(*) FROM app_requests WHERE recipient = 61",
            "SELECT count(*) FROM app_requests WHERE recipient = 3",
            "SELECT count(*) FROM invitations"));
    }

    [Fact]
    public async Task The_leaderboard_refuses_what_no_play_reaches_and_stores_none_of_it()
    {
        using var player = server.AddPlayer("Mei", score: 90_000, levels: 30);
        // The limits come from here: three stars for each level, so with a last level of 100, 300
        // stars would pass and 301 would not. The cases hold long values and add 1L, so that going
        // past int.MaxValue does not wrap round to a negative number.
        var play = ScratchServer.Play;
        (string Key, long Value, int Status)[] cases =
        [
            ("LEVEL", play.LastLevel, 200),
            ("LEVEL", play.LastLevel + 1, 400),
            ("LEVEL", int.MaxValue, 400),
            ("STAR", 3 * play.LastLevel, 200),
            ("STAR", (3 * play.LastLevel) + 1, 400),
            ("SCORE", play.MostScore + 1L, 400),
            ("SCORE", int.MaxValue, 400),
            ("SCORE", int.MaxValue + 1L, 400),
        ];
        using var other = server.AddPlayer("Noor");
        foreach (var (key, value, status) in cases)
        {
            // With three dollar signs, only triple braces insert a value and single ones stay
            // JSON: STAR and 5 give "SUBMIT_STAR" with the attribute "STAR": 5.
            var body = $$$"""{"eventKey": "SUBMIT_{{{key}}}", "attributes": {"{{{key}}}": {{{value}}}}}""";
            var reply = await other.PostAsync("/leaderboard/events", new StringContent(body));
            Assert.Equal((key, value, status), (key, value, (int)reply.StatusCode));
        }

        // A number is a number, and a text that reads as one is refused.
        var text = await other.PostAsync(
            "/leaderboard/events", new StringContent("""{"eventKey": "SUBMIT_SCORE", "attributes": {"SCORE": "5"}}"""));
        Assert.Equal(HttpStatusCode.BadRequest, text.StatusCode);

        // This path takes one more than the last level, where the LEVEL event above stops at the
        // last level itself.
        foreach (var (score, status) in new[] { (play.LastLevel + 1, 200), (play.LastLevel + 2, 400), (int.MaxValue, 400) })
        {
            var reply = await other.PostAsync("/social/me/scores", new StringContent($"score={score}"));
            Assert.Equal((score, status), (score, (int)reply.StatusCode));
        }

        var board = await player.GetFromJsonAsync<JsonElement>("/leaderboard/LEADERBOARD");
        // Noor's entry holds just the accepted values, and a score of 0, since each SCORE sent was
        // refused.
        Assert.Equal(
            ["Mei 90000 70 30", $"Noor 0 {3 * play.LastLevel} {play.LastLevel}"],
            board.GetProperty("data").EnumerateArray().Select(entry =>
                string.Join(' ', Columns.Select(key => entry.GetProperty(key)))));
        // Staying below int.MaxValue means that one point over the most still fits an int, so the
        // refusal above comes from the bound and not from an overflow.
        Assert.InRange(play.MostScore, 20_000_000, int.MaxValue - 1);
        output.WriteLine($"Most score: {play.MostScore:N0} over {play.LastLevel} levels");
    }

    [Fact]
    public async Task A_name_that_looks_like_another_or_mixes_alphabets_is_refused()
    {
        // Each model is the name that some case below resembles or repeats, so all must exist
        // before the cases run.
        foreach (var model in new[] { "Mei Lin", "Straße", "Alice", "sophia", "KATE", "ABE" })
            server.AddPlayer(model).Dispose();
        (string Name, int Status, string Says)[] cases =
        [
            ("AIice", 409, "looks"), // a capital I
            ("Al\u0131ce", 409, "looks"), // a dotless i
            ("\u0455\u043E\u0440\u04BB\u0456\u0430", 409, "looks"), // Cyrillic
            ("\u041A\u0410\u0422\u0415", 409, "looks"),
            ("\u0391\u0392\u0395", 409, "looks"), // Greek
            ("\uA4EE\uA4E1\uA4F2\uA4DA\uA4F0", 409, "looks"), // Lisu
            ("\u13AA\u13DE\u13A5\u13DF\u13AC", 409, "looks"), // Cherokee
            ("Alicia", 200, ""),
            ("Kate Lin", 200, ""),
            ("STRASSE", 409, "taken"),
            ("M\u0435i", 400, "one alphabet"), // a Cyrillic e
            ("\u0410lex", 400, "one alphabet"), // a Cyrillic A
            ("Ｍei", 400, "special forms"),
            ("ﬁona", 400, "special forms"),
            ("Mei\u200BLin", 400, "letters, digits"),
            ("\u3164Mei", 400, "invisible"),
            ("Mei\u3164Lin", 400, "invisible"),
            ("MEI LIN", 409, "taken"),
            ("mei lin", 409, "taken"),
            ("Zoë", 200, ""),
            ("Ирина", 200, ""),
            ("山田たろう", 200, ""),
            ("김민준", 200, ""),
            ("Noor 2", 200, ""),
        ];

        // The cases run in order and each 200 adds an account, so a new case is also compared with
        // the names accepted above it.
        foreach (var (name, status, says) in cases)
        {
            using var client = server.Client();
            var reply = await client.PostAsJsonAsync("/social/accounts", new { name, password = ScratchServer.Password });
            Assert.Equal((name, status), (name, (int)reply.StatusCode));
            // The status alone does not tell the reasons apart. A 409 is "taken" when the names
            // match once case is folded, as STRASSE and Straße do, and "looks" when other letters
            // are drawn alike; a 400 refuses the name for its own characters.
            if (status != 200)
                Assert.Contains(says, (await reply.Content.ReadFromJsonAsync<JsonElement>()).GetProperty("error").GetString());
        }
    }

    [Fact]
    public async Task The_shares_picture_is_served()
    {
        using var game = server.Start();
        using var client = server.Client();

        using var reply = await client.GetAsync(Links.SharePicture);

        using var picture = SKBitmap.Decode(await reply.Content.ReadAsByteArrayAsync());
        // Decoding the bytes and measuring the width shows that a whole picture came back, not
        // just the right header.
        Assert.Equal(("image/jpeg", 1200), (reply.Content.Headers.ContentType?.MediaType, picture.Width));
    }

    [Fact]
    public async Task A_file_from_before_keeps_its_players_and_their_sign_ins_under_the_new_keys()
    {
        var folder = Path.Combine(Path.GetTempPath(), Path.GetRandomFileName());
        Directory.CreateDirectory(folder);
        try
        {
            var token = "an-old-sign-in";
            // Writes an older database by hand. Its sessions and push_devices have no column for a
            // time, although the server lets both lapse, so opening the file has to bring the
            // tables up to date. Pooling is off so that the file is released when the connection
            // closes.
            using (var old = new SqliteConnection($"Data Source={Path.Combine(folder, "server.db")};Pooling=False"))
            {
                old.Open();
                using var command = new SqliteCommand(
                    $"""
                    CREATE TABLE accounts (id INTEGER PRIMARY KEY, name TEXT NOT NULL, name_key TEXT NOT NULL UNIQUE,
                      password_hash TEXT NOT NULL);
                    CREATE TABLE sessions (token_hash BLOB PRIMARY KEY, account INTEGER NOT NULL) WITHOUT ROWID;
                    CREATE TABLE push_devices (device TEXT PRIMARY KEY, token_hash BLOB NOT NULL UNIQUE,
                      delivered INTEGER NOT NULL DEFAULT 0);
                    INSERT INTO accounts VALUES (1, 'Ｍei', 'ｍei', @hash);
                    INSERT INTO sessions VALUES (@token, 1);
                    """,
                    old);
                var hash = new PasswordHasher<string>().HashPassword("Ｍei", ScratchServer.Password);
                command.Parameters.AddWithValue("@hash", hash);
                // The table holds the SHA-256 hash of the token, not the token, and the client
                // below sends the plain text, so the server has to hash it the same way to find
                // the session.
                command.Parameters.AddWithValue("@token", SHA256.HashData(Encoding.UTF8.GetBytes(token)));
                command.ExecuteNonQuery();
            }

            using var again = new KelvoServer(new ServerOptions(folder) { Play = ScratchServer.Play });
            await again.Ready;
            using var client = ScratchServer.ClientOf(new Uri(again.Url));
            client.DefaultRequestHeaders.Authorization = new("Bearer", token);

            Assert.Equal(200, (await Get(client, "/leaderboard/LEADERBOARD")).Status);
            // The kept name begins with a full-width M, which a new account may no longer have,
            // but its owner must still get in. Its key was "ｍei"; a plain "MEI" gives 409 only if
            // the key has been rewritten to the folded form.
            var (kept, same) = (new { name = "Ｍei", password = ScratchServer.Password }, new { name = "MEI", password = "new one!" });
            Assert.Equal(200, (await Post(client, "/social/sign-in", kept)).Status);
            Assert.Equal(409, (await Post(client, "/social/accounts", same)).Status);
        }
        finally
        {
            // The second server is disposed as the try block ends, before this runs, so none of
            // its files are open when the folder goes.
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Signs in with small letters to an account made as "Mei", so each use also relies on names
    /// matching without regard to case.
    /// </summary>
    private static async Task<(int Status, int RetryAfter)> SignIn(HttpClient client, string password) =>
        await Post(client, "/social/sign-in", new { name = "mei", password });

    private static async Task<(int Status, int RetryAfter)> Post(HttpClient client, string path, object body) =>
        Read(await client.PostAsJsonAsync(path, body));

    private static async Task<(int Status, int RetryAfter)> Get(HttpClient client, string path) =>
        Read(await client.GetAsync(path));

    /// <summary>
    /// Disposes the reply, so callers can send thousands without holding on to responses. The wait
    /// is 0 when there is no Retry-After header in seconds.
    /// </summary>
    private static (int Status, int RetryAfter) Read(HttpResponseMessage reply)
    {
        using (reply)
            return ((int)reply.StatusCode, (int)(reply.Headers.RetryAfter?.Delta?.TotalSeconds ?? 0));
    }

    /// <summary>
    /// Opens its own connection to the file that the server is using and returns one number for
    /// each query, in order. SQLite hands integers back as long, so a query must yield one integer
    /// for the cast to hold.
    /// </summary>
    private long[] Count(params string[] queries)
    {
        using var connection = new SqliteConnection($"Data Source={Path.Combine(server.Server.Folder.Root, "server.db")}");
        connection.Open();
        return [.. queries.Select(query => (long)new SqliteCommand(query, connection).ExecuteScalar()!)];
    }

    /// <summary>
    /// The pattern also takes in files that SQLite may keep beside the database, such as a
    /// write-ahead log, where recent writes can still lie.
    /// </summary>
    private long DatabaseBytes() =>
        Directory.GetFiles(server.Server.Folder.Root, "server.db*").Sum(file => new FileInfo(file).Length);
}
