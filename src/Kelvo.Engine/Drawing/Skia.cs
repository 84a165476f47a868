using SkiaSharp;

namespace Kelvo.Engine;

/// <summary>The engine's values as the drawing library's.</summary>
internal static class Skia
{
    public static SKColor ToSkia(this Colour colour) => new(colour.R, colour.G, colour.B, colour.A);

    /// <summary>A new filter that multiplies colours by this one, and leaves their alpha alone.</summary>
    public static SKColorFilter ToMultiplier(this Colour colour) =>
        SKColorFilter.CreateBlendMode(colour.ToSkia().WithAlpha(255), SKBlendMode.Modulate);

    public static SKPoint ToSkia(this Vector2 point) => new(point.X, point.Y);

    public static SKRect ToSkia(this Rect rect) => new(rect.Left, rect.Bottom, rect.Right, rect.Top);

    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
}
