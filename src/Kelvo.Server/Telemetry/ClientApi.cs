/*
 * Hands out the operator's remote values and stores device notices and analytics events. The two
 * handlers that store check the text first, then take from the quotas, and reply once the write is
 * committed. Each insert is followed, in the same change, by a delete of the oldest rows, which
 * bounds the table.
 */
using System.Text.Json;

namespace Kelvo.Server;

/// <summary>What a game asks and tells without signing in: remote values, its device, and analytics events.</summary>
internal sealed class ClientApi(Database database, ServerFolder folder, string accessKey, Quotas quotas, TimeProvider time)
{
    private const int LongestText = 100;
    private const int LongestParameters = 500;

    /// <summary>Older events and devices are dropped, so that they can't fill the disk.</summary>
    private const int EventsKept = 200_000;

    private const int DevicesKept = 100_000;

    /// <summary>Events that one address may send in a window, well above what a game sends while it is played.</summary>
    private const int EventsPerAddress = 1_000;

    /// <summary>
    /// Twenty addresses that each send their full 1,000 use this up.
    /// </summary>
    private const int EventsInAll = 20_000;
    private const int NoticesPerAddress = 100;
    private const int NoticesInAll = 2_000;

    private static readonly TimeSpan EventWindow = TimeSpan.FromMinutes(10);
    private static readonly TimeSpan NoticeWindow = TimeSpan.FromHours(1);

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapGet("/api/remote_config.jsp", SendRemoteValues);
        routes.MapPost("/api/user.jsp", NoteDevice);
        routes.MapPost("/analytics/events", NoteEvent);
    }

    private static string Short(string text, string name) => Wire.Text(text, name, LongestText);

    private void RequireKey(HttpContext http)
    {
        if (!Secrets.Match(http.Request.Headers["access-key"].ToString(), accessKey))
            throw new Refusal("The access key is missing or wrong.", StatusCodes.Status401Unauthorized);
    }

    private async Task SendRemoteValues(HttpContext http)
    {
        RequireKey(http);
        var dev = http.Request.Query["environment"] == "DEV" && File.Exists(folder.DevRemoteValues);
        // Parsing makes a malformed file fail here and not in the game. The document has to stay
        // open until the reply is written, since RootElement reads from it, so the reply is
        // awaited.
        using var values = JsonDocument.Parse(await File.ReadAllTextAsync(dev ? folder.DevRemoteValues : folder.RemoteValues));
        await http.Reply(new { code = "200", msg = "OK", data = values.RootElement });
    }

    private async Task NoteDevice(HttpContext http)
    {
        RequireKey(http);
        var (id, version, platform, country, timezone) = await http.Body<DeviceNotice>();
        var row = (Short(id, "player_id"), Short(version, "version"), Short(platform, "platform"),
            Short(country, "country"), Short(timezone, "timezone"));
        // The address's own quota comes first, so that a sender refused by it uses up nothing of
        // the shared one.
        quotas.Take($"notices {http.Sender()}", NoticesPerAddress, NoticeWindow);
        quotas.Take("notices", NoticesInAll, NoticeWindow);
        await database.Write(connection =>
        {
            // A replaced row takes a new rowid, so the oldest rowids are the devices heard of least lately.
            connection.Run(
                $"INSERT OR REPLACE INTO devices VALUES ({row.Item1}, {row.Item2}, {row.Item3}, {row.Item4}, {row.Item5})");
            // If the new rowid is 100,005, rows up to 5 go. Replaced rows leave gaps in the
            // numbers, so fewer than 100,000 may remain. The last rowid belongs to the connection,
            // on which the writer thread runs one change at a time, so it is this insert's.
            return connection.Run($"DELETE FROM devices WHERE rowid <= last_insert_rowid() - {DevicesKept}");
        });
        await http.ReplyDone();
    }

    private async Task NoteEvent(HttpContext http)
    {
        var given = await http.Body<AnalyticsEvent>();
        var (device, name) = (Short(given.Device, "device"), Short(given.Name, "name"));
        // The limit is on the serialized text, so names, quotes and escapes count too:
        // {"level":"12"} takes 14 characters.
        var parameters = Wire.Text(JsonSerializer.Serialize(given.Parameters), "parameters", LongestParameters);
        quotas.Take($"events {http.Sender()}", EventsPerAddress, EventWindow);
        quotas.Take("events", EventsInAll, EventWindow);
        await database.Write(connection =>
        {
            // NULL lets SQLite number the event, and the delete goes by that number: event 200,007
            // removes those up to 7.
            connection.Run($"INSERT INTO events VALUES (NULL, {time.GetUtcNow()}, {device}, {name}, {parameters})");
            return connection.Run($"DELETE FROM events WHERE id <= last_insert_rowid() - {EventsKept}");
        });
        await http.ReplyDone();
    }

    /// <summary>
    /// NoteDevice takes this apart by position and the values are all strings, so another order
    /// would compile and fill the wrong columns.
    /// </summary>
    private sealed record DeviceNotice(string Player_id, string Version, string Platform, string Country, string Timezone);

    private sealed record AnalyticsEvent(string Device, string Name, Dictionary<string, string> Parameters);
}
