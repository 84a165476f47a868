namespace Kelvo.Engine;

/// <summary>Lets a node fall under gravity and bounce off the solid colliders that its layer touches.</summary>
public sealed class Body : Component
{
    private const float Gravity = 9.81f;
    private const float Bounciness = 0.5f;

    /// <summary>World units a second.</summary>
    public Vector2 Velocity { get; set; }

    public float GravityScale { get; set; } = 1;

    internal void BounceOff(Vector2 normal, float depth)
    {
        Node.Position += normal * depth;
        Velocity -= normal * (Math.Min(Vector2.Dot(Velocity, normal), 0) * (1 + Bounciness));
    }

    // Falling is advanced by the frame, not by the slower physics step, so that it looks smooth.
    protected override void OnFrame()
    {
        Velocity -= Vector2.UnitY * (Gravity * GravityScale * Time.Delta);
        Node.Position += Velocity * Time.Delta;
    }
}
