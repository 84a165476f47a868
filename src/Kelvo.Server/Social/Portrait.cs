/*
 * Draws a player's picture as PNG bytes, which SocialApi caches. Png sets a scale that makes the
 * square 100 units wide whatever its size in pixels, and the drawing methods work in those units.
 * SharePicture borrows Typeface and DrawHead, and calls the latter under a transform of its own.
 */
using System.Text;
using SkiaSharp;

namespace Kelvo.Server;

/// <summary>A profile picture drawn from a name: a mouse's head with the initial, on colours that the name picks.</summary>
internal static class Portrait
{
    public const int LargestSide = 256;

    /// <summary>Pictures have twice the pixels asked for, to stay sharp on a dense display.</summary>
    private const int Density = 2;

    private static readonly SKColor Plum = new(0x2A, 0x14, 0x33);
    private static readonly SKColor Cream = new(0xFF, 0xF8, 0xE6);
    private static readonly SKColor Pink = new(0xFF, 0xA3, 0xBC);

    /// <summary>
    /// Shared by the pictures for as long as the process runs, so no user of it may dispose of it.
    /// </summary>
    internal static readonly SKTypeface Typeface =
        SKTypeface.FromStream(typeof(Portrait).Assembly.GetManifestResourceStream("ExtraBold.ttf"));

    public static byte[] Png(string name, int side)
    {
        // The first two bytes of the hash pick a hue from 0 to 359. Lowercasing first gives Anna
        // and anna the same colours.
        var hue = BitConverter.ToUInt16(Secrets.Hash(name.ToLowerInvariant())) % 360;
        using var surface = SKSurface.Create(new SKImageInfo(side * Density, side * Density));
        var canvas = surface.Canvas;
        // A side of 50 makes 100 pixels and a scale of 1; a side of 256 makes 512 and 5.12, which
        // integer division would cut to 5.
        canvas.Scale(side * Density / 100f);
        using var sky = SKShader.CreateLinearGradient(
            new(20, 0), new(80, 100), [SKColor.FromHsl(hue, 85, 66), SKColor.FromHsl(hue, 75, 38)], SKShaderTileMode.Clamp);
        using (var backdrop = new SKPaint { Shader = sky })
            canvas.DrawPaint(backdrop);
        DrawHead(canvas);
        DrawInitial(canvas, name, SKColor.FromHsl(hue, 75, 30));
        using var image = surface.Snapshot();
        using var png = image.Encode();
        return png.ToArray();
    }

    internal static void DrawHead(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true };
        void Disc(float x, float y, float radius, SKColor colour)
        {
            paint.Color = colour;
            canvas.DrawCircle(x, y, radius, paint);
        }

        foreach (var x in (float[])[29, 71])
        {
            Disc(x, 31, 17, Plum);
            Disc(x, 31, 14.5f, Cream);
            Disc(x, 31, 9, Pink);
        }

        // Drawn after the ears, because the head covers part of them.
        Disc(50, 59, 31, Plum);
        Disc(50, 59, 28.5f, Cream);
    }

    private static void DrawInitial(SKCanvas canvas, string name, SKColor colour)
    {
        using var font = new SKFont(Typeface, 40) { Subpixel = true, Hinting = SKFontHinting.None };
        using var paint = new SKPaint { IsAntialias = true, Color = colour };
        // A rune takes a surrogate pair whole, so the initial is not half a character. The name
        // must not be empty, or GetRuneAt throws.
        var initial = Rune.ToUpperInvariant(Rune.GetRuneAt(name, 0)).ToString();
        canvas.DrawText(font.ContainsGlyphs(initial) ? initial : "••", 50, 73, SKTextAlign.Center, font, paint);
    }
}
