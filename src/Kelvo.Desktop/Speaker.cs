/*
 * The constructor opens an SDL audio stream and gives it a handle to this object; SDL then calls
 * Feed whenever the device wants samples, and Feed finds the mixer through that handle. Without a
 * device the mixer still exists, told that it isn't audible, and setting Playing does nothing.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Kelvo.Desktop;

/// <summary>Feeds the mixer to the default audio device, and follows that device as it changes or goes away.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    /// <summary>
    /// Counts single floats, not stereo pairs: 2048 of them are 1024 frames, or 8 KB of stack.
    /// </summary>
    private const int ChunkSamples = 2048;

    private readonly SDL_AudioStream* stream;
    private GCHandle self;

    /// <summary>Opens the device. With none, the game runs silent.</summary>
    public Speaker(Log log)
    {
        // Native code can't hold a managed reference. The handle keeps this object alive and lets
        // Feed find it even after the collector has moved it.
        self = GCHandle.Alloc(this);
        stream = (SDL_AudioStream*)NativeErrors.IntoLog(log, () => Open(GCHandle.ToIntPtr(self)));
        if (stream is null)
        {
            log.Warning($"No sound: {SDL_GetError()}");
            Terminal.Note("No sound: no audio device could be opened.");
        }
        Mixer = new Mixer(log, audible: stream is not null);
        // SDL opens the device paused, so this line starts it, and has to stay below the one that
        // sets Mixer, which Feed uses.
        Playing = true;
    }

    public Mixer Mixer { get; }

    /// <summary>While false, the device is silent and every sound holds its place.</summary>
    public bool Playing
    {
        set
        {
            if (stream is not null) _ = value ? SDL_ResumeAudioStreamDevice(stream) : SDL_PauseAudioStreamDevice(stream);
        }
    }

    public void Dispose()
    {
        // The stream goes first, as a late Feed would otherwise look up a freed handle.
        if (stream is not null) SDL_DestroyAudioStream(stream);
        self.Free();
    }

    private static nint Open(nint speaker)
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Mixer.SampleRate };
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) return 0;
        return (nint)SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, speaker);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint speaker, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        var mixer = ((Speaker)GCHandle.FromIntPtr(speaker).Target!).Mixer;
        var chunk = stackalloc float[ChunkSamples];
        // Rounds down to whole stereo frames of 8 bytes: 20004 bytes give 2500 frames, or 5000
        // samples, sent as 2048, 2048 and 904.
        for (var left = neededBytes / (2 * sizeof(float)) * 2; left > 0; left -= ChunkSamples)
        {
            var count = Math.Min(left, ChunkSamples);
            mixer.Fill(new Span<float>(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }
}
