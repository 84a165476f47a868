namespace Kelvo.Tools;

/// <summary>The bot's own idea of where an aim ends. Angles are degrees counter-clockwise from the right.</summary>
public sealed class AimModel
{
    public const int Flattest = 20;
    public const int Steepest = 180 - Flattest;

    /// <summary>The launcher's middle.</summary>
    private static readonly Vector2 Muzzle = new(0, -3.4f);

    /// <summary>The guide runs this many degrees to the left of the pointer.</summary>
    private const float GuideLean = 2;

    private const float PointerReach = 3.6f;
    private const float WallX = 3.58f;
    private const float BubbleRadius = 0.31f;
    private const float BumperRadius = 0.2f;
    private const int MostBounces = 2;

    private readonly FieldView field;
    private readonly (Vector2 Centre, bool IsBumper)[] bubbles;

    public AimModel(FieldView field)
    {
        this.field = field;
        bubbles = [.. field.Filled.Where(CanBeHit).Select(place => (field.CentreOf(place), field.Bubbles[place].IsBumper))];
    }

    /// <summary>Where to press for an aim.</summary>
    public static Vector2 PointerFor(float angle) => Muzzle + Vector2.UnitX.Turned(angle - GuideLean) * PointerReach;

    /// <summary>The bubble flies as the game sweeps it: its centre keeps a reach from walls, roof and bubbles.</summary>
    public Landing Follow(float angle)
    {
        var (from, heading) = (Muzzle, Vector2.UnitX.Turned(angle));
        for (var bounces = 0; bounces <= MostBounces && heading.Y > 0; bounces++)
        {
            var toWall = (MathF.CopySign(WallX - AimRays.Reach, heading.X) - from.X) / heading.X;
            var toCeiling = (field.Ceiling - AimRays.Reach - from.Y) / heading.Y;
            var (distance, hit) = FirstBubble(from, heading, Math.Min(toWall, toCeiling));
            var point = from + heading * distance;
            if (hit is { IsBumper: false })
                return new Landing(field.FreePlaceNear(point), bounces);
            if (hit is null && toCeiling < toWall)
                return new Landing(field.ShowsRoof ? field.FreePlaceNear(point) : null, bounces);

            (from, heading) = (point, Vector2.Reflect(heading, hit is null ? Vector2.UnitX : (point - hit.Value.Centre).Unit()));
        }

        return new Landing(null, MostBounces);
    }

    private bool CanBeHit(int place)
    {
        foreach (var step in FieldView.Around)
        {
            if (!field.Bubbles[place + step].IsThere || field.Bubbles[place + step].IsBumper)
                return true;
        }

        return false;
    }

    private (float Distance, (Vector2 Centre, bool IsBumper)? Hit) FirstBubble(Vector2 from, Vector2 heading, float within)
    {
        var hit = -1;
        for (var i = 0; i < bubbles.Length; i++)
        {
            var (offset, radius) = (bubbles[i].Centre - from, AimRays.Reach + (bubbles[i].IsBumper ? BumperRadius : BubbleRadius));
            var aside = offset.X * heading.Y - offset.Y * heading.X;
            if (Math.Abs(aside) >= radius)
                continue;

            var distance = Vector2.Dot(offset, heading) - MathF.Sqrt(radius * radius - aside * aside);
            if (distance > 1e-3f && distance < within)
                (within, hit) = (distance, i);
        }

        return (within, hit < 0 ? null : bubbles[hit]);
    }

    /// <param name="Place">None when the shot goes out of sight.</param>
    public readonly record struct Landing(int? Place, int Bounces);
}
