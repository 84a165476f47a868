using SkiaSharp;

namespace Kelvo.Engine;

/// <summary>
/// Fills the window behind the view where the view leaves room: with the scene's backdrop, carried on beyond the view's
/// edges just where the scene shows it, or dimmed and centred when the scene shows it nowhere.
/// </summary>
/// <remarks>
/// The last bitmap stands in while the next is baked, so that neither a resize nor a new scene holds up a frame.
/// </remarks>
internal sealed class Backdrop(bool inBackground) : IDisposable
{
    private static readonly Colour Night = Colour.Hex(0x090C2C);
    private static readonly Colour Dimming = Colour.Hex(0x4A4A66);

    private (Picture Picture, Vector2 Window, Matrix3x2? Placement) latest;
    private Task<Baked>? baking;
    private Baked? shown;

    /// <param name="placement">From the backdrop's own pixels to the window's, as the scene draws it, if it does.</param>
    public void Draw(View view, SKCanvas canvas, Matrix3x2? placement)
    {
        var window = view.WindowSize;
        var spare = window - view.World.Size * view.WorldToWindow(window).M11;
        canvas.Clear(Night.ToSkia());
        if (view.Backdrop is not { } picture || Math.Max(spare.X, spare.Y) < 2)
            return;

        if (baking is null && latest != (picture, window, placement))
        {
            latest = (picture, window, placement);
            baking = Start(picture, window, placement);
        }

        if (baking is { IsCompleted: true } finished)
        {
            shown?.Dispose();
            (shown, baking) = (null, null);
            shown = finished.Result;
        }

        if (shown is not null)
            canvas.DrawImage(shown.Image, SKRect.Create(window.X, window.Y), SKSamplingOptions.Default);
    }

    public void Dispose() => shown?.Dispose();

    private static Baked Bake(Picture picture, Vector2 window, Matrix3x2? placement)
    {
        // The backdrop's own pictures are y up from the window's foot.
        var area = new Rect(0, 0, window.X, window.Y);
        var upwards = new Matrix3x2(1, 0, 0, -1, 0, window.Y);
        var scale = Math.Max(window.X / picture.Bounds.Width, window.Y / picture.Bounds.Height);
        var filled = new Picture("backdrop", area, painter =>
        {
            painter.Box(area, Night);
            if (placement is { } scene)
                Continue(painter, picture, scene * upwards, area);
            else
                painter.Draw(picture, area.Centre - picture.Bounds.Centre * scale, scale, tint: Dimming);
        })
        { IsOpaque = true };
        return new Baked(filled, Vector2.One);
    }

    /// <summary>Draws a picture, and its edges drawn out to the area's edges beyond it: rows above and below, columns to the
    /// sides, and its corners into the corners.</summary>
    private static void Continue(Painter painter, Picture picture, Matrix3x2 placement, Rect area)
    {
        painter.Draw(picture, placement, Colour.White);
        var (own, bounds) = (picture.Bounds, picture.Bounds.Transformed(placement));

        // Across: the picture's own column at an edge, and the stretch of the area beyond it; null keeps the picture's width.
        (float? Edge, float From, float To)[] across =
            [(own.Left, area.Left, bounds.Left), (null, bounds.Left, bounds.Right), (own.Right, bounds.Right, area.Right)];
        (float? Edge, float From, float To)[] upDown =
            [(own.Bottom, area.Bottom, bounds.Bottom), (null, bounds.Bottom, bounds.Top), (own.Top, bounds.Top, area.Top)];
        foreach (var x in across)
        {
            foreach (var y in upDown)
            {
                var beyond = new Rect(x.From, y.From, x.To, y.To);
                if (x.Edge is null && y.Edge is null || beyond.Width <= 0 || beyond.Height <= 0)
                    continue;

                painter.PushClip(beyond);
                painter.Draw(picture, DrawnOut(x.Edge, y.Edge) * placement, Colour.White);
                painter.PopClip();
            }
        }
    }

    /// <summary>A sliver at an edge, turned over onto the far side of it and drawn out.</summary>
    private static Matrix3x2 DrawnOut(float? x, float? y)
    {
        const float Stretch = 1000;
        var edge = new Vector2(x ?? 0, y ?? 0);
        return Matrix3x2.CreateTranslation(-edge) * Matrix3x2.CreateScale(x is null ? 1 : -Stretch, y is null ? 1 : -Stretch)
            * Matrix3x2.CreateTranslation(edge);
    }

    private Task<Baked> Start(Picture picture, Vector2 window, Matrix3x2? placement) => inBackground
        ? Task.Run(() => Bake(picture, window, placement))
        : Task.FromResult(Bake(picture, window, placement));
}
