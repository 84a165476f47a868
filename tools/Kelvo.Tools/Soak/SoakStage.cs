/*
 * Chooses the save, and for some kinds a first action, that a run starts with. Of splits the seed
 * into a kind and a round, so neighbouring seeds differ in kind while the round varies the
 * details. Save goes into the options before the game is created, whereas Opening reaches the game
 * through its singletons and so has to wait until it exists.
 */
namespace Kelvo.Tools;

/// <summary>Where in the game a run starts.</summary>
/// <param name="Opening">Runs on the title screen.</param>
public sealed record SoakStage(Action<SettingsStore> Save, Action? Opening = null)
{
    public const int Kinds = 12;

    private const int LastLevel = Curriculum.LastLevel;

    private static readonly int[] Lessons = [.. Enumerable.Range(1, LastLevel).Where(Tutorial.HasLesson)];

    /// <summary>Successive seeds go through every kind of stage, and through every lesson.</summary>
    public static SoakStage Of(int seed, Random random)
    {
        // Masking the sign bit keeps the kind within 0 to 11 even for a negative seed. Seed 27
        // gives round 2 and kind 3.
        var (round, kind) = Math.DivRem(seed & int.MaxValue, Kinds);
        // The upper bound is exclusive, so this stops at LastLevel - 1, while the gate's bound
        // adds 1 to include the last gate. These draws are made for every kind, used or not.
        var anywhere = random.Next(1, LastLevel);
        var gate = random.Next(1, LastLevel / game_controller.LevelsPerGate + 1);
        var gateLevel = gate * game_controller.LevelsPerGate;
        var gems = random.Pick([50, 900, 20_000]);
        // Kinds 1 to 3 take three neighbouring lessons a round: indexes 1, 2, 3, then 4, 5, 6,
        // wrapping round to 0. Where saves are added together, the later one runs after Won and so
        // has the last word on its setting.
        return kind switch
        {
            0 => new(_ => { }),
            1 or 2 or 3 => new(Saves.Won(Lessons[(3 * round + kind) % Lessons.Length] - 1, gems)),
            4 => new(Saves.Won(gateLevel - 1, gems)),
            5 => new(Saves.Won(gateLevel, gems) + Saves.With(SettingKeys.Gate(gate), 0)),
            6 => new(Saves.Won(LastLevel - round % 2, gems)),
            7 => new(Saves.Won(anywhere, gems: 0)),
            8 => new(Saves.Won(anywhere, gems) + Saves.With(SettingKeys.Lives, 0)),
            9 => new(Saves.Won(anywhere, gems), EnterDeveloperMode),
            10 => new(Saves.Won(anywhere, gems: 50_000)),
            _ => new(Saves.Won(anywhere, gems: 50_000) + Saves.GiftCodeUnlocked, BecomeVeteran),
        };
    }

    /// <summary>Boosters in stock, and missions, achievements and video gifts ready to be claimed.</summary>
    public static void BecomeVeteran()
    {
        const int Plenty = 50_000;
        var settings = App.Current.Settings;
        foreach (var boost in Enum.GetValues<BoostType>().Where(boost => boost > BoostType.TenBallsBoost))
            InitScript.Instance.AddBoost(boost, 9);
        foreach (var mission in Enum.GetValues<MissionType>().Where(mission => mission != MissionType.PlayMinutes))
            ConfigManager.instance.Raise(mission, Plenty);
        for (var achievement = 1; achievement <= 5; achievement++)
            settings.SetInt(SettingKeys.AchievementCounter(achievement), Plenty);
        settings.SetFloat(SettingKeys.PlaySeconds, Plenty);
        settings.SetInt(SettingKeys.VideosInCycle, FormWatchAds.CycleLength - 2);
    }

    private static void EnterDeveloperMode()
    {
        // Ends only when devMode turns true, however many calls that takes.
        while (!PartnerControl.instance.devMode)
            PartnerControl.instance.GotoDevMode();
    }
}
