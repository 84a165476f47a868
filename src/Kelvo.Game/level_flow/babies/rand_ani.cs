namespace Kelvo.Game;

/// <summary>Starts a decoration's loop after a random delay, so that copies do not move in step.</summary>
public sealed class rand_ani(Rig rig, string ani) : Component
{
    protected override void OnShow() => After(Random.Between(0, 3), setAni);

    private void setAni() => rig.Play(ani, loop: true);
}
