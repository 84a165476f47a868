/*
 * Plays seeded random sessions and damaged inputs through the tools' own classes; apart from the
 * asserts here, a test fails only when a run throws.
 */
namespace Kelvo.Tests;

/// <summary>Short runs of ./tool soak and ./tool mutate.</summary>
public sealed class AbuseTests
{
    [Fact]
    public void Random_play_from_every_stage_breaks_nothing()
    {
        var reach = new Reach();
        for (var seed = 0; seed < SoakStage.Kinds; seed++)
            SoakRun.Play(seed, minutes: 2, reach);

        // A run that did nothing would also throw nothing, so the seeds together must show a shot
        // and more than ten pages.
        Assert.True(reach.Events["shots"] > 0 && reach.Pages.Reached.Count() > 10, $"{reach}");
    }

    [Fact]
    public void A_soak_run_repeats_from_its_seed()
    {
        static string Played(int seed)
        {
            // A Reach shared by both calls would carry the first run's counts into the second
            // text.
            var reach = new Reach();
            SoakRun.Play(seed, minutes: 2, reach);
            return $"{reach.Played} {reach} {reach.Buttons}";
        }

        Assert.Equal(Played(14), Played(14));
    }

    [Fact]
    public void Damaged_input_of_every_kind_breaks_nothing()
    {
        var samples = Samples.Collect();
        for (var seed = 0; seed < 25; seed++)
            new MutatedGame(seed, samples, new Reach()).Play();
    }
}
