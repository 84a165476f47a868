/*
 * Finds a typeface and a width for each character once per weight and caches them for the whole
 * run, so that text can be laid out at any size by multiplying.
 */
using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Kelvo.Engine;

/// <summary>A character, the typeface that has it, and its width at size 1.</summary>
internal sealed record Glyph(string Text, SKTypeface Typeface, float Width);

/// <summary>The game's typefaces, and the system's for the characters that they lack.</summary>
internal static class Fonts
{
    /// <summary>
    /// Widths are measured at this size and divided by it, which is valid because Font asks for
    /// linear metrics without hinting.
    /// </summary>
    private const float MeasuringSize = 256;

    private static readonly SKTypeface ExtraBold = Embedded("ExtraBold.ttf");
    private static readonly SKTypeface Bold = Embedded("Bold.ttf");
    private static readonly ConcurrentDictionary<(Rune, bool), Glyph> Glyphs = new();

    /// <summary>
    /// Threads that miss the same key together may each run Measure, but GetOrAdd hands all of them
    /// the one stored glyph.
    /// </summary>
    public static Glyph GlyphOf(Rune rune, bool heavy) =>
        Glyphs.GetOrAdd((rune, heavy), static key => Measure(key.Item1, key.Item2));

    public static SKFont Font(SKTypeface typeface, float size) =>
        new(typeface, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, BaselineSnap = false };

    private static Glyph Measure(Rune rune, bool heavy)
    {
        using var font = Font(heavy ? ExtraBold : Bold, MeasuringSize);
        // When the system has no match either, the game's typeface stays and its missing-glyph
        // shape is measured.
        if (!font.ContainsGlyph(rune.Value) && SKFontManager.Default.MatchCharacter(rune.Value) is { } fallback)
            font.Typeface = fallback;
        return new Glyph(rune.ToString(), font.Typeface, font.MeasureText(rune.ToString()) / MeasuringSize);
    }

    private static SKTypeface Embedded(string name)
    {
        using var stream = typeof(Fonts).Assembly.GetManifestResourceStream(name)!;
        using var data = SKData.Create(stream);
        return SKTypeface.FromData(data);
    }
}
