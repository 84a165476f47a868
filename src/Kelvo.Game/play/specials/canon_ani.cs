namespace Kelvo.Game;

/// <summary>A cannon's turret, which points left until it is turned.</summary>
/// <param name="canon_fire">It fires on every turn, and not only on every second.</param>
public sealed class canon_ani(Rig rig, bool canon_fire) : Component
{
    private const float TurnSeconds = 0.3f;

    private bool fire_on;
    private bool fired;
    private Routine? firing;

    /// <summary>Takes a turn: arms the cannon, or turns it by an angle and fires a colour of the level.</summary>
    public void rotate_ball(float arg, Action<BallColor> shoot)
    {
        if (!fire_on && !canon_fire)
        {
            fire_on = true;
            return;
        }

        firing?.Stop();
        firing = mainscript.Instance.Track(Run(Fire(arg, creatorBall.Instance.RandomLevelColour(), shoot)));
    }

    protected override void OnCreate() => rig.Raised += name => fired |= name == "shooted";

    private IEnumerator<Wait> Fire(float angle, BallColor color, Action<BallColor> shoot)
    {
        Node.RotateTo(angle, TurnSeconds, Ease.OutQuad).Delayed(TurnSeconds);
        yield return Wait.Seconds(2 * TurnSeconds);

        SoundBase.Play(SoundBase.ghost_creation);
        rig.Play($"fire_{color}");
        for (fired = false; !fired;)
            yield return Wait.Frame;

        fire_on = false;
        shoot(color);
        rig.Play("idle", loop: true);
    }
}
