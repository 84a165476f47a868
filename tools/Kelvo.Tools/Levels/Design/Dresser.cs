namespace Kelvo.Tools;

/// <summary>Sets babies and special bubbles into a plain layout, a band of rows at a time and the same on both sides.</summary>
public sealed class Dresser(Sketch sketch, IReadOnlyList<BallColor> slots)
{
    /// <summary>Nothing special goes into the top rows, where it could never be dropped.</summary>
    private const int PlainRows = 2;

    private const int RowsPerBand = 9;

    private readonly HexField bubbles = sketch.Field;
    private int top;
    private int bottom;

    public Random Random => sketch.Random;

    /// <summary>The colours of the level's firecrackers.</summary>
    public IReadOnlyList<BallColor> Slots => slots;

    /// <summary>The plain bubbles of the band's left half, in a random order.</summary>
    private List<HexCell> Candidates =>
        bubbles.Cells.Where(cell => cell.Row >= top && cell.Row < bottom && cell.X <= HexCell.Middle && IsFree(cell))
            .Shuffled(Random);

    /// <summary>Babies from the top to the bottom, so that the whole field has to be played.</summary>
    public void PlaceBabies(int rowsApart)
    {
        for (var row = 1; row < bubbles.Depth - 1; row += rowsApart)
        {
            var choice = bubbles.Cells
                .Where(cell => cell.Row >= row && cell.Row < row + rowsApart - (row == 1 ? 1 : 0) && bubbles[cell].IsPlain())
                .Where(cell => !cell.Neighbours.Any(near => bubbles[near].HoldsBaby()) && !sketch.Shields.Contains(cell))
                .Shuffled(Random)
                .OrderByDescending(cell => (sketch.Nests.Contains(cell) ? 10 : 0) + Around(cell) - (cell.Out == 1 ? 2 : 0));
            foreach (var cell in choice.Take(1).SelectMany(cell => new[] { cell, cell.Mirror }))
            {
                if (bubbles[cell].IsPlain() && !sketch.Shields.Contains(cell))
                    bubbles[cell] = bubbles[cell].In(BallColor.blue_target);
            }
        }
    }

    /// <summary>Repeats a touch in every band, starting on the first screen.</summary>
    public void InEveryBand(Action<Dresser> touch)
    {
        for (bottom = bubbles.Depth; bottom > PlainRows + 2; bottom -= RowsPerBand)
        {
            top = Math.Max(PlainRows, bottom - RowsPerBand + 1);
            touch(this);
        }
    }

    /// <summary>One bubble deep in the layout.</summary>
    public void Inlay(Func<BallColor, BallColor> kind, Func<BallColor, bool>? suits = null) =>
        Set(Candidates.Where(cell => suits?.Invoke(bubbles[cell]) != false && IsApart(cell))
            .OrderByDescending(Around).Take(1), kind);

    /// <summary>Bubbles on the underside, where shots arrive.</summary>
    public void Tips(int count, BallColor kind)
    {
        for (var i = 0; i < count; i++)
            Set(Candidates.Where(cell => IsUnderside(cell) && IsApart(cell)).OrderBy(Around).Take(1), _ => kind);
    }

    /// <summary>A whole cluster.</summary>
    public void Patch(int most, Func<BallColor, BallColor> kind) =>
        Set(Candidates.Select(bubbles.ClusterAt).FirstOrDefault(cells => cells.Count >= 3 && cells.Count <= most) ?? [], kind);

    /// <summary>The bubbles round a baby.</summary>
    public void Halo(Func<BallColor, BallColor> kind) => Set(Babies().Take(1).SelectMany(baby => baby.Neighbours), kind);

    /// <summary>The two bubbles under a baby.</summary>
    public void Cradle(BallColor kind) =>
        Set(Babies().Take(1).SelectMany(baby => baby.Neighbours.Where(cell => cell.Row > baby.Row)), _ => kind);

    /// <summary>A short level bar.</summary>
    public void Bar(int length, BallColor kind) => Set(Lines(0, length).FirstOrDefault() ?? [], _ => kind);

    /// <summary>A straight chain with its lock at the lower or the inner end.</summary>
    public void Chain()
    {
        var ways = Enumerable.Range(0, KindParts.Ways).Shuffled(Random);
        foreach (var (way, line) in ways.SelectMany(way => Lines(way, 4).Select(line => (way, line))).Take(1))
        {
            foreach (var cell in line)
            {
                var isLock = cell == (way == 0 ? line[^1] : line[0]);
                foreach (var (place, turned) in new[] { (cell, way), (cell.Mirror, (KindParts.Ways - way) % KindParts.Ways) })
                    bubbles[place] = isLock ? bubbles[place].Locked(turned) : bubbles[place].Chained(turned);
            }
        }
    }

    // Straight runs of plain bubbles that stay left of the axis and have a reflection.
    private IEnumerable<List<HexCell>> Lines(int way, int length) => Candidates
        .Select(start => Enumerable.Range(0, length).Select(step => start.Along(way, step)).ToList())
        .Where(line => line.All(cell => cell.X < HexCell.Middle && IsFree(cell) && IsFree(cell.Mirror)));

    private List<HexCell> Babies() =>
        bubbles.Cells.Where(cell => cell.Row >= top && cell.Row < bottom && bubbles[cell].HoldsBaby()).Shuffled(Random);

    private void Set(IEnumerable<HexCell> cells, Func<BallColor, BallColor> kind)
    {
        var pairs = cells.SelectMany(cell => bubbles[cell] == bubbles[cell.Mirror] ? new[] { cell, cell.Mirror } : [cell]);
        foreach (var cell in pairs.ToList().Where(IsFree))
            bubbles[cell] = kind(bubbles[cell]);
    }

    private bool IsFree(HexCell cell) => cell.Row >= PlainRows && bubbles[cell].IsPlain();

    private bool IsUnderside(HexCell cell) => !bubbles.Has(cell.Step(1, -1)) || !bubbles.Has(cell.Step(1, 1));

    private bool IsApart(HexCell cell) => cell.Out != 1 && cell.Neighbours.All(near => bubbles[near] <= BallColor.pink);

    private int Around(HexCell cell) => cell.Neighbours.Count(bubbles.Has);
}
