using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kelvo.Engine;

/// <summary>
/// Drawings made of many pictures, such as a character's poses, each kept as one bitmap at the scale it shows at. On the
/// CPU one copy of a bitmap costs a small part of drawing dozens of turned pieces, and a looping pose comes back.
/// </summary>
/// <remarks>
/// The bitmaps share a few large sheets, whose pixels are painted over in place: keeping a new pose allocates nothing, so
/// a still scene makes no garbage. That is sound only where pixels are read straight from memory, as on the CPU. The
/// sheets have a budget. When all are full, a sheet that has gone unused a while, or whose drawings are mostly let go,
/// as a costume's when it is taken off, is painted over; while every sheet is in use, what is kept stays kept and the
/// rest is drawn piece by piece, as a scene whose loops take more than the budget would otherwise paint over each pose
/// just before it came round again. Sheets that the scene before alone used are given back a few seconds into the next.
/// </remarks>
internal sealed class Composed : IDisposable, IThreadPoolWorkItem
{
    private const int Side = 1024;

    /// <summary>
    /// The budget of sheets for characters' poses, at 4 MB each: room for most of the title screen's loops in one
    /// costume, of the 160 MB that all its costumes would take.
    /// </summary>
    private const int MostPoseSheets = 10;

    /// <summary>
    /// The budget for flares apart: one of them costs little to draw as it is, and the title screen's fireworks would
    /// otherwise crowd out the poses, which cost much.
    /// </summary>
    private const int MostFlareSheets = 2;

    /// <summary>
    /// The budget for small pictures that fly by, such as the sparks of a pop, of which a level shows many at once.
    /// </summary>
    private const int MostFlyingSheets = 4;

    private const int MostSheets = MostPoseSheets + MostFlareSheets + MostFlyingSheets;

    /// <summary>
    /// A sheet used within this many frames, longer than any loop of poses, may still show what it holds again, unless it
    /// has gone unused since the scene changed.
    /// </summary>
    private const int InUseFrames = 600;

    /// <summary>So long into a new scene, the sheets that only the scene before used are given back.</summary>
    private const int ReleaseFrames = 300;

    /// <summary>The most drawings that may have been seen once and not kept, before all are forgotten.</summary>
    private const int MostSeen = 4096;

    /// <summary>The clear pixels between neighbours, so that filtering reads none of the other.</summary>
    private const int Gap = 2;

    private readonly Dictionary<(Key Key, Vector2 Scale), Cell> cells = new(4096);
    private readonly HashSet<(Key Key, Vector2 Scale)> seen = new(MostSeen);
    private readonly List<Sheet> sheets = new(MostSheets);
    private readonly Lock making = new();
    private Sheet? spare;
    private bool makingSpare;
    private bool disposed;
    private readonly Painter composer;
    private long frame;

    private long sceneBegan;
    private bool released = true;

    public Composed(Bakery bakery)
    {
        composer = new Painter(bakery);
        MakeSpare();
    }

    /// <summary>The place of a drawing at a scale, painted now if it is new; none while a piece of it is not baked yet.</summary>
    /// <param name="measure">The pixels round the pivot that hold all of the drawing.</param>
    /// <param name="whenSeenAgain">
    /// It is kept only the second time it is asked for, and none is given the first: a drawing that never comes round
    /// again costs no more than drawing it straight.
    /// </param>
    public (SKImage Sheet, SKRect Area, Vector2 Corner)? Get<TState>(in Key key, Vector2 scale, float pixelScale,
        TState state, Func<TState, Rect> measure, Action<Painter, TState> paint, bool whenSeenAgain = false)
    {
        ref var cell = ref CollectionsMarshal.GetValueRefOrNullRef(cells, (key, scale));
        if (Unsafe.IsNullRef(ref cell))
        {
            if (whenSeenAgain && FirstSight((key, scale)))
                return null;

            if (Compose(PoolOf(key), scale, pixelScale, state, measure, paint) is not { } made)
                return null;

            cells[(key, scale)] = made;
            cell = ref CollectionsMarshal.GetValueRefOrNullRef(cells, (key, scale));
        }

        var sheet = sheets[cell.Sheet];
        sheet.LastUsed = frame;
        return (sheet.Image, cell.Area, cell.Corner);
    }

    /// <summary>The sheets that hold memory now.</summary>
    public int SheetCount => sheets.Count;

    public void EndFrame()
    {
        if (!released && frame - sceneBegan >= ReleaseFrames)
            ReleaseOldScenes();
        frame++;
    }

    /// <summary>Marks the frame of a new scene, from which what the old one alone showed may go first.</summary>
    public void NewScene() => (sceneBegan, released) = (frame, false);

    /// <summary>Lets go of the drawings of a source in a look, such as a character's in a costume that it has taken off.</summary>
    public void LetGo(object source, object? look)
    {
        foreach (var (key, cell) in cells)
        {
            if (key.Key.Source == source && key.Key.Look == look)
            {
                sheets[cell.Sheet].Live -= cell.Pixels;
                cells.Remove(key);
            }
        }
    }

    public void Dispose()
    {
        lock (making)
        {
            disposed = true;
            spare?.Dispose();
        }

        foreach (var sheet in sheets)
            sheet.Dispose();
        sheets.Clear();
        cells.Clear();
        seen.Clear();
        composer.Dispose();
    }

    private bool FirstSight((Key, Vector2) drawing)
    {
        if (seen.Count >= MostSeen)
            seen.Clear();
        return seen.Add(drawing);
    }

    private Cell? Compose<TState>(Pool pool, Vector2 scale, float pixelScale, TState state, Func<TState, Rect> measure,
        Action<Painter, TState> paint)
    {
        var box = measure(state).Transformed(Matrix3x2.CreateScale(scale.X, -scale.Y)).Grown(1.49f);
        var corner = Vector2.Round(new Vector2(box.Left, box.Bottom));
        var size = Vector2.Max(Vector2.Round(new Vector2(box.Right, box.Top)) - corner, Vector2.One);
        var (width, height) = ((int)size.X, (int)size.Y);
        if (width > Side - Gap || height > Side - Gap || Place(pool, width, height) is not var (index, at))
            return null;

        var sheet = sheets[index];
        var canvas = sheet.Canvas;
        var saved = canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(SKRect.Create(at.X, at.Y, width, height));
        canvas.Clear();
        composer.Begin(canvas, pixelScale);
        (composer.Transform, composer.Alpha, composer.Missed) =
            (new Matrix3x2(scale.X, 0, 0, -scale.Y, at.X - corner.X, at.Y - corner.Y), 1, false);
        paint(composer, state);
        canvas.RestoreToCount(saved);
        if (composer.Missed)
        {
            sheet.GiveBack();
            return null;
        }

        sheet.Live += width * height;
        return new Cell(index, SKRect.Create(at.X, at.Y, width, height), corner);
    }

    /// <summary>Gives back the sheets that no drawing of this scene is on, and renumbers the cells on the others.</summary>
    private void ReleaseOldScenes()
    {
        released = true;
        Span<int> kept = stackalloc int[sheets.Count];
        var count = 0;
        for (var i = 0; i < sheets.Count; i++)
        {
            if (sheets[i].LastUsed >= sceneBegan)
            {
                sheets[count] = sheets[i];
                kept[i] = count++;
                continue;
            }

            kept[i] = -1;
            sheets[i].Dispose();
        }

        if (count == sheets.Count)
            return;

        sheets.RemoveRange(count, sheets.Count - count);
        foreach (var (key, cell) in cells)
        {
            if (kept[cell.Sheet] < 0)
                cells.Remove(key);
            else
                CollectionsMarshal.GetValueRefOrNullRef(cells, key) = cell with { Sheet = kept[cell.Sheet] };
        }
    }

    /// <summary>Makes the sheet to be taken next.</summary>
    void IThreadPoolWorkItem.Execute()
    {
        var sheet = new Sheet();
        lock (making)
        {
            if (disposed)
                sheet.Dispose();
            else
                spare = sheet;
            makingSpare = false;
        }
    }

    /// <summary>
    /// Has the next sheet made off this thread, so that a frame which takes it allocates nothing: that of a still scene
    /// may have to.
    /// </summary>
    private void MakeSpare()
    {
        lock (making)
        {
            if (spare is not null || makingSpare || sheets.Count >= MostSheets)
                return;
            makingSpare = true;
        }

        ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    private static Pool PoolOf(in Key key) => key.Motion is not null ? Pool.Poses
        : key.Linear != default ? Pool.Flares
        : Pool.Flying;

    /// <summary>Room for a drawing: on a sheet of its pool with some, on a new one, or on one painted over.</summary>
    private (int Sheet, Vector2 At)? Place(Pool pool, int width, int height)
    {
        var count = 0;
        for (var i = 0; i < sheets.Count; i++)
        {
            if (sheets[i].Pool != pool)
                continue;
            count++;
            if (sheets[i].Room(width + Gap, height + Gap) is { } at)
                return (i, at);
        }

        var index = sheets.Count;
        if (count < pool switch { Pool.Poses => MostPoseSheets, Pool.Flares => MostFlareSheets, _ => MostFlyingSheets })
        {
            sheets.Add(Interlocked.Exchange(ref spare, null) ?? new Sheet());
            sheets[index].Pool = pool;
            MakeSpare();
        }
        else if ((index = ToPaintOver(pool)) < 0)
            return null;
        else
        {
            foreach (var (key, cell) in cells)
            {
                if (cell.Sheet == index)
                    cells.Remove(key);
            }

            sheets[index].Empty();
        }

        return sheets[index].Room(width + Gap, height + Gap) is { } room ? (index, room) : null;
    }

    /// <summary>
    /// Of the sheets of a pool, the one unused longest if it may no longer be in use; else the one whose drawings are
    /// mostly let go; else none.
    /// </summary>
    private int ToPaintOver(Pool pool)
    {
        var (unused, emptiest) = (-1, -1);
        for (var i = 0; i < sheets.Count; i++)
        {
            if (sheets[i].Pool != pool)
                continue;
            unused = unused < 0 || sheets[i].LastUsed < sheets[unused].LastUsed ? i : unused;
            emptiest = emptiest < 0 || sheets[i].Live * sheets[emptiest].Taken < sheets[emptiest].Live * sheets[i].Taken
                ? i
                : emptiest;
        }

        if (unused < 0 || frame - sheets[unused].LastUsed > InUseFrames || sheets[unused].LastUsed < sceneBegan)
            return unused;
        return 2 * sheets[emptiest].Live < sheets[emptiest].Taken ? emptiest : -1;
    }

    /// <summary>
    /// What is drawn: say, a character, its skin, its animation, a step of that and the animation that it fades from; or
    /// one picture, its tint, and the turn and stretch that it is drawn with.
    /// </summary>
    internal readonly record struct Key(object Source, object? Look, object? Motion, long Step, object? Earlier = null,
        Vector4 Linear = default);

    /// <summary>The drawings that share a budget of sheets.</summary>
    private enum Pool { Poses, Flares, Flying }

    private readonly record struct Cell(int Sheet, SKRect Area, Vector2 Corner)
    {
        public long Pixels => (long)Area.Width * (long)Area.Height;
    }

    /// <summary>Pixels in memory that can be painted into and drawn from alike, filled row after row of drawings.</summary>
    private sealed class Sheet : IDisposable
    {
        private const int MostShelves = 256;

        private readonly SKSurface surface;
        private readonly SKPixmap pixels;
        private readonly (int Top, int Height, int Filled)[] shelves = new (int, int, int)[MostShelves];
        private int shelfCount;
        private (int Shelf, int Width) last;

        /// <remarks>A new surface's memory is clear, and the system only provides its pages as they are first painted.</remarks>
        public Sheet()
        {
            surface = SKSurface.Create(new SKImageInfo(Side, Side, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
            pixels = surface.PeekPixels();
            Canvas = surface.Canvas;
            Image = SKImage.FromPixels(pixels);
        }

        public SKCanvas Canvas { get; }
        public SKImage Image { get; }
        public long LastUsed { get; set; }

        public Pool Pool { get; set; }

        /// <summary>The pixels of the drawings on it that are still kept.</summary>
        public long Live { get; set; }

        /// <summary>The pixels that its rows of drawings take, gaps and all.</summary>
        public long Taken => shelfCount == 0 ? 0 : (long)Side * (shelves[shelfCount - 1].Top + shelves[shelfCount - 1].Height);

        /// <summary>The top left corner of a free box, taken now; none when the sheet is full.</summary>
        public Vector2? Room(int width, int height)
        {
            for (var i = 0; i < shelfCount; i++)
            {
                ref var shelf = ref shelves[i];
                if (height <= shelf.Height && height * 4 >= shelf.Height * 3 && shelf.Filled + width <= Side)
                    return Take(i, width);
            }

            var top = shelfCount == 0 ? 0 : shelves[shelfCount - 1].Top + shelves[shelfCount - 1].Height;
            if (shelfCount == MostShelves || top + height > Side)
                return null;

            shelves[shelfCount++] = (top, height, 0);
            return Take(shelfCount - 1, width);
        }

        /// <summary>Takes back the box taken last, of a drawing that could not be finished.</summary>
        public void GiveBack() => shelves[last.Shelf].Filled -= last.Width;

        /// <summary>Starts afresh, clear, as filtering reads a little past a box's edge.</summary>
        public void Empty()
        {
            (shelfCount, Live) = (0, 0);
            Canvas.ResetMatrix();
            Canvas.Clear();
        }

        public void Dispose()
        {
            Image.Dispose();
            pixels.Dispose();
            surface.Dispose();
        }

        private Vector2 Take(int shelf, int width)
        {
            last = (shelf, width);
            shelves[shelf].Filled += width;
            return new Vector2(shelves[shelf].Filled - width, shelves[shelf].Top);
        }
    }
}
