/*
 * Composes the looks of the area clears from flares, which animate one picture, and particles,
 * which scatter many. Sun, Bamboo and Rainbow wrap their components in a node through AreaClear,
 * while the methods that return component arrays leave the node to their caller. Each call makes
 * new components, so no two effects share one. Delays and lives are set against each other within
 * an effect, so changing one duration can open a gap before the next layer.
 */
namespace Kelvo.Scenes;

// The area clears. Each covers about the area that it clears.
public static partial class Effects
{
    private static readonly Colour Ember = Colour.Hex(0xFF7A2A);

    private static Component[] Flames() =>
    [
        new Particles(Art("flame"))
        {
            Count = 1,
            Area = new Vector2(30),
            Direction = (70, 110),
            Speed = (20, 90),
            Life = (0.4f, 0.75f),
            Size = (0.9f, 1.5f),
            EndScale = 0.3f,
            Fade = (0.1f, 0.15f),
        },
        new Particles(Art("dot")) { Count = 2, Direction = (50, 130), Life = (0.5f, 0.9f), Colours = [Ember, Hue.Gold.Light] },
    ];

    /// <summary>
    /// The additive flare starts at 0.22 seconds and size 1.3, just before the first ends at 0.3
    /// seconds and 1.35, so the two read as one swelling fireball.
    /// </summary>
    private static Component[] FireBlast() =>
    [
        new Flare(Art("fireball"), 0.3f) { Size = (0.3f, 1.35f), Turn = 25, Fade = (0, 0.2f) },
        new Flare(Art("fireball"), 0.3f) { Delay = 0.22f, Size = (1.3f, 1.6f), Turn = 20, Tint = Ember, Additive = true },
        Ring(Hue.Gold.Full, 2.9f, 0.3f),
        new Particles(Art("flame"))
        {
            Count = 12,
            Speed = (420, 640),
            Drag = 4.5f,
            Gravity = -120,
            Life = (0.5f, 0.8f),
            Size = (0.7f, 1),
            EndScale = 0.4f,
        },
        Embers(16, 700, Ember, Hue.Gold.Light),
    ];

    /// <summary>
    /// The size scales the rays, the burst and the ring together, so 2 gives end sizes of 1.4 and 2
    /// and a ring of 3.2. The embers keep their count and speed at any size.
    /// </summary>
    private static Node Sun(float size) => AreaClear("sun", "sun_burst", 1.1f,
        new Flare(Art("rays"), 0.8f) { Size = (0.2f, 0.7f * size), Turn = -50, Tint = Hue.Gold.Light },
        new Flare(Art("sunburst"), 0.6f) { Size = (0.2f, size), Turn = 60, Fade = (0, 0.3f) },
        Ring(Hue.Gold.Light, 1.6f * size, 0.45f),
        Embers(12, 520, Hue.Gold.Light, Colour.White));

    // Three units tall, round its middle.
    private static Node Bamboo()
    {
        // The stalk has a node of its own because it sits 155 below the middle, while the leaves
        // spread round the middle over 300 units, nearly the full height. It starts wide and
        // nearly flat and stretches upwards.
        var stalk = new Node("stalk").At(0, -155).With(
            new Flare(Art("bamboo"), 0.75f) { Stretch = (new(1.6f, 0.1f), new(1.2f, 1.02f)), Fade = (0, 0.35f) },
            Glow(Hue.Of(1).Light, 1.5f));
        var leaves = new Particles(Art("leaf"))
        {
            Count = 16,
            Area = new Vector2(40, 300),
            Delay = 0.1f,
            Duration = 0.3f,
            Speed = (80, 260),
            Drag = 3,
            Gravity = 160,
            Life = (0.6f, 1),
            Size = (0.7f, 1.1f),
            Spin = (-260, 260),
        };
        return AreaClear("bamboo", "tree_grow", 1.5f, leaves, new Rooted(height: 3)).Add(stalk);
    }

    // The row's middle may lie anywhere, so the water runs a whole view's width each way.
    private static Component[] Wave() =>
    [
        new Flare(Art("stream"), 0.7f) { Stretch = (new(0.1f, 1.3f), new(2, 0.7f)), Fade = (0, 0.4f) },
        Crest(1),
        Crest(-1),
        new Particles(Art("droplet"))
        {
            Count = 36,
            Area = new Vector2(1300, 20),
            Delay = 0.08f,
            Duration = 0.3f,
            Direction = (60, 120),
            Speed = (160, 360),
            Gravity = 1000,
            Size = (0.6f, 1),
        },
        .. Splash(),
    ];

    /// <summary>
    /// The side, 1 or -1, flips both the stretch and the path, so one picture serves as a pair of
    /// mirrored crests that run 780 units apart from the middle at an even pace.
    /// </summary>
    private static Flare Crest(float side) => new(Art("wave"), 0.7f)
    {
        Stretch = (new(side * 0.5f, 0.8f), new(side * 1.3f, 1.3f)),
        Path = (Vector2.Zero, new(side * 780, 6)),
        Ease = Ease.Linear,
        Fade = (0, 0.1f),
    };

    private static Component[] Splash() => [Debris(Art("droplet"), 4)];

    /// <summary>
    /// Both looks are passed as functions, so their components are built only when SpacedOut calls
    /// for them.
    /// </summary>
    private static Node Rainbow() => AreaClear("rainbow", "rainbow", 1.3f,
        new SpacedOut(RainbowRing, () => [Confetti(8, 420)]) { Room = new(1.5f), Frames = 30 });

    /// <summary>
    /// The second ring starts 0.1 seconds late, grows wider and outlasts the first, ending at 0.7
    /// seconds against 0.5, so the burst seems to travel outwards.
    /// </summary>
    private static Component[] RainbowRing() =>
    [
        new Flare(Art("rainbow-ring"), 0.5f) { Size = (0.2f, 1.5f), Fade = (0, 0.4f) },
        new Flare(Art("rainbow-ring"), 0.6f) { Delay = 0.1f, Size = (0.4f, 2.3f), Fade = (0.2f, 0.8f), Additive = true },
        new Flare(Art("flash"), 0.35f) { Size = (0.6f, 1.8f), Turn = 30, Additive = true },
        Confetti(20, 620),
    ];

    /// <summary>
    /// The speed given is the fastest; the slowest ember has half of it, so 700 means 350 to 700.
    /// </summary>
    private static Particles Embers(int count, float speed, params Colour[] colours) => new(Art("spark"), Art("dot"))
    {
        Count = count,
        Speed = (speed / 2, speed),
        Drag = 3.5f,
        Gravity = 160,
        Life = (0.6f, 1),
        EndScale = 0.3f,
        Colours = colours,
    };
}
