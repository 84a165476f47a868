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
        StarMarks = [StarMark("Star1", -40), StarMark("Star2", 50), StarMark("Star3", ScoreBarWidth / 2 - 8)];
        var bar = ProgressBar(ScoreBarWidth, 32).Add(StarMarks)
            .With(new ProgressBarScript { Star1 = StarMarks[0], Star2 = StarMarks[1] });
        var levelStyle = Styles.Heading with { Size = 24, Wraps = true, Width = 74, LineSpacing = 1 };
        Root = TopBar(
            PauseButton,
            bar.At(-122, -13),
            Counters.Of(Game.Counter.Score, (Styles.Light with { Outline = Palette.Wine }).Sized(24).Left(140)).At(-258, 21),
            Sprite.Of(Picture.Named("art/ui/counter").Sliced(140, 52, 28, 0, 28, 0)).At(148, 0),
            Counters.Of(Game.Counter.Target, Styles.Light.Sized(29).Within(84)).At(165, 0),
            Sprite.Of("art/characters/baby-head", 0.92f).Called("Target_Icon").At(86, 0),
            Plaque(116, 78, Counters.Of(Game.Counter.Level, levelStyle).At(0, 2)).At(292, -1));
    }

    public Node Root { get; }
    public Node PauseButton { get; }

    /// <summary>The three stars of the score bar; the first child of each is the lit star.</summary>
    public Node[] StarMarks { get; }

    private static Node StarMark(string name, float x) =>
        new Node(name, new Node("Lit", Glow(90), Icon("star", 48)).PoppingIn().Hidden())
            .With(new Sprite(IconOf("star-empty")) { Fit = new Vector2(44) }).At(x, 4);
}
