namespace Kelvo.Tools;

/// <summary>Saves of players at some stage of the game. Combine them with +.</summary>
public static class Saves
{
    /// <summary>A player who has agreed to the terms, taken today's gift and won some levels.</summary>
    public static Action<SettingsStore> Won(int levels, int gems = 50) => settings =>
    {
        settings.SetInt("AgreePolicy", 1);
        settings.SetInt("FirstStart", 1);
        settings.SetInt("Lauched", levels < 12 ? 1 : 2);
        settings.SetInt("PrevDay", ManualTime.DefaultStart.DayOfYear);
        settings.SetInt("Lifes", 5);
        settings.SetInt("Gems", gems);
        settings.SetInt("OpenLevel", Math.Min(levels + 1, 600));
        for (var level = 1; level <= levels; level++)
        {
            settings.SetInt($"Score{level}", 4000 + level * 1370 % 9000);
            settings.SetInt($"Level.{level:000}.StarsCount", 3 - level * level % 7 % 3);
            if (level % 10 == 0)
                settings.SetInt($"gate{level / 10}", 1);
        }
    };

    /// <summary>A player who has done the three social tasks and come far enough to enter gift codes.</summary>
    public static Action<SettingsStore> GiftCodeUnlocked =>
        With("likefb", 1) + With("sharefb", 1) + With("joingroup", 1) + With("OpenLevel", 20);

    public static Action<SettingsStore> With(string key, int value) => settings => settings.SetInt(key, value);

    public static Action<SettingsStore> With(string key, string value) => settings => settings.SetText(key, value);
}
