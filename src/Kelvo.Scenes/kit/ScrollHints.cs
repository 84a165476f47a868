namespace Kelvo.Scenes;

/// <summary>Shows a lip at each end of a list while rows lie hidden beyond it.</summary>
public sealed class ScrollHints(ScrollView list, Node atStart, Node atEnd) : Component
{
    /// <summary>A lip fades out over the last pixels of the way to its end.</summary>
    private const float FadePixels = 24;

    protected override void OnFrame()
    {
        Show(atStart, list.Offset - list.Least);
        Show(atEnd, list.Most - list.Offset);
    }

    private static void Show(Node lip, float hidden) =>
        (lip.IsShown, lip.Alpha) = (hidden > 1, Math.Clamp(hidden / FadePixels, 0, 1));
}
