/*
 * Turns a text from the device bridge into a list of advert networks with their state and id.
 * GetAdsInformation asks the device on each call and hands the text to Parse, which passes one
 * record at a time to Read. One counter runs through a whole Parse, so the order of the records
 * decides which instance id a record gets.
 */
using System.Text.Json;

namespace Kelvo.Game;

/// <summary>Reads which advert networks the device has set up for rewarded videos.</summary>
public static class MediationInfo
{
    private const string InstanceGroup = "SupersonicAds";

    /// <summary>The device's own text, or none when it gives none.</summary>
    public static string? GetAdsInformationString()
    {
        // A missing method counts as no answer; other exceptions reach the caller.
        try
        {
            return DeviceBridge.CallStatic(DeviceBridge.AdvertClass, DeviceBridge.AdvertMethod);
        }
        catch (MissingMethodException failure)
        {
            App.Current.Log.Debug($"MediationInfo: {failure}");
            return null;
        }
    }

    public static AdsInformation[]? GetAdsInformation() => Parse(GetAdsInformationString());

    public static AdsInformation? GetAvailableAdsInformation() =>
        GetAdsInformation()?.FirstOrDefault(network => network.Available);

    /// <summary>Reads records of "index~~~name~~~state~~~JSON" between "$$$". A broken one is logged and left out.</summary>
    public static AdsInformation[]? Parse(string? text)
    {
        // No text gives null, while a text whose records are all broken gives an empty array.
        if (string.IsNullOrEmpty(text))
            return null;

        List<AdsInformation> networks = [];
        var instancesTaken = 0;
        foreach (var record in text.Split("$$$", StringSplitOptions.RemoveEmptyEntries))
        {
            try
            {
                networks.Add(Read(record, ref instancesTaken));
            }
            catch (Exception failure) when (failure is JsonException or FormatException)
            {
                App.Current.Log.Debug($"GetAdsInformation: {failure.Message}");
            }
        }

        return [.. networks];
    }

    private static AdsInformation Read(string record, ref int instancesTaken)
    {
        // Empty pieces are dropped before the count, so "0~~~AdMob~~~~~~{}" leaves three and is
        // refused. Pieces after the fourth are ignored.
        if (record.Split("~~~", StringSplitOptions.RemoveEmptyEntries) is not [_, var name, var state, var json, ..]
            || JsonSerializer.Deserialize<AdsInfoJsonObject>(json) is not { } detail)
            throw new FormatException("A field is missing.");

        var id = detail.placementId ?? detail.PlacementId ?? detail.adUnitId ?? detail.zoneId ?? detail.unitId;
        if (string.IsNullOrWhiteSpace(id) && detail.controllerConfig?.instancesMap?.rewardedVideo is { } groups)
        {
            var group = Array.Find(groups, group => group?.demandGroupName == InstanceGroup)
                ?? throw new FormatException($"There is no group {InstanceGroup}.");
            // The counter moves only when an id is taken: if two records without their own id both
            // list "a" and "b", the first gets "a" and the second "b". Past the end, or with null
            // instances, the record is kept without a usable id.
            if (instancesTaken < group.instances?.Length)
                id = group.instances[instancesTaken++];
        }

        // An unreadable state becomes -1, which AdsInformation shows as not available because it
        // accepts only 1.
        return new AdsInformation(name, int.TryParse(state, out var number) ? number : -1, id, json);
    }

    // No constructor: its parameters would match both spellings of the placement id.
    private sealed record AdsInfoJsonObject
    {
        public string? placementId { get; init; }
        public string? PlacementId { get; init; }
        public string? adUnitId { get; init; }
        public string? zoneId { get; init; }
        public string? unitId { get; init; }
        public IS_controllerConfig? controllerConfig { get; init; }
    }

    private sealed record IS_controllerConfig(IS_instancesMap? instancesMap);

    private sealed record IS_instancesMap(IS_rewardedVideo?[]? rewardedVideo);

    private sealed record IS_rewardedVideo(string? demandGroupName, string[]? instances);
}
