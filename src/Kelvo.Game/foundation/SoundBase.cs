namespace Kelvo.Game;

/// <summary>Plays the game's effects and music, as far as the two switches allow.</summary>
public sealed partial class SoundBase : Component
{
    private const int LevelTracks = 10;

    private static readonly Sound MenuTrack = new("audio/music/menu");

    public static SoundBase Instance => Published.Get<SoundBase>();

    /// <summary>The level track in use.</summary>
    public int IdMusic { get; private set; }

    private Sound LevelTrack => new($"audio/music/level_{IdMusic}");

    /// <summary>Plays an effect once, if sound is on.</summary>
    public static void Play(Sound clip, float pitch = 1)
    {
        if (game_controller.current.sound)
            App.Current.Mixer.Play(clip, pitch: pitch);
    }

    /// <summary>Plays an effect that scene data names, such as "pop", if sound is on.</summary>
    public static void Play(string effect, float pitch = 1) => Play(Effect(effect), pitch);

    public void playmusicmenu()
    {
        if (game_controller.current.music && !App.Mixer.IsPlaying(MenuTrack))
            App.Mixer.PlayMusic(MenuTrack);
    }

    public void stopmusicmenu() => App.Mixer.StopMusic(MenuTrack);

    /// <summary>Plays the current level's track; each block of ten levels has its own.</summary>
    public void playmusic()
    {
        // Chosen even while music is off, so that switching it on mid-level plays the right track.
        IdMusic = (game_controller.current.current_level - 1) / game_controller.LevelsPerGate % LevelTracks;
        Replaymusic();
    }

    public void stopmusic() => App.Mixer.StopMusic(LevelTrack);

    /// <summary>Plays the level track chosen last, if music is on.</summary>
    public void Replaymusic()
    {
        if (game_controller.current.music)
            App.Mixer.PlayMusic(LevelTrack);
    }

    protected override void OnCreate() => Published.First(this, keepAcrossScenes: true);

    protected override void OnStart() => playmusicmenu();
}
