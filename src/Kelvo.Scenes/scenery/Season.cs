namespace Kelvo.Scenes;

/// <summary>What a time of year changes in a place.</summary>
/// <param name="Tree">The broad-leaved tree of the map.</param>
/// <param name="Weather">What drifts through the air.</param>
/// <param name="Foliage">Tints the grey trees of a background.</param>
/// <param name="Ground">The colour that grass turns toward, by its alpha.</param>
internal sealed record Season(string Tree, string Weather, Colour Foliage, Colour Ground)
{
    public static readonly Season Spring =
        new("blossom-tree", "petal", Colour.Hex(0xA85C9C), Colour.Hex(0x1C8078).Faded(0));
    public static readonly Season Summer =
        new("plum-tree", "firefly", Colour.Hex(0x2A7478), Colour.Hex(0x22804E).Faded(0.3f));
    public static readonly Season Autumn =
        new("maple-tree", "leaf", Colour.Hex(0xB05848), Colour.Hex(0xA04C3C).Faded(0.84f));
    public static readonly Season Winter =
        new("frost-tree", "snow", Colour.Hex(0x8498D0), Colour.Hex(0x7C94CC).Faded(0.85f));
}
