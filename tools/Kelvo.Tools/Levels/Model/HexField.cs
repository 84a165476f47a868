namespace Kelvo.Tools;

/// <summary>The bubbles of a level. An empty cell, and one off the field, holds <see cref="Empty"/>.</summary>
public sealed class HexField
{
    public const BallColor Empty = BallColor.random;

    private readonly BallColor[,] kinds = new BallColor[LevelFile.Rows, LevelFile.Columns];
    private int rowsTouched;

    public BallColor this[HexCell cell]
    {
        get => cell.Exists ? kinds[cell.Row, cell.Column] : Empty;
        set
        {
            if (!cell.Exists)
                return;
            kinds[cell.Row, cell.Column] = value;
            rowsTouched = Math.Max(rowsTouched, cell.Row + 1);
        }
    }

    /// <summary>The cells that hold a bubble, in reading order.</summary>
    public List<HexCell> Cells => [.. HexCell.InRows(rowsTouched).Where(Has)];

    public IEnumerable<BallColor> Kinds => Cells.Select(cell => this[cell]);

    public int Depth => Cells is [.., var last] ? last.Row + 1 : 0;

    public int Babies => Kinds.Count(kind => kind.HoldsBaby());

    /// <summary>The plain colours that show, in their usual order.</summary>
    public List<BallColor> Colours => [.. Kinds.Select(kind => kind.PlainColour()).OfType<BallColor>().Distinct().Order()];

    /// <summary>Equal for two fields that fill the same cells.</summary>
    public string Shape => string.Concat(HexCell.InRows(Depth).Select(cell => Has(cell) ? 'o' : '.'));

    /// <summary>The bubbles that hang neither from the top row nor from a cloud.</summary>
    public List<HexCell> Loose =>
        [.. Cells.Except(Spread(Cells.Where(cell => cell.Row == 0 || this[cell] == BallColor.cloud), Has))];

    public bool Has(HexCell cell) => this[cell] != Empty;

    /// <summary>The linked bubbles of a cell's kind.</summary>
    public List<HexCell> ClusterAt(HexCell start) => Spread([start], cell => this[cell] == this[start]);

    private static List<HexCell> Spread(IEnumerable<HexCell> from, Func<HexCell, bool> through)
    {
        var found = from.ToList();
        var seen = found.ToHashSet();
        for (var i = 0; i < found.Count; i++)
            found.AddRange(found[i].Neighbours.Where(cell => through(cell) && seen.Add(cell)));
        return found;
    }
}
