namespace Kelvo.Scenes;

/// <summary>The gem shop. Nothing in it is sold for money: gems are earned on the first tab and spent on the others.</summary>
public static class GemsShopPage
{
    /// <summary>The room for a tab's panel.</summary>
    public const float PanelHeight = 770;

    public static Node Build(SceneFrame frame)
    {
        var tabs = Kit.Tabs(Kit.WideContentWidth,
            ("gem", "Gems", FreeGems.Build().FadingIn()),
            ("rainbow", "Boosters", BoosterSale.Build(frame).FadingIn()),
            ("wardrobe", "Skins", SkinCounter.Build().FadingIn()));
        return Kit.Popup(Pages.GemsShop, "Shop", frame.Buttons.CloseMenu, tabs).WithBalance();
    }
}
