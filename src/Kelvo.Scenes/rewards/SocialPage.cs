/*
 * Builds the free gifts page and the calendar, and joins them through two components: the
 * calendar's DailyGift is passed to a daylygift, which opens the calendar and takes the results of
 * the like, share and join tasks. The calendar is added to the canvas, not to the pages, so it
 * does not depend on the page being shown. Offer gives the rows a common shape, and Task adds the
 * gem reward to it.
 */
namespace Kelvo.Scenes;

/// <summary>The social panel, with the way to the calendar, three tasks and the gift code.</summary>
public static class SocialPage
{
    private const float RowHeight = 128;

    /// <summary>Adds the page and the calendar to a scene, and answers the button that opens the page.</summary>
    public static Node AddTo(SceneFrame frame)
    {
        // The calendar must come first, as the daylygift needs its DailyGift component. The gift
        // code's row is also made before the page, which places it, hidden, over the locked
        // version.
        var calendar = CalendarPopup.Build().Holding(out DailyGift daily);
        var social = new daylygift(daily);
        social.giftcode_object = Offer("gift-code", "Gift code", "Trade a code for gems.",
            Shops.OfferButton("Enter", frame.Controller.OnClick_MorCoin, Tone.Gold));

        frame.Canvas.Add(calendar);
        // Like and join open their link before telling the daylygift, since combined delegates run
        // in order. Sharing instead hands social.Share to the controller as an argument, and finds
        // that controller at the click.
        frame.AddPages(Kit.Popup(Pages.Social, "Free Gifts", frame.Buttons.CloseMenu, Kit.Column(6,
                Offer("calendar", "Daily gift", "Thirty days of gems and boosters.",
                    Shops.OfferButton("Open", social.ShowDailyGift, Tone.Teal).Add(WhileWaiting(daily).At(42, -8))),
                Task("like", "Like us", "Like", SettingKeys.Liked, Visit(Links.SocialPage) + social.Like),
                Task("share", "Tell your friends", "Share", SettingKeys.Shared,
                    () => SocialController.Current.Share(social.Share)),
                Task("community", "Join our group", "Join", SettingKeys.JoinedGroup, Visit(Links.MapGroup) + social.joinG),
                new Node("", LockedGiftCode(), social.giftcode_object.Hidden())))
            .WithBalance().With(social));

        return Kit.IconButton("Daily", "calendar", () => frame.Controller.ShowPage(Pages.Social))
            .Add(WhileWaiting(daily));
    }

    /// <summary>What stands in for the gift code's entry until it is earned.</summary>
    public static Node LockedGiftCode(float height = RowHeight) => Shops.Offer(
        Kit.Icon("gift-code", 84).Faded(0.5f),
        "Gift code",
        $"Like, share, join and reach level {daylygift.GiftCodeLevel} to unlock it.",
        Kit.Icon("lock", 64),
        height);

    /// <summary>
    /// Makes new nodes at each call, so the badge can sit both on the page's Open button and on the
    /// button that opens the page. Both follow the same IsWaiting value.
    /// </summary>
    private static Node WhileWaiting(DailyGift daily) =>
        Kit.Either(() => daily.IsWaiting, Kit.CornerBadge(), new Node());

    /// <summary>
    /// Returns an Action instead of opening the link, so that callers can join it to another with
    /// +.
    /// </summary>
    private static Action Visit(string link) => () => Links.Open(link);

    private static Node Task(string icon, string name, string verb, string flag, Action onClick) =>
        Offer(icon, name, "", Shops.TaskButton(verb, flag, onClick)).Add(Kit.Gems($"+{daylygift.Gems}", 28).At(-120, -16));

    private static Node Offer(string icon, string name, string detail, Node button) =>
        Shops.Offer(Kit.Icon(icon, 84), name, detail, button, RowHeight);
}
