namespace Kelvo.Tools;

/// <summary>Three sets of seeds that share none, so that a level is never judged on the runs that tuned it.</summary>
public static class Seeds
{
    private const int PerSet = 1000;

    public static IEnumerable<int> Checking => Enumerable.Range(0, PerSet);
    public static IEnumerable<int> Tuning => Enumerable.Range(PerSet, PerSet);
    public static IEnumerable<int> Measuring => Enumerable.Range(5 * PerSet, PerSet);
}
