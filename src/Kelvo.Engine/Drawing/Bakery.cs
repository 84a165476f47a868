using System.Diagnostics;

namespace Kelvo.Engine;

/// <summary>Turns pictures into bitmaps at the scale they show at, and lets go of those no longer used.</summary>
internal sealed class Bakery(bool inBackground) : IDisposable
{
    private const int SweepFrames = 30;

    /// <summary>
    /// The bytes of bitmaps that are kept although they no longer show, as the next scene often shows them again.
    /// </summary>
    private const long SpareBudget = 8 << 20;

    /// <summary>From this many square pixels on, a picture is too slow to bake within a frame.</summary>
    private const float SceneryArea = 700 * 900;

    /// <summary>
    /// The milliseconds of a frame that may go into baking. A page that opens shows what is baked by then, and the rest a
    /// frame or two later, rather than hold up its first frame.
    /// </summary>
    private const double FrameBudgetMs = 4;

    private readonly Dictionary<(Picture Picture, Vector2 Scale), Entry> entries = [];
    private long frame;
    private double bakedMs;

    /// <summary>Work that can wait is done off this thread, and shows when ready.</summary>
    public bool InBackground => inBackground;

    /// <summary>The bitmap of a picture at a scale. One that is still being baked comes at another scale, or not yet.</summary>
    public Baked? Get(Picture picture, Vector2 scale)
    {
        if (!entries.TryGetValue((picture, scale), out var entry))
            entries[(picture, scale)] = entry = new Entry(Start(picture, scale));

        entry.LastUsed = frame;
        return entry.Work.IsCompleted ? entry.Work.Result : SharpestOf(picture);
    }

    public void EndFrame()
    {
        bakedMs = 0;
        if (++frame % SweepFrames != 0)
            return;

        var patience = Patience();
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

    /// <summary>For how many frames an unused bitmap is kept. Over the budget, the older half of them has to go.</summary>
    private long Patience()
    {
        var (spareBytes, oldest) = (0L, 0L);
        foreach (var entry in entries.Values)
        {
            oldest = Math.Max(oldest, frame - entry.LastUsed);
            if (frame - entry.LastUsed > SweepFrames)
                spareBytes += entry.Result?.Bytes ?? 0;
        }

        return spareBytes > SpareBudget ? Math.Max(oldest / 2, SweepFrames) : long.MaxValue;
    }

    // A frame waits only for a small picture that it could not show at all otherwise, and only while within its budget.
    private Task<Baked> Start(Picture picture, Vector2 scale)
    {
        if (!inBackground)
            return Task.FromResult(new Baked(picture, scale));

        if (picture.Bounds.Width * picture.Bounds.Height >= SceneryArea || SharpestOf(picture) is not null
            || bakedMs > FrameBudgetMs)
            return Task.Run(() => new Baked(picture, scale));

        var began = Stopwatch.GetTimestamp();
        var baked = new Baked(picture, scale);
        bakedMs += Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        return Task.FromResult(baked);
    }

    private Baked? SharpestOf(Picture picture)
    {
        Entry? best = null;
        foreach (var (key, entry) in entries)
        {
            if (key.Picture == picture && entry.Result is { } baked && !(best?.Result?.Scale.X > baked.Scale.X))
                best = entry;
        }

        best?.LastUsed = frame;
        return best?.Result;
    }

    private sealed class Entry(Task<Baked> work) : IDisposable
    {
        public Task<Baked> Work => work;
        public long LastUsed { get; set; }
        public Baked? Result => work.IsCompletedSuccessfully ? work.Result : null;

        public void Dispose() => Result?.Dispose();
    }
}
