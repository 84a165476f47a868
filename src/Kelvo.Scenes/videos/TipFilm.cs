/*
 * Lays out the stage and turns the text field into bubbles as soon as a film is constructed. The
 * chained steps then animate those bubbles, and Node hands the finished picture to whoever shows
 * it. The set's own coordinates are shared by field, launcher and effects, and whatever leaves the
 * window is clipped. Because the steps are timed from their scripting, a film should be built when
 * it is to play.
 */
using static Kelvo.Scenes.Kit;

namespace Kelvo.Scenes;

/// <summary>A tip: the heroes play one shot on a small field. Its steps run in order, on unscaled time.</summary>
internal sealed partial class TipFilm
{
    private const float Pitch = 62;
    /// <summary>
    /// About 0.87 of the pitch, so that bubbles in neighbouring rows touch as closely as those in
    /// one row.
    /// </summary>
    private const float RowHeight = 54;
    private const float TopRow = 262;
    private const int Columns = 9;
    /// <summary>
    /// The order is a rule: a letter's index is added to blue or blue_target for the kind, and
    /// picks the hue.
    /// </summary>
    private const string Colours = "BGRYVP";

    private static readonly Rect Window = Rect.Centred(588, 790);
    private static readonly Vector2 Slot = new(0, -235);
    private static readonly Vector2 Spare = new(-104, -295);

    /// <summary>
    /// In reading order, top row first, which Drop relies on.
    /// </summary>
    private readonly List<Cell> cells = [];
    private readonly Node set = new("Set") { Clip = Window };
    private readonly Node aim = Sprite.Of("art/stage/launcher-aim").At(Slot);
    private readonly Node cradle = Sprite.Of("art/stage/launcher-cradle").At(Slot);
    private readonly Rig hero = HeroDisplays.Hero(SkinData.Blue);
    private readonly Rig companion = new("companion", "Idle") { Unscaled = true };

    /// <param name="place">The number of the background.</param>
    /// <param name="rows">Parted by "/". A capital is a bubble by its colour's initial, a small letter holds a baby.</param>
    public TipFilm(string title, string advice, int place, string rows)
    {
        set.Add(
            Sprite.Of(Backgrounds.Picture(place), 0.72f).At(0, 20),
            Sprite.Of("art/stage/ceiling").At(0, TopRow + Pitch / 2),
            new Node().With(hero).At(-212, -372),
            new Node().With(companion).Scaled(1.2f).At(190, -372),
            Sprite.Of("art/stage/launcher-body").At(Slot),
            Sprite.Of("art/stage/launcher-wheels").At(Slot),
            aim,
            cradle);
        foreach (var (row, line) in rows.Split('/').Index())
        {
            // A dot is left out only after numbering, so it still takes up a column.
            foreach (var (column, sign) in line.Index().Where(cell => cell.Item != '.'))
            {
                // For example, "g" gives blue_target + 1 and "G" gives blue + 1.
                var kind = (char.IsLower(sign) ? BallColor.blue_target : BallColor.blue)
                    + Colours.IndexOf(char.ToUpperInvariant(sign));
                cells.Add(new Cell(sign, row, Put(Bubble(kind), Place(row, column))));
            }
        }

        Node = new Node(title,
            Panel(Window.Width + 52, Window.Height + 52, set).At(0, 70),
            Ribbon(title, wide: true).At(0, 500),
            Plaque(600, 136, Text(advice, Styles.Heading.Sized(31).Within(550))).At(0, -446).PoppingIn(0.25f));
    }

    public Node Node { get; }

    private static Node Bubble(BallColor kind) => Diagram.Bubble(kind, Pitch);

    /// <summary>
    /// Odd rows shift right by half a bubble: column 4 is at x 0 in row 0, and at x 31, y 208 in
    /// row 1.
    /// </summary>
    private static Vector2 Place(int row, int column) =>
        new((column - (Columns - 1) / 2f + row % 2 / 2f) * Pitch, TopRow - row * RowHeight);

    private Node Put(Node node, Vector2 place)
    {
        set.Add(node.At(place));
        return node;
    }

    /// <summary>
    /// An animation that changes nothing serves as a timer. Cues run side by side, each counted
    /// from its own call.
    /// </summary>
    private void Cue(float seconds, Action action) => set.Animate(seconds, Ease.Linear, _ => { }).Unscaled().Then(action);

    private sealed record Cell(char Sign, int Row, Node Node)
    {
        public Hue Hue => Hue.Of(Colours.IndexOf(char.ToUpperInvariant(Sign)));
    }
}
