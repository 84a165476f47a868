namespace Kelvo.Engine;

/// <summary>Draws that the framework's random source lacks.</summary>
public static class RandomExtensions
{
    public static float Between(this Random random, float least, float most) => float.Lerp(least, most, random.NextSingle());

    public static T Pick<T>(this Random random, IReadOnlyList<T> values) => values[random.Next(values.Count)];
}
