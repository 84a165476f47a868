namespace Kelvo.Game;

/// <summary>The sound that belongs to an effect. Whoever shows the effect decides whether it is heard.</summary>
public sealed class OwnSound(Sound clip) : Component
{
    public Sound Clip => clip;

    public void Play() => SoundBase.Play(clip);
}
