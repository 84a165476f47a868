namespace Kelvo.Server;

/// <summary>What the game can score: the leaderboard refuses anything beyond.</summary>
/// <param name="lastLevel">The number of levels, and so the most that a player can win.</param>
/// <param name="mostScore">Works out a total of the levels' best scores that no play reaches, once, as the server starts.</param>
public sealed class PlayLimits(int lastLevel, Func<int> mostScore)
{
    public const int StarsPerLevel = 3;

    private readonly Lazy<int> score = new(mostScore);

    public int LastLevel => lastLevel;
    public int MostStars => LastLevel * StarsPerLevel;
    public int MostScore => score.Value;
}
