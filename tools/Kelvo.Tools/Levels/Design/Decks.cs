namespace Kelvo.Tools;

/// <summary>Random orders in which everything gets its turn.</summary>
public static class Decks
{
    public static List<T> Shuffled<T>(this IEnumerable<T> items, Random random) => [.. items.OrderBy(_ => random.Next())];

    /// <summary>The card dealt on a turn. The deck's halves are shuffled apart each round, so no card comes back soon.</summary>
    public static T Deal<T>(IReadOnlyList<T> deck, int turn)
    {
        var random = Seeded(turn / deck.Count);
        var halves = deck.Shuffled(Seeded(deck.Count)).Chunk((deck.Count + 1) / 2);
        return halves.SelectMany(half => half.Shuffled(random)).ElementAt(turn % deck.Count);
    }

    /// <summary>A random source whose draws are unlike those of the neighbouring seeds.</summary>
    public static Random Seeded(int seed)
    {
        var mixed = (uint)(seed + 1) * 0x9E3779B1;
        mixed = (mixed ^ mixed >> 15) * 0x85EBCA6B;
        return new Random((int)((mixed ^ mixed >> 13) >> 1));
    }
}
