namespace Kelvo.Scenes;

/// <summary>The hero and the companion beside the launcher, placed in the world.</summary>
public static class StageCast
{
    public static Char_controller Build(Node long_1, Node long_2)
    {
        var (blue, pink, companion) = (new Mox(), new Mox(), new Pitpul());
        var worry = Kit.Badge().Bobbing(8, 0.9f).Turned(-12).At(84, 168).Hidden();
        var fuse = Sprite.Of("art/stage/fuse-spark", 0.8f).Pulsing(1.35f, 0.3f).At(-78, 74).Hidden();
        return new Node("Char",
                new Node("mox_blue").With(new Rig("hero-blue"), blue),
                new Node("mox_red").With(new Rig("hero-pink"), pink).Hidden(),
                new Node("Pull").With(new Rig("companion"), companion).At(104, -13),
                worry,
                fuse)
            .InPixels().Ordered(10).At(1.28f, -5.07f)
            .Attach(new Char_controller
            {
                long_1 = long_1,
                long_2 = long_2,
                mox_blue = blue,
                mox_red = pink,
                Pull = companion,
                effect = fuse,
                WorriedMark = worry,
            });
    }
}
