namespace Kelvo.Game;

// Popping, in groups and one by one.
public sealed partial class ball
{
    public const int BabyBonus = 1000;
    private const int LockBonus = 40;
    private const float SwellSeconds = 0.1f;
    private const float PopupDelay = 0.3f;

    /// <summary>From the level after this one, a pop thaws the ice and opens the gifts beside it.</summary>
    private const int LastLevelWithoutIce = 20;

    /// <summary>An area clear took the bubble, so its pop leaves ice and gifts alone.</summary>
    private bool checkIce;

    /// <summary>Claims some bubbles, pops them one after another and scores them by this bubble's kind.</summary>
    public void destroy(List<ball> group)
    {
        foreach (var member in group)
            member.willdestroyball = true;

        // The level hosts the routine, which may outlast this bubble.
        Level.Track(Level.Run(DestroyCor(group)));
    }

    /// <summary>Pops the bubble without points, and looks for what hung from it.</summary>
    public void DestroyOneBall()
    {
        if (growUp(limitsound: false, limitpopup: true))
            Level.delayDestroyAloneBall(0.1f);
    }

    /// <summary>Pops the bubble for its own points.</summary>
    public void DestroySingle()
    {
        if (growUp(limitsound: false, limitpopup: false))
            Level.PopupScore(ball_data.score_exp, Position, limitsound: true);
    }

    private IEnumerator<Wait> DestroyCor(List<ball> group)
    {
        var perFrame = group.Count switch { < 10 => 1, < 20 => 2, _ => 3 };
        var (popped, bonus) = (0, 0);
        var place = Position;
        foreach (var member in group)
        {
            if (!member.growUp(limitsound: group.Count >= 10 && popped % 3 == 0, limitpopup: false))
                continue;

            if (member.isTarget)
                bonus = BabyBonus;
            if (member.Tag == Tags.Lock)
                bonus = LockBonus;
            if (++popped % perFrame == 0)
                yield return Wait.Frame;
        }

        var total = bonus + Math.Max(Level.ComboCount, 1) * ball_data.score_exp * popped;
        Level.Run(Level.checkcoloringame());
        Level.delayDestroyAloneBall(0.1f);
        if (total > 0)
            showPopupScore(total, place);
    }

    private static void showPopupScore(int scoreCounter, Vector2 place) =>
        Level.Track(Level.After(PopupDelay, () => Level.PopupScore(scoreCounter, place, limitsound: false)));

    private void ShowPopupScoreforball() =>
        Later(PopupDelay, () => Level.PopupScoreforBall(ball_data.score_exp, Position, plus: false));

    /// <summary>Takes the bubble out of the field and starts its pop. False when it has popped or fallen already.</summary>
    internal bool growUp(bool limitsound, bool limitpopup)
    {
        if (IsSpent)
            return false;

        Destroyed = true;
        Collider.Enabled = false;
        Node.Layer = Layers.Popped;
        Level.Track(Run(explode(limitsound, limitpopup)));
        return true;
    }

    private IEnumerator<Wait> explode(bool limitsound, bool limitpopup)
    {
        Node.ScaleTo(1.2f, SwellSeconds);
        yield return Wait.Seconds(SwellSeconds);
        yield return Wait.Frame;

        RemovePictures();
        if (maincolor is not (BallColor.item_fire or BallColor.item_tree or BallColor.dragon))
            Level.explode(ball_data.IdExp, Position, limitsound);
        ActOnField();
        Tag = Tags.Spent;
        LeaveCell();
        Node.Destroy(1);
        if (!limitpopup && ball_data.score_exp > 0)
            ShowPopupScoreforball();
    }

    /// <summary>What the bubble's kind does as it pops.</summary>
    private void ActOnField()
    {
        if (isTarget)
            FreeBaby();
        if (game_controller.current.current_level > LastLevelWithoutIce && !checkIce)
            checkNextBallItem();

        switch (Tag)
        {
            case Tags.Lock:
                SoundBase.Play(SoundBase.UnlockChain);
                checkNextBallLock(ball_data.rotation);
                break;
            case Tags.Die:
                Level.GotoDie(Position);
                break;
            case Tags.HoloClean:
                Level.emtyholo();
                break;
        }
    }

    private void FreeBaby()
    {
        Level.Babysave(Position, maincolor);
        Level.Popupbabysave();
        SoundBase.Play(SoundBase.targetFree);
    }
}
