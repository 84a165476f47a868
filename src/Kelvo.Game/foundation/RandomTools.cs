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
}
