namespace Kelvo.Engine;

/// <summary>A button that is on or off, and shows its mark while it is on.</summary>
public sealed class Toggle : Button
{
    private readonly Node mark;

    public Toggle(Rect area, Node mark) : base(area)
    {
        this.mark = mark;
        Clicked += () =>
        {
            IsOn = !IsOn;
            Changed?.Invoke(IsOn);
        };
    }

    /// <summary>Raised when the player switches it.</summary>
    public event Action<bool>? Changed;

    public bool IsOn { get => mark.IsShown; set => mark.IsShown = value; }
}
