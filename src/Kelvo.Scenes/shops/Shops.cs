namespace Kelvo.Scenes;

/// <summary>The wallet's pages and popups, which every scene with a wallet carries.</summary>
public static class Shops
{
    public const string BalanceName = "Balance";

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

    /// <summary>One line of a shop: a picture, a name over a detail, and the button that takes the offer.</summary>
    public static Node Offer(Node picture, string name, string detail, Node button, float height = 116) =>
        Kit.Card(Kit.WideContentWidth, height,
            picture.At(-232, 3),
            Kit.Text(name, Styles.Heading.Sized(27).Left(262)).At(-174, 28),
            Kit.Text(detail, Styles.Small.Sized(19).Left(262) with { Wraps = true, LineSpacing = 1.1f }).At(-174, -12),
            button.At(186, 4));
}
