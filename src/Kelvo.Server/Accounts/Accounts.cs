using System.Runtime.CompilerServices;
using Microsoft.AspNetCore.Identity;

namespace Kelvo.Server;

/// <summary>A player, as others may see them.</summary>
internal sealed record Account(long Id, string Name);

/// <summary>Makes accounts, signs players in and out, and tells who sent a request.</summary>
internal sealed class Accounts(Database database, Quotas quotas, TimeProvider time)
{
    /// <summary>Wrong passwords that one address may try at one name in a window.</summary>
    private const int GuessesPerName = 5;

    /// <summary>Wrong passwords at one name from everywhere, after which only addresses that have guessed none may try.</summary>
    private const int GuessesAtName = 20;

    /// <summary>Sign-ins and sign-ups that one address may try, at any names.</summary>
    private const int TriesPerAddress = 50;

    /// <summary>Sign-ins that one address may try, right or wrong, as each one costs the server a password check.</summary>
    private const int SignInsPerAddress = 100;

    private const int NewAccountsInAll = 600;
    private const int LongestName = 100;
    private const int ShortestPassword = 8;
    private const int LongestPassword = 128;

    /// <summary>The newest sign-ins of an account are kept; signing in once more ends the oldest.</summary>
    private const int SessionsPerAccount = 10;

    private static readonly TimeSpan GuessWindow = TimeSpan.FromMinutes(5);
    private static readonly TimeSpan NewAccountWindow = TimeSpan.FromHours(1);

    /// <summary>How long a sign-in lasts; then the player signs in again.</summary>
    private static readonly TimeSpan SessionLife = TimeSpan.FromDays(30);

    private readonly PasswordHasher<string> hasher = new();

    /// <summary>
    /// Keys the names of a file from before the keys were the names' plainest forms, once. A name whose new key another
    /// already has keeps its old one, and so both players their names.
    /// </summary>
    public static async Task KeyOldNames(Database database)
    {
        const int PlainKeys = 1;
        if (database.Read($"PRAGMA user_version", row => row.GetInt32(0))[0] >= PlainKeys)
            return;

        var stale = database.Read(
            $"SELECT id, name, name_key FROM accounts",
            row => (Id: row.GetInt64(0), Key: Names.Key(row.GetString(1)), Kept: row.GetString(2)))
            .Where(account => account.Key != account.Kept);
        await database.Write(connection =>
        {
            foreach (var (id, key, _) in stale)
                connection.Run($"UPDATE OR IGNORE accounts SET name_key = {key} WHERE id = {id}");
            return connection.Run(FormattableStringFactory.Create($"PRAGMA user_version = {PlainKeys}"));
        });
    }

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapPost("/social/accounts", Create);
        routes.MapPost("/social/sign-in", SignIn);
        routes.MapPost("/social/sign-out", SignOut);
    }

    /// <summary>The signed-in sender of a request. Every write is made in this account's name and no other.</summary>
    public Account Caller(HttpContext http) => FindCaller(http) ?? throw Unauthorised("Sign in first.");

    public Account? FindCaller(HttpContext http) => database.Read(
        $"""
        SELECT id, name FROM sessions JOIN accounts ON id = account
        WHERE token_hash = {Secrets.Hash(TokenOf(http))} AND opened > {(time.GetUtcNow() - SessionLife).ToUnixTimeSeconds()}
        """,
        row => new Account(row.GetInt64(0), row.GetString(1))).FirstOrDefault();

    private static string TokenOf(HttpContext http) =>
        http.Request.Headers.Authorization.ToString().Split(' ') is ["Bearer", var token] ? token : "";

    private static Refusal Unauthorised(string reason) => new(reason, StatusCodes.Status401Unauthorized);

    private async Task Create(HttpContext http)
    {
        var (name, password) = await http.Body<Credentials>();
        if (Names.Fault(name) is { } fault)
            throw new Refusal(fault);
        if (password.Length is < ShortestPassword or > LongestPassword)
            throw new Refusal($"A password needs at least {ShortestPassword} characters, and at most {LongestPassword}.");

        var address = http.Sender();
        quotas.Take($"tries {address}", TriesPerAddress, GuessWindow);
        quotas.Take("new accounts", NewAccountsInAll, NewAccountWindow);
        var hash = hasher.HashPassword(name, password);
        var ids = await database.Write(connection => connection.Rows(
            $"""
            INSERT INTO accounts (name, name_key, password_hash) VALUES ({name}, {Names.Key(name)}, {hash})
            ON CONFLICT DO NOTHING RETURNING id
            """,
            row => row.GetInt64(0)));
        if (ids is not [var id])
            throw new Refusal("That name is taken, or looks too much like one that is.", StatusCodes.Status409Conflict);
        await OpenSession(http, new Account(id, name));
    }

    // A guesser is held back by their address, and at each name, while the owner, who has not guessed, gets in at once.
    private async Task SignIn(HttpContext http)
    {
        var (name, password) = await http.Body<Credentials>();
        // Names made before today's rules may break them, and still sign in.
        var wrong = Unauthorised("Wrong name or password.");
        if (name.Length is 0 or > LongestName || password.Length > LongestPassword)
            throw wrong;

        var key = Names.Key(name);
        var (address, atName, fromHere) = (http.Sender(), $"guesses {key}", $"guesses {key} {http.Sender()}");
        quotas.Take($"sign-ins {address}", SignInsPerAddress, GuessWindow);
        quotas.Take($"tries {address}", TriesPerAddress, GuessWindow);
        if (quotas.Count(atName) >= GuessesAtName && quotas.Count(fromHere) > 0)
            throw quotas.Refuse(fromHere);
        quotas.Take(fromHere, GuessesPerName, GuessWindow);
        quotas.Take(atName, int.MaxValue, GuessWindow);
        var found = database.Read(
            $"SELECT id, name, password_hash FROM accounts WHERE name_key = {key}",
            row => (new Account(row.GetInt64(0), row.GetString(1)), row.GetString(2)));
        if (found is not [var (account, hash)]
            || hasher.VerifyHashedPassword(name, hash, password) == PasswordVerificationResult.Failed)
            throw wrong;

        quotas.Forgive($"tries {address}");
        quotas.Forgive(fromHere);
        quotas.Forgive(atName);
        await OpenSession(http, account);
    }

    private async Task SignOut(HttpContext http)
    {
        await database.Write($"DELETE FROM sessions WHERE token_hash = {Secrets.Hash(TokenOf(http))}");
        await http.ReplyDone();
    }

    private async Task OpenSession(HttpContext http, Account account)
    {
        var token = Secrets.NewToken();
        var now = time.GetUtcNow();
        await database.Write(connection =>
        {
            connection.Run($"DELETE FROM sessions WHERE opened <= {(now - SessionLife).ToUnixTimeSeconds()}");
            connection.Run($"INSERT INTO sessions VALUES ({Secrets.Hash(token)}, {account.Id}, {now.ToUnixTimeSeconds()})");
            return connection.Run(
                $"""
                DELETE FROM sessions WHERE account = {account.Id} AND token_hash NOT IN (
                  SELECT token_hash FROM sessions WHERE account = {account.Id} ORDER BY opened DESC LIMIT {SessionsPerAccount})
                """);
        });
        await http.Reply(new { id = $"{account.Id}", name = account.Name, token });
    }

    private sealed record Credentials(string Name, string Password);
}
