namespace Kelvo.Game;

/// <summary>Flags and counts in the settings store. A count that is out of range reads as absent.</summary>
public static class StoredValues
{
    public static bool GetFlag(this SettingsStore settings, string key) => settings.GetInt(key) == 1;

    public static void SetFlag(this SettingsStore settings, string key, bool on = true) => settings.SetInt(key, on ? 1 : 0);

    public static int GetCount(this SettingsStore settings, string key, int most = int.MaxValue) =>
        settings.GetInt(key) is var count and >= 0 && count <= most ? count : 0;

    /// <summary>Adds to a count, which neither falls below 0 nor overflows, and returns the new one.</summary>
    public static int AddCount(this SettingsStore settings, string key, int amount)
    {
        var count = (int)Math.Clamp((long)settings.GetCount(key) + amount, 0, int.MaxValue);
        settings.SetInt(key, count);
        return count;
    }
}
