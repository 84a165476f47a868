/*
 * Builds the level's banners as node trees that are moved by clips. The passing banners share one
 * path: Banner lays an actor and some text on a Band, adds a one-shot clip and a banner_animation,
 * and hides the result. Crossing gives them their common movement, and its tracks find the parts
 * by node name, so "Cloth" and "Cast" must stay as Band names them. The lost banner puts the same
 * band on a page that leads on to the game-over screen, while the praise has no band and waits for
 * ComboCue to show it.
 */
using static Kelvo.Scenes.Kit;

namespace Kelvo.Scenes;

/// <summary>The banners that cross a level. Each is hidden until the rules show it.</summary>
public static class Banners
{
    private const float BandHeight = 150;

    private static readonly TextStyle Headline = Styles.Title.Sized(66).Within(470);

    /// <summary>
    /// The curve rises by 1 from its ends to its middle, which bends the headline into an arch once
    /// CurveScale enlarges it.
    /// </summary>
    private static readonly Curve Arch = new((0, -0.7f, Ease.OutQuad), (0.5f, 0.3f, Ease.InQuad), (1, -0.7f));

    private static readonly string[] Praises = ["Great!", "Perfect!", "Awesome!", "Amazing!", "Fantastic!", "Brilliant!"];

    public static Node ReadyGo()
    {
        // "Ready" shrinks from 0.62 s to 0.76 s and "Go" grows from 0.72 s, so they overlap for
        // 0.04 s. Both tracks rely on the names given to the texts below.
        var clip = Crossing(1.3f).Raising(nameof(banner_animation.hideReadyGo), 1.3f)
            .Track("Ready", Channel.Scale, (0, 1), (0.62f, 1, Ease.InBack), (0.76f, 0))
            .Track("Go", Channel.Scale, (0, 0), (0.72f, 0, Ease.OutBack), (0.92f, 1));
        return Banner("ReadyGo", clip, Placed(WornHero.Build("Wave"), 1.1f),
            Text("Ready?", Headline.Sized(78)).Called("Ready"), Text("Go!", Headline.Sized(104)).Called("Go"));
    }

    public static Node TenMovesLeft() => Banner("PreOutOfMoves", Passing(1.6f),
        Actor("companion", "Idle_worry", 1.5f), Text("Aim well!", Headline).At(0, 18),
        Text("Only a few bubbles are left", Styles.Light with { Size = 25, Outline = Palette.Wine }).At(0, -38));

    public static Node Won() => Banner("PreComplete", Passing(2),
        Actor("baby", "win", 1.9f),
        Confetti().At(-80, BandHeight / 2 + 60),
        Text("All rescued!", Headline).With(new WarpTextExp { VertexCurve = Arch, CurveScale = 12 }),
        new Node(effectsound.Fountain).With(new OwnSound(new Sound("audio/effects/firework_launch")), new effectsound()),
        Effects.Firework(Palette.Gold).At(-250, 330),
        Effects.Firework(Palette.Festive[2], 0.3f).At(120, 420),
        Effects.Firework(Palette.Festive[3], 0.6f).At(-70, 240));

    /// <summary>The page on which the cat gloats, between giving up and the game-over screen.</summary>
    public static Node Lost()
    {
        var menu = new AnimationManager();
        // Hit is raised at 0.25 s, just after the cloth is open at 0.22 s and before the cat
        // arrives at 0.28 s. The clip must play once, as its finish is what opens the game-over
        // screen.
        var player = ClipPlayer.Once(Crossing(2).Raising(nameof(SoundParticle.Hit), 0.25f));
        player.Finished += _ => menu.ShowGameOver();
        var banner = Band(Actor("cat", "laugh", 1.25f), [Text("The cat wins!", Headline.Within(430)).At(20, 0)])
            .With(player, new SoundParticle());
        return Page(Pages.BannerOver, new Node("", banner)).With(menu);
    }

    /// <summary>A word of praise for each long run of matching shots, clear below the cheer for a rescue.</summary>
    public static Node Praise()
    {
        // The word is full size at 0.3 s, stays opaque until 1 s and has faded at 1.4 s. A value
        // of Perfect.Seconds below 1.4 would cut the fade short.
        var clip = new Animation("praise", Perfect.Seconds)
            .Track(Channel.Scale, (0, 0, Ease.OutBack), (0.3f, 1))
            .Track(Channel.Y, (0, 0, Ease.OutQuad), (1.4f, 50))
            .Track(Channel.Alpha, (0, 1), (1, 1), (1.4f, 0));
        var word = new Node("Perfect",
                Glow(340, Palette.Lantern), Sparkles(440, 150), Text("", Headline).Holding(out Label label))
            .With(new Perfect(label, Praises), ClipPlayer.Once(clip)).At(0, -225).Hidden();
        return new Node("Praise", word).With(new ComboCue(word));
    }

    private static Node Actor(string rig, string animation, float scale) =>
        Placed(new Node().With(new Rig(rig, animation)), scale);

    /// <summary>
    /// Stands the actor's origin 8 above the band's lower edge: -150 / 2 + 8 = -67.
    /// </summary>
    private static Node Placed(Node actor, float scale) => actor.Scaled(scale).At(-244, -BandHeight / 2 + 8);

    private static Node Banner(string name, Animation clip, Node actor, params Node[] content) =>
        Band(actor, content).Called(name).With(ClipPlayer.Once(clip), new banner_animation()).Hidden();

    /// <summary>A band across the view. A press on it is no shot.</summary>
    private static Node Band(Node actor, Node[] content) =>
        new Node("", Sprite.Of(Cloth()).Called("Cloth"), new Node("Cast", actor, new Node("", content).At(80, 0)))
            .With(new Control(Rect.Centred(740, BandHeight))).At(0, -70);

    /// <summary>
    /// Raises the hiding event at the very end, when the cloth is folded and the cast is out of
    /// view. A banner made from Crossing alone has to bring its own event.
    /// </summary>
    private static Animation Passing(float seconds) => Crossing(seconds).Raising(nameof(banner_animation.hideBaner), seconds);

    /// <summary>
    /// Enter, hold and leave, timed from both ends. With 2 seconds the cast arrives at 0.28 s and
    /// leaves from 1.8 s, while the cloth folds from 1.86 s. The length must be above 0.48 s, or
    /// the cast's keys would fall out of order.
    /// </summary>
    private static Animation Crossing(float seconds) => new Animation("cross", seconds)
        .Track("Cloth", Channel.ScaleY, (0, 0, Ease.OutBack), (0.22f, 1), (seconds - 0.14f, 1, Ease.InQuad), (seconds, 0))
        .Track("Cast", Channel.X, (0, -720, Ease.OutCubic), (0.28f, 0), (seconds - 0.2f, 0, Ease.InQuad), (seconds, 720));

    /// <summary>
    /// The bounds are 16 taller than the band, 8 on each side, which leaves room for the outer rim
    /// of 7.
    /// </summary>
    private static Picture Cloth() => Picture.Compose("banner cloth", Rect.Centred(740, BandHeight + 16), painter =>
    {
        const float Edge = BandHeight / 2;
        var cloth = Rect.Centred(740, BandHeight);
        painter.Box(cloth.Grown(7), Palette.Plum);
        painter.Box(cloth.Grown(4), Fill.Vertical(Edge, -Edge, Colour.Hex(0xFFF3B0), Palette.Gold, Colour.Hex(0xE08E1B)));
        painter.Box(cloth.Grown(-3), Fill.Vertical(Edge, -Edge, Colour.Hex(0xF4573F), Palette.Lacquer, Colour.Hex(0x9A152B)));
        // Keeps the waves inside the red field, which is inset by 3. The clip must be popped again
        // after the drawing.
        painter.PushClip(cloth.Grown(-3));
        painter.Draw("art/ui/panel-waves", new Vector2(0, -Edge + 36));
        painter.PopClip();
    });
}
