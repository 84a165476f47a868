/*
 * Builds the ranking page and the button that opens it. AddTo prepares two views, one for a
 * signed-in player and one that asks for a sign-in, and hands their nodes and labels to a
 * Leaderboard component attached to the popup. That component receives Row as its LB_Prefab, so
 * list rows can be made later from a place number. Row and the player's own entry share one
 * layout, Face, which ties its labels to a LeaderboardEntry.
 */
namespace Kelvo.Scenes;

/// <summary>The page of the best players, on the map and in the menu.</summary>
internal static class LeaderboardPage
{
    private const float Width = Kit.WideContentWidth;
    /// <summary>
    /// In page pixels, 2/3 of the list's own unit. ListRow enlarges a face by 3/2 and the list
    /// shrinks it again, so a card of this height fits one row.
    /// </summary>
    private const float RowHeight = Leaderboard.RowHeight * SocialParts.ListScale;
    private const int Medals = 3;

    /// <summary>Adds the page to a scene, and gives the button that opens it.</summary>
    public static Node AddTo(SceneFrame frame, SocialController social)
    {
        // Declared ahead of its value because the sign-in button's lambda captures the variable.
        // The lambda reads it at the click, by when the assignment below has run.
        Leaderboard board = null!;
        var own = Face(Tone.Teal, medal: null, isOwn: true).Called("OwnEntry").Holding(out LeaderboardEntry myEntry);
        var list = SocialParts.List(Width, RowHeight * 5.5f, out var scroller, out var grid)
            .Add(Kit.Text("", Styles.Body).Holding(out Label status));
        var signedIn = Kit.Column(8, own, Kit.Divider(), list).Hidden();
        var prompt = SocialParts.SignInPitch(
            "Sign in to see the best players, and your place among them.", () => board.LoginFB(),
            SocialParts.Cheering(Width, 420));
        board = new Leaderboard
        {
            LB_Prefab = Row,
            leaderboardGrid = grid,
            scroller = scroller,
            myEntry = myEntry,
            status = status,
            Logined = signedIn,
            notLogin = prompt,
            FBobj = social,
        };

        var views = new Node("Views", signedIn, prompt);
        frame.AddPages(Kit.Popup(Pages.Leaderboard, "Leaderboard", frame.Buttons.CloseMenu, views).With(board));
        return Kit.IconButton("Ranking", "leaderboard", () => frame.Controller.ShowPage(Pages.Leaderboard));
    }

    private static Node Row(int place)
    {
        // Places count from 0: 0, 1 and 2 get gold cards with the icons rank-1 to rank-3, and
        // place 3 is the first plain one.
        var face = place < Medals ? Face(Tone.Gold, $"rank-{place + 1}") : Face(tone: null, medal: null);
        return SocialParts.ListRow("Entry", face).FadingIn();
    }

    private static Node Face(Tone? tone, string? medal, bool isOwn = false)
    {
        var figure = Styles.Heading with { Colour = Palette.Brown };
        var detail = Styles.Small.Sized(23);
        // The rank label is made even under a medal, faded to 0, so LeaderboardEntry.Rank has a
        // label in both cases.
        Node[] parts =
        [
            medal is null ? new Node() : Kit.Icon(medal, 70).At(-246, 0),
            Kit.Text("", figure.Within(72)).At(-246, 0).Holding(out Label rank).Faded(medal is null ? 1 : 0),
            SocialParts.Portrait(76).At(-166, 0).Holding(out Sprite picture),
            Kit.Text("", Styles.Heading.Sized(27).Left(230)).At(-116, 18).Holding(out Label name),
            Kit.Icon("map-pin", 28).At(-104, -19),
            Kit.Text("", detail.Left(56)).At(-86, -19).Holding(out Label level),
            Kit.Icon("star", 28).At(-8, -19),
            Kit.Text("", detail.Left(70)).At(12, -19).Holding(out Label stars),
            Kit.Text("", figure.Within(150) with { Align = TextAlign.Right }).At(272, 0).Holding(out Label score),
        ];
        var card = tone is { } given ? Kit.Card(Width, RowHeight - 2, given, parts) : Kit.Card(Width, RowHeight - 2, parts);
        return card.With(new LeaderboardEntry
        {
            Rank = rank,
            UserName = name,
            Score = score,
            Star = stars,
            Level = level,
            ProfilePic = picture,
            IsOwn = isOwn,
        });
    }
}
