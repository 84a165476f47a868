using System.Runtime.InteropServices;

namespace Kelvo.Engine;

/// <summary>Queries over the live colliders. Each empties and fills the caller's list, in a repeatable order.</summary>
public sealed class Physics
{
    public const int AllLayers = ~0;

    private const float RayLength = 1000;

    internal Physics(App app) => Contacts = new ContactTracker(app, Index);

    internal ColliderIndex Index { get; } = new();
    internal ContactTracker Contacts { get; }

    public static int Mask(int layer) => 1 << layer;

    /// <summary>Lets circles of one layer touch colliders of another. Call it while building the scene.</summary>
    public void AllowContact(int moverLayer, int otherLayer) => Contacts.Allow(moverLayer, otherLayer);

    /// <summary>Everything that a line enters, nearest first. A collider that it starts on or in is not hit.</summary>
    public List<Hit> Cast(Vector2 from, Vector2 to, int mask, List<Hit> hits) => Sweep(from, to, 0, mask, hits);

    /// <summary>
    /// Everything that a circle moved along a line touches, nearest first. A hit's point is where the circle's centre is
    /// then, and its normal points from what was touched towards that centre. What the circle starts touching is not hit.
    /// </summary>
    public List<Hit> Sweep(Vector2 from, Vector2 to, float radius, int mask, List<Hit> hits)
    {
        hits.Clear();
        var direction = (to - from).Unit();
        var length = Vector2.Distance(from, to);
        if (direction == Vector2.Zero)
            return hits;

        foreach (var collider in Index.Between(Math.Min(from.Y, to.Y) - radius, Math.Max(from.Y, to.Y) + radius, mask))
        {
            var distance = collider.Intersect(from, direction, radius, out var normal);
            if (distance >= 0 && distance <= length && !collider.Covers(from, radius))
                hits.Add(new Hit(collider.Node, from + direction * distance, normal, distance));
        }

        CollectionsMarshal.AsSpan(hits).Sort(static (a, b) => (a.Distance, a.Node.Id).CompareTo((b.Distance, b.Node.Id)));
        return hits;
    }

    /// <summary>A <see cref="Cast"/> without an end.</summary>
    public List<Hit> Ray(Vector2 from, Vector2 direction, int mask, List<Hit> hits) =>
        Cast(from, from + direction.Unit() * RayLength, mask, hits);

    /// <summary>The nodes whose colliders overlap a circle, oldest first.</summary>
    public List<Node> Overlap(Vector2 centre, float radius, int mask, List<Node> nodes)
    {
        nodes.Clear();
        foreach (var collider in Index.Between(centre.Y - radius, centre.Y + radius, mask))
        {
            if (collider.DistanceTo(centre, out _) <= radius && !nodes.Contains(collider.Node))
                nodes.Add(collider.Node);
        }

        CollectionsMarshal.AsSpan(nodes).Sort(static (a, b) => a.Id.CompareTo(b.Id));
        return nodes;
    }

    /// <summary>The nodes whose colliders cover a point, oldest first.</summary>
    public List<Node> AtPoint(Vector2 point, int mask, List<Node> nodes) => Overlap(point, 0, mask, nodes);

    internal void Step() => Contacts.Report();

    internal void NoteTouches() => Contacts.NoteTouches();

    /// <summary>Lets go of the colliders of a scene that has ended.</summary>
    internal void Reset() => Index.Refresh();
}
