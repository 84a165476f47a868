namespace Kelvo.Scenes;

/// <summary>Paints scenery the way its parts were drawn: in pixels right and down from the top left of a 720-wide view.</summary>
internal sealed class Easel(Painter painter, Vector2 centre, bool mirrored = false)
{
    private const float HalfWidth = 440;

    /// <summary>An opaque picture pivoted on a centre, painted when it is first shown.</summary>
    public static Picture Compose(string name, float width, float height, Vector2 centre, Action<Easel> paint) =>
        Picture.Compose(name, Rect.Centred(width, height), painter => paint(new Easel(painter, centre)), opaque: true);

    /// <summary>The same easel with left and right swapped.</summary>
    public Easel Mirrored() => new(painter, centre, !mirrored);

    /// <summary>A picture of the art folder, with its pivot on the point.</summary>
    public void Draw(string name, float x, float y, float scale = 1, bool flip = false, Colour? tint = null, float turn = 0) =>
        painter.Draw($"art/{name}", Point(x, y), scale, turn, tint, flip != mirrored);

    public void Draw(string name, float x, float y, Vector2 stretch, Colour tint) =>
        painter.Draw($"art/{name}", Maths.Placement(Point(x, y), 0, stretch * new Vector2(mirrored ? -1 : 1, 1)), tint);

    /// <summary>The whole width between two heights, in one colour or a gradient.</summary>
    public void Band(float top, float bottom, params Colour[] colours) =>
        painter.Box(new Rect(-HalfWidth, centre.Y - bottom, HalfWidth, centre.Y - top), Gradient(top, bottom, colours));

    /// <summary>Fills an outline with colours that run from one height to another.</summary>
    public void Fill(IEnumerable<Vector2> outline, float top, float bottom, params Colour[] colours) =>
        painter.Path(Notation(outline), Gradient(top, bottom, colours));

    public void Stroke(IEnumerable<Vector2> line, Colour colour, float width) => painter.Path(Notation(line), colour, width);

    /// <summary>A short level line: a ripple or a reflection.</summary>
    public void Dash(float x, float y, float length, Colour colour) =>
        painter.Line(Point(x - length / 2, y), Point(x + length / 2, y), colour, 2.6f);

    public void Glow(float x, float y, float radiusX, float radiusY, Colour colour) =>
        Draw("scenery/sky/glow", x, y, new Vector2(radiusX, radiusY) / 50, colour);

    /// <summary>A glow that adds its light to what lies beneath, and so warms it without greying it.</summary>
    public void Shine(float x, float y, float radiusX, float radiusY, Colour colour) => painter.Draw(
        "art/scenery/sky/glow", Maths.Placement(Point(x, y), 0, new Vector2(radiusX, radiusY) / 50), colour, additive: true);

    private Vector2 Point(float x, float y) => new(mirrored ? centre.X - x : x - centre.X, centre.Y - y);

    private Fill Gradient(float top, float bottom, Colour[] colours) =>
        colours.Length == 1 ? colours[0] : Engine.Fill.Vertical(centre.Y - top, centre.Y - bottom, colours);

    private string Notation(IEnumerable<Vector2> points) => "M" + string.Join('L',
        points.Select(at => Point(at.X, at.Y)).Select(at => FormattableString.Invariant($"{at.X:0.#},{at.Y:0.#}")));
}
