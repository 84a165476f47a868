/*
 * Draws levels as small pictures and saves them in sheets of up to 40. Save splits the levels into
 * chunks, has Draw paint each one, and names the sheet after the first level of its chunk.
 */
using SkiaSharp;

namespace Kelvo.Tools;

/// <summary>Contact sheets of whole layouts.</summary>
public static class LayoutSheets
{
    private const int LevelsPerSheet = 40;
    private const int Columns = 10;
    private const int BubbleSide = 16;
    /// <summary>
    /// Rows lie closer than a bubble is high, about 13.9 pixels against 16, so that staggered rows
    /// nest.
    /// </summary>
    private const float RowHeight = BubbleSide * 0.866f;
    private const int Width = (LevelFile.Columns + 1) * BubbleSide;

    /// <summary>Writes the sheets, and answers how many there are.</summary>
    public static int Save(IEnumerable<LevelPlan> levels, string folder)
    {
        var sheets = levels.Chunk(LevelsPerSheet).ToList();
        foreach (var chunk in sheets)
        {
            // The deepest level of the chunk sets the height of its pictures, so they are equally
            // large within a sheet.
            var rows = chunk.Max(level => level.Field.Depth);
            var pictures = chunk
                .Select(level => ($"{level.Number} {level.Layout}, {level.Moves} moves", Image: Draw(level, rows))).ToList();
            using var sheet = Images.Sheet(pictures, Columns, Width);
            Images.Save(sheet, Path.Combine(folder, $"layouts-{chunk[0].Number:000}.png"));
            pictures.ForEach(picture => picture.Image.Dispose());
        }

        return sheets.Count;
    }

    private static SKImage Draw(LevelPlan level, int rows)
    {
        // The spare row makes room for the last bubbles, which are taller than a row: with 10 rows
        // they end near 141, and the picture is 152 high.
        using var surface = SKSurface.Create(new SKImageInfo(Width, (int)((rows + 1) * RowHeight)));
        surface.Canvas.Clear(new SKColor(0x12, 0x16, 0x42));
        foreach (var cell in level.Field.Cells)
        {
            // X counts half bubbles, so X = 3 starts at 4 * 16 / 2 = 32 pixels.
            var place = SKRect.Create((cell.X + 1) * BubbleSide / 2f, cell.Row * RowHeight, BubbleSide, BubbleSide);
            Tileset.Draw(surface.Canvas, level.Field[cell], place);
        }

        return surface.Snapshot();
    }
}
