namespace Kelvo.Game;

/// <summary>The tags by which the rules tell bubbles and the things of the stage apart.</summary>
public static class Tags
{
    public const string Blue = "blue";
    public const string Green = "green";
    public const string Red = "red";
    public const string Yellow = "yellow";
    public const string Violet = "violet";
    public const string Pink = "pink";

    public const string Chain = "chain";
    public const string Lock = "lock";
    public const string Iron = "iron";
    public const string Ice = "ice";
    public const string Spike = "mal";
    public const string SwitchSpikeOn = "ball_mal_on";
    public const string SwitchSpikeOff = "ball_mal_off";
    public const string Gift = "gift";
    public const string Cloud = "cloud";
    public const string DarkCloud = "dark_cloud";
    public const string Die = "die";
    public const string Soap = "bubble";
    public const string Dust = "dust";
    public const string HoloClean = "holo_clean";
    public const string Bumper = "reaction";
    public const string Cannon = "canon";

    /// <summary>Follows the colour's tag while a bubble wears its mask.</summary>
    public const string MaskSuffix = "_mask";

    public const string Fire = "item_fire";
    public const string Sun = "item_sun";
    public const string Tree = "item_tree";
    public const string Water = "item_water";
    public const string FireTree = "item_r_g";
    public const string FireWater = "item_r_b";
    public const string FireSun = "item_r_y";
    public const string TreeWater = "item_g_b";
    public const string TreeSun = "item_g_y";
    public const string WaterSun = "item_b_y";
    public const string FireTreeWater = "item_r_g_b";
    public const string FireTreeSun = "item_r_g_y";
    public const string FireWaterSun = "item_r_b_y";
    public const string TreeWaterSun = "item_g_b_y";
    public const string Rainbow = "Rainbow";
    public const string Dragon = "dragon";

    /// <summary>A bubble that has popped or is falling, and so belongs to no group.</summary>
    public const string Spent = "Ball";

    /// <summary>A side wall, off which shots bounce.</summary>
    public const string Reflex = "reflex";

    /// <summary>The strip along a side wall that sounds when a shot touches it.</summary>
    public const string Wall = "wall";

    public const string Bottom = "bottom";

    /// <summary>Controls whose entry animation plays at the ready-go.</summary>
    public const string StartAnim = "startAnim";

    /// <summary>The plain colour that a tag names, if it names one.</summary>
    public static BallColor? ColourOf(string tag) => tag switch
    {
        Blue => BallColor.blue,
        Green => BallColor.green,
        Red => BallColor.red,
        Yellow => BallColor.yellow,
        Violet => BallColor.violet,
        Pink => BallColor.pink,
        _ => null,
    };

    /// <summary>One of the four lanterns or their ten combinations.</summary>
    public static bool IsLantern(string tag) => tag.StartsWith("item_", StringComparison.Ordinal);

    /// <summary>A lantern, rainbow or dragon: a shot that clears an area instead of matching.</summary>
    public static bool IsItem(string tag) => IsLantern(tag) || tag is Rainbow or Dragon;

    /// <summary>The sun alone or in a pair, which leaves the launcher as three bubbles.</summary>
    public static bool Splits(string tag) => tag is Sun or FireSun or TreeSun or WaterSun;

    public static bool IsMasked(string tag) => tag.EndsWith(MaskSuffix, StringComparison.Ordinal);
}
