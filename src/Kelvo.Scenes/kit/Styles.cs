namespace Kelvo.Scenes;

/// <summary>The game's text styles.</summary>
public static class Styles
{
    /// <summary>On a ribbon, or large over scenery.</summary>
    public static readonly TextStyle Title =
        new(52, Colour.White) { BottomColour = Palette.LanternLight, Outline = Palette.Wine, Shadow = 0.07f };

    /// <summary>A large figure or line on cream, such as the score.</summary>
    public static readonly TextStyle Figure = new(44, Colour.White) { Outline = Colour.Hex(0x7C2C18), Shadow = 0.07f };

    /// <summary>A number of gems.</summary>
    public static readonly TextStyle Gems = new(38, Colour.White) { Outline = Colour.Hex(0x0B5C7C), Shadow = 0.07f };

    /// <summary>A small number of gems on cream, where an outline would clog it.</summary>
    public static readonly TextStyle Amount = new(26, Colour.Hex(0x0A6488));

    /// <summary>Over scenery, lacquer or the dimmer.</summary>
    public static readonly TextStyle Light = new(30, Palette.Cream) { Outline = Palette.Plum };

    /// <summary>A name or heading on cream.</summary>
    public static readonly TextStyle Heading = new(30, Palette.DarkLacquer);

    /// <summary>A passage on cream; it wraps at a popup's width.</summary>
    public static readonly TextStyle Body = new(27, Palette.Brown) { Heavy = false, Wraps = true, Width = Kit.ContentWidth };

    /// <summary>A caption or detail on cream.</summary>
    public static readonly TextStyle Small = new(22, Palette.Brown) { Heavy = false };

    /// <summary>On a control of a tone.</summary>
    public static TextStyle On(Tone tone, float size) => new(size, Colour.White)
    {
        Shadow = 0.07f,
        Outline = Colour.Hex(tone switch
        {
            Tone.Green => 0x1E4837,
            Tone.Teal => 0x0B4660,
            Tone.Red => 0x5C142E,
            Tone.Gold => 0x7C340C,
            _ => 0x302C50,
        }),
    };

    public static TextStyle Sized(this TextStyle style, float size) => style with { Size = size };

    /// <summary>No wider than a width: it wraps there if the style wraps, and shrinks otherwise.</summary>
    public static TextStyle Within(this TextStyle style, float width) => style with { Width = width };

    /// <summary>Starting at its node, and no wider than a width.</summary>
    public static TextStyle Left(this TextStyle style, float width) => style with { Align = TextAlign.Left, Width = width };
}
