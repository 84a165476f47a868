namespace Kelvo.Engine;

/// <summary>Small arithmetic with forgiving edges. Angles are degrees, counter-clockwise from the right.</summary>
public static class Maths
{
    /// <summary>The vector at length 1; a zero vector stays zero.</summary>
    public static Vector2 Unit(this Vector2 vector) => vector.Length() is var length and > 1e-5f ? vector / length : Vector2.Zero;

    public static Vector2 Turned(this Vector2 vector, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(vector.X * cos - vector.Y * sin, vector.X * sin + vector.Y * cos);
    }

    public static float Angle(this Vector2 vector) => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

    public static Vector2 Direction(float degrees) => Vector2.UnitX.Turned(degrees);

    /// <summary>Interpolates with the fraction held to 0..1.</summary>
    public static float Lerp(float from, float to, float fraction) => float.Lerp(from, to, Math.Clamp(fraction, 0, 1));

    /// <inheritdoc cref="Lerp(float, float, float)"/>
    public static Vector2 Lerp(Vector2 from, Vector2 to, float fraction) => Vector2.Lerp(from, to, Math.Clamp(fraction, 0, 1));

    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float most) =>
        Vector2.Distance(from, to) <= most ? to : from + (to - from).Unit() * most;

    /// <summary>The point at t, 0 to 1, between b and c on the smooth curve through four points.</summary>
    public static Vector2 CatmullRom(Vector2 a, Vector2 b, Vector2 c, Vector2 d, float t) =>
        b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));

    /// <summary>Scales, then turns, then moves.</summary>
    public static Matrix3x2 Placement(Vector2 position, float degrees, Vector2 scale)
    {
        var (sin, cos) = degrees == 0 ? (0f, 1f) : MathF.SinCos(float.DegreesToRadians(degrees));
        return new Matrix3x2(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, position.X, position.Y);
    }
}
