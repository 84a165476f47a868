namespace Kelvo.Tools;

/// <summary>How the bot fares on a level, on seeds that did not tune it.</summary>
public sealed record Measurement(LevelPlan Level, IReadOnlyList<BotRun> Runs)
{
    /// <summary>A level that seems to be within this of its least win rate is played more, to be sure.</summary>
    private const double Doubt = 0.1;

    private const int MostRounds = 6;

    public double WinRate => Runs.Count(run => run.Won) / (double)Runs.Count;

    public bool IsTooHard => WinRate < Curriculum.LeastWinRateAt(Level.Number);

    public static Measurement Of(LevelPlan level, int runs)
    {
        List<BotRun> played = [];
        var measurement = new Measurement(level, played);
        foreach (var round in Seeds.Measuring.Chunk(runs).Take(MostRounds))
        {
            played.AddRange(round.Select(seed => BotRun.Play(level, seed)));
            if (measurement.WinRate >= Curriculum.LeastWinRateAt(level.Number) + Doubt)
                break;
        }

        return measurement;
    }
}
