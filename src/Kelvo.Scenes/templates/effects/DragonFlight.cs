/*
 * Flies a dragon along a course that is sampled once into points about 8 units apart, so that
 * distance turns into an index by division. OnFrame advances the seconds and moves the head node;
 * Draw paints the pearl and the body from the same seconds, each part at its own distance ahead of
 * or behind the head. The roar is set off once, at RoarAt, when the pearl is gone.
 */
namespace Kelvo.Scenes;

/// <summary>
/// The festival dragon: it chases a pearl round one great loop over the field, breathes fire as the field bursts,
/// and leaves over the top. Every part of its body follows the head along the same course.
/// </summary>
internal sealed class DragonFlight(Node head, Node breath) : Component, IDrawable
{
    private const int Segments = 34;
    private const float SegmentGap = 32;
    private const float Speed = 1050;
    private const float RoarAt = 1.65f;
    private const float SampleGap = 8;

    private static readonly Picture Segment = "art/effects/dragon/segment";
    private static readonly Picture Leg = "art/effects/dragon/leg";
    private static readonly Picture Tail = "art/effects/dragon/tail";
    private static readonly Picture Pearl = "art/effects/dragon/pearl";
    private static readonly Picture Spark = "art/effects/spark";

    /// <summary>
    /// The first and last points only shape the curve, so the samples run from (-520, -260) to
    /// about (520, 620).
    /// </summary>
    private static readonly Vector2[] Course = Sample(
    [
        new(-900, -150), new(-520, -260), new(-230, -330), new(70, -240), new(250, 0), new(170, 250), new(-60, 320),
        new(-250, 170), new(-220, -40), new(-20, -90), new(190, 30), new(330, 280), new(520, 620), new(900, 1000),
    ]);

    private float seconds;

    public Rect Bounds => Rect.Everything;

    public static Node Build()
    {
        var breath = new Node("breath").At(90, -26).Hidden().With(new Particles("art/effects/fireball")
        {
            Count = 26,
            Duration = 0.75f,
            Direction = (-34, 2),
            Speed = (500, 900),
            Life = (0.25f, 0.4f),
            Size = (0.14f, 0.22f),
            EndScale = 3.2f,
            Spin = (-200, 200),
        });
        var head = new Node("head", breath, new Node().With(new Rig("dragon-head")));
        return new Node("flight", head).With(new DragonFlight(head, breath));
    }

    public void Draw(Painter painter)
    {
        var flown = seconds * Speed;
        // The pearl keeps 270 units ahead and dwindles to nothing over the last sixth of a second
        // before the roar.
        if (seconds < RoarAt)
            painter.Draw(Pearl, Along(flown + 270).At, Math.Min(1, 6 * (RoarAt - seconds)), -400 * seconds);

        // Runs from the tail to the neck, so that parts nearer the head are painted over those
        // behind. The last segment trails by 20 + 34 * 32 = 1108 units.
        for (var i = Segments; i > 0; i--)
        {
            var (at, heading) = Along(flown - 20 - i * SegmentGap);
            // Squaring keeps the front thick and thins mainly the rear: segment 17 still has 0.95,
            // and segment 34 has 0.5.
            var girth = float.Lerp(1.1f, 0.5f, MathF.Pow((float)i / Segments, 2));
            var beat = MathF.Sin(11 * seconds - i * 0.55f);
            // Sways the body across its heading. The swing grows from 1.5 units at the first
            // segment to 13 from the ninth on, so the neck stays joined to the head.
            at += Maths.Direction(heading + 90) * beat * Math.Min(i * 1.5f, 13);
            if (i == Segments)
                painter.Draw(Tail, at, 0.9f, heading + 14 * beat);
            painter.Draw(Segment, at, girth, heading);
            if (i is 5 or 21)
                painter.Draw(Leg, at - Maths.Direction(heading) * 30, girth * 1.1f, heading - 25 + 28 * beat);
            painter.Draw(Spark, at + Maths.Direction(i * 137 + 60 * seconds) * 90, 0.55f + 0.45f * beat, tint: Hue.Gold.Light);
        }
    }

    protected override void OnStart()
    {
        After(RoarAt, Roar);
        // Puts the head on the course at once, before any frame has advanced the time.
        PlaceHead();
    }

    protected override void OnFrame()
    {
        seconds += Time.Delta;
        PlaceHead();
    }

    /// <summary>The place and heading at a distance along the course, which runs straight on beyond its ends.</summary>
    private static (Vector2 At, float Heading) Along(float distance)
    {
        // Only the index is clamped, to leave a next point to aim at. The fraction may pass 0 or
        // 1, which carries the line on: a distance of -80 gives index 0 and fraction -10, ten gaps
        // before the start.
        var index = Math.Clamp((int)(distance / SampleGap), 0, Course.Length - 2);
        var (from, to) = (Course[index], Course[index + 1]);
        return (Vector2.Lerp(from, to, distance / SampleGap - index), (to - from).Angle());
    }

    /// <summary>Evenly spaced points on a smooth curve through all but the first and last of some points.</summary>
    private static Vector2[] Sample(Vector2[] points)
    {
        // Steps must be much finer than SampleGap, as a point is kept only once it is 8 units or
        // more from the last. The longest leg spans about 390 units, so a step is about half a
        // unit and the gaps stay close to 8.
        const int StepsPerLeg = 800;
        List<Vector2> samples = [points[1]];
        for (var leg = 1; leg < points.Length - 2; leg++)
        {
            var (a, b, c, d) = (points[leg - 1], points[leg], points[leg + 1], points[leg + 2]);
            for (var step = 0; step < StepsPerLeg; step++)
            {
                var t = (float)step / StepsPerLeg;
                var point = Maths.CatmullRom(a, b, c, d, t);
                if (Vector2.Distance(point, samples[^1]) >= SampleGap)
                    samples.Add(point);
            }
        }

        return [.. samples];
    }

    private void PlaceHead()
    {
        var (at, heading) = Along(seconds * Speed);
        head.At(at).Turned(heading);
    }

    private void Roar()
    {
        head.FindBelow<Rig>()!.Play("roar", loop: true);
        breath.Show();
    }
}
