namespace Kelvo.Game;

/// <summary>The wheel's pointer: it ticks over the knots and springs back. Places are from the wheel's centre.</summary>
/// <param name="reach">From its pin to its tip.</param>
/// <param name="halfWidth">From its middle line to the edge that the knots meet.</param>
public sealed class WheelSelector(float reach, float halfWidth, float knotRadius) : Component
{
    private const int NoKnot = -1;
    private const float UsualPeriod = 0.3f;

    private Vector2[] mKnots = [];
    private int currentKnot = NoKnot;
    private float wheelAngle;
    private float mSelectorMaxAngle;
    private double mSelectorElasticStartTime;
    private float mSelectorElasticStartAngle;

    /// <summary>Seconds that the spring back takes.</summary>
    public float _SelectorElasticDuration { get; init; } = 1;

    /// <summary>How far the spring back swings; 0 for the whole of its way.</summary>
    public float _SelectorElasticAmplitud { get; init; }

    public float _SelectorElasticPeriod { get; init; }

    public IReadOnlyList<Sound> _Sounds_KnotCollision { get; init; } = [];

    public float _Sound_KnotCollision_MinVolume { get; init; } = 0.2f;

    public float _Sound_KnotCollision_MaxVolume { get; init; } = 1;

    public bool HasKnots => mKnots.Length > 0;

    /// <summary>The turn of the wheel over which one knot touches the selector.</summary>
    public float mWheelMaxAngleForKnot { get; private set; }

    /// <summary>The turn of the wheel that would let the selector hang free again.</summary>
    public float PushBack =>
        Math.Min(Math.Abs(Shortest(RestAngle, Node.Rotation)) / mSelectorMaxAngle, 1) * mWheelMaxAngleForKnot;

    private Vector2 Pin => Node.LocalPosition;

    private float Clearance => halfWidth + knotRadius;

    private float RestAngle => FromDown(-Pin);

    /// <summary>Comes to rest before some knots, given as they lie on the unturned wheel.</summary>
    public void Reset(Vector2[] knots)
    {
        (mKnots, currentKnot, wheelAngle) = (knots, NoKnot, 0);
        (mSelectorElasticStartTime, mSelectorElasticStartAngle) = (double.NegativeInfinity, Node.Rotation);
        (mSelectorMaxAngle, mWheelMaxAngleForKnot) = (0, 0);
        if (!HasKnots)
            return;

        // The tip leaves the knots' circle at (x, y).
        var (pin, ring) = (Pin.Length(), knots[0].Length());
        var y = (pin * pin + ring * ring - reach * reach) / (2 * pin);
        var x = MathF.Sqrt(Math.Abs(ring * ring - y * y));
        mSelectorMaxAngle = new Vector2(pin - y, x).Angle() + new Vector2(reach, Clearance).Angle();
        mWheelMaxAngleForKnot = new Vector2(ring, Clearance + x).Angle();
    }

    /// <summary>Answers the wheel's new angle. True when the selector is at rest.</summary>
    public bool Follow(float angle, bool silent)
    {
        if (!HasKnots)
            return true;

        wheelAngle = angle;
        var touching = TouchingKnot();
        if (!silent)
        {
            if (touching != NoKnot && touching != currentKnot)
                Tick();
            currentKnot = touching;
        }

        if (touching == NoKnot)
            return SpringBack();

        var knot = mKnots[touching].Turned(wheelAngle);
        Node.Rotation = FromDown(knot + Tangent(knot - Pin) * Clearance - Pin);
        (mSelectorElasticStartTime, mSelectorElasticStartAngle) = (Time.Now, Node.Rotation);
        return false;
    }

    // The last swing dies away after the wheel has stopped.
    protected override void OnFrame()
    {
        if (HasKnots && TouchingKnot() == NoKnot)
            SpringBack();
    }

    private static Vector2 Tangent(Vector2 radius) => new Vector2(radius.Y, -radius.X).Unit();

    private static float FromDown(Vector2 direction) => Shortest(-90, direction.Angle());

    private static float Shortest(float from, float to) => MathF.IEEERemainder(to - from, 360);

    private static float GetElasticOut(float time, float from, float to, float amplitude, float period)
    {
        if (time is <= 0 or >= 1)
            return time <= 0 ? from : to;

        var change = Shortest(from, to);
        period = period == 0 ? UsualPeriod : period;
        var whole = amplitude == 0 || amplitude < Math.Abs(change);
        var phase = whole ? period / 4 : period / MathF.Tau * MathF.Asin(change / amplitude);
        var swing = (whole ? change : amplitude) * MathF.Pow(2, -10 * time);
        return swing * MathF.Sin((time - phase) * MathF.Tau / period) + change + from;
    }

    private int TouchingKnot()
    {
        for (var i = 0; i < mKnots.Length; i++)
        {
            var knot = mKnots[i].Turned(wheelAngle);
            if (Vector2.Dot(Pin, Tangent(knot)) > -Clearance && Vector2.Distance(Pin, knot) <= reach + knotRadius)
                return i;
        }

        return NoKnot;
    }

    private bool SpringBack()
    {
        var time = (float)Math.Min((Time.Now - mSelectorElasticStartTime) / Math.Max(_SelectorElasticDuration, 0.01f), 1);
        Node.Rotation =
            GetElasticOut(time, mSelectorElasticStartAngle, RestAngle, _SelectorElasticAmplitud, _SelectorElasticPeriod);
        return time >= 1;
    }

    private void Tick()
    {
        if (_Sounds_KnotCollision.Count == 0 || !game_controller.current.sound)
            return;

        var volume = Random.Between(_Sound_KnotCollision_MinVolume, _Sound_KnotCollision_MaxVolume);
        App.Mixer.Play(Random.Pick(_Sounds_KnotCollision), volume);
    }
}
