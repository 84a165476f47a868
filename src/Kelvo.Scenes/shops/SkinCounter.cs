/*
 * Lays out the skin shop and wires it to SkinShop, which gets the heroes, the buttons, the name
 * label and the marks of each card. Presses on cards, toggles and buttons all go to that one
 * SkinShop. Page wraps the layout from Build in a popup with the gem balance, and Build can also
 * be used alone. Blue comes before pink in the heroes, the toggles and the card panels, and these
 * orders must stay the same.
 */
namespace Kelvo.Scenes;

/// <summary>The skin shop's looks: a stage, the two heroes' toggles and a card for each skin.</summary>
public static class SkinCounter
{
    private const float CardWidth = 144;
    private const float CardHeight = 176;

    /// <summary>The skin shop as a page of its own.</summary>
    public static Node Page(SceneFrame frame) =>
        Kit.Popup(Pages.SkinShop, "Wardrobe", frame.Buttons.CloseMenu, Build()).WithBalance();

    public static Node Build()
    {
        var counter = Kit.Area(Kit.WideContentWidth, GemsShopPage.PanelHeight);
        // Looks the shop up at each press, since the handlers below are made before the shop
        // exists. It is found only because the last line of Build attaches it to this same counter
        // node.
        SkinShop Shop() => counter.Get<SkinShop>();

        Rig[] heroes = [HeroDisplays.Hero(SkinData.Blue), HeroDisplays.Hero(SkinData.Pink)];
        // Both heroes stand on one spot and the three buttons share another, so the stage reads
        // properly only while one of each is shown.
        var stage = Kit.NightWell(Kit.WideContentWidth, 316,
            Kit.Glow(300, Palette.Lantern.Faded(0.7f)).At(-140, 0),
            Kit.Sparkles(250, 240).At(-140, 10),
            Sprite.Of("art/ui/podium", 0.86f).At(-140, -106),
            new Node().AddAll(heroes.Select(hero => new Node().With(hero).PoppingIn())).At(-140, -110).Scaled(1.3f),
            Kit.Confetti().At(-140, -40).Hidden().As(out var confetti),
            Kit.Text("", Styles.Title.Sized(40).Within(270)).At(132, 56).Holding(out Label name),
            Kit.PriceButton("Buy", SkinShop.Price, () => Shop().OnClick_Buy(), 264, 84).At(132, -42).As(out var buy),
            Kit.Button("Wear", () => Shop().OnClick_Equip(), Tone.Green, 264, 84).At(132, -42).As(out var wear),
            Kit.Button("Take off", () => Shop().OnClick_Remove(), Tone.Teal, 264, 84).At(132, -42).As(out var takeOff));

        var toggles = Kit.TabButtons(420, character => Shop().change_tabs(character),
            ("art/characters/avatar-blue", "Blue"), ("art/characters/avatar-pink", "Pink"));
        var cards = new Node("Cards",
            Cards(SkinData.Blue, skin => Shop().OnClick_Char(skin), out var blue),
            Cards(SkinData.Pink, skin => Shop().OnClick_Char(skin), out var pink));
        var tabs = new tabs_controller { btn_group = toggles, PanelGroup = cards };

        var shop = new SkinShop
        {
            Group = heroes,
            ParentToggle = tabs,
            Group_Blue = blue,
            Group_Pink = pink,
            _name = name,
            btn_Buy = buy,
            btn_equip = wear,
            btn_Remove = takeOff,
        };
        // Hiding the confetti first makes Show a new showing, even if the last burst is still up.
        shop.Dressed += () => confetti.Hidden().Show();
        return counter.Add(Kit.Column(10, stage, toggles.With(tabs), cards)).With(new FashionShop(tabs), shop);
    }

    private static Node Cards(int character, Action<int> choose, out SkinItem[] items)
    {
        // The list must be made here, because it is gone through twice below. Left lazy, it would
        // build each card twice, and the marks given to the shop would belong to other nodes than
        // those in the grid.
        var cards = Enumerable.Range(0, SkinData.CountOf(character))
            .Select(skin => Card(character, skin, () => choose(skin))).ToList();
        items = [.. cards.Select(card => card.Marks)];
        // Adds a small gap to the card's size: cells of 147 by 178 for cards of 144 by 176.
        return Kit.Grid(4, CardWidth + 3, CardHeight + 2, cards.Select(card => card.Node));
    }

    private static (Node Node, SkinItem Marks) Card(int character, int skin, Action choose)
    {
        var model = HeroDisplays.Hero(character, skin);
        model.Stop();
        // The four states share one place at the card's foot, so they are alternatives, while
        // Chosen is a gold card of full size that can go with any of them.
        var marks = new SkinItem(
            Worn: Kit.Caption("Worn", 100, 19).At(0, -60),
            Owned: Kit.Row(4, Kit.Icon("tick", 26), Kit.Text("Owned", Styles.Small.Sized(21))).At(0, -60),
            ForSale: Kit.Gems($"{SkinShop.Price}", 23).At(0, -60),
            TooDear: Kit.Row(4, Kit.Icon("lock", 28),
                Kit.Text($"{SkinShop.Price}", Styles.Heading.Sized(23) with { Colour = Palette.Brown })).At(0, -60),
            Chosen: Kit.Card(CardWidth, CardHeight, Tone.Gold));
        var card = Kit.Card(CardWidth, CardHeight,
            marks.Chosen, new Node().With(model).At(0, -40).Scaled(0.6f), marks.Worn, marks.Owned, marks.ForSale, marks.TooDear);
        return (card.Pressable($"Skin {skin}", choose), marks);
    }
}
