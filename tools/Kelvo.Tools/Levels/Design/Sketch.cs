namespace Kelvo.Tools;

/// <summary>A layout being drawn in plain colours. An ink is any number; inks one or two apart are different colours.</summary>
public sealed class Sketch(Random random, IReadOnlyList<BallColor> palette, int rows)
{
    public Random Random => random;
    public IReadOnlyList<BallColor> Palette => palette;

    /// <summary>How many rows there is room for.</summary>
    public int Rows => rows;

    public HexField Field { get; } = new();

    /// <summary>The cells that suit a baby.</summary>
    public HashSet<HexCell> Nests { get; } = [];

    /// <summary>The cells that become metal, to turn a straight shot away.</summary>
    public HashSet<HexCell> Shields { get; } = [];

    /// <summary>The cells of pictures, whose colours must stay as drawn.</summary>
    public HashSet<HexCell> Pictured { get; } = [];

    /// <summary>The cell of a row that lies some half bubbles left of the axis, or the next one out.</summary>
    public static HexCell Left(int row, int @out) => new(row, HexCell.Middle - @out - (row + @out + 1) % 2);

    /// <summary>One of some values.</summary>
    public T Any<T>(params T[] values) => random.Pick(values);

    /// <summary>Paints every cell for which the rule gives an ink.</summary>
    public void Fill(Func<HexCell, int?> inkOf)
    {
        foreach (var cell in HexCell.InRows(rows))
        {
            if (inkOf(cell) is { } ink)
                Field[cell] = palette[(ink % palette.Count + palette.Count) % palette.Count];
        }
    }

    /// <summary>Paints by a rule for the left half, and its reflection.</summary>
    public void FillMirrored(Func<HexCell, int?> inkOf) => Fill(cell => inkOf(cell) ?? inkOf(cell.Mirror));

    /// <summary>Six petals round a nest, and their reflection.</summary>
    public void Flower(HexCell centre, int ink)
    {
        FillMirrored(cell => cell.StepsTo(centre) <= 1 ? ink : null);
        Nest(centre);
    }

    /// <summary>A triangle that points down from the middle of its top side, and its reflection.</summary>
    public void Pennant(int row, int @out, int height, int ink) => FillMirrored(cell =>
        cell.Row >= row && Math.Abs(cell.X - (HexCell.Middle - @out)) < height - (cell.Row - row) ? ink : null);

    public void Nest(HexCell cell) => Nests.UnionWith([cell, cell.Mirror]);

    /// <summary>Hangs another sketch below this one, as high as it fits.</summary>
    public void Append(Sketch storey)
    {
        var cells = storey.Field.Cells;
        var top = Math.Max(0, Field.Depth - 2) / 2 * 2;
        while (cells.Any(cell => Field.Has(cell.Step(top, 0))))
            top += 2;
        foreach (var cell in cells)
            Field[cell.Step(top, 0)] = storey.Field[cell];
        Nests.UnionWith(storey.Nests.Select(cell => cell.Step(top, 0)));
        Shields.UnionWith(storey.Shields.Select(cell => cell.Step(top, 0)));
        Pictured.UnionWith(storey.Pictured.Select(cell => cell.Step(top, 0)));
    }
}
