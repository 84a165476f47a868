namespace Kelvo.Game;

// The shot: from the firing slot to what it touches.
public sealed partial class ball
{
    private const float StraightSpeed = 20;
    private const float BouncedSecondsPerUnit = 0.0625f;
    private const float SplitSecondsPerPoint = 0.25f;
    private const int MostContacts = 20;

    /// <summary>How much farther than a planned stop a bubble may be from what it touches there.</summary>
    private const float TouchSlack = 0.02f;

    private int numbcollision;

    /// <summary>The main shot's move is settled when its flight ends, however it ends.</summary>
    private bool owesMove;

    /// <summary>Where the flying bubble was a frame ago.</summary>
    private Vector2 lastPosition;

    private AimRays Rays => field ??= new AimRays(Physics);

    /// <summary>The bubble stands ready in the firing slot.</summary>
    public bool newBall { get; internal set; }

    /// <summary>The bubble is flying.</summary>
    public bool setTarget { get; private set; }

    /// <summary>Shot, and neither placed in a cell nor lost yet.</summary>
    internal bool IsInAir => (setTarget || findMesh || stopedBall) && !IsSpent;

    protected override void OnStart() => Subscribe(HowToDrawLine.ShootMessage, _ => ShootBall());

    protected override void OnFrame() => lastPosition = Position;

    // A flying bubble plans to stop short of what it would touch; a contact means that the field changed under its flight.
    protected override void OnContact(Node other) => Touch(other);

    private void ShootBall()
    {
        if (!newBall || !Level.AcceptsShot || HowToDrawLine.Instance.drawLine.TakeShot() is not { } shot)
            return;

        newBall = false;
        UseUp();
        SoundBase.Play(Random.Pick(SoundBase.pushBall));
        Level.BeginShot(this);
        owesMove = true;
        shoot(shot);
    }

    /// <summary>Starts the flight of this bubble, and of the two beside it in a split shot.</summary>
    private void shoot(Shot shot)
    {
        if (HowToDrawLine.Instance is { multi_ball: true } aiming)
        {
            foreach (var line in aiming.twoDrawLines)
            {
                if (line.TakeShot() is { } splitShot)
                    creatorBall.Instance.CreateYellowBall(this).FlySplit(splitShot);
            }
        }

        Launch();
        Fly(shot);
    }

    private void Fly(Shot shot)
    {
        if (shot.reflect)
        {
            MoveToPoint(shot, 0);
            return;
        }

        var heading = (shot.point1 - Position).Unit();
        Node.MoveTo(shot.point1, Vector2.Distance(Position, shot.point1) / StraightSpeed)
            .Then(() => OnTriggerFunction(shot, heading));
    }

    private void Launch()
    {
        setTarget = true;
        Collider.Enabled = true;
        Level.NoteInAir(this);
    }

    private void FlySplit(Shot shot)
    {
        Launch();
        ShowLayer();
        // The path's last points are its bends and its end; a bend touches what the bubble turns at.
        var firstTurn = shot.myPath.Count - 1 - shot.turns.Count;
        var flight = shot.reflect
            ? Node.MoveAlong(shot.myPath, SplitSecondsPerPoint * shot.myPath.Count, Ease.InOutSine, point =>
            {
                if (setTarget && point >= firstTurn && shot.turns[point - firstTurn].OrNone() is { } turn)
                    Touch(turn);
            })
            : Node.MoveTo(shot.point1, SplitSecondsPerPoint);
        flight.Then(() => OnTriggerBall(shot.go1.OrNone()));
    }

    /// <summary>Flies one leg of a bounced path, and bounces off what the leg ends at.</summary>
    private void MoveToPoint(Shot shot, int currentPoint)
    {
        var point = shot.myPath[currentPoint];
        Node.MoveTo(point, Vector2.Distance(Position, point) * BouncedSecondsPerUnit).Then(() =>
        {
            if (currentPoint == shot.myPath.Count - 1)
            {
                OnTriggerFunction(shot, (point - shot.myPath[currentPoint - 1]).Unit());
                return;
            }

            if (shot.turns[currentPoint].OrNone() is { } turn)
                Touch(turn);
            if (setTarget)
                MoveToPoint(shot, currentPoint + 1);
        });
    }

    /// <summary>
    /// The main shot has arrived where it was aimed. Should what it was to stop at have gone meanwhile, popped, fallen or
    /// moved with the field, it stops at whatever it touches here, or else flies on along its way until it touches what
    /// is there now, and lands as any shot. The floor stays where it is, and a shot aimed at it leaves by it.
    /// </summary>
    private void OnTriggerFunction(Shot shot, Vector2 heading)
    {
        var touching = TouchingHere();
        if (shot.go1.Tag == Tags.Bottom || touching.Contains(shot.go1))
        {
            SettleMove(spent: true);
            OnTriggerBall(shot.go1);
        }
        else if (touching.FirstOrDefault() is { } there)
        {
            Touch(there);
        }
        else if (Rays.DrawFunction(Position, heading) is { } onward)
        {
            Fly(onward);
        }
        else
        {
            SettleMove(spent: false);
            OnTriggerBall(null);
        }
    }

    /// <summary>What a shot would stop at that the bubble touches where it is, the nearest first.</summary>
    private List<Node> TouchingHere() =>
    [
        .. Physics.Overlap(Position, AimRays.Reach + TouchSlack, Layers.ObstacleMask, [])
            .Where(node => node.Name == AimRays.TopBorder || node.Find<ball>() is { InField: true, Tag: not Tags.Bumper })
            .OrderBy(node => Vector2.Distance(node.Position, Position)),
    ];

    /// <summary>The flight has ended where the aim did, at what it was aimed at.</summary>
    private void OnTriggerBall(Node? other)
    {
        HideLayer();
        if (IsSpent)
        {
            Level.delayDestroyAloneBall(0.1f);
            return;
        }

        // An item still goes off where its target used to be.
        var targetLeft = other is null || (other.Layer != Layers.Ball && other.Name != AimRays.TopBorder);
        if (other?.Tag == Tags.Bottom || (targetLeft && !Tags.IsItem(Tag)))
            DestroyOneBall();
        else if (targetLeft)
            StopBall();
        else
            Touch(other!);
    }

    /// <summary>
    /// A touch, reported by a contact or met where a planned leg ends. Every one counts, and the 20th removes the bubble.
    /// A flying bubble stops at a bubble of the field or at the top border, and bounces off the rest.
    /// </summary>
    private void Touch(Node other)
    {
        if (++numbcollision >= MostContacts)
        {
            DestroySingle();
            if (setTarget)
                EndFlightLost();
            return;
        }

        if (GamePlay.GameStatus == GameState.Playing && Enabled)
        {
            if (other.Tag is Tags.Wall or Tags.Bumper)
                SoundBase.Play(SoundBase.ObstacleCollide);
            if (other.Tag == Tags.Wall || other.Name == AimRays.TopBorder)
                SoundBase.Play(SoundBase.hit_wall);
        }

        if (!setTarget)
            return;

        if (other.Tag == Tags.Bottom && GamePlay.GameStatus == GameState.Playing)
        {
            DestroyOneBall();
            EndFlightLost();
        }
        else if (other.Find<ball>() is { InField: true, Tag: not Tags.Bumper } hit)
        {
            SoundBase.Play(hit.Tag switch
            {
                Tags.Chain or Tags.Lock => SoundBase.ColliderChain,
                Tags.Iron => SoundBase.ColliderIron,
                _ => SoundBase.hit_ball,
            });
            BackOff(hit.Position, Radius + hit.Collider.Radius);
            StopAtTouch();
        }
        else if (other.Name == AimRays.TopBorder)
        {
            StopAtTouch();
        }
    }

    /// <summary>A contact is reported a frame or two late: the bubble goes back along its way to where it first touched.</summary>
    private void BackOff(Vector2 centre, float touching)
    {
        var back = (lastPosition - Position).Unit();
        var (along, beyond) = (Vector2.Dot(Position - centre, back), (Position - centre).LengthSquared() - touching * touching);
        if (beyond < 0 && back != Vector2.Zero)
            Node.Position += back * (MathF.Sqrt(along * along - beyond) - along);
    }

    /// <summary>A bubble removed in flight would not finish it: its move is spent now, and the turn goes on.</summary>
    private void EndFlightLost()
    {
        Node.StopMoving();
        SettleMove(spent: true);
        Level.delayDestroyAloneBall(0.1f);
    }

    /// <summary>Ends the flight where the bubble is, which costs the main shot its move.</summary>
    private void StopAtTouch()
    {
        Node.StopMoving();
        SettleMove(spent: true);
        StopBall();
    }

    private void SettleMove(bool spent)
    {
        if (owesMove)
            Level.SettleMove(spent);
        owesMove = false;
    }
}
