using SkiaSharp;

namespace Kelvo.Engine;

/// <summary>Draws pictures and shapes in pixels, y up: on the screen, or into a picture being composed.</summary>
public sealed partial class Painter : IDisposable
{
    private const float LargeArea = 320 * 320;

    /// <summary>The turns, and the sizes to an octave, at which a quickly drawn picture shows.</summary>
    private const int QuickTurns = 16;
    private const int QuickSizesPerOctave = 6;

    /// <summary>The pixels across of the largest picture drawn quickly. A larger one costs its pixels more than its setting up.</summary>
    private const float QuickSide = 48;

    /// <summary>The pixels across of the largest picture kept in each of its steps: a few steps of it fill a sheet.</summary>
    private const float KeptSide = 512;

    /// <summary>
    /// The pixels across of the largest soft picture copied from a bitmap of its full size, such as the title screen's
    /// glows, which show in every frame of it.
    /// </summary>
    private const float LargestSoftCopy = 640;

    private static readonly SKSamplingOptions Sharp = new(SKFilterMode.Nearest);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly Bakery? bakery;
    private readonly SKPaint picturePaint = new();
    private SKCanvas? canvas;
    private float pixelScale;

    /// <summary>The target is pixels in memory, not a graphics card's.</summary>
    private bool onProcessor;

    // Until it is told to look, Skia leaves the processor's wider instructions unused and draws at half the speed.
    static Painter() => SKGraphics.Init();

    /// <param name="bakery">Where bitmaps come from; without one, pictures are painted stroke by stroke.</param>
    internal Painter(Bakery? bakery) => this.bakery = bakery;

    /// <summary>From the pixels that calls are given in to the target's.</summary>
    internal Matrix3x2 Transform { get; set; }

    internal float Alpha { get; set; } = 1;

    /// <summary>A single frame is being drawn, so everything counts as standing still.</summary>
    internal bool IsStill { get; set; }

    internal SKCanvas Canvas => canvas!;

    /// <summary>Where drawings of many pictures are kept as one bitmap each; none where they are drawn piece by piece.</summary>
    internal Composed? Composed { get; init; }

    /// <summary>A picture has been drawn at a lesser scale than asked for, or not at all, as its bitmap was not ready.</summary>
    internal bool Missed { get; set; }

    /// <summary>Draws a picture with its pivot on a point. A tint multiplies its colours.</summary>
    public void Draw(Picture picture, Vector2 at, float scale = 1, float degrees = 0, Colour? tint = null, bool flip = false) =>
        Draw(picture, Maths.Placement(at, degrees, new Vector2(flip ? -scale : scale, scale)), tint ?? Colour.White);

    /// <summary>Draws a picture through any transformation; an additive one adds its light to what is there.</summary>
    public void Draw(Picture picture, in Matrix3x2 placement, Colour tint, bool additive = false) =>
        Draw(picture, placement * Transform, tint, additive, exact: false, snap: false);

    /// <summary>Keeps what follows within a rectangle, until <see cref="PopClip"/>.</summary>
    public void PushClip(Rect area)
    {
        Canvas.Save();
        Placed().ClipRect(area.ToSkia());
    }

    /// <summary>The same with round corners. Meant for composed pictures.</summary>
    public void PushClip(Rect area, float cornerRadius)
    {
        using var rounded = new SKRoundRect(area.ToSkia(), cornerRadius);
        Canvas.Save();
        Placed().ClipRoundRect(rounded, antialias: true);
    }

    public void PopClip() => Canvas.Restore();

    public void Dispose()
    {
        picturePaint.Dispose();
        shapePaint.Dispose();
    }

    internal void Begin(SKCanvas target, float devicePixelsPerPixel) =>
        (canvas, pixelScale, onProcessor) = (target, devicePixelsPerPixel, target.Context is null);

    /// <summary>
    /// Draws a picture that is drawn frame after frame. While its size holds still it is baked at just that size,
    /// and while its place does too it is copied pixel for pixel, which is both the sharpest and the fastest.
    /// </summary>
    /// <param name="aligned">It is copied pixel for pixel even as it moves, as a text is best seen.</param>
    internal void DrawSteadily(Picture picture, in Matrix3x2 placement, Colour tint, bool additive, ref Matrix3x2 last,
        bool aligned = false)
    {
        var now = placement * Transform;
        var upright = now is { M11: > 0, M12: 0, M21: 0, M22: < 0 };
        var exact = IsStill || (now.M11 == last.M11 && now.M22 == last.M22) || (last == default && IsLarge(picture));
        var snap = exact && upright && (aligned || IsStill || IsHeld(now, last) || IsLarge(picture));
        last = now;
        Draw(picture, now, tint, additive, exact, snap);
    }

    /// <summary>
    /// Draws a drawing of many pictures from one bitmap of it. It is copied pixel for pixel while upright and held, and
    /// otherwise filtered like any picture.
    /// </summary>
    /// <returns>False where it still has to be drawn piece by piece, as a piece of it is not baked yet.</returns>
    /// <param name="whenSeenAgain">It is kept only when it comes round again, as a drawing that seldom does.</param>
    internal bool DrawComposed<TState>(in Composed.Key key, bool held, TState state, Func<TState, Rect> measure,
        Action<Painter, TState> paint, bool whenSeenAgain = false)
    {
        var scale = Vector2.Round(new Vector2(float.Hypot(Transform.M11, Transform.M12), float.Hypot(Transform.M21, Transform.M22)) * 1024) / 1024;
        if (Composed is null || !onProcessor || !(scale.X > 1e-3f && scale.Y > 1e-3f) || Alpha <= 0
            || Composed.Get(key, scale, pixelScale, state, measure, paint, whenSeenAgain) is not { } found)
            return false;

        var (sheet, area, corner) = found;
        var copying = PaintFor(Colour.White.Faded(Alpha).A, additive: false);
        if ((held || IsStill) && Transform is { M11: > 0, M12: 0, M21: 0, M22: < 0 })
        {
            Copy(sheet, area, Vector2.Round(Transform.Translation) + corner, copying);
            return true;
        }

        Canvas.SetMatrix((Matrix3x2.CreateTranslation(corner) * Matrix3x2.CreateScale(1 / scale.X, -1 / scale.Y) * Transform).ToSkia());
        Canvas.DrawImage(sheet, area, SKRect.Create(area.Size), Smooth, copying);
        return true;
    }

    /// <summary>Lets go of the kept drawings of a source in a look, as a character's when it changes costume.</summary>
    internal void LetGo(object source, object? look) => Composed?.LetGo(source, look);

    /// <summary>
    /// Draws a small picture that flies by too fast for its exact turn and size to be seen, at the nearest of a few of
    /// each and on whole pixels: a copy of a bitmap kept for that costs a fraction of turning the picture as it is drawn.
    /// </summary>
    internal void DrawQuickly(Picture picture, in Matrix3x2 placement, Colour tint, bool additive)
    {
        var now = placement * Transform;
        var faded = tint.Faded(Alpha);
        var scale = float.Hypot(now.M11, now.M12);
        if (faded.A == 0 || !(scale > 1e-3f))
            return;

        // Turned and sized alike along both sides, with y down, as all but a squashed picture is.
        var similar = MathF.Abs(now.M21 - now.M12) < 1e-3f * scale && MathF.Abs(now.M22 + now.M11) < 1e-3f * scale;
        if (Composed is null || !onProcessor || !similar || Math.Max(picture.Bounds.Width, picture.Bounds.Height) * scale > QuickSide)
        {
            Draw(picture, now, tint, additive, exact: false, snap: false);
            return;
        }

        var turn = (int)MathF.Round(MathF.Atan2(now.M12, now.M11) / MathF.Tau * QuickTurns) & (QuickTurns - 1);
        var size = (int)MathF.Round(MathF.Log2(scale) * QuickSizesPerOctave);
        var step = ((long)(tint.R << 16 | tint.G << 8 | tint.B) << 16) | (long)((size + 128) & 255) << 8 | (uint)turn;
        var quantised = MathF.Pow(2, size / (float)QuickSizesPerOctave);
        var shown = (Picture: picture, Turn: Maths.Placement(Vector2.Zero, -360f * turn / QuickTurns, Vector2.One), Tint: tint with { A = 255 });
        if (Composed.Get(new Composed.Key(picture, null, null, step), new Vector2(quantised), pixelScale, shown,
                static shown => shown.Picture.Bounds.Transformed(shown.Turn),
                static (painter, shown) => painter.Draw(shown.Picture, shown.Turn, shown.Tint)) is not { } found)
        {
            Draw(picture, now, tint, additive, exact: false, snap: false);
            return;
        }

        var (sheet, area, corner) = found;
        Copy(sheet, area, Vector2.Round(now.Translation) + corner, PaintFor(faded.A, additive));
    }

    /// <summary>
    /// Draws a picture whose turn, size and tint follow from its time alone, such as a flash that swells as it fades, so
    /// that every showing of it goes through the same steps. Each step that comes round again is kept as a bitmap and
    /// copied on whole pixels, which costs a small part of turning and sizing the picture as it is drawn.
    /// </summary>
    public void DrawKept(Picture picture, in Matrix3x2 placement, Colour tint, bool additive)
    {
        var now = placement * Transform;
        var faded = tint.Faded(Alpha);
        if (faded.A == 0)
            return;

        var linear = Vector4.Round(new Vector4(now.M11, now.M12, now.M21, now.M22) * 1024) / 1024;
        var shown = (Picture: picture, Placement: new Matrix3x2(linear.X, -linear.Y, linear.Z, -linear.W, 0, 0), Tint: tint with { A = 255 });
        var bounds = picture.Bounds.Transformed(shown.Placement);
        if (Composed is null || !onProcessor || !(Math.Max(bounds.Width, bounds.Height) is > 0 and <= KeptSide)
            || Composed.Get(new Composed.Key(picture, null, null, tint.R << 16 | tint.G << 8 | tint.B, Linear: linear), Vector2.One,
                pixelScale, shown, static shown => shown.Picture.Bounds.Transformed(shown.Placement),
                static (painter, shown) => painter.Draw(shown.Picture, shown.Placement, shown.Tint), whenSeenAgain: true)
            is not { } found)
        {
            Draw(picture, now, tint, additive, exact: false, snap: false);
            return;
        }

        var (sheet, area, corner) = found;
        Copy(sheet, area, Vector2.Round(now.Translation) + corner, PaintFor(faded.A, additive));
    }

    /// <summary>The canvas, set to the painter's pixels.</summary>
    internal SKCanvas Placed()
    {
        Canvas.SetMatrix(Transform.ToSkia());
        return Canvas;
    }

    /// <summary>The canvas, set to run right and down from a rectangle's top left corner.</summary>
    internal SKCanvas FromTopLeft(Rect area)
    {
        Canvas.SetMatrix((new Matrix3x2(1, 0, 0, -1, area.Left, area.Top) * Transform).ToSkia());
        return Canvas;
    }

    /// <summary>
    /// It stands still, or it moves a pixel or more a frame, where a step to whole pixels is lost in the motion; only a
    /// slow drift shows it.
    /// </summary>
    internal static bool IsHeld(in Matrix3x2 now, in Matrix3x2 last) =>
        now == last || Vector2.DistanceSquared(now.Translation, last.Translation) >= 1;

    /// <summary>
    /// Copies a box of a sheet onto whole pixels. The sheet is drawn whole within a clip, as Skia copies a whole bitmap
    /// in a fraction of the time that it takes to set up drawing a part of one.
    /// </summary>
    private void Copy(SKImage sheet, SKRect area, Vector2 at, SKPaint paint)
    {
        var saved = Canvas.Save();
        Canvas.SetMatrix(Matrix3x2.CreateTranslation(at.X - area.Left, at.Y - area.Top).ToSkia());
        Canvas.ClipRect(area);
        Canvas.DrawImage(sheet, 0, 0, Sharp, paint);
        Canvas.RestoreToCount(saved);
    }

    private static bool IsLarge(Picture picture) => picture.Bounds.Width * picture.Bounds.Height > LargeArea;

    private void Draw(Picture picture, in Matrix3x2 toTarget, Colour tint, bool additive, bool exact, bool snap)
    {
        tint = tint.Faded(Alpha);
        var scale = new Vector2(float.Hypot(toTarget.M11, toTarget.M12), float.Hypot(toTarget.M21, toTarget.M22));
        if (tint.A == 0 || !(scale.X > 1e-3f && scale.Y > 1e-3f))
            return;

        if (bakery is null)
        {
            Paint(picture, toTarget, tint, additive);
            return;
        }

        var wanted = exact ? Vector2.Round(scale * 1024) / 1024 : new Vector2(Step(Math.Max(scale.X, scale.Y), IsLarge(picture)));
        if (picture.IsSoft && SoftScale(picture, wanted, snap) is { } soft)
            (wanted, snap) = (soft, false);

        if (bakery.Get(picture, wanted) is not { } baked)
        {
            Missed = true;
            return;
        }

        Missed |= baked.Scale != wanted;
        snap &= baked.Scale == wanted;
        var matrix = snap
            ? Matrix3x2.CreateTranslation(Vector2.Round(toTarget.Translation) + baked.Corner)
            : Matrix3x2.CreateTranslation(baked.Corner) * Matrix3x2.CreateScale(1 / baked.Scale.X, -1 / baked.Scale.Y) * toTarget;
        Canvas.SetMatrix(matrix.ToSkia());
        if (baked.Tinted(tint, waits: !bakery.InBackground) is { } image)
        {
            Canvas.DrawImage(image, 0, 0, snap ? Sharp : Smooth, PaintFor(tint.A, additive));
            return;
        }

        // Until its tinted copy is ready, the bitmap is tinted as it is drawn.
        using var filter = tint.ToMultiplier();
        var paint = PaintFor(tint.A, additive);
        paint.ColorFilter = filter;
        Canvas.DrawImage(baked.Image, 0, 0, snap ? Sharp : Smooth, paint);
        paint.ColorFilter = null;
    }

    /// <summary>
    /// The smaller scale that a soft picture is baked at, if any: where it is drawn scaled anyway, or where it would be
    /// copied pixel for pixel from a bitmap too large for the few frames that show it. A smaller still one stays full
    /// size, as drawing it scaled up costs about four times a copy.
    /// </summary>
    internal static Vector2? SoftScale(Picture picture, Vector2 wanted, bool snap)
    {
        var side = Math.Max(picture.Bounds.Width, picture.Bounds.Height);
        var most = MathF.Round(Picture.SoftSide / side * 1024) / 1024;
        var largest = Math.Max(wanted.X, wanted.Y);
        return largest > most && (!snap || largest * side > LargestSoftCopy) ? Vector2.Min(wanted, new Vector2(most)) : null;
    }

    /// <summary>The scale to bake something at whose size keeps changing: one of a few, so that bitmaps are reused.</summary>
    private float Step(float scale, bool large)
    {
        var halfOctaves = MathF.Ceiling(2 * MathF.Log2(scale / pixelScale) - 0.4f);
        var step = pixelScale * MathF.Pow(2, (large ? Math.Clamp(halfOctaves, 0, 1) : Math.Clamp(halfOctaves, -5, 4)) / 2);
        return MathF.Round(step * 1024) / 1024;
    }

    private void Paint(Picture picture, in Matrix3x2 toTarget, Colour tint, bool additive)
    {
        var (outer, alpha) = (Transform, Alpha);
        (Transform, Alpha) = (toTarget, 1);
        var saved = Canvas.Save();
        if (tint != Colour.White || additive)
        {
            using var layer = PaintFor(tint.A, additive).Clone();
            using var filter = layer.ColorFilter = tint.ToMultiplier();
            Placed().SaveLayer(picture.Bounds.Grown(2).ToSkia(), layer);
        }

        picture.Paint(this);
        Canvas.RestoreToCount(saved);
        (Transform, Alpha) = (outer, alpha);
    }

    private SKPaint PaintFor(byte alpha, bool additive)
    {
        picturePaint.Color = SKColors.White.WithAlpha(alpha);
        picturePaint.BlendMode = additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        return picturePaint;
    }
}
