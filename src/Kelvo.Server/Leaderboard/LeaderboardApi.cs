/*
 * Keeps one row of best values for each account in entries, and lists them by rank. LogEvent
 * checks a reported value against PlayLimits and merges it into the row, so values only rise.
 * ListBest works out ranks in memory, while the other two lists take them from ranked. Each
 * handler first asks accounts for the caller.
 */
namespace Kelvo.Server;

/// <summary>The leaderboard: each player's highest total score, stars and level, ranked by score.</summary>
internal sealed class LeaderboardApi(Database database, Accounts accounts, PlayLimits play)
{
    private const string ShortCode = "LEADERBOARD";
    /// <summary>
    /// Both the largest count that a request may ask for and the one used when it names none.
    /// </summary>
    private const int MostEntries = 50;

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapPost("/leaderboard/connect", Connect);
        routes.MapPost("/leaderboard/events", LogEvent);
        routes.MapGet($"/leaderboard/{ShortCode}", ListBest);
        routes.MapGet($"/leaderboard/{ShortCode}/social", ListWithCaller);
        routes.MapGet($"/leaderboard/{ShortCode}/me", SendOwnEntry);
    }

    private Task Connect(HttpContext http) => http.Reply(new { success = true, userId = $"{accounts.Caller(http).Id}" });

    private async Task LogEvent(HttpContext http)
    {
        var caller = accounts.Caller(http);
        var (key, attributes) = await http.Body<ScoreEvent>();
        int Value(string name, int most) => attributes.TryGetValue(name, out var value) && value >= 0 && value <= most
            ? value
            : throw new Refusal($"{key} needs the attribute {name}, from 0 to {most}, which play can reach.");

        // An event sets one value and leaves the others 0, which the max below ignores: a row of
        // 900, 12, 5 that gets 14 stars becomes 900, 14, 5. Sending an event twice changes nothing
        // more.
        var (score, star, level) = key switch
        {
            "SUBMIT_SCORE" => (Value("SCORE", play.MostScore), 0, 0),
            "SUBMIT_STAR" => (0, Value("STAR", play.MostStars), 0),
            "SUBMIT_LEVEL" => (0, 0, Value("LEVEL", play.LastLevel)),
            _ => throw new Refusal("There is no such event."),
        };
        await database.Write(
            $"""
            INSERT INTO entries VALUES ({caller.Id}, {score}, {star}, {level}) ON CONFLICT DO UPDATE
            SET score = max(score, excluded.score), star = max(star, excluded.star), level = max(level, excluded.level)
            """);
        await http.ReplyDone();
    }

    private Task ListBest(HttpContext http)
    {
        accounts.Caller(http);
        // The 0 fills the rank column that Entry.From reads, until the reply sets it. Ordering by
        // account too keeps ties in a fixed order, so the limit cuts at the same place.
        var best = database.Read(
            $"""
            SELECT account, name, score, star, level, 0 FROM entries JOIN accounts ON id = account
            ORDER BY score DESC, account LIMIT {http.Count("count", MostEntries)}
            """,
            Entry.From);
        // The rank is the place of the first entry with the same score: 900, 700, 700, 500 get 1,
        // 2, 2, 4. This holds only because the list starts at the top.
        return http.Reply(new
        {
            data = best.Select(entry => entry with { Rank = best.FindIndex(first => first.Score == entry.Score) + 1 }),
        });
    }

    // The caller is always among them, however many friends are ahead: a game gets its levels back from this list.
    private Task ListWithCaller(HttpContext http)
    {
        var caller = accounts.Caller(http).Id;
        // The caller is left out of the inner list and takes one place of the count: 50 gives 49
        // others, and 1 gives the caller alone.
        return http.Reply(new
        {
            data = database.Read(
                $"""
                SELECT * FROM ranked WHERE account IN (
                  SELECT {caller} UNION ALL SELECT * FROM (
                    SELECT account FROM entries WHERE account <> {caller}
                    ORDER BY score DESC, account LIMIT {http.Count("count", MostEntries) - 1}))
                ORDER BY score DESC, account
                """,
                Entry.From),
        });
    }

    /// <summary>
    /// With no row the reply is an empty object. ToDictionary throws on a second row, so ranked
    /// must hold one at most for an account.
    /// </summary>
    private Task SendOwnEntry(HttpContext http) => http.Reply(
        database.Read($"SELECT * FROM ranked WHERE account = {accounts.Caller(http).Id}", Entry.From)
            .ToDictionary(_ => ShortCode));

    /// <summary>
    /// Wire.Format refuses a body that lacks either part, or has an attribute that is not a whole
    /// number.
    /// </summary>
    private sealed record ScoreEvent(string EventKey, Dictionary<string, int> Attributes);
}
