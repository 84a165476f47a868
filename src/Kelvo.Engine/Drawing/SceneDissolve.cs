using SkiaSharp;

namespace Kelvo.Engine;

/// <summary>Keeps the last frame of a scene that is being left, and fades it out over the next scene.</summary>
internal sealed class SceneDissolve : IDisposable
{
    private const float Seconds = 0.25f;

    private readonly SKPaint paint = new();
    private SKImage? parting;
    private double partedAt;

    /// <summary>To be called on each finished frame.</summary>
    public void Apply(App app, SKCanvas canvas)
    {
        if (app.Scenes.IsLoading)
        {
            Forget();
            (parting, partedAt) = (canvas.Surface?.Snapshot(), app.Time.RealNow);
        }

        // Drawn on the very frame that it copies too: an untouched surface would hand the same image to its next caller.
        var left = 1 - (float)(app.Time.RealNow - partedAt) / Seconds;
        if (left is <= 0 or > 1)
            Forget();
        if (parting is null)
            return;

        paint.Color = Colour.White.Faded(left).ToSkia();
        canvas.DrawImage(parting, 0, 0, SKSamplingOptions.Default, paint);
    }

    /// <summary>Shows the scene that is being left once more, if there is one, and answers whether it did.</summary>
    public bool Hold(SKCanvas canvas)
    {
        if (parting is null)
            return false;

        canvas.DrawImage(parting, 0, 0, SKSamplingOptions.Default);
        return true;
    }

    public void Dispose()
    {
        Forget();
        paint.Dispose();
    }

    private void Forget()
    {
        parting?.Dispose();
        parting = null;
    }
}
