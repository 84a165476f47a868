using System.Text.Json;

namespace Kelvo.Server;

/// <summary>Hands each device, once, the operator's messages and the app requests sent to its player.</summary>
internal sealed class PushApi(Database database, Accounts accounts, ServerFolder folder)
{
    private const int LongestId = 100;

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapPost("/push/tokens", Register);
        routes.MapPost("/push/messages", Deliver);
    }

    private async Task Register(HttpContext http)
    {
        var device = Wire.Text((await http.Body<Registration>()).Device, "device", LongestId);
        var token = Secrets.NewToken();
        await database.Write(
            $"""
            INSERT INTO push_devices (device, token_hash) VALUES ({device}, {Secrets.Hash(token)})
            ON CONFLICT (device) DO UPDATE SET token_hash = excluded.token_hash
            """);
        await http.Reply(new { token });
    }

    private async Task Deliver(HttpContext http)
    {
        var hash = Secrets.Hash((await http.Body<Collection>()).Token);
        var found = database.Read($"SELECT delivered FROM push_devices WHERE token_hash = {hash}", row => row.GetInt32(0));
        if (found is not [var had])
            throw new Refusal("The push token is unknown.", StatusCodes.Status403Forbidden);

        var all = JsonSerializer.Deserialize<Message[]>(await File.ReadAllTextAsync(folder.PushMessages), Wire.Format) ?? [];
        if (all.Length != had)
            await database.Write($"UPDATE push_devices SET delivered = {all.Length} WHERE token_hash = {hash}");
        var requests = accounts.FindCaller(http) is { } player ? await TakeRequests(player) : [];
        await http.Reply(new { data = all.Skip(had).Concat(requests) });
    }

    private Task<List<Message>> TakeRequests(Account player) => database.Write(connection => connection.Rows(
        $"""
        DELETE FROM app_requests WHERE recipient = {player.Id}
        RETURNING title, message, (SELECT name FROM accounts WHERE id = sender)
        """,
        row => new Message(new(row.GetString(0), row.GetString(1)), row.GetString(2))));

    private sealed record Registration(string Device);

    private sealed record Collection(string Token);

    private sealed record Message(
        Notification? Notification = null, string? From = null, string? Link = null, Dictionary<string, string>? Data = null);

    private sealed record Notification(string Title, string Body);
}
