/*
 * Looks for leaks by playing one game through many levels and comparing memory and object counts
 * along the way. Run lets a CalmPlayer play to each of up to ten milestones and takes a Reading on
 * the map, so that the readings are made in like conditions. Meanwhile Follow, called at each
 * step, notes every new root scene and draws now and then. At the end the last reading is held
 * against one from the middle.
 */
using System.CommandLine;

namespace Kelvo.Tools;

/// <summary>./tool marathon: many levels in a row in one game, to see that nothing piles up.</summary>
public static class MarathonCommand
{
    private const int Readings = 10;
    private const int DrawEveryFrames = 45;

    /// <summary>The last title screen and the last level stay published until the next ones come.</summary>
    private const int MostOldScenes = 2;

    private const double Megabyte = 1 << 20;

    /// <summary>Caches fill in the first half. This is what each figure may gain from there on.</summary>
    private static readonly Reading Allowance = new(Levels: 0, ManagedMb: 3, ProcessMb: 30, KeptNodes: 0, OldScenes: 0);

    public static Command Create()
    {
        var levels = Work.CountOption("--levels", "Levels to win.", 200);
        var command = new Command("marathon", "Wins level after level; memory and object counts must stay flat.") { levels };
        command.SetAction(result => Run(Math.Min(result.GetValue(levels), Curriculum.LastLevel)));
        return command;
    }

    private static int Run(int levels)
    {
        using var game = new HeadlessGame(new HeadlessOptions { WindowSize = new(360, 640) });
        // The fixed seed repeats the same random choices from run to run, and full skill leaves
        // every shot to the bot.
        var player = new CalmPlayer(game, new Random(1), new Visit(game, new Reach()), new Audit(game)) { Skill = 1 };
        List<WeakReference> scenes = [];
        game.Stepped += () => Follow(game, scenes);

        Console.WriteLine("levels  managed MB  process MB  kept nodes  old scenes");
        List<Reading> readings = [];
        // Spreads the milestones evenly, rounding up: 200 levels give 20, 40 and so on to 200.
        // Three levels give only 1, 2 and 3, as repeats are dropped.
        foreach (var won in Enumerable.Range(1, Readings).Select(step => (levels * step + Readings - 1) / Readings).Distinct())
        {
            player.PlayUntil(() => game.Scene == SceneNames.Map && MapFace.current.LevelsWon >= won, WinAtTheLastMoves);
            readings.Add(Read(game, won, scenes));
            Console.WriteLine(readings[^1]);
        }

        // Of ten readings the fifth is the base, taken after 100 of 200 levels. A single reading
        // is compared with itself and shows no growth.
        var failures = readings[^1].Excesses(readings[(readings.Count - 1) / 2]).ToList();
        if (readings[^1].OldScenes > MostOldScenes)
            failures.Add($"{readings[^1].OldScenes} scenes that have ended are still in memory.");
        return Work.Conclude(
            $"{levels} levels in a row; {failures.Count} figures grew; the process held at most {Work.PeakResidentMegabytes():0} MB.",
            failures);

        // Runs before each deed of the player. It forces the win when few moves are left, so most
        // of a level is really played yet none is lost for want of skill.
        void WinAtTheLastMoves()
        {
            if (game.CanShoot && LevelData.LimitAmount <= 3)
                GamePlay.Instance.wintest();
        }
    }

    private static void Follow(HeadlessGame game, List<WeakReference> scenes)
    {
        // Weak references let ended scenes be collected; a strong list would itself be the leak it
        // looks for.
        if (scenes.LastOrDefault()?.Target != game.App.Scenes.Root)
            scenes.Add(new WeakReference(game.App.Scenes.Root));
        // Drawing takes part in the test, but the picture is freed at once so that it doesn't
        // count as growth.
        if (game.App.Time.Frame % DrawEveryFrames == 0)
            game.Capture().Dispose();
    }

    private static Reading Read(HeadlessGame game, int levels, List<WeakReference> scenes)
    {
        // Objects with finalizers outlive the first collection, so a second one follows once the
        // finalizers have run. Without this, garbage would pass for growth.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        var (top, root) = (game.App.Scenes.Top, game.App.Scenes.Root);
        // The present scene is in the list too and alive, hence the 1 taken off.
        return new(levels, GC.GetTotalMemory(false) / Megabyte, Environment.WorkingSet / Megabyte,
            KeptNodes: top.Tree().Count - root.Tree().Count, OldScenes: scenes.Count(scene => scene.IsAlive) - 1);
    }

    /// <param name="KeptNodes">The nodes that outlive their scene.</param>
    /// <param name="OldScenes">Scenes that have ended, but that something still refers to.</param>
    private sealed record Reading(int Levels, double ManagedMb, double ProcessMb, int KeptNodes, int OldScenes)
    {
        private (string Name, double Value)[] Figures =>
            [("Managed memory", ManagedMb), ("Process memory", ProcessMb), ("Kept nodes", KeptNodes)];

        /// <summary>
        /// A gain equal to the allowance still passes: managed memory may go from 40 to 43 MB, but
        /// not to 43.5. Old scenes aren't compared here, as Run holds them to a fixed limit.
        /// </summary>
        public IEnumerable<string> Excesses(Reading earlier) =>
            from row in Figures.Zip(earlier.Figures, Allowance.Figures)
            where row.First.Value - row.Second.Value > row.Third.Value
            select $"{row.First.Name} grew from {row.Second.Value:0.#} to {row.First.Value:0.#}.";

        public override string ToString() => $"{Levels,6}{ManagedMb,12:0.0}{ProcessMb,12:0.0}{KeptNodes,12}{OldScenes,12}";
    }
}
