/*
 * Cuts the requested game time into seeded runs, plays them in parallel and reports what they
 * reached. Create wires the two options to Run, whose runs all write to one shared Reach. Each
 * failure comes back as text, and a single one makes the exit code 1.
 */
using System.CommandLine;

namespace Kelvo.Tools;

/// <summary>./tool soak: many short runs of random play, and what they reached.</summary>
public static class SoakCommand
{
    public static Command Create()
    {
        var minutes = Work.CountOption("--minutes", "Game time in all.", 240);
        var seed = new Option<int>("--seed") { Description = "The first run's seed.", DefaultValueFactory = _ => 1 };
        var command = new Command("soak", $"Plays at random, in runs of {SoakRun.Minutes} minutes from every stage of the game.")
        {
            minutes,
            seed,
        };
        command.SetAction(result => Run(result.GetValue(minutes), result.GetValue(seed)));
        return command;
    }

    private static int Run(int minutes, int firstSeed)
    {
        var reach = new Reach();
        // With 25 minutes and first seed 7, the runs are (7, 10), (8, 10) and (9, 5).
        var runs = Enumerable.Range(0, minutes).Chunk(SoakRun.Minutes)
            .Select((chunk, index) => (Seed: firstSeed + index, Minutes: chunk.Length)).ToList();
        // No run is longer than one chunk, so the printed command plays just that run again, with
        // the same seed. OfType drops the nulls of runs that ended well.
        var failures = Work.InParallel("Soaking", runs, run => Trial.FailureOf(
                $"./tool soak --minutes {run.Minutes} --seed {run.Seed}", () => SoakRun.Play(run.Seed, run.Minutes, reach)))
            .OfType<string>().ToList();
        Console.WriteLine(reach);
        var hours = reach.Played.TotalHours;
        return Work.Conclude($"{hours:0.0} hours of game time in {runs.Count} runs; {failures.Count} failed.", failures);
    }
}
