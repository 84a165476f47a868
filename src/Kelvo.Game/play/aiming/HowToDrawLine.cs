namespace Kelvo.Game;

/// <summary>Hands a released aim over to the launcher's bubble, and removes a shot that ends up touching nothing.</summary>
public sealed class HowToDrawLine : Component
{
    /// <summary>The message on which the ready bubble shoots.</summary>
    public const string ShootMessage = "ShootBall";

    private const int HandOffEveryFrames = 5;
    private const float CheckSecondsPerLeg = 0.7f;
    private const float TouchReach = 0.35f;

    /// <summary>From here to the field, when the field last came to rest.</summary>
    private double distance;

    /// <summary>Seconds from the hand-off to the touch-nothing check.</summary>
    private float extra_time;

    private double checkAt;
    private ball? last_ball_object;

    /// <summary>A shot released while a swap ran: it is taken once the swapped bubble sits in the firing slot.</summary>
    private Shot? afterSwap;

    public static HowToDrawLine Instance => Published.Get<HowToDrawLine>();

    /// <summary>The player's line.</summary>
    public required DrawLine drawLine { get; init; }

    /// <summary>The two lines of a split shot.</summary>
    public required IReadOnlyList<DrawLine> twoDrawLines { get; init; }

    public required ControlAuto Demonstration { get; init; }

    /// <summary>The split-shot lines are shown.</summary>
    public bool multi_ball { get; private set; }

    /// <summary>An accepted shot waits for its hand-off.</summary>
    public bool shooted { get; private set; }

    /// <summary>The touch-nothing check of the last shot is pending.</summary>
    public bool isCheck => last_ball_object is not null;

    private static mainscript Level => mainscript.Instance;
    private double DistanceToField => Math.Round(Vector2.Distance(Node.Position, creatorBall.Instance.Meshes.Position), 2);
    private bool FieldIsAtRest => !creatorBall.Instance.IsScrolling && DistanceToField == distance;

    /// <summary>Records where the field has come to rest.</summary>
    public void RoundDistance() => distance = DistanceToField;

    /// <summary>Shows or hides the split-shot lines to suit the bubble in the firing slot.</summary>
    public void InitialShoot()
    {
        RoundDistance();
        multi_ball = Level.yellowBall;
        foreach (var line in twoDrawLines)
            line.Node.IsShown = multi_ball;
        Char_controller.Instance.ChangeCannon(multi_ball);
    }

    public void Invoke_Tutorial_Lv1()
    {
        Demonstration.Node.Show();
        Demonstration.Stage1();
    }

    public void StopTutorial() => Demonstration.Stage3();

    public void CancelTutorial() => StopTutorial();

    /// <summary>Takes the main line's shot, unless it plainly cannot leave: then no move is counted and no lesson told.</summary>
    internal void Accept(Shot shot)
    {
        if (Level.waitForAnim)
        {
            afterSwap = shot;
            return;
        }

        if (Level.boxCatapult.Busy is not { newBall: true } || !FieldIsAtRest)
            return;

        shooted = true;
        extra_time = CheckSecondsPerLeg * Math.Max(shot.myPath.Count, 1);
        if (shot.go1.Tag != Tags.Bottom)
            checkendshoot();
    }

    protected override void OnCreate() => Published.Newest(this);

    protected override void OnStart() => InitialShoot();

    protected override void OnFrame()
    {
        // A new press in the meantime makes a new plan, and the waiting one is dropped.
        if (afterSwap is { } waiting && !Level.waitForAnim && !ChangeBoost.TapsWait)
        {
            afterSwap = null;
            if (drawLine.Plans(waiting))
                Accept(waiting);
        }

        if (shooted && Time.Frame % HandOffEveryFrames == 0)
            HandOff();
        if (Time.Now > checkAt && last_ball_object is { IsInAir: false })
            RemoveIfTouchingNothing();
    }

    private static void checkendshoot()
    {
        if (GamePlay.GameStatus == GameState.Playing && popupcontroller.instance.currentPage == Pages.Default)
            Level.CountLastMove();
        if (Tutorial.Instance.isTutorial)
            Tutorial.Instance.ResponseTutorial();
    }

    private void HandOff()
    {
        var before = Level.newBall;
        if (FieldIsAtRest)
            App.Messages.Post(this, ShootMessage);
        shooted = false;
        if (Level.newBall == before)
        {
            Level.SettleMove(spent: false);
            return;
        }

        RemoveIfTouchingNothing();
        bouncer.checkYellowBall();
        last_ball_object = Level.newBall;
        checkAt = Time.Now + extra_time;
    }

    private void RemoveIfTouchingNothing()
    {
        // A bubble in its cell is among what the query finds; the top row hangs from the top.
        if (last_ball_object is { IsSpent: false, willdestroyball: false } shot && shot.mesh is not { Row: 0 }
            && Physics.Overlap(shot.Position, TouchReach, Layers.BallMask, []).Count <= 1)
        {
            shot.DestroySingle();
        }

        last_ball_object = null;
    }
}
