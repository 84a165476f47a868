/*
 * Adds motion to nodes in three ways. The idle and entrance methods build an Animation and pass it
 * through Looping or Entering to Playing, which attaches a ClipPlayer and hands the node back for
 * chaining. Sparkles and Confetti return nodes that take no room and carry a particle component.
 * Fly returns nothing: it puts a temporary layer under the scene root, moves icons across it in
 * chained tweens, and leaves Land to clear up after each one.
 */
namespace Kelvo.Scenes;

// Idle motions and celebrations. All of them run while the game is paused.
public static partial class Kit
{
    /// <summary>
    /// The first and last keys match, so the loop has no jump. The distance is the whole travel: 6
    /// runs from -3 to 3.
    /// </summary>
    public static Node Bobbing(this Node node, float pixels = 6, float seconds = 2.4f) =>
        node.Looping(new Animation("bob", seconds)
            .Track(Channel.Y, (0, -pixels / 2), (seconds / 2, pixels / 2), (seconds, -pixels / 2)));

    public static Node Pulsing(this Node node, float scale = 1.06f, float seconds = 1.2f) =>
        node.Looping(new Animation("pulse", seconds).Track(Channel.Scale, (0, 1), (seconds / 2, scale), (seconds, 1)));

    /// <summary>
    /// Linear easing keeps the speed even, and a full turn of -360 looks the same as 0 where the
    /// loop restarts.
    /// </summary>
    public static Node Spinning(this Node node, float seconds = 24) =>
        node.Looping(new Animation("spin", seconds).Track(Channel.Rotation, (0, 0, Ease.Linear), (seconds, -360)));

    public static Node Swinging(this Node node, float degrees = 6, float seconds = 2.6f) =>
        node.Looping(new Animation("swing", seconds)
            .Track(Channel.Rotation, (0, -degrees), (seconds / 2, degrees), (seconds, -degrees)));

    /// <summary>Springs up from nothing each time it is shown, after a delay.</summary>
    public static Node PoppingIn(this Node node, float delay = 0) =>
        node.Entering(new Animation("pop", delay + 0.35f)
            .Track(Channel.Scale, (0, 0), (delay + 0.01f, 0, Ease.OutBack), (delay + 0.35f, 1)));

    /// <summary>Fades in each time it is shown.</summary>
    public static Node FadingIn(this Node node, float seconds = 0.2f) =>
        node.Entering(new Animation("fade", seconds).Track(Channel.Alpha, (0, 0, Ease.OutQuad), (seconds, 1)));

    /// <summary>Twinkles within a box.</summary>
    public static Node Sparkles(float width, float height) => Area(0, 0).With(new Particles(Piece("sparkle"))
    {
        Count = 7,
        Loops = true,
        Unscaled = true,
        Area = new Vector2(width, height),
        Life = (0.9f, 1.6f),
        Speed = (2, 10),
        Size = (0.35f, 0.8f),
        Fade = (0.4f, 0.5f),
        Colours = [Colour.White, Palette.Gold],
    });

    /// <summary>A burst of confetti each time it is shown.</summary>
    public static Node Confetti() => Area(0, 0).With(new Particles(Piece("confetti"))
    {
        Count = 70,
        Unscaled = true,
        Life = (1.6f, 2.8f),
        Speed = (300, 1300),
        Direction = (20, 160),
        Size = (0.7f, 1.3f),
        Spin = (-360, 360),
        Gravity = 260,
        Drag = 2.4f,
        Sway = 14,
        Colours = Palette.Festive,
    });

    /// <summary>Icons burst from one node and fly to another, such as gems to their counter.</summary>
    public static void Fly(string icon, Node from, Node to, int count = 6)
    {
        var layer = new Node("Flying").InPixels().Ordered(Orders.Notices);
        App.Current.Scenes.Root.Add(layer);
        // Both ends are read once, in the layer's own space, so icons don't follow a target that
        // moves later.
        var (start, end) = (layer.ToLocal(from.Position), layer.ToLocal(to.Position));
        for (var i = 0; i < count; i++)
        {
            var flyer = Icon(icon, 56).At(start).Scaled(0);
            // Each icon heads a different way, 70 from the start; a lone one stays there.
            var aside = start + Maths.Direction(i * 137.5f) * (count > 1 ? 70 : 0);
            // The wait grows with the index, so the last icon lands last: with six it waits 0.3
            // and arrives after 0.25 + 0.3 + 0.5 = 1.05 seconds, at pitch 1.3.
            var (wait, pitch, isLast) = (0.06f * i, 1 + 0.06f * i, i == count - 1);
            layer.Add(flyer);
            flyer.ScaleTo(1, 0.25f, Ease.OutBack).Unscaled();
            flyer.MoveLocalTo(aside, 0.25f, Ease.OutQuad).Unscaled().Then(() =>
                flyer.MoveLocalTo(end, 0.5f, Ease.InQuad).Delayed(wait).Unscaled()
                    .Then(() => Land(isLast ? layer : flyer, to, pitch)));
        }
    }

    /// <summary>
    /// For the last icon the node passed in is the whole layer, so destroying it takes that icon
    /// along.
    /// </summary>
    private static void Land(Node flyer, Node counter, float pitch)
    {
        flyer.Destroy();
        SoundBase.Play("gem", pitch);
        // The counter may have gone while the icons were in the air.
        if (!counter.IsDestroyed)
            counter.Bump();
    }

    private static Node Looping(this Node node, Animation clip) => node.Playing(ClipPlayer.Looping(clip));

    private static Node Entering(this Node node, Animation clip) => node.Playing(ClipPlayer.Once(clip));

    private static Node Playing(this Node node, ClipPlayer player)
    {
        player.Unscaled = true;
        return node.With(player);
    }
}
