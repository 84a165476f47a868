namespace Kelvo.Scenes;

/// <summary>One picture that swells, turns, travels and fades once, from the moment it is shown.</summary>
internal sealed class Flare(Picture picture, float seconds) : Component, IDrawable
{
    private double shownAt;

    /// <summary>The scale at the start and at the end.</summary>
    public (float From, float To) Size { get; init; } = (1, 1);

    /// <summary>Further scales along x and y, at the start and at the end.</summary>
    public (Vector2 From, Vector2 To) Stretch { get; init; } = (Vector2.One, Vector2.One);

    /// <summary>Pixels from the node, at the start and at the end.</summary>
    public (Vector2 From, Vector2 To) Path { get; init; }

    /// <summary>Degrees turned on the way.</summary>
    public float Turn { get; init; }

    public Ease Ease { get; init; } = Ease.OutCubic;

    /// <summary>The parts of its time spent fading in and fading out.</summary>
    public (float In, float Out) Fade { get; init; } = (0, 0.6f);

    public float Delay { get; init; }
    public Colour Tint { get; init; } = Colour.White;
    public bool Additive { get; init; }

    public Rect Bounds => Rect.Everything;

    public void Draw(Painter painter)
    {
        var lived = (float)(Time.Now - shownAt - Delay) / seconds;
        if (lived is < 0 or >= 1)
            return;

        var eased = Ease.At(lived);
        var scale = Vector2.Lerp(Stretch.From, Stretch.To, eased) * float.Lerp(Size.From, Size.To, eased);
        var alpha = Math.Min(Fade.In > 0 ? lived / Fade.In : 1, (1 - lived) / Fade.Out);
        var placement = Maths.Placement(Vector2.Lerp(Path.From, Path.To, eased), Turn * eased, scale);
        painter.DrawKept(picture, placement, Tint.Faded(alpha), Additive);
    }

    protected override void OnShow() => shownAt = Time.Now;
}
