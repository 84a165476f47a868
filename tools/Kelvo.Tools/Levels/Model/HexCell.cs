namespace Kelvo.Tools;

/// <summary>A cell of the field. X counts half bubbles from the left, so it is even on even rows and odd on odd ones.</summary>
public readonly record struct HexCell(int Row, int X)
{
    /// <summary>The X of the field's axis.</summary>
    public const int Middle = LevelFile.Columns - 1;

    public bool Exists => Row is >= 0 and < LevelFile.Rows && X is >= 0 and <= 2 * Middle && (Row + X) % 2 == 0;

    public int Column => X / 2;

    /// <summary>Half bubbles between the cell and the axis.</summary>
    public int Out => Math.Abs(X - Middle);

    public HexCell Mirror => new(Row, 2 * Middle - X);

    public IEnumerable<HexCell> Neighbours =>
        new[] { Step(0, -2), Step(0, 2), Step(-1, -1), Step(-1, 1), Step(1, -1), Step(1, 1) }.Where(cell => cell.Exists);

    public static HexCell At(int row, int column) => new(row, 2 * column + row % 2);

    /// <summary>The cells of the top rows, in reading order.</summary>
    public static IEnumerable<HexCell> InRows(int rows) =>
        Enumerable.Range(0, rows * LevelFile.Columns)
            .Select(index => At(index / LevelFile.Columns, index % LevelFile.Columns))
            .Where(cell => cell.Exists);

    public HexCell Step(int down, int right) => new(Row + down, X + right);

    public int StepsTo(HexCell other)
    {
        var down = Math.Abs(Row - other.Row);
        return down + Math.Max(0, Math.Abs(X - other.X) - down) / 2;
    }
}
