using SkiaSharp;

namespace Kelvo.Engine;

/// <summary>A colour or a gradient to paint a shape with. Gradients are for composed pictures, which are painted once.</summary>
public readonly struct Fill
{
    private readonly Func<SKShader>? shader;
    private readonly Colour colour;

    private Fill(Colour colour, Func<SKShader>? shader) => (this.colour, this.shader) = (colour, shader);

    public static implicit operator Fill(Colour colour) => new(colour, null);

    /// <summary>Evenly spaced colours along a line.</summary>
    public static Fill Linear(Vector2 from, Vector2 to, params Colour[] colours) => new(Colour.White, () =>
        SKShader.CreateLinearGradient(from.ToSkia(), to.ToSkia(), [.. colours.Select(Skia.ToSkia)], SKShaderTileMode.Clamp));

    public static Fill Vertical(float top, float bottom, params Colour[] colours) =>
        Linear(new Vector2(0, top), new Vector2(0, bottom), colours);

    /// <summary>Evenly spaced colours from a centre outwards.</summary>
    public static Fill Radial(Vector2 centre, float radius, params Colour[] colours) => new(Colour.White, () =>
        SKShader.CreateRadialGradient(centre.ToSkia(), radius, [.. colours.Select(Skia.ToSkia)], SKShaderTileMode.Clamp));

    internal void ApplyTo(SKPaint paint, float alpha)
    {
        using var gradient = shader?.Invoke();
        paint.Color = colour.Faded(alpha).ToSkia();
        paint.Shader = gradient;
    }
}
