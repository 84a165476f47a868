using SkiaSharp;

namespace Kelvo.Tools;

/// <summary>What one frame cost: milliseconds of logic and of drawing, and the bytes that both allocated.</summary>
public readonly record struct FrameCost(double Logic, double Drawing, long Bytes)
{
    public double Total => Logic + Drawing;
}

/// <summary>Notes the cost of a game's frames, and of nothing that its player does between them.</summary>
/// <remarks>
/// It draws as a window does on the CPU, except that scenery is baked within the frame, where it is counted, unless it
/// is asked to bake as a window does: off the frame's thread, whose time alone is counted, and after the rehearsal that
/// a window starts with, as its player looks at the title. It starts on a collected heap, as a game's own process does.
/// </remarks>
public sealed class FrameMeter : IDisposable
{
    private readonly HeadlessGame game;
    private readonly Renderer renderer;
    private readonly SKSurface? surface;
    private List<FrameCost> costs = [];

    public FrameMeter(HeadlessGame game, bool draws, bool bakesAsWindow = false)
    {
        this.game = game;
        renderer = new Renderer(bakesAsWindow);
        if (bakesAsWindow)
            Rehearsal.Start().Wait();
        surface = draws ? NewSurface(game.App.View.WindowSize) : null;

        // The garbage of the workloads before, in this process, is no part of this one's frames.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        game.RunFrame = Measure;
    }

    /// <summary>Pixels in the format of a window's.</summary>
    public static SKSurface NewSurface(Vector2 size) =>
        SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y, SKColorType.Bgra8888, SKAlphaType.Premul));

    /// <summary>The costs of the frames that some play steps through.</summary>
    public List<FrameCost> During(Action play)
    {
        costs = [];
        play();
        return [.. costs];
    }

    public void Dispose()
    {
        game.RunFrame = app => app.Step();
        renderer.Dispose();
        surface?.Dispose();
    }

    private void Measure(App app)
    {
        var canvas = surface?.Canvas;
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var began = CpuClock.Milliseconds;
        app.Step();
        var stepped = CpuClock.Milliseconds;
        if (canvas is not null)
            renderer.Draw(app, canvas);
        costs.Add(new FrameCost(
            stepped - began, CpuClock.Milliseconds - stepped, GC.GetAllocatedBytesForCurrentThread() - allocated));
    }
}
