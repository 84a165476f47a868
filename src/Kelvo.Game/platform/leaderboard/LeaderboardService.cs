namespace Kelvo.Game;

/// <summary>The leaderboard on the game's server. It knows the player by their sign-in; a list is none when it failed.</summary>
public static class LeaderboardService
{
    private const string Board = "/leaderboard/LEADERBOARD";

    /// <summary>Answers whether the service accepts the player's sign-in.</summary>
    public static void Connect(Action<bool> done) =>
        Social.Current.Post("/leaderboard/connect", new { }, reply => done(reply.IsDone()));

    public static void LogEvent(string eventKey, string attribute, int value, Action<bool> done) => Social.Current.Post(
        "/leaderboard/events",
        new { eventKey, attributes = new Dictionary<string, int> { [attribute] = value } },
        reply => done(reply.IsDone()));

    public static void GetBest(int count, Action<IReadOnlyList<Standing>?> done) => GetList(Board, count, done);

    /// <summary>The best friends and, if they have an entry, the player.</summary>
    public static void GetSocial(int count, Action<IReadOnlyList<Standing>?> done) => GetList($"{Board}/social", count, done);

    /// <summary>The player's entry; none when they have none yet, or the request failed.</summary>
    public static void GetOwn(Action<Standing?> done) =>
        Social.Current.Get($"{Board}/me", reply => done(reply.As<OwnEntries>()?.LEADERBOARD));

    private static void GetList(string path, int count, Action<IReadOnlyList<Standing>?> done) =>
        Social.Current.Get($"{path}?count={count}", reply => done(reply.AsList<Standing>(count)));

    private sealed record OwnEntries(Standing? LEADERBOARD = null);
}
