namespace Kelvo.Engine;

/// <summary>An upright box centred on its node.</summary>
public sealed class BoxCollider(float width, float height) : Collider
{
    private readonly Vector2 half = new(width / 2, height / 2);

    internal override float HalfHeight => half.Y;

    internal override float DistanceTo(Vector2 point, out Vector2 normal)
    {
        var offset = point - Centre;
        var outside = offset - Vector2.Clamp(offset, -half, half);
        if (outside != Vector2.Zero)
        {
            normal = Vector2.Normalize(outside);
            return outside.Length();
        }

        var depth = half - Vector2.Abs(offset);
        normal = depth.X < depth.Y ? new Vector2(MathF.CopySign(1, offset.X), 0) : new Vector2(0, MathF.CopySign(1, offset.Y));
        return -Math.Min(depth.X, depth.Y);
    }

    // A grown box keeps its square corners, which a circle's sweep cuts by at most 0.41 of the margin.
    internal override float Intersect(Vector2 origin, Vector2 direction, float margin, out Vector2 normal)
    {
        var (enterX, leaveX) = Crossing(origin.X - Centre.X, direction.X, half.X + margin);
        var (enterY, leaveY) = Crossing(origin.Y - Centre.Y, direction.Y, half.Y + margin);
        normal = enterX > enterY ? new Vector2(-MathF.Sign(direction.X), 0) : new Vector2(0, -MathF.Sign(direction.Y));
        var enter = Math.Max(enterX, enterY);
        return enter <= Math.Min(leaveX, leaveY) ? enter : -1;
    }

    /// <summary>Between which distances a ray is within the box along one axis.</summary>
    private static (float Enter, float Leave) Crossing(float offset, float direction, float half)
    {
        if (direction == 0)
            return Math.Abs(offset) <= half ? (float.MinValue, float.MaxValue) : (float.MaxValue, float.MinValue);

        var (a, b) = ((-half - offset) / direction, (half - offset) / direction);
        return (Math.Min(a, b), Math.Max(a, b));
    }
}
