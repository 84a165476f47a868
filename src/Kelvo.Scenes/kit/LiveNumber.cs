namespace Kelvo.Scenes;

/// <summary>Keeps its node's label on a number, and rolls up or down to each new value.</summary>
public sealed class LiveNumber(Func<int> read) : Component
{
    /// <summary>Each frame covers one part in this many of the way that is left.</summary>
    private const int Pace = 6;

    private long? shown;

    protected override void OnShow() => shown = null;

    protected override void OnFrame()
    {
        var wanted = read();
        if (shown == wanted)
            return;

        shown = shown is { } last ? last + (wanted - last) / Pace + Math.Sign(wanted - last) : wanted;
        Node.Get<Label>().Text = $"{shown}";
    }
}
