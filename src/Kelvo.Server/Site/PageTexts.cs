/*
 * Holds the HTML that Site serves: a fixed fragment for each page, and the frame that turns a
 * fragment into a whole document. Site.SendPage hands a title and a body to Frame and sends the
 * result as UTF-8. SendCommunity first adds a player count and a list of shares to its fragment.
 */
namespace Kelvo.Server;

/// <summary>What the web pages say.</summary>
internal static class PageTexts
{
    public const string Terms = """
        <p>Kelvo Bubble is free to play and comes as it is, without warranty. Nothing in it is sold for money, and gems
        have no value outside the game.</p>
        <p>An account is optional. Pick a name that you are happy for other players to see. Whoever runs this server may
        remove accounts and scores.</p>
        """;

    public const string Privacy = """
        <p>Your progress is saved on your computer. Unless you have joined a shared server, this server runs inside the game
        and nothing leaves your computer.</p>
        <p>The server keeps a random id of your copy of the game, and events of play such as a level won. With an account it
        also keeps your name, a hash of your password, your scores, your latest share and the invitations that you send.
        Other players on the server see your name, scores and share.</p>
        <p>The game connects to no outside social, advert or analytics network.</p>
        """;

    public const string Store = """
        <p>Aim, bounce and pop your way up a map of lantern-lit levels, and free the baby mice from the black cat.</p>
        <p>Kelvo Bubble is in no app store, and this page takes no ratings. Get new versions where you got the game, or from
        whoever runs this server.</p>
        """;

    /// <summary>
    /// Site.SendCommunity puts more markup after this, so its elements have to be closed here.
    /// </summary>
    public const string Community = """
        <p>Everyone with an account on this server is your friend in the game. Sign in to see them on the map and on the
        leaderboard.</p>
        """;

    /// <summary>
    /// Title and body go in without HTML encoding, so a caller has to encode what players typed, as
    /// SendCommunity does. A brace opens a hole in this string; a style block with braces of its
    /// own would need two dollar signs and doubled braces round the holes.
    /// </summary>
    public static string Frame(string title, string body) => $"""
        <!doctype html>
        <html lang="en">
        <meta charset="utf-8">
        <meta name="viewport" content="width=device-width">
        <title>Kelvo Bubble: {title}</title>
        <body style="background: #11174A; color: #2A1433; font: 18px/1.5 sans-serif">
        <main style="max-width: 34em; margin: 3em auto; padding: 1em 2em; background: #FFF8E6; border-radius: 24px">
        <h1 style="color: #D42A2E">Kelvo Bubble: {title}</h1>
        {body}
        </main>
        </html>
        """;
}
