namespace Kelvo.Scenes;

/// <summary>The wallet's pages and popups, which every scene with a wallet carries.</summary>
public static class Shops
{
    private const string BalanceName = "Balance";

    /// <summary>The size of the button on an <see cref="Offer"/>.</summary>
    public const float ButtonWidth = 176;

    public const float ButtonHeight = 72;

    public static void AddTo(SceneFrame frame)
    {
        var rewards = RewardPopup.Build();
        var gemsShop = GemsShopPage.Build(frame);
        var pay = new PAY_Managaer
        {
            PopupSuccess = rewards.Get<Result_Pop>(),
            inputGiftcode = gemsShop.FindBelow<InputField>()!,
        };

        frame.AddPages(gemsShop, SkinCounter.Page(frame), NoCoinPage.Build(frame), LifeShopPage.Build(frame));
        frame.Canvas.Add(rewards, MissionNotice.Build(), SceneFrame.Holder(pay));
    }

    /// <summary>Shows the gem balance over a popup's dimmer, by default just where the top bar has it.</summary>
    public static Node WithBalance(this Node popup, float x = WalletBar.GemsX)
    {
        var balance = Kit.Counter(BalanceName, "gem", () => InitScript.Instance.Gems, width: WalletBar.CounterWidth);
        if (App.Current.Scenes.Name != SceneNames.Game)
            return popup.Add(balance.At(x, Kit.Screen.Top - 42));

        // A level's bar has no place for gems, so a bar of their own covers it.
        const string Ornament = "art/ui/cloud-ornament";
        return popup.Add(Kit.TopBar(Sprite.Of(Ornament).At(-270, 0), balance, Sprite.Of(Ornament).Scaled(-1, 1).At(270, 0)));
    }

    /// <summary>Lets gems fly from a node to the balance, if one shows.</summary>
    public static void FlyGems(Node from)
    {
        var scenes = App.Current.Scenes;
        if ((scenes.Find(BalanceName) ?? scenes.Find("Gems"))?.FindNamed("Icon") is { } counter)
            Kit.Fly("gem", from, counter);
    }

    public static Node OfferButton(string text, Action onClick, Tone tone) =>
        Kit.Button(text, onClick, tone, ButtonWidth, ButtonHeight);

    /// <summary>The button of something to do once, which gives way to a tick when its flag is set.</summary>
    public static Node TaskButton(string verb, string flag, Action onClick) =>
        Kit.Either(() => App.Current.Settings.GetFlag(flag), Kit.Icon("tick", 64), OfferButton(verb, onClick, Tone.Green),
            onTurningTrue: FlyGems);

    /// <summary>One line of a shop: a picture, a name over a detail, and the button that takes the offer.</summary>
    public static Node Offer(Node picture, string name, string detail, Node button, float height = 116) =>
        Kit.Card(Kit.WideContentWidth, height,
            picture.At(-234, 3),
            Kit.Text(name, Styles.Heading.Sized(27).Left(268)).At(-178, 30),
            Kit.Text(detail, Styles.Small.Sized(21).Left(272) with { Wraps = true, LineSpacing = 1.1f, Height = 56 })
                .At(-178, -13),
            button.At(194, 4));
}
