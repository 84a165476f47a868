/*
 * Builds the page shown before a level and refreshes it each time it appears. Build lays out the
 * nodes once with empty labels, an empty postcard and an empty booster holder, and gives them to
 * this component. OnShow then fills them from the current level, while the AnimationManager on the
 * same page handles the buttons, the stars and the hint.
 */
namespace Kelvo.Scenes;

/// <summary>The page before a level: its place, its stars, the babies to rescue and the boosters on offer.</summary>
internal sealed class LevelStartPage(Label title, Sprite postcard, Label babies, Node boosters) : Component
{
    private const float PostcardHeight = 250;

    public static Node Build(Node loadingCover)
    {
        var menu = new AnimationManager { LoadingCover = loadingCover };
        Node[] stars = [Star(-1), Star(0), Star(1)];
        var postcard = new Sprite();
        var hint = new Node("Hint").With(new Rig("hand", "tap")).At(96, -12).Hidden();

        var page = Kit.Popup(Pages.MenuPlay, "Level", menu.CloseMenuPlay,
            Kit.Area(Kit.ContentWidth, PostcardHeight + 50,
                new Node().With(postcard).At(0, 25), BestScore().At(0, 142),
                new Node("Stars", stars).At(0, -94)),
            Kit.Text("Rescue the baby mice!", Styles.Heading),
            Kit.Row(18,
                Kit.Well(186, 116,
                    Kit.Icon("baby", 80).At(-40, 0), Kit.Text("", Styles.Heading.Sized(44)).At(42, 0).Holding(out Label babies)),
                Kit.Well(280, 116, Kit.Text("Boosters", Styles.Small).At(0, 36), new Node().At(0, -15).As(out var boosters))),
            Kit.Area(Kit.ContentWidth, 116,
                WalletBar.Heart(80).At(-196, 2),
                Kit.Button("Play", menu.Play, width: 290, height: 104).Pulsing(1.04f),
                hint));

        // Only the lit stars are handed over, from left to right; the empty ones under them stay
        // in view.
        menu.StarMarks = [.. stars.Select(star => star.Named("Won"))];
        menu.Hint = hint;
        return page.With(menu, new LevelStartPage(page.Named("Title").Get<Label>(), postcard, babies, boosters));
    }

    protected override void OnShow()
    {
        var level = game_controller.current.current_level;
        title.Text = $"Level {level}";
        // Sections count from 1. Taking 1 off first keeps the last level of a section inside it:
        // with 20 levels to a gate, level 20 gives 1 and level 21 gives 2.
        var section = (level - 1) / game_controller.LevelsPerGate + 1;
        postcard.Picture = Backgrounds.Postcard(section, Kit.ContentWidth, PostcardHeight);
        babies.Text = $"{LevelData.target_num}";
        foreach (var earlier in boosters.Children)
            earlier.DestroyNow();
        // Negative entries are skipped, since the rest serve as indexes into BoosterBar.Boosters.
        // Repeats are dropped and the order is fixed, so 3, -1, 0, 3 becomes 0, 3. The icons of
        // the previous showing were removed just above, or they would pile up.
        var offered = LevelData.Boost.Where(button => button >= 0).Distinct().Order();
        boosters.Add(Kit.Row(5, [.. offered.Select(button => Offered(BoosterBar.Boosters[button]))]));
    }

    /// <summary>An offered booster's icon. It is used in the level, so a tap here only says what it is.</summary>
    private static Node Offered(BoostType boost) => BoostOffers.Icon(boost, 58)
        .Pressable($"About {boost}", () => ShortNotice.Say(string.Format(AnimationManager.UsedInTheLevel, BoostOffers.All[boost].Title)));

    private static Node BestScore() => new Node("BestScore",
            Kit.Caption("", 290, 23),
            Kit.Text("Best score", Styles.On(Tone.Red, 22)).At(-58, 0),
            Kit.Text("", Styles.On(Tone.Red, 26).Within(112) with { Colour = Palette.Gold }).At(70, 0).Holding(out Label score))
        .With(new Offlineleadboard(score));

    /// <summary>
    /// The place is -1, 0 or 1 and sets everything: x is -108, 0 or 108, the tilt 14, 0 or -14, and
    /// PoppingIn gets 0.21, 0.35 or 0.49, which staggers the stars from left to right.
    /// </summary>
    private static Node Star(int place) =>
        new Node("", Kit.Icon("star-empty"), Kit.Icon("star").Called("Won").PoppingIn(0.35f + 0.14f * place))
            .At(108 * place, place == 0 ? 0 : -8).Scaled(place == 0 ? 1.16f : 0.92f).Turned(-14 * place);
}
