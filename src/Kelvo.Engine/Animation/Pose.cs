namespace Kelvo.Engine;

/// <summary>Where a bone or node is, relative to its parent.</summary>
internal readonly record struct Pose(Vector2 Position, float Rotation, Vector2 Scale, float Alpha)
{
    /// <summary>This pose with one channel set to a track's value, measured from the rest pose.</summary>
    public Pose With(Channel channel, float value, in Pose rest) => channel switch
    {
        Channel.X => this with { Position = Position with { X = rest.Position.X + value } },
        Channel.Y => this with { Position = Position with { Y = rest.Position.Y + value } },
        Channel.Rotation => this with { Rotation = rest.Rotation + value },
        Channel.Scale => this with { Scale = rest.Scale * value },
        Channel.ScaleX => this with { Scale = Scale with { X = rest.Scale.X * value } },
        Channel.ScaleY => this with { Scale = Scale with { Y = rest.Scale.Y * value } },
        _ => this with { Alpha = value },
    };

    /// <summary>On the way from an earlier pose to this one. Alpha switches at once, or faces would show twice.</summary>
    public Pose From(in Pose earlier, float fraction) => new(
        Vector2.Lerp(earlier.Position, Position, fraction),
        Rotation + (1 - fraction) * MathF.IEEERemainder(earlier.Rotation - Rotation, 360),
        Vector2.Lerp(earlier.Scale, Scale, fraction),
        Alpha);
}
