using System.Drawing;
using SkiaSharp;

namespace Kelvo.Desktop;

/// <summary>The native window, with the best presenter that the machine has.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const string Title = KelvoGame.Title;
    private const float ShareOfDisplay = 0.9f;
    private const float Aspect = 9f / 16;
    private const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private readonly WindowIcon icon;
    private SDL_Window* handle;

    public GameWindow(Size? wanted, RendererChoice choice, WindowIcon icon)
    {
        this.icon = icon;
        StartVideo();
        var size = wanted ?? SizeForDisplay();
        var tryGl = choice == RendererChoice.Gl || (choice == RendererChoice.Auto && GlPresenter.MayHaveCard);
        Presenter = (tryGl ? OpenWithGl(size, acceptEmulated: choice == RendererChoice.Gl) : null) ?? OpenWithCpu(size);
        SDL_SetWindowMinimumSize(handle, Options.SmallestSide, Options.SmallestSide);
    }

    public IPresenter Presenter { get; }

    public SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return new(Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>Whether typed characters are wanted, which may bring up an input method or an on-screen keyboard.</summary>
    public bool TakesText
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            _ = value ? SDL_StartTextInput(handle) : SDL_StopTextInput(handle);
        }
    }

    /// <summary>Turns a position in a mouse event into pixels; the two differ on dense displays.</summary>
    public Vector2 ToPixels(float x, float y) => new Vector2(x, y) * SDL_GetWindowPixelDensity(handle);

    public void Show()
    {
        icon.PutOn(handle);
        SDL_ShowWindow(handle);
    }

    public void Dispose()
    {
        Presenter.Dispose();
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        SDL_SetAppMetadata(Title, (string?)null, (string?)null);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // Wayland can't be there without this folder, and its library would complain on the terminal.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is null)
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        // With no display, SDL falls back on a driver that draws into nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        {
            throw new StartupException($"{Title} needs a display to open its window on, and found none.");
        }
    }

    private static Size SizeForDisplay()
    {
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room)) return new(540, 960);
        var height = ShareOfDisplay * Math.Min(room.h, room.w / Aspect);
        return new((int)MathF.Round(height * Aspect), (int)height);
    }

    private IPresenter? OpenWithGl(Size size, bool acceptEmulated)
    {
        GlPresenter.Prepare();
        handle = SDL_CreateWindow(Title, size.Width, size.Height, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (handle is null) return null;
        var presenter = GlPresenter.TryCreate(handle, acceptEmulated);
        if (presenter is null) SDL_DestroyWindow(handle);
        return presenter;
    }

    private CpuPresenter OpenWithCpu(Size size)
    {
        // Left alone, SDL would copy each frame through the emulated OpenGL that this path is here to avoid.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows") SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        handle = SDL_CreateWindow(Title, size.Width, size.Height, Flags);
        return handle is null ? throw new StartupException($"{Title} can't open its window: {SDL_GetError()}") : new(handle);
    }
}
