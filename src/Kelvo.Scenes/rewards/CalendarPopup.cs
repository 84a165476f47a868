/*
 * Builds the login calendar as a root node that holds the popup and the DailyGift component, so
 * the component stays outside the popup it opens. Build lays out a scrolling strip of days and
 * passes its parts to DailyGift, while Day makes the nodes for a day's states and gives them to a
 * CalendarDay. The gem amounts and boosters shown come from DailyGift.
 */
namespace Kelvo.Scenes;

/// <summary>The thirty-day login calendar.</summary>
public static class CalendarPopup
{
    private const float Width = Kit.WideContentWidth;
    private const int Rows = DailyGift.DaysPerColumn;

    private static readonly Vector2 Cell = new(160, 186);

    /// <summary>The calendar's node, which stays shown and opens the popup below it.</summary>
    public static Node Build()
    {
        var root = new Node("DailyGift");
        var days = new Node("GroupDay").AddAll(Enumerable.Range(1, DailyGift.Days).Select(Day));
        // Taking the offset as the content point at the middle of the view, the limits leave 8
        // units beyond the first and last columns: the view reaches Width / 2 - 6 to each side,
        // against the 14 used here. Days / Rows is an integer division, so the range relies on
        // Days being a multiple of Rows.
        var scroll = new ScrollView(Rect.Centred(Width - 12, Rows * Cell.Y + 20), days)
        {
            Horizontal = true,
            Least = Width / 2 - 14,
            Most = DailyGift.Days / Rows * Cell.X - Width / 2 + 14,
        };
        scroll.Offset = scroll.Least;

        // Made before the popup, which takes claim.Dismiss as its close action. The node's
        // Interactable flag picks between the button and the text. The button looks up DailyGift
        // at the click, since it is attached to the root last.
        var claim = new Node();
        claim.Add(Kit.Either(() => claim.Interactable,
            Kit.Button("Claim", () => root.Get<DailyGift>().GetGift(), width: 250).Pulsing(),
            Kit.Text("Come back\ntomorrow!", Styles.Heading.Sized(27))));

        // Over the pages, which may open meanwhile, and under the reward popup.
        var popup = Kit.Dialog("Calendar", "Daily Gift", claim.Dismiss,
            Kit.Text("A gift for every day that you play!"),
            Kit.NightWell(Width, Rows * Cell.Y + 28,
                new Node("Days", days).With(scroll).WithScrollHints(scroll.Area.Width, scroll.Area.Height - 16)),
            Kit.Row(20,
                Kit.Well(300, 88,
                    Kit.Text("", Styles.Heading.Left(130)).At(-130, 0).Holding(out Label nextDay),
                    Kit.Icon("gem", 50).At(22, 0),
                    Kit.Text("", Styles.Amount.Sized(34).Left(84)).At(52, 0).Holding(out Label nextGems)),
                claim)).WithBalance();

        return root.Add(popup).With(new DetectFistTime(), new DailyGift
        {
            Popup = popup,
            scroll = scroll,
            GroupDay = days,
            NextDay = nextDay,
            NextCoins = nextGems,
            btnGet = claim,
            Dismiss = Kit.Dismiss,
        });
    }

    private static Node Day(int day)
    {
        // Days run down a column before starting the next. With 3 rows, for example, day 5 gives
        // column 1 and row 1, so its centre is at x = 1.5 * 160 = 240 and y = 0; row 0 lies one
        // cell higher.
        var (column, row) = Math.DivRem(day - 1, Rows);
        var (width, height) = (Cell.X - 6, Cell.Y - 4);
        // First among the children of the unclaimed card, so the gold stays behind the gifts and
        // the texts.
        var next = Kit.Card(width, height, Tone.Gold, Kit.Glow(170, Palette.Cream), Kit.Sparkles(120, 140));
        var gems = Kit.Text($"{DailyGift.GemsOf(day)}", Styles.Amount.Sized(30)).At(0, -56);
        var unclaimed = Kit.Card(width, height, next, Gifts(day), Title(day), gems);
        var claimed = Kit.Card(width, height, Tone.Grey, Gifts(day).Faded(0.35f), Title(day), Kit.Icon("tick", 76).At(0, -20));
        var shake = new Animation(CalendarDay.Shake, 0.9f)
            .Track(Channel.Rotation, (0, 0), (0.25f, -8), (0.4f, 8), (0.55f, -6), (0.7f, 4), (0.9f, 0))
            .Track(Channel.Scale, (0, 1), (0.3f, 1.1f), (0.9f, 1));
        // The extent is grown past the cell because the shake scales the 154 by 182 card up to
        // 1.1, about 169 by 200.
        return new Node($"Day {day}", unclaimed, claimed) { Extent = Rect.Centred(Cell.X, Cell.Y).Grown(20) }
            .At((column + 0.5f) * Cell.X, ((Rows - 1) / 2f - row) * Cell.Y)
            .With(new CalendarDay(unclaimed, claimed, next), new ClipPlayer(shake));
    }

    private static Node Title(int day) => Kit.Text($"Day {day}", Styles.Heading.Sized(24)).At(0, 62);

    private static Node Gifts(int day)
    {
        var boosters = DailyGift.BoostersOf(day);
        // Days 1 to 5 show one gem, 6 to 12 a few, 13 to 21 a pile and later days a bag. Icons
        // shrink as boosters are added, from 80 with none to 42 with three or more.
        var gems = day switch { < 6 => "gem", < 13 => "gems-few", < 22 => "gems-pile", _ => "gems-bag" };
        var size = boosters.Length switch { 0 => 80, 1 => 62, 2 => 44, _ => 42 };
        Node[] icons = [Kit.Icon(gems, size), .. boosters.Select(boost => BoostOffers.Icon(boost, size))];
        // Three boosters and the gems make four icons, which go two by two; other counts use 3.
        return Kit.Grid(icons.Length == 4 ? 2 : 3, size + 1, size - 2, icons).At(0, 4);
    }
}
