namespace Kelvo.Game;

// Falling out of the field, and the bonus throw of the win sequence.
public sealed partial class ball
{
    public const int BonusShotPoints = 500;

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

    /// <summary>Throws a launcher bubble into the air, for points.</summary>
    public void PushBallAFterWin()
    {
        Node.Get<bouncer>().StopRoutines();
        newBall = false;
        Tag = Tags.Spent;
        After(0.05f, () =>
        {
            Drop(new Vector2(Random.Between(-1, 4), 4), gravityScale: 2);
            After(Random.Between(1.3f, 1.5f), () => Burst(BonusShotPoints));
        });
    }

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
