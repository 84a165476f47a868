namespace Kelvo.Engine;

/// <summary>A colour with straight alpha.</summary>
public readonly record struct Colour(byte R, byte G, byte B, byte A = 255)
{
    public static readonly Colour White = new(255, 255, 255);
    public static readonly Colour Black = new(0, 0, 0);
    public static readonly Colour Clear = new(0, 0, 0, 0);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Colour Hex(int rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public static Colour Lerp(Colour from, Colour to, float fraction)
    {
        byte Mix(byte a, byte b) => (byte)MathF.Round(Maths.Lerp(a, b, fraction));
        return new Colour(Mix(from.R, to.R), Mix(from.G, to.G), Mix(from.B, to.B), Mix(from.A, to.A));
    }

    /// <summary>One colour tinted by another.</summary>
    public static Colour operator *(Colour a, Colour b) =>
        new((byte)(a.R * b.R / 255), (byte)(a.G * b.G / 255), (byte)(a.B * b.B / 255), (byte)(a.A * b.A / 255));

    /// <summary>This colour with its alpha multiplied.</summary>
    public Colour Faded(float alpha) => this with { A = (byte)(A * Math.Clamp(alpha, 0, 1) + 0.5f) };
}
