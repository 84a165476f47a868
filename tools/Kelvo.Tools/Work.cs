using System.Collections.Concurrent;
using System.CommandLine;
using Spectre.Console;

namespace Kelvo.Tools;

/// <summary>Long work for the commands.</summary>
public static class Work
{
    /// <summary>An option that says how much work to do, which is at least 1.</summary>
    public static Option<int> CountOption(string name, string description, int usually)
    {
        var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => usually };
        option.Validators.Add(result =>
        {
            if (result.Tokens is [var given] && int.TryParse(given.Value, out var count) && count < 1)
                result.AddError($"{name} must be at least 1.");
        });
        return option;
    }

    /// <summary>Does a job for every item, on all cores or on some, with a progress bar. The results keep their order.</summary>
    public static TResult[] InParallel<T, TResult>(string title, IReadOnlyList<T> items, Func<T, TResult> job, int? cores = null)
    {
        var results = new TResult[items.Count];
        var console = AnsiConsole.Create(new AnsiConsoleSettings { Out = new AnsiConsoleOutput(Console.Error) });
        console.Progress().AutoClear(true).Start(context =>
        {
            var bar = context.AddTask(Markup.Escape(title), maxValue: items.Count);
            var oneAtATime = Partitioner.Create(Enumerable.Range(0, items.Count), EnumerablePartitionerOptions.NoBuffering);
            var options = new ParallelOptions { MaxDegreeOfParallelism = cores ?? Environment.ProcessorCount };
            Parallel.ForEach(oneAtATime, options, i =>
            {
                results[i] = job(items[i]);
                bar.Increment(1);
            });
        });
        return results;
    }

    /// <summary>The most resident memory that this process has held, in megabytes.</summary>
    public static double PeakResidentMegabytes()
    {
        using var process = System.Diagnostics.Process.GetCurrentProcess();
        return process.PeakWorkingSet64 / (double)(1 << 20);
    }

    /// <summary>Prints the failures and a command's closing line, and gives its exit code.</summary>
    public static int Conclude(string result, IReadOnlyCollection<string> failures)
    {
        foreach (var failure in failures)
            Console.Error.WriteLine(failure);
        Console.WriteLine(result);
        return failures.Count == 0 ? 0 : 1;
    }
}
