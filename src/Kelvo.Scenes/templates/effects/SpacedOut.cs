namespace Kelvo.Scenes;

/// <summary>
/// Wide clears start one large effect on every bubble at once. This shows the large one only where none of its
/// kind began nearby in the same frame, and a small one elsewhere, so that the picture stays readable and cheap.
/// </summary>
/// <param name="room">The world units round a large effect in which others stay small.</param>
internal sealed class SpacedOut(Vector2 room, Func<Component[]> large, Func<Component[]> small) : Component
{
    protected override void OnStart()
    {
        var begun = RunState.Of<Begun>();
        if (begun.Frame != Time.Frame)
        {
            begun.Frame = Time.Frame;
            begun.Places.Clear();
        }

        var near = Rect.Around(Node.Position, 2 * room);
        var crowded = begun.Places.Exists(other => other.Name == Node.Name && near.Contains(other.At));
        if (!crowded)
            begun.Places.Add((Node.Name, Node.Position));
        Node.With(crowded ? small() : large());
    }

    private sealed class Begun
    {
        public long Frame { get; set; }
        public List<(string Name, Vector2 At)> Places { get; } = [];
    }
}
