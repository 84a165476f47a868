namespace Kelvo.Engine;

/// <summary>The part of the world that shows, and where it lies in the window.</summary>
public sealed class View
{
    public const float PixelsPerUnit = 100;
    public const float UnitsPerPixel = 1 / PixelsPerUnit;

    /// <summary>The canvas at the view's usual shape, 9:16.</summary>
    public static readonly Vector2 ReferenceSize = new(720, 1280);

    private const float TallestAspect = 20f / 9;

    internal View(Vector2 windowSize)
    {
        WindowSize = windowSize;
        FitToWindow();
    }

    /// <summary>The window in device pixels. The view takes its shape from it as a scene loads.</summary>
    public Vector2 WindowSize { get; set; }

    /// <summary>The view's height over its width.</summary>
    public float Aspect { get; private set; }

    /// <summary>Half the view's height in world units. A scene starts with the size that shows 7.2 units across.</summary>
    public float OrthographicSize { get; set; }

    /// <summary>The canvas in pixels: always 720 wide, and 1280 to 1600 high.</summary>
    public Rect Canvas => Rect.Centred(ReferenceSize.X, ReferenceSize.X * Aspect);

    /// <summary>The world that shows.</summary>
    public Rect World => Rect.Centred(2 * OrthographicSize / Aspect, 2 * OrthographicSize);

    /// <summary>Shown dimmed in the room that the view leaves in the window.</summary>
    public Picture? Backdrop { get; set; }

    /// <summary>From the world to the device pixels of a window, y down.</summary>
    public Matrix3x2 WorldToWindow(Vector2 windowSize)
    {
        var scale = Math.Min(windowSize.X / World.Width, windowSize.Y / World.Height);
        return new Matrix3x2(scale, 0, 0, -scale, MathF.Round(windowSize.X / 2), MathF.Round(windowSize.Y / 2));
    }

    /// <summary>The point of the world under a device pixel of the window.</summary>
    public Vector2 ToWorld(Vector2 windowPoint) =>
        Matrix3x2.Invert(WorldToWindow(WindowSize), out var inverse) ? Vector2.Transform(windowPoint, inverse) : Vector2.Zero;

    internal void FitToWindow()
    {
        Aspect = Math.Clamp(WindowSize.Y / Math.Max(WindowSize.X, 1), ReferenceSize.Y / ReferenceSize.X, TallestAspect);
        OrthographicSize = Canvas.Top * UnitsPerPixel;
    }
}
