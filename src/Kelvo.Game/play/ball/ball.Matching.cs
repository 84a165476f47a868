namespace Kelvo.Game;

// The match test.
public sealed partial class ball
{
    private const int SmallestGroup = 3;
    public const int HighestMatchCombo = 6;

    /// <summary>Pops the group that this bubble belongs to, if it is large enough, and keeps the combo.</summary>
    public void checkNearestColor()
    {
        // A lantern, rainbow or dragon has set off its clear instead, which raises the combo itself.
        if (!checkNotItemBall())
        {
            Level.countOfPreparedToDestroy = 1;
            return;
        }

        var group = InField && !willdestroyball ? checkNextNearestColor() : [this];
        Level.countOfPreparedToDestroy = group.Count;
        if (group.Count >= SmallestGroup)
        {
            if (Tags.ColourOf(Tag) is { } colour and <= BallColor.yellow)
                Level.ChargeSlot(colour - BallColor.blue);
            if (Level.ComboCount < HighestMatchCombo)
                Level.ComboCount++;
            destroy(group);
            return;
        }

        Level.ComboCount = 0;
        Level.randColorball();
        Level.canonball();

        if (Tag is Tags.Die or Tags.Soap or Tags.HoloClean)
            destroy(group);
    }

    /// <summary>The bubble matches by its tag, as lanterns, rainbows and dragons do not.</summary>
    private bool checkNotItemBall() => !Tags.IsItem(Tag);

    /// <summary>This bubble and all of its tag that hang together with it, depth first, with the locks of that colour.</summary>
    private List<ball> checkNextNearestColor()
    {
        var colour = Tags.ColourOf(Tag);
        List<ball> group = [];
        HashSet<ball> seen = [];
        var pending = new Stack<ball>([this]);
        while (pending.TryPop(out var member))
        {
            if (!seen.Add(member))
                continue;

            group.Add(member);

            // A lock joins a group, but the group does not reach through it.
            if (member.Tag != Tag)
                continue;

            foreach (var other in member.nearBalls)
            {
                if (!other.willdestroyball && (other.Tag == Tag || (other.Tag == Tags.Lock && other.maincolor == colour)))
                    pending.Push(other);
            }
        }

        return group;
    }
}
