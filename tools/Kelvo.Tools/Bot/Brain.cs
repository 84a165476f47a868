using static Kelvo.Game.BallColor;

namespace Kelvo.Tools;

/// <summary>Chooses a move as a fair player would: it looks one shot ahead, and its hand is not quite steady.</summary>
public sealed class Brain(int seed)
{
    public const string SwapControl = "Change";

    /// <summary>Degrees by which an aim may be off, and how many more for each bounce.</summary>
    private const float Tremor = 0.7f, TremorPerBounce = 1.1f;

    /// <summary>On half of its turns the bot only notices a bank shot that is this many times better.</summary>
    private const float BankOverlooked = 4;

    /// <summary>Degrees between the lines of a split shot.</summary>
    private const int SplitSpread = 12;

    /// <summary>How much better another bubble must be to be worth a swap.</summary>
    private const float SwapGain = 0.3f;

    /// <summary>How much better a firecracker must be than a plain shot, until the last moves.</summary>
    private const float FirecrackerGain = 3;

    private const int LastMoves = 3;

    /// <summary>The lanterns of the blue, green, red and yellow firecrackers.</summary>
    private static readonly BallColor[] Lanterns = [item_water, item_tree, item_fire, item_sun];

    private readonly Random hand = Decks.Seeded(seed);

    public Move Decide(Sight sight)
    {
        var (aims, judge) = (new AimModel(sight.Field), new Judge(sight.Field));
        var landings = Enumerable.Range(AimModel.Flattest, AimModel.Steepest - AimModel.Flattest + 1)
            .Select(angle => aims.Follow(angle)).ToArray();
        var bankDiscount = Decks.Seeded(seed * 100 + sight.MovesLeft).Next(2) == 0 ? 1 : BankOverlooked;
        var loaded = BestAim(sight.Loaded);
        var next = sight.Next is { } other && other != sight.Loaded ? BestAim(other).Worth : float.MinValue;
        if (sight.Loaded.IsPlain() && sight.FullSlots.Count > 0)
        {
            var (slot, worth) = sight.FullSlots.Select(slot => (slot, BestAim(Lanterns[slot - blue]).Worth))
                .MaxBy(pair => pair.Worth);
            if (worth > Math.Max(loaded.Worth, next) + (sight.MovesLeft > LastMoves ? FirecrackerGain : 0))
                return new Move.Press(Sight.SlotName(slot));
        }

        if (next > loaded.Worth + SwapGain && sight.Loaded.IsPlain())
            return new Move.Press(SwapControl);

        var slip = hand.Between(-1, 1) * (Tremor + TremorPerBounce * landings[loaded.Index].Bounces);
        return new Move.Shoot(AimModel.PointerFor(AimModel.Flattest + loaded.Index + slip));

        (int Index, float Worth) BestAim(BallColor shot)
        {
            var known = new Dictionary<int, float>();
            var worths = Array.ConvertAll(landings, landing => landing.Place is not { } place ? Judge.Blind
                : known.TryGetValue(place, out var worth) ? worth : known[place] = judge.Worth(place, shot));
            return Enumerable.Range(0, landings.Length)
                .Select(i => (i, Worth: Spread(shot).Sum(aside => Expected(worths, i + aside, landings[i].Bounces))))
                .Select(aim => aim.Worth > 0 && landings[aim.i].Bounces > 0 ? (aim.i, Worth: aim.Worth / bankDiscount) : aim)
                .MaxBy(aim => aim.Worth);
        }
    }

    private static int[] Spread(BallColor shot) => shot == item_sun ? [-SplitSpread, 0, SplitSpread] : [0];

    /// <summary>The mean worth of the aims that a slip could turn one into, the nearer ones counting more.</summary>
    private static float Expected(float[] worths, int index, int bounces)
    {
        var (sum, weights, reach) = (0f, 0f, 1 + bounces);
        for (var off = -reach; off <= reach; off++)
        {
            var weight = reach + 0.25f - Math.Abs(off);
            sum += weight * (index + off >= 0 && index + off < worths.Length ? worths[index + off] : Judge.Blind);
            weights += weight;
        }

        return sum / weights - 0.1f * bounces;
    }
}
