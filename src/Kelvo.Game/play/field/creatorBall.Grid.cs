namespace Kelvo.Game;

// The grid. Row 0 is at the top; odd rows are shifted half a cell to the right and are one cell shorter.
public sealed partial class creatorBall
{
    public const int columns = LevelFile.Columns;
    public const int rows = LevelFile.Rows;

    /// <summary>The shift of the odd rows.</summary>
    private const float offsetStep = Box.Width / 2;

    private readonly List<Box?> squares = [];

    /// <summary>The lowest row of cells built so far.</summary>
    public int lastRow => squares.Count / columns - 1;

    /// <summary>The cell at a row and a column, or none where the grid has none.</summary>
    public Box? GetSquare(int row, int col) =>
        row >= 0 && row <= lastRow && col is >= 0 and < columns ? squares[col + row * columns] : null;

    /// <summary>The unoccupied cells that reach into a circle of the world, row by row from the top.</summary>
    public IEnumerable<Box> FreeCellsWithin(Vector2 centre, float radius) =>
        CellsBetween(centre.Y - radius - Box.Height, centre.Y + radius + Box.Height)
            .Where(cell => cell.Busy is null && cell.Overlaps(centre, radius));

    /// <summary>The cells whose centres lie strictly between two heights of the world, row by row from the top.</summary>
    public IEnumerable<Box> CellsBetween(float low, float high)
    {
        var top = squares[0]!.Position.Y;
        var (first, last) = (Math.Max((top - high) / Box.Height, 0), Math.Min((top - low) / Box.Height + 1, lastRow));
        for (var index = (int)first * columns; index < ((int)last + 1) * columns; index++)
        {
            if (squares[index] is { Position.Y: var y } cell && y > low && y < high)
                yield return cell;
        }
    }

    // One row more than a map has, so that a shot can land below a full one.
    private void createMesh()
    {
        while (lastRow < rows)
            AddMesh();
    }

    private void AddMesh()
    {
        var row = lastRow + 1;
        var shifted = row % 2;
        for (var column = 0; column < columns; column++)
        {
            var place = Node.Position + new Vector2(column * Box.Width + shifted * offsetStep, -row * Box.Height);
            squares.Add(column + shifted < columns ? new Box(row, column, Meshes, place) : null);
        }

        for (var column = 0; GetSquare(row, column) is { } cell; column++)
        {
            Link(cell, GetSquare(row - 1, column + shifted - 1));
            Link(cell, GetSquare(row - 1, column + shifted));
            Link(cell, GetSquare(row, column - 1));
        }
    }

    private static void Link(Box cell, Box? other)
    {
        if (other is null)
            return;

        cell.Neighbours.Add(other);
        other.Neighbours.Add(cell);
    }
}
