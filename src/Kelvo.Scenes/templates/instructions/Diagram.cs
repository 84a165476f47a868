namespace Kelvo.Scenes;

/// <summary>A patch of the field for an instruction picture, marked by row and column. A narrow one shows larger.</summary>
internal sealed class Diagram
{
    /// <summary>Pixels from one bubble to the next.</summary>
    public const float Pitch = 46;

    private const float RowHeight = 40;
    private const float TopRow = 96;
    private const float CloseUp = 1.3f;
    private const float DotGap = 17;
    private const string Colours = "BGRYVP";

    private readonly float left;
    private readonly float top;

    /// <param name="rows">
    /// Rows parted by "/", every second one set half a bubble in. A capital is a plain bubble by its colour's initial,
    /// a small letter the same with a baby, a digit one of the special kinds, "*" a burst and "." an empty cell.
    /// </param>
    public Diagram(string rows, params BallColor[] specials)
    {
        var lines = rows.Split('/');
        var zoom = lines[0].Length <= 3 ? CloseUp : 1;
        Node.Scaled(zoom);
        top = (TopRow + Pitch / 2) / zoom - Pitch / 2;
        left = -(lines[0].Length - 1) * Pitch / 2;
        for (var row = 0; row < lines.Length; row++)
        {
            for (var column = 0; column < lines[row].Length; column++)
            {
                if (Cell(lines[row][column], specials) is { } cell)
                    Put(cell, row, column);
            }
        }
    }

    public Node Node { get; } = new("diagram");

    public static Node Bubble(BallColor kind, float size = Pitch) =>
        Sprite.Of(BallPictures.Still(kind), size / 100).Turned(KindTable.Kinds[kind].rotation);

    public Diagram Put(Node mark, int row, float column)
    {
        Node.Add(mark.At(Place(row, column)));
        return this;
    }

    /// <summary>An effect picture over a cell.</summary>
    public Diagram Mark(string picture, int row, float column, float scale = 1, Colour? tint = null) =>
        Put(Sprite.Of("art/effects/" + picture, scale, tint), row, column);

    /// <summary>A bubble that drops from a cell.</summary>
    public Diagram Falling(BallColor kind, int row, float column) => Put(
        new Node("falling", Sprite.Of("art/effects/fall-lines").At(0, 20), Bubble(kind).Turned(14)).Bobbing(), row, column);

    /// <summary>A bubble at the foot of the picture, with the guide that leads it through some cells.</summary>
    public Diagram Shot(BallColor kind, params (int Row, float Column)[] course)
    {
        var start = new Vector2(0, -top);
        Guide([start, .. course.Select(cell => Place(cell.Row, cell.Column))]);
        Node.Add(Bubble(kind).At(start).Pulsing());
        return this;
    }

    private static Node? Cell(char sign, BallColor[] specials) => sign switch
    {
        '.' => null,
        '*' => Sprite.Of("art/effects/flash", 0.5f, Hue.Gold.Light).Pulsing(),
        >= '0' and <= '9' => Bubble(specials[sign - '0']),
        >= 'a' => Bubble(BallColor.blue_target + Colours.IndexOf(char.ToUpperInvariant(sign))),
        _ => Bubble(BallColor.blue + Colours.IndexOf(sign)),
    };

    private Vector2 Place(int row, float column) => new(left + (column + row % 2 / 2f) * Pitch, top - row * RowHeight);

    private void Guide(Vector2[] corners)
    {
        foreach (var (from, to) in corners.Zip(corners.Skip(1)))
        {
            var dots = MathF.Round(Vector2.Distance(from, to) / DotGap);
            for (var dot = 1; dot <= dots; dot++)
                Node.Add(Sprite.Of("art/stage/guide-dot", 0.55f).At(Vector2.Lerp(from, to, dot / dots)));
        }
    }
}
