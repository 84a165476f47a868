/*
 * Holds four edges and derives size, centre and tests from them; operations return new values. The
 * edges are taken as given and are not put in order. Transformed stays upright by sizing a new
 * rectangle round the moved centre: 4 by 2 turned by 90 degrees becomes 2 by 4.
 */
namespace Kelvo.Engine;

/// <summary>An upright rectangle, y up.</summary>
public readonly record struct Rect(float Left, float Bottom, float Right, float Top)
{
    public static readonly Rect Everything = new(-1e6f, -1e6f, 1e6f, 1e6f);

    public float Width => Right - Left;
    public float Height => Top - Bottom;
    public Vector2 Size => new(Width, Height);
    public Vector2 Centre => new((Left + Right) / 2, (Bottom + Top) / 2);

    public static Rect Centred(float width, float height) => Around(Vector2.Zero, new Vector2(width, height));

    public static Rect Around(Vector2 centre, Vector2 size) =>
        new(centre.X - size.X / 2, centre.Y - size.Y / 2, centre.X + size.X / 2, centre.Y + size.Y / 2);

    /// <summary>
    /// Edges count as inside here but not in Overlaps: rectangles that only share an edge do not
    /// overlap.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Left && point.X <= Right && point.Y >= Bottom && point.Y <= Top;

    public bool Overlaps(Rect other) => Left < other.Right && other.Left < Right && Bottom < other.Top && other.Bottom < Top;

    public Rect Grown(float margin) => new(Left - margin, Bottom - margin, Right + margin, Top + margin);

    /// <summary>
    /// Without a common area the edges cross: 0..1 within 2..3 gives Left 2, Right 1 and Width -1,
    /// and Contains is then false for every point.
    /// </summary>
    public Rect Within(Rect other) => new(
        Math.Max(Left, other.Left), Math.Max(Bottom, other.Bottom), Math.Min(Right, other.Right), Math.Min(Top, other.Top));

    public Rect Joined(Rect other) => new(
        Math.Min(Left, other.Left), Math.Min(Bottom, other.Bottom), Math.Max(Right, other.Right), Math.Max(Top, other.Top));

    /// <summary>The smallest upright rectangle that holds this one after a transformation.</summary>
    public Rect Transformed(in Matrix3x2 matrix) => Around(
        Vector2.Transform(Centre, matrix),
        new Vector2(
            Math.Abs(matrix.M11) * Width + Math.Abs(matrix.M21) * Height,
            Math.Abs(matrix.M12) * Width + Math.Abs(matrix.M22) * Height));
}
