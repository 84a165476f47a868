/*
 * Stacks the ways to earn gems: a video, two tasks and a gift code. The tasks share one layout and
 * report to InitScript.freeshop by number, 0 for the like and 1 for the share. The gift code card
 * is chosen by a condition over a locked one, and handles its own input and answer.
 */
namespace Kelvo.Scenes;

/// <summary>The gem shop's first tab: the ways to come by gems.</summary>
public static class FreeGems
{
    private const float OfferHeight = 128;
    private const float GiftCodeHeight = 172;

    public static Node Build() => Kit.Area(Kit.WideContentWidth, GemsShopPage.PanelHeight, Kit.Column(6,
        Banner(),
        VideoButtons.FreeGems(Prize("video", CC_Interface.VideoGems), Shops.ButtonWidth, Shops.ButtonHeight, OfferHeight),
        Task("like", "Like us", "Come and see us on our community page.", "Like", SettingKeys.Liked,
            () => Visit(0, Links.SocialPage)),
        Task("share", "Share", "Tell your friends about the game.", "Share", SettingKeys.Shared,
            () => SocialController.Current.Share(() => InitScript.Instance.freeshop(1))),
        Kit.Either(() => daylygift.GiftCodeUnlocked, GiftCode(), SocialPage.LockedGiftCode(GiftCodeHeight))));

    private static Node Banner() => Kit.NightWell(Kit.WideContentWidth, 190,
        Kit.Glow(200, Palette.Teal).At(-180, 0),
        Kit.Icon("gems-bag", 144).At(-180, 0).Bobbing(),
        Kit.Sparkles(190, 150).At(-180, 0),
        Kit.Text("Free gems!", Styles.Title.Sized(46)).At(86, 34),
        Kit.Text("Every level that you win\npays gems, too.", Styles.Light.Sized(24)).At(86, -36));

    /// <summary>Something to do once for gems.</summary>
    private static Node Task(string icon, string name, string detail, string verb, string flag, Action onClick) =>
        Shops.Offer(Prize(icon, daylygift.Gems), name, detail, Shops.TaskButton(verb, flag, onClick), OfferHeight);

    /// <summary>
    /// The amount is only shown; freeshop receives the task's number, not this figure.
    /// </summary>
    private static Node Prize(string icon, int gems) =>
        new("", Kit.Icon(icon, 70).At(0, 14), Kit.Gems($"+{gems}", 22).At(0, -36));

    /// <summary>
    /// Opens the link and then calls freeshop straight away, whereas the share task calls it from
    /// the callback that it hands to Share.
    /// </summary>
    private static void Visit(int task, string link)
    {
        Links.Open(link);
        InitScript.Instance.freeshop(task);
    }

    /// <summary>
    /// Submitting the field and pressing the button both run Redeem, which keeps hold of the input
    /// and the answer label built here.
    /// </summary>
    private static Node GiftCode()
    {
        var field = Kit.Field("Gift code", "Type your code", 356).Holding(out InputField input).At(-94, -30);
        var answer = Kit.Text("", Styles.Small.Left(280) with { Colour = Palette.Lacquer, Align = TextAlign.Right }).At(270, 46);
        input.Submitted += Redeem;
        return Kit.Card(Kit.WideContentWidth, GiftCodeHeight,
            Kit.Icon("gift-code", 76).At(-232, 46),
            Kit.Text("Gift code", Styles.Heading.Sized(27).Left(170)).At(-174, 46),
            answer,
            field,
            Shops.OfferButton("Redeem", Redeem, Tone.Gold).At(194, -28));

        void Redeem()
        {
            // The code is read before the field is emptied, and GetGiftcode is given no argument.
            // Only success clears the field, so a refused code stays there to be corrected, while
            // the empty answer wipes an earlier refusal.
            var paid = PAY_Managaer.instance.GetGiftcode();
            answer.Get<Label>().Text = paid ? "" : "Wrong or already used";
            if (paid)
                input.Text = "";
        }
    }
}
