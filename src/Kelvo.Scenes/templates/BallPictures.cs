/*
 * Turns a bubble kind into a new node: a plain sprite for most kinds, and for the others a sprite
 * or rig with a component that animates it. Build picks the look by ranges of BallColor, and a
 * kind's distance from the start of its range gives its colour index, so the order of the enum's
 * values matters here. Rigged is the shared path for babies, clouds, cannons and masks; it gives
 * the same rig to the player and to the component that directs it.
 */
namespace Kelvo.Scenes;

/// <summary>The picture of each bubble kind, with the animation that the kind carries.</summary>
public static class BallPictures
{
    /// <summary>Bubbles are drawn 100 pixels wide and shown at this scale.</summary>
    public const float Scale = 0.6f;

    /// <summary>Smoke lies over the neighbouring bubbles.</summary>
    private const int SmokeOrder = 6;

    /// <summary>The still picture of a kind.</summary>
    public static Picture Still(BallColor kind) => $"Balls/{(int)kind}";

    /// <summary>A new picture for a bubble of a kind, 1 to 108.</summary>
    public static Node Of(int kind) => Build((BallColor)kind);

    private static Node Build(BallColor kind) => kind switch
    {
        >= BallColor.blue_target and <= BallColor.pink_target => Baby(kind - BallColor.blue_target),
        >= BallColor.item_fire and <= BallColor.item_water => Lantern(Sprite.Of(Still(kind), Scale)),
        >= BallColor.dark_cloud_on and <= BallColor.dark_cloud_big_off => DarkCloud(
            big: kind >= BallColor.dark_cloud_big_on, on: kind is BallColor.dark_cloud_on or BallColor.dark_cloud_big_on),
        BallColor.canon_on or BallColor.canon_off => Cannon(everyTurn: kind == BallColor.canon_on),
        >= BallColor.blue_mask_off and <= BallColor.pink_mask_on => Mask(kind - BallColor.blue_mask_off),
        BallColor.rainbow or BallColor.dragon or (>= BallColor.holo_blue and <= BallColor.holo_yellow) => Twinkling(kind),
        _ => Sprite.Of(Still(kind), Scale),
    };

    /// <summary>
    /// The reach is half the side of the rig's bounds, measured before scaling: 80 gives a square
    /// of 160, shown as 96, and the dark cloud's 270 gives 540, shown as 324.
    /// </summary>
    private static Node Rigged(string rig, string animation, string skin, Func<Rig, Component> director, float reach = 80)
    {
        var player = new Rig(rig, animation, skin) { Bounds = Rect.Centred(2 * reach, 2 * reach) };
        return new Node(rig).Scaled(Scale).With(player, director(player));
    }

    /// <summary>
    /// The outer node carries the LanternOrbit and keeps its place on the bubble, while the inner
    /// picture is what the orbit moves, shrinks and turns.
    /// </summary>
    private static Node Lantern(Node lantern) => new Node("lantern", lantern).InPixels().With(new LanternOrbit(lantern));

    private static Node Twinkling(BallColor kind) => Sprite.Of(Still(kind), Scale).With(new Particles("art/effects/spark")
    {
        Loops = true,
        Count = 3,
        Area = new Vector2(54),
        Speed = (0, 12),
        Life = (0.7f, 1.1f),
        Size = (0.35f, 0.6f),
        Fade = (0.4f, 0.5f),
    });

    private static Node Baby(int colour) =>
        Rigged("trapped-baby", "blink", Hue.Of(colour).Name, rig => new targetanimation(rig));

    /// <summary>
    /// A cloud that is off plays the same animation in both sizes, so only the skin tells them
    /// apart.
    /// </summary>
    private static Node DarkCloud(bool big, bool on) =>
        Rigged("dark-cloud", !on ? "idle_off" : big ? "idle_on_big" : "idle_on", big ? "big" : "small",
            rig => new darkcloud(rig, big, on), reach: 270).Ordered(SmokeOrder);

    private static Node Cannon(bool everyTurn) =>
        Rigged("cannon", "idle", everyTurn ? "eager" : "sleepy", rig => new canon_ani(rig, everyTurn));

    // The kinds go in pairs, masked first.
    private static Node Mask(int index)
    {
        // Index 4 is masked and index 5 is not, and both halve to 2, red. The first kind,
        // blue_mask_off, has index 0 and so wears the mask, whatever its name says.
        var masked = index % 2 == 0;
        return Rigged("mask", masked ? "mask_on" : "mask_off", Hue.Of(index / 2).Name, rig => new ballmask(rig, masked));
    }
}
