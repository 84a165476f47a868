namespace Kelvo.Game;

/// <summary>Where a released aim sends the bubble.</summary>
/// <param name="go1">What the shot ends at: a bubble, the top border or the floor.</param>
/// <param name="point1">The landing point, from which the bubble snaps into a cell.</param>
/// <param name="myPath">The points of a bounced flight, the landing point last; empty for a straight one.</param>
public sealed record Shot(Node go1, Vector2 point1, IReadOnlyList<Vector2> myPath)
{
    /// <summary>The bubble flies the bounced path.</summary>
    public bool reflect => myPath.Count > 0;
}
