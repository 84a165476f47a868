using System.Text.RegularExpressions;
using Microsoft.AspNetCore.Identity;

namespace Kelvo.Server;

/// <summary>A player, as others may see them.</summary>
internal sealed record Account(long Id, string Name);

/// <summary>Makes accounts, signs players in and out, and tells who sent a request.</summary>
internal sealed partial class Accounts(Database database, GuessLimiter limiter)
{
    private const int TriesPerName = 5;
    private const int TriesPerAddress = 50;
    private const int ShortestPassword = 8;
    private const int LongestPassword = 128;

    private readonly PasswordHasher<string> hasher = new();

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapPost("/social/accounts", Create);
        routes.MapPost("/social/sign-in", SignIn);
        routes.MapPost("/social/sign-out", SignOut);
    }

    /// <summary>The signed-in sender of a request. Every write is made in this account's name and no other.</summary>
    public Account Caller(HttpContext http) => FindCaller(http) ?? throw Unauthorised("Sign in first.");

    public Account? FindCaller(HttpContext http) => database.Read(
        $"SELECT id, name FROM sessions JOIN accounts ON id = account WHERE token_hash = {Secrets.Hash(TokenOf(http))}",
        row => new Account(row.GetInt64(0), row.GetString(1))).FirstOrDefault();

    private static string TokenOf(HttpContext http) =>
        http.Request.Headers.Authorization.ToString().Split(' ') is ["Bearer", var token] ? token : "";

    private static string AddressOf(HttpContext http) => $"address {http.Connection.RemoteIpAddress}";

    private static Refusal Unauthorised(string reason) => new(reason, StatusCodes.Status401Unauthorized);

    [GeneratedRegex(@"\A(?=.{2,24}\z)[\p{L}\p{Nd}][\p{L}\p{Nd}_.'-]*( [\p{L}\p{Nd}_.'-]+)*\z")]
    private static partial Regex SoundName();

    private async Task Create(HttpContext http)
    {
        var (name, password) = await http.Body<Credentials>();
        if (!SoundName().IsMatch(name))
            throw new Refusal("A name has 2 to 24 letters, digits and blanks.");
        if (password.Length is < ShortestPassword or > LongestPassword)
            throw new Refusal($"A password needs at least {ShortestPassword} characters, and at most {LongestPassword}.");

        limiter.Take(AddressOf(http), TriesPerAddress);
        var hash = hasher.HashPassword(name, password);
        var ids = await database.Write(connection => connection.Rows(
            $"""
            INSERT INTO accounts (name, name_key, password_hash) VALUES ({name}, {name.ToLowerInvariant()}, {hash})
            ON CONFLICT DO NOTHING RETURNING id
            """,
            row => row.GetInt64(0)));
        if (ids is not [var id])
            throw new Refusal("That name is taken.", StatusCodes.Status409Conflict);
        await OpenSession(http, new Account(id, name));
    }

    private async Task SignIn(HttpContext http)
    {
        var (name, password) = await http.Body<Credentials>();
        var wrong = Unauthorised("Wrong name or password.");
        if (!SoundName().IsMatch(name) || password.Length > LongestPassword)
            throw wrong;

        var key = name.ToLowerInvariant();
        limiter.Take(AddressOf(http), TriesPerAddress);
        limiter.Take($"name {key}", TriesPerName);
        var found = database.Read(
            $"SELECT id, name, password_hash FROM accounts WHERE name_key = {key}",
            row => (new Account(row.GetInt64(0), row.GetString(1)), row.GetString(2)));
        if (found is not [var (account, hash)]
            || hasher.VerifyHashedPassword(name, hash, password) == PasswordVerificationResult.Failed)
            throw wrong;

        limiter.Forgive(AddressOf(http));
        limiter.Forgive($"name {key}");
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
        await database.Write($"INSERT INTO sessions VALUES ({Secrets.Hash(token)}, {account.Id})");
        await http.Reply(new { id = $"{account.Id}", name = account.Name, token });
    }

    private sealed record Credentials(string Name, string Password);
}
