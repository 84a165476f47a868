namespace Kelvo.Engine;

/// <summary>An area that catches the pointer. A plain one only keeps it from what lies beneath.</summary>
public class Control(Rect area) : Component
{
    /// <summary>Pixels round the node.</summary>
    public Rect Area { get; set; } = area;

    /// <summary>The middle of the area, in the world.</summary>
    public Vector2 Centre => Vector2.Transform(Area.Centre, Node.PixelsToWorld);

    /// <summary>Live, and interactable all the way up.</summary>
    public bool CanAnswer
    {
        get
        {
            for (var node = Node; node is not null; node = node.Parent)
            {
                if (!node.Interactable)
                    return false;
            }

            return IsLive;
        }
    }

    // The node's squash is undone, so that a press near the edge does not slip off as the button shrinks.
    internal bool Covers(Vector2 point) =>
        Matrix3x2.Invert(Node.PixelsToWorld, out var inverse) && Area.Contains(Vector2.Transform(point, inverse) * Node.Emphasis);

    internal virtual void Hover(bool over) { }

    internal virtual void Press() { }

    internal virtual void Drag(Vector2 worldDelta) { }

    internal virtual void Release(bool clicked) { }
}
