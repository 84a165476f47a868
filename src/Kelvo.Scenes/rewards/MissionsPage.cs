/*
 * Builds the daily missions page around one MissionManager, which is created first because the
 * rows, chests and arrows all refer to it. Row makes a card with an ItemMission, and Chest adds a
 * chest to the manager's moving strip and returns its MissionChest. AddTo hands these parts to the
 * manager, attaches it to the popup, and gives the opening button a badge that watches the same
 * manager.
 */
namespace Kelvo.Scenes;

/// <summary>The mission screen: the chests above, the missions below.</summary>
public static class MissionsPage
{
    private const int RowCount = 6;
    private const float Width = Kit.WideContentWidth;
    private const float ChestsHeight = 200;
    private const float RowHeight = 116;

    /// <summary>
    /// Ordered by chest id, which also indexes the manager's prizes, mission counts and strip
    /// places. A chest needs a second icon with the suffix "-open" for its claimed state.
    /// </summary>
    private static readonly string[] ChestIcons = ["chest-wood", "chest-jade", "chest-lacquer"];

    /// <summary>Adds the page to a scene, and answers the button that opens it.</summary>
    public static Node AddTo(SceneFrame frame)
    {
        var manager = new MissionManager();
        // The number of rows is fixed here, and the manager receives their ItemMission components
        // in the order in which they are listed.
        Node[] rows = [.. Enumerable.Range(0, RowCount).Select(_ => Row(manager))];
        var list = Kit.ScrollList(Width, 660, 4, rows).Holding(out ScrollView scroller);
        manager.lstitemsMission = [.. rows.Select(row => row.Get<ItemMission>())];
        manager.scrollItem = scroller;
        frame.AddPages(Kit.Popup(Pages.Missions, "Daily Missions", frame.Buttons.CloseMenu, Chests(manager), list)
            .WithBalance().With(manager));

        return Kit.IconButton("Missions", "missions", () => frame.Controller.ShowPage(Pages.Missions))
            .Badged(out var badge).With(new MissionBadge(manager, badge.Called("MissionBadge")));
    }

    /// <summary>
    /// The progress well, the claim button and the tick share one spot, as they stand for three
    /// states of a mission. The claim node starts empty and gets its button in the ItemMission
    /// initializer, because the button's lambda needs row, which is known only once the card is
    /// built.
    /// </summary>
    private static Node Row(MissionManager manager) => Kit.Card(Width, RowHeight,
            Kit.Well(96, 88).At(-234, 4),
            new Node("Reached", Kit.Card(Width, RowHeight, Tone.Gold), Kit.Glow(130, Palette.Cream).At(-234, 4))
                .As(out var reached),
            Kit.Icon("gem", 54).At(-234, 19),
            Kit.Text("", Styles.Amount.Sized(27) with { Outline = Colour.White }).At(-234, -22).Holding(out Label gems),
            Kit.Text("", Styles.Heading.Sized(23).Left(280) with { Wraps = true, Height = 56, LineSpacing = 1.05f })
                .At(-174, 20).Holding(out Label text),
            Kit.ProgressBar(270, 24).At(-40, -26).Holding(out Slider bar),
            Kit.Well(150, 60, Kit.Text("", Styles.Heading.Sized(25).Within(128) with { Colour = Palette.Brown }))
                .At(200, 4).As(out var inProgress).Holding(out Label progress),
            new Node().As(out var claim).At(200, 4),
            Kit.Icon("tick", 68).PoppingIn().Called("Claimed").At(200, 4).As(out var claimed))
        .As(out var row).With(new ItemMission
        {
            missionManager = manager,
            btnClaim = claim.Add(Kit.Button("Claim", () => row.Get<ItemMission>().OnClaim(), width: 156, height: 70).Pulsing()),
            btnInfor = inProgress,
            btnSuccess = claimed,
            txtInfor = text,
            txtProcess = progress,
            txtCoin = gems,
            Bar = bar,
            ReachedFrames = reached,
        });

    private static Node Chests(MissionManager manager)
    {
        manager.objGiftAlls = [.. ChestIcons.Select((icon, id) => Chest(manager, icon, id))];
        manager.btnPre = Arrow("Previous chest", manager.PreBtn, -1);
        manager.btnNext = Arrow("Next chest", manager.NextBtn, 1);
        // Clips the strip to 4 units inside the well on each side, so that chests other than the
        // one in view are cut off.
        var window = new Node("", manager.objMove) { Clip = Rect.Centred(Width - 8, ChestsHeight - 8) };
        return Kit.NightWell(Width, ChestsHeight, window, manager.btnPre, manager.btnNext);
    }

    private static MissionChest Chest(MissionManager manager, string icon, int id)
    {
        // The first chests, up to the length of ChestGems, pay gems; a later one shows its
        // possible boosters. OrBooster puts a slash before each icon and Skip(1) drops the first,
        // so prizes A, B and C read "A / B / C".
        var prize = id < MissionManager.ChestGems.Count
            ? Kit.Gems($"+{MissionManager.ChestGems[id]}", 32)
            : Kit.Row(2, [.. MissionManager.LastChestPrizes.SelectMany(OrBooster).Skip(1)]);
        var waiting = new Node("Waiting", Picture(icon), prize.At(84, -48));
        var claim = new Node("Ready",
            Kit.Rays(300).At(-140, 0),
            Picture(icon).Swinging(5, 0.7f),
            Kit.Button("Open", () => manager.OnClaimGiftAll(id), width: 170, height: 62).At(84, -50));
        var claimed = new Node("Opened", Picture(icon + "-open"), Kit.Icon("tick", 54).At(84, -48));

        // The chest sits at the negative of its strip place. Moving the strip to that place
        // therefore brings it to the middle: with a place of -500 the chest is at 500, and 500 -
        // 500 = 0.
        manager.objMove.Add(new Node(icon,
                Kit.Glow(260).Faded(0.5f).At(-140, 0), waiting, claim, claimed,
                Kit.Text($"Claim {MissionManager.MissionsFor(id)} missions", Styles.Light.Sized(27)).At(84, 58),
                Kit.ProgressBar(196, 32, gold: true).At(44, 12).Holding(out Slider bar),
                Kit.Text("", Styles.Light.Sized(27).Left(76) with { Rich = true }).At(150, 12).Holding(out Label count))
            .At(-MissionManager.StripPlaces[id]));
        // Here the claimable layer comes before the waiting one, unlike in the node above. All
        // three are nodes, so the compiler would not notice a swap.
        return new MissionChest(bar, count, claim, waiting, claimed);

        static Node Picture(string icon) => Kit.Icon(icon, 146).At(-140, 0);

        static Node[] OrBooster(BoostType boost) => [Kit.Text("/", Styles.Light.Sized(24)), BoostOffers.Icon(boost, 48)];
    }

    /// <summary>A pager's button, which turns grey while it is not interactable.</summary>
    private static Node Arrow(string name, Action onClick, int side)
    {
        // Created empty so that the condition below can read its Interactable flag. The "back"
        // picture is used as drawn on the left, where side is -1 and the scale 1, and mirrored on
        // the right by a scale of -1.
        var arrow = new Node().At(side * 258, 0);
        return arrow.Add(Kit.Either(() => arrow.Interactable, Look(Tone.Teal), Look(Tone.Grey).Faded(0.4f)).Scaled(-side, 1));

        Node Look(Tone tone) => Kit.RoundButton(name, "back", onClick, tone, 56);
    }
}
