namespace Kelvo.Tools;

/// <summary>Hangs a picture, and what goes round it.</summary>
public static class Figures
{
    /// <summary>Half bubbles of air between a picture and its drapes.</summary>
    private const int Margin = 4;

    public static void Draw(Sketch s, HexField figure)
    {
        var spare = new Queue<BallColor>(s.Palette.Except(figure.Colours).Concat(s.Palette));
        var paints = figure.Colours
            .ToDictionary(colour => colour, colour => s.Palette.Contains(colour) ? colour : spare.Dequeue());
        var turned = s.Any(true, false);
        foreach (var cell in figure.Cells)
        {
            var place = turned ? cell.Mirror : cell;
            s.Field[place] = paints[figure[cell].PlainColour()!.Value];
            s.Pictured.Add(place);
            if (figure[cell].HoldsBaby())
                s.Nests.Add(place);
        }

        Drape(s);
    }

    /// <summary>A band of two rows from wall to wall, with an edge for the next storey to hang from.</summary>
    public static void Frieze(Sketch s)
    {
        var (width, style, ink) = (s.Any(4, 6, 8), s.Random.Next(4), s.Random.Next(6));
        s.Fill(cell => (style, cell.Row) switch
        {
            (_, > 1) => null,
            (0, _) => ink + (cell.Out + width / 2) / width,
            (1, _) => ink + (cell.Out + cell.Row + 1) / 4,
            (2, 0) => ink + (cell.Out + 3) / 6,
            (2, _) => cell.Out % 6 == 4 ? null : ink + (cell.Out + 3) / 6,
            _ => ink + (cell.Out - cell.Row + 3) / width,
        });
    }

    // Tassels or corner pieces beside the picture, as far down as they stay clear of it.
    private static void Drape(Sketch s)
    {
        var picture = s.Field.Cells;
        var (length, slope, inner, band) = (s.Random.Next(3, 10), s.Any(0, 1, 1, 2), s.Any(5, 7, 9), s.Any(2, 3));
        int ReachTo(int row) => picture.Where(cell => cell.Row <= row + 1).Select(cell => cell.Out).DefaultIfEmpty(0).Max();
        bool IsClear(HexCell cell) => cell.Out >= Math.Max(inner, ReachTo(cell.Row) + Margin - 1);
        s.Fill(cell => IsClear(cell) && cell.Row + slope * (HexCell.Middle - cell.Out) / 2 < length ? cell.Row / band : null);
    }
}
