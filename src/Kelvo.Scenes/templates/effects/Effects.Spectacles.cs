/*
 * Builds the large, timed effects from flares, particles and keyed animations. Effects.Build calls
 * the private templates, and each gets its lifetime from Effect, while Firework has none and can
 * be used alone or as a child, as DragonSky does. The layers of one effect are tied together only
 * by their delays and key times, so moving one moment means moving its neighbours and checking the
 * total. Death and DragonSky share Veil to darken the view; Drain also reads the level's
 * firecrackers while it is built.
 */
namespace Kelvo.Scenes;

// The effects that fill the view: the dragon, a death and the draining of the firecrackers.
public static partial class Effects
{
    /// <summary>A rocket's burst in the sky, for any scene that celebrates. It plays each time it is shown.</summary>
    public static Node Firework(Colour colour, float delay = 0) => new Node("firework").InPixels().With(
        new Flare(Art("dot"), 0.3f) { Delay = delay, Path = (new(0, -260), Vector2.Zero), Fade = (0.3f, 0.05f), Tint = colour },
        new Flare(Art("firework"), 1) { Delay = delay + 0.3f, Size = (0.1f, 1.3f), Fade = (0, 0.4f), Tint = colour },
        new Flare(Art("firework"), 0.8f) { Delay = delay + 0.35f, Size = (0.1f, 0.7f), Turn = 9, Tint = Hue.Gold.Light });

    /// <summary>The light that calls the dragon.</summary>
    private static Node DragonPearl() => Effect("dragon pearl", "firework_launch", 1,
        new Flare(Art("rays"), 0.9f) { Size = (0.1f, 0.9f), Turn = 90, Tint = Hue.Gold.Light },
        new Flare(Art("dragon/pearl"), 0.9f) { Size = (0.6f, 1.5f), Fade = (0, 0.4f) },
        Ring(Hue.Gold.Full, 2.4f, 0.5f),
        Ring(Hue.Gold.Light, 2.4f, 0.5f, delay: 0.2f));

    /// <summary>
    /// The flight must end within the 5 seconds, since the node goes then with its children.
    /// </summary>
    private static Node Dragon() =>
        Effect("dragon", "dragon_roar", 5).Add(DragonFlight.Build().Ordered(ParticleSorting.EffectLayer + 10));

    /// <summary>The darkened sky and the fireworks behind the dragon, and the confetti after it.</summary>
    private static Node DragonSky()
    {
        // Rockets start 0.25 seconds apart in this order, and the index also picks the hue. The
        // sixth starts at 1.25, bursts at 1.55 and fades out by 2.55.
        Vector2[] bursts = [new(-220, 380), new(230, 250), new(-170, -40), new(200, -130), new(20, 430), new(-240, 170)];
        // Keys are time and value: dark by 0.35 seconds, held to 1.75, clear again at 2.05, just
        // before the confetti begins.
        var dim = new Animation("dim", 3).Track(Channel.Alpha, (0, 0), (0.35f, 1), (1.75f, 1), (2.05f, 0));
        // The latest pieces appear at 2.1 + 0.9 = 3 seconds and live up to 2 more, so they are
        // gone at 5, inside the effect's 5.2.
        var confetti = new Particles(Art("confetti"), Art("petal"), Art("star"))
        {
            Count = 60,
            Area = new Vector2(720, 500),
            Delay = 2.1f,
            Duration = 0.9f,
            Direction = (250, 290),
            Life = (1.4f, 2),
            Sway = 24,
            Spin = (-300, 300),
            Fade = (0.1f, 0.4f),
            Colours = Hue.Festive,
        };
        // The shock ring runs from 1.8 to 2.1 seconds and so bridges the lifting of the dark and
        // the start of the confetti.
        return Effect("dragon sky", null, 5.2f)
            .Add(Veil(Colour.Hex(0x12062A).Faded(0.6f), dim), new Node().At(0, 340).With(confetti))
            .AddAll(bursts.Select((at, i) => Firework(Hue.Of(i).Full, 0.25f * i).At(at)))
            .Add(new Node("shock").At(0, 200).With(Ring(Hue.Gold.Full, 5.5f, 0.3f, delay: 1.8f)));
    }

    /// <summary>
    /// The dark is gone at 2 seconds and the skull at 1.8, both within the 2.2 of the effect. The
    /// order of EffectLayer + 14 is above the dragon's + 10.
    /// </summary>
    private static Node Death() => Effect("death", "death", 2.2f).Add(
        Veil(Colour.Hex(0x0A1408).Faded(0.6f),
            new Animation("dim", 2).Track(Channel.Alpha, (0, 0), (0.2f, 1), (1.3f, 1), (2, 0))),
        new Node("skull").Ordered(ParticleSorting.EffectLayer + 14).With(
            Ring(Venom, 5, 0.7f),
            Ring(Venom, 4, 0.7f, delay: 0.25f),
            new Flare(Art("glow"), 1.8f) { Size = (1, 5), Path = (Vector2.Zero, new(0, 70)), Tint = Venom },
            Embers(24, 800, Venom),
            new Flare("Balls/77", 1.8f) { Size = (0.6f, 2.4f), Path = (Vector2.Zero, new(0, 70)), Fade = (0, 0.3f) }));

    /// <summary>A whirl above the launcher that sucks the sparks out of the firecrackers for five seconds.</summary>
    private static Node Drain()
    {
        var whirl = new Vector2(0, -150);
        // Scale and rotation end together at 5 seconds, when the node is destroyed. The spin
        // gathers speed towards 2400 degrees.
        var life = new Animation("whirl", 5)
            .Track(Channel.Scale, (0, 0, Ease.OutBack), (0.5f, 0.7f), (4.5f, 1, Ease.InBack), (5, 0))
            .Track(Channel.Rotation, (0, 0, Ease.InQuad), (5, 2400));
        // Hidden firecrackers give no stream. The choice is made as the effect is built, so one
        // that appears later gets none.
        var slots = mainscript.Instance.Firecrackers.Select(slot => slot.Node).Where(slot => slot.IsShown);
        // Slot positions are turned from world units into pixels and used as offsets from the
        // effect, so the streams meet the firecrackers only when the effect is put at the origin
        // of those positions.
        return Effect("drain", null, 5)
            .AddAll(slots.Select(slot => Stream(slot.Position * View.PixelsPerUnit)))
            .Add(new Node("", Kit.Glow(420, Dusk), Sprite.Of(Art("vortex"))).At(whirl).With(ClipPlayer.Once(life)));

        Node Stream(Vector2 slot)
        {
            // Speed is the distance over 0.7 seconds, the same 0.7 as the sparks' life, so each
            // covers just the way to the whirl before it dies. From 350 pixels away that is 500 a
            // second. Change both numbers together.
            var (angle, speed) = ((whirl - slot).Angle(), Vector2.Distance(whirl, slot) / 0.7f);
            // The last sparks start at 0.3 + 3.9 = 4.2 seconds and end at 4.9, before the whirl
            // has closed.
            return new Node().At(slot).With(new Particles(Art("spark"), Art("dot"))
            {
                Count = 45,
                Area = new Vector2(40),
                Delay = 0.3f,
                Duration = 3.9f,
                Direction = (angle, angle),
                Speed = (speed, speed),
                Life = (0.7f, 0.7f),
                Fade = (0.2f, 0.2f),
                EndScale = 0.5f,
                Colours = [Dusk, Hue.Gold.Light],
            });
        }
    }

    /// <summary>One colour over the whole view, wherever in the field it is put.</summary>
    private static Node Veil(Colour colour, Animation fade) =>
        new Node("veil").With(new Shape(Rect.Centred(1600, 3200), colour), ClipPlayer.Once(fade));
}
