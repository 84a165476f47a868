/*
 * Builds four popups that offer boosters or bubbles, and gives each one the object that carries
 * out its buttons. Most of these pages are built before that object, because it needs labels and
 * sprites which exist only once the page does; their buttons therefore capture a local variable
 * that is filled in before the method returns. The two booster pages share one layout, whose icon
 * and description come back through out parameters for the component to fill. Continue works the
 * other way round: its AnimationManager comes first and is bound to the buttons directly.
 */
using static Kelvo.Scenes.Kit;

namespace Kelvo.Scenes;

/// <summary>The pages of a level that offer boosters and extra bubbles.</summary>
public static class OfferPages
{
    private const float ButtonWidth = 380;

    public static BoostShop BoostShop()
    {
        var menu = new AnimationManager();
        // The Buy handler captures this variable, not the null in it, so it reaches the component
        // that the return statement assigns. A press before that would fail.
        BoostShop shop = null!;
        var page = Popup(Pages.BoostShop, "Booster", menu.CloseMenu,
            Presentation(out var icon, out var description),
            PriceButton("Buy", 1000, () => shop.BuyBoost()).As(out var buy));
        var price = buy.Named("Price").Get<Label>();
        // Moves the label left by half its present width less 8, so a width of 80 gives 32. With
        // the left alignment set next, a price of another length then grows to the right from a
        // fixed start. The width is read here, while the label still holds the text it was built
        // with.
        price.Node.LocalPosition -= new Vector2(price.Bounds.Width / 2 - 8, 0);
        price.Style = price.Style with { Align = TextAlign.Left };
        return shop = page.With(menu).WithBalance().Attach(new BoostShop
        {
            Offers = BoostOffers.All,
            icon = icon,
            title = page.Named("Title").Get<Label>(),
            description = description,
            price = price,
        });
    }

    public static BoostShopFree FreeBoost()
    {
        BoostShopFree gift = null!;
        // The null stands where the other pages pass a close action, which leaves Fill as the
        // action this page binds.
        var page = Popup(Pages.BoostShopFree, "Booster", null,
            Presentation(out var icon, out var description),
            Text("This one is free!", Styles.Heading),
            Button("Fill", () => gift.FillBoost()).Pulsing());

        // Shows where the gift goes: the lesson's firecracker is the red one. It starts at the side, to fly clear of the text.
        var flyer = Icon("firecracker-red", 84).At(-205, 120).PoppingIn(0.4f);
        page.Add(new Node("GiftFlight", flyer.With(new effectGiftItem { posTarget = new Vector2(-305, -290) })));
        return gift = page.Attach(new BoostShopFree
        {
            Offers = BoostOffers.All,
            icon = icon,
            title = page.Named("Title").Get<Label>(),
            description = description,
        });
    }

    /// <summary>The offer at the start of a level, and the component that runs it.</summary>
    public static (Node Page, MoreBallScript Offer) MoreBubbles()
    {
        // The page, the offer and the clock depend on each other in a ring, so the order is fixed:
        // the page yields the count label, the offer takes the label, and the clock takes the
        // offer.
        MoreBallScript offer = null!;
        var page = Popup(Pages.GetMoreBall, "Head Start!", () => offer.ClosePopup(),
            SunlitWell(ContentWidth, 220, new Vector2(-106, 0),
                Sprite.Of("Balls/1", 0.8f).At(-150, -26).Bobbing(8, 1.9f),
                Sprite.Of("Balls/4", 0.8f).At(-62, -26).Bobbing(8, 2.3f),
                Sprite.Of("Balls/3", 0.9f).At(-106, 42).Bobbing(8, 2.1f),
                Text("", Styles.Title.Sized(110)).Holding(out Label count).At(104, 4),
                Sparkles(420, 170)),
            Text("Start this level with extra bubbles!"),
            PriceButton("Get them", MoreBallScript.Price, () => offer.PayToAdd3Move(), ButtonWidth),
            VideoButton("+1 for free", () => offer.ShowVideo(RewardIds.HeadStart), ButtonWidth, 84),
            ProgressBar(300, 22, gold: true).As(out var clock));
        offer = new MoreBallScript { ball_text = count };
        // OfferClock looks for the Slider on its own node, so it has to sit on the progress bar
        // itself.
        clock.With(new OfferClock(offer));
        return (page.WithBalance(), offer);
    }

    /// <summary>The last chance to go on when the moves are spent.</summary>
    public static Node Continue()
    {
        var menu = new AnimationManager();
        // The popup's close action and Give up both run CloseMenu, so dismissing the page counts
        // as giving up. The video button starts hidden and is a child of Give up, so it moves with
        // that button.
        return Popup(Pages.MenuPreGameOver, "Out of Bubbles!", menu.CloseMenu,
            Stage(ContentWidth, 250,
                WornHero.Build("Idle_worry").Scaled(1.12f).At(-118, -8),
                Glow(240, Palette.Lantern).At(100, 104),
                Icon("ten-moves", 160).Bobbing().At(100, 108)),
            Well(300, 76, Counters.Rescued()),
            Text("The babies still need you!\nKeep going with 10 more bubbles."),
            PriceButton("Continue", AnimationManager.ContinuePrice, menu.Play, ButtonWidth + 30),
            Button("Give up", menu.CloseMenu, Tone.Red, 230, 70)
                .Add(VideoButton("+1 bubble", () => mainscript.Instance.Rewardgetball()).Hidden())).With(menu).WithBalance();
    }

    private static Node Presentation(out Sprite icon, out Label description)
    {
        // The sprite has no picture and the description no text until the page's component sets
        // them; Fit is set now, for whichever booster's picture comes.
        icon = new Sprite { Fit = new Vector2(180) };
        return Column(16,
            SunlitWell(ContentWidth, 240, Vector2.Zero,
                new Node().With(icon).Bobbing(),
                Sparkles(380, 180)),
            Area(ContentWidth, 76, Text("").Holding(out description)));
    }
}
