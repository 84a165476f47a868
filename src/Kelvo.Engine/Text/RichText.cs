using System.Globalization;
using System.Text.RegularExpressions;

namespace Kelvo.Engine;

/// <summary>A character with the size and any colour that tags gave it.</summary>
internal readonly record struct Letter(Glyph Glyph, float Size, Colour? Colour)
{
    public float Width => Glyph.Width * Size;
    public bool IsSpace => Glyph.Text == " ";
}

/// <summary>Turns a text into letters, reading colour and size tags where the style allows them.</summary>
internal static partial class RichText
{
    public static IEnumerable<Letter> Letters(string text, TextStyle style)
    {
        var colours = new Stack<Colour>();
        var sizes = new Stack<float>();

        // Splitting on a captured pattern leaves text at the even places and tags at the odd ones.
        foreach (var (index, piece) in (style.Rich ? Tag().Split(text) : [text]).Index())
        {
            if (index % 2 == 0)
            {
                var size = sizes.Count > 0 ? sizes.Peek() : style.Size;
                foreach (var rune in piece.EnumerateRunes())
                    yield return new Letter(Fonts.GlyphOf(rune, style.Heavy), size, colours.Count > 0 ? colours.Peek() : null);
            }
            else if (piece == "/color")
                colours.TryPop(out _);
            else if (piece == "/size")
                sizes.TryPop(out _);
            else if (piece.Split('=') is ["color", var colour])
                colours.Push(ColourOf(colour));
            else
                sizes.Push(float.Parse(piece.Split('=')[1], CultureInfo.InvariantCulture));
        }
    }

    private static Colour ColourOf(string text) => text switch
    {
        "white" => Colour.White,
        "violet" => Colour.Hex(0xEE82EE),
        _ => Colour.Hex(Convert.ToInt32(text[1..], 16)),
    };

    [GeneratedRegex("<(color=(?:#[0-9A-Fa-f]{6}|white|violet)|size=[0-9]{1,3}|/color|/size)>")]
    private static partial Regex Tag();
}
