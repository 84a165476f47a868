namespace Kelvo.Game;

/// <summary>Shades the sprite or label on its node from top to bottom.</summary>
public sealed class Gradient : Component
{
    public Colour topColor { get; init; } = Colour.White;
    public Colour bottomColor { get; init; } = Colour.Black;

    protected override void OnShow() => Node.Get<Graphic>().Shade = (topColor, bottomColor);

    protected override void OnHide() => Node.Get<Graphic>().Shade = null;
}
