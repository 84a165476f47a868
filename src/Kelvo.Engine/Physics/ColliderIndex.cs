/*
 * Files each live collider by the height of its centre, or in a separate list when it is too tall
 * for a shelf. A change only queues the collider as stale; the next query or refresh reads its
 * position again and moves it. Queries return candidates by height and layer, so callers must
 * still test the shape.
 */
namespace Kelvo.Engine;

/// <summary>Keeps live colliders on shelves by height, so that a query looks at a few rows only.</summary>
internal sealed class ColliderIndex
{
    private const float ShelfHeight = 0.5f;
    private const int ShelfCount = 256;
    private const float LargestShelved = 0.35f;

    private readonly List<Collider>[] shelves = [.. Enumerable.Range(0, ShelfCount).Select(_ => new List<Collider>())];
    private readonly List<Collider> tall = [];
    private readonly List<Collider> stale = [];
    private readonly List<Collider> found = [];

    public void MarkStale(Collider collider)
    {
        if (collider.IsStale)
            return;

        collider.IsStale = true;
        stale.Add(collider);
    }

    /// <summary>The colliders of some layers that may reach between two heights. The list is reused.</summary>
    public List<Collider> Between(float low, float high, int mask)
    {
        Refresh();
        found.Clear();
        Collect(tall, mask);
        // Shelves go by centre, so the range widens by the largest half height kept on them.
        var first = ShelfAt(low - LargestShelved);
        // The cap keeps a tall range from visiting a wrapped shelf twice.
        var count = Math.Min(ShelfAt(high + LargestShelved) - first + 1, ShelfCount);
        for (var i = 0; i < count; i++)
            Collect(shelves[(first + i) & (ShelfCount - 1)], mask);
        return found;
    }

    public void Refresh()
    {
        foreach (var collider in stale)
        {
            collider.IsStale = false;
            List<Collider>? shelf = null;
            if (collider.IsLive)
            {
                collider.Centre = collider.Node.Position;
                // Rows wrap round: y = -0.3 gives row -1 and so shelf 255, which y = 127.7 shares.
                shelf = collider.HalfHeight > LargestShelved ? tall : shelves[ShelfAt(collider.Centre.Y) & (ShelfCount - 1)];
            }

            if (shelf == collider.Shelf)
                continue;

            collider.Shelf?.Remove(collider);
            shelf?.Add(collider);
            collider.Shelf = shelf;
        }

        stale.Clear();
        // Emptied here too, so that a refresh without a query holds on to no earlier results.
        found.Clear();
    }

    private static int ShelfAt(float y) => (int)MathF.Floor(y / ShelfHeight);

    private void Collect(List<Collider> shelf, int mask)
    {
        foreach (var collider in shelf)
        {
            if ((mask & Physics.Mask(collider.Node.Layer)) != 0)
                found.Add(collider);
        }
    }
}
