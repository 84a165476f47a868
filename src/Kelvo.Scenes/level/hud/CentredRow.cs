namespace Kelvo.Scenes;

/// <summary>Keeps those of its node's children that are shown side by side round the middle.</summary>
public sealed class CentredRow(float spacing) : Component
{
    protected override void OnFrame()
    {
        var shown = 0;
        foreach (var child in Node.Children)
            shown += child.IsShown ? 1 : 0;

        var x = -(shown - 1) * spacing / 2;
        foreach (var child in Node.Children)
        {
            if (!child.IsShown)
                continue;

            child.At(x, 0);
            x += spacing;
        }
    }
}
