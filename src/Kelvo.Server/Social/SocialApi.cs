using System.Collections.Concurrent;
using Microsoft.AspNetCore.WebUtilities;

namespace Kelvo.Server;

/// <summary>Pictures, friends, scores, shares and app requests. Every other account is a friend.</summary>
/// <param name="identity">Names this server to the games that count the friends whom they paid for.</param>
internal sealed class SocialApi(
    Database database, Accounts accounts, Quotas quotas, PlayLimits play, TimeProvider time, string identity)
{
    private const int MostFriends = 50;
    private const int LongestText = 200;

    /// <summary>Pictures that one address may have drawn in a window, beside those drawn already.</summary>
    private const int PicturesPerAddress = 200;

    /// <summary>Pictures drawn in a window for everyone, which takes a few seconds of one core.</summary>
    private const int PicturesInAll = 1_000;

    private const int RequestsPerPlayer = 30;

    /// <summary>Requests of one sender that wait to be collected; a new one drops the oldest, so an account holds few rows.</summary>
    private const int WaitingPerSender = 50;

    /// <summary>Pictures kept drawn, as the same friends' are asked for on every visit to the map.</summary>
    private const int PicturesKept = 256;

    private static readonly TimeSpan PictureWindow = TimeSpan.FromMinutes(1);

    private readonly ConcurrentDictionary<(string Name, int Side), byte[]> pictures = [];
    private static readonly TimeSpan RequestWindow = TimeSpan.FromHours(1);

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapGet("/social/me/picture", http => SendPicture(http, accounts.Caller(http).Name));
        routes.MapGet("/social/{id:long}/picture", http => SendPicture(http, NameOf(long.Parse(http.Route("id")))));
        routes.MapGet("/social/me/invitable_friends", ListFriends);
        routes.MapGet("/social/{app}/scores", ListScores);
        routes.MapPost("/social/me/scores", SetScore);
        routes.MapPost("/social/me/shares", Share);
        routes.MapPost("/social/me/requests", SendRequests);
    }

    private Task SendPicture(HttpContext http, string name)
    {
        // Only drawing costs, so only pictures that have to be drawn are counted.
        var side = http.Count("width", Portrait.LargestSide);
        if (!pictures.TryGetValue((name, side), out var png))
        {
            quotas.Take("pictures", PicturesInAll, PictureWindow);
            quotas.Take($"pictures {http.Sender()}", PicturesPerAddress, PictureWindow);
            if (pictures.Count >= PicturesKept)
                pictures.Clear();
            png = pictures[(name, side)] = Portrait.Png(name, side);
        }

        return http.Reply(png, "image/png");
    }

    private string NameOf(long id) =>
        database.Read($"SELECT name FROM accounts WHERE id = {id}", row => row.GetString(0)).FirstOrDefault()
        ?? throw new Refusal("There is no such player.", StatusCodes.Status404NotFound);

    private Task ListFriends(HttpContext http) => http.Reply(new
    {
        data = database.Read(
            $"""
            SELECT id, name FROM accounts WHERE id <> {accounts.Caller(http).Id}
            ORDER BY id DESC LIMIT {http.Count("limit", MostFriends)}
            """,
            row => new
            {
                id = row.GetString(0),
                name = row.GetString(1),
                picture = new { data = new { url = $"/social/{row.GetInt64(0)}/picture?width=50" } },
            }),
    });

    // The best scores, and the caller's wherever it stands.
    private Task ListScores(HttpContext http) => http.Reply(new
    {
        data = database.Read(
            $"""
            SELECT id, name, score FROM social_scores JOIN accounts ON id = account
            WHERE account = {accounts.Caller(http).Id}
              OR account IN (SELECT account FROM social_scores ORDER BY score DESC, account LIMIT {MostFriends})
            ORDER BY score DESC, account
            """,
            row => new { user = new { id = row.GetString(0), name = row.GetString(1) }, score = row.GetInt32(2) }),
    });

    private async Task SetScore(HttpContext http)
    {
        var caller = accounts.Caller(http);
        var form = QueryHelpers.ParseQuery(await http.BodyText());
        // The score is the level that the player has opened, which is one past the last won.
        var score = Wire.Number(form.GetValueOrDefault("score"), "score", 0, play.LastLevel + 1);
        await database.Write($"INSERT OR REPLACE INTO social_scores VALUES ({caller.Id}, {score})");
        await http.ReplyDone();
    }

    private async Task Share(HttpContext http)
    {
        var caller = accounts.Caller(http);
        var title = Wire.Text((await http.Body<Story>()).Title, "title", LongestText);
        await database.Write($"INSERT OR REPLACE INTO shares VALUES ({caller.Id}, {title}, {time.GetUtcNow()})");
        await http.ReplyDone();
    }

    private async Task SendRequests(HttpContext http)
    {
        var caller = accounts.Caller(http);
        var request = await http.Body<AppRequest>();
        var title = Wire.Text(request.Title, "title", LongestText);
        var message = Wire.Text(request.Message, "message", LongestText);
        if (request.To.Length > MostFriends)
            throw new Refusal($"A request goes to at most {MostFriends} players.");

        quotas.Take($"requests {caller.Id}", RequestsPerPlayer, RequestWindow);
        var (sent, firstTimes) = await database.Write(connection =>
        {
            var (sent, firstTimes) = (0, new List<string>());
            foreach (var recipient in request.To.Distinct())
            {
                sent += connection.Run(
                    $"""
                    INSERT OR REPLACE INTO app_requests
                    SELECT id, {caller.Id}, {title}, {message} FROM accounts WHERE id = {recipient} AND id <> {caller.Id}
                    """);
                var first = connection.Run(
                    $"""
                    INSERT INTO invitations SELECT {caller.Id}, id FROM accounts WHERE id = {recipient} AND id <> {caller.Id}
                    ON CONFLICT DO NOTHING
                    """);
                if (first > 0)
                    firstTimes.Add($"{recipient}");
            }

            connection.Run(
                $"""
                DELETE FROM app_requests WHERE sender = {caller.Id} AND rowid NOT IN (
                  SELECT rowid FROM app_requests WHERE sender = {caller.Id} ORDER BY rowid DESC LIMIT {WaitingPerSender})
                """);
            return (sent, firstTimes);
        });
        if (sent == 0)
            throw new Refusal("The request has no recipient.");

        // Only friends never invited before earn the sender a reward; the game also pays once a friend of this server on
        // each device, and learns here which server that is.
        await http.Reply(new { success = true, firstTimes, server = identity });
    }

    private sealed record Story(string Title);

    private sealed record AppRequest(string Title, string Message, long[] To);
}
