namespace Kelvo.Tests;

/// <summary>Tuning takes every core for a while, so it runs on its own, where it slows no test that waits on a clock.</summary>
[CollectionDefinition(nameof(TuningTests), DisableParallelization = true)]
public class AloneOnTheCores;

[Collection(nameof(TuningTests))]
public class TuningTests
{
    private const int SampleEvery = 12;

    /// <summary>
    /// A change to the rules changes how the bot plays, and so the moves and stars that tuning gives. Tuning a spread of the
    /// levels again, the lesson of the metal bubble among them, shows whether the files were made for today's rules.
    /// </summary>
    [Fact]
    public void Tuning_again_changes_no_level()
    {
        var sample = Enumerable.Range(1, 600).Where(number => number % SampleEvery == 0 || number == 11)
            .Select(LevelFolder.Shipped.Read).ToList();
        var maker = new Maker(LevelFolder.Shipped, seed: 0);

        var stale = sample.AsParallel().AsOrdered().Where(level => maker.Retuned(level) is not { } tuned
            || TmxFile.Write(tuned) != TmxFile.Write(level)).Select(level => level.Number).ToList();

        Assert.True(stale.Count == 0, $"Tuning would change levels {string.Join(", ", stale)} of the {sample.Count} tried. "
            + "Run ./tool levels make and then ./tool levels tune.");
    }
}
