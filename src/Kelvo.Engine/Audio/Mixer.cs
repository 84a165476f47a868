using System.Runtime.InteropServices;

namespace Kelvo.Engine;

/// <summary>
/// Mixes overlapping effects and one music track. The game calls it on the main thread and the audio device calls
/// <see cref="Fill"/> on its own; no decoding holds up a frame. A mixer that is not audible decodes nothing.
/// </summary>
public sealed class Mixer(Log log, bool audible)
{
    public const int SampleRate = 44100;

    /// <summary>The most effects heard at once. One more takes the place of the oldest.</summary>
    public const int VoiceLimit = 24;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = new(VoiceLimit);
    private readonly Dictionary<Sound, bool> found = [];
    private readonly Dictionary<Sound, Task<Clip?>> effects = [];
    private readonly MusicPlayer music = new(log);
    private readonly Limiter limiter = new();
    private Sound? track;

    /// <summary>Raised for every effect and every track that is started, heard or not.</summary>
    public event Action<Sound>? Played;

    /// <summary>The global volume. Anything above 1 is full volume.</summary>
    public float Volume { get; set => field = value > 0 ? Math.Min(value, 1) : 0; } = 1;

    /// <summary>Plays an effect once, over whatever else is playing. Plays that would start together count as one.</summary>
    public void Play(Sound sound, float volume = 1, float pitch = 1)
    {
        Played?.Invoke(sound);
        if (!Exists(sound) || !audible || !(pitch > 0) || !(volume > 0)) return;
        if (!effects.TryGetValue(sound, out var samples)) effects[sound] = samples = Decode(sound);
        lock (gate)
        {
            // Twenty pops in one frame would add up to one deafening pop.
            foreach (var voice in voices)
            {
                if (voice.IsAboutToPlay(samples, pitch)) return;
            }
            if (voices.Count == VoiceLimit) voices.RemoveAt(0);
            voices.Add(new Voice(samples, volume, pitch));
        }
    }

    /// <summary>Loops a track from its beginning, in place of the one that was playing.</summary>
    public void PlayMusic(Sound sound)
    {
        Played?.Invoke(sound);
        track = sound;
        music.Switch(Exists(sound) && audible ? sound : null);
    }

    /// <summary>Stops a track if it is the one playing.</summary>
    public void StopMusic(Sound sound)
    {
        if (!IsPlaying(sound)) return;
        track = null;
        music.Switch(null);
    }

    /// <summary>Whether this is the music track that is playing.</summary>
    public bool IsPlaying(Sound sound) => track == sound;

    /// <summary>Writes the next stretch of the mix as interleaved left and right samples.</summary>
    public void Fill(Span<float> stereo)
    {
        stereo.Clear();
        music.AddTo(stereo);
        lock (gate)
        {
            var live = CollectionsMarshal.AsSpan(voices);
            for (var i = live.Length - 1; i >= 0; i--)
            {
                if (!live[i].AddTo(stereo)) voices.RemoveAt(i);
            }
        }
        limiter.Apply(stereo, Volume);
    }

    private Task<Clip?> Decode(Sound sound) => Task.Run(() => SoundFile.ReadAll(sound, log));

    private bool Exists(Sound sound)
    {
        if (sound.Name is null) return false;
        if (found.TryGetValue(sound, out var exists)) return exists;
        exists = File.Exists(sound.File);
        if (!exists) log.Warning($"The sound \"{sound.Name}\" is missing.");
        return found[sound] = exists;
    }
}
