/*
 * Checks how MediationInfo describes advert networks, for the running game and for a record string
 * made by hand. In that string $$$ parts the records and ~~~ their fields, and a network prints as
 * four values with semicolons between them.
 */
namespace Kelvo.Tests;

public sealed class MediationInfoTests
{
    [Fact]
    public void The_device_reports_the_games_own_advert_layer()
    {
        using var game = new HeadlessGame();

        Assert.Equal("KelvoTips;True;tips;Other", MediationInfo.GetAvailableAdsInformation()?.ToString());
    }

    [Fact]
    public void Records_without_an_id_take_the_groups_instances_in_turn_and_broken_ones_are_left_out()
    {
        const string Grouped = """
            {"controllerConfig": {"instancesMap": {"rewardedVideo":
                [{"demandGroupName": "SupersonicAds", "instances": ["a", "b"]}]}}}
            """;
        using var game = Stage.Empty();
        string[] records =
        [
            $"0~~~Supersonic~~~1~~~{Grouped}",
            """x~~~Plain~~~x~~~{"unitId": "last", "PlacementId": "first"}""",
            "2~~~Short~~~1",
            "3~~~Broken~~~1~~~{",
            $"4~~~Second~~~0~~~{Grouped}",
            $"5~~~Third~~~1~~~{Grouped}",
        ];

        // Three records share the instances a and b: Supersonic takes a, Second takes b, and Third
        // finds none left. Plain has both ids and PlacementId wins. Short lacks its fourth field
        // and Broken has unfinished JSON, so neither is listed.
        Assert.Equal(
            ["Supersonic;True;a;IronSource", "Plain;False;first;Other", "Second;False;b;Other", "Third;True;;Other"],
            MediationInfo.Parse(string.Join("$$$", records))!.Select(network => network.ToString()));
    }
}
