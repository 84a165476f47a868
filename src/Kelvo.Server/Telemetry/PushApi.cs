/*
 * Lets games collect messages by asking for them. Register gives a device a random token and
 * stores only its hash; Deliver finds the device by that hash and returns the operator's messages
 * that it has not had, with the requests waiting for a signed-in player. The delivered column
 * holds how many entries the operator's file had at the last update, so new messages belong at the
 * file's end. Both handlers use DeviceLife, so a row too old for Deliver is one that Register
 * deletes.
 */
using System.Text.Json;

namespace Kelvo.Server;

/// <summary>Hands each device, once, the operator's messages and the app requests sent to its player.</summary>
internal sealed class PushApi(Database database, Accounts accounts, ServerFolder folder, Quotas quotas, TimeProvider time)
{
    private const int LongestId = 100;

    /// <summary>Registrations that one address may make in a window; a game makes one a run.</summary>
    private const int RegistrationsPerAddress = 100;

    private const int RegistrationsInAll = 2_000;

    /// <summary>Beyond this many devices, those that asked least lately are dropped.</summary>
    private const int DevicesKept = 100_000;

    private static readonly TimeSpan RegistrationWindow = TimeSpan.FromHours(1);

    /// <summary>A device that has not asked for messages for this long is forgotten; it registers again if it comes back.</summary>
    private static readonly TimeSpan DeviceLife = TimeSpan.FromDays(30);

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapPost("/push/tokens", Register);
        routes.MapPost("/push/messages", Deliver);
    }

    private async Task Register(HttpContext http)
    {
        var device = Wire.Text((await http.Body<Registration>()).Device, "device", LongestId);
        quotas.Take($"registrations {http.Sender()}", RegistrationsPerAddress, RegistrationWindow);
        quotas.Take("registrations", RegistrationsInAll, RegistrationWindow);
        var token = Secrets.NewToken();
        var now = time.GetUtcNow();
        await database.Write(connection =>
        {
            // A device that registers again gets a new token, and its old one stops working. Its
            // delivered count is left alone, so messages it has had are not repeated.
            connection.Run(
                $"""
                INSERT INTO push_devices (device, token_hash, seen)
                VALUES ({device}, {Secrets.Hash(token)}, {now.ToUnixTimeSeconds()})
                ON CONFLICT (device) DO UPDATE SET token_hash = excluded.token_hash, seen = excluded.seen
                """);
            connection.Run($"DELETE FROM push_devices WHERE seen <= {(now - DeviceLife).ToUnixTimeSeconds()}");
            // SQLite takes a negative LIMIT as no limit, so without max a table of 99,998 rows
            // would give -2 and lose them all.
            return connection.Run(
                $"""
                DELETE FROM push_devices WHERE rowid IN (SELECT rowid FROM push_devices ORDER BY seen, rowid
                  LIMIT max(0, (SELECT count(*) FROM push_devices) - {DevicesKept}))
                """);
        });
        await http.Reply(new { token });
    }

    private async Task Deliver(HttpContext http)
    {
        var hash = Secrets.Hash((await http.Body<Collection>()).Token);
        var now = time.GetUtcNow();
        var found = database.Read(
            $"""
            SELECT delivered, seen FROM push_devices
            WHERE token_hash = {hash} AND seen > {(now - DeviceLife).ToUnixTimeSeconds()}
            """,
            row => (row.GetInt32(0), row.GetInt64(1)));
        if (found is not [var (had, seen)])
            throw new Refusal("The push token is unknown.", StatusCodes.Status403Forbidden);

        var all = JsonSerializer.Deserialize<Message[]>(await File.ReadAllTextAsync(folder.PushMessages), Wire.Format) ?? [];
        // Lets the stored time lag by about a day, which is little beside the 30 days of
        // DeviceLife.
        var stale = seen <= (now - TimeSpan.FromDays(1)).ToUnixTimeSeconds(); // Noting every minute's visit would cost a write.
        // Tests for a difference, not for growth: if the file is cut from 5 entries to 2, the
        // count falls to 2 and the next entry added is delivered.
        if (all.Length != had || stale)
        {
            await database.Write(
                $"UPDATE push_devices SET delivered = {all.Length}, seen = {now.ToUnixTimeSeconds()} WHERE token_hash = {hash}");
        }

        // Without a signed-in player the requests stay in the table for a later visit.
        var requests = accounts.FindCaller(http) is { } player ? await TakeRequests(player) : [];
        // With 5 entries in the file and 3 had, the last two go out. Skipping past the end gives
        // none.
        await http.Reply(new { data = all.Skip(had).Concat(requests) });
    }

    /// <summary>
    /// One statement reads and removes the rows, so two visits can't take the same request. It goes
    /// through Write, although it returns rows, because it changes the table.
    /// </summary>
    private Task<List<Message>> TakeRequests(Account player) => database.Write(connection => connection.Rows(
        $"""
        DELETE FROM app_requests WHERE recipient = {player.Id}
        RETURNING title, message, (SELECT name FROM accounts WHERE id = sender)
        """,
        row => new Message(new(Wire.Shown(row.GetString(0)), Wire.Shown(row.GetString(1))), Wire.Shown(row.GetString(2)))));

    private sealed record Registration(string Device);

    private sealed record Collection(string Token);

    /// <summary>
    /// Describes both an entry of the operator's file and an app request, which fills only the
    /// notification and, in From, the sender's name.
    /// </summary>
    private sealed record Message(
        Notification? Notification = null, string? From = null, string? Link = null, Dictionary<string, string>? Data = null);

    private sealed record Notification(string Title, string Body);
}
