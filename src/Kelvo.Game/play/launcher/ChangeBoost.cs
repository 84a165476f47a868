namespace Kelvo.Game;

/// <summary>The swap control: a tap exchanges the next two bubbles, or turns all three after the three-bubble booster.</summary>
/// <remarks>
/// A tap during a swap counts once that swap is over, so that quick taps are not lost; a tap that cannot swap, as while
/// a shot flies and settles, is answered with a shake and a buzz.
/// </remarks>
public sealed class ChangeBoost : Button
{
    private static readonly float[] ShakeDegrees = [12, -10, 7, -4, 0];

    /// <summary>Taps that wait for the firing bubble to be ready.</summary>
    private int waiting;

    public ChangeBoost(Rect area) : base(area) => Clicked += Tap;

    private static mainscript Level => mainscript.Instance;

    /// <summary>Taps on the arrows wait to be made, so a shot released after them waits too.</summary>
    public static bool TapsWait => Published.Find<ChangeBoost>() is { waiting: > 0 };

    private static bool MaySwap
    {
        get
        {
            var aiming = HowToDrawLine.Instance;
            return GamePlay.GameStatus == GameState.Playing && !Tutorial.Instance.isTutorial && !aiming.isCheck
                && !aiming.shooted;
        }
    }

    private static bool FiringBubbleIsReady => Level.boxCatapult.Busy is { newBall: true };

    protected override void OnCreate() => Published.Newest(this);

    protected override void OnFrame()
    {
        if (waiting == 0 || Level.waitForAnim || !FiringBubbleIsReady)
            return;

        waiting--;
        if (MaySwap)
            Swap();
        else
            waiting = 0;
    }

    private void Tap()
    {
        if (MaySwap && (waiting > 0 || Level.waitForAnim))
            waiting++;
        else if (MaySwap && FiringBubbleIsReady && Level.boxSecond.Busy is not null)
            Swap();
        else
            Refuse(quietly: MaySwap && FiringBubbleIsReady);
    }

    private static void Swap()
    {
        if (Level.boosterBreak)
            Level.ChangeThreeBoost();
        else
            Level.ChangeBoost();
    }

    /// <param name="quietly">The last bubble has nothing to change places with: that is plain to see.</param>
    private void Refuse(bool quietly)
    {
        if (!quietly)
            SoundBase.Play(SoundBase.Error);
        StopRoutines();
        Run(Shake());
    }

    private IEnumerator<Wait> Shake()
    {
        foreach (var degrees in ShakeDegrees)
        {
            Node.Rotation = degrees;
            yield return Wait.Seconds(0.05f);
        }
    }
}
