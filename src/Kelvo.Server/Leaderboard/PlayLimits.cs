namespace Kelvo.Server;

/// <summary>What the game can score: the leaderboard refuses anything beyond.</summary>
/// <param name="LastLevel">The number of levels, and so the most that a player can win.</param>
/// <param name="MostScore">A total of the levels' best scores that no play reaches.</param>
public sealed record PlayLimits(int LastLevel, int MostScore)
{
    public const int StarsPerLevel = 3;

    public int MostStars => LastLevel * StarsPerLevel;
}
