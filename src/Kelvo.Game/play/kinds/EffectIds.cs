namespace Kelvo.Game;

/// <summary>Places in the table of effect templates, <see cref="mainscript.Explode_pref"/>.</summary>
public static class EffectIds
{
    public const int Pop = 0;
    public const int Flame = 1;
    public const int FireBlast = 2;
    public const int Ice = 3;
    public const int Rock = 4;
    public const int Metal = 5;
    public const int Sun = 6;
    public const int Bamboo = 7;
    public const int Wave = 8;
    public const int Rainbow = 9;
    public const int Soap = 10;
    public const int Cloud = 11;
    public const int Smoke = 12;
    public const int Death = 13;
    public const int Dragon = 14;
    public const int Gift = 15;
    public const int Spike = 16;
    public const int DragonPearl = 17;
    public const int Skull = 18;
    public const int Ghost = 19;
    public const int DrainPop = 20;
    public const int Drain = 21;
    public const int SmallSun = 22;
    public const int Bumper = 23;
    public const int DragonSky = 24;

    // Each of these is the first of a run in the order of the colours, from blue.
    public const int ColourPop = 25;
    public const int ColourFall = 31;
    public const int Plus = 37;
    public const int Sub = 43;
    public const int Baby = 49;
    public const int Morph = 55;
    public const int Mask = 61;
    public const int Chain = 67;
    public const int Lock = 73;

    // These two runs end at yellow.
    public const int Holo = 79;
    public const int Lantern = 83;

    public const int Count = 87;
}
