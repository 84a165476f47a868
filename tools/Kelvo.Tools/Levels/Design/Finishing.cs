namespace Kelvo.Tools;

/// <summary>Makes a stack of storeys playable: everything held, and no cluster so large that one shot ends it.</summary>
public static class Finishing
{
    private const int LongestCord = 8;
    private const int SplittingPasses = 4;

    /// <summary>Runs a thread up from everything that would fall.</summary>
    public static void TieUp(this Sketch s)
    {
        while (s.Field.Loose is [var highest, ..] loose)
            s.Thread(ThreadAbove(s.Field, highest), mirrored: loose.Contains(highest.Mirror));
    }

    /// <summary>Ties the corners of the lowest storey to what is above, unless that is far.</summary>
    public static void TieCorners(this Sketch s)
    {
        var corner = s.Field.Cells.Last(cell => cell.X == 0);
        if (ThreadAbove(s.Field, corner) is { Count: <= LongestCord } cord)
            s.Thread(cord, mirrored: true);
    }

    /// <summary>Repaints a part of every cluster that is too large, and whatever has run into a picture.</summary>
    public static void SplitClusters(this Sketch s, int most)
    {
        for (var pass = 0; pass < SplittingPasses; pass++)
        {
            HashSet<HexCell> done = [];
            foreach (var start in s.Field.Cells.Where(cell => !done.Contains(cell)))
            {
                var cluster = s.Field.ClusterAt(start);
                var free = cluster.FindAll(cell => !s.Pictured.Contains(cell));
                var part = free.Count < cluster.Count ? free : cluster.Count > most ? HalfOf(cluster) : [];
                var twins = part.Select(cell => cell.Mirror)
                    .Where(cell => s.Field[cell] == s.Field[start] && !s.Pictured.Contains(cell));
                done.UnionWith(cluster);
                Repaint(s, [.. part.Union(twins)], done);
            }
        }
    }

    // The lower half of a tall cluster, the outer half of a wide one.
    private static List<HexCell> HalfOf(List<HexCell> cluster)
    {
        var tall = cluster.Max(cell => cell.Row) - cluster.Min(cell => cell.Row) >= 3;
        var middle = cluster.Average(cell => tall ? cell.Row : cell.Out);
        return cluster.FindAll(cell => (tall ? cell.Row : cell.Out) > middle);
    }

    private static void Repaint(Sketch s, List<HexCell> cells, HashSet<HexCell> done)
    {
        var around = cells.SelectMany(cell => cell.Neighbours).Select(cell => s.Field[cell]).ToList();
        var colour = s.Palette.Shuffled(s.Random).MinBy(colour => around.Count(near => near == colour));
        cells.ForEach(cell => s.Field[cell] = colour);
        done.UnionWith(cells);
    }

    // A zigzag of free cells; on the axis, with its reflection, a string of beads.
    private static List<HexCell> ThreadAbove(HexField field, HexCell cell)
    {
        List<HexCell> thread = [];
        while (cell.Row > 0 && !field.Has(cell.Step(-1, -1)) && !field.Has(cell.Step(-1, 1)))
        {
            var left = cell.Row % 2 == 0 ? cell.X > HexCell.Middle - 1 : cell.X <= HexCell.Middle;
            thread.Add(cell = cell.Step(-1, left ? -1 : 1));
        }

        return thread;
    }

    private static void Thread(this Sketch s, List<HexCell> thread, bool mirrored)
    {
        const int beadRows = 4;
        foreach (var bead in thread.Chunk(beadRows))
            Repaint(s, [.. bead.Union(bead.Select(cell => cell.Mirror).Where(cell => mirrored && !s.Field.Has(cell)))], []);
    }
}
