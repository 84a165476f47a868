/*
 * Starts a scratch server and fills it with accounts, scores, remote values and a feed, so that a
 * game that joins has something to show on its online screens. The caller owns the server returned
 * and must dispose of it.
 */
namespace Kelvo.Tools;

/// <summary>A scratch server with something to say on every service.</summary>
public static class BusyServer
{
    public const string Feed = """
        <moregames>
          <sale><status>1</status><link>com.kelvo.bubble</link><proportion>30</proportion></sale>
          <app><link>https://example.com/kite</link><icon>/social/2/picture</icon></app>
          <pushgame>
            <status>1</status><name>Kite Festival</name><icon>/social/2/picture</icon><link>https://example.com/kite</link>
          </pushgame>
        </moregames>
        """;

    /// <summary>The accounts that it has, unless it is given others.</summary>
    public static readonly (string Name, int Score, int Levels)[] Players = [("Mei Lin", 2_124_800, 170), ("Noor", 81_050, 9)];

    /// <summary>
    /// Null means the default Players, while an empty array gives a server without accounts.
    /// </summary>
    public static ScratchServer Start((string Name, int Score, int Levels)[]? players = null)
    {
        var scratch = new ScratchServer();
        // AddPlayer returns a signed-in client. Only the account and its scores are wanted, so the
        // client is disposed of at once.
        foreach (var (name, score, levels) in players ?? Players)
            scratch.AddPlayer(name, score, levels).Dispose();
        File.WriteAllText(scratch.Server.Folder.RemoteValues, """{"default_LuckyWheelTime": 30, "version_Adr": "99.0"}""");
        File.WriteAllText(scratch.Server.Folder.Feed, Feed);
        return scratch;
    }
}
