namespace Kelvo.Tools;

/// <summary>Draws for lengths of time, where the short ones matter as much as the long.</summary>
public static class RandomSpread
{
    /// <summary>A number between two positive ones, each order of magnitude being as likely as the next.</summary>
    public static float Spread(this Random random, float least, float most) =>
        least * MathF.Pow(most / least, random.NextSingle());
}
