namespace Kelvo.Engine;

/// <summary>Where a cast entered a collider.</summary>
public readonly record struct Hit(Node Node, Vector2 Point, Vector2 Normal, float Distance);
