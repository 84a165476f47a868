namespace Kelvo.Game;

/// <summary>Moves a bubble of the queue into the firing slot and makes it ready.</summary>
public sealed class bouncer : Component
{
    public const float MoveSeconds = 0.3f;

    /// <summary>The win sequence has not spent a move on this bubble yet.</summary>
    private bool flagtest = true;

    /// <summary>Shows or hides the split-shot lines to suit the bubble now in the firing slot.</summary>
    public static void checkYellowBall() => HowToDrawLine.Instance.InitialShoot();

    public void bounceToCatapult(Vector2 position) => After(MoveSeconds, () => Node.MoveTo(position, MoveSeconds).Then(newBall));

    /// <summary>The bubble has arrived in the firing slot.</summary>
    public void newBall()
    {
        var bubble = Node.Get<ball>();
        bubble.newBall = true;
        bubble.ShowLayer();
        mainscript.Instance.waitForAnim = false;
        checkYellowBall();
    }

    /// <summary>Spends a move on this bubble in the win sequence, once however often it is pushed.</summary>
    public void pushballUP()
    {
        if (!flagtest)
            return;

        flagtest = false;
        Node.StopMoving();
        LevelData.LimitAmount--;
        SoundBase.Play(SoundBase.ball_finish);
    }
}
