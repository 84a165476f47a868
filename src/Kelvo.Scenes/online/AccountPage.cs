/*
 * Builds the map's "Friends" popup with two views in one place: a pitch for signing in, and a card
 * with actions for a signed-in player. The signed-in view starts hidden, and both views go to a
 * LoginPanel together with the picture and name to fill in. Panel and BestPlayers expose the parts
 * that the social component is built from, so that component is reached through a function, called
 * when a button is pressed.
 */
namespace Kelvo.Scenes;

/// <summary>The map's page for the player's account: the case for signing in, or what a signed-in player can do.</summary>
internal sealed class AccountPage
{
    /// <param name="social">Gives the map's social component, which is built from this page's parts.</param>
    public AccountPage(SceneFrame frame, Func<FB_Controller> social)
    {
        Node[] best = [SocialParts.Portrait(96), SocialParts.Portrait(96), SocialParts.Portrait(96)];
        // Collects the sprite inside each portrait, in the order of the row shown below, so the
        // first entry is the leftmost picture. Every portrait must contain a sprite: the "!" only
        // quiets the compiler and checks nothing.
        BestPlayers = [.. best.Select(portrait => portrait.FindBelow<Sprite>()!)];
        // Calling social() inside the lambda matters: during this constructor the component can't
        // exist yet, as it needs this page's parts.
        var signedOut = SocialParts.SignInPitch(
            "Sign in to keep your levels safe and see your friends on the map.", () => social().setInit(),
            SocialParts.Cheering(height: 290));
        var signedIn = Kit.Column(20,
            Kit.Card(Kit.ContentWidth, 124, Tone.Teal,
                SocialParts.Portrait(96).At(-178, 0).Holding(out Sprite picture),
                Kit.Text("Signed in as", Styles.Small.Left(330)).At(-112, 24),
                Kit.Text("", Styles.Heading.Sized(34).Left(330)).At(-112, -14).Holding(out Label name)),
            Kit.NightWell(Kit.ContentWidth, 180,
                Kit.Text("You and the best players", Styles.Light.Sized(23)).At(0, 58),
                Kit.Row(40, best).At(0, -18)),
            Kit.Row(8,
                Kit.IconButton("Invite", "invite", () => frame.Controller.ShowPage(Pages.Invite)),
                Kit.IconButton("Share", "share", () => social().shareGame()),
                Kit.IconButton("Like", "like", () => social().likepage()),
                Kit.IconButton("Group", "community", () => social().JoinGroup())),
            Kit.IconTextButton("sign-out", "Sign out", () => social().Logout(), Tone.Red, 300, 76)).Hidden();

        Panel = new LoginPanel(signedOut, signedIn, picture, name);
        frame.AddPages(Kit.Popup(Pages.LoginFb, "Friends", frame.Buttons.CloseMenu, new Node("Views", signedOut, signedIn)));
    }

    public LoginPanel Panel { get; }
    public IReadOnlyList<Sprite> BestPlayers { get; }
}
