/*
 * Builds the effects of single bubbles out of a few shared layers: flares that swell and fade
 * once, and particles thrown outwards. Effects.Build picks the private template for an id and
 * passes it the hue where the family has one, and the template hands its layers to Effect. Such a
 * node destroys itself after the seconds given there, so that time must outlast its longest layer,
 * delay included. The public templates go through Pooled instead and stay until their user takes
 * them away. The layer helpers at the end also serve the pickups and the spectacles.
 */
namespace Kelvo.Scenes;

// How single bubbles burst and change.
public static partial class Effects
{
    /// <summary>
    /// Tints the skull puff and the death effect, so a change here recolours both.
    /// </summary>
    private static readonly Colour Venom = Colour.Hex(0x7CFF5A);
    /// <summary>
    /// Shared by the drain pop and by the whirl and its streams.
    /// </summary>
    private static readonly Colour Dusk = Colour.Hex(0xA890FF);
    private static readonly Colour Frost = Colour.Hex(0xA8E8FC);

    /// <summary>The swirl round a bubble that takes another colour.</summary>
    public static Node ColourChange() => Pooled("colour change",
        Glow(Colour.White, 1.1f),
        new Flare(Art("swirl"), 0.5f) { Size = (0.5f, 0.95f), Turn = -260 },
        Sparks(Hue.Festive));

    /// <summary>The frost on a bubble that a booster makes harmless.</summary>
    public static Node Freeze() => Pooled("freeze",
        Ring(Frost, 0.9f),
        new Flare(Art("snowflake"), 0.9f) { Size = (0.2f, 1), Turn = 90 },
        Sparks(Frost, Colour.White));

    /// <summary>The flash of a spike bubble that switches on or off.</summary>
    public static Node SpikeSwitch() => Pooled("spike switch",
        new Flare(Art("flash"), 0.3f) { Size = (0.4f, 1), Turn = 25, Tint = Hue.Gold.Light },
        Ring(Hue.Gold.Full, 0.8f));

    /// <summary>What flies when the box over the queue's last bubble breaks.</summary>
    public static Node Splinters() => Pooled("splinters",
        Billow(8, Palette.Cream), Ring(Hue.Gold.Light, 1.2f), Debris(Art("chip"), 14, Palette.Lacquer, Palette.Gold));

    /// <summary>
    /// Makes new layers on each call, so it can be spread into a longer list, as in Lock, or handed
    /// to SpacedOut as a factory.
    /// </summary>
    private static Component[] Burst(Hue hue) =>
        [Glow(hue.Full, 1.3f), Ring(hue.Light, 0.85f), Debris(Art("shard"), 8, hue.Full, hue.Light), Sparks(hue.Light)];

    /// <summary>
    /// SpacedOut counts by node name, and the name is "pop" for every hue, so colours share one
    /// limit. After six full bursts within 20 frames, a seventh nearby throws only 6 shards. The
    /// sound sits outside SpacedOut and plays in both forms.
    /// </summary>
    private static Node Pop(Hue hue) => Effect("pop", "pop", 0.8f,
        new SpacedOut(() => Burst(hue), () => [Debris(Art("shard"), 6, hue.Full, hue.Light)]) { Most = 6, Frames = 20 });

    /// <summary>
    /// Falls have a name of their own, so they do not use up the room of the pops. The fifth within
    /// 20 frames gets 2 pieces and no glow.
    /// </summary>
    private static Node Fall(Hue hue) => Effect("fall", "pop_fall", 0.9f,
        new SpacedOut(() => [Glow(hue.Full, 1.1f), Splash(hue, 10)], () => [Splash(hue, 2)]) { Most = 4, Frames = 20 });

    /// <summary>
    /// The directions fan out 35 degrees to either side of 90. The longest life, 0.8 seconds, must
    /// stay within the 0.9 that Fall lasts.
    /// </summary>
    private static Particles Splash(Hue hue, int count) => new(Art("shard"), Art("star"), Art("dot"))
    {
        Count = count,
        Direction = (55, 125),
        Speed = (220, 460),
        Gravity = 1100,
        Life = (0.5f, 0.8f),
        Size = (0.6f, 1),
        Spin = (-400, 400),
        Colours = [hue.Full, hue.Light],
    };

    private static Node Baby(Hue hue) =>
        Effect("baby", "soap_pop", 1, Glow(hue.Full, 1.6f), Ring(hue.Light, 1.3f), Debris(Art("star"), 9, hue.Full, hue.Light));

    private static Node Morph(Hue hue) => Effect("morph", "Randchange", 0.8f,
        new Flare(Art("swirl"), 0.35f) { Size = (0.6f, 1.2f), Turn = 200, Tint = hue.Light },
        Debris(Art("shard"), 6, hue.Full),
        Sparks(Hue.Festive));

    private static Node Mask(Hue hue) =>
        Effect("mask", "Obstaclecrack", 0.8f, Ring(hue.Light, 0.85f), Debris(Art("chip"), 9, hue.Full, Colour.White));

    private static Node Chain(Hue hue) => Effect("chain", "ColliderChain", 1, Links(), Sparks(hue.Light));

    private static Node Lock(Hue hue) => Effect("lock", "pop", 1, [.. Burst(hue), Links(), Sparks(Hue.Gold.Full)]);

    private static Node Lantern(Hue hue) =>
        Effect("lantern", "firework_burst", 1, Glow(hue.Full, 1.6f), Embers(10, 420, hue.Full, hue.Light));

    private static Node Spike() => Effect("spike", "spike_iron", 1,
        Debris(Art("shard"), 10, Colour.Hex(0xC6D0E6), Colour.Hex(0x5E567C)),
        Sparks(Colour.White));

    /// <summary>
    /// The second ring starts at 0.12 seconds, while the first still runs to 0.35, so the two
    /// overlap as a double ripple.
    /// </summary>
    private static Node Bumper() => Effect("bumper", "ObstacleCollide", 1,
        Ring(Hue.Gold.Full, 0.9f),
        Ring(Hue.Gold.Light, 1.2f, delay: 0.12f),
        Debris(Art("dot"), 6, Hue.Gold.Full));

    private static Node Ice() => Effect("ice", "ice_break", 1, Ring(Frost, 0.9f), Debris(Art("ice-shard"), 10), Sparks(Frost));

    private static Node Rock() => Effect("rock", "rock_break", 1,
        Billow(6, Colour.Hex(0xD8C4A8)),
        Debris(Art("chip"), 9, Colour.Hex(0xC0AA94), Colour.Hex(0x8A7462)));

    private static Node Metal() => Effect("metal", "ColliderIron", 1,
        new Flare(Art("flash"), 0.25f) { Size = (0.4f, 1) },
        Debris(Art("chip"), 7, Colour.Hex(0xC6D0E6), Colour.Hex(0x8996B2)),
        Sparks(Hue.Gold.Light));

    private static Node Soap() => Effect("soap", "soap_pop", 1.2f,
        Ring(Frost, 0.8f),
        new Particles(Art("soap")) { Count = 9, Life = (0.6f, 1.1f), Size = (0.5f, 1.2f), Drag = 4, Gravity = -140, Sway = 6 });

    /// <summary>
    /// Needs at least one colour, because the sparks take the first; the puffs use the whole list.
    /// </summary>
    private static Node Puff(string name, string clip, params Colour[] colours) =>
        Effect(name, clip, 1, Billow(10, colours), Sparks(colours[0]));

    /// <summary>
    /// The last flash waits 0.35 seconds and lasts 0.4, so it ends at 0.75. The confetti lives up
    /// to 1.2 seconds and sets the 1.3 of the whole.
    /// </summary>
    private static Node Gift() => Effect("gift", "gift_open", 1.3f,
        new Flare(Art("rays"), 0.9f) { Size = (0.1f, 0.45f), Turn = 70, Tint = Hue.Gold.Light },
        Confetti(18, 380),
        new Flare(Art("flash"), 0.4f) { Delay = 0.35f, Size = (0.5f, 1.5f), Fade = (0.3f, 0.6f) });

    /// <summary>
    /// A fade-out of 1 makes the light weaken from its first moment, so no bright disc lingers over
    /// the other layers.
    /// </summary>
    private static Flare Glow(Colour colour, float size) =>
        new(Art("glow"), 0.28f) { Size = (size * 0.7f, size), Fade = (0, 1), Tint = colour, Additive = true };

    /// <summary>
    /// The size is the scale at the end; the start is 0.4 whatever the size. By Flare's default
    /// fade the ring stays at full strength for the first 40 percent of its time.
    /// </summary>
    private static Flare Ring(Colour colour, float size, float seconds = 0.35f, float delay = 0) =>
        new(Art("ring"), seconds) { Size = (0.4f, size), Tint = colour, Delay = delay };

    private static Particles Links() => Debris(Art("link"), 6);

    /// <summary>
    /// An empty colour list becomes white, which is how Links and Ice show their pictures untinted.
    /// Sparks and Billow have no such fallback, so pass them a colour.
    /// </summary>
    private static Particles Debris(Picture piece, int count, params Colour[] colours) => new(piece)
    {
        Count = count,
        Area = new Vector2(28),
        Speed = (180, 380),
        Drag = 4,
        Gravity = 620,
        Life = (0.4f, 0.7f),
        Size = (0.7f, 1.15f),
        EndScale = 0.45f,
        Spin = (-540, 540),
        Colours = colours is [] ? [Colour.White] : colours,
    };

    private static Particles Sparks(params Colour[] colours) => new(Art("spark"))
    {
        Count = 5,
        Speed = (160, 360),
        Drag = 5,
        Life = (0.35f, 0.65f),
        Size = (0.6f, 1),
        EndScale = 0.2f,
        Colours = colours,
    };

    private static Particles Billow(int count, params Colour[] colours) => new(Art("puff"))
    {
        Count = count,
        Area = new Vector2(24),
        Speed = (80, 220),
        Drag = 4,
        Gravity = -70,
        Life = (0.5f, 0.85f),
        Size = (0.5f, 0.8f),
        EndScale = 1.4f,
        Spin = (-60, 60),
        Fade = (0, 0.7f),
        Colours = colours,
    };

    /// <summary>
    /// The speed is the upper limit and half of it the lower: Gift's 380 gives 190 to 380.
    /// </summary>
    private static Particles Confetti(int count, float speed) => new(Art("confetti"), Art("star"), Art("petal"))
    {
        Count = count,
        Speed = (speed / 2, speed),
        Drag = 3,
        Gravity = 240,
        Life = (0.8f, 1.2f),
        Size = (0.6f, 1),
        Spin = (-400, 400),
        Colours = Hue.Festive,
    };
}
