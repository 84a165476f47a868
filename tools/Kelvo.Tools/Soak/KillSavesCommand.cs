/*
 * Tests that a save survives the death of its process at any moment. The command plays two parts:
 * without the hidden option it is the killer, and with it the victim, which the killer starts from
 * the same assembly. The victim writes save after save, each with the next number in every value.
 * The killer watches that number on disk, kills the victim, then opens the store as a next start
 * would and compares.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Kelvo.Tools;

/// <summary>./tool kill-saves: kills a process that saves without pause, and checks what the next start finds.</summary>
public static class KillSavesCommand
{
    private const string Name = "kill-saves";
    private const int Folders = 20;
    private const int KillsPerFolder = 10;

    /// <summary>As many values as a finished game holds. Every save sets them all to its own number.</summary>
    private static readonly string[] Keys = [.. Enumerable.Range(0, 1500).Select(number => $"value{number}")];

    public static Command Create()
    {
        var victim = new Option<string>("--save-into") { Hidden = true };
        var command = new Command(Name, $"Kills a saving process {Folders * KillsPerFolder} times; none may lose a save.");
        command.Add(victim);
        command.SetAction(result => result.GetValue(victim) is { } folder ? SaveUntilKilled(folder) : Run());
        return command;
    }

    private static int Run()
    {
        // Each folder has one worker, so its kills follow one another and each victim carries on
        // from the numbers of the last.
        var failures = Work.InParallel("Killing", [.. Enumerable.Range(0, Folders)], _ => KillRepeatedly())
            .SelectMany(found => found).ToList();
        return Work.Conclude($"{Folders * KillsPerFolder} kills, {failures.Count} saves lost or torn.", failures);
    }

    private static List<string> KillRepeatedly()
    {
        var folder = Directory.CreateTempSubdirectory("kelvo-").FullName;
        List<string> failures = [];
        for (var kill = 0; kill < KillsPerFolder; kill++)
        {
            var seen = KillWhileSaving(folder);
            var log = new Log();
            using var store = SettingsStore.Open(folder, log);
            var found = Keys.Select(key => store.GetInt(key)).Distinct().ToList();
            // After seeing save 41, finding only 41 or only 42 is fine, as another save may have
            // finished before the kill. Finding 40 means a lost save, and finding both 41 and 42 a
            // torn one.
            if (found is not [var number] || number < seen || log.Revision > 0)
                failures.Add($"{folder}: save {seen} had been written, and the next start found {string.Join(" and ", found)}.");
        }

        // A folder with failures stays for inspection; the messages name it.
        if (failures.Count == 0) Directory.Delete(folder, recursive: true);
        return failures;
    }

    /// <summary>Gives the number of a save that was on the disk before the kill.</summary>
    private static int KillWhileSaving(string folder)
    {
        var before = NumberOnDisk(folder);
        using var victim = Process.Start("dotnet", [typeof(KillSavesCommand).Assembly.Location, Name, "--save-into", folder]);
        try
        {
            int seen;
            // Waits for a number above the one left by earlier victims, which proves that this
            // victim has saved.
            while ((seen = NumberOnDisk(folder)) <= before)
            {
                // Serves as the pause between looks and notices a victim that ended early, which
                // would otherwise be awaited for ever.
                if (victim.WaitForExit(milliseconds: 5))
                    throw new InvalidOperationException("The saving process ended by itself.");
            }
            // A random delay of 0 to 29 ms lets the kill strike at different points of a save.
            Thread.Sleep(Random.Shared.Next(30));
            // The second look may fail and give 0, so the higher number stands.
            return Math.Max(seen, NumberOnDisk(folder));
        }
        finally
        {
            victim.Kill();
            victim.WaitForExit();
        }
    }

    private static int NumberOnDisk(string folder)
    {
        try
        {
            using var save = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(folder, "settings.json")));
            return save.RootElement.GetProperty(Keys[0]).GetInt32();
        }
        catch (Exception failure) when (failure is IOException or JsonException)
        {
            // A missing or unreadable file counts as no save yet, so the waiting loop simply looks
            // again.
            return 0;
        }
    }

    private static int SaveUntilKilled(string folder)
    {
        using var store = SettingsStore.Open(folder, new Log());

        // The limit only ends a process whose killer has died first.
        for (var running = Stopwatch.StartNew(); running.Elapsed < TimeSpan.FromMinutes(1); Thread.Sleep(1))
        {
            var number = store.GetInt(Keys[0]) + 1;
            // All values change before the flush, so a file with two different numbers can't be a
            // whole save.
            foreach (var key in Keys) store.SetInt(key, number);
            store.Flush();
            store.EndFrame(0);
        }
        return 1;
    }
}
