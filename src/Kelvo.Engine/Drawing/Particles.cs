namespace Kelvo.Engine;

/// <summary>
/// A burst or stream of small pictures, from the moment it is shown. Each particle's place follows from the time
/// alone, so particles cost the game's logic nothing. Lengths are pixels; each range is (least, most).
/// </summary>
public sealed class Particles(params Picture[] pictures) : Component, IDrawable
{
    private double startedAt;
    private uint seed;

    public int Count { get; init; } = 12;
    public (float Least, float Most) Life { get; init; } = (0.4f, 0.7f);
    public (float Least, float Most) Speed { get; init; } = (100, 250);
    public (float Least, float Most) Size { get; init; } = (1, 1);

    /// <summary>The directions in which particles leave, in degrees from the right.</summary>
    public (float Least, float Most) Direction { get; init; } = (0, 360);

    /// <summary>Degrees a second. Spinning particles also start at any angle.</summary>
    public (float Least, float Most) Spin { get; init; }

    /// <summary>The box round the node in which particles are born.</summary>
    public Vector2 Area { get; init; }

    /// <summary>Downward pull, in pixels a second squared.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the first speed dies away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>How far particles swing from side to side.</summary>
    public float Sway { get; init; }

    /// <summary>The size at the end of a life, as a multiple of the first.</summary>
    public float EndScale { get; init; } = 1;

    /// <summary>The parts of a life spent fading in and fading out.</summary>
    public (float In, float Out) Fade { get; init; } = (0, 0.4f);

    /// <summary>Seconds before the first birth.</summary>
    public float Delay { get; init; }

    /// <summary>Seconds over which the births of a burst are spread.</summary>
    public float Duration { get; init; }

    /// <summary>Particles are born again for ever, and the stream is in full flow from the start.</summary>
    public bool Loops { get; init; }

    /// <summary>Turns each picture's right side into its direction of travel.</summary>
    public bool Aligned { get; init; }

    public bool Additive { get; init; }

    /// <summary>Moves whatever the time scale is.</summary>
    public bool Unscaled { get; init; }

    /// <summary>Each particle is tinted with one of these.</summary>
    public Colour[] Colours { get; set; } = [Colour.White];

    public Rect Bounds =>
        Rect.Centred(Area.X, Area.Y).Grown(Life.Most * (Speed.Most + Math.Abs(Gravity) * Life.Most / 2) + Sway + 100);

    private double Now => Unscaled ? Time.RealNow : Time.Now;

    /// <summary>Starts over.</summary>
    public void Play() => (startedAt, seed) = (Now, (uint)(Node.Id * 7919 + Time.Frame));

    public void Draw(Painter painter)
    {
        var elapsed = Now - startedAt - Delay;
        for (var i = 0; i < Count; i++)
        {
            var age = Loops ? elapsed + Life.Most * (1 + (double)i / Count) : elapsed - Duration * i / Count;
            var round = Loops ? (uint)(age / Life.Most) : 0;
            Draw(painter, new Dice(seed + (uint)i * 0x9E3779B9 + round * 0x85EBCA6B), (float)(age - round * Life.Most));
        }
    }

    protected override void OnShow() => Play();

    private void Draw(Painter painter, Dice dice, float age)
    {
        var lived = age / dice.Roll(Life);
        if (lived is < 0 or >= 1)
            return;

        var velocity = Maths.Direction(dice.Roll(Direction)) * dice.Roll(Speed);
        var slowed = MathF.Exp(-Drag * age);
        var birth = Area * new Vector2(dice.Roll() - 0.5f, dice.Roll() - 0.5f);
        var drift = new Vector2(Sway * MathF.Sin(age * 2.5f + dice.Roll() * MathF.Tau), -Gravity * age * age / 2);
        var position = birth + velocity * (Drag > 0 ? (1 - slowed) / Drag : age) + drift;
        var angle = Aligned ? (velocity * slowed - Vector2.UnitY * Gravity * age).Angle()
            : Spin == default ? 0 : dice.Roll() * 360 + dice.Roll(Spin) * age;
        var size = dice.Roll(Size) * float.Lerp(1, EndScale, lived);
        var alpha = Math.Min(Fade.In > 0 ? lived / Fade.In : 1, Fade.Out > 0 ? (1 - lived) / Fade.Out : 1);
        var colour = Colours[(int)(dice.Roll() * Colours.Length)].Faded(alpha);
        var (picture, placement) = (pictures[(int)(dice.Roll() * pictures.Length)], Maths.Placement(position, angle, new Vector2(size)));

        // A burst flies by too fast for the eye to follow each turn; a stream that lingers is drawn exactly.
        if (Loops)
            painter.Draw(picture, placement, colour, Additive);
        else
            painter.DrawQuickly(picture, placement, colour, Additive);
    }

    /// <summary>The same numbers for the same particle in every frame, without touching the game's random source.</summary>
    private struct Dice(uint state)
    {
        public float Roll((float Least, float Most) range) => float.Lerp(range.Least, range.Most, Roll());

        public float Roll()
        {
            var bits = state += 0x6D2B79F5;
            bits = (bits ^ (bits >> 16)) * 0x7FEB352D;
            bits = (bits ^ (bits >> 15)) * 0x846CA68B;
            return ((bits ^ (bits >> 16)) >> 8) / (float)(1 << 24);
        }
    }
}
