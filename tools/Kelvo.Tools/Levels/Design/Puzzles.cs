namespace Kelvo.Tools;

/// <summary>Patterns with a best way in: a bank shot, or one weak point that holds the rest.</summary>
public static class Puzzles
{
    /// <summary>A body that winds from wall to wall, open to a bank shot at every bend.</summary>
    public static void Serpent(Sketch s)
    {
        var (period, girth, side) = (s.Any(12, 14, 16), s.Any(5.2, 6.2, 7.2), s.Any(-1, 1));
        s.Fill(cell =>
        {
            var off = cell.X - HexCell.Middle - side * 5.5 * Math.Sin(Math.Tau * cell.Row / period);
            if (cell.Row % (period / 2) == period / 4 && Math.Abs(off) <= 1)
                s.Nests.Add(cell);
            return Math.Abs(off) > Math.Min(girth, 2 * (s.Rows - cell.Row)) ? null : cell.Row / 2 + (Math.Abs(off) < 2 ? 2 : 0);
        });
    }

    /// <summary>Shelves from alternate walls, each hanging by its end from the one above.</summary>
    public static void Switchback(Sketch s)
    {
        var (pitch, length, piece, side) = (s.Any(4, 5), s.Any(15, 17), s.Any(4, 6), s.Any(0, 1));
        s.Fill(cell =>
        {
            var (shelf, row) = Math.DivRem(cell.Row, pitch);
            var x = (shelf + side) % 2 == 0 ? cell.X : cell.Mirror.X;
            if (shelf > 0 && (shelf + 1) * pitch - 2 > s.Rows)
                return null;
            if (row < pitch - 2)
            {
                if (row == 1 && x is 3 or 4)
                    s.Nests.Add(cell);
                return x <= length ? shelf + (x + row) / piece : null;
            }

            return x >= length - 7 && x <= length - 4 && (shelf + 2) * pitch - 2 <= s.Rows ? shelf + 5 : null;
        });
    }

    /// <summary>Towers with metal feet and a lane down each wall: the way in is from the side.</summary>
    public static void Corridors(Sketch s)
    {
        var (width, floor, neck) = (s.Any(6, 7), s.Any(7, 8, 9), s.Any(2, 3));
        s.Fill(cell =>
        {
            var up = (s.Rows - 1 - cell.Row) % floor;
            if (cell.Out > (up >= floor - 2 ? neck : up == 0 ? width - 1 : width))
                return null;
            if (up == 0 && cell.Row > 3)
                s.Shields.Add(cell);
            if (up == 2 && cell.Out <= 1)
                s.Nest(cell);
            return cell.Row / 2 + (cell.Out > 2 ? 2 : 0);
        });
    }

    /// <summary>Great blocks of small clusters, each hanging from a few bubbles of one colour.</summary>
    public static void Keystone(Sketch s)
    {
        var (block, width, hooks) = (s.Any(8, 9), s.Any(7, 8), s.Any(0, 0, 5));
        s.Fill(cell =>
        {
            var (index, up) = Math.DivRem(s.Rows - 1 - cell.Row, block);
            if (up >= block - 2)
                return Math.Abs(cell.Out - hooks) <= 1 ? index : null;
            if (up == 3 && cell.Out is 3 or 4)
                s.Nest(cell);
            var reach = Math.Min(width, Math.Min(2 + 2 * up, hooks + 2 * (block - 2 - up) + 1));
            return cell.Out > reach ? null : index + 1 + (up / 2 + (cell.Out + up % 2) / 3) % (s.Palette.Count - 1);
        });
    }

    /// <summary>Beams with a pan on either side.</summary>
    public static void Balance(Sketch s)
    {
        var (pitch, arm, pan) = (s.Any(8, 9), s.Any(6, 7), s.Any(4, 5));
        s.Fill(cell => cell.Out <= 1 && cell.Row < s.Rows - 3 ? cell.Row / 3 : null);
        for (var (i, row) = (0, 0); row == 0 || row + pan + 2 < s.Rows; i++, row += pitch)
        {
            var (top, ink) = (row, 2 * i);
            s.Fill(cell => cell.Row == top && cell.Out <= arm + 2 ? ink + 1 + cell.Out / 5 : null);
            s.Fill(cell => cell.Row - top is 1 or 2 && Math.Abs(cell.Out - arm) <= 1 ? ink + 3 : null);
            s.Pennant(row + 3, arm, pan, ink + 4);
            s.Pennant(row + 3, arm, pan - 2, ink + 5);
            s.Nest(Sketch.Left(row + 3, arm));
        }
    }

    /// <summary>Two rails and their rungs: nothing falls until both are cut.</summary>
    public static void Ladder(Sketch s)
    {
        var (rail, pitch, piece, sag) = (s.Any(7, 8, 10), s.Any(4, 5, 6), s.Any(3, 4), s.Any(0, 4));
        s.Fill(cell =>
        {
            if (Math.Abs(cell.Out - rail) <= 1)
                return cell.Row / piece;
            var (rung, row) = Math.DivRem(s.Rows - 1 - cell.Row + (sag == 0 ? 0 : pitch - cell.Out / sag), pitch);
            if (row == 1 && cell.Out <= 1)
                s.Nest(cell);
            return cell.Out < rail && row < 2 && (sag == 0 || rung > 0) ? rung + 2 + (cell.Out + 1) / 4 : null;
        });
    }
}
