/*
 * Tests the watched circles against nearby colliders and bounces them at once, but only queues the
 * touches that are new; the physics step later reports those to the components of the mover's
 * node. Two sets of pairs, swapped on each pass, tell a new touch from a lasting one.
 */
namespace Kelvo.Engine;

/// <summary>Watches the circles of the layers that can touch something, and reports each touch as it begins.</summary>
internal sealed class ContactTracker(App app, ColliderIndex index)
{
    private readonly int[] masks = new int[32];
    private readonly List<CircleCollider> movers = [];
    private readonly List<(Node Mover, Node Other)> begun = [];
    private HashSet<(Collider, Collider)> touching = [];
    private HashSet<(Collider, Collider)> touchedBefore = [];

    /// <summary>
    /// Call before the layer's circles are shown: whether a circle is watched is decided in
    /// Reconsider, not here.
    /// </summary>
    public void Allow(int moverLayer, int otherLayer) => masks[moverLayer] |= Physics.Mask(otherLayer);

    public void Reconsider(Collider collider)
    {
        if (collider is not CircleCollider circle)
            return;

        movers.Remove(circle);
        if (circle.IsLive && masks[circle.Node.Layer] != 0)
            movers.Add(circle);
    }

    /// <summary>Runs every frame, so that a fast mover's touch between two physics steps is not missed.</summary>
    public void NoteTouches()
    {
        (touching, touchedBefore) = (touchedBefore, touching);
        touching.Clear();
        foreach (var mover in movers)
        {
            var centre = mover.Node.Position;
            foreach (var other in index.Between(centre.Y - mover.Radius, centre.Y + mover.Radius, masks[mover.Node.Layer]))
            {
                // Radius 0.5 and a surface 0.3 away give an overlap of 0.2; a bare touch, 0,
                // counts too.
                var depth = mover.Radius - other.DistanceTo(centre, out var normal);
                if (depth < 0 || other.Node == mover.Node)
                    continue;

                touching.Add((mover, other));
                if (!touchedBefore.Contains((mover, other)))
                    begun.Add((mover.Node, other.Node));
                // Moving the node only marks its colliders stale, so the list being walked stays
                // intact.
                if (!mover.IsTrigger && !other.IsTrigger)
                    mover.Node.Find<Body>()?.BounceOff(normal, depth);
            }
        }
    }

    public void Report()
    {
        foreach (var (mover, other) in begun)
        {
            foreach (var component in mover.Components)
            {
                // Asked again for each component, as an earlier one's handler may have hidden the
                // mover.
                if (mover.IsActive)
                    app.Guard((component, other), static contact => contact.component.RaiseContact(contact.other));
            }
        }

        begun.Clear();
    }
}
