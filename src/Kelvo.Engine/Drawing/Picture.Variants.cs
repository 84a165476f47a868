using SkiaSharp;

namespace Kelvo.Engine;

// Pictures made from another picture.
public sealed partial class Picture
{
    /// <summary>Stretched to a size round its middle, keeping the same margin on every side as it is.</summary>
    public Picture Sliced(float width, float height, float margin) => Sliced(width, height, margin, margin, margin, margin);

    /// <summary>Stretched to a size round its middle, keeping the four margins as they are.</summary>
    public Picture Sliced(float width, float height, float left, float top, float right, float bottom)
    {
        var target = Rect.Centred(width, height);
        return Variant($"{width}x{height} {left} {top} {right} {bottom}", target, painter =>
        {
            foreach (var (fromX, toX) in Slices(Bounds.Left, Bounds.Right, width, left, right))
            {
                foreach (var (fromY, toY) in Slices(Bounds.Bottom, Bounds.Top, height, bottom, top))
                    PaintSlice(painter, new Rect(fromX.X, fromY.X, fromX.Y, fromY.Y), new Rect(toX.X, toY.X, toX.Y, toY.Y));
            }
        });
    }

    /// <summary>Multiplied by a gradient from top to bottom.</summary>
    public Picture Shaded(Colour top, Colour bottom) => Variant($"{top} {bottom}", Bounds, painter =>
    {
        using var paint = new SKPaint { BlendMode = SKBlendMode.Modulate };
        Fill.Vertical(Bounds.Top, Bounds.Bottom, top, bottom).ApplyTo(paint, 1);
        painter.Canvas.SaveLayer();
        painter.Draw(this, Vector2.Zero);
        painter.Placed().DrawPaint(paint);
    });

    /// <summary>Cut to the circle that fits it, as for a portrait.</summary>
    public Picture Rounded() => Variant("round", Bounds, painter =>
    {
        using var circle = new SKRoundRect(Bounds.ToSkia(), Bounds.Width / 2, Bounds.Height / 2);
        painter.Placed().ClipRoundRect(circle, antialias: true);
        painter.Draw(this, Vector2.Zero);
    });

    /// <summary>The three spans of one axis, each as its ends in the picture and its ends in the result.</summary>
    private static IEnumerable<(Vector2 From, Vector2 To)> Slices(float low, float high, float length, float before, float after)
    {
        var squeeze = Math.Min(1, length / Math.Max(before + after, 1));
        float[] from = [low, low + before, high - after, high];
        float[] to = [-length / 2, -length / 2 + before * squeeze, length / 2 - after * squeeze, length / 2];
        for (var i = 0; i < 3; i++)
        {
            if (from[i + 1] > from[i] && to[i + 1] > to[i])
                yield return (new Vector2(from[i], from[i + 1]), new Vector2(to[i], to[i + 1]));
        }
    }

    private void PaintSlice(Painter painter, Rect from, Rect to)
    {
        var stretch = Matrix3x2.CreateTranslation(-from.Centre)
            * Matrix3x2.CreateScale(to.Size / from.Size)
            * Matrix3x2.CreateTranslation(to.Centre);
        painter.PushClip(to);
        painter.Draw(this, stretch, Colour.White);
        painter.PopClip();
    }

    private Picture Variant(string difference, Rect bounds, Action<Painter> paint) => Known.GetValueOrDefault(Name) == this
        ? Compose($"{Name} ({difference})", bounds, paint)
        : new Picture(Name, bounds, paint) { IsFleeting = IsFleeting };
}
