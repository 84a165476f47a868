/*
 * Holds the colours that the kit and the text styles share, each built once from a hex value or
 * from a colour above it. Static fields are set in the order they are written, so a colour must
 * stand above those that use it.
 */
namespace Kelvo.Scenes;

/// <summary>The game's colours.</summary>
public static class Palette
{
    public static readonly Colour Night = Colour.Hex(0x090C2C);
    public static readonly Colour Sky = Colour.Hex(0x173068);
    public static readonly Colour Dusk = Colour.Hex(0x6A2C84);
    public static readonly Colour Lantern = Colour.Hex(0xFFB347);
    public static readonly Colour LanternLight = Colour.Hex(0xFFE9A0);
    public static readonly Colour Lacquer = Colour.Hex(0xD42A2E);
    public static readonly Colour DarkLacquer = Colour.Hex(0x8E1428);
    public static readonly Colour Gold = Colour.Hex(0xFFD152);
    public static readonly Colour Cream = Colour.Hex(0xFFF8E6);
    public static readonly Colour Green = Colour.Hex(0x3CB83E);
    public static readonly Colour Teal = Colour.Hex(0x17A5B0);

    /// <summary>Text on cream.</summary>
    public static readonly Colour Brown = Colour.Hex(0x8A3C20);

    /// <summary>Outlines, which are never black.</summary>
    public static readonly Colour Plum = Colour.Hex(0x2A1433);

    /// <summary>The outline of text on lacquer.</summary>
    public static readonly Colour Wine = Colour.Hex(0x4A0C22);

    /// <summary>
    /// Derived from Night, which would still hold its default value if it were declared further
    /// down.
    /// </summary>
    public static readonly Colour Dimmer = Night.Faded(0.8f);

    /// <summary>
    /// Confetti passes this same array each time, so changing an element would reach beyond one
    /// burst.
    /// </summary>
    public static readonly Colour[] Festive =
        [Gold, Colour.Hex(0xF4573F), Colour.Hex(0x4FE0CC), Colour.Hex(0xFF7CC8), Colour.Hex(0x8CE05A), Cream];
}
