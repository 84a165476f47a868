/*
 * Begin fetches the window's surface and gives a canvas for it, and End puts the drawn frame on
 * screen. End relies on the surface that Begin stored, so it may only follow a Begin that gave a
 * canvas.
 */
using SkiaSharp;

namespace Kelvo.Desktop;

/// <summary>Draws with Skia on the CPU, straight into the window's own pixels where their format allows.</summary>
internal sealed unsafe class CpuPresenter(SDL_Window* window) : IPresenter
{
    /// <summary>
    /// On a little-endian machine this lies in memory as blue, green, red and a spare byte, which
    /// matches Skia's Bgra8888.
    /// </summary>
    private const SDL_PixelFormat SkiaFormat = SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888;

    private SDL_Surface* screen;
    private (nint Pixels, SKSizeI Size) wrapped;
    private SKSurface? surface;

    public string Description => "the CPU";

    private bool DrawsInPlace => screen->format is SkiaFormat or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;

    public SKCanvas? Begin(SKSizeI size)
    {
        screen = SDL_GetWindowSurface(window);
        if (screen is null) return null;

        var current = (screen->pixels, new SKSizeI(screen->w, screen->h));
        // A resize can bring new pixels or a new size. The old Skia surface would then draw into
        // memory that SDL has let go, so it is replaced.
        if (wrapped != current)
        {
            wrapped = current;
            surface?.Dispose();
            var info = new SKImageInfo(screen->w, screen->h, SKColorType.Bgra8888, SKAlphaType.Premul);
            surface = DrawsInPlace ? SKSurface.Create(info, screen->pixels, screen->pitch) : SKSurface.Create(info);
        }
        return surface?.Canvas;
    }

    public void End()
    {
        if (!DrawsInPlace)
        {
            using var drawn = surface!.PeekPixels();
            SDL_ConvertPixels(screen->w, screen->h, SkiaFormat, drawn.GetPixels(), drawn.RowBytes,
                screen->format, screen->pixels, screen->pitch);
        }
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose() => surface?.Dispose();
}
