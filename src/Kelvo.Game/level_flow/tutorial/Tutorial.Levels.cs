namespace Kelvo.Game;

// Which level teaches in which way.
public sealed partial class Tutorial
{
    /// <summary>Levels that begin with the instruction popup.</summary>
    private static readonly int[] grp_1 =
        [1, 2, 5, 8, 11, 12, 15, 18, 20, 21, 31, 41, 51, 61, 71, 81, 91, 121, 141, 161, 231, 261, 361, 421, 461, 561];

    /// <summary>Levels that begin with their guided step.</summary>
    private static readonly int[] grp_2 = [3, 4, 6, 7, 9, 16];

    /// <summary>Levels that hand out one firecracker after the popup and the first shot.</summary>
    private static readonly int[] grp_3 = [5, 8, 15, 18];

    /// <summary>Levels that hand out a combination after the first shot, with no popup.</summary>
    private static readonly int[] grp_4 = [10, 17];

    /// <summary>Levels on which the popup is the whole lesson.</summary>
    private static readonly int[] grp_5 = [2, 11, 21, 31, 41, 51, 61, 71, 81, 91, 121, 141, 161, 231, 261, 361, 421, 461, 561];

    /// <summary>Levels on which boosters and firecrackers wait for the first shot.</summary>
    private static readonly int[] grp_7 = [.. grp_3, .. grp_4];

    public static bool HasLesson(int level) => grp_1.Contains(level) || grp_2.Contains(level) || grp_4.Contains(level);

    public static bool IsBoosterTutorial(int level) => grp_7.Contains(level);
}
