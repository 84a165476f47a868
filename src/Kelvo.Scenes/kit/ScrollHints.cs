namespace Kelvo.Scenes;

/// <summary>Shows a lip at each end of a list while rows lie hidden beyond it.</summary>
public sealed class ScrollHints(ScrollView list, Node atStart, Node atEnd) : Component
{
    /// <summary>A lip fades out over the last pixels of the way to its end.</summary>
    private const float FadePixels = 24;

    protected override void OnFrame()
    {
        atStart.Alpha = Math.Clamp((list.Offset - list.Least) / FadePixels, 0, 1);
        atEnd.Alpha = Math.Clamp((list.Most - list.Offset) / FadePixels, 0, 1);
    }
}
