namespace Kelvo.Engine;

/// <summary>A box of one colour, such as the dimmer behind a popup.</summary>
public sealed class Shape(Rect area, Colour colour, float cornerRadius = 0) : Component, IDrawable
{
    public Rect Bounds { get; set; } = area;
    public Colour Colour { get; set; } = colour;

    /// <summary>Nothing shows through any part of its bounds.</summary>
    internal bool IsSolid => Colour.A == 255 && cornerRadius == 0;

    public void Draw(Painter painter) => painter.Box(Bounds, Colour, cornerRadius);
}
