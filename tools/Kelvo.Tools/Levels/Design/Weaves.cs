/*
 * Draws nine wall-to-wall layouts, each by the same steps. A method first picks its few sizes at
 * random, once for the whole picture, then hands Sketch.Fill a rule that is asked about the cells
 * one by one. The rule returns an ink, which Fill wraps into the palette, or null to leave the
 * cell as it is. Rules measure sideways with Out, the distance from the axis, so both halves come
 * out alike. Row + Out is odd on a real cell, and several rules rely on that. Flowers go on after
 * the fill they decorate, because later paint replaces earlier.
 */
namespace Kelvo.Tools;

/// <summary>Patterns that run from wall to wall.</summary>
public static class Weaves
{
    /// <summary>Stripes in a V or a W, broken into a herringbone.</summary>
    public static void Chevrons(Sketch s)
    {
        // The 0 stands twice, so two of the four values give a single V; at 6 the stripes dip once
        // on each side of the axis, which makes a W.
        var (point, arm, slit) = (s.Any(0, 0, 6, 11), s.Any(4, 6), s.Any(3, 4, 5));
        s.Fill(cell =>
        {
            var off = Math.Abs(cell.Out - point);
            // Adding 2 * piece to the ink shifts the colours at each break. With arm 4 in row 0,
            // off 2 gives stripe 0, piece 0 and ink 0, while off 3 gives stripe 1, piece 1 and ink
            // 3.
            var (stripe, piece) = ((cell.Row + off + 1) / 4, (off + 1) / arm);
            var open = stripe % slit == slit - 1 && piece == 1;
            return cell.Row + off * 2 / 3 >= s.Rows || open ? null : stripe + 2 * piece;
        });
    }

    /// <summary>Diamonds, some of them left out.</summary>
    public static void Harlequin(Sketch s)
    {
        var (side, holes, taper) = (s.Any(2, 3, 3), s.Any(3, 4, 5), s.Any(0, 1));
        s.Fill(cell =>
        {
            // The 23 keeps the second sum from going negative near the walls, where division would
            // round towards zero and distort the diamonds.
            var (a, b) = ((cell.Row + cell.Out + 23) / (2 * side), (cell.Row - cell.Out + 23) / (2 * side));
            // This is the number of rows needed to hold the whole diamond. With side 3, row 0 and
            // Out 1 give a = 4 and b = 3, so bottom is 3 and the lower tip lies in row 2.
            var bottom = (a + b + 2) * side - 24;
            if (bottom + taper * (a - b) > s.Rows || (a != b && (a + 2 * b) % holes == 0 && a - b < 3))
                return null;
            // The sums are even, so within a diamond of side 3 the remainders are 0, 2 and 4, and
            // 2 with 2 is its centre.
            if (side == 3 && (cell.Row + cell.Out + 23) % 6 == 2 && (cell.Row - cell.Out + 23) % 6 == 2)
                s.Nest(cell);
            return a + 2 * b;
        });
    }

    /// <summary>Crossing laths with a bud where they meet.</summary>
    public static void Trellis(Sketch s)
    {
        // The phase must be odd: added to the odd Row + Out it gives even sums, which can be
        // multiples of the even mesh. An even phase would paint nothing.
        var (mesh, phase) = (s.Any(8, 10, 12), s.Any(1, 3, 5));
        s.Fill(cell =>
        {
            var (a, b) = (cell.Row + cell.Out + phase + 2 * mesh, cell.Row - cell.Out + phase + 2 * mesh);
            return (a % mesh == 0 || b % mesh == 0) && cell.Row < s.Rows - 1 ? a / mesh + 2 * (b / mesh) + 1 : null;
        });
        // Exactly four filled neighbours mark a crossing. Cells is a finished list, so painting in
        // the loop is allowed, but neighbours are counted as the loop runs and include flowers
        // already painted.
        foreach (var knot in s.Field.Cells.Where(cell => cell.X <= HexCell.Middle && cell.Neighbours.Count(s.Field.Has) == 4))
            s.Flower(knot, (knot.Row + knot.Out) / (mesh / 2));
    }

    /// <summary>Flowers packed edge to edge.</summary>
    public static void Honeycomb(Sketch s)
    {
        var (holes, taper) = (s.Any(3, 4, 5, 7), s.Any(0, 2, 4));
        for (var (tier, row) = (0, 1); row + 1 < s.Rows; tier++, row += 3)
        {
            for (var @out = tier % 2 * 3; @out <= 9; @out += 6)
            {
                // The first tier is left whole, since the others hang from it.
                if (row + 1 + taper * @out / 6 < s.Rows && (tier == 0 || (tier + @out / 6 * 2) % holes != 0))
                    s.Flower(Sketch.Left(row, @out), tier + @out / 3 * 2 + (@out == 3 ? 1 : 0));
            }
        }
    }

    /// <summary>A wall with windows and a stepped foot.</summary>
    public static void Bricks(Sketch s)
    {
        var (width, windows, foot) = (s.Any(4, 6), s.Any(2, 3), s.Any(-1, 1));
        s.Fill(cell =>
        {
            var course = cell.Row / 2;
            var brick = (cell.Out + course % 2 * width / 2) / width;
            var rise = foot > 0 ? brick : HexCell.Middle / width - brick;
            // With windows at 2, course 1 opens brick 1 and course 3 opens brick 2, so the gaps
            // are not stacked.
            var window = course % windows == 1 && brick == 1 + course / windows % 2;
            return window || 2 * (course + rise) >= s.Rows ? null : brick + 2 * course + course / 2;
        });
    }

    /// <summary>Rolling bands.</summary>
    public static void Waves(Sketch s)
    {
        var (length, height, crest) = (s.Any(8, 11, 14), s.Any(1.0, 1.5), s.Any(-1, 1));
        s.Fill(cell =>
        {
            // The 2 exceeds the greatest height of 1.5, so the value stays positive and the casts
            // below round down.
            var row = cell.Row + crest * height * Math.Cos(cell.Out * Math.Tau / length) + 2;
            var (band, piece) = ((int)(row / 2), (cell.Out + (int)(row / 2) % 2 * 3) / 6);
            return row >= s.Rows || (band % 4 == 3 && piece == 1) ? null : band + 2 * piece;
        });
    }

    /// <summary>Rays round a heart, one sun below another.</summary>
    public static void Sunburst(Sketch s)
    {
        var (rays, radius) = (s.Any(4, 5, 6), s.Any(4, 5));
        // The | 1 makes the first row odd, 3 or 5, and the even step keeps it so; only odd rows
        // have a cell on the axis.
        for (var (sun, row) = (0, radius - 1 | 1); sun == 0 || row + radius < s.Rows + 2; sun++, row += 2 * radius)
        {
            var (heart, first) = (Sketch.Left(row, 0), sun);
            s.Fill(cell =>
            {
                // The angle runs from 0 straight up to pi straight down, so rays are numbered from
                // 0 at the top to rays - 1 at the bottom.
                var ray = (int)(Math.Atan2(cell.Out * 0.3, (heart.Row - cell.Row) * 0.52) / Math.PI * (rays - 1) + 0.5);
                // Even rays reach radius + 1 steps and odd ones radius - 1. The ink is 1 to Count
                // - 1 above the heart's, so no ray wraps round to the heart's colour.
                return cell.StepsTo(heart) <= radius + 1 - ray % 2 * 2 ? first + 1 + ray % (s.Palette.Count - 1) : null;
            });
            s.Flower(heart, sun);
        }
    }

    /// <summary>An arcade on every floor, with a drop in each arch.</summary>
    public static void Arches(Sketch s)
    {
        var (floor, span) = (s.Any(6, 7), s.Any(0, 5));
        s.Fill(cell =>
        {
            var (storey, row) = Math.DivRem(cell.Row, floor);
            var (off, width) = (Math.Abs(cell.Out - span), span == 0 ? 7 : 3);
            if (row == 2 && off <= 1)
                s.Nest(cell);
            // The drop must be tested before the opening, which covers the same cells and would
            // leave them empty.
            if (row >= 2 && off <= 1 && row <= (span == 0 ? 4 : 2))
                return 3 * storey + 2;
            // The opening widens downwards: up to 3 half bubbles from its middle in row 2, 5 in
            // row 3 and 7 in row 4, unless width stops it.
            return row >= 2 && off <= Math.Min(width, 2 * row - 1) ? null : 3 * storey + (row < 2 ? off / 4 : row / 2 + 1);
        });
    }

    /// <summary>Striped columns, tied by beams.</summary>
    public static void Pillars(Sketch s)
    {
        var (spacing, beam, drum, stagger) = (s.Any(8, 9, 10), s.Any(6, 8, 10), s.Any(2, 3), s.Any(-3, 0, 3));
        s.Fill(cell =>
        {
            var pillar = (cell.Out + spacing / 2) / spacing;
            // A stagger of 3 ends the middle pillar three rows early, and -3 does so to the outer
            // ones.
            if (cell.Row >= s.Rows - Math.Max(0, pillar == 0 ? stagger : -stagger))
                return null;
            if (Math.Abs(cell.Out - pillar * spacing) <= 2)
                return cell.Row / drum + 2 * pillar;
            return cell.Row % beam < 2 && cell.Row < s.Rows - 4 ? cell.Row / drum + 1 : null;
        });
    }
}
