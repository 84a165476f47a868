namespace Kelvo.Game;

/// <summary>Hides its node five seconds after it is shown.</summary>
public sealed class AutoDestroy : Component
{
    private const float Seconds = 5;

    /// <summary>The event by which a clip on the same node freezes itself.</summary>
    public void stopanimation() => Node.Get<AnimationPlayer>().Enabled = false;

    protected override void OnCreate() => Node.Find<AnimationPlayer>()?.Raised += name =>
    {
        if (name == nameof(stopanimation))
            stopanimation();
    };

    protected override void OnShow() => After(Seconds, Node.Hide);
}
