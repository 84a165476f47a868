/*
 * Feeds the pacer made-up times between refreshes and checks how many logic frames it hands back
 * for each.
 */
using Kelvo.Desktop;

namespace Kelvo.Tests;

public sealed class FramePacerTests
{
    [Theory]
    [InlineData(30, 2)]
    [InlineData(60, 1)]
    [InlineData(75, 1)]
    [InlineData(144, 1)]
    public void Logic_runs_evenly_at_sixty_frames_a_second_on_a_jittery_monitor(int hertz, int mostAtOnce)
    {
        var pacer = new FramePacer();
        // The refreshes are by turns 2 ms short and 2 ms long, so over ten seconds the errors
        // cancel out.
        var frames = Enumerable.Range(0, 10 * hertz)
            .Select(refresh => pacer.FramesDue(TimeSpan.FromSeconds(1.0 / hertz + (refresh % 2 == 0 ? -0.002 : 0.002))))
            .ToList();

        Assert.Equal((600, mostAtOnce), (frames.Sum(), frames.Max()));
    }

    [Fact]
    public void A_stall_is_caught_up_only_in_part()
    {
        var pacer = new FramePacer();

        Assert.Equal([FramePacer.CatchUpLimit, 0], [pacer.FramesDue(TimeSpan.FromHours(1)), pacer.FramesDue(TimeSpan.Zero)]);
    }
}
