/*
 * Measures how fast a server answers under load and whether the scores it confirmed outlive a
 * sudden kill. Run seeds a database in a temporary folder, starts a separate server process on it,
 * lets the clients play, and judges the outcome from the same folder. These steps must not
 * overlap: Seed closes the database before the server opens it, and the server is dead before
 * Judge reads it. Position i in the token array, account i + 1 and position i in the tallies all
 * mean the same client, so that order must be kept throughout.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Net.Http.Json;
using Kelvo.Server;

namespace Kelvo.Tools;

/// <summary>./tool server-load: works a full server of its own hard on loopback, kills it, and checks what it kept.</summary>
public static class ServerLoadCommand
{
    private const int Accounts = 100_000;
    private const int Clients = 64;
    /// <summary>
    /// Requests of these rounds are sent like the others, but their times are thrown away. Their
    /// errors still count.
    /// </summary>
    private const int WarmUpRounds = 100;
    /// <summary>
    /// With no error, 64 clients × 600 rounds × 2 requests leave 76,800 times to judge.
    /// </summary>
    private const int Rounds = 600;
    private const int GoalMilliseconds = 50;

    /// <summary>The most that a seeded account has scored. The clients play the worst ones, whose ranks take longest.</summary>
    private const int BestScore = 20_000_000;

    /// <summary>
    /// Covers the wait for the server's first line as well as the play. Requests cut off by it
    /// count as errors, so a run that is too slow can't pass.
    /// </summary>
    private static readonly TimeSpan TimeLimit = TimeSpan.FromMinutes(2);
    private static readonly string[] Reads = ["?count=20", "/me", "/social?count=3"];

    public static Command Create()
    {
        var command = new Command(
            "server-load", $"Has {Clients} clients post and read scores on a server of {Accounts:N0} accounts.");
        command.SetAction((_, stop) => Run(stop));
        return command;
    }

    private static async Task<int> Run(CancellationToken stop)
    {
        var folder = Directory.CreateTempSubdirectory("kelvo-");
        try
        {
            Console.Error.WriteLine("Making accounts...");
            var tokens = await Seed(folder.FullName);
            Console.Error.WriteLine("Posting and reading...");
            var tallies = await PlayAgainstServer(folder.FullName, tokens, stop);
            return Judge(tallies, folder.FullName);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    // Straight into the database: hashing this many passwords would take an hour.
    private static async Task<string[]> Seed(string folder)
    {
        using var database = new Database(folder);
        return await database.Write(connection =>
        {
            connection.Run($"""
                WITH RECURSIVE ids (id) AS (SELECT 1 UNION ALL SELECT id + 1 FROM ids WHERE id < {Accounts})
                INSERT INTO accounts SELECT id, 'Player ' || id, 'player ' || id, '' FROM ids
                """);
            // The clients' own accounts, 1 to 64, get no entry here, so whatever Judge finds for
            // them came from their posts.
            connection.Run(
                $"INSERT INTO entries SELECT id, abs(random() % {BestScore}), 0, 0 FROM accounts WHERE id > {Clients}");
            var tokens = Enumerable.Range(0, Clients).Select(_ => Secrets.NewToken()).ToArray();
            // The table gets the hash, while the client keeps the token itself to send as its
            // bearer header.
            foreach (var (index, token) in tokens.Index())
                connection.Run(
                    $"INSERT INTO sessions VALUES ({Secrets.Hash(token)}, {index + 1}, {DateTimeOffset.UtcNow.ToUnixTimeSeconds()})");
            return tokens;
        });
    }

    private static async Task<Tally[]> PlayAgainstServer(string folder, string[] tokens, CancellationToken stop)
    {
        // Port 0 lets the system pick a free port. The real address is then read from the server's
        // first output line, after the greeting's fixed prefix.
        string[] arguments =
            [typeof(ServeCommand).Assembly.Location, ServeCommand.Name, "--urls", "http://127.0.0.1:0", "--data-dir", folder];
        // As ./tool serve runs it.
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true };
        start.Environment["DOTNET_GCDynamicAdaptationMode"] = "1";
        using var server = Process.Start(start)!;
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(stop);
        limit.CancelAfter(TimeLimit);
        try
        {
            var greeting = await server.StandardOutput.ReadLineAsync(limit.Token)
                ?? throw new IOException("The server did not start.");
            // WhenAll gives the tallies in the order of the tokens, whichever client ends first.
            // Judge relies on this to match them to accounts.
            return await Task.WhenAll(
                tokens.Select(token => Play(new Uri(greeting[ServeCommand.Greeting.Length..]), token, limit.Token)));
        }
        finally
        {
            // The kill gives the server no chance to write anything late, so only what it had
            // already stored can be found. Waiting for the exit keeps it from still holding the
            // files when Judge opens them and Run deletes the folder.
            server.Kill();
            server.WaitForExit();
        }
    }

    /// <summary>One client, which posts a higher score and reads the leaderboard by turns, without a pause.</summary>
    private static async Task<Tally> Play(Uri server, string token, CancellationToken stop)
    {
        using var client = ScratchServer.ClientOf(server);
        client.DefaultRequestHeaders.Authorization = new("Bearer", token);
        var tally = new Tally();
        for (var round = 1; round <= WarmUpRounds + Rounds && !stop.IsCancellationRequested; round++)
        {
            if (round == WarmUpRounds + 1)
                tally.Milliseconds.Clear();
            // Scores rise by 1,000 a round up to 700,000, far below most seeded ones, and so each
            // post improves on the client's last.
            var attributes = new Dictionary<string, int> { ["SCORE"] = round * 1000 };
            var submission = new { eventKey = "SUBMIT_SCORE", attributes };
            if (await tally.Time(() => client.PostAsJsonAsync("/leaderboard/events", submission, stop)))
                tally.Acknowledged = attributes["SCORE"];
            // The reads take turns by round: round 1 asks for "/me", round 2 for "/social?count=3"
            // and round 3 for "?count=20".
            await tally.Time(() => client.GetAsync($"/leaderboard/LEADERBOARD{Reads[round % Reads.Length]}", stop));
        }

        return tally;
    }

    private static int Judge(Tally[] tallies, string folder)
    {
        using var database = new Database(folder);
        var kept = database.Read(
            $"SELECT account, score FROM entries WHERE account <= {Clients}", row => (row.GetInt32(0), row.GetInt32(1)))
            .ToDictionary();
        // A stored score above the acknowledged one is no loss, since a post may be stored though
        // its reply never arrived. Acknowledged 700,000 and stored 699,000 is a loss. A client
        // without a row counts as 0, which is a loss only if some post of its was acknowledged.
        var lost = tallies.Index().Count(client => kept.GetValueOrDefault(client.Index + 1) < client.Item.Acknowledged);
        var errors = tallies.Sum(tally => tally.Errors);
        var times = tallies.SelectMany(tally => tally.Milliseconds).Order().ToList();
        // Both are picked by position in the sorted times: of 76,800, the median is at index
        // 38,400 and the 99th percentile at 76,032. An empty list gives 0 instead of throwing.
        var (median, slow) = (times.ElementAtOrDefault(times.Count / 2), times.ElementAtOrDefault(times.Count * 99 / 100));
        var passed = errors == 0 && lost == 0 && slow < GoalMilliseconds;
        return Work.Conclude(
            $"{times.Count:N0} requests timed: {errors} errors, {lost} writes lost, "
                + $"median {median:0.0} ms, 99th percentile {slow:0.0} ms.",
            passed ? [] : [$"The goal is no error, no lost write and a 99th percentile under {GoalMilliseconds} ms."]);
    }

    /// <summary>
    /// Belongs to one client, which awaits each request before the next, so it needs no lock. Judge
    /// reads it only after all clients have ended.
    /// </summary>
    private sealed class Tally
    {
        public List<double> Milliseconds { get; } = [];
        public int Errors { get; private set; }

        /// <summary>The last score that the server said it had stored.</summary>
        public int Acknowledged { get; set; }

        /// <summary>
        /// Only successful requests leave a time; a failed one, an error status or a timeout adds
        /// to the errors instead. Any other exception passes through and ends the run.
        /// </summary>
        public async Task<bool> Time(Func<Task<HttpResponseMessage>> request)
        {
            var start = Stopwatch.GetTimestamp();
            try
            {
                using var reply = await request();
                reply.EnsureSuccessStatusCode();
                Milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                return true;
            }
            catch (Exception failure) when (failure is HttpRequestException or OperationCanceledException)
            {
                Errors++;
                return false;
            }
        }
    }
}
