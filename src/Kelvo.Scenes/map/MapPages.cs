/*
 * Builds the map's settings, leave, coming-soon and rating popups and its developer strip, with a
 * fresh node tree for each call. MapScene.Build registers the popups with the frame and places the
 * strip in the bar over the map. No state is kept here: buttons reach the running map through the
 * Map property, and the version label goes back to the scene, which passes it to MapFace.
 */
namespace Kelvo.Scenes;

/// <summary>The map's small pages and panels.</summary>
internal static class MapPages
{
    /// <summary>
    /// Looked up anew at each use. MapScene builds these pages before it creates its MapFace, so
    /// the buttons call Map inside lambdas, when pressed; passing Map.Gohome itself would read the
    /// property during the build.
    /// </summary>
    private static MapFace Map => MapFace.current;

    public static Node Settings(SceneFrame frame, out Label version) =>
        Kit.Popup(Pages.MapSettings, "Settings", frame.Buttons.CloseMenu,
            Kit.SwitchRow("Sound", "sound", () => game_controller.current.sound, SoundSwitches.ToggleSound),
            Kit.SwitchRow("Music", "music", () => game_controller.current.music, SoundSwitches.ToggleMusic),
            Kit.Divider(),
            Kit.IconTextButton("community", "Community", () => Map.FanPage(), width: 380, height: 80),
            Kit.IconTextButton("rate", "Rate us", () => Map.Rate(), width: 380, height: 80),
            Kit.IconTextButton("home", "Main menu", () => Map.Gohome(), Tone.Red, 380, 80),
            Kit.Text("", Styles.Small).Holding(out version));

    /// <summary>What the back key opens.</summary>
    public static Node Home(SceneFrame frame) => Kit.Popup(Pages.Home, "Leaving?", frame.Buttons.CloseMenu,
        Stage(new Node().With(new Rig("companion", "Idle_worry")).Scaled(1.7f)),
        Kit.Text("Go back to the main menu?"),
        Kit.Row(18,
            Kit.Button("Leave", () => Map.Gohome(), Tone.Red, 220),
            Kit.Button("Stay", frame.Buttons.CloseMenu, width: 220)));

    public static Node ComingSoon(SceneFrame frame) => Kit.Popup(Pages.ComingSoon, "Coming Soon", frame.Buttons.CloseMenu,
        Stage(Baby("pink", -150), Baby("green", 150), new Node().With(new Rig("companion", "Celeb")).Scaled(1.5f)),
        Kit.Text("Every baby mouse is home!", Styles.Heading),
        Kit.Text("You have won every level. Until there are more, go back for the stars you missed."),
        Kit.Button("OK", frame.Buttons.CloseMenu));

    /// <summary>
    /// The stars' arguments to PoppingIn rise by 0.09, from 0.2 for the first to 0.56 for the
    /// fifth. Each button joins two delegates with +, which run in order: the map's call first,
    /// then CloseMenu.
    /// </summary>
    public static Node Rate(SceneFrame frame) => Kit.Popup(Pages.Rate, "Having Fun?", frame.Buttons.CloseMenu,
        Stage(Baby("blue", -120), Baby("pink", 0), Baby("yellow", 120)),
        Kit.Row(6, [.. Enumerable.Range(0, 5).Select(i => Kit.Icon("star", 78).PoppingIn(0.2f + 0.09f * i))]),
        Kit.Text("If you like Kelvo Bubble,\nplease take a moment to rate it."),
        Kit.Row(18,
            Kit.Button("Later", (() => Map.resetRate()) + (Action)frame.Buttons.CloseMenu, Tone.Teal, 220),
            Kit.Button("Rate", (() => Map.Rate()) + (Action)frame.Buttons.CloseMenu, width: 220)));

    /// <summary>
    /// Starts hidden; MapScene hands the node and its text field to MapFace. Nine digits reach
    /// 999,999,999 at most, which still fits an int.
    /// </summary>
    public static Node DeveloperPanel() => Kit.Plaque(500, 92, Kit.Row(8,
            Kit.Field("LevelNumber", "Level", 150, maxLength: 9).Scaled(0.85f),
            Kit.Button("Jump", () => Map.jumpTolevel(), width: 140, height: 60),
            Kit.Button("Wipe", () => Map.cleardata(), Tone.Red, 140, 60)))
        .Called("DeveloperPanel").With(new Control(Rect.Centred(500, 92))).Hidden();

    private static Node Stage(params Node[] cast) => Kit.Stage(Kit.ContentWidth, 250, cast);

    private static Node Baby(string skin, float x) => new Node().With(new Rig("baby", "win", skin)).Scaled(1.7f).At(x, 0);
}
