namespace Kelvo.Tools;

/// <summary>Writes level files: draws a level, has the bot try it, and draws it again until it plays well.</summary>
/// <param name="runs">How many runs of the bot tune an ordinary level.</param>
public sealed class Maker(LevelFolder folder, int seed, int runs = Maker.UsualRuns)
{
    /// <summary>The runs that tune an ordinary level, unless the command is told otherwise.</summary>
    public const int UsualRuns = 32;

    private const int MostDrafts = 80;
    private const int MostExtraRows = 6;
    private const int TrialRuns = 3;

    /// <summary>Draws and tunes levels, leaving every hand-made file as it is. Answers what went wrong.</summary>
    public List<string> Make(IReadOnlyList<int> numbers)
    {
        var kept = folder.ReadAll().Where(level => level.IsHandMade || !numbers.Contains(level.Number)).ToList();
        var missing = numbers.Except(kept.Select(level => level.Number)).ToList();
        var drawn = missing.Where(HandMade.Levels.ContainsKey).Select(number => HandMade.Levels[number]).ToList();
        var shapes = kept.Concat(drawn).Select(level => level.Field.Shape).ToHashSet();
        var failures = Tune(drawn);

        // Shapes are claimed between the rounds, in level order, so that the result does not depend on which core is first.
        var pending = missing.Except(HandMade.Levels.Keys)
            .Select(number => new Draft(number, 0, Curriculum.DepthAt(number))).ToList();
        while (pending.Count > 0)
        {
            var results = Work.InParallel("Making levels", pending, draft => Develop(draft, shapes));
            pending = [];
            foreach (var (draft, level) in results)
            {
                if (level is null)
                    failures.Add($"Level {draft.Number}: none of {MostDrafts} drafts played well.");
                else if (shapes.Add(level.Field.Shape))
                    folder.Write(level);
                else
                    pending.Add(draft);
            }
        }

        return failures;
    }

    /// <summary>Writes levels with new moves and stars, and their layouts as they are. Answers what went wrong.</summary>
    public List<string> Tune(IReadOnlyList<LevelPlan> levels)
    {
        var tuned = Work.InParallel("Tuning levels", levels, Retuned);
        tuned.OfType<LevelPlan>().ToList().ForEach(folder.Write);
        var hopeless = levels.Where((_, i) => tuned[i] is null);
        return [.. hopeless.Select(level => $"Level {level.Number} is lost too often, however many moves it has.")];
    }

    /// <summary>The level as tuning would write it; none when no limit wins its share of the runs.</summary>
    public LevelPlan? Retuned(LevelPlan level) => new Tuner(level).Play(RunsFor(level)).Tuned();

    private (Draft Draft, LevelPlan? Level) Develop(Draft draft, HashSet<string> taken)
    {
        var (fewest, most) = Curriculum.LengthAt(draft.Number);
        var deepest = Math.Min(Curriculum.DepthAt(draft.Number) + MostExtraRows, Curriculum.MostRows);
        for (; draft.Count < MostDrafts; draft = draft with { Count = draft.Count + 1 })
        {
            var level = Designer.Design(draft.Number, seed * MostDrafts + draft.Count, draft.Depth);
            if (taken.Contains(level.Field.Shape) || LevelRules.FaultsOf(level).Any())
                continue;

            // A draft is dropped when it is over in a few shots, drags on, or can be lost with moves in hand.
            // Some families are quick by nature, so the later drafts may be shorter.
            var tuner = new Tuner(level);
            bool PlaysWell(int tried) => tuner.Play(tried).Losses <= tried / 12 && tuner.FewestShots >= fewest / 3
                && tuner.UsualShots >= fewest - draft.Count / 10 && tuner.UsualShots <= most;
            if (PlaysWell(1) && PlaysWell(TrialRuns) && PlaysWell(RunsFor(level)) && tuner.Tuned() is { } tuned)
                return (draft, tuned);
            if (tuner.Losses == 0)
                draft = draft with { Depth = Math.Min(draft.Depth + (tuner.UsualShots > most ? -2 : 1), deepest) };
        }

        return (draft, null);
    }

    // An error matters most where a level is meant to be hard.
    private int RunsFor(LevelPlan level) => Curriculum.WinRateAt(level.Number) < 0.5 ? runs * 3 / 2 : runs;

    private sealed record Draft(int Number, int Count, int Depth);
}
