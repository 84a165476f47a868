/*
 * Draws hanging patterns into a Sketch, each method choosing its measures at random and then
 * filling cells. The function given to Fill returns an ink number, or null where the pattern has
 * no bubble. Shapes are mostly measured by Out, the distance from the axis, so one formula draws
 * both sides. Several fills also mark nests as they go, and PlaceBabies later prefers those cells.
 */
namespace Kelvo.Tools;

/// <summary>Patterns that hang in the open, so that cutting a string drops what is on it.</summary>
public static class Hangings
{
    /// <summary>Arms on a stem, narrower on each tier, with a drop at each end.</summary>
    public static void Chandelier(Sketch s)
    {
        var (tierRows, bead) = (s.Any(6, 7), s.Any(2, 3));
        // With 20 rows and tiers of 6, three tiers start at rows 0, 6 and 12; a short sketch still
        // gets one.
        var tiers = Math.Max(1, (s.Rows - 2) / tierRows);
        s.Fill(cell => cell.Out <= 1 + cell.Row % 2 && cell.Row < s.Rows - 2 ? cell.Row / bead : null);
        for (var tier = 0; tier < tiers; tier++)
        {
            // Only the last of several tiers is held to 6; the others draw their reach
            // independently.
            var (row, reach, ink) = (tier * tierRows, tier == tiers - 1 && tier > 0 ? 6 : s.Any(7, 8, 9), 2 * tier + 1);
            s.Fill(cell => cell.Row - row is 0 or 1 && cell.Out > 2 && cell.Out <= reach + 1 ? ink + cell.Out / 6 : null);
            s.Flower(Sketch.Left(row + 3, reach - 1), ink + 2);
        }

        // The "| 1" makes the row odd: both 19 and 20 rows give row 17.
        s.Flower(Sketch.Left(s.Rows - 3 | 1, 0), s.Rows);
    }

    /// <summary>Strings of beads, each with a flower at its end.</summary>
    public static void Curtain(Sketch s)
    {
        var (strings, bead, sweep) = (s.Any<int[]>([0, 8], [3, 9], [0, 5, 10]), s.Any(3, 4), s.Any(-1, 1));
        foreach (var (i, @out) in strings.Index())
        {
            // With 20 rows and three strings, the ends from the axis outwards are 18, 15, 12, or
            // the reverse when sweep is negative.
            var end = s.Rows - 2 - 3 * (sweep > 0 ? i : strings.Length - 1 - i);
            s.Fill(cell => Math.Abs(cell.Out - @out) <= 1 && cell.Row < end ? cell.Row / bead + 2 * i : null);
            for (var row = end; row > 1; row -= 9)
                s.Flower(Sketch.Left(@out == 0 ? row - 1 | 1 : row, Math.Min(@out, 9)), row / bead + 2 * i + 1);
        }
    }

    /// <summary>Lines of little flags.</summary>
    public static void Bunting(Sketch s)
    {
        var height = s.Any(3, 4);
        for (var (line, row) = (s.Any(0, 1), 0); row + height < s.Rows + 1; line++, row += height + 1)
        {
            var (cord, ink) = (row, line);
            s.Fill(cell => cell.Row == cord ? ink + 2 + (cell.Out + 3) / 8 : null);
            // With height 3 the flags start at 3 on every line. With height 4 the lines alternate,
            // starting at 0 for row 0 and at 5 for row 5.
            for (var @out = (row + height + 1) % 2 == 0 ? height | 1 : 0; @out < HexCell.Middle; @out += 2 * height)
            {
                s.Pennant(row + 1, @out, height, line + @out / (2 * height));
                s.Nest(Sketch.Left(row + 2, @out));
            }
        }
    }

    /// <summary>Rings within rings, with flowers between them.</summary>
    public static void Medallions(Sketch s)
    {
        var (radius, hollow, wing) = (s.Any(3, 3, 4), s.Any(true, false), s.Any(8, 9));
        // Centres lie two radii apart, so neighbours meet: with radius 3, those at rows 3 and 9
        // share row 6. The even step keeps centres on odd rows.
        for (var (i, row) = (0, 3); i == 0 || row + radius <= s.Rows; i++, row += 2 * radius)
        {
            var (centre, ink) = (Sketch.Left(row, 0), i);
            // A hollow medallion keeps ring 2 in the centre row, which joins the core to the outer
            // ring.
            s.Fill(cell => cell.StepsTo(centre) switch
            {
                var ring when ring > radius || (hollow && ring == 2 && cell.Row != centre.Row) => null,
                var ring => ink + Math.Max(ring, 1) + (ring > 2 && Math.Abs(cell.Row - centre.Row) < ring - 1 ? 2 : 0),
            });
            s.Nest(centre);
            s.Flower(Sketch.Left(Math.Max(1, row - radius), wing), i);
        }
    }

    /// <summary>A body that swells and narrows to a waist.</summary>
    public static void Hourglass(Sketch s)
    {
        var (period, waist, twin) = (s.Any(8, 10, 12), s.Any(1, 2, 3), s.Any(0, 0, 6));
        s.Fill(cell =>
        {
            // Rows to the nearest waist, counted from the bottom row: with period 8 it runs 0, 1,
            // 2, 3, 4, 3, 2, 1, 0 going up.
            var swell = Math.Abs((s.Rows - 1 - cell.Row + period / 2) % period - period / 2);
            var (off, reach) = (Math.Abs(cell.Out - twin), twin == 0 ? waist + 2 * swell : 1 + swell);
            if (swell == period / 2 && off <= 1)
                s.Nest(cell);
            return off > reach ? null : cell.Row / 3 + 2 * ((reach - off) / 4);
        });
    }

    /// <summary>Bunches of small clusters.</summary>
    public static void Grapes(Sketch s)
    {
        var height = s.Any(8, 10);
        // Each bunch starts two rows before the full height is used up, so it overlaps the one
        // above.
        for (var (i, row) = (s.Any(0, 1), 0); row == 0 || row + height / 2 < s.Rows; i++, row += height - 2)
        {
            var (top, @out, tall) = (row, i % 2 * 6, i % 2 == 0 ? height : height - 2);
            s.Fill(cell =>
            {
                var (down, off) = (cell.Row - top, Math.Abs(cell.Out - @out));
                // The smaller of a widening and a tapering limit: on the axis with height 8, reach
                // runs 2, 4, 6, 7, 6, 4, 3, 1.
                var reach = Math.Min(2 * down + 2, (tall - down) * (@out == 0 ? 3 : 2) / 2);
                return down < 0 || off >= reach ? null : cell.Row / 2 + 2 * ((off + cell.Row / 2 % 2 * 2) / 4);
            });
            s.Nest(Sketch.Left(row + 3, @out));
        }
    }

    /// <summary>Two strands that cross and part.</summary>
    public static void Braid(Sketch s)
    {
        var (period, swing, piece) = (s.Any(8, 10, 12), s.Any(7, 8, 9), s.Any(2, 3));
        s.Fill(cell =>
        {
            var turn = (s.Rows - 1 - cell.Row) % period;
            // Zero on the bottom row, where the strands cross, and equal to swing half a period
            // higher, where the flowers below are set.
            var strand = swing * Math.Sin(Math.PI * turn / period);
            if (turn == 0 && cell.Out <= 1)
                s.Nest(cell);
            return Math.Abs(cell.Out - strand) <= 2.6 ? cell.Row / piece : null;
        });
        for (var row = s.Rows - 1 - period / 2; row > 1; row -= period)
            s.Flower(Sketch.Left(row - 1 | 1, 0), row / piece + 2);
    }
}
