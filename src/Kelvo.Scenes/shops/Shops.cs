namespace Kelvo.Scenes;

/// <summary>The wallet's pages and popups, which every scene with a wallet carries.</summary>
public static class Shops
{
    public const string BalanceName = "Balance";

    /// <summary>The size of the button on an <see cref="Offer"/>.</summary>
    public const float ButtonWidth = 184;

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

    /// <summary>Puts the gem balance on the foot of a popup, since the dimmer covers the one in the top bar.</summary>
    public static Node WithBalance(this Node popup)
    {
        var window = popup.Named(Kit.WindowName);
        var foot = window.Find<Footprint>()!.Area.Bottom;
        window.Add(Kit.Counter(BalanceName, "gem", () => InitScript.Instance.Gems).At(0, foot + 2));
        return popup;
    }

    public static Node OfferButton(string text, Action onClick, Tone tone) =>
        Kit.Button(text, onClick, tone, ButtonWidth, ButtonHeight);

    /// <summary>The button of something to do once, which gives way to a tick when its flag is set.</summary>
    public static Node TaskButton(string verb, string flag, Action onClick) =>
        Kit.Either(() => App.Current.Settings.GetFlag(flag), Kit.Icon("tick", 64), OfferButton(verb, onClick, Tone.Green));

    /// <summary>One line of a shop: a picture, a name over a detail, and the button that takes the offer.</summary>
    public static Node Offer(Node picture, string name, string detail, Node button, float height = 116) =>
        Kit.Card(Kit.WideContentWidth, height,
            picture.At(-232, 3),
            Kit.Text(name, Styles.Heading.Sized(27).Left(262)).At(-174, 28),
            Kit.Text(detail, Styles.Small.Sized(19).Left(262) with { Wraps = true, LineSpacing = 1.1f }).At(-174, -12),
            button.At(186, 4));
}
