using SkiaSharp;

namespace Kelvo.Desktop;

/// <summary>
/// Most of a start goes into loading code and reading pictures for the first time. A throw-away game, without save,
/// sound or server, does that on another core while the window opens, and the real one finds it done.
/// </summary>
internal static class Rehearsal
{
    private static readonly SKImageInfo Thumbnail = new(45, 80);

    /// <summary>Whatever goes wrong here goes wrong again in the real game, which reports it.</summary>
    public static void Start() => Task.Run(() =>
    {
        using var app = KelvoGame.Start(new AppOptions { WindowSize = new(Thumbnail.Width, Thumbnail.Height) });
        using var renderer = new Renderer(bakeInBackground: true);
        using var surface = SKSurface.Create(Thumbnail);
        app.Step();
        renderer.Draw(app, surface.Canvas);
    });
}
