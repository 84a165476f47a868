namespace Kelvo.Engine;

/// <summary>One playing of an effect. It stays silent at its start until its samples are decoded.</summary>
internal struct Voice(Task<Clip?> decoding, float volume, float pitch)
{
    private double position;

    public readonly bool IsAboutToPlay(Task<Clip?> effect, float atPitch) =>
        position == 0 && decoding == effect && pitch == atPitch;

    /// <summary>Adds the next stretch to the mix, and tells whether there is more.</summary>
    public bool AddTo(Span<float> stereo)
    {
        if (!decoding.IsCompleted) return true;
        if (decoding.Result is not var (samples, channels)) return false;
        for (var i = 0; i + 1 < stereo.Length; i += 2, position += pitch)
        {
            if (position >= samples.Length / channels - 1) return false;
            var at = (int)position * channels;
            var between = (float)(position - (int)position);
            var left = float.Lerp(samples[at], samples[at + channels], between);
            stereo[i] += volume * left;
            stereo[i + 1] += volume * (channels == 1 ? left : float.Lerp(samples[at + 1], samples[at + 3], between));
        }
        return true;
    }
}
