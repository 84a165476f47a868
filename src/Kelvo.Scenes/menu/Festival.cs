namespace Kelvo.Scenes;

/// <summary>The lantern festival behind the title: the lakeside by night, fireworks, butterflies and the whole cast.</summary>
internal static class Festival
{
    private const int Order = -10;

    /// <summary>How far above the view's foot the cast stands.</summary>
    private const float DeckHeight = 300;

    public static Node Build(Node heroes)
    {
        var lakeside = App.Current.View.Backdrop = Backgrounds.Picture(1);
        var deck = Kit.Screen.Bottom + DeckHeight;
        return Canvas.Create("Festival", Order).With(new CameraX { OrthoSize = true }).Add(
            Sprite.Of(lakeside).At(0, deck + 500),
            new Node("Fireworks").With(new FireworkShow(new Rect(-320, deck + 420, 320, Kit.Screen.Top - 130))),
            new Node(effectsound.Fountain).With(new OwnSound(new Sound("audio/effects/firework_burst")), new effectsound()),
            SkyLanterns().At(0, deck + 330),
            Kit.HangingLantern(3.3f).Scaled(1.25f).At(-318, Kit.Screen.Top - 92),
            Kit.HangingLantern(2.8f).Scaled(1.25f).At(318, Kit.Screen.Top - 92),
            new Node("Butterflies", Butterfly(-420, 40, 0.8f), Butterfly(-60, 0, 0.6f), Butterfly(240, 120, 0.7f))
                .At(0, deck + 340),
            Cast(heroes).At(0, deck));
    }

    private static Node Cast(Node heroes) => new("Cast",
        Kit.Glow(700, Palette.Lantern).Faded(0.3f).Scaled(1, 0.6f).At(0, 70),
        Actor("cat", "taunt", 262, 14, 0.88f),
        Actor("companion", "Idle", -280, 0, 1.35f),
        heroes.Add(WardrobeHint().At(-10, MenuScene.IsTall ? 250 : 290)).With(new IphoneX()),
        Plaything(BallColor.red).At(-236, -50),
        Plaything(BallColor.blue).At(240, -48),
        Baby("win", -308, -116, "blue"),
        Baby("idle", -236, -152, "yellow"),
        Baby("eat", 240, -152, "green"),
        Baby("win", 306, -112, "pink"));

    /// <summary>Says for a few seconds that the heroes can be pressed.</summary>
    private static Node WardrobeHint()
    {
        var speak = new Animation("speak", 5)
            .Track(Channel.Scale, (0, 0), (1, 0, Ease.OutBack), (1.3f, 1), (4.6f, 1, Ease.InBack), (4.9f, 0))
            .Raising(nameof(SoundParticle.Stop), 1);
        return Kit.Speech(330, 92, -70, Kit.Text("Click us to dress up!", Styles.Heading.Sized(24)))
            .With(ClipPlayer.Once(speak), new SoundParticle(), new AutoDestroy());
    }

    /// <summary>A bubble that a baby keeps in the air; it changes its colour now and then.</summary>
    private static Node Plaything(BallColor first) => Sprite.Of(BallPictures.Still(first), 0.36f).Bobbing(16, 1.1f)
        .With(new BallScript([.. Enumerable.Range(1, 6).Select(kind => BallPictures.Still((BallColor)kind))]));

    private static Node Actor(string rig, string animation, float x, float y, float scale) =>
        new Node(rig).With(new Rig(rig, animation)).At(x, y).Scaled(scale);

    /// <summary>A baby that takes up its pastime in its own time, out of step with the others.</summary>
    private static Node Baby(string pastime, float x, float y, string skin)
    {
        var rig = new Rig("baby", skin: skin);
        return new Node("baby").With(rig, new rand_ani(rig, pastime)).At(x, y).Scaled(1.3f);
    }

    private static Node Butterfly(float x, float y, float scale) =>
        new Node("Butterfly").With(new Rig("butterfly"), new buom()).At(x, y).Scaled(scale).Turned(-50);

    private static Node SkyLanterns() => new Node("SkyLanterns").With(new Particles("art/scenery/sky/lantern")
    {
        Count = 12,
        Loops = true,
        Area = new Vector2(760, 160),
        Life = (14, 22),
        Speed = (22, 40),
        Direction = (82, 98),
        Size = (0.5f, 1.1f),
        EndScale = 0.5f,
        Sway = 10,
        Fade = (0.08f, 0.3f),
    });
}
