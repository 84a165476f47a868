using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kelvo.Engine;

/// <summary>Draws an application's frame on any canvas: a graphics card's, a window's pixels or memory.</summary>
public sealed class Renderer : IDisposable
{
    private readonly Backdrop backdrop;
    private readonly Bakery bakery;
    private readonly Composed composed;
    private readonly Painter painter;
    private readonly SceneDissolve dissolve = new();
    private readonly List<Item> items = new(2048);

    /// <summary>The scene's sprite of the view's backdrop, as found in this frame: it sets where the backdrop lies.</summary>
    private Picture? backdropSprite;
    private Matrix3x2? backdropPlacement;

    /// <param name="bakeInBackground">
    /// Scenery, and pictures beyond a frame's budget, are baked off this thread and show when ready, as a window wants.
    /// Every picture is read ahead then too.
    /// </param>
    public Renderer(bool bakeInBackground = false)
    {
        if (bakeInBackground)
            _ = Picture.ReadAllAhead();
        backdrop = new Backdrop(bakeInBackground);
        bakery = new Bakery(bakeInBackground);
        composed = new Composed(bakery);
        painter = new Painter(bakery) { Composed = composed };
    }

    /// <summary>One picture as a square bitmap, such as a window's icon.</summary>
    public static SKBitmap Rasterise(Picture picture, int side)
    {
        var bitmap = new SKBitmap(side, side, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var painter = new Painter(null);
        var scale = side / Math.Max(picture.Bounds.Width, picture.Bounds.Height);
        canvas.Clear();
        painter.Begin(canvas, 1);
        painter.Transform = new Matrix3x2(scale, 0, 0, -scale, side / 2f, side / 2f);
        painter.Draw(picture, -picture.Bounds.Centre);
        return bitmap;
    }

    /// <summary>Draws the frame on a canvas of the size of the application's window.</summary>
    public void Draw(App app, SKCanvas canvas)
    {
        app.MakeCurrent();
        if (app.Scenes.JustLoaded)
            composed.NewScene();
        if (app.Scenes.JustLoaded && !painter.IsStill && dissolve.Hold(canvas))
            return;

        var view = app.View;
        var toWindow = view.WorldToWindow(view.WindowSize);
        painter.Begin(canvas, toWindow.M11 * View.UnitsPerPixel);
        (backdropSprite, backdropPlacement) = (view.Backdrop, null);
        Collect(app.Scenes.Top, 0, 1, view.World);
        var placement = backdropPlacement * toWindow;
        app.Guard((backdrop, view, canvas, placement),
            static frame => frame.backdrop.Draw(frame.view, frame.canvas, frame.placement));

        CollectionsMarshal.AsSpan(items).Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
        ClipAwayHidden(view.World);
        var clip = Rect.Everything;
        var saved = canvas.Save();
        foreach (var item in items)
        {
            if (item.Clip != clip)
            {
                canvas.RestoreToCount(saved);
                painter.Transform = toWindow;
                painter.PushClip(clip = item.Clip);
            }

            (painter.Transform, painter.Alpha) = (item.ToWorld * toWindow, item.Alpha);
            app.Guard((item.Drawable, painter), static call => call.Drawable.Draw(call.painter));
        }

        canvas.RestoreToCount(saved);
        canvas.ResetMatrix();
        dissolve.Apply(app, canvas);
        items.Clear();
        composed.EndFrame();
        bakery.EndFrame();
    }

    /// <summary>The frame as a bitmap of the size of the application's window.</summary>
    public SKImage Capture(App app)
    {
        var size = app.View.WindowSize;
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        painter.IsStill = true;
        Draw(app, surface.Canvas);
        painter.IsStill = false;
        return surface.Snapshot();
    }

    public void Dispose()
    {
        painter.Dispose();
        composed.Dispose();
        bakery.Dispose();
        backdrop.Dispose();
        dissolve.Dispose();
    }

    private void Collect(Node node, int order, float alpha, Rect clip)
    {
        alpha *= node.Alpha;
        if (!node.IsActive || alpha <= 0 || (node.Extent is { } extent && !extent.Transformed(node.PixelsToWorld).Overlaps(clip)))
            return;

        order = node.Order ?? order;
        if (node.Clip is { } area)
            clip = clip.Within(area.Transformed(node.PixelsToWorld));
        if (clip.Width <= 0 || clip.Height <= 0)
            return;

        if (node.HasDrawables)
        {
            var toWorld = node.PixelsToWorld;
            foreach (var component in node.Components)
            {
                if (component is IDrawable drawable && component.IsLive && drawable.Bounds.Transformed(toWorld).Overlaps(clip))
                    items.Add(new Item(drawable, ((long)order << 32) + items.Count, toWorld, alpha, clip));
                if (component is Sprite { Picture: { } shown } sprite && shown == backdropSprite && component.IsLive)
                    backdropPlacement ??= sprite.Placement(shown) * toWorld;
            }
        }

        foreach (var child in node.Children)
            Collect(child, order, alpha, clip);
    }

    /// <summary>Spares the pixels of all that lies behind a solid box which fills the view, such as a loading cover.</summary>
    /// <remarks>It is still drawn, into nothing, so that its bitmaps are ready when the box goes.</remarks>
    private void ClipAwayHidden(Rect view)
    {
        for (var i = items.Count - 1; i > 0; i--)
        {
            if (items[i] is { Drawable: Shape { IsSolid: true } box, Alpha: >= 1, ToWorld: { M12: 0, M21: 0 } } item
                && box.Bounds.Transformed(item.ToWorld).Within(item.Clip) == view)
            {
                while (--i >= 0)
                    items[i] = items[i] with { Clip = default };
                return;
            }
        }
    }

    private readonly record struct Item(IDrawable Drawable, long Rank, Matrix3x2 ToWorld, float Alpha, Rect Clip);
}
