/*
 * Builds the pause page and the help dialog that stands in for it. The caller builds the help
 * first and passes it to Build, where the Help button's AnimationManager receives it as InfoPanel.
 * While the help is shown, the pause window gives way to an empty node, and it comes back when the
 * help is hidden.
 */
using static Kelvo.Scenes.Kit;

namespace Kelvo.Scenes;

/// <summary>The pause page and the reminder of the rules that it leads to.</summary>
public static class PausePage
{
    public static Node Build(Node help, Node cover)
    {
        // Two managers share one loading cover. The second is attached to the Quit button, so
        // exitgame runs on a component whose node bears the name QuitScene, while the first
        // belongs to the page.
        var (menu, quit) = (new AnimationManager { InfoPanel = help }, new AnimationManager());
        menu.LoadingCover = quit.LoadingCover = cover;
        var page = Popup(Pages.Pause, "Paused", menu.CloseMenu,
            Setting("sound", "Sound", () => game_controller.current.sound, SoundSwitches.ToggleSound),
            Setting("music", "Music", () => game_controller.current.music, SoundSwitches.ToggleMusic),
            Divider(),
            Button("Resume", Resume, width: 340),
            Row(30,
                Captioned("Restart", RoundButton("Restart", "replay", menu.ResetGame)),
                Captioned("Help", RoundButton("Help", "help", menu.Info, Tone.Gold)),
                Captioned("Rate", RoundButton("Rate", "rate", () => mainscript.Instance.Rate())),
                Captioned("Quit", RoundButton(AnimationManager.QuitScene, "home", quit.exitgame, Tone.Red).With(quit))));

        // The help takes the page's place.
        return page.With(menu, new EitherLook(() => help.IsShown, new Node(), page.Named(WindowName)));

        // Does more than the popup's close action: that one only runs CloseMenu, while this also
        // calls delayExitPause afterwards.
        void Resume()
        {
            menu.CloseMenu();
            menu.delayExitPause();
        }
    }

    /// <summary>How the game is played. Closing it goes straight back to the level.</summary>
    public static Node Help()
    {
        // Made before the dialog so that Close can capture it. Its Node is there to dismiss only
        // once With has attached it below.
        var popup = new PreTutorial();
        var dialog = Dialog(nameof(PreTutorial), "How to Play", Close,
            InstructionPictures.Of(0).Scaled(ContentWidth / InstructionPictures.Width).Add(Sparkles(420, 220)),
            Text("Hold to aim and let go to shoot.\nMatch 3 bubbles to pop them, and\nrescue every baby mouse to win!"),
            Button("Play", Close));
        return dialog.With(popup);

        void Close()
        {
            popup.Node.Dismiss();
            popupcontroller.instance.PreviousPage();
            popup.Stop();
        }
    }

    /// <summary>A round button with a word under it, on cream.</summary>
    public static Node Captioned(string word, Node button) =>
        Area(100, 124, button.At(0, 16), Text(word, Styles.Small with { Heavy = true }).At(0, -52));

    /// <summary>
    /// Takes the state as a function, so the switch can ask for the present value rather than keep
    /// the one from build time. The icon shares the disc's position, which centres it on the disc.
    /// </summary>
    private static Node Setting(string icon, string name, Func<bool> isOn, Action toggle) => Well(ContentWidth, 96,
        Sprite.Of("art/ui/round-teal", 0.72f).At(-192, 2),
        Icon(icon, 40).At(-192, 2),
        Text(name, Styles.Heading.Left(130)).At(-144, 0),
        Switch(name, isOn, toggle).At(116, 0));
}
