/*
 * Encodes images as PNG files and lays several out on one captioned sheet, which the caller must
 * dispose.
 */
using SkiaSharp;

namespace Kelvo.Tools;

/// <summary>Writes pictures and contact sheets.</summary>
public static class Images
{
    private const int Gap = 6;
    private const int CaptionHeight = 22;

    public static void Save(SKImage image, string path)
    {
        // The full path gives even a bare file name a folder. An existing file is overwritten.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        png.SaveTo(file);
    }

    /// <summary>Captioned pictures in a grid, each shrunk to fit a cell of the first one's shape.</summary>
    public static SKImage Sheet(IReadOnlyList<(string Caption, SKImage Image)> pictures, int columns, int cellWidth)
    {
        columns = Math.Min(columns, pictures.Count);
        // Divides in whole numbers: a 1080 by 1920 picture in a cell 200 wide makes it 355 high.
        // An empty list throws here.
        var cell = new SKSize(cellWidth, cellWidth * pictures[0].Image.Height / pictures[0].Image.Width);
        var (across, down) = (cellWidth + Gap, (int)cell.Height + CaptionHeight);
        // Rounds the rows up: 7 pictures in 3 columns need (7 + 2) / 3 = 3.
        using var surface = SKSurface.Create(new SKImageInfo(columns * across, (pictures.Count + columns - 1) / columns * down));
        using var font = new SKFont(SKTypeface.Default, 13);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        surface.Canvas.Clear(new SKColor(0x20, 0x20, 0x28));
        foreach (var (i, (caption, image)) in pictures.Index())
        {
            var room = SKRect.Create(new SKPoint(i % columns * across + Gap / 2, i / columns * down), cell);
            surface.Canvas.DrawImage(
                image, room.AspectFit(image.Info.Size), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            // The baseline stays within the caption strip, but a long caption is neither wrapped
            // nor clipped to its cell.
            surface.Canvas.DrawText(caption, room.MidX, room.Bottom + 15, SKTextAlign.Center, font, ink);
        }

        return surface.Snapshot();
    }
}
