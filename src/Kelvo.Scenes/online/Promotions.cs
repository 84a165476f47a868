namespace Kelvo.Scenes;

/// <summary>What the cross-promotion feed shows on the map. With an empty feed, none of it is seen.</summary>
internal static class Promotions
{
    /// <summary>The sale badge and another game's icon, on either side of the gate.</summary>
    public static Node Badges(SceneFrame frame)
    {
        TarvelAD promoter = null!;
        var figure = Styles.Light.Sized(22) with { Outline = Palette.Wine };
        var sale = Kit.Labelled("", Kit.Icon("sale", 96).At(0, 4).Pulsing()).Add(
                Kit.Text("", figure.Within(44) with { Align = TextAlign.Right }).At(4, -52).Holding(out Label proportion),
                Kit.Text("%", figure.Left(30)).At(4, -52))
            .Pressable("Sale", frame.Controller.OnClick_MorCoin).At(-170, 0).Hidden();
        var offer = Kit.Labelled("Games", SocialParts.Portrait(96, "gift").Holding(out Sprite icon))
            .Pressable("More games", () => promoter.onlcick()).At(170, 0).Hidden();
        promoter = new TarvelAD { Sale = sale, proportion = proportion, Offer = offer, icon = icon };
        return new Node("Promotions", sale, offer).With(promoter);
    }

    /// <summary>Adds the page of the pushed game, and gives the node that fills it.</summary>
    public static Node AddPushPage(SceneFrame frame)
    {
        TarvelPush pusher = null!;
        var picture = new Sprite(Kit.IconOf("gift")) { Fit = new Vector2(170) };
        frame.AddPages(Kit.Popup(Pages.Push, "New Game!", frame.Buttons.CloseMenu,
            Kit.NightWell(Kit.ContentWidth, 230, Kit.Glow(220), Kit.Sparkles(420, 170), new Node().With(picture).Bobbing()),
            Kit.Area(Kit.ContentWidth, 44,
                Kit.Text("", Styles.Heading.Sized(36).Within(Kit.ContentWidth)).Holding(out Label name)),
            SocialParts.Reward("Take a look for", TarvelPush.RewardGems),
            Kit.Button("Download", (() => pusher.download()) + (Action)frame.Buttons.CloseMenu, width: 320)));
        pusher = new TarvelPush { icon = picture, Gamename = name };
        return SceneFrame.Holder(pusher);
    }
}
