namespace Kelvo.Game;

/// <summary>The state that scenes hand to each other, the way from one scene to the next, and the progress sums.</summary>
public sealed class game_controller : Component
{
    public const int LevelsPerGate = 10;

    private const int LastLegacySkin = 10;

    /// <summary>The score that a level skipped by a developer, or restored from the server, is stored with.</summary>
    private const int SkippedScore = 10;

    public static game_controller current => Published.Get<game_controller>();

    /// <summary>The number of level slots. Slot 0 is never a level, so the last level is one less.</summary>
    public required int maxlevel { get; init; }

    /// <summary>The map has not been shown yet in this run.</summary>
    public bool firtstart { get; set; } = true;

    /// <summary>The player left the last level from its completion page.</summary>
    public bool win { get; set; }

    /// <summary>A sticky page is open, and no other may replace it.</summary>
    public bool KeepPop { get; set; }

    /// <summary>Whether effects are heard; <see cref="SoundSwitches"/> changes it.</summary>
    public bool sound { get; private set; }

    /// <summary>Whether music is heard; <see cref="SoundSwitches"/> changes it.</summary>
    public bool music { get; private set; }

    /// <summary>Level entries counted towards the prompt to join the community.</summary>
    public int numb_to_join { get; set; } = -1;

    /// <summary>The map has not made its one offer of this run yet.</summary>
    public bool PushState { get; set; } = true;

    /// <summary>An unlimited-lives period is running. Read from its stored end, so that it ends on time in every scene.</summary>
    public bool UnLimitTime => UnlimitedLives.IsRunning;

    /// <summary>The level being played or about to be played, from 1.</summary>
    public int current_level { get; set => Settings.SetInt(SettingKeys.OpenLevel, field = value); }

    /// <summary>The chosen hero.</summary>
    public int CharId { get; set => Settings.SetInt(SettingKeys.CharId, field = value); }

    /// <summary>The hero's costume.</summary>
    public int SkinId { get; set => Settings.SetInt(SettingKeys.SkinId, field = value); }

    /// <summary>Counts the levels that have a stored score.</summary>
    public int level_active => count_level();

    /// <summary>The number of gates passed.</summary>
    public int gate_active => count_level() / LevelsPerGate;

    private IEnumerable<int> Slots => Enumerable.Range(0, maxlevel);

    /// <summary>Entering the level being played cost a life, which has not been given back.</summary>
    private bool entryCostLife;

    /// <summary>Starts loading a scene unless one is loading already. Entering a level costs a life.</summary>
    public void LoadScene(string name)
    {
        if (App.Scenes.IsLoading)
            return;

        App.Scenes.Load(name);
        if (name == SceneNames.Game)
            entryCostLife = InitScript.Instance.SpendLife(1);
    }

    /// <summary>Gives back the life that entering the level cost, if it cost one.</summary>
    public void GiveBackEntryLife()
    {
        if (entryCostLife)
            InitScript.Instance.AddLife(1);
        entryCostLife = false;
    }

    /// <summary>Reads both switches from the settings.</summary>
    public void soundcheck()
    {
        sound = Settings.GetInt(SettingKeys.Sound) != SoundSwitches.Off;
        music = Settings.GetInt(SettingKeys.Music) != SoundSwitches.Off;
    }

    public void turnoffSound() => App.Mixer.Volume = 0;

    public void turnonSound() => App.Mixer.Volume = 100;

    public int count_level() => Slots.Count(slot => Settings.Has(SettingKeys.Score(slot)));

    /// <summary>Stores the first levels, up to the last one, as won and their gates as broken. No score is lowered.</summary>
    public void MarkWon(int levels)
    {
        for (var level = 1; level <= Math.Min(levels, maxlevel - 1); level++)
        {
            if (Settings.GetInt(SettingKeys.Score(level)) == 0)
                Settings.SetInt(SettingKeys.Score(level), SkippedScore);
            if (level % LevelsPerGate == 0)
                Settings.SetFlag(SettingKeys.Gate(level / LevelsPerGate));
        }
    }

    /// <summary>The sum of the best scores of all levels.</summary>
    public int HighScore() =>
        (int)Math.Min(Slots.Sum(slot => (long)Settings.GetCount(SettingKeys.Score(slot))), int.MaxValue);

    /// <summary>The sum of the stars of all levels.</summary>
    public int HighStar() => Slots.Sum(StarsOf);

    /// <summary>The most stars won on a level, 0 to 3.</summary>
    public int StarsOf(int level) => Settings.GetCount(SettingKeys.Stars(level), most: 3);

    public void LogEventString(string str) => CC_Interface.Current.LogEvtString(str);

    /// <summary>Reports a level event. Only the level travels; the name tells the reader why it is sent.</summary>
    public void LogEventInt(string name, int level) => CC_Interface.Current.LogEvtLevel(level);

    protected override void OnCreate()
    {
        if (!Published.First(this, keepAcrossScenes: true))
            return;

        soundcheck();
        SkinId = Settings.GetCount(SettingKeys.SkinId);
        CharId = Settings.GetCount(SettingKeys.CharId);
        CarryLegacySkinsForward();
    }

    private void CarryLegacySkinsForward()
    {
        Log.Debug("Convert Char");
        (string From, string To)[] prefixes =
            [("Skin_", "Skin_0_"), ("Skin_0_", "Skin_1:"), ("Skin_1_", "Skin_3:"), ("Skin_2_", "Skin_2:")];
        foreach (var (from, to) in prefixes)
        {
            for (var skin = 0; skin <= LastLegacySkin; skin++)
            {
                if (Settings.GetFlag(from + skin))
                    Settings.SetFlag(to + skin);
            }
        }
    }
}
