namespace Kelvo.Game;

/// <summary>Turns the events "Stop" and "Hit" of the clip on its node into sounds.</summary>
public sealed class SoundParticle : Component
{
    public static void Stop() => SoundBase.Play(SoundBase.popup[0]);

    public static void Hit() => SoundBase.Play(SoundBase.hit_ball);

    protected override void OnCreate() => Node.Get<AnimationPlayer>().Raised += name =>
    {
        if (name == nameof(Stop))
            Stop();
        else if (name == nameof(Hit))
            Hit();
    };
}
