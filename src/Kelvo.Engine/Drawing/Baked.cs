using SkiaSharp;

namespace Kelvo.Engine;

/// <summary>A picture as a bitmap at one scale, and the tinted copies that have been asked of it.</summary>
internal sealed class Baked : IDisposable
{
    private const float LargestSide = 4096;

    /// <summary>A tint that keeps changing would pile up copies, so they are dropped when they reach this many bytes.</summary>
    private const long TintedBudget = 4 << 20;

    private readonly Dictionary<Colour, Task<SKImage>> tinted = [];

    /// <summary>Copies being made on workers, which read the bitmap until they are done.</summary>
    private readonly List<Task> making = [];

    public Baked(Picture picture, Vector2 scale)
    {
        Scale = Vector2.Min(scale, new Vector2(LargestSide) / picture.Bounds.Size);
        var box = picture.Bounds.Transformed(Matrix3x2.CreateScale(Scale.X, -Scale.Y));

        // An opaque bitmap drops its part-covered edge pixels; any other keeps them, with a clear rim to filter against.
        box = box.Grown(picture.IsOpaque ? -0.49f : 1.49f);
        Corner = Vector2.Round(new Vector2(box.Left, box.Bottom));
        var size = Vector2.Max(Vector2.Round(new Vector2(box.Right, box.Top)) - Corner, Vector2.One);
        var alpha = picture.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y, SKImageInfo.PlatformColorType, alpha));
        using var painter = new Painter(null);
        painter.Begin(surface.Canvas, 1);
        painter.Transform = new Matrix3x2(Scale.X, 0, 0, -Scale.Y, -Corner.X, -Corner.Y);
        painter.Draw(picture, Vector2.Zero);
        Image = surface.Snapshot();
    }

    public SKImage Image { get; }
    public Vector2 Scale { get; }

    /// <summary>The place of the top left corner relative to the pivot, y down.</summary>
    public Vector2 Corner { get; }

    public long Bytes => 4L * Image.Width * Image.Height * (1 + tinted.Count);

    /// <summary>
    /// The bitmap multiplied by a colour, whose alpha is ignored. The CPU draws it many times faster than it tints. Unless
    /// it waits, a new copy is made on a worker, and there is none until it is ready.
    /// </summary>
    public SKImage? Tinted(Colour tint, bool waits = true)
    {
        tint = tint with { A = 255 };
        if (tint == Colour.White)
            return Image;
        if (tinted.TryGetValue(tint, out var copy))
            return copy.IsCompleted ? copy.Result : null;
        if (tinted.Count > 1 && Bytes > TintedBudget)
            DropTinted();

        var made = tinted[tint] = waits ? Task.FromResult(Tint(tint)) : TintOnWorker(tint);
        if (made.IsCompleted)
            return made.Result;

        making.RemoveAll(static task => task.IsCompleted);
        making.Add(made);
        return null;
    }

    public void Dispose()
    {
        Task.WaitAll(making);
        DropTinted();
        Image.Dispose();
    }

    // Apart, as a closure over the tint would be made on every call of the caller.
    private Task<SKImage> TintOnWorker(Colour tint) => Task.Run(() => Tint(tint));

    private SKImage Tint(Colour tint)
    {
        using var surface = SKSurface.Create(Image.Info);
        using var filter = tint.ToMultiplier();
        using var paint = new SKPaint { ColorFilter = filter };
        surface.Canvas.DrawImage(Image, 0, 0, SKSamplingOptions.Default, paint);
        return surface.Snapshot();
    }

    private void DropTinted()
    {
        foreach (var copy in tinted.Values)
            copy.ContinueWith(static made => made.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        tinted.Clear();
    }
}
