/*
 * Builds the screens for a won and a lost level. Parts that should appear later are created
 * hidden, collected through out parameters and handed to an AnimationManager as a CompletionScreen
 * or a GameOverScreen. That manager can only be made after the nodes, so the buttons reach it
 * through a captured variable assigned before the page is returned. Small helpers at the end build
 * the stars, the bonus row, the video multiplier and the cheering babies.
 */
using static Kelvo.Scenes.Kit;

namespace Kelvo.Scenes;

/// <summary>The two screens on which a level ends.</summary>
public static class ResultPages
{
    /// <summary>
    /// Height of the ribbon, from which the glow, fireworks, heroes and panel are placed too.
    /// Unrolling starts the whole group at -268 - 40 = -308, which puts the ribbon at -40, near the
    /// middle, and then brings it up to 268.
    /// </summary>
    private const float RibbonY = 268;

    public static Node Complete(Node cover, Node giftBox)
    {
        AnimationManager menu = null!;
        var logo = new Rig("win-title");
        // Position, size and tilt of each star, from left to right. The middle one is larger,
        // higher and upright, and the outer two lean in opposite directions.
        Node[] stars = [Star(-150, 62, 122, 14), Star(0, 96, 164, 0), Star(150, 62, 122, -14)];
        // Several parts share a place and take turns: the hidden score lies over the level number,
        // the bonus row over the rescue counter, and the side buttons over the closing words.
        // Either swaps the last two pairs by watching whether the hidden part is shown. Each
        // watched part must come earlier in the list than the Either that reads it, since its
        // variable is assigned there.
        var panel = Panel(564, 638,
            new Node("Stars", stars).Ordered(Orders.Pages + 1).At(0, 86),
            Sparkles(470, 190).At(0, 170).Hidden().As(out var shine),
            Counters.Of(Game.Counter.Level, Styles.Figure).At(0, 36).As(out var level),
            Text("0", Styles.Figure.Within(480)).Holding(out Label score).PoppingIn().At(0, 36).Hidden(),
            Divider().At(0, -10),
            Well(280, 80).At(0, -78),
            Bonus(out var bonus).At(0, -78).As(out var bonusRow),
            Either(() => bonusRow.IsShown, new Node(), Counters.Rescued()).At(0, -78),
            Multiplier(out var factor).At(191, -78).As(out var multiplier),
            new Node("",
                    PausePage.Captioned("Replay", RoundButton("Replay", "replay", () => menu.PlayAgain())).At(-180, 0),
                    PausePage.Captioned("Home", RoundButton("Home", "home", () => menu.Home(), Tone.Red)).At(180, 0))
                .PoppingIn().At(0, -210).Hidden().As(out var sideButtons),
            Either(() => sideButtons.IsShown, new Node(), Text("Well done!\nThe babies are safe.").PoppingIn(2.2f)).At(0, -200),
            Button("Next", () => menu.Next(), width: 232).PoppingIn().At(0, -194).Hidden().As(out var next));
        // The panel hangs 319 below the Scroll node, half its height of 638, so its top edge lies
        // on that node's origin and scaling in Y unrolls it downwards from the ribbon. Unrolling
        // finds the node by the name Scroll, so the two must match. The audience and the gift box
        // stay outside Reveal and do not ride up with it.
        var window = new Node("",
            Glow(1500, Colour.Hex(0x9A2C8C).Faded(0.75f)).At(0, RibbonY),
            new Node("Reveal",
                new Node("Fireworks", Bangs()).With(logo).At(0, RibbonY),
                WornHero.Build("Celeb").Scaled(-1.6f, 1.6f).At(-136, RibbonY - 8),
                WornHero.Build("Celeb", partner: true).Scaled(1.6f).At(136, RibbonY - 8),
                new Node("Scroll", panel.At(0, -319)).At(0, RibbonY - 2),
                Ribbon("Level Complete!").At(0, RibbonY),
                Confetti().At(0, RibbonY)).With(ClipPlayer.Once(Unrolling())),
            Audience().At(0, -588),
            giftBox.At(0, -506));
        // Stars receives the first child of each star, which is the lit one that Star hides; the
        // empty star behind it stays in view. A change to the order of children in Star would
        // break this.
        menu = new AnimationManager
        {
            LoadingCover = cover,
            Completion = new CompletionScreen
            {
                logo = logo,
                Stars = [.. stars.Select(star => star.Children[0])],
                Shine = shine,
                Heading = level,
                Score = score,
                BonusRow = bonusRow,
                Bonus = bonus,
                Multiplier = multiplier,
                Factor = factor,
                SideButtons = sideButtons,
                NextButton = next,
            },
        };
        return Page(Pages.MenuComplete, window).With(Scenery(Colour.Hex(0xF0A8E0)), menu);
    }

    public static Node GameOver(Node cover)
    {
        AnimationManager menu = null!;
        var icon = new Rig("lose-icon");
        // Both buttons start hidden and go to GameOverScreen below. The clip cuts the icon's rig
        // to the box from -240, -20 to 240, 262.
        var window = Window("Level Failed", null,
            Stage(ContentWidth, 290,
                Glow(280, Palette.LanternLight).At(0, 130),
                new Node("", new Node().With(icon).At(0, -6)) { Clip = new Rect(-240, -20, 240, 262) }),
            Area(ContentWidth, 70,
                Text("The cat kept the babies this time.\nYou can still save them!").PoppingIn(0.8f)),
            Area(ContentWidth, 80, Row(14,
                Well(236, 80, Counters.Rescued(34)),
                Well(236, 80, Icon("heart", 60).At(-46, 0), Counters.Of(Game.Counter.Lives, Styles.Figure.Sized(34)).At(30, 0)))
                .PoppingIn(1.6f)),
            Area(ContentWidth, 124,
                Button("Try again", () => menu.PlayAgain(), width: 310).PoppingIn().At(-70, 14).Hidden().As(out var again),
                PausePage.Captioned("Home", RoundButton("Home", "home", () => menu.Home(), Tone.Red))
                    .PoppingIn().At(170, 0).Hidden().As(out var home)));
        // The window is measured before the mourners are added, since arguments are evaluated
        // before the call, so they do not count towards its height. A top edge at 300 puts them at
        // 330.
        window.Add(new Node("Mourners",
                WornHero.Build("Lose").Scaled(1.3f).At(-76, 0),
                new Node().With(new Rig("companion", Pitpul.Lose_loop)).Scaled(1.5f).At(116, 0))
            .At(0, Footprint.Of(window).Top + 30).As(out var mourners));
        // Add has to come first: only then do they have siblings to be placed ahead of.
        mourners.SiblingIndex = 0;
        menu = new AnimationManager { LoadingCover = cover, GameOver = new GameOverScreen(icon, [again, home]) };
        return Page(Pages.MenuGameOver, window.At(0, -110)).With(Scenery(Colour.Hex(0x98A0D0)), menu);
    }

    /// <summary>The level's empty scenery, in a shade of the mood, which takes the stage out of sight.</summary>
    private static Sprite Scenery(Colour shade) => new(Backgrounds.Picture(chagelevelgb.Number)) { Tint = shade };

    /// <summary>The ribbon has the middle of the screen to itself, then rises as the panel unrolls from it.</summary>
    private static Animation Unrolling() => new Animation("unroll", 2.1f)
        .Track(Channel.Y, (0, -RibbonY - 40), (1.3f, -RibbonY - 40, Ease.InOutCubic), (2, 0))
        .Track("Scroll", Channel.ScaleY, (0, 0), (1.5f, 0, Ease.OutBack), (2.1f, 1));

    /// <summary>The sound of the fireworks, which dies away after the first few seconds.</summary>
    private static Node Bangs() => new Node(effectsound.Display)
        .With(new OwnSound(new Sound("audio/effects/firework_burst")), new effectsound(), new AutoDestroy());

    /// <summary>An empty star whose first child is the lit one.</summary>
    private static Node Star(float x, float y, float size, float degrees)
    {
        var landing = new Animation("land", 0.45f)
            .Track(Channel.Scale, (0, 2.6f, Ease.InQuad), (0.2f, 0.9f, Ease.OutBack), (0.45f, 1))
            .Track(Channel.Alpha, (0, 0, Ease.OutQuad), (0.15f, 1));
        // The delay of 0.2 seconds matches the landing above, where the star has shrunk from 2.6
        // to 0.9 and hits the panel. Change the two together.
        var sparks = new Particles("art/effects/star")
        {
            Count = 14,
            Delay = 0.2f,
            Speed = (260, 520),
            Drag = 3,
            Size = (0.5f, 1),
            Spin = (-300, 300),
            Colours = [Palette.Gold, Palette.Lantern],
        };
        // The tilt is on the outer node, so the empty and the lit star turn as one. The empty star
        // is fitted to 94% of the size, which lets the lit one cover it.
        return new Node("", new Node("Lit", Icon("star", size).With(ClipPlayer.Once(landing)), new Node().With(sparks)).Hidden())
            .With(new Sprite(IconOf("star-empty")) { Fit = new Vector2(size * 0.94f) }).Turned(degrees).At(x, y);
    }

    private static Node Bonus(out Label amount) => Area(280, 80,
            Text("Bonus", Styles.Heading with { Colour = Palette.Brown, Size = 28 }).At(-74, 0),
            Icon("gem", 54).At(6, 0),
            Text("+", Styles.Gems).At(50, 0),
            Text("", Styles.Gems.Left(66)).Holding(out amount).With(new CoinBonusScript()).At(64, 0))
        .Called("Bonus").PoppingIn().Hidden();

    /// <summary>
    /// Stands clear of the row beside it: at x 191 and 84 wide it begins at 149, while the well of
    /// 280 ends at 140.
    /// </summary>
    private static Node Multiplier(out Label factor) => Area(84, 84,
            Sprite.Of("art/ui/round-teal", 0.9f),
            Icon("video", 36).At(0, 13),
            Text("", Styles.On(Tone.Teal, 25)).Holding(out factor).At(0, -15))
        .Multiplying().PoppingIn().Hidden();

    private static Node Audience() => new("Audience",
        Glow(520, Palette.Lantern.Faded(0.4f)).Scaled(1.3f, 0.4f).At(0, 20),
        Baby("blue", -256, 0), Baby("red", -148, 0.2f), Baby("green", 148, 0.5f), Baby("pink", 256, 0.3f),
        new Node().With(new Rig("companion", "Celeb")).Scaled(1.6f).PoppingIn(0.2f));

    private static Node Baby(string colour, float x, float phase)
    {
        // The phase keeps the babies out of step. It moves the start of the animation and also
        // goes into PoppingIn, which gets 0.3 for blue, 0.5 for red, 0.6 for pink and 0.8 for
        // green.
        var rig = new Rig("baby", "win", colour);
        rig.Seek(phase);
        return new Node().With(rig).Scaled(1.5f).PoppingIn(0.3f + phase).At(x, 0);
    }
}
