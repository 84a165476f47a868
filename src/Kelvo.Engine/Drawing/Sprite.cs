namespace Kelvo.Engine;

/// <summary>The direction in which a partly filled sprite grows.</summary>
public enum FillDirection
{
    Right,
    Up,
}

/// <summary>Shows a picture with its pivot on the node.</summary>
public sealed class Sprite(Picture? picture = null, float scale = 1) : Graphic
{
    public Picture? Picture { get; set; } = picture;
    public float Scale { get; set; } = scale;

    /// <summary>When set, any picture is scaled to just fit this many pixels and centred on the node.</summary>
    public Vector2? Fit { get; set; }

    /// <summary>How much of the picture shows, 0 to 1.</summary>
    public float Fill { get; set; } = 1;

    public FillDirection FillDirection { get; set; }

    /// <summary>Pixels from the view at which scenery starts to be baked, so that it is ready when it scrolls in.</summary>
    public float Lookahead { get; init; }

    public override Rect Bounds => Picture?.Bounds.Transformed(Placement(Picture)).Grown(Lookahead) ?? default;

    /// <summary>A new node that shows a picture.</summary>
    public static Node Of(Picture picture, float scale = 1, Colour? tint = null) =>
        new Node().With(new Sprite(picture, scale) { Tint = tint ?? Colour.White });

    public override void Draw(Painter painter)
    {
        if (Picture is null || Fill <= 0)
            return;

        if (Fill >= 1)
        {
            Draw(painter, Picture, Placement(Picture));
            return;
        }

        var whole = Bounds;
        painter.PushClip(FillDirection == FillDirection.Right
            ? whole with { Right = whole.Left + whole.Width * Fill }
            : whole with { Top = whole.Bottom + whole.Height * Fill });
        Draw(painter, Picture, Placement(Picture));
        painter.PopClip();
    }

    /// <summary>From the picture's own pixels to the node's.</summary>
    internal Matrix3x2 Placement(Picture shown) => Fit is { } room
        ? Matrix3x2.CreateTranslation(-shown.Bounds.Centre)
            * Matrix3x2.CreateScale(Math.Min(room.X / shown.Bounds.Width, room.Y / shown.Bounds.Height))
        : Matrix3x2.CreateScale(Scale);
}
