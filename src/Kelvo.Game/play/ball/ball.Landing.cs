namespace Kelvo.Game;

// A stopped shot finds its cell, and the field wobbles round it.
public sealed partial class ball
{
    private const int MostWobbling = 30;

    private static readonly float[] SearchRadii = [0.1f, 0.2f, 0.3f, 0.1f, 0.1f, 0.1f, 0.1f, 0.1f, 0.1f, 0.1f];

    /// <summary>How far the last search reaches: a bubble that stopped at the field or the top has a free cell beside it.</summary>
    private const float BesideRadius = Box.Width;

    /// <summary>The search for a free cell is under way.</summary>
    private bool findMesh;

    /// <summary>A cell is claimed; the next physics step puts the bubble on it.</summary>
    private bool stopedBall;

    protected override void OnStep()
    {
        if (!stopedBall)
            return;

        stopedBall = false;
        Enabled = false;
        Node.Position = mesh!.Position;
        if (Level.newBall != this)
            return;

        Level.checkBall = this;
        if (!IsSpent)
            Node.Layer = Layers.Ball;
    }

    private void StopBall()
    {
        Node.StopMoving();
        setTarget = false;
        findMesh = true;
        Node.SetParent(creatorBall.Instance.Bubbles);
        Level.Track(Run(pullToMesh()));
        if (!ItemBall())
            Later(0.05f, checkNearestBallsItems);
        Level.changeMalBall();
        Level.ChangeMask();
    }

    private IEnumerator<Wait> pullToMesh()
    {
        foreach (var radius in SearchRadii.Append(BesideRadius))
        {
            var cell = creatorBall.Instance.FreeCellsWithin(Position, radius)
                .Where(free => radius < BesideRadius || free.OffersHold)
                .MinBy(free => Vector2.Distance(free.Position, Position));
            if (cell is not null && !falling)
            {
                cell.Busy = this;
                (findMesh, stopedBall) = (false, true);
            }

            yield return Wait.Step;
            yield return Wait.Step;
            if (!findMesh)
            {
                PlayHitAnim();
                yield break;
            }
        }

        // An item needs no cell: its clear pops it.
        findMesh = false;
        if (!willdestroyball)
            DestroyOneBall();
    }

    /// <summary>Sends a wave outward from this bubble through those that touch.</summary>
    private void PlayHitAnim()
    {
        List<ball> animTable = [this];
        for (var i = 0; i < animTable.Count; i++)
        {
            foreach (var neighbour in animTable[i].nearBalls)
            {
                if (animTable.Count >= MostWobbling || animTable.Contains(neighbour))
                    continue;

                animTable.Add(neighbour);
                neighbour.PlayHitAnimCorStart(Position);
            }
        }
    }

    /// <summary>Gives way to an impact and comes back; the nearer, the harder and quicker.</summary>
    private void PlayHitAnimCorStart(Vector2 impact)
    {
        if (Node.IsMoving())
            return;

        var away = Position - impact;
        var force = 0.2f + 1 / Math.Max(away.Length(), Radius);
        var (rest, seconds) = (mesh!.LocalPosition, 1 / (5 * force));
        Node.MoveLocalTo(rest + away.Unit() * force / 35, seconds).Then(() => Node.MoveLocalTo(rest, seconds));
    }
}
