using static Kelvo.Game.BallColor;

namespace Kelvo.Tools;

/// <summary>Guesses what a shot is worth, in plain bubbles, by playing it out on what is in view.</summary>
public sealed class Judge
{
    public const float Fatal = -1000;

    /// <summary>The worth of a shot whose end cannot be seen.</summary>
    public const float Blind = -2.5f;

    private const int SmallestMatch = 3;
    private const float BabyWorth = 10;

    /// <summary>The share of a match that is credited to the shot that prepares it.</summary>
    private const float Promise = 0.3f;

    private readonly FieldView field;
    private readonly Seen[] bubbles;
    private readonly float[] worth = new float[FieldView.Size];
    private readonly bool[] gone = new bool[FieldView.Size];
    private readonly bool[] held = new bool[FieldView.Size];
    private readonly List<int> found = [];

    public Judge(FieldView field)
    {
        (this.field, bubbles) = (field, field.Bubbles);
        var babies = field.Filled.FindAll(place => bubbles[place].Kind.HoldsBaby());
        foreach (var place in field.Filled)
        {
            // Under the roof only the way to a baby matters; before that, everything is in the way.
            var steps = babies.Count == 0 ? 9 : babies.Min(baby => FieldView.StepsBetween(baby, place));
            var inTheWay = field.ShowsRoof ? 2f / (1 + steps) : 0.6f + 0.06f * FieldView.RowOf(place) + 0.6f / (1 + steps);
            worth[place] = inTheWay + ExtraFor(bubbles[place].Kind);
        }
    }

    /// <summary>The worth of landing a colour or an item in a place.</summary>
    public float Worth(int place, BallColor shot)
    {
        Array.Clear(gone);
        if (!shot.IsPlain())
            return Blast(place, shot) ? Taken() : Fatal;

        var (touched, bursts) = (0f, false);
        foreach (var step in FieldView.Around)
        {
            var near = bubbles[place + step];
            if (near.Kind == die || (near.Kind.IsLantern() && !Blast(place + step, near.Kind)))
                return Fatal;
            gone[place + step] |= near.Kind is cloud or bubble or holo_clean || near.IsSmoke;
            bursts |= near.IsSpiked || near.Kind is bubble or holo_clean || near.Kind.IsLantern();
            touched += near.Kind == dust ? 1.2f : 0;
        }

        var group = GroupAt(place, shot);
        var unmatched = group.Count < SmallestMatch ? Taken() + touched - (bursts ? 0 : Clutter(place, shot)) : 0;
        if (group.Count == 1 || (group.Count < SmallestMatch && bursts))
            return unmatched;

        foreach (var member in group)
        {
            gone[member] = true;
            foreach (var step in FieldView.Around)
                touched += bubbles[member + step].Kind is ice or gift ? 0.5f : 0;
        }

        return group.Count < SmallestMatch ? unmatched + Promise * Taken() : 1.5f + Taken() + touched;
    }

    private static float ExtraFor(BallColor kind) => kind switch
    {
        _ when kind.HoldsBaby() => BabyWorth,
        _ when kind.IsPlus() => 6,
        _ when kind.IsSub() => -1.5f,
        blue_lock_0 or canon_on or canon_off or cloud => 3,
        die => 2,
        holo_clean => -1,
        _ => kind.IsHolo() ? 3 : 0,
    };

    /// <summary>What a bubble that stays costs: more when it covers something that could be matched.</summary>
    private float Clutter(int place, BallColor shot)
    {
        var cost = 0.8f + 0.05f * FieldView.RowOf(place);
        foreach (var step in FieldView.Around)
        {
            if (bubbles[place + step].Matches is not random and var colour && colour != shot)
                cost += 0.15f * Math.Min(worth[place + step], 4);
        }

        return cost;
    }

    // The list is reused by the next call.
    private List<int> GroupAt(int place, BallColor colour)
    {
        found.Clear();
        found.Add(place);
        for (var i = 0; i < found.Count; i++)
        {
            foreach (var step in bubbles[found[i]].IsLock ? [] : FieldView.Around)
            {
                if (bubbles[found[i] + step].Matches == colour && !found.Contains(found[i] + step))
                    found.Add(found[i] + step);
            }
        }

        return found;
    }

    /// <summary>Marks what an item clears, and the lanterns that it reaches. Answers false if a skull may go off.</summary>
    private bool Blast(int centre, BallColor item)
    {
        gone[centre] = true;
        foreach (var place in field.Filled)
        {
            var kind = bubbles[place].Kind;
            if (kind == die && Reaches(item, centre, place, slack: bubbles[centre].IsThere ? 0 : 1))
                return false;
            if (gone[place] || bubbles[place].ResistsBlasts || !Reaches(item, centre, place, slack: 0))
                continue;

            gone[place] = true;
            if (kind.IsLantern() && !Blast(place, kind))
                return false;
        }

        return true;
    }

    private static bool Reaches(BallColor item, int centre, int place, int slack)
    {
        var up = FieldView.RowOf(centre) - FieldView.RowOf(place);
        var aside = Math.Abs(FieldView.XOf(centre) - FieldView.XOf(place));
        return item switch
        {
            item_fire => FieldView.StepsBetween(centre, place) <= 2 + slack,
            item_water => Math.Abs(up) <= slack,
            item_tree => aside <= 1 + 2 * slack && up >= -slack && up <= 6 + slack,
            dragon => up <= 4 + slack,
            _ => FieldView.StepsBetween(centre, place) <= 1 + slack,
        };
    }

    /// <summary>The worth of what is marked as gone, and of all that then falls.</summary>
    private float Taken()
    {
        if (!gone.AsSpan().Contains(true))
            return 0;

        Array.Clear(held);
        Span<int> open = stackalloc int[field.Filled.Count];
        var count = 0;
        foreach (var place in field.Filled)
        {
            if (!gone[place] && (FieldView.RowOf(place) == 0 || bubbles[place].Kind == cloud))
                (held[place], open[count++]) = (true, place);
        }

        while (count > 0)
        {
            var holder = open[--count];
            foreach (var step in FieldView.Around)
            {
                if (bubbles[holder + step].IsThere && !gone[holder + step] && !held[holder + step])
                    (held[holder + step], open[count++]) = (true, holder + step);
            }
        }

        var total = 0f;
        foreach (var place in field.Filled)
            total += held[place] ? 0 : worth[place];
        return total;
    }
}
