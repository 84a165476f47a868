/*
 * On start the baby takes a seat from the ledge and flies there, and a timer shortly before
 * arrival marks it seated and starts the pastime routine. From then on each step compares the game
 * status with winstt, swapping the pastimes for a looped ending and back again.
 */
namespace Kelvo.Game;

/// <summary>A rescued baby, which floats down to a seat on the ledge and follows the level from there.</summary>
public sealed class SmoothMove_target(Rig rig) : Component
{
    private const string flyAnimation = "fly";
    private const string flyEnd = "fly_end";
    private const string idleAnimation = "idle";
    private const string eatAnimation = "eat";
    private const string winAnimation = "win";
    private const string loseAnimation = "lose";

    private const float Speed = 6;
    private const float FlyLength = 3;
    private const float LandingSeconds = 0.75f;
    private const int FlyingOrder = 12;
    private const int BackSeatOrder = 6;

    private static readonly string[] Pastimes = [idleAnimation, eatAnimation, winAnimation];

    private bool seated;

    /// <summary>The baby passes the time; false while it cheers or mourns the end of the level.</summary>
    private bool winstt = true;

    protected override void OnStart()
    {
        var ledge = mainscript.Instance.Ledge;
        var (numb, seat) = ledge.TakeSeat(Random);
        // A baby 12 units away flies for 2 seconds with its rig at speed 1.5. The floor of one
        // frame keeps the division below from meeting zero when it already sits there.
        var seconds = Math.Max(Vector2.Distance(Node.Position, seat) / Speed, GameTime.RealDelta);
        Node.SetParent(ledge.Group);
        Node.Order = FlyingOrder;
        rig.Speed = FlyLength / seconds;
        rig.Play(flyAnimation);
        Node.MoveTo(seat, seconds, Ease.InOutQuad);
        After(seconds - LandingSeconds, () =>
        {
            (seated, rig.Speed, Node.Order) = (true, 1, BackSeatOrder + numb / 3);
            rig.Play(flyEnd);
            Run(change());
        });
    }

    protected override void OnStep()
    {
        var state = GamePlay.GameStatus;
        var ending = state == GameState.Win ? winAnimation : state == GameState.GameOver ? loseAnimation : null;
        // After the first ending, winstt is false, so only a different ending, such as a win after
        // a loss, restarts the animation.
        if (ending is not null && seated && !Node.IsMoving() && (winstt || rig.Current?.Name != ending))
        {
            winstt = false;
            // Otherwise the pastime routine would replace the ending at its next turn.
            StopRoutines();
            rig.Play(ending, loop: true);
        }
        else if (ending is null && !winstt)
        {
            winstt = true;
            rig.Play(winAnimation, loop: true);
            Run(change());
        }
    }

    private IEnumerator<Wait> change()
    {
        yield return Wait.Seconds(3);
        while (true)
        {
            rig.Play(Random.Pick(Pastimes), loop: true);
            yield return Wait.Seconds(5);
        }
    }
}
