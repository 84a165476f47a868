using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kelvo.Desktop;

/// <summary>Draws with Skia on OpenGL.</summary>
internal sealed unsafe class GlPresenter : IPresenter
{
    private const uint GlRenderer = 0x1F01;
    private const uint GlRgba8 = 0x8058;
    private const int StencilBits = 8;

    /// <summary>What the drivers that emulate a graphics card call themselves. Skia on the CPU is faster than they are.</summary>
    private static readonly string[] EmulatorNames =
        ["llvmpipe", "softpipe", "software", "swiftshader", "basic render", "gdi generic"];

    /// <summary>The device files through which Linux offers graphics cards.</summary>
    private static readonly string[] CardDevices = ["/dev/dri", "/dev/nvidiactl", "/dev/dxg"];

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GRContext skia;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;

    private GlPresenter(SDL_Window* window, SDL_GLContextState* context, GRContext skia, string driver)
    {
        this.window = window;
        this.context = context;
        (this.skia, Description) = (skia, $"OpenGL on {driver}");
    }

    /// <summary>False where there is plainly none. Asking the emulator would cost 50 MB and slow the start.</summary>
    public static bool MayHaveCard => !OperatingSystem.IsLinux() || CardDevices.Any(Path.Exists);

    public string Description { get; }

    /// <summary>Asks for the frame buffer that Skia needs. Comes before the window is created.</summary>
    public static void Prepare()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <summary>Starts OpenGL on the window, or gives null where it is missing or only emulated.</summary>
    public static GlPresenter? TryCreate(SDL_Window* window, bool acceptEmulated)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null) return null;

        var driver = DriverName();
        var emulated = EmulatorNames.Any(name => driver.Contains(name, StringComparison.OrdinalIgnoreCase));
        using var functions = acceptEmulated || !emulated ? GRGlInterface.CreateOpenGl(FindFunction) : null;
        if (functions is null || GRContext.CreateGl(functions) is not { } skia)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }
        SDL_GL_SetSwapInterval(1);
        return new(window, context, skia, driver);
    }

    public SKCanvas? Begin(SKSizeI size)
    {
        if (target?.Size != size)
        {
            ReleaseSurface();
            target = new(size.Width, size.Height, sampleCount: 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        return surface?.Canvas;
    }

    public void End()
    {
        skia.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        ReleaseSurface();
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        SDL_GL_DestroyContext(context);
    }

    // GLX answers any name with an address, and Skia would crash calling the EGL functions that it thinks it found.
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    private static string DriverName()
    {
        var getString = (delegate* unmanaged<uint, nint>)FindFunction("glGetString");
        return (getString is null ? null : Marshal.PtrToStringUTF8(getString(GlRenderer))) ?? "an unknown driver";
    }

    private void ReleaseSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
