/*
 * Builds the "levels" command with its four subcommands, make, tune, check and report. OverLevels
 * gives each the same argument for level numbers and the same handling of unusable files, then
 * calls the method that does the work. Those methods read the levels they need from the source
 * folder, pass them to the maker, the checker or the measurement, and end in Work.Conclude with a
 * summary and a list of failures. Its result becomes the exit code.
 */
using System.CommandLine;

namespace Kelvo.Tools;

/// <summary>./tool levels: makes, tunes, checks and charts the level files of the repository.</summary>
public static class LevelsCommand
{
    private const int LevelsPerLine = 100;

    /// <summary>
    /// Looked up anew at each use, and only while a subcommand runs, so a failed search for the
    /// repository is reported by the handler in OverLevels.
    /// </summary>
    private static LevelFolder Folder => LevelFolder.Source;

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "Another seed draws other layouts." };
        var tuningRuns = RunsOption(Maker.UsualRuns);
        // Both options are called --runs but have different defaults. They can coexist because no
        // subcommand takes both.
        var measuringRuns = RunsOption(20);
        var output = new Option<string>("--out")
        {
            Description = "Where the pictures go.",
            DefaultValueFactory = _ => "artifacts/levels",
        };
        return new Command("levels", "Makes the level files, has the bot win them, and plots their difficulty.")
        {
            OverLevels("make", "Draws levels and tunes them. Hand-made files are left alone.", [seed, tuningRuns],
                (numbers, given) => Make(numbers, new Maker(Folder, given.GetValue(seed), given.GetValue(tuningRuns)))),
            OverLevels("tune", "Sets the moves and star scores of levels anew, and keeps their layouts.", [tuningRuns],
                (numbers, given) => Tune(numbers, new Maker(Folder, 0, given.GetValue(tuningRuns)))),
            OverLevels("check", "Checks the files and has the bot win every level.", [], (numbers, _) => Check(numbers)),
            OverLevels("report", "Draws contact sheets and, unless --runs is 0, the difficulty curve.", [output, measuringRuns],
                (numbers, given) => Report(numbers, given.GetValue(output)!, given.GetValue(measuringRuns))),
        };
    }

    private static int Make(List<int> numbers, Maker maker)
    {
        Folder.WriteTileset();
        var failures = maker.Make(numbers);
        return Work.Conclude($"{numbers.Count - failures.Count} of {numbers.Count} levels are made.", failures);
    }

    private static int Tune(List<int> numbers, Maker maker)
    {
        // All files are read before tuning begins, so one unreadable file stops the command before
        // any level is changed.
        var failures = maker.Tune(numbers.ConvertAll(Folder.Read));
        return Work.Conclude($"{numbers.Count - failures.Count} of {numbers.Count} levels are tuned.", failures);
    }

    private static int Check(List<int> numbers)
    {
        var levels = numbers.ConvertAll(Folder.Read);
        // A level without a fault gives null, which OfType drops, so what remains is one message
        // for each level that was not won.
        var unwon = Work.InParallel("Playing levels", levels, Checker.FaultOf).OfType<string>().ToList();
        // The list goes in as a whole, because some rules compare levels with each other.
        var faults = LevelRules.FaultsOf(levels).ToList();
        return Work.Conclude(
            $"The bot won {levels.Count - unwon.Count} of {levels.Count} levels; their files have {faults.Count} faults.",
            [.. unwon, .. faults]);
    }

    private static int Report(List<int> numbers, string output, int runs)
    {
        var levels = numbers.ConvertAll(Folder.Read);
        var sheets = LayoutSheets.Save(levels, output);
        // With 0 runs there are no win rates to plot, so the command stops after the sheets.
        if (runs == 0)
            return Work.Conclude($"{sheets} sheets in {output}.", []);

        var measured = Work.InParallel("Playing levels", levels, level => Measurement.Of(level, runs));
        DifficultyChart.Save(measured, Path.Combine(output, "difficulty.png"));
        File.WriteAllLines(Path.Combine(output, "difficulty.csv"), measured
            .Select(one => $"{one.Level.Number},{one.Level.Layout},{one.Level.Moves},{one.Runs.Count},{one.WinRate:0.00}")
            .Prepend("level,layout,moves,runs,won"));
        // Each hundred measured levels get one line; the last chunk may be shorter but is never
        // empty, as Summary requires.
        foreach (var part in measured.Chunk(LevelsPerLine))
            Console.WriteLine(Summary(part));

        var tooHard = measured.Where(one => one.IsTooHard)
            .Select(one => $"Level {one.Level.Number} is too hard: {one.WinRate:P0} of {one.Runs.Count} runs won.").ToList();
        return Work.Conclude($"{sheets} sheets and the curve in {output}; {tooHard.Count} levels are too hard.", tooHard);
    }

    private static string Summary(Measurement[] levels)
    {
        var wins = levels.SelectMany(level => level.Runs).Where(run => run.Won).ToList();
        // Shares are of the wins, not of all runs. Whole-number division cuts them off, so three
        // wins with 1, 2 and 3 stars print as 0/33/33/33. Math.Max avoids dividing by zero when
        // nothing was won.
        var stars = Enumerable.Range(0, 4)
            .Select(count => $"{100 * wins.Count(run => run.Stars == count) / Math.Max(1, wins.Count)}");
        // The heading names only the first and last level of the chunk; if the user chose
        // scattered levels, those between may be missing.
        return $"Levels {levels[0].Level.Number}-{levels[^1].Level.Number}: {levels.Average(level => level.WinRate):P0} won, "
            + $"at least {levels.Min(level => level.WinRate):P0}; wins with 0/1/2/3 stars: {string.Join('/', stars)} %.";
    }

    private static Option<int> RunsOption(int usual) =>
        new("--runs") { Description = "The bot's runs on each level.", DefaultValueFactory = _ => usual };

    /// <summary>
    /// The run function receives the level numbers, sorted and without repeats: "4-6 5 2" arrives
    /// as 2, 4, 5, 6.
    /// </summary>
    private static Command OverLevels(string name, string description, Option[] options, Func<List<int>, ParseResult, int> run)
    {
        var range = new Argument<List<int>>("FIRST[-LAST]")
        {
            Description = "A level, a range, or several; all of them if left out.",
            Arity = ArgumentArity.ZeroOrMore,
            CustomParser = result =>
                [.. result.Tokens.SelectMany(token => ParseRange(token.Value, result.AddError)).Distinct().Order()],
        };
        var command = new Command(name, description) { range };
        Array.ForEach(options, command.Add);
        command.SetAction(given =>
        {
            try
            {
                // No numbers means every level of the curriculum.
                return run(given.GetValue(range) is { Count: > 0 } numbers ? numbers : [.. Curriculum.Levels], given);
            }
            catch (Exception fault) when (fault is FormatException or IOException)
            {
                return Work.Conclude("A level file cannot be used.", [fault.Message]);
            }
        });
        return command;
    }

    private static IEnumerable<int> ParseRange(string text, Action<string> refuse)
    {
        // A single number gives one piece, so ends[0] and ends[^1] are the same and "7" becomes 7
        // to 7. "3-5" gives 3, 4, 5. "-5" has an empty first piece, and "1-2-3" leaves "2-3" as
        // its last; both are refused.
        var ends = text.Split('-', 2);
        if (int.TryParse(ends[0], out var first) && int.TryParse(ends[^1], out var last)
            && first >= 1 && first <= last && last <= Curriculum.LastLevel)
        {
            return Enumerable.Range(first, last - first + 1);
        }

        // The recorded error keeps the command from running. Without it, the empty result would be
        // taken to mean all levels.
        refuse($"\"{text}\" is no level or range of levels from 1 to {Curriculum.LastLevel}.");
        return [];
    }
}
