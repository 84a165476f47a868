namespace Kelvo.Engine;

/// <summary>One playing of an effect. It stays silent at its start until its samples are decoded.</summary>
internal struct Voice(Task<float[]?> decoding, float volume, float pitch)
{
    private double position;

    public readonly bool IsAboutToPlay(Task<float[]?> effect, float atPitch) =>
        position == 0 && decoding == effect && pitch == atPitch;

    /// <summary>Adds the next stretch to the mix, and tells whether there is more.</summary>
    public bool AddTo(Span<float> stereo)
    {
        if (!decoding.IsCompleted) return true;
        if (decoding.Result is not { } samples) return false;
        for (var i = 0; i + 1 < stereo.Length; i += 2, position += pitch)
        {
            if (position >= samples.Length / 2 - 1) return false;
            var at = (int)position * 2;
            var between = (float)(position - (int)position);
            stereo[i] += volume * float.Lerp(samples[at], samples[at + 2], between);
            stereo[i + 1] += volume * float.Lerp(samples[at + 1], samples[at + 3], between);
        }
        return true;
    }
}
