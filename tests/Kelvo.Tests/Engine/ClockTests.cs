/*
 * Moves a hand-driven time under a Clock and checks that Now follows the time that passes rather
 * than the device's clock, within a run and, by way of the saved settings, from one run to the
 * next.
 */
namespace Kelvo.Tests;

public sealed class ClockTests
{
    private static readonly DateTime Start = ManualTime.DefaultStart;
    private readonly ManualTime time = new();
    private readonly SettingsStore settings = SettingsStore.InMemory();

    [Fact]
    public void Setting_the_device_clock_moves_only_the_device_clock()
    {
        var clock = new Clock(time, settings);
        time.SetDeviceClock(Start.AddDays(3));
        time.Advance(TimeSpan.FromMinutes(5));

        Assert.Equal((Start.AddMinutes(5), Start.AddDays(3).AddMinutes(5)), (clock.Now, clock.DeviceNow));
    }

    [Theory]
    [InlineData(-48, 1)]
    [InlineData(24, 24)]
    public void Between_runs_time_goes_forward_but_never_back(int deviceHours, int expectedHours)
    {
        var clock = new Clock(time, settings);
        time.Advance(TimeSpan.FromHours(1));
        clock.Save();
        time.SetDeviceClock(Start.AddHours(deviceHours));

        // The second Clock plays the next run. The save says one hour: a device 48 hours back
        // can't undo that, while one at 24 hours moves time on to 24.
        Assert.Equal(Start.AddHours(expectedHours), new Clock(time, settings).Now);
    }

    [Theory]
    [InlineData("2030-03-12T10:00:00", true)]
    [InlineData("03/12/2030 10:00", false)]
    [InlineData("9999-12-31T23:59:59", false)]
    [InlineData(null, false)]
    public void Only_a_sound_stored_moment_is_read(string? text, bool sound) =>
        Assert.Equal(sound ? Start : null, Clock.TryParse(text, out var moment) ? moment : (DateTime?)null);
}
