using SkiaSharp;

namespace Kelvo.Desktop;

/// <summary>
/// The picture that stands for the game in the title bar and the task bar. It is drawn in the background while the
/// window opens, which also gets the slow first use of the SVG reader out of the game's way.
/// </summary>
internal sealed unsafe class WindowIcon
{
    private const int Side = 128;

    private readonly Task<SKBitmap> drawing = Task.Run(() => Renderer.Rasterise("art/icon", Side));

    public void PutOn(SDL_Window* window)
    {
        using var bitmap = drawing.Result;
        var icon = SDL_CreateSurfaceFrom(
            Side, Side, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }
}
