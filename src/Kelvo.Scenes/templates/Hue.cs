namespace Kelvo.Scenes;

/// <summary>A bubble colour as the art knows it: its name in files and skins, and its two tones.</summary>
internal sealed record Hue(string Name, Colour Full, Colour Light)
{
    public const int Count = 6;

    public static readonly Hue Gold = new("gold", Colour.Hex(0xFFB347), Colour.Hex(0xFFE9A0));

    private static readonly Hue[] Plain =
    [
        new("blue", Colour.Hex(0x2A8CFF), Colour.Hex(0x8FDCFF)),
        new("green", Colour.Hex(0x22C028), Colour.Hex(0x9CF562)),
        new("red", Colour.Hex(0xFF3524), Colour.Hex(0xFFA27A)),
        new("yellow", Colour.Hex(0xFFC50D), Colour.Hex(0xFFF7A8)),
        new("violet", Colour.Hex(0xCA30FF), Colour.Hex(0xEFA0FF)),
        new("pink", Colour.Hex(0xFF4BB1), Colour.Hex(0xFFC6E6)),
    ];

    /// <summary>All six full tones, for confetti and the like.</summary>
    public static Colour[] Festive { get; } = [.. Plain.Select(hue => hue.Full)];

    /// <summary>The hue of a colour index, 0 blue to 5 pink.</summary>
    public static Hue Of(int index) => Plain[index];
}
