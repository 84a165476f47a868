using System.Runtime.CompilerServices;
using Microsoft.AspNetCore.Identity;

namespace Kelvo.Server;

/// <summary>A player, as others may see them.</summary>
internal sealed record Account(long Id, string Name);

/// <summary>Makes accounts, signs players in and out, and tells who sent a request.</summary>
internal sealed class Accounts(Database database, Quotas quotas, TimeProvider time)
{
    /// <summary>Wrong passwords that one address may try at one account in a window; others' guesses don't count.</summary>
    private const int GuessesPerName = 5;

    /// <summary>Sign-ins and sign-ups that one address may try, at any names.</summary>
    private const int TriesPerAddress = 50;

    /// <summary>Sign-ins that one address may try, right or wrong, as each one costs the server a password check.</summary>
    private const int SignInsPerAddress = 100;

    /// <summary>Half of those in all, so that no one address can close sign-ups for everyone.</summary>
    private const int NewAccountsPerAddress = NewAccountsInAll / 2;
    private const int NewAccountsInAll = 600;
    private const int ShortestPassword = 8;
    private const int LongestPassword = 128;

    /// <summary>The newest sign-ins of an account are kept; signing in once more ends the oldest.</summary>
    private const int SessionsPerAccount = 10;

    private static readonly TimeSpan GuessWindow = TimeSpan.FromMinutes(5);
    private static readonly TimeSpan NewAccountWindow = TimeSpan.FromHours(1);

    /// <summary>How long an address that has signed in to an account is known to it, while the server runs.</summary>
    private static readonly TimeSpan KnownAddressLife = TimeSpan.FromDays(30);

    /// <summary>How long a sign-in lasts; then the player signs in again.</summary>
    private static readonly TimeSpan SessionLife = TimeSpan.FromDays(30);

    private readonly PasswordHasher<string> hasher = new();
    private readonly PasswordWork work = new();

    /// <summary>The most letters that an account's name has, names from before today's rules among them.</summary>
    private readonly int longestName = Math.Max(
        Names.Longest, database.Read($"SELECT coalesce(max(length(name)), 0) FROM accounts", row => row.GetInt32(0))[0]);

    /// <summary>
    /// Keys the names of a file from before the keys were the names' plainest forms, and notes the looks of names from
    /// before looks were kept, once. A name whose new key or look another already has keeps its old key, and so both
    /// players their names.
    /// </summary>
    public static async Task KeyOldNames(Database database)
    {
        const int PlainKeys = 1, KeptLooks = 2;
        var version = database.Read($"PRAGMA user_version", row => row.GetInt32(0))[0];
        if (version >= KeptLooks)
            return;

        var accounts = database.Read(
            $"SELECT id, name, name_key FROM accounts", row => (Id: row.GetInt64(0), Name: row.GetString(1), Kept: row.GetString(2)));
        await database.Write(connection =>
        {
            foreach (var (id, name, kept) in accounts)
            {
                if (version < PlainKeys && Names.Key(name) is var key && key != kept)
                    connection.Run($"UPDATE OR IGNORE accounts SET name_key = {key} WHERE id = {id}");
                foreach (var look in Names.Looks(name))
                    connection.Run($"INSERT OR IGNORE INTO name_looks VALUES ({look}, {id})");
            }

            return connection.Run(FormattableStringFactory.Create($"PRAGMA user_version = {KeptLooks}"));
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

    private static Refusal Taken() => new("That name is taken, or looks too much like one that is.", StatusCodes.Status409Conflict);

    // A name that is taken is told before the password is hashed, and a sign-up that makes nothing costs no one else.
    private async Task Create(HttpContext http)
    {
        var (name, password) = await http.Body<Credentials>();
        if (Names.Fault(name) is { } fault)
            throw new Refusal(fault);
        if (password.Length is < ShortestPassword or > LongestPassword)
            throw new Refusal($"A password needs at least {ShortestPassword} characters, and at most {LongestPassword}.");

        var address = http.Sender();
        var (tries, made) = ($"tries {address}", $"new accounts {address}");
        quotas.Take(tries, TriesPerAddress, GuessWindow);
        var (key, looks) = (Names.Key(name), Names.Looks(name));
        if (IsTaken(key, looks))
            throw Taken();
        quotas.Check(made, NewAccountsPerAddress);
        quotas.Check("new accounts", NewAccountsInAll);
        var hash = await work.Run(quotas.Count(tries), () => hasher.HashPassword(name, password), http.RequestAborted);

        quotas.Take(made, NewAccountsPerAddress, NewAccountWindow);
        quotas.Take("new accounts", NewAccountsInAll, NewAccountWindow);
        var ids = await database.Write(connection =>
        {
            var ids = connection.Rows(
                $"""
                INSERT INTO accounts (name, name_key, password_hash) VALUES ({name}, {key}, {hash})
                ON CONFLICT DO NOTHING RETURNING id
                """,
                row => row.GetInt64(0));
            foreach (var id in ids)
            {
                if (looks.Distinct().Sum(look => connection.Run($"INSERT OR IGNORE INTO name_looks VALUES ({look}, {id})"))
                    < looks.Distinct().Count())
                {
                    connection.Run($"DELETE FROM name_looks WHERE account = {id}");
                    connection.Run($"DELETE FROM accounts WHERE id = {id}");
                    return [];
                }
            }

            return ids;
        });
        if (ids is not [var id])
        {
            quotas.Forgive(made);
            quotas.Forgive("new accounts");
            throw Taken();
        }

        await OpenSession(http, new Account(id, name));
    }

    private bool IsTaken(string key, string[] looks) => database.Read(
        $"""
        SELECT 1 FROM accounts WHERE name_key = {key}
        UNION ALL SELECT 1 FROM name_looks WHERE look IN ({looks[0]}, {looks[1]})
        """,
        row => row.GetInt32(0)).Count > 0;

    // A guesser is held back by their address, and at each name by their own guesses alone, so that the owner, who has not
    // guessed, gets in at once wherever others guess. A name that no account has costs no password check.
    private async Task SignIn(HttpContext http)
    {
        var (name, password) = await http.Body<Credentials>();
        // Names made before today's rules may break them, and still sign in.
        var wrong = Unauthorised("Wrong name or password.");
        if (name.Length is 0 || name.EnumerateRunes().Count() > longestName || name.Any(char.IsControl)
            || password.Length > LongestPassword)
            throw wrong;

        var (signIns, tries) = ($"sign-ins {http.Sender()}", $"tries {http.Sender()}");
        quotas.Take(signIns, SignInsPerAddress, GuessWindow);
        quotas.Take(tries, TriesPerAddress, GuessWindow);
        var found = database.Read(
            $"SELECT id, name, password_hash FROM accounts WHERE name_key = {Names.Key(name)}",
            row => (new Account(row.GetInt64(0), row.GetString(1)), row.GetString(2)));
        if (found is not [var (account, hash)])
            throw wrong;

        var (fromHere, known) = ($"guesses {account.Id} {http.Sender()}", $"signed in {account.Id} {http.Sender()}");
        quotas.Take(fromHere, GuessesPerName, GuessWindow);
        // An address that has signed in to the account before goes first; then the one that has tried fewest sign-ins
        // lately, as a player does beside guessers at their limits, whichever accounts they guess at.
        var had = quotas.Count(known) > 0 ? 0 : quotas.Count(signIns);
        var checks = await work.Run(had, () => hasher.VerifyHashedPassword(name, hash, password), http.RequestAborted);
        if (checks == PasswordVerificationResult.Failed)
            throw wrong;

        quotas.Forgive(tries);
        quotas.Forgive(fromHere);
        await OpenSession(http, account);
    }

    private async Task SignOut(HttpContext http)
    {
        await database.Write($"DELETE FROM sessions WHERE token_hash = {Secrets.Hash(TokenOf(http))}");
        await http.ReplyDone();
    }

    private async Task OpenSession(HttpContext http, Account account)
    {
        quotas.Take($"signed in {account.Id} {http.Sender()}", int.MaxValue, KnownAddressLife);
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
