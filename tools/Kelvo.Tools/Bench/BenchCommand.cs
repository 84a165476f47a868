using System.CommandLine;
using System.Text.Json;
using Spectre.Console;

namespace Kelvo.Tools;

/// <summary>./tool bench: what frames cost, beside the goals. It reports; a missed goal is no failure.</summary>
public static class BenchCommand
{
    /// <summary>Most figures are the middle one of so many rounds, which leaves out the first round's warming up.</summary>
    private const int Rounds = 3;

    private const string FloorKey = "floor_cpu_ms";

    /// <summary>The most resident memory of the whole run, its rounds together.</summary>
    private const string PeakKey = "peak_resident_mb";

    /// <summary>A frame of a 60 Hz monitor.</summary>
    private const double FrameMilliseconds = 16.7;

    /// <summary>A frame of the map may cost this many times the floor.</summary>
    private const double FloorAllowance = 1.5;

    public static Command Create()
    {
        var json = new Option<bool>("--json") { Description = "Prints one flat JSON object in place of the table." };
        var command = new Command("bench", "Measures what frames cost on the CPU renderer at 540 x 960, and headless.") { json };
        command.SetAction(result => Run(result.GetValue(json)));
        return command;
    }

    private static void Run(bool asJson)
    {
        var rounds = Work.InParallel("Measuring", new int[Rounds], _ => MeasureRound(), cores: 1);
        var figures = rounds[0].Keys.ToDictionary(key => key, key => Math.Round(Of(rounds.Select(round => round[key]), key), 3));
        figures[PeakKey] = Math.Round(Work.PeakResidentMegabytes(), 1);
        if (asJson)
            Console.WriteLine(JsonSerializer.Serialize(figures));
        else
            Print(figures);
    }

    /// <summary>
    /// The middle round's figure; for a worst frame, the worst round's, as only the first round in a process meets
    /// pictures and code for the first time.
    /// </summary>
    private static double Of(IEnumerable<double> rounds, string key) =>
        key.StartsWith("worst_", StringComparison.Ordinal) ? rounds.Max() : rounds.Order().ElementAt(Rounds / 2);

    private static Dictionary<string, double> MeasureRound()
    {
        var headless = Workloads.BotPlays(draws: false);
        var drawn = Workloads.BotPlays(draws: true);
        return new()
        {
            ["frame_cpu_ms"] = drawn.Average(frame => frame.Total),
            ["frame_p99_ms"] = P99(drawn, frame => frame.Total),
            [FloorKey] = Floor.Measure(Workloads.WindowSize),
            ["logic_p99_ms"] = LogicP99(headless),
            ["full_field_logic_p99_ms"] = LogicP99(Workloads.FullField()),
            ["times_real_time"] = 1000.0 / GameTime.FramesPerSecond / headless.Average(frame => frame.Logic),
            ["bytes_per_idle_frame"] = Workloads.WaitingAndAiming().Average(frame => frame.Bytes),
            ["map_frame_cpu_ms"] = Workloads.MapScrolls().Average(frame => frame.Total),
            ["scene_load_ms"] = Workloads.MapToLevel().Sum(frame => frame.Total),
            ["title_frame_cpu_ms"] = Workloads.TitleIdles().Average(frame => frame.Total),
            ["worst_page_frame_ms"] = Workloads.PagesOpen().Max(frame => frame.Total),
            ["worst_scene_frame_ms"] = Workloads.SceneChanges().Max(frame => frame.Total),
        };
    }

    private static Goal? GoalOf(string key, double floor) => key switch
    {
        "frame_cpu_ms" or "frame_p99_ms" or "title_frame_cpu_ms" => new(floor),
        "map_frame_cpu_ms" => new(FloorAllowance * floor),
        "worst_page_frame_ms" or "worst_scene_frame_ms" => new(2 * FrameMilliseconds),
        "logic_p99_ms" => new(0.5),
        "full_field_logic_p99_ms" => new(2),
        "times_real_time" => new(200, IsLeast: true),
        "bytes_per_idle_frame" => new(0),
        "scene_load_ms" => new(150),
        _ => null,
    };

    private static double LogicP99(List<FrameCost> frames) => P99(frames, frame => frame.Logic);

    private static double P99(List<FrameCost> frames, Func<FrameCost, double> cost) =>
        frames.Select(cost).Order().ElementAt((int)Math.Ceiling(0.99 * frames.Count) - 1);

    private static void Print(Dictionary<string, double> figures)
    {
        var table = new Table().AddColumn("figure").AddColumn("measured", column => column.RightAligned()).AddColumn("goal");
        var missed = 0;
        foreach (var (key, value) in figures)
        {
            var goal = GoalOf(key, figures[FloorKey]);
            var misses = goal?.IsMetBy(value) == false;
            missed += misses ? 1 : 0;
            table.AddRow(key, $"{value}", misses ? $"[red]{goal}: missed[/]" : $"{goal}");
        }

        AnsiConsole.Write(table);
        Console.WriteLine(
            $"Level {Workloads.BusyLevel}, the middle of {Rounds} rounds (worst frames: the worst); goals missed: {missed}.");
    }

    private sealed record Goal(double Limit, bool IsLeast = false)
    {
        public bool IsMetBy(double value) => IsLeast ? value >= Limit : value <= Limit;

        public override string ToString() => $"at {(IsLeast ? "least" : "most")} {Limit:0.##}";
    }
}
