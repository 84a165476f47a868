namespace Kelvo.Scenes;

/// <summary>What leaves a baby bubble: the baby, bound for the ledge, and its likeness, bound for the counter.</summary>
public static class RescuedBaby
{
    public static Node Build(BallColor colour)
    {
        var rig = new Rig("baby", skin: colour.ToString());
        return new Node("rescued baby",
            new Node("baby").With(rig, new SmoothMove_target(rig)).Scaled(0.75f).At(0, -0.3f),
            Sprite.Of("art/characters/baby-head", 0.7f).Ordered(Orders.Hud + 5).With(new SmoothMove()));
    }
}
