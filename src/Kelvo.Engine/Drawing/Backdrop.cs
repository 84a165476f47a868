using SkiaSharp;

namespace Kelvo.Engine;

/// <summary>Fills the window behind the view: with the scene's backdrop, dimmed, where the view leaves room for it.</summary>
/// <remarks>
/// The last bitmap stands in while the next is baked, so that neither a resize nor a new scene holds up a frame.
/// </remarks>
internal sealed class Backdrop(bool inBackground) : IDisposable
{
    private static readonly Colour Night = Colour.Hex(0x090C2C);
    private static readonly Colour Dimming = Colour.Hex(0x4A4A66);

    private (Picture Picture, Vector2 Window) latest;
    private Task<Baked>? baking;
    private Baked? shown;

    public void Draw(View view, SKCanvas canvas)
    {
        var window = view.WindowSize;
        var spare = window - view.World.Size * view.WorldToWindow(window).M11;
        canvas.Clear(Night.ToSkia());
        if (view.Backdrop is not { } picture || Math.Max(spare.X, spare.Y) < 2)
            return;

        if (baking is null && latest != (picture, window))
        {
            latest = (picture, window);
            baking = Start(picture, window);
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

    private static Baked Bake(Picture picture, Vector2 window)
    {
        var area = new Rect(0, 0, window.X, window.Y);
        var scale = Math.Max(window.X / picture.Bounds.Width, window.Y / picture.Bounds.Height);
        var dimmed = new Picture("backdrop", area, painter =>
        {
            painter.Box(area, Night);
            painter.Draw(picture, area.Centre - picture.Bounds.Centre * scale, scale, tint: Dimming);
        })
        { IsOpaque = true };
        return new Baked(dimmed, Vector2.One);
    }

    private Task<Baked> Start(Picture picture, Vector2 window) =>
        inBackground ? Task.Run(() => Bake(picture, window)) : Task.FromResult(Bake(picture, window));
}
