namespace Kelvo.Engine;

/// <summary>A shape that queries and contacts can find. It is measured in world units and ignores scale and rotation.</summary>
public abstract class Collider : Component
{
    /// <summary>A point this near to a surface counts as lying on it.</summary>
    private protected const float Skin = 1e-4f;

    /// <summary>A trigger reports contacts but nothing bounces off it.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The position when the index last looked.</summary>
    internal Vector2 Centre { get; set; }

    /// <summary>The index's list that holds this collider.</summary>
    internal List<Collider>? Shelf { get; set; }

    internal bool IsStale { get; set; }
    internal abstract float HalfHeight { get; }

    /// <summary>The distance from the surface to a point, negative inside, and the outward direction there.</summary>
    internal abstract float DistanceTo(Vector2 point, out Vector2 normal);

    /// <summary>
    /// How far along a ray from outside the surface, grown by a margin, lies; negative when the ray misses. The normal is
    /// the grown surface's there.
    /// </summary>
    internal abstract float Intersect(Vector2 origin, Vector2 direction, float margin, out Vector2 normal);

    internal bool Covers(Vector2 point, float margin = 0) => DistanceTo(point, out _) <= margin + Skin;

    internal void Changed()
    {
        if (IsLive)
            Physics.Index.MarkStale(this);
    }

    internal void LayerChanged() => Physics.Contacts.Reconsider(this);

    protected sealed override void OnShow() => Switched();

    protected sealed override void OnHide() => Switched();

    private void Switched()
    {
        Physics.Index.MarkStale(this);
        LayerChanged();
    }
}
