namespace Kelvo.Tools;

/// <summary>The field on the screen. A place is a number, laid out so that neighbours are fixed steps away.</summary>
public sealed class FieldView
{
    /// <summary>Places from one row to the next: half bubbles, with a margin on both sides.</summary>
    public const int Stride = 28;

    public const int Size = (Rows + 2) * Stride;

    /// <summary>The lower edge of the top bar.</summary>
    public const float Top = 5.38f;

    private const int Rows = 14;
    private const int Margin = 2;

    private readonly int firstRow;
    private readonly Vector2 origin;

    /// <summary>Looks at the running level.</summary>
    public FieldView()
    {
        var field = creatorBall.Instance;
        var corner = field.GetSquare(0, 0)!.Position;
        firstRow = Math.Max(0, (int)MathF.Ceiling((corner.Y - Top) / Box.Height) - 1);
        origin = corner with { Y = corner.Y - firstRow * Box.Height };
        List<(int Place, int Reach)> smokes = [];
        foreach (var cell in HexCell.InRows(firstRow + Rows).Where(cell => cell.Row >= firstRow))
        {
            if (field.GetSquare(cell.Row, cell.Column)?.Busy is not { InField: true } bubble)
                continue;

            var place = (cell.Row - firstRow + 1) * Stride + cell.X + Margin;
            Bubbles[place] = bubble.Position.Y > Top ? Seen.Unknown : Seen.Of(bubble);
            Filled.Add(place);
            if (Bubbles[place].IsSmoke && bubble.Node.FindBelow<darkcloud>() is { stateOn: true })
                smokes.Add((place, bubble.maincolor >= BallColor.dark_cloud_big_on ? 2 : 1));
        }

        foreach (var place in Filled.Where(place => smokes.Exists(smoke => StepsBetween(smoke.Place, place) <= smoke.Reach)))
            Bubbles[place] = Bubbles[place].IsSmoke ? Bubbles[place] : Seen.Unknown;
    }

    /// <summary>The steps to a place's six neighbours.</summary>
    public static ReadOnlySpan<int> Around => [-2, 2, -Stride - 1, -Stride + 1, Stride - 1, Stride + 1];

    public Seen[] Bubbles { get; } = new Seen[Size];

    /// <summary>The places that hold a bubble, from the top down.</summary>
    public List<int> Filled { get; } = [];

    /// <summary>The roof shows, so there is nothing more above.</summary>
    public bool ShowsRoof => firstRow == 0 && origin.Y < Top;

    /// <summary>The height at which a shot meets the roof or leaves the screen.</summary>
    public float Ceiling => origin.Y + Box.Width / 2;

    /// <summary>A place's row on the screen, from 0.</summary>
    public static int RowOf(int place) => place / Stride - 1;

    public static int XOf(int place) => place % Stride - Margin;

    public static int StepsBetween(int one, int other) =>
        new HexCell(RowOf(one), XOf(one)).StepsTo(new HexCell(RowOf(other), XOf(other)));

    public Vector2 CentreOf(int place) => origin + new Vector2(XOf(place) * Box.Width / 2, -RowOf(place) * Box.Height);

    public bool IsFree(int place) =>
        RowOf(place) is >= 0 and < Rows && new HexCell(firstRow + RowOf(place), XOf(place)).Exists && !Bubbles[place].IsThere;

    /// <summary>The free place in which a shot that stops at a point comes to rest, if one is near.</summary>
    public int? FreePlaceNear(Vector2 point)
    {
        var row = (int)MathF.Round((origin.Y - point.Y) / Box.Height);
        var x = (int)MathF.Round(2 * (point.X - origin.X) / Box.Width);
        var (best, least) = (default(int?), Box.Width * Box.Width);
        for (var down = -1; down <= 1; down++)
        {
            for (var across = -2; across <= 2; across++)
            {
                var place = (row + down + 1) * Stride + x + across + Margin;
                if (IsFree(place) && Vector2.DistanceSquared(CentreOf(place), point) is var distance && distance < least)
                    (best, least) = (place, distance);
            }
        }

        return best;
    }
}
