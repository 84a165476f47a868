using NVorbis;

namespace Kelvo.Engine;

/// <summary>An open sound file, read as interleaved stereo. A damaged file is logged and reads as ended.</summary>
internal sealed class SoundFile : IDisposable
{
    private const int ChunkFrames = 1024;

    private readonly Sound sound;
    private readonly Log log;
    private readonly byte[] bytes;
    private readonly float[] chunk;
    private VorbisReader reader;
    private bool damaged;

    private SoundFile(Sound sound, Log log)
    {
        (this.sound, this.log, bytes) = (sound, log, File.ReadAllBytes(sound.File));
        reader = new(new MemoryStream(bytes));
        if (reader.SampleRate != Mixer.SampleRate) throw new InvalidDataException($"Its rate is not {Mixer.SampleRate} Hz.");
        chunk = new float[ChunkFrames * reader.Channels];
    }

    public static SoundFile? Open(Sound sound, Log log)
    {
        try
        {
            return new(sound, log);
        }
        catch (Exception failure) // The decoder throws all sorts at a damaged file.
        {
            Report(sound, log, failure);
            return null;
        }
    }

    /// <summary>The whole file, in its own channels: an effect recorded in mono takes half the memory of stereo.</summary>
    public static Clip? ReadAll(Sound sound, Log log)
    {
        using var file = Open(sound, log);
        return file?.ReadWhole();
    }

    /// <summary>Reads some samples and gives their number: 0 at the end, unless looping carries on from the start.</summary>
    public int Read(Span<float> stereo, bool loop)
    {
        if (damaged) return 0;
        try
        {
            var count = Decode(stereo);
            if (count > 0 || !loop) return count;

            // After a seek the decoder drops the end of the file, which would be heard at every loop.
            reader.Dispose();
            reader = new(new MemoryStream(bytes));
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

    private Clip ReadWhole()
    {
        var (inFile, kept) = (reader.Channels, Math.Min(reader.Channels, 2));
        var samples = new List<float>((int)Math.Clamp(reader.TotalSamples * kept, 0, Array.MaxLength));
        try
        {
            int frames;
            while ((frames = reader.ReadSamples(chunk, 0, chunk.Length) / inFile) > 0)
            {
                for (var i = 0; i < frames * inFile; i += inFile)
                {
                    for (var channel = 0; channel < kept; channel++) samples.Add(chunk[i + channel]);
                }
            }
        }
        catch (Exception failure)
        {
            Report(sound, log, failure);
        }
        return new Clip([.. samples], kept);
    }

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

/// <summary>A decoded effect: its samples, interleaved if there are two channels.</summary>
internal sealed record Clip(float[] Samples, int Channels);
