/*
 * Turns one bubble's special effect into a set of bubbles to pop: a circle, a few lines, a band of
 * cells or the groups it touches. Most methods choose an area and a Force; Clear then filters the
 * area through Withstands, marks what it takes with willdestroyball, and passes the list to
 * destroy as one step of ComboCount. That mark is the state the clears share, and it keeps a
 * bubble from being claimed twice. DestroyRainBow gathers its groups itself and calls destroy
 * directly, while DestroyDragon is a routine that clears only after its waits.
 */
namespace Kelvo.Game;

// The area clears. Each shows its effects and hands the bubbles of its area to Clear.
public sealed partial class ball
{
    /// <summary>
    /// Reach to each side, so the row query spans 30 units.
    /// </summary>
    private const float RowReach = 15;
    private const float ColumnHeight = 3;
    private const float DragonReach = 2.6f;

    /// <summary>What a clear can take. Metal, spikes and bumpers withstand them all.</summary>
    private enum Force
    {
        /// <summary>Passes over chains and masks, opens gifts and lights lanterns.</summary>
        Single,

        /// <summary>Passes over chains and lights lanterns.</summary>
        Strip,

        /// <summary>Passes over chains.</summary>
        Band,

        /// <summary>
        /// Takes chains and masks as well, and pops a gift without opening it.
        /// </summary>
        Dragon,
    }

    /// <summary>
    /// The three sounds are picked by index, so they depend on the order of soundItem.
    /// </summary>
    private static Sound BlastSound => SoundBase.soundItem[0];
    private static Sound WaveSound => SoundBase.soundItem[1];
    private static Sound GrowthSound => SoundBase.soundItem[2];

    private void DestroyAround() => ClearCircle(1.1f, EffectIds.FireBlast);

    private void DestroyAroundsun() => ClearCircle(0.5f, EffectIds.SmallSun);

    private void DestroyYellowAround() => ClearCircle(0.6f, EffectIds.Sun);

    private void ClearCircle(float radius, int effect)
    {
        SoundBase.Play(BlastSound);
        Level.explode(effect, Position, limitsound: false);
        Clear(BubblesWithin(radius), Force.Single);
    }

    private void DestroyRow()
    {
        SoundBase.Play(WaveSound);
        Clear(BubblesAlong(Position + RowReach * Vector2.UnitX, Position - RowReach * Vector2.UnitX), Force.Single);
        Level.explode(EffectIds.Wave, Position, limitsound: true);
    }

    private void DestroyColumn()
    {
        SoundBase.Play(GrowthSound);
        Level.explode(EffectIds.Bamboo, Position, limitsound: false);
        Clear(Columns(apart: 0.25f), Force.Single);
        Level.delayDestroyAloneBall(0);
    }

    private void Destroy3Colum()
    {
        SoundBase.Play(GrowthSound);
        showEffect([0, -0.5f, 0.5f], x => Position + new Vector2(x, 1.8f), EffectIds.Bamboo, limitsound: false);
        Clear(Columns(apart: 0.5f), Force.Strip);
    }

    private void Destroy3Row(bool water)
    {
        RemovePictures();
        SoundBase.Play(WaveSound);
        if (water)
            showEffect([0.6f, 0, -0.6f], y => Position + new Vector2(0, y), EffectIds.Wave, limitsound: true);
        else
            showEffect(Band(below: 0.8f, above: 0.6f), cell => cell.Position, EffectIds.Flame, limitsound: false);
        Clear(BubblesIn(Band(below: 0.8f, above: 0.65f)), Force.Band);
    }

    private void Destroy5Row(bool water, bool tree)
    {
        RemovePictures();
        SoundBase.Play(BlastSound);
        if (water)
            SoundBase.Play(WaveSound);
        if (tree)
        {
            SoundBase.Play(GrowthSound);
            // These are fixed X positions in the field, not offsets from the bubble; only the
            // height follows it.
            showEffect([0, -1, 1, -2, 2, -3, 3], x => Position with { X = x }, EffectIds.Bamboo, limitsound: false);
        }

        var band = Band(below: 1.2f, above: 1.2f);
        foreach (var cell in band)
            Level.explode(water && Random.Next(2) == 0 ? EffectIds.Wave : EffectIds.Flame, cell.Position, limitsound: true);
        Clear(BubblesIn(band), Force.Band);
    }

    /// <summary>Pops the whole group of every colour that it touches, and the ice and locks that it touches.</summary>
    private void DestroyRainBow()
    {
        Level.explode(ball_data.IdExp, Position, limitsound: false);
        // The filter below runs as the loop advances and sees this list grow: once one red
        // neighbour has brought in its group, another red neighbour from that group is skipped.
        List<ball> taken = [this];
        foreach (var other in BubblesWithin(0.45f).Where(other => !other.willdestroyball && !taken.Contains(other)))
        {
            if (other.Tag == Tags.Gift)
            {
                other.unboxGift();
            }
            else if (Tags.ColourOf(other.Tag) is not null)
            {
                other.checkIce = true;
                taken.AddRange(other.checkNextNearestColor());
            }
            else if (other.Tag is Tags.Ice or Tags.Lock)
            {
                taken.Add(other);
            }
        }

        Level.ComboCount++;
        // Groups found from different neighbours can overlap, so repeats are dropped before
        // destroy gets the list.
        destroy([.. taken.Distinct()]);
    }

    private IEnumerator<Wait> DestroyDragon()
    {
        yield return Wait.Seconds(0.2f);
        RemovePictures();
        yield return Wait.Seconds(0.2f);
        Level.explode(ball_data.IdExp, Position, limitsound: false);
        yield return Wait.Seconds(0.5f);
        Level.Dragon();
        yield return Wait.Seconds(2);

        SoundBase.Play(BlastSound);
        // The area is read here, after 2.9 seconds of waits, so it holds the bubbles present now:
        // all below this one and those up to 2.6 above it.
        var taken = Clear(BubblesIn(Band(below: float.PositiveInfinity, above: DragonReach)), Force.Dragon);
        showEffect(taken, bubble => bubble.Position, EffectIds.FireBlast, limitsound: true);
        Level.delayDestroyAloneBall(0.5f);
    }

    /// <summary>Pops this bubble and those of an area that a force can take and that nothing has claimed; returns them.</summary>
    private List<ball> Clear(IEnumerable<ball> area, Force force)
    {
        List<ball> taken = [this];
        // Set before the loop, because the area may include this bubble, which is already in the
        // list.
        willdestroyball = true;
        foreach (var other in area.Where(other => !other.willdestroyball && !other.Withstands(force)))
        {
            if (force == Force.Single && other.Tag == Tags.Gift)
            {
                other.unboxGift();
                continue;
            }

            // Relies on the order in which Force is declared: Single and Strip pass, Band and
            // Dragon do not.
            if (force <= Force.Strip)
                other.checkItemBall();
            other.willdestroyball = other.checkIce = true;
            taken.Add(other);
        }

        Level.ComboCount++;
        destroy(taken);
        return taken;
    }

    /// <summary>
    /// A tag that checktag accepts never withstands. Of the rest, a chain yields only to Dragon, a
    /// masked bubble to all but Single, and iron to none.
    /// </summary>
    private bool Withstands(Force force) => !checktag(Tag) && force switch
    {
        Force.Single => true,
        Force.Dragon => !Tags.IsMasked(Tag) && Tag != Tags.Chain,
        _ => !Tags.IsMasked(Tag),
    };

    /// <summary>Even the weakest clear takes a bubble of this tag.</summary>
    private static bool checktag(string tag) =>
        tag is not (Tags.Iron or Tags.Spike or Tags.Chain or Tags.Bumper) && !Tags.IsMasked(tag);

    /// <summary>The bubbles on three lines that run upward from this bubble's height.</summary>
    private IEnumerable<ball> Columns(float apart) => new[] { 0, -apart, apart }
        .Select(x => Position + x * Vector2.UnitX)
        .SelectMany(foot => BubblesAlong(foot, foot + ColumnHeight * Vector2.UnitY))
        .Distinct();

    /// <summary>
    /// Both distances are measured from this bubble's height. Empty cells are included, so effects
    /// laid over a band also play where no bubble sits.
    /// </summary>
    private List<Box> Band(float below, float above) =>
        [.. creatorBall.Instance.CellsBetween(Position.Y - below, Position.Y + above)];

    /// <summary>
    /// Evaluated lazily: each cell's bubble is looked up only when the loop in Clear reaches it,
    /// and empty cells drop out at OfType.
    /// </summary>
    private static IEnumerable<ball> BubblesIn(List<Box> cells) =>
        cells.Select(cell => cell.Busy).OfType<ball>().Where(bubble => bubble.InField);

    private static void showEffect<T>(IEnumerable<T> things, Func<T, Vector2> place, int id_exp, bool limitsound)
    {
        foreach (var thing in things)
            Level.explode(id_exp, place(thing), limitsound);
    }
}
