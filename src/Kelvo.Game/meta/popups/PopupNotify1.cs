namespace Kelvo.Game;

/// <summary>The notice that every scene carries. Its places are measured from the top of the view.</summary>
public sealed class PopupNotify1() : SlidingNotice(new Vector2(0, -180), Away)
{
    /// <summary>Out of sight.</summary>
    public static readonly Vector2 Away = new(0, 465);

    public static PopupNotify1 instance => Published.Get<PopupNotify1>();

    protected override void OnCreate() => Published.Newest(this);
}
