using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Kelvo.Desktop;

/// <summary>Hands the window's events to the game, runs the frames that are due and draws the last of them.</summary>
internal sealed unsafe class GameLoop(App app, GameWindow window, Renderer renderer, Speaker speaker, MemoryKeeper memory)
{
    /// <summary>
    /// Left alone this long, the window is drawn at half the rate, which spares a computer without a graphics card half
    /// of its drawing. The logic keeps its rate, and the next event brings back the full one.
    /// </summary>
    private static readonly TimeSpan Unattended = TimeSpan.FromSeconds(10);

    private readonly InputFeed input = new(app, window);
    private readonly FramePacer pacer = new();
    private long lastTick;
    private long lastEvent = Stopwatch.GetTimestamp();
    private bool drawnLast;
    private bool minimised;
    private bool signalled;

    public void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseInGoodOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseInGoodOrder);

        // The first scene is built before the window shows, so that it never stands empty.
        app.Step();
        window.Show();
        lastTick = Stopwatch.GetTimestamp();
        while (!app.QuitRequested)
        {
            SDL_Event next;
            if (minimised ? SDL_WaitEvent(&next) : SDL_PollEvent(&next)) Handle(next);
            else if (!minimised) Tick();
        }

        // Closed while minimised, the game still has to catch up on the time that it was away.
        SetMinimised(false);
    }

    /// <summary>Ctrl+C and a system shutdown close the window, which saves. A second signal ends the process at once.</summary>
    private void CloseInGoodOrder(PosixSignalContext signal)
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        signal.Cancel = !signalled && SDL_PushEvent(&quit);
        signalled = true;
    }

    private void Tick()
    {
        var now = Stopwatch.GetTimestamp();
        var frames = pacer.FramesDue(Stopwatch.GetElapsedTime(lastTick, now));
        lastTick = now;
        if (frames == 0)
        {
            SDL_DelayNS((ulong)pacer.UntilNextFrame.TotalNanoseconds);
            return;
        }

        while (frames-- > 0 && !app.QuitRequested) app.Step();
        window.TakesText = app.Input.Focus is not null;

        // A scene that is loading is always drawn, as the next one fades in from that picture.
        drawnLast = !drawnLast || app.Scenes.IsLoading || Stopwatch.GetElapsedTime(lastEvent, now) < Unattended;
        if (drawnLast) Draw();
        memory.AfterFrame();
    }

    private void Draw()
    {
        var size = window.PixelSize;
        if (window.Presenter.Begin(size) is not { } canvas) return;
        app.View.WindowSize = new(size.Width, size.Height);
        renderer.Draw(app, canvas);
        window.Presenter.End();
    }

    private void Handle(in SDL_Event next)
    {
        lastEvent = Stopwatch.GetTimestamp();
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                app.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetMinimised(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                app.SetFocused(next.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            default:
                input.Handle(next);
                break;
        }
    }

    private void SetMinimised(bool value)
    {
        if (minimised == value) return;
        minimised = value;
        speaker.Playing = !value;
        app.SetPaused(value);
        lastTick = Stopwatch.GetTimestamp();
    }
}
