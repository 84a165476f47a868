/*
 * Lays out the bar over a level at fixed offsets and exposes the nodes that the rules have to
 * change. Its figures are pulled, not pushed: the counters and reactions are given names or
 * functions to read, so the constructor only connects them to their labels.
 */
using static Kelvo.Scenes.Kit;

namespace Kelvo.Scenes;

/// <summary>The bar over a level: pause, the score with its stars, the babies rescued and the level's number.</summary>
public sealed class LevelTopBar
{
    private const float ScoreBarWidth = 292;

    public LevelTopBar(Action pause)
    {
        PauseButton = RoundButton(Pages.Pause, "pause", pause, size: 66).At(-316, 1);
        PauseButton.Interactable = false;
        // Positions count from the middle of the bar, so the third star sits 8 short of its right
        // end: 292 / 2 - 8 = 138.
        StarMarks = [StarMark("Star1", -40), StarMark("Star2", 50), StarMark("Star3", ScoreBarWidth / 2 - 8)];
        var bar = ProgressBar(ScoreBarWidth, 32).Add(StarMarks)
            .With(new ProgressBarScript { Star1 = StarMarks[0], Star2 = StarMarks[1] });
        var score = (Styles.Light with { Outline = Palette.Wine }).Sized(26).Left(160);
        Root = TopBar(
            PauseButton,
            bar.At(-122, -16),
            Counters.Of(Game.Counter.Score, score).With(Reaction.Swell(() => mainscript.Instance.Score, 1.15f)).At(-262, 23),
            Sprite.Of(Picture.Named("art/ui/counter").Sliced(140, 52, 28, 0, 28, 0)).At(148, 0),
            Counters.Of(Game.Counter.Target, Styles.Light.Sized(29).Within(84)).With(Reaction.Swell(Rescued)).At(165, 0),
            Sprite.Of("art/characters/baby-head", 0.92f).Called("Target_Icon").With(Reaction.Swell(Rescued, 1.15f)).At(86, 0),
            Plaque(116, 78,
                Text("LEVEL", Counters.PlaqueHeading.Sized(15)).At(0, 17),
                Number(() => game_controller.current.current_level, Styles.Heading.Sized(36)).At(0, -9)).At(292, -1));
    }

    public Node Root { get; }
    public Node PauseButton { get; }

    /// <summary>The three stars of the score bar; the first child of each is the lit star.</summary>
    public Node[] StarMarks { get; }

    /// <summary>
    /// Read at each call, because LevelScene builds this bar before it creates the mainscript.
    /// </summary>
    private static int? Rescued() => mainscript.Instance.TargetCounter2;

    /// <summary>
    /// The empty star is the node's own sprite and the lit one a hidden child, so showing the child
    /// lights the star.
    /// </summary>
    private static Node StarMark(string name, float x) =>
        new Node(name, new Node("Lit", Glow(70), Icon("star", 44)).PoppingIn().Hidden())
            .With(new Sprite(IconOf("star-empty")) { Fit = new Vector2(41) }).At(x, 2);
}
