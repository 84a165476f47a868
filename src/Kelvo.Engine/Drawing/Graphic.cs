namespace Kelvo.Engine;

/// <summary>A component that shows one picture: a sprite or a label.</summary>
public abstract class Graphic : Component, IDrawable
{
    private Matrix3x2 lastDrawn;
    private (Picture Plain, Picture Shaded)? shaded;

    /// <summary>Multiplies the colours; its alpha fades the graphic.</summary>
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>Multiplies the colours by a gradient from top to bottom.</summary>
    public (Colour Top, Colour Bottom)? Shade
    {
        get;
        set => (field, shaded) = (value, null);
    }

    /// <summary>Adds its light to what lies beneath, as a glow does.</summary>
    public bool Additive { get; set; }

    public abstract Rect Bounds { get; }

    public abstract void Draw(Painter painter);

    /// <summary>It keeps to whole pixels as it moves, as a text is best read.</summary>
    private protected virtual bool Aligned => false;

    private protected void Draw(Painter painter, Picture picture, in Matrix3x2 placement)
    {
        if (Shade is var (top, bottom))
        {
            if (shaded?.Plain != picture)
                shaded = (picture, picture.Shaded(top, bottom));
            picture = shaded.Value.Shaded;
        }

        painter.DrawSteadily(picture, placement, Tint, Additive, ref lastDrawn, Aligned);
    }
}
