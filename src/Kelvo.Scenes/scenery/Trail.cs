namespace Kelvo.Scenes;

/// <summary>The road through one map section, from the clouds to its gate, in the section's own pixels (y down).</summary>
internal sealed class Trail
{
    public const float SectionHeight = 1300;

    /// <summary>Where the gate stands.</summary>
    public static readonly Vector2 Gate = new(360, 430);

    private const int Levels = 10;
    private const int StepsPerBend = 10;
    private const float FirstLevelY = 1168;
    private const float LastLevelY = 545;

    /// <summary>Each route's bends as x, y pairs, and the middle of the pond that it leaves room for.</summary>
    private static readonly (float[] Bends, Vector2 Pond)[] Routes =
    [
        ([90, 1340, 170, 1175, 345, 1135, 525, 1080, 555, 950, 385, 880, 190, 810,
            180, 700, 340, 665, 510, 630, 495, 530, 385, 480], new(100, 985)),
        ([340, 1340, 400, 1190, 560, 1140, 570, 1030, 400, 985, 200, 975, 135, 865,
            260, 790, 450, 780, 570, 700, 510, 600, 385, 530], new(70, 1140)),
        ([610, 1340, 540, 1180, 360, 1165, 170, 1125, 125, 990, 195, 865, 370, 845,
            550, 825, 585, 710, 440, 665, 250, 645, 235, 550, 340, 490], new(590, 1005)),
        ([260, 1340, 165, 1190, 220, 1075, 400, 1085, 560, 1060, 590, 935, 470, 860,
            300, 860, 155, 790, 170, 655, 300, 580, 355, 500], new(610, 690)),
    ];

    private readonly List<Vector2> points = [];
    private readonly List<float> distances = [];

    public Trail(int section)
    {
        var (bends, pond) = Routes[(section - 1) % Routes.Length];
        var mirrored = (section - 1) % 7 % 2 == 1;
        Vector2 Place(float x, float y) => new(mirrored ? 720 - x : x, y);

        Pond = Place(pond.X, pond.Y);
        Trace([.. bends.Chunk(2).Select(pair => Place(pair[0], pair[1])), Gate, Gate - new Vector2(0, 31)]);
        var first = distances[points.FindIndex(point => point.Y <= FirstLevelY)];
        var last = distances[points.FindLastIndex(point => point.Y >= LastLevelY)];
        LevelSpots = [.. Enumerable.Range(0, Levels).Select(i => At(float.Lerp(first, last, i / (Levels - 1f))))];
    }

    /// <summary>The road's middle line.</summary>
    public IReadOnlyList<Vector2> Points => points;

    /// <summary>Where the ten level buttons lie, evenly spaced along the road.</summary>
    public Vector2[] LevelSpots { get; }

    public Vector2 Pond { get; }

    /// <summary>How large things look at a height: smaller toward the gate.</summary>
    public static float Perspective(float y) => float.Lerp(0.72f, 1.1f, (y - Gate.Y) / (SectionHeight - Gate.Y));

    /// <summary>The unit vector across the road at one of its points.</summary>
    public Vector2 Across(int index)
    {
        var along = Vector2.Normalize(points[Math.Min(index + 1, points.Count - 1)] - points[Math.Max(index - 1, 0)]);
        return new Vector2(-along.Y, along.X);
    }

    private Vector2 At(float distance)
    {
        var next = Math.Max(1, distances.FindIndex(reached => reached >= distance - 0.01f));
        return Maths.MoveTowards(points[next - 1], points[next], distance - distances[next - 1]);
    }

    /// <summary>Lays a Catmull-Rom curve through the bends.</summary>
    private void Trace(Vector2[] bends)
    {
        Vector2 Bend(int i) => bends[Math.Clamp(i, 0, bends.Length - 1)];

        for (var step = 0; step <= (bends.Length - 1) * StepsPerBend; step++)
        {
            var (i, t) = (step / StepsPerBend, step % StepsPerBend / (float)StepsPerBend);
            var (a, b, c, d) = (Bend(i - 1), Bend(i), Bend(i + 1), Bend(i + 2));
            var point = Maths.CatmullRom(a, b, c, d, t);
            distances.Add(step == 0 ? 0 : distances[^1] + Vector2.Distance(points[^1], point));
            points.Add(point);
        }
    }
}
