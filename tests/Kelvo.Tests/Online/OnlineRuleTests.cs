/*
 * Checks three rules by calling them directly, without starting a game: version comparison, name
 * shortening and the loading of settings.
 */
namespace Kelvo.Tests;

public sealed class OnlineRuleTests
{
    /// <summary>
    /// As text 5.10 would sort before 5.9; as numbers 10 beats 9. A further zero makes 1.0.0 no
    /// newer than 1.0.
    /// </summary>
    [Theory]
    [InlineData("5.10", "5.9", true)]
    [InlineData("5.9", "5.10", false)]
    [InlineData("1.0.0", "1.0", false)]
    [InlineData("1.0.1", "1.0", true)]
    [InlineData("soon", "1.0", false)]
    public void Versions_compare_number_by_number(string offered, string running, bool newer) =>
        Assert.Equal(newer, CC_Interface.IsNewer(offered, running));

    /// <summary>
    /// Fifteen characters just fit. Without a blank to cut at, the name is cut after the fifteenth.
    /// </summary>
    [Theory]
    [InlineData("Fifteen letters", "Fifteen letters")]
    [InlineData("Christina Wellington", "Christina")]
    [InlineData("Featherstonehaugh", "Featherstonehau")]
    public void A_long_name_is_cut_at_a_blank(string name, string shown) => Assert.Equal(shown, LeaderboardEntry.Shorten(name));

    /// <summary>
    /// The first address loses its final slash; the other two files leave the server empty.
    /// </summary>
    [Theory]
    [InlineData("""{"Server": "https://example.com/"}""", "https://example.com")]
    [InlineData("""{"server": "https://example.com", "giftCode": null}""", "")]
    [InlineData("[", "")]
    public void The_players_settings_overlay_the_defaults_unless_they_are_broken(string file, string server)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder[OnlineSettings.FileName], file);

        var settings = OnlineSettings.Load(folder.Path, new Log());

        Assert.Equal((server, OnlineSettings.Defaults().GiftCode), (settings.Server, settings.GiftCode));
    }
}
