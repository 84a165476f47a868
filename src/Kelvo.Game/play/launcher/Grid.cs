namespace Kelvo.Game;

/// <summary>One slot of the launcher's queue. An empty slot pulls from the one behind it; the last makes new bubbles.</summary>
public sealed class Grid : Component
{
    private ball? leaving;

    /// <summary>The slot that this one pulls from; none for the last.</summary>
    public Grid? Behind { get; init; }

    /// <summary>How far a pulled bubble must have moved before the slot is free again.</summary>
    public float ClearAt { get; init; }

    public ball? Busy { get => field.OrNone(); set; }

    /// <summary>The bubbles in this slot and in those behind it.</summary>
    internal int BubblesFromHere => (Busy is null ? 0 : 1) + (Behind?.BubblesFromHere ?? 0);

    private static mainscript Level => mainscript.Instance;
    private bool IsFiringSlot => this == Level.boxCatapult;
    private static bool QueueMoves => !Level.waitForAnim && GamePlay.GameStatus == GameState.Playing;

    private bool IsFree => Busy is null && Lingering is null;

    /// <summary>The bubble that was pulled from this slot, until it has moved clear.</summary>
    private ball? Lingering =>
        leaving.OrNone() is { } last && Vector2.Distance(last.Position, Node.Position) <= ClearAt ? last : null;

    /// <summary>Moves were added: an empty slot that they cover gets a bubble at once.</summary>
    public void PlusLimitBall()
    {
        if (!IsFree || !QueueMoves || Level.MovesWithoutBubble <= 0 || Behind?.Busy is not null)
            return;

        Hold(Level.createFirstBall(Node.Position));
        if (IsFiringSlot)
            Busy!.Node.Get<bouncer>().newBall();
        else
            Busy!.ShowHigherLayer();
    }

    /// <summary>Moves were taken: the hindmost bubble goes if none covers it. An item paid from stock goes back there.</summary>
    public void SubLimitBall()
    {
        if (Busy is not { } bubble || !QueueMoves || Level.MovesWithoutBubble >= 0 || BubblesFromHere > 1)
            return;

        Busy = null;
        bubble.TakeBack();
        bubble.Node.DestroyNow();
        bouncer.checkYellowBall();
    }

    protected override void OnFrame()
    {
        SubLimitBall();
        if (Level.waitForAnim || !IsFree)
            return;

        var won = GamePlay.GameStatus == GameState.Win;
        if (Behind is null)
        {
            if ((won || QueueMoves) && Level.MovesWithoutBubble > 0)
                Hold(Level.createFirstBall(Node.Position)).ShowHigherLayer();
        }
        else if ((Behind.Busy ?? (won ? Behind.Lingering : null)) is { } next && !(won && IsFiringSlot))
        {
            // In a won level a bubble is taken again until it is clear, so the win sequence pushes it several times.
            (Behind.Busy, Behind.leaving) = (null, next);
            Hold(next);
            if (IsFiringSlot)
            {
                Char_controller.Instance.pushball();
                next.Node.Get<bouncer>().bounceToCatapult(Node.Position);
            }
            else if (!won)
            {
                next.Node.MoveTo(Node.Position, 0.5f, Ease.OutQuad);
            }
        }
    }

    private ball Hold(ball bubble)
    {
        leaving = null;
        return Busy = bubble;
    }
}
