/*
 * Shows a single notice window with two ways out: back to the menu, or on to solo play through an
 * AnimationManager.
 */
namespace Kelvo.Scenes;

/// <summary>The scene "multi_game", which says that playing together isn't available.</summary>
public static class MultiGameScene
{
    public static Node Build()
    {
        var frame = new SceneFrame();
        // This one component is both the button's press handler and a part of the button's own
        // node, which is named AnimationManager.PlayMain. Keep to a single instance, or the press
        // would reach a different component from the one in the scene.
        var playAlone = new AnimationManager();
        // The same picture becomes the view's backdrop and a sprite behind the notice.
        var harbour = App.Current.View.Backdrop = Backgrounds.Picture(4);
        var notice = Kit.Window("Play Together", null,
            Kit.Stage(Kit.ContentWidth, 250,
                new Node().With(HeroDisplays.Hero(SkinData.Blue, animation: "Idle_worry")).At(-60, 0),
                new Node().With(new Rig("companion", "Idle_worry")).At(96, 0).Scaled(1.2f)),
            Kit.Text("Playing together isn't available.", Styles.Heading.Within(Kit.ContentWidth - 30)),
            Kit.Text("But the babies still need a hero!"),
            Kit.Row(18,
                Kit.Button("Back", () => game_controller.current.LoadScene(SceneNames.Menu), Tone.Teal, 200),
                Kit.Button("Play solo", playAlone.Play, width: 260).Called(AnimationManager.PlayMain).With(playAlone)));
        return frame.Build(Canvas.Create("Notice", Orders.Hud).Add(Sprite.Of(harbour), notice.At(0, 60).PoppingIn()));
    }
}
