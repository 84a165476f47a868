namespace Kelvo.Game;

/// <summary>A tab bar. Each button has two looks: one while it can be pressed, one while its tab is selected.</summary>
public sealed class tabs_controller : Component
{
    public const string PressableLook = "btn_on";
    public const string SelectedLook = "btn_off";
    public const int NoTab = -1;

    private const int ShopTabWithoutBar = 2;
    private const float DeselectSeconds = 0.5f;

    /// <summary>Its children are the tab buttons, in order. Its own sprite, if any, is the bar behind them.</summary>
    public required Node btn_group { get; init; }

    /// <summary>Its children are the tab panels, in the same order.</summary>
    public required Node PanelGroup { get; init; }

    /// <summary>Selects a tab, or after a moment none for <see cref="NoTab"/>.</summary>
    public void changTab(int id)
    {
        if (id == NoTab)
        {
            After(DeselectSeconds, () => Select(NoTab));
            return;
        }

        if (btn_group.Find<Sprite>() is { } tab_img && popupcontroller.instance.currentPage == Pages.GemsShop)
            tab_img.Tint = id == ShopTabWithoutBar ? Colour.Clear : Colour.White;
        Select(id);
    }

    private void Select(int id)
    {
        foreach (var (index, button) in btn_group.Children.Index())
        {
            PanelGroup.Children[index].IsShown = index == id;
            button.Named(SelectedLook).IsShown = index == id;
            button.Named(PressableLook).IsShown = index != id;
        }
    }
}
