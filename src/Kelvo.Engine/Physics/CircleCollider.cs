/*
 * Answers distance and ray queries from the centre the index last stored; a new radius marks the
 * circle stale, as it may change shelves.
 */
namespace Kelvo.Engine;

/// <summary>A circle round its node.</summary>
public sealed class CircleCollider(float radius) : Collider
{
    public float Radius
    {
        get;
        set
        {
            field = value;
            Changed();
        }
    } = radius;

    internal override float HalfHeight => Radius;

    internal override float DistanceTo(Vector2 point, out Vector2 normal)
    {
        var away = point - Centre;
        normal = away.Unit();
        return away.Length() - Radius;
    }

    internal override float Intersect(Vector2 origin, Vector2 direction, float margin, out Vector2 normal)
    {
        normal = default;
        var radius = Radius + margin;
        var toCentre = Centre - origin;
        // The signed distance from the ray's line to the centre, given a unit direction.
        var aside = direction.X * toCentre.Y - direction.Y * toCentre.X;
        if (Math.Abs(aside) > radius)
            return -1;

        // Backs off half a chord from the point nearest the centre: toCentre (10, 3), direction
        // (1, 0) and radius 5 give 10 - 4 = 6.
        var distance = Vector2.Dot(toCentre, direction) - MathF.Sqrt(radius * radius - aside * aside);
        normal = (origin + direction * distance - Centre).Unit();
        return distance;
    }
}
