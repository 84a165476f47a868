namespace Kelvo.Game;

/// <summary>Follows an aim through the field: for the guide dots, and for the path and landing point of a shot.</summary>
public sealed class AimRays(Physics physics)
{
    public const string TopBorder = "TopBorder";

    private const float GuideLength = 15;
    private const float ShotLength = 100;
    private const int MostLegs = 41;

    /// <summary>Half a bubble: how far its centre keeps from a wall or the top.</summary>
    private const float Clearance = 0.3f;

    /// <summary>How far to either side of the aim the two side rays run.</summary>
    private const float SideOffset = 0.2f;

    /// <summary>One row's height, by which a crowded landing point backs off along the shot.</summary>
    private const float StepBack = 0.5196f;

    private readonly List<Hit> hits = [];

    /// <summary>Where the guide first meets something, and where its bounced leg ends; the same point when it has none.</summary>
    public (Vector2 Bend, Vector2 End) Guide(Vector2 origin, Vector2 direction)
    {
        if (First(origin, direction, GuideLength) is not { } hit)
            return (origin + direction * GuideLength, origin + direction * GuideLength);
        if (!Reflects(hit))
            return (hit.Point, hit.Point);

        var onward = Vector2.Reflect(direction, hit.Normal);
        return (hit.Point, First(hit.Point, onward, GuideLength)?.Point ?? hit.Point + onward * GuideLength);
    }

    /// <summary>The shot from a point in a direction, or none when it would end nowhere.</summary>
    public Shot? DrawFunction(Vector2 origin, Vector2 direction)
    {
        List<Hit> path = [];
        if (DrawRecursive(direction, origin, path) is not var (hit, heading))
            return null;
        if (path.Count == 0)
            return new Shot(hit.Node, LandingPoint(hit, heading, crowdedWithin: 0.35f), []);

        var destination = LandingPoint(hit, heading, crowdedWithin: 0.4f);
        var elastic = path.Exists(bounce => bounce.Node.Tag == Tags.Bumper);
        return (elastic || hit.Node.Tag == Tags.Bottom ? null : CorrectAtWall(origin, direction, path[0].Point, hit.Node))
            ?? new Shot(hit.Node, destination, [.. path.Select(bounce => Inward(bounce.Point)), destination]);
    }

    /// <summary>The shot of a player whom a lesson guides. It bounces once at most, and ends at a bubble or not at all.</summary>
    public Shot? GuidedPath(Vector2 origin, Vector2 direction)
    {
        if (First(origin, direction, GuideLength) is not { } hit)
            return null;
        if (!Reflects(hit))
            return hit.Node.Layer == Layers.Ball ? DrawFunction(origin, direction) : null;

        return First(hit.Point, Vector2.Reflect(direction, hit.Normal), GuideLength) is { Node.Layer: Layers.Ball } end
            ? new Shot(end.Node, end.Point, [hit.Point, end.Point])
            : null;
    }

    /// <summary>A point moved half a bubble towards the middle of the field.</summary>
    public static Vector2 Inward(Vector2 point) => point with { X = point.X + (point.X < 0 ? Clearance : -Clearance) };

    private static bool Reflects(Hit hit) => hit.Node.Tag is Tags.Reflex or Tags.Bumper;

    /// <summary>Follows a leg and those after it, noting each bounce. Answers the hit and heading of the last.</summary>
    private (Hit Hit, Vector2 Heading)? DrawRecursive(Vector2 heading, Vector2 from, List<Hit> path)
    {
        if (path.Count >= MostLegs || First(from, heading, ShotLength) is not { } hit)
            return null;
        if (!Reflects(hit))
            return (hit, heading);

        path.Add(hit);
        return DrawRecursive(Vector2.Reflect(heading, hit.Normal), hit.Point, path);
    }

    private Hit? First(Vector2 from, Vector2 direction, float length) =>
        physics.Cast(from, from + direction * length, Layers.ObstacleMask, hits).Count > 0 ? hits[0] : null;

    /// <summary>The centre of a bubble touching the hit one at the contact, or a step back if another is in the way.</summary>
    private Vector2 LandingPoint(Hit hit, Vector2 heading, float crowdedWithin)
    {
        if (hit.Node.Layer != Layers.Ball)
            return hit.Node.Name == TopBorder ? hit.Point - Clearance * Vector2.UnitY : hit.Point;

        var centre = hit.Node.Position;
        var crowded = physics.Cast(centre, centre + (hit.Point - centre).Unit(), Layers.BallMask, hits)
            .Exists(other => Vector2.Distance(other.Point, hit.Point) < crowdedWithin);
        return crowded ? hit.Point - heading * StepBack : 2 * hit.Point - centre;
    }

    /// <summary>A ray fits between a bubble and the wall, but a shot does not: it flies straight to below that bubble.</summary>
    private Shot? CorrectAtWall(Vector2 origin, Vector2 direction, Vector2 point2, Node go1)
    {
        var blocker = BesideWall(point2, point2.X, below: float.MaxValue);
        foreach (var side in (ReadOnlySpan<float>)[-SideOffset, SideOffset])
        {
            if (First(origin + side * Vector2.UnitX, direction, GuideLength) is { } hit && Reflects(hit))
                blocker = BesideWall(hit.Point, point2.X, below: blocker?.Position.Y ?? float.MaxValue) ?? blocker;
        }

        if (blocker is null && Math.Abs(go1.Position.X - point2.X) < Clearance)
            blocker = go1;
        return blocker is not null && go1.Position.Y >= blocker.Position.Y
            ? new Shot(blocker, new Vector2(Inward(point2).X, blocker.Position.Y - 2 * Clearance), [])
            : null;
    }

    /// <summary>The bubble level with a point, and not above a height, whose centre is a bubble's width from the wall.</summary>
    private Node? BesideWall(Vector2 from, float wallX, float below) =>
        physics.Cast(from, from - MathF.CopySign(GuideLength, wallX) * Vector2.UnitX, Layers.BallMask, hits)
            .Select(hit => hit.Node)
            .FirstOrDefault(node => Math.Abs(node.Position.X - wallX) is > 0.55f and < 0.65f && node.Position.Y <= below);
}
