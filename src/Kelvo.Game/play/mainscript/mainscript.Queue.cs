namespace Kelvo.Game;

// The launcher's queue: its colours and its swaps.
public sealed partial class mainscript
{
    private readonly List<BallColor> colours = [];

    /// <summary>The firing slot.</summary>
    public required Grid boxCatapult { get; init; }

    /// <summary>The slot next in line.</summary>
    public required Grid boxSecond { get; init; }

    /// <summary>The last slot, where new bubbles are made.</summary>
    public required Grid boxFirst { get; init; }

    /// <summary>The level's first colour has not been handed out yet.</summary>
    public bool firstball { get; internal set; } = true;

    /// <summary>The three-bubble booster was used, so a swap turns all three.</summary>
    public bool boosterBreak { get; set; }

    /// <summary>A swap is running, and the queue stands still.</summary>
    public bool waitForAnim { get; internal set; }

    /// <summary>The bubble in the firing slot makes a split shot.</summary>
    public bool yellowBall => boxCatapult.Busy is { } bubble && Tags.Splits(bubble.Tag);

    /// <summary>The plain colours on the field at the last census, in the order found.</summary>
    public IReadOnlyList<BallColor> colorsDict => colours;

    /// <summary>How many bubbles the queue is short of the moves left; negative when it holds too many.</summary>
    internal int MovesWithoutBubble => Math.Max(MovesForQueue, 0) - boxCatapult.BubblesFromHere;

    public ball createFirstBall(Vector2 position)
    {
        if (firstball && GetColorsInGame())
            SetColorsForNewBall();
        return creatorBall.Instance.createBall(position);
    }

    /// <summary>Exchanges the firing bubble with the next.</summary>
    public void ChangeBoost() => Rotate(boxCatapult, boxSecond);

    /// <summary>Moves the queue up by one, sending the firing bubble to the back.</summary>
    public void ChangeThreeBoost()
    {
        if (boxFirst.Busy is null)
            ChangeBoost();
        else
            Rotate(boxCatapult, boxSecond, boxFirst);
    }

    /// <summary>Takes the census of the field's colours. True when their number has changed.</summary>
    public bool GetColorsInGame()
    {
        var before = colours.Count;
        colours.Clear();
        foreach (var bubble in FieldBubbles)
        {
            var colour = bubble.Tag is Tags.Chain or Tags.Lock ? bubble.maincolor : Tags.ColourOf(bubble.Tag);
            if (colour is { } found && !colours.Contains(found))
                colours.Add(found);
        }

        return colours.Count != before;
    }

    /// <summary>Re-colours the queue's plain bubbles whose colour has left the field, up to the first lantern.</summary>
    public void SetColorsForNewBall()
    {
        foreach (var bubble in new[] { boxCatapult.Busy, boxSecond.Busy, boxFirst.Busy }.OfType<ball>())
        {
            if (colours.Count == 0 || bubble.maincolor.IsLantern())
                return;
            if (bubble.maincolor.IsPlain() && !colours.Contains(bubble.maincolor))
                bubble.initball(Random.Pick(colours));
        }
    }

    internal IEnumerator<Wait> checkcoloringame()
    {
        yield return Wait.EndOfFrame;
        if (!GetColorsInGame())
            yield break;

        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        SetColorsForNewBall();
    }

    /// <summary>Fills the queue from the front after moves were added; otherwise empties it from the back.</summary>
    private void changeLimitball(bool positive)
    {
        if (positive)
            Array.ForEach([boxCatapult, boxSecond, boxFirst], slot => slot.PlusLimitBall());
        else
            Array.ForEach([boxFirst, boxSecond, boxCatapult], slot => slot.SubLimitBall());
    }

    /// <summary>Each slot takes the bubble of the one after it, and the last takes the first's.</summary>
    private void Rotate(params Grid[] slots)
    {
        if (boxCatapult.Busy is not { newBall: true } firing || boxSecond.Busy is not { } next)
            return;

        SoundBase.Play(SoundBase.change);
        waitForAnim = true;
        firing.newBall = false;
        firing.ShowHigherLayer();
        next.ShowLayer();
        for (var i = 0; i < slots.Length; i++)
        {
            var bubble = slots[i].Busy = i + 1 < slots.Length ? slots[i + 1].Busy! : firing;
            var move = bubble.Node.MoveTo(slots[i].Node.Position, bouncer.MoveSeconds);
            if (bubble == next)
                move.Then(next.Node.Get<bouncer>().newBall);
        }

        bouncer.checkYellowBall();
    }
}
