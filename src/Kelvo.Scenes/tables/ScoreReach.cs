namespace Kelvo.Scenes;

/// <summary>
/// What a player can put on the leaderboard with the levels that ship: how many levels there are, and a total score that
/// no play of them reaches, worked out from the rules of scoring and each level's file.
/// </summary>
/// <remarks>
/// Every bubble of a level, whether it was in the field or was shot, scores once: as one of a group that pops, alone, as
/// it falls, or as a bonus shot. The most that one bubble brings is a whole group's rescue bonus on its own plus its
/// kind's points at the highest combo, which is more than a fall (a baby's bonus and the fall points) and a bonus shot.
/// So a level scores at most that much for each bubble of its file and each shot that it can be given, and the bonus
/// shots themselves are among those shots. Shots are the level's moves and the moves added in play, by continues,
/// boosters, pickups and videos; since continues can be bought without end, those are counted as the moves of
/// <see cref="Continues"/> continues, more than players buy on one level.
/// </remarks>
public static class ScoreReach
{
    /// <summary>The continues counted on every level.</summary>
    public const int Continues = 10;

    private static readonly Lazy<int> Score = new(() => (int)Math.Min(
        Enumerable.Range(1, LastLevel).Sum(MostOf),
        int.MaxValue));

    public static int LastLevel => RunLongObjects.LevelCount;

    /// <summary>The highest total of the levels' best scores that play can reach.</summary>
    public static int MostScore => Score.Value;

    /// <summary>The most that any one bubble can add to a level's score.</summary>
    public static int MostPerBubble
    {
        get
        {
            var kinds = Enumerable.Range(1, BallKinds.Count).Select(kind => KindTable.Kinds[(BallColor)kind]).ToList();
            var popped = ball.BabyBonus + ball.HighestMatchCombo * kinds.Max(kind => kind.score_exp);
            var fallen = ball.BabyBonus + kinds.Max(kind => kind.score_fall);
            return Math.Max(Math.Max(popped, fallen), ball.BonusShotPoints);
        }
    }

    // A file that can't be read is counted as a full field, which no file holds more than.
    private static long MostOf(int level)
    {
        var (bubbles, moves) = (LevelFile.Rows * LevelFile.Columns, 0);
        try
        {
            var file = LevelFile.Parse(new LevelSource().Read(level));
            (bubbles, moves) = (file.Map.Cast<int>().Count(kind => kind != 0), Math.Max(file.Moves ?? 0, 0));
        }
        catch (Exception failure) when (failure is FormatException or IOException or UnauthorizedAccessException)
        {
        }

        return (long)(bubbles + moves + Continues * mainscript.TenMoves) * MostPerBubble;
    }
}
