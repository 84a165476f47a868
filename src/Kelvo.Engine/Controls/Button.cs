namespace Kelvo.Engine;

/// <summary>Swells under the pointer, squashes when pressed and calls back when released on itself.</summary>
public class Button : Control
{
    public Button(Rect area, Action? onClick = null) : base(area) => Clicked = onClick;

    public event Action? Clicked;

    /// <summary>Whether hover and press show; off for an invisible area.</summary>
    public bool Squashes { get; init; } = true;

    internal override void Hover(bool over) => Swell(over ? 1.05f : 1, 0.12f, Ease.OutQuad);

    internal override void Press() => Swell(0.92f, 0.06f, Ease.OutQuad);

    internal override void Release(bool clicked)
    {
        Swell(1, 0.25f, Ease.OutBack);
        if (clicked)
            Clicked?.Invoke();
    }

    private void Swell(float size, float seconds, Ease ease)
    {
        if (Squashes)
            Node.Emphasise(size, seconds, ease);
    }
}
