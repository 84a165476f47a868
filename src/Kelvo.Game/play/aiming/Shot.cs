namespace Kelvo.Game;

/// <summary>Where a released aim sends the bubble.</summary>
/// <param name="go1">What the shot ends at: a bubble, the top border or the floor.</param>
/// <param name="point1">Where the bubble stops, touching <paramref name="go1"/>; from there it snaps into a cell.</param>
/// <param name="myPath">The points of a bounced flight, the landing point last; empty for a straight one.</param>
/// <param name="turns">What the flight bounces off at each point of <paramref name="myPath"/> but the last.</param>
public sealed record Shot(Node go1, Vector2 point1, IReadOnlyList<Vector2> myPath, IReadOnlyList<Node> turns)
{
    /// <summary>The bubble flies the bounced path.</summary>
    public bool reflect => myPath.Count > 0;
}
