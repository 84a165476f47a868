namespace Kelvo.Tools;

/// <summary>Sets a level's move limit and star scores from runs of the bot that have moves to spare.</summary>
public sealed class Tuner(LevelPlan level)
{
    /// <summary>The limit that the runs are played with. One that needs more counts as lost.</summary>
    private const int AmpleMoves = 70;

    /// <summary>The share of the wins that earn less than two stars, and less than three.</summary>
    private const double BelowTwoStars = 0.25, BelowThreeStars = 0.8;

    /// <summary>A star's score is at most this share of the next one's, which keeps their marks apart on the bar.</summary>
    private const double StarGap = 0.8;

    /// <summary>A newcomer gets this many times the moves of a run that needed more than most.</summary>
    private const double OpeningSlack = 1.35;

    /// <summary>That run is the one at this share of the wins, so that one unlucky run cannot set a newcomer's limit.</summary>
    private const double OpeningShare = 0.9;

    /// <summary>Counted moves make the bot play a little worse than its runs with moves to spare: one more makes up for it.</summary>
    private const int LimitSpare = 1;

    /// <summary>More than the ten at which the game warns that they are running out.</summary>
    private const int FewestMoves = 12, FewestOpeningMoves = 16;

    // A win frees a baby, and every bubble is popped or dropped by the end.
    private const int BabyPoints = 1000;
    private const int LeastPointsPerBubble = 15;

    private readonly List<BotRun> runs = [];

    public int Losses => runs.Count(run => !run.Won);

    /// <summary>The shots of a middling run.</summary>
    public int UsualShots => runs.Select(run => run.Shots).Order().ElementAt(runs.Count / 2);

    public int FewestShots => runs.Where(run => run.Won).Select(run => run.Shots).DefaultIfEmpty(AmpleMoves).Min();

    private List<int> Needs => [.. runs.Where(run => run.Won).Select(run => run.MovesNeeded).Order()];

    /// <summary>Plays until there are so many runs.</summary>
    public Tuner Play(int count)
    {
        foreach (var seed in Seeds.Tuning.Take(count).Skip(runs.Count).ToList())
            runs.Add(BotRun.Play(level with { Moves = AmpleMoves }, seed));
        return this;
    }

    /// <summary>The level with the fewest moves that win its share of the runs; none when no limit would.</summary>
    public LevelPlan? Tuned()
    {
        var wanted = Math.Min((int)Math.Round(Curriculum.WinRateAt(level.Number) * (runs.Count + 1)), runs.Count);
        if (Needs.Count < wanted)
            return null;

        var (need, slack, spare, fewest) = level.Number <= Curriculum.Opening
            ? (Quantile(Needs, OpeningShare), OpeningSlack, 0, FewestOpeningMoves)
            : (Needs[wanted - 1], 1, LimitSpare, FewestMoves);
        var moves = Math.Max(fewest, (int)Math.Ceiling(need * slack) + spare);
        var scores = runs.Where(run => run.Won && run.MovesNeeded <= moves)
            .Select(run => run.Score - (AmpleMoves - moves) * ball.BonusShotPoints).Order().ToList();
        var one = Hundreds(BabyPoints + LeastPointsPerBubble * level.Field.Cells.Count);
        var three = Hundreds(Quantile(scores, BelowThreeStars));
        var two = Hundreds(Math.Min(Quantile(scores, BelowTwoStars), StarGap * three));
        return level with { Moves = moves, Stars = [Math.Min(one, Hundreds(StarGap * two)), two, three] };
    }

    private static int Hundreds(double score) => (int)(score / 100) * 100;

    private static double Quantile(List<int> sorted, double share)
    {
        var at = Math.Clamp(share * (sorted.Count + 1) - 1, 0, sorted.Count - 1);
        return double.Lerp(sorted[(int)at], sorted[(int)Math.Ceiling(at)], at % 1);
    }
}
