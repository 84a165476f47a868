/*
 * Builds the screen for a video and hands its moving parts to a TipPlayer: the stage for the film,
 * the seconds label and the bar's fill. Presses on the stage and on the cross go back to the
 * player.
 */
using static Kelvo.Scenes.Kit;

namespace Kelvo.Scenes;

/// <summary>The screen on which a rewarded video plays: a tip between its countdown and the way out.</summary>
public static class TipTheatre
{
    public static Node Build()
    {
        TipPlayer player = null!;
        var bar = ProgressBar(420, 30, gold: true);
        // The bar only displays progress, so the viewer mustn't be able to drag it.
        bar.Get<Slider>().Enabled = false;
        var stage = new Node("Film").With(new Button(Rect.Centred(600, 800), () => player.Click()) { Squashes = false });
        var theatre = new Node("Video",
                Glow(1500, Palette.Sky),
                stage.At(0, -50),
                TopBar(
                    Sprite.Of("art/ui/round-night", 0.82f).At(-306, 0),
                    Text("", Styles.Title.Sized(40)).Holding(out Label seconds).At(-306, 1),
                    Text("Watch to the end for your reward", Styles.Light.Sized(22)).At(0, 18),
                    bar.At(0, -16),
                    CloseButton(() => player.Skip()).Called("Skip video").At(306, 0)))
            .With(new Shape(Screen.Grown(200), Palette.Night), new Control(Rect.Everything)).Hidden();
        player = new TipPlayer
        {
            Tips = Tips.All,
            Theatre = theatre,
            Stage = stage,
            SecondsLeft = seconds,
            Progress = bar.Named("Fill").Get<Sprite>(),
        };
        // The player sits on the outer node, which stays shown while the theatre inside it is
        // hidden.
        return new Node(nameof(TipPlayer), theatre).Ordered(Orders.Video).With(player);
    }
}
