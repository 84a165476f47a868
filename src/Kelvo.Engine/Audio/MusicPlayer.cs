/*
 * Switch stores a load task in the one field shared between threads, and AddTo compares it with
 * the playing task on each pass. While they differ, the old track fades to zero gain. Its file is
 * then disposed and the new task takes over at full gain.
 */
namespace Kelvo.Engine;

/// <summary>Streams one looping track on the device's thread, fading it out before the next to spare a click.</summary>
internal sealed class MusicPlayer(Log log)
{
    /// <summary>
    /// Full gain falls to zero in 0.08 × 44100 = 3528 frames.
    /// </summary>
    private const float FadePerFrame = 1 / (0.08f * Mixer.SampleRate);

    private readonly float[] buffer = new float[2048];
    private volatile Task<SoundFile?>? wanted;
    private Task<SoundFile?>? playing;
    private float gain;

    /// <summary>Asks for another track, or for silence.</summary>
    public void Switch(Sound? sound) => wanted = sound is { } track ? Task.Run(() => SoundFile.Open(track, log)) : null;

    public void AddTo(Span<float> stereo)
    {
        while (stereo.Length >= 2)
        {
            // Read once per pass, so the comparison and the swap see the same task even if Switch
            // runs between them.
            var next = wanted;
            var file = playing is { IsCompleted: true } ? playing.Result : null;
            if (playing != next && (file is null || gain == 0))
            {
                file?.Dispose();
                (playing, gain) = (next, 1);
                continue;
            }

            var count = file?.Read(buffer.AsSpan(0, Math.Min(buffer.Length, stereo.Length)), loop: true) ?? 0;
            var fade = playing == next ? 0 : FadePerFrame;
            if (count == 0)
            {
                // A track that yields no samples can't fade, so zero gain lets the next call
                // replace it.
                if (fade > 0) gain = 0;
                return;
            }
            for (var i = 0; i < count; i += 2)
            {
                gain = Math.Max(0, gain - fade);
                stereo[i] += gain * buffer[i];
                stereo[i + 1] += gain * buffer[i + 1];
            }
            stereo = stereo[count..];
        }
    }
}
