/*
 * Starts changes of a node's position, scale, rotation, alpha and emphasis as tweens. Most calls
 * go through Change, which interpolates from a start value to a target, and then Start, which
 * keeps one tween for each slot in the node's RunningTweens and stops the one it replaces. Both
 * Start and Animate hand the tween to the application's runner, which advances it each frame.
 * Start values are read when a tween first applies, not when it is created, so a delayed tween
 * sets out from wherever the node is by then.
 */
namespace Kelvo.Engine;

/// <summary>Starts tweens. A new move replaces a node's running move; likewise scale, rotation and fade.</summary>
public static class NodeTweens
{
    /// <summary>
    /// Each value is an index into RunningTweens. Emphasis must stay last, because Start sizes the
    /// array by it and StopTweens walks from Move to Fade.
    /// </summary>
    private enum Slot
    {
        Move,
        Scale,
        Rotate,
        Fade,
        Emphasis,
    }

    /// <summary>Moves to a point of the world.</summary>
    public static Tween MoveTo(this Node node, Vector2 target, float seconds, Ease ease = Ease.Linear) =>
        node.Change(Slot.Move, seconds, ease, () => node.Position, target, value => node.Position = value);

    /// <summary>
    /// Shares the slot of MoveTo and MoveAlong, so local and world moves replace each other.
    /// </summary>
    public static Tween MoveLocalTo(this Node node, Vector2 target, float seconds, Ease ease = Ease.Linear) =>
        node.Change(Slot.Move, seconds, ease, () => node.LocalPosition, target, value => node.LocalPosition = value);

    /// <summary>Moves through points of the world, in straight lines at an even pace. A call, when given, hears the index of
    /// each point of the path but the last as the node passes it.</summary>
    public static Tween MoveAlong(
        this Node node, IEnumerable<Vector2> path, float seconds, Ease ease = Ease.Linear, Action<int>? passing = null)
    {
        // Copied at once, so later changes to the caller's collection don't alter the path.
        List<Vector2> points = [.. path];
        return node.Start(Slot.Move, seconds, ease, () =>
        {
            // The start becomes point 0, which shifts the caller's points up by one.
            points.Insert(0, node.Position);
            // Running distances from the start: points (0,0), (3,0) and (3,4) give 0, 3 and 7. The
            // last is the whole length.
            var reached = points.Zip(points.Skip(1), Vector2.Distance).Aggregate(new List<float> { 0 }, (sums, leg) =>
            {
                sums.Add(sums[^1] + leg);
                return sums;
            });
            var passed = 1;
            return t =>
            {
                node.Position = t >= 1 ? points[^1] : PointAlong(points, t * reached[^1]);
                // A loop, since one frame may pass several points. With a path of three points,
                // passed goes through 1 and 2, and the call hears 0 and 1.
                while (passing is not null && passed < points.Count - 1 && (t >= 1 || t * reached[^1] >= reached[passed]))
                    passing(passed++ - 1);
            };
        });
    }

    public static Tween ScaleTo(this Node node, float scale, float seconds, Ease ease = Ease.Linear) =>
        node.ScaleTo(new Vector2(scale), seconds, ease);

    public static Tween ScaleTo(this Node node, Vector2 scale, float seconds, Ease ease = Ease.Linear) =>
        node.Change(Slot.Scale, seconds, ease, () => node.Scale, scale, value => node.Scale = value);

    public static Tween RotateTo(this Node node, float degrees, float seconds, Ease ease = Ease.Linear) =>
        node.Change(Slot.Rotate, seconds, ease, () => node.Rotation, degrees, value => node.Rotation = value);

    public static Tween FadeTo(this Node node, float alpha, float seconds, Ease ease = Ease.Linear) =>
        node.Change(Slot.Fade, seconds, ease, () => node.Alpha, alpha, value => node.Alpha = value);

    /// <summary>Hands an eased fraction from 0 to 1 to a call, every frame. It replaces no other tween.</summary>
    public static Tween Animate(this Node node, float seconds, Ease ease, Action<float> apply)
    {
        // It takes no slot, so StopTweens doesn't reach it; only the returned tween can stop it
        // early.
        var tween = new Tween(node, seconds, ease, () => apply);
        node.App.Tweens.Add(tween);
        return tween;
    }

    /// <summary>
    /// True during a delay too, before the node has begun to move.
    /// </summary>
    public static bool IsMoving(this Node node) => node.RunningTweens?[(int)Slot.Move] is { IsRunning: true };

    public static void StopMoving(this Node node) => node.RunningTweens?[(int)Slot.Move]?.Stop();

    /// <summary>Stops the node's move, scale, rotation and fade where they are.</summary>
    public static void StopTweens(this Node node)
    {
        // Emphasis is left out, so a bump still settles back to 1.
        for (var slot = Slot.Move; slot <= Slot.Fade; slot++)
            node.RunningTweens?[(int)slot]?.Stop();
    }

    /// <summary>Swells at a stroke and settles again, whatever its scale is.</summary>
    public static void Bump(this Node node)
    {
        node.Emphasis = 1.25f;
        node.Emphasise(1, 0.25f, Ease.OutQuad);
    }

    /// <summary>
    /// Unscaled, so it plays on even when the time scale is 0.
    /// </summary>
    internal static void Emphasise(this Node node, float emphasis, float seconds, Ease ease) =>
        node.Change(Slot.Emphasis, seconds, ease, () => node.Emphasis, emphasis, value => node.Emphasis = value).Unscaled();

    /// <summary>
    /// Carries the number in both parts of a vector and reads back X, so one interpolation serves
    /// both kinds.
    /// </summary>
    private static Tween Change(
        this Node node, Slot slot, float seconds, Ease ease, Func<float> get, float to, Action<float> set) =>
        node.Change(slot, seconds, ease, () => new Vector2(get()), new Vector2(to), value => set(value.X));

    private static Tween Change(
        this Node node, Slot slot, float seconds, Ease ease, Func<Vector2> get, Vector2 to, Action<Vector2> set) =>
        node.Start(slot, seconds, ease, () =>
        {
            var from = get();
            // At the end the target itself is set, free of rounding. Fractions beyond 1, as
            // OutBack gives, still go through Lerp.
            return t => set(t == 1 ? to : Vector2.Lerp(from, to, t));
        });

    private static Tween Start(this Node node, Slot slot, float seconds, Ease ease, Func<Action<float>> begin)
    {
        var running = node.RunningTweens ??= new Tween?[(int)Slot.Emphasis + 1];
        // The replaced tween stays where it got to, and its completion is not called.
        running[(int)slot]?.Stop();
        var tween = running[(int)slot] = new Tween(node, seconds, ease, begin);
        node.App.Tweens.Add(tween);
        return tween;
    }

    /// <summary>
    /// Walks the legs, taking each off the distance: with legs of 3 and 4, a distance of 5 leaves
    /// 2, halfway along the second. From 0 up, a leg of no length is skipped, never divided by.
    /// </summary>
    private static Vector2 PointAlong(List<Vector2> points, float distance)
    {
        for (var i = 1; i < points.Count; i++)
        {
            var leg = Vector2.Distance(points[i - 1], points[i]);
            if (distance < leg)
                return Maths.Lerp(points[i - 1], points[i], distance / leg);
            distance -= leg;
        }

        return points[^1];
    }
}
