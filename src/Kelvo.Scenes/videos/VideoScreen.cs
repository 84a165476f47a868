/*
 * Builds the page, its form and the button that opens it, all in the constructor. Each milestone
 * becomes a row with an ItemFormWatchAds that holds the row's three looks. The form receives those
 * items with the total, the bar and the daily limit's notice. What is seen then follows from
 * state: the notice replaces the watch button, and an open gift lights the badge.
 */
using static Kelvo.Scenes.Kit;

namespace Kelvo.Scenes;

/// <summary>The watch-a-video screen, with its four milestone gifts down a bar.</summary>
public sealed class VideoScreen
{
    private const float RowPitch = 124;
    private const float RowWidth = 520;
    private const float RowHeight = 120;
    /// <summary>
    /// Centre of the upright bar, measured from the middle of the track.
    /// </summary>
    private const float BarX = -262;

    public VideoScreen(SceneFrame frame)
    {
        // The index serves as the gift's id, so rows follow the order of the milestones.
        Node[] rows = [.. VideoGifts.Milestones.Select((each, id) => Milestone(id, each.Videos, each.Icon, each.Gift))];
        ItemFormWatchAds[] gifts = [.. rows.Select(row => row.Get<ItemFormWatchAds>())];
        // Four rows give 496. The bar starts at the header, and row i hangs 124 * (i + 1) below
        // it, so the last milestone stands at the bar's end.
        var length = RowPitch * rows.Length;
        var track = Area(WideContentWidth, length + 100,
            new Node("",
                    ProgressBar(length + 14, gold: true).Turned(-90).At(BarX, -length / 2).Holding(out Slider bar),
                    Well(RowWidth, 76,
                        Text("Videos watched", Styles.Heading.Sized(28).Left(280)).At(-228, 0),
                        Text("", Styles.Heading.Sized(34)).Holding(out Label total).At(160, 0)).At(35, -14),
                    new Node("", Sprite.Of("art/ui/round-teal", 0.7f), Icon("video", 36)).At(BarX, -4))
                .AddAll(rows.Select((row, i) => row.At(35, -RowPitch * (i + 1))))
                .At(0, length / 2 + 16));

        var limit = Well(WideContentWidth - 40, 100,
            Icon("clock", 64).At(-222, 0),
            Text("That's all for today!", Styles.Heading.Sized(25).Left(260)).At(-176, 16),
            Text("More videos in", Styles.Small.Left(260)).At(-176, -17),
            Text("", Styles.Heading.Sized(34)).Holding(out Label time).At(178, 0)).Hidden();
        // Must be set before the watch button is made, because Form._WatchVideo is bound to the
        // form at once, not on the press.
        Form = new FormWatchAds(time) { arrGift = gifts, objTime = limit, txtProcessAll = total, imgProcess = bar };
        // The button and the limit's notice share one area, so an empty node takes the button's
        // place while the notice is shown.
        var watch = Either(() => limit.IsShown, new Node(), VideoButton("Watch", Form._WatchVideo).Pulsing(1.04f));

        frame.AddPages(Popup(Pages.Videos, "Watch & Win", frame.Buttons.CloseMenu,
                Column(8, Banner(), track), Area(360, 110, watch, limit))
            .WithBalance().With(Form));
        var badge = CornerBadge().Called("VideoBadge");
        // One unclaimed open gift is enough to light the badge.
        Button = IconButton("Videos", "video", () => frame.Controller.ShowPage(Pages.Videos))
            .Add(Either(() => Array.Exists(gifts, gift => gift.IsOpen), badge, new Node()));
    }

    public FormWatchAds Form { get; }

    /// <summary>Opens the screen; its badge is lit while a gift waits.</summary>
    public Node Button { get; }

    /// <summary>
    /// The number left is held at 0 when the count passes the daily limit.
    /// </summary>
    private static Node Banner() => NightWell(WideContentWidth, 170,
        Glow(180, Palette.Teal).At(-196, 0),
        Icon("gems-pile", 128).At(-196, 0).Bobbing(),
        Sparkles(170, 130).At(-196, 0),
        Text($"{FormWatchAds.FewestGems} to {FormWatchAds.MostGems} gems", Styles.Title.Sized(44)).At(78, 42),
        Text("for every video", Styles.Light.Sized(26)).At(78, -4),
        Text("Left today:", Styles.Light.Sized(22) with { Colour = Palette.LanternLight }).At(58, -46),
        Number(() => Math.Max(FormWatchAds.DailyLimit - FormWatchAds.CountWatchAds, 0), Styles.Light.Sized(24).Left(60))
            .At(128, -46));

    private static Node Milestone(int id, int videos, string icon, DataReward gift)
    {
        // The claim button's lambda needs the item, and the item needs the node with that button,
        // so it is filled in last.
        ItemFormWatchAds slot = null!;
        var locked = new Node("Locked",
            Icon(icon, 92).At(-200, 4),
            Well(136, 60, Text("", Styles.Heading.Sized(26).Within(116)).Holding(out Label count)).At(176, 3));
        var open = new Node("Open",
            Card(RowWidth, RowHeight, Tone.Gold),
            Glow(150).At(-200, 4),
            Icon(icon, 98).Swinging(7, 0.7f).At(-200, 4),
            Kit.Button("Claim", () => slot._GetGift(), width: 144, height: 66).Called($"Claim {videos}").Pulsing().At(176, 4));
        var claimed = new Node("Claimed",
            Card(RowWidth, RowHeight, Tone.Grey), Icon(icon, 92).Faded(0.4f).At(-200, 4), Icon("tick", 64).At(176, 4));
        // Rows are placed 35 to the right, so this offset is taken back to put the badge on the
        // bar.
        var mark = new Node().At(BarX - 35, 0);
        // Starts locked, with the open and claimed looks hidden. The prizes lie above all three
        // looks and stay visible throughout. The badge is teal while the gift is locked and green
        // in both later states.
        var row = Card(RowWidth, RowHeight, locked, open.Hidden(), claimed.Hidden(),
            Row(14, [.. gift.arrRewardItem.Select(Prize)]).At(-22, 5),
            mark.Add(Either(() => locked.IsShown, Badge($"{videos}", Tone.Teal, 54), Badge($"{videos}", Tone.Green, 54))));
        slot = new ItemFormWatchAds(id, videos, gift)
        {
            imgGift = locked,
            btnClick = open,
            objSelected = claimed,
            txtCountVideoNormal = count,
        };
        return row.With(slot);
    }

    /// <summary>
    /// The amount is written by RewardSlot, as its form depends on the slot.
    /// </summary>
    private static Node Prize(RewardItem item) => Area(64, 96,
        Icon(RewardPopup.Icons[item.Slot], 60).At(0, 14),
        Text(RewardSlot.Shown(item.Slot, item.value), Styles.Heading.Sized(23))
            .At(0, -31));
}
