namespace Kelvo.Scenes;

/// <summary>The light of one time between sunset and sunrise.</summary>
/// <param name="Sky">Five colours, from overhead down to the horizon.</param>
/// <param name="Far">Tints the grey ridges at the horizon.</param>
/// <param name="Near">Tints the grey ridges in front of those.</param>
/// <param name="Light">The picture of the moon or the sun.</param>
/// <param name="Stars">How bright the stars are, from 0 to 1.</param>
internal sealed record Hour(Colour[] Sky, Colour Far, Colour Near, string Light, float Stars)
{
    public static readonly Hour Night =
        Of([0x090C2C, 0x11174A, 0x173068, 0x1B5C80, 0x3C9096], 0x2C64BE, 0x254296, "moon", 1);
    public static readonly Hour Sunset =
        Of([0x130F3C, 0x281A5C, 0x52286E, 0x9C4470, 0xE8885C], 0x8C4CAC, 0x4E3088, "sun", 0.35f);
    public static readonly Hour Twilight =
        Of([0x0E0A32, 0x1D1454, 0x362478, 0x62409A, 0xB070B0], 0x604CC8, 0x382E98, "crescent", 0.8f);
    public static readonly Hour Midnight =
        Of([0x040A20, 0x081836, 0x0C2C4C, 0x10505C, 0x348C7C], 0x1C648C, 0x163E6C, "crescent", 1);
    public static readonly Hour Moonrise =
        Of([0x080E36, 0x0F1E5C, 0x183488, 0x2C58A8, 0x6C94CC], 0x3C60DC, 0x263C9E, "moon", 0.7f);
    public static readonly Hour Dawn =
        Of([0x0E1842, 0x182C66, 0x2E4A86, 0x706C9C, 0xE0A08C], 0x6478CC, 0x384C94, "sun", 0.25f);

    /// <summary>The colour of the air at the horizon, which mist and water take.</summary>
    public Colour Haze => Sky[^1];

    /// <summary>Whether the sun shows: it stands lower than the moon, and birds are out.</summary>
    public bool Sunlit => Light == "sun";

    private static Hour Of(int[] sky, int far, int near, string light, float stars) =>
        new([.. sky.Select(Colour.Hex)], Colour.Hex(far), Colour.Hex(near), light, stars);
}
