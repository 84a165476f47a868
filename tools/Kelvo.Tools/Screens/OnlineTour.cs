/*
 * Walks a single game through the online screens while it talks to a scratch server filled with
 * players. The visit begins signed out, goes through refused sign-ins and sign-ups, and then makes
 * an account that the friend, share and invite screens rely on. The local Shoot does most of the
 * work, as it clicks, waits for the server and takes the picture.
 */
namespace Kelvo.Tools;

/// <summary>The online screens, against a real server with a few players and a full feed.</summary>
public sealed class OnlineTour : ITour
{
    private static readonly (string Name, int Score, int Levels)[] Players =
    [
        ("Mei Lin", 212_480, 17), ("Kite Runner", 168_900, 14), ("Bartholomew Featherstone", 96_310, 11), ("Noor", 81_050, 9),
        ("Tomás", 64_720, 8), ("Yuki", 22_160, 3), ("Oskar", 4_380, 1),
    ];

    public void Walk(Camera camera)
    {
        // The server is declared before the game, so it is disposed of after it and outlives the
        // game's last requests.
        using var server = BusyServer.Start(Players);
        using var game = new HeadlessGame(server.Join(camera.Options with { Save = Saves.Won(12, gems: 350) }));
        void Shoot(string name, string? after = null)
        {
            if (after is not null)
                game.Click(after);
            // The short run lets the click send its requests, AwaitReplies waits for the answers,
            // and the longer run gives the screen time to show them.
            game.Run(0.2f);
            game.AwaitReplies();
            game.Run(0.8f);
            camera.Shoot(game, $"online-{name}");
        }

        Shoot("update");
        Shoot("menu", after: "Later");
        Shoot("leaderboard-signed-out", after: "Ranking");
        game.Click("Close");
        game.Click("Play");
        // Both conditions are needed, as the control must be there and the map must be the current
        // scene.
        game.RunUntil(() => game.FindControl("Sign in") is not null && game.Scene == SceneNames.Map);
        Shoot("account-signed-out");
        Shoot("sign-in", after: "Sign in");
        game.SignIn("Mei Lin", password: "a wrong guess");
        Shoot("sign-in-refused");
        game.SignIn("M\u0435i Lin", isNew: true); // with a Cyrillic e
        Shoot("sign-up-look-alike");
        // A name that differs from the first player's only in its capitals is refused as taken.
        game.SignIn("MEI LIN", isNew: true);
        Shoot("sign-up-taken");
        game.SignIn("Pip", isNew: true);
        game.RunUntil(() => popupcontroller.instance.currentPage == Pages.Push);
        Shoot("pushed-game");
        game.Click("Close");
        game.Run(0.4f);
        popupcontroller.instance.ShowPage(Pages.Default);
        Shoot("map");
        Shoot("leaderboard", after: "Ranking");
        game.Click("Close");
        Shoot("account", after: "Friends");
        Shoot("share", after: "Share");
        game.Click("Cancel");
        game.Click("Invite");
        Shoot("invite", after: "Check");
        Shoot("invite-confirm", after: "Invite");
        game.Click("Cancel");
        // The first click selects everybody and the second clears the selection, which leaves
        // nobody to invite.
        game.Click("CheckAll");
        game.Click("CheckAll");
        Shoot("invite-nobody-chosen", after: "Invite");
        game.LoadLevel(13);
        game.Run(4);
        popupcontroller.instance.ShowShare();
        Shoot("share-prompt");
        game.Click("Close");
        popupcontroller.instance.ShowJoin();
        Shoot("join-prompt");
    }
}
