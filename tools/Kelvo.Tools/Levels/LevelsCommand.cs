using System.CommandLine;

namespace Kelvo.Tools;

/// <summary>./tool levels: writes the level files.</summary>
public static class LevelsCommand
{
    public static Command Create()
    {
        var make = new Command("make", "Writes the level files.");
        make.SetAction(_ =>
        {
            var folder = LevelFolder.Source;
            folder.WriteTileset();
            var shapes = new HashSet<string>();
            foreach (var number in Curriculum.Levels)
            {
                var level = HandMade.Levels.GetValueOrDefault(number) ?? Enumerable.Range(0, 100)
                    .Select(seed => Designer.Design(number, seed, Curriculum.DepthAt(number) + seed / 10))
                    .First(level => shapes.Add(level.Field.Shape));
                folder.Write(level);
            }

            LayoutSheets.Save(folder.ReadAll(), "artifacts/levels");
            return Work.Conclude("Levels written.", [.. LevelRules.FaultsOf(folder.ReadAll())]);
        });
        var probe = new Command("probe", "x");
        probe.SetAction(_ =>
        {
            var a = Environment.GetEnvironmentVariable("P")!.Split(' ').Select(int.Parse).ToArray();
            var levels = Enumerable.Range(a[0], a[1] - a[0] + 1).Where(n => (n - a[0]) % a[2] == 0).Select(LevelFolder.Source.Read).ToList();
            var total = 0.0;
            foreach (var line in Work.InParallel("x", levels, level => $"{level.Number} {level.Layout} d{level.Field.Depth} n{level.Field.Cells.Count}: " + string.Join(" ", Enumerable.Range(0, a[3]).Select(seed =>
            {
                try { var r = BotRun.Play(level with { Moves = 80 }, seed); total += r.Seconds; return r.Won ? $"{r.MovesNeeded}" : $"L{r.MovesNeeded}"; }
                catch (Exception e) { return "\n" + e.Message + e.InnerException!.StackTrace![..400] + "\n"; }
            })))) Console.WriteLine(line);
            var cpu = Environment.CpuUsage.TotalTime.TotalSeconds;
            Console.WriteLine($"{total:0} s game, {cpu:0} cpu, x{total / cpu:0}, {cpu / levels.Count / a[3]:0.000} a run, gc {GC.GetTotalPauseDuration().TotalSeconds:0.0} alloc {GC.GetTotalAllocatedBytes() >> 20}");
        });
        return new Command("levels", "Makes the levels.") { make, probe };
    }
}
