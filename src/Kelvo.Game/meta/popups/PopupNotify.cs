namespace Kelvo.Game;

/// <summary>The notice for a panel whose places are measured from the centre of the view.</summary>
public sealed class PopupNotify() : SlidingNotice(new Vector2(0, 458), new Vector2(0, 1000))
{
    public static PopupNotify instance => Published.Get<PopupNotify>();

    protected override void OnCreate() => Published.Newest(this);
}
