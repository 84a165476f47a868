namespace Kelvo.Game;

// The shot: from the firing slot to the point where the aim ended.
public sealed partial class ball
{
    private const float StraightSpeed = 20;
    private const float BouncedSecondsPerUnit = 0.0625f;
    private const float SplitSecondsPerPoint = 0.25f;
    private const int MostContacts = 20;

    private int numbcollision;

    /// <summary>The bubble stands ready in the firing slot.</summary>
    public bool newBall { get; internal set; }

    /// <summary>The bubble is flying.</summary>
    public bool setTarget { get; private set; }

    /// <summary>Shot, and neither placed in a cell nor lost yet.</summary>
    internal bool IsInAir => (setTarget || findMesh || stopedBall) && !IsSpent;

    protected override void OnStart() => Subscribe(HowToDrawLine.ShootMessage, _ => ShootBall());

    // The ready bubble freezes the aim while the finger is outside the aiming band.
    protected override void OnFrame()
    {
        if (newBall && Input.Touch != PointerPhase.Up && Level.newBall is null && GamePlay.GameStatus == GameState.Playing)
            Level.StopControl = Input.Pointer.Y is <= DrawLine.BandBottom or >= DrawLine.BandTop;
    }

    // A flying bubble touches nothing but the strips along the walls.
    protected override void OnContact(Node other)
    {
        if (!setTarget || other.Tag != Tags.Wall)
            return;

        if (++numbcollision >= MostContacts)
        {
            DestroySingle();
        }
        else if (GamePlay.GameStatus == GameState.Playing)
        {
            SoundBase.Play(SoundBase.ObstacleCollide);
            SoundBase.Play(SoundBase.hit_wall);
        }
    }

    private void ShootBall()
    {
        if (!newBall || !Level.AcceptsShot || HowToDrawLine.Instance.drawLine.TakeShot() is not { } shot)
            return;

        newBall = false;
        SoundBase.Play(Random.Pick(SoundBase.pushBall));
        Level.BeginShot(this);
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
        if (shot.reflect)
            MoveToPoint(shot, 0);
        else
            Node.MoveTo(shot.point1, Vector2.Distance(Position, shot.point1) / StraightSpeed).Then(() => OnTriggerFunction(shot));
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
        var flight = shot.reflect
            ? Node.MoveAlong(shot.myPath, SplitSecondsPerPoint * shot.myPath.Count, Ease.InOutSine)
            : Node.MoveTo(shot.point1, SplitSecondsPerPoint);
        flight.Then(() => OnTriggerYellowBall(shot));
    }

    /// <summary>Flies one leg of a bounced path.</summary>
    private void MoveToPoint(Shot shot, int currentPoint)
    {
        var point = shot.myPath[currentPoint];
        Node.MoveTo(point, Vector2.Distance(Position, point) * BouncedSecondsPerUnit).Then(() =>
        {
            if (currentPoint < shot.myPath.Count - 1)
                MoveToPoint(shot, currentPoint + 1);
            else
                OnTriggerFunction(shot);
        });
    }

    /// <summary>The main shot has arrived. It is free when what it was aimed at has gone meanwhile.</summary>
    private void OnTriggerFunction(Shot shot)
    {
        var other = shot.go1.OrNone();
        Level.SettleMove(spent: other is not null);
        OnTriggerBall(other);
    }

    /// <summary>An extra bubble of a split shot has arrived, which costs no move.</summary>
    private void OnTriggerYellowBall(Shot shot) => OnTriggerBall(shot.go1.OrNone());

    private void OnTriggerBall(Node? other)
    {
        HideLayer();
        if (IsSpent)
        {
            Level.delayDestroyAloneBall(0.1f);
            return;
        }

        // An item still goes off where its target used to be.
        var targetLeft = other is null || other.Layer == Layers.Falling;
        if (other?.Tag == Tags.Bottom || (targetLeft && !Tags.IsItem(Tag)))
        {
            DestroyOneBall();
            return;
        }

        if (other?.Find<ball>() is { Tag: var hit })
        {
            SoundBase.Play(hit switch
            {
                Tags.Chain or Tags.Lock => SoundBase.ColliderChain,
                Tags.Iron => SoundBase.ColliderIron,
                _ => SoundBase.hit_ball,
            });
        }

        StopBall();
    }
}
