/*
 * Checks which links Device passes on to its opener, and that its id comes from the settings it is
 * given.
 */
namespace Kelvo.Tests;

public sealed class DeviceTests
{
    [Theory]
    [InlineData("https://example.com/privacy.htm", true)]
    [InlineData("HTTP://example.com", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("--new-window https://example.com", false)]
    public void Only_web_links_reach_the_system(string link, bool expected)
    {
        var opened = false;
        // The opener is a lambda that only sets the flag, so no browser starts.
        new Device(new Log(), _ => opened = true).OpenLink(link);

        Assert.Equal(expected, opened);
    }

    [Fact]
    public void The_id_lasts_as_long_as_the_save()
    {
        // Each call makes a new Device, as a new run would, so equal ids can only come from the
        // shared save.
        static string IdWith(SettingsStore settings)
        {
            var device = new Device(new Log());
            device.KeepIdIn(settings);
            return device.UniqueId;
        }
        var save = SettingsStore.InMemory();

        Assert.Equal(IdWith(save), IdWith(save));
        Assert.NotEqual(IdWith(save), IdWith(SettingsStore.InMemory()));
    }
}
