namespace Kelvo.Game;

/// <summary>
/// Follows an aim through the field as the shot's bubble flies it, for the guide dots and for the path of the shot.
/// </summary>
/// <remarks>
/// The bubble is swept at its full size, so the guide ends where the bubble would first touch a bubble or the top border,
/// and bends where it would meet a wall or a bumper: the points are where its centre is then. A thin ray, or a few of
/// them side by side, would slip past bubbles that the bubble grazes.
/// </remarks>
public sealed class AimRays(Physics physics)
{
    public const string TopBorder = "TopBorder";

    /// <summary>How far the centre of the shot's bubble keeps from what it meets. A flying bubble's collider reaches less far,
    /// so that it does not report a touch at the end of every planned leg, but only when the field has changed meanwhile.</summary>
    public const float Reach = ball.Radius + 0.005f;

    private const float GuideLength = 15;
    private const float ShotLength = 100;
    private const int MostLegs = 41;

    private readonly List<Hit> hits = [];

    /// <summary>Where the guide first meets something, and where its bounced leg ends; the same point when it has none.
    /// It stops where the shot would stop: at a bubble or the top border, and not at a second wall, at the floor or in
    /// mid-air where the guide runs out.</summary>
    public Guideline Guide(Vector2 origin, Vector2 direction)
    {
        if (First(origin, direction, GuideLength) is not { } hit)
            return new(origin + direction * GuideLength, origin + direction * GuideLength, false);
        if (!Reflects(hit))
            return new(hit.Point, hit.Point, Stops(hit));

        var onward = Vector2.Reflect(direction, hit.Normal);
        return First(hit.Point, onward, GuideLength) is { } end
            ? new(hit.Point, end.Point, !Reflects(end) && Stops(end))
            : new(hit.Point, hit.Point + onward * GuideLength, false);
    }

    /// <summary>The shot from a point in a direction, or none when it would end nowhere.</summary>
    public Shot? DrawFunction(Vector2 origin, Vector2 direction)
    {
        List<Hit> turns = [];
        for (var (from, heading) = (origin, direction); turns.Count <= MostLegs;)
        {
            if (First(from, heading, ShotLength) is not { } hit)
                return null;
            if (!Reflects(hit))
                return ShotTo(hit, turns);

            turns.Add(hit);
            (from, heading) = (hit.Point, Vector2.Reflect(heading, hit.Normal));
        }

        return null;
    }

    /// <summary>The shot of a player whom a lesson guides. It bounces once at most, and ends at a bubble or not at all.</summary>
    public Shot? GuidedPath(Vector2 origin, Vector2 direction)
    {
        if (First(origin, direction, GuideLength) is not { } hit)
            return null;
        if (!Reflects(hit))
            return hit.Node.Layer == Layers.Ball ? ShotTo(hit, []) : null;

        return First(hit.Point, Vector2.Reflect(direction, hit.Normal), GuideLength) is { Node.Layer: Layers.Ball } end
            ? ShotTo(end, [hit])
            : null;
    }

    private static Shot ShotTo(Hit end, List<Hit> turns) => new(
        end.Node, end.Point, turns.Count == 0 ? [] : [.. turns.Select(turn => turn.Point), end.Point], [.. turns.Select(turn => turn.Node)]);

    private static bool Reflects(Hit hit) => hit.Node.Tag is Tags.Reflex or Tags.Bumper;

    private static bool Stops(Hit hit) => hit.Node.Layer == Layers.Ball || hit.Node.Name == TopBorder;

    private Hit? First(Vector2 from, Vector2 direction, float length) =>
        physics.Sweep(from, from + direction * length, Reach, Layers.ObstacleMask, hits).Count > 0 ? hits[0] : null;
}

/// <summary>The guide of an aim: where it bends and where it ends, and whether the shot stops at that end.</summary>
public readonly record struct Guideline(Vector2 Bend, Vector2 End, bool Stops);
