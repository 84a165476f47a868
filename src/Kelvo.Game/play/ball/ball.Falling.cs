namespace Kelvo.Game;

// What holds a bubble up, falling out of the field, and the bonus throw of the win sequence.
public sealed partial class ball
{
    public const int BonusShotPoints = 500;

    /// <summary>All six cells round the bubble are taken, so a hold search reaches it from a neighbour.</summary>
    internal bool IsSurrounded =>
        mesh!.Neighbours is { Count: 6 } cells && cells.TrueForAll(static cell => cell.Busy is { InField: true });

    /// <summary>The hold search: whether this bubble hangs from the top row, or in a group of clouds and other bubbles.</summary>
    /// <param name="group">The bubbles passed so far; all that hang together with this one when none of them is held.</param>
    internal bool checkNearestBall(HashSet<ball> group)
    {
        var level = Level;
        level.existCloudball |= Tag == Tags.Cloud;
        level.existColorball |= Tag != Tags.Cloud;
        if (mesh!.Row == 0 || (level.existCloudball && level.existColorball))
        {
            level.controlArray.UnionWith(group);
            return true;
        }

        group.Add(this);
        foreach (var cell in mesh.Neighbours)
        {
            if (cell.Busy is { InField: true } other
                && (level.controlArray.Contains(other) || (!group.Contains(other) && other.checkNearestBall(group))))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Drops the bubble, which scores and bursts on its way down. Nothing happens to one that is spent.</summary>
    public void StartFall()
    {
        if (IsSpent)
            return;

        if (isTarget)
            FreeBaby();
        Drop(new Vector2(Random.Next(-2, 2), -1), gravityScale: 1);
        Level.Track(Run(explodeFall(Random.Between(0.8f, 1))));
    }

    /// <summary>Throws a launcher bubble into the air, for points. Each further push throws it higher.</summary>
    public void PushBallAFterWin()
    {
        Node.Get<bouncer>().StopRoutines();
        newBall = false;
        Tag = Tags.Spent;
        After(0.05f, StartFall_win);
    }

    private void StartFall_win()
    {
        var push = new Vector2(Random.Between(-1, 4), 4);
        if (falling)
        {
            Node.Get<Body>().Velocity += push;
            return;
        }

        Drop(push, gravityScale: 2);
        After(Random.Between(1.3f, 1.5f), explodeFallWin);
    }

    private void explodeFallWin() => Burst(BonusShotPoints);

    private void Drop(Vector2 velocity, float gravityScale)
    {
        falling = true;
        setTarget = false;
        Enabled = false;
        LeaveCell();
        Tag = Tags.Spent;
        Node.StopMoving();
        Node.SetParent(Level.Node);
        Node.Order = FallingOrder;
        Node.Layer = Layers.Falling;
        Node.Attach(new Body { Velocity = velocity, GravityScale = gravityScale });
        Collider.Radius = Radius;
        Collider.Enabled = true;
    }

    private IEnumerator<Wait> explodeFall(float time)
    {
        yield return isTarget ? Wait.Frame : Wait.Seconds(time);
        if (isTarget)
            Level.PopupScoreforBall(BabyBonus, Position, plus: true);
        Burst(ball_data.score_fall);
    }

    private void Burst(int points)
    {
        Level.PopupScoreforBall(points, Position, plus: true);
        Level.explode(ball_data.IdFall, Position, limitsound: false);
        Node.Destroy();
    }
}
