/*
 * Defines the mutate command and runs its games in parallel, one MutatedGame per seed, counting up
 * from the first seed. The games share one set of samples and one Reach, which is printed before
 * the failures are reported.
 */
using System.CommandLine;

namespace Kelvo.Tools;

/// <summary>./tool mutate: plays the game on damaged copies of everything that it reads.</summary>
public static class MutateCommand
{
    public static Command Create()
    {
        var count = Work.CountOption("--count", "Games to play, each on one kind of damaged input.", 10_000);
        var seed = new Option<int>("--seed") { Description = "The first game's seed.", DefaultValueFactory = _ => 1 };
        var command = new Command("mutate", "Plays on damaged level files, saves, mission files, feeds and server replies.")
        {
            count,
            seed,
        };
        command.SetAction(result => Run(result.GetValue(count), result.GetValue(seed)));
        return command;
    }

    private static int Run(int count, int firstSeed)
    {
        var reach = new Reach();
        var samples = Samples.Collect();
        // A failure carries the command that repeats that one game, with a count of 1 and its own
        // seed. Games without a failure give null, which OfType drops.
        var failures = Work.InParallel("Mutating", [.. Enumerable.Range(firstSeed, count)], seed =>
                Trial.FailureOf($"./tool mutate --count 1 --seed {seed}", () => new MutatedGame(seed, samples, reach).Play()))
            .OfType<string>().ToList();
        Console.WriteLine(reach);
        return Work.Conclude($"{count} games on damaged input; {failures.Count} failed.", failures);
    }
}
