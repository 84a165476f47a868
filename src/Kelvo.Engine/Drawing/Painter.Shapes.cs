using SkiaSharp;

namespace Kelvo.Engine;

// Shapes. Each is filled, or outlined with round joins when it is given a stroke width.
public sealed partial class Painter
{
    private readonly SKPaint shapePaint =
        new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    public void Box(Rect area, Fill fill, float cornerRadius = 0, float stroke = 0) =>
        Placed().DrawRoundRect(area.ToSkia(), cornerRadius, cornerRadius, Pen(fill, stroke));

    public void Circle(Vector2 centre, float radius, Fill fill, float stroke = 0) =>
        Placed().DrawCircle(centre.X, centre.Y, radius, Pen(fill, stroke));

    public void Line(Vector2 from, Vector2 to, Fill fill, float stroke) =>
        Placed().DrawLine(from.ToSkia(), to.ToSkia(), Pen(fill, stroke));

    /// <summary>A shape in SVG path notation, but with y up. Meant for composed pictures.</summary>
    public void Path(string notation, Fill fill, float stroke = 0)
    {
        using var path = SKPath.ParseSvgPathData(notation) ?? throw new FormatException($"Not a path: {notation}");
        Placed().DrawPath(path, Pen(fill, stroke));
    }

    private SKPaint Pen(Fill fill, float stroke)
    {
        fill.ApplyTo(shapePaint, Alpha);
        shapePaint.IsStroke = stroke > 0;
        shapePaint.StrokeWidth = stroke;
        return shapePaint;
    }
}
