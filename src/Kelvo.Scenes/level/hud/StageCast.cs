/*
 * Builds the figures beside the launcher under one node and returns their controller, through
 * which callers reach that node. The controller holds the same component instances that sit on the
 * figures, so it acts on what is seen.
 */
namespace Kelvo.Scenes;

/// <summary>The hero and the companion beside the launcher, placed in the world.</summary>
public static class StageCast
{
    public static Char_controller Build(Node long_1, Node long_2)
    {
        var (blue, pink, companion) = (new Mox(), new Mox(), new Pitpul());
        // The worry mark and the ready glow start hidden, and the controller receives both. Their
        // offsets are in pixels, while the parent's position is in world units.
        var worry = Kit.Speech(110, 104, -10, Kit.Text("!", Styles.Heading with { Size = 76, Colour = Palette.Lacquer }))
            .Scaled(0.44f).Bobbing(6, 0.9f).Turned(-14).At(92, 190).Hidden();
        var ready = new Node("Ready", Kit.Glow(190, Palette.Lantern).Pulsing(1.15f), Kit.Sparkles(130, 90))
            .FadingIn(0.4f).Ordered(StageOrders.Guide).At(-128, 167).Hidden();
        return new Node("Char",
                new Node("mox_blue").With(new Rig("hero-blue"), blue),
                new Node("mox_red").With(new Rig("hero-pink"), pink).Hidden(),
                new Node("Pull").With(new Rig("companion"), companion).At(104, -13),
                worry,
                ready)
            .InPixels().Ordered(10).At(1.28f, -5.07f)
            .Attach(new Char_controller
            {
                long_1 = long_1,
                long_2 = long_2,
                mox_blue = blue,
                mox_red = pink,
                Pull = companion,
                effect = ready,
                WorriedMark = worry,
            });
    }
}
