namespace Kelvo.Game;

/// <summary>Picks from the application's one random source.</summary>
public static class RandomTools
{
    private static Random Rand => App.Current.Random;

    public static T PickRandom<T>(T[] values) => Rand.Pick(values);

    /// <summary>Distinct elements in random order; all of them when more are asked for than there are.</summary>
    public static T[] PickRandom<T>(T[] values, int num_values)
    {
        T[] shuffled = [.. values];
        Rand.Shuffle(shuffled);
        return [.. shuffled.Take(num_values)];
    }

    /// <summary>Draws an index by its weight among the others; the last when none has any.</summary>
    public static int PickWeighted(float[] weights)
    {
        var left = App.Current.Random.Between(0, weights.Sum());
        var drawn = Array.FindIndex(weights, weight => (left -= weight) < 0);
        return drawn >= 0 ? drawn : weights.Length - 1;
    }
}
