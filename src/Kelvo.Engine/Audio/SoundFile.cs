using NVorbis;

namespace Kelvo.Engine;

/// <summary>An open sound file, read as interleaved stereo. A damaged file is logged and reads as ended.</summary>
internal sealed class SoundFile(Sound sound, VorbisReader reader, Log log) : IDisposable
{
    private const int ChunkFrames = 1024;

    private readonly float[] chunk = new float[ChunkFrames * reader.Channels];
    private bool damaged;

    public static SoundFile? Open(Sound sound, Log log)
    {
        try
        {
            var reader = new VorbisReader(new MemoryStream(File.ReadAllBytes(sound.File)));
            return reader.SampleRate == Mixer.SampleRate
                ? new(sound, reader, log)
                : throw new InvalidDataException($"Its sample rate is not {Mixer.SampleRate} Hz.");
        }
        catch (Exception failure) // The decoder throws all sorts at a damaged file.
        {
            Report(sound, log, failure);
            return null;
        }
    }

    public static float[]? ReadAll(Sound sound, Log log)
    {
        using var file = Open(sound, log);
        if (file is null) return null;
        var samples = new List<float>();
        Span<float> part = stackalloc float[ChunkFrames * 2];
        while (file.Read(part, loop: false) is > 0 and var count) samples.AddRange(part[..count]);
        return [.. samples];
    }

    /// <summary>Reads some samples and gives their number: 0 at the end, unless looping carries on from the start.</summary>
    public int Read(Span<float> stereo, bool loop)
    {
        if (damaged) return 0;
        try
        {
            var count = Decode(stereo);
            if (count > 0 || !loop) return count;
            reader.SamplePosition = 0;
            return Decode(stereo);
        }
        catch (Exception failure)
        {
            damaged = true;
            Report(sound, log, failure);
            return 0;
        }
    }

    public void Dispose() => reader.Dispose();

    private static void Report(Sound sound, Log log, Exception failure) =>
        log.Warning($"The sound \"{sound.Name}\" can't be played: {failure.Message}");

    private int Decode(Span<float> stereo)
    {
        var channels = reader.Channels;
        var frames = reader.ReadSamples(chunk, 0, Math.Min(stereo.Length / 2, ChunkFrames) * channels) / channels;
        var right = Math.Min(1, channels - 1);
        for (var i = 0; i < frames; i++)
        {
            stereo[2 * i] = chunk[i * channels];
            stereo[2 * i + 1] = chunk[i * channels + right];
        }
        return frames * 2;
    }
}
