using SkiaSharp;

namespace Kelvo.Tools;

/// <summary>The yardstick for drawing: a background and 300 sprites with bare Skia, and no engine.</summary>
/// <remarks>
/// Both are bitmaps of just the size that they show at. The opaque background is copied pixel for pixel. The sprites
/// are discs of a bubble's size, blended and filtered at places between pixels, as anything that can move is.
/// </remarks>
public static class Floor
{
    private const int Sprites = 300;
    private const int Columns = 12;
    private const int Frames = 300;

    /// <summary>The mean milliseconds of a frame.</summary>
    public static double Measure(Vector2 size)
    {
        SKGraphics.Init();
        var side = size.X / Columns;
        using var surface = FrameMeter.NewSurface(size);
        using var background = Bitmap(size, SKAlphaType.Opaque, canvas => canvas.Clear(SKColors.MidnightBlue));
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.Crimson };
        using var sprite = Bitmap(
            new Vector2(side), SKAlphaType.Premul, canvas => canvas.DrawCircle(side / 2, side / 2, side / 2, paint));
        var (canvas, smooth) = (surface.Canvas, new SKSamplingOptions(SKFilterMode.Linear));
        var rowHeight = (size.Y - side - 1) / (Sprites / Columns);

        var began = CpuClock.Milliseconds;
        for (var frame = 0; frame < Frames; frame++)
        {
            canvas.DrawImage(background, 0, 0, SKSamplingOptions.Default);
            var drift = (frame + 0.5f) / Frames;
            for (var i = 0; i < Sprites; i++)
                canvas.DrawImage(sprite, i % Columns * side, i / Columns * rowHeight + drift, smooth);
        }

        return (CpuClock.Milliseconds - began) / Frames;
    }

    private static SKImage Bitmap(Vector2 size, SKAlphaType alpha, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y, SKColorType.Bgra8888, alpha));
        paint(surface.Canvas);
        return surface.Snapshot();
    }
}
