namespace Kelvo.Scenes;

/// <summary>
/// Wide clears start an effect on every bubble at once. This shows the large form only while few of its kind have
/// just begun nearby, and a small form otherwise, so that the picture stays readable and cheap to draw.
/// </summary>
internal sealed class SpacedOut(Func<Component[]> large, Func<Component[]> small) : Component
{
    /// <summary>The world units to each side within which others count.</summary>
    public Vector2 Room { get; init; } = new(100);

    /// <summary>How many large ones the room holds.</summary>
    public int Most { get; init; } = 1;

    /// <summary>For how many frames a large one counts.</summary>
    public int Frames { get; init; } = 1;

    protected override void OnStart()
    {
        var recent = RunState.Of<Recent>().Large;
        recent.RemoveAll(other => other.Until <= Time.Frame);

        var near = Rect.Around(Node.Position, 2 * Room);
        var crowded = recent.Count(other => other.Name == Node.Name && near.Contains(other.At)) >= Most;
        if (!crowded)
            recent.Add((Node.Name, Node.Position, Time.Frame + Frames));
        Node.With(crowded ? small() : large());
    }

    private sealed class Recent
    {
        public List<(string Name, Vector2 At, long Until)> Large { get; } = [];
    }
}
