namespace Kelvo.Scenes;

/// <summary>Sets off one firework after another, anywhere in a part of the sky.</summary>
internal sealed class FireworkShow(Rect sky) : Component
{
    private const float Period = 0.9f;
    private const float BurnSeconds = 1.5f;

    protected override void OnShow() => Every(0.2f, Period, Launch);

    private void Launch()
    {
        var firework = Effects.Firework(Random.Pick(Palette.Festive))
            .At(Random.Between(sky.Left, sky.Right), Random.Between(sky.Bottom, sky.Top)).Scaled(Random.Between(0.6f, 1));
        Node.Add(firework);
        firework.Destroy(BurnSeconds);
    }
}
