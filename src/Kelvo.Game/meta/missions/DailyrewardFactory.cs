/*
 * Turns the mission file's JSON into DailyReward objects and keeps the day's choice in the
 * settings: four easy ids, one hard and one of play time. LoadDailyRewardsData parses the text,
 * picks anew if the stored choice is absent or unsound, and returns the chosen missions. ResetKey
 * clears the choice, so that the next load makes a new one.
 */
using System.Text.Json;

namespace Kelvo.Game;

/// <summary>Reads the mission file, and picks the six missions that the player works on.</summary>
public static class DailyrewardFactory
{
    private const int EasyCount = 4;

    private static readonly int[] EasyIds = [0, 2, 8, 9, 10, 11, 16, 19, 21];
    private static readonly int[] HardIds = [1, 12, 13, 14, 15, 20, 22];

    /// <summary>The missions of play time.</summary>
    private static readonly int[] OnlineIds = [17, 18];

    private static SettingsStore Settings => App.Current.Settings;

    private static string[] EasyKeys => [.. Enumerable.Range(0, EasyCount).Select(SettingKeys.EasyMission)];

    /// <summary>The picked missions in the order of the file; none when the text is broken.</summary>
    public static List<DailyReward> LoadDailyRewardsData(string text)
    {
        var missions = Parse(text);
        // An empty list means that the text gave no missions, so the stored picks are left as they
        // are.
        if (missions.Count > 0 && (Settings.GetInt(SettingKeys.MissionsPicked) == 0 || !StoredPicksAreSound()))
            Pick();

        int[] picked = [.. EasyKeys.Append(SettingKeys.HardMission).Append(SettingKeys.OnlineMission).Select(StoredId)];
        return missions.FindAll(mission => picked.Contains(mission.Id));
    }

    public static void SaveClaimClient(DailyReward mission) => mission.IsClaim = 1;

    /// <summary>Forgets the picks, the play time, the banners, the chests and every mission's flags.</summary>
    public static void ResetKey(string text)
    {
        Settings.SetFloat(SettingKeys.PlaySeconds, 0);
        string[] counts =
            [SettingKeys.MissionsPicked, SettingKeys.MissionsClaimed, .. SettingKeys.ChestsClaimed, .. ConfigManager.BannerFlags];
        foreach (var key in counts)
            Settings.SetInt(key, 0);
        // The flags are deleted by position, so the number of entries gives the keys; broken text
        // gives 0 and deletes none.
        for (var position = Parse(text).Count - 1; position >= 0; position--)
        {
            Settings.Delete(SettingKeys.MissionRevealed(position));
            Settings.Delete(SettingKeys.MissionClaimed(position));
        }
    }

    private static int StoredId(string key) => Settings.GetInt(key);

    /// <summary>
    /// Intersect counts distinct ids, so a repeated pick fails: 0, 2, 2 and 8 give 3, not 4.
    /// </summary>
    private static bool StoredPicksAreSound() =>
        EasyKeys.Select(StoredId).Intersect(EasyIds).Count() == EasyCount
        && HardIds.Contains(StoredId(SettingKeys.HardMission))
        && OnlineIds.Contains(StoredId(SettingKeys.OnlineMission));

    private static void Pick()
    {
        Settings.SetInt(SettingKeys.HardMission, RandomTools.PickRandom(HardIds));
        Settings.SetInt(SettingKeys.OnlineMission, RandomTools.PickRandom(OnlineIds));
        foreach (var (key, id) in EasyKeys.Zip(RandomTools.PickRandom(EasyIds, EasyCount)))
            Settings.SetInt(key, id);
        // Set last, so a pick that was cut short is made again on the next load.
        Settings.SetFlag(SettingKeys.MissionsPicked);
    }

    private static List<DailyReward> Parse(string text)
    {
        try
        {
            using var file = JsonDocument.Parse(text);
            // The spread runs the lazy Select here, inside the try and before the document is
            // disposed, so an entry that lacks a key reaches the catch and the whole file counts
            // as broken.
            return [.. file.RootElement.GetProperty("dailyreward").EnumerateArray().Select(Read)];
        }
        catch (Exception fault) when (fault is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            App.Current.Log.Warning($"The mission file is missing or broken: {fault.Message}");
            return [];
        }
    }

    private static DailyReward Read(JsonElement entry, int position)
    {
        int Number(string key) => Utils.GetInt(entry.GetProperty(key).ToString());

        // A stored 0 or 1 wins over the file's value; another stored number gives way to it.
        int Flag(string storedKey, string key) =>
            Settings.GetInt(storedKey, Number(key)) is var stored and (0 or 1) ? stored : Number(key);

        // Id comes first because initialisers run in written order and the two flag setters build
        // their settings keys from it. They write by id while the flags are read by position, so
        // an entry's id must equal its place, counted from 0.
        return new DailyReward
        {
            Id = Number("id"),
            IsReveal = Flag(SettingKeys.MissionRevealed(position), "isRevealed"),
            IsClaim = Flag(SettingKeys.MissionClaimed(position), "isClaimed"),
            StrInfor = entry.GetProperty("strInfor").ToString(),
            GiftReward = Number("giftreward"),
            ValueMax = Number("value"),
            Type = (MissionType)Number("type"),
        };
    }
}
