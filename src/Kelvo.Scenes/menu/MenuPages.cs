/*
 * Builds the title screen's settings popup, its how-to-play popup and the consent panel. The
 * popups go to the frame as named pages, while the consent panel is added straight to the canvas
 * and is governed by its own PolicyUpdate component. PolicyLinks is shared by the settings and the
 * consent panel, each of which supplies its own actions, and Lesson lays out each row of the
 * guide.
 */
namespace Kelvo.Scenes;

/// <summary>The title screen's panels.</summary>
internal static class MenuPages
{
    public static Node Settings(SceneFrame frame, MenuScript menu) => Kit.Popup(
        Pages.MenuSettings, "Settings", frame.Buttons.CloseMenu,
        Kit.SwitchRow("Sound", "sound", () => game_controller.current.sound, menu.SetSound),
        Kit.SwitchRow("Music", "music", () => game_controller.current.music, menu.SetMusic),
        Kit.Divider(),
        PolicyLinks(() => Links.Open(Links.Terms), () => Links.Open(Links.Privacy)),
        Kit.IconTextButton("sign-out", "Quit game", frame.Buttons.Quit, Tone.Red, 380, 80));

    /// <summary>The first run's consent panel, on a node that decides whether it shows.</summary>
    public static Node Consent()
    {
        // The component comes first because the panel's buttons are bound to its methods; the
        // finished panel is then stored in it. Build in this order, since neither can be complete
        // without the other.
        var policy = new PolicyUpdate();
        policy.PolicyPanel = Kit.Dialog("PolicyPanel", "Welcome!", null,
            SocialParts.Cheering(),
            Kit.Text("Before you play, please read and agree to our terms of use and our privacy policy."),
            PolicyLinks(policy.OpenTOS, policy.OpenPV),
            Kit.Button("Agree", policy.AgreePolicy, width: 320));
        // The component sits on the holder, one level above the panel, so that hiding the panel
        // leaves the node that carries the component alone.
        return SceneFrame.Holder(policy).Add(policy.PolicyPanel);
    }

    public static Node HowToPlay(SceneFrame frame) => Kit.Popup(Pages.HowToPlay, "How to Play", frame.Buttons.CloseMenu,
        Lesson(Kit.Icon("longer-guide", 84), "Aim and shoot", "Hold the mouse button to aim, and let go to shoot."),
        Lesson(Trio(), "Match three", "Three or more of a color pop. What hung from them falls."),
        Lesson(Kit.Icon("baby", 84), "Free the babies", "Rescue enough of them before your moves run out."),
        Lesson(Kit.Icon("firecracker-red", 84), "Light firecrackers", "Popping fills them. Click a full one for a big bang."),
        Kit.Button("Got it", frame.Buttons.CloseMenu));

    private static Node PolicyLinks(Action terms, Action privacy) => Kit.Row(16,
        Kit.Button("Terms", terms, Tone.Teal, 200, 66),
        Kit.Button("Privacy", privacy, Tone.Teal, 200, 66));

    /// <summary>
    /// The two texts share a left edge at -128 and a width of 360, so they end at 232, clear of the
    /// picture centred at -184. The detail wraps within that width; "with" makes a changed copy of
    /// the style and leaves the shared Styles.Small as it was.
    /// </summary>
    private static Node Lesson(Node picture, string name, string detail) => Kit.Card(Kit.ContentWidth, 124,
        picture.At(-184, 3),
        Kit.Text(name, Styles.Heading.Sized(27).Left(360)).At(-128, 33),
        Kit.Text(detail, Styles.Small.Left(360) with { Wraps = true, LineSpacing = 1.1f }).At(-128, -12));

    /// <summary>Three bubbles of one colour.</summary>
    private static Node Trio()
    {
        // One picture is fetched and reused, while each pass of the Select makes a new sprite, as
        // each place in the grid needs its own node.
        var red = BallPictures.Still(BallColor.red);
        return Kit.Grid(2, 44, 38, Enumerable.Range(0, 3).Select(_ => Sprite.Of(red, 0.46f)));
    }
}
