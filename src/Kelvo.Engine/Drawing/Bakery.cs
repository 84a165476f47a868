using SkiaSharp;

namespace Kelvo.Engine;

/// <summary>A picture as a bitmap, with the place of its top left corner relative to the pivot, y down.</summary>
internal sealed record Baked(SKImage Image, Vector2 Corner, Vector2 Scale);

/// <summary>Turns pictures into bitmaps at the scale they show at, and lets go of those no longer used.</summary>
internal sealed class Bakery(bool inBackground) : IDisposable
{
    private const long Budget = 64 << 20;
    private const float LargestSide = 4096;
    private const int SweepFrames = 30;

    /// <summary>From this many square pixels on, a picture is too slow to bake within a frame.</summary>
    private const float SceneryArea = 700 * 900;

    private readonly Dictionary<(Picture Picture, Vector2 Scale), Entry> entries = [];
    private long frame;

    /// <summary>The bitmap of a picture at a scale. Scenery still being baked comes at another scale, or not yet.</summary>
    public Baked? Get(Picture picture, Vector2 scale)
    {
        if (!entries.TryGetValue((picture, scale), out var entry))
            entries[(picture, scale)] = entry = new Entry(Start(picture, scale));

        entry.LastUsed = frame;
        return entry.Work.IsCompleted ? entry.Work.Result : AnyOf(picture);
    }

    public void EndFrame()
    {
        if (++frame % SweepFrames != 0)
            return;

        long bytes = 0;
        foreach (var (_, entry) in entries)
            bytes += entry.Bytes;
        var patience = bytes > Budget ? SweepFrames : 120 * GameTime.FramesPerSecond;
        foreach (var (key, entry) in entries)
        {
            if (entry.Work.IsCompleted && frame - entry.LastUsed > (key.Picture.IsFleeting ? SweepFrames : patience))
            {
                entry.Dispose();
                entries.Remove(key);
            }
        }
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
            entry.Dispose();
        entries.Clear();
    }

    private static Baked Bake(Picture picture, Vector2 scale)
    {
        scale = Vector2.Min(scale, new Vector2(LargestSide) / picture.Bounds.Size);
        var box = picture.Bounds.Transformed(Matrix3x2.CreateScale(scale.X, -scale.Y));

        // An opaque bitmap drops its part-covered edge pixels; any other keeps them, with a clear rim to filter against.
        box = box.Grown(picture.IsOpaque ? -0.49f : 1.49f);
        var corner = Vector2.Round(new Vector2(box.Left, box.Bottom));
        var size = Vector2.Max(Vector2.Round(new Vector2(box.Right, box.Top)) - corner, Vector2.One);
        var alpha = picture.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y, SKImageInfo.PlatformColorType, alpha));
        using var painter = new Painter(null);
        painter.Begin(surface.Canvas, 1);
        painter.Transform = new Matrix3x2(scale.X, 0, 0, -scale.Y, -corner.X, -corner.Y);
        painter.Draw(picture, Vector2.Zero);
        return new Baked(surface.Snapshot(), corner, scale);
    }

    private Task<Baked> Start(Picture picture, Vector2 scale) =>
        inBackground && picture.Bounds.Width * picture.Bounds.Height >= SceneryArea
            ? Task.Run(() => Bake(picture, scale))
            : Task.FromResult(Bake(picture, scale));

    private Baked? AnyOf(Picture picture)
    {
        foreach (var (key, entry) in entries)
        {
            if (key.Picture == picture && entry.Work.IsCompleted)
            {
                entry.LastUsed = frame;
                return entry.Work.Result;
            }
        }

        return null;
    }

    private sealed class Entry(Task<Baked> work) : IDisposable
    {
        public Task<Baked> Work => work;
        public long LastUsed { get; set; }
        public long Bytes => work.IsCompletedSuccessfully ? 4L * work.Result.Image.Width * work.Result.Image.Height : 0;

        public void Dispose()
        {
            if (work.IsCompletedSuccessfully)
                work.Result.Image.Dispose();
        }
    }
}
