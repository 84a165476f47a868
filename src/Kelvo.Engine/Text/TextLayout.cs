/*
 * Lays a text out once, in the constructor, and keeps the placed letters for Paint to draw later.
 * Break splits the letters into lines, a loop trades size against wrapping, Balance evens out
 * centred lines, and Place fixes each letter's matrix and widens the bounds. Line widths and
 * heights stay unshrunk until Place applies the shrink. Upward is positive here, and the drawing
 * step flips each letter for Skia.
 */
using SkiaSharp;

namespace Kelvo.Engine;

/// <summary>A text broken into lines, shrunk to fit and placed letter by letter.</summary>
internal sealed class TextLayout
{
    /// <summary>The height of a capital letter, as a part of the size.</summary>
    private const float CapHeight = 0.714f;

    private readonly TextStyle style;
    private readonly List<(Letter Letter, Matrix3x2 Placement)> placed = [];
    /// <summary>
    /// An empty text keeps this value; the first placed letter replaces it instead of joining it.
    /// </summary>
    private Rect bounds = Rect.Centred(1, 1);

    public TextLayout(string text, TextStyle style, Func<float, float>? bend)
    {
        this.style = style;
        List<Letter> letters = [.. RichText.Letters(text, style)];
        var shrink = 1f;
        var lines = Break(letters, style.Width);
        // Smaller letters fit more to a line, so each try wraps at a wider unshrunk width: with a
        // Width of 100 and a shrink of 0.95, lines break at about 105. The loop stops once shrink
        // is 0.3 or less, even if the text is still too tall.
        while (style.Wraps && shrink > 0.3f && lines.Sum(HeightOf) * shrink > style.Height)
            lines = Break(letters, style.Width / (shrink *= 0.95f));

        if (style is { Wraps: true, Align: TextAlign.Centre })
            lines = Balance(letters, lines);

        var height = lines.Sum(HeightOf);
        // Catches what wrapping could not fit, such as one long word or a text that does not wrap.
        // The floor of 1 avoids dividing by zero when no line has any width.
        shrink = Math.Min(shrink, Math.Min(style.Width / Math.Max(lines.Max(WidthOf), 1), style.Height / height));
        var top = height / 2;
        foreach (var line in lines)
        {
            // Puts the middle of the capitals on the middle of the line: one line of size 100 gets
            // a baseline at -35.7, and its capitals reach up to 35.7.
            Place(line, top - HeightOf(line) / 2 - SizeOf(line) * CapHeight / 2, shrink, bend);
            top -= HeightOf(line);
        }
    }

    public Picture ToPicture() => new("text", bounds, Paint) { IsFleeting = true };

    private static float WidthOf(List<Letter> line) => line.Sum(letter => letter.Width);

    /// <summary>
    /// An empty line takes the style's size, so blank lines keep their height and the total is not
    /// zero.
    /// </summary>
    private float SizeOf(List<Letter> line) => line.Count == 0 ? style.Size : line.Max(letter => letter.Size);

    private float HeightOf(List<Letter> line) => SizeOf(line) * style.LineSpacing;

    /// <summary>Narrows a wrapped text as far as it goes without another line, so that no word is left dangling.</summary>
    private List<List<Letter>> Balance(List<Letter> letters, List<List<Letter>> lines)
    {
        var width = lines.Max(WidthOf);
        var wrapped = lines.Count > 1 + letters.Count(letter => letter.Glyph.Text == "\n");
        // Each try is narrower by one letter size, and the last result with the same number of
        // lines wins. Texts broken only by their own newlines are left alone.
        while (wrapped && (width -= style.Size) > 0 && Break(letters, width) is var narrower && narrower.Count == lines.Count)
            lines = narrower;
        return lines;
    }

    private List<List<Letter>> Break(List<Letter> letters, float width)
    {
        List<List<Letter>> lines = [[]];
        foreach (var letter in letters)
        {
            var line = lines[^1];
            if (letter.Glyph.Text == "\n")
            {
                lines.Add([]);
                continue;
            }

            line.Add(letter);
            // On overflow the line is cut at its last space, which is dropped, and the unfinished
            // word moves down. A space at index 0 does not count, as cutting there would leave an
            // empty line, and a word with no space before it stays too wide for the constructor to
            // shrink.
            if (style.Wraps && !letter.IsSpace && WidthOf(line) > width
                && line.FindLastIndex(other => other.IsSpace) is > 0 and var space)
            {
                lines.Add(line[(space + 1)..]);
                line.RemoveRange(space, line.Count - space);
            }
        }

        // Spaces round a line break would push a line off centre.
        return lines.Count == 1 ? lines : lines.ConvertAll(line =>
            line[..(line.FindLastIndex(letter => !letter.IsSpace) + 1)].SkipWhile(letter => letter.IsSpace).ToList());
    }

    private void Place(List<Letter> line, float baseline, float shrink, Func<float, float>? bend)
    {
        const float Nudge = 0.01f;
        var width = WidthOf(line);
        var left = style.Align switch { TextAlign.Left => 0, TextAlign.Right => -width, _ => -width / 2 };
        var x = 0f;
        foreach (var letter in line)
        {
            var middle = x + letter.Width / 2;
            var along = middle / width;
            var rise = bend?.Invoke(along) ?? 0;
            // The slope is taken between two points 0.01 of the width either side of the letter,
            // so bend can be called with values slightly below 0 or above 1.
            var slope = bend is null ? 0
                : new Vector2(2 * Nudge * width * shrink, bend(along + Nudge) - bend(along - Nudge)).Angle();
            // The rise is in final pixels and is therefore added after shrinking.
            var at = new Vector2((left + middle) * shrink, baseline * shrink + rise);
            // The letter's middle goes to the origin first, so that it turns about the middle of
            // its baseline.
            var placement = Matrix3x2.CreateTranslation(-letter.Width / 2, 0) * Maths.Placement(at, slope, new Vector2(shrink));
            // Leaves room for the outline and its drop: with the default widths, 0.06 + 0.1 + 0.05
            // makes 0.21 of the size.
            var rim = letter.Size * (0.06f + (style.Outline is null ? 0 : style.OutlineWidth / 2 + style.Shadow));
            var box = new Rect(0, -0.25f * letter.Size, letter.Width, 0.92f * letter.Size).Grown(rim).Transformed(placement);
            bounds = placed.Count == 0 ? box : bounds.Joined(box);
            placed.Add((letter, placement));
            x += letter.Width;
        }
    }

    private void Paint(Painter painter)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, Style = SKPaintStyle.StrokeAndFill };
        // All outlines are painted before any face, or a letter's outline would cover its
        // neighbour. Each is drawn twice, dropped and in place.
        if (style.Outline is { } outline)
        {
            paint.Color = outline.ToSkia();
            foreach (var (letter, placement) in placed)
            {
                paint.StrokeWidth = letter.Size * style.OutlineWidth;
                Paint(painter, letter, placement, paint, letter.Size * style.Shadow);
                Paint(painter, letter, placement, paint, 0);
            }
        }

        paint.Style = SKPaintStyle.Fill;
        foreach (var (letter, placement) in placed)
        {
            // A colour from a tag overrides the shading, which runs from the top of the capitals
            // to the baseline.
            var fill = letter.Colour is null && style.BottomColour is { } bottom
                ? Fill.Vertical(-letter.Size * CapHeight, 0, style.Colour, bottom)
                : letter.Colour ?? style.Colour;
            fill.ApplyTo(paint, 1);
            Paint(painter, letter, placement, paint, 0);
        }
    }

    private static void Paint(Painter painter, Letter letter, Matrix3x2 placement, SKPaint paint, float drop)
    {
        using var font = Fonts.Font(letter.Glyph.Typeface, letter.Size);
        // SetMatrix replaces the canvas's matrix, so the painter's transform has to be multiplied
        // in for each letter. The flip comes first, which makes a positive drop point down the
        // letter.
        painter.Canvas.SetMatrix((Matrix3x2.CreateScale(1, -1) * placement * painter.Transform).ToSkia());
        painter.Canvas.DrawText(letter.Glyph.Text, 0, drop, SKTextAlign.Left, font, paint);
    }
}
