/*
 * Builds the booster panel around one Shop component, which sits on the tab's own node and carries
 * out the purchases. The rows and the combo card only pass a sale id to BuyBoost, and the Shop's
 * Sold event brings the id back to fill the success popup. An id indexes both Goods and Shop.Type,
 * so the two agree only while the priced types come first in Shop.Type.
 */
namespace Kelvo.Scenes;

/// <summary>The gem shop's second tab: boosters for gems.</summary>
public static class BoosterSale
{
    /// <summary>By sale id.</summary>
    private static readonly (string Icon, string Name, string Detail)[] Goods =
    [
        .. Shop.Type.Where((_, id) => Shop.PriceOf(id) is not null).Select(boost => BoostOffers.All[boost])
            .Select(offer => (offer.Icon.Name, offer.Title, offer.Description)),
    ];

    public static Node Build(SceneFrame frame)
    {
        var tab = Kit.Area(Kit.WideContentWidth, GemsShopPage.PanelHeight);
        // Looks the Shop up at the press, because the buttons are built before the component is
        // attached to the tab.
        void Buy(int id) => tab.Get<Shop>().BuyBoost(id);

        var shop = new Shop
        {
            PopupCoins = NoCoinPage.Dialog(frame),
            PopupSuccess = PurchasePopup.Build(out var bought),
            Bestcombo = Combo(() => Buy(Shop.ComboPack)),
        };
        // The combo's id is tested first, as its icon and name do not come from Goods.
        shop.Sold += id => bought(id == Shop.ComboPack ? ("combo-pack", "Combo pack") : (Goods[id].Icon, Goods[id].Name));
        frame.Canvas.Add(shop.PopupCoins, shop.PopupSuccess);

        var rows = Goods.Select((_, id) => Row(id, () => Buy(id)));
        // The node that holds the combo must stay the one given to the Shop, since its IsShown
        // decides which card appears.
        var combo = Kit.Either(() => !shop.Bestcombo.IsShown, SoldOut(), new Node("Combo", shop.Bestcombo));
        return tab.With(shop).Add(Kit.Column(2, [combo, .. rows]));
    }

    private static Node Row(int id, Action buy)
    {
        var (icon, name, detail) = Goods[id];
        var stock = Kit.Badge("", Tone.Teal, 44).At(-30, -28);
        // The number goes on the badge's first child, so this relies on the order in which
        // Kit.Badge adds its children.
        stock.Children[0].With(new LiveNumber(() => InitScript.Instance.Stock(Shop.Type[id])));
        return Shops.Offer(new Node("", Kit.Icon(icon, 84), stock), name, detail, Price(id, buy).Called($"Buy {name}"));
    }

    private static Node Combo(Action buy) => Kit.Card(Kit.WideContentWidth, 178, Tone.Gold,
        Kit.Glow(200, Colour.White).At(-204, 4),
        Kit.Icon("combo-pack", 146).At(-204, 4).Bobbing(4),
        Kit.Text("Combo pack", Styles.Heading.Sized(33).Left(224)).At(-120, 48),
        Kit.Grid(4, 52, 52, Goods.Take(4).Select(good => Kit.Icon(good.Icon, 48))).At(-18, -6),
        Kit.Text("One of each", Styles.Small).At(-18, -50),
        Kit.Caption("BEST VALUE", 160, 19).At(194, 48).Pulsing(),
        Price(Shop.ComboPack, buy).Called("Buy Combo pack").At(194, -20));

    private static Node SoldOut() => Kit.Card(Kit.WideContentWidth, 178, Tone.Grey,
        Kit.Icon("combo-pack", 146).At(-204, 4).Faded(0.55f),
        Kit.Row(12, Kit.Icon("tick", 52), Kit.Text("Combo pack bought", Styles.Heading)).At(76, 4));

    /// <summary>
    /// The id must have a price, or reading Value throws; the filter on Goods ensures that for the
    /// rows.
    /// </summary>
    private static Node Price(int id, Action buy) =>
        Kit.PriceButton("", Shop.PriceOf(id)!.Value, buy, Shops.ButtonWidth, Shops.ButtonHeight);
}
