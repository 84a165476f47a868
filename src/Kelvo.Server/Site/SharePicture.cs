/*
 * Draws the default share picture and keeps it as JPEG bytes. Site.SendImage reads Jpeg only when
 * Name is asked for and the images folder has no such file. The first read runs Draw, and Lazy
 * hands the same array to later readers, so none of them may change it. The head and the typeface
 * come from Portrait, so a change there shows here too.
 */
using SkiaSharp;

namespace Kelvo.Server;

/// <summary>The picture that goes with a share, until the operator puts one of their own in the images folder.</summary>
internal static class SharePicture
{
    public const string Name = "kelvo_share.jpg";

    private const int Width = 1200;
    private const int Height = 630;

    private static readonly Lazy<byte[]> Drawn = new(Draw);

    public static byte[] Jpeg => Drawn.Value;

    private static byte[] Draw()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        var canvas = surface.Canvas;
        using (var sky = SKShader.CreateLinearGradient(
            new(0, 0), new(0, Height), [new SKColor(0x2B, 0x3A, 0x9E), new SKColor(0x11, 0x17, 0x4A)], SKShaderTileMode.Clamp))
        using (var backdrop = new SKPaint { Shader = sky })
            canvas.DrawPaint(backdrop);

        using var bubble = new SKPaint { IsAntialias = true };
        SKColor[] colours = [new(0xE8, 0x3A, 0x3A), new(0x3A, 0x8D, 0xE8), new(0x4C, 0xC2, 0x4C), new(0xF2, 0xC2, 0x2E)];
        for (var i = 0; i < 14; i++)
        {
            bubble.Color = colours[i % colours.Length];
            // Odd bubbles sit 40 higher. The last centre is at x = 60 + 13 * 86 = 1178, so that
            // bubble is cut by the right edge.
            canvas.DrawCircle(60 + (i * 86), 560 - (i % 2 * 40), 38, bubble);
        }

        canvas.Save();
        // Moving before scaling keeps the offset in pixels: the head's centre (50, 59) lands at
        // (120 + 160, 130 + 188.8).
        canvas.Translate(120, 130);
        canvas.Scale(3.2f);
        Portrait.DrawHead(canvas);
        using (var face = new SKPaint { IsAntialias = true, Color = new SKColor(0x2A, 0x14, 0x33) })
        {
            canvas.DrawCircle(40, 55, 4, face);
            canvas.DrawCircle(60, 55, 4, face);
            face.Color = new SKColor(0xFF, 0x7A, 0x9C);
            canvas.DrawOval(50, 66, 4.5f, 3.2f, face);
        }

        // Without this the titles would be moved and scaled like the head.
        canvas.Restore();

        using var font = new SKFont(Portrait.Typeface, 118) { Subpixel = true };
        using var title = new SKPaint { IsAntialias = true, Color = new SKColor(0xFF, 0xF8, 0xE6) };
        canvas.DrawText("Kelvo", 500, 270, SKTextAlign.Left, font, title);
        canvas.DrawText("Bubble", 500, 400, SKTextAlign.Left, font, title);
        using var image = surface.Snapshot();
        using var jpeg = image.Encode(SKEncodedImageFormat.Jpeg, 90);
        return jpeg.ToArray();
    }
}
