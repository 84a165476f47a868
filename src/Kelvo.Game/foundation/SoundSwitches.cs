namespace Kelvo.Game;

/// <summary>What every sound and music switch does, in the menu, on the map and in a level.</summary>
public static class SoundSwitches
{
    internal const int Off = -1;

    private const int On = 0;

    public static void ToggleSound() => SetSound(!game_controller.current.sound);

    public static void ToggleMusic() => SetMusic(!game_controller.current.music);

    public static void SetSound(bool on) => Store(SettingKeys.Sound, on);

    /// <summary>Stores the switch, and starts or stops the music of the scene.</summary>
    public static void SetMusic(bool on)
    {
        Store(SettingKeys.Music, on);
        var player = SoundBase.Instance;
        if (!on)
        {
            player.stopmusic();
            player.stopmusicmenu();
        }
        else if (App.Current.Scenes.Name == SceneNames.Game)
        {
            player.Replaymusic();
        }
        else
        {
            player.playmusicmenu();
        }
    }

    private static void Store(string key, bool on)
    {
        App.Current.Settings.SetInt(key, on ? On : Off);
        game_controller.current.soundcheck();
    }
}
