namespace Kelvo.Engine;

/// <summary>Turns the mix down for a moment when it would clip, as when thirty bubbles pop at once.</summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.95f;

    /// <summary>The share of the lost gain that returns with each sample: about a fifth of a second in all.</summary>
    private const float Recovery = 5f / Mixer.SampleRate;

    private float gain = 1;

    public void Apply(Span<float> stereo, float volume)
    {
        for (var i = 0; i + 1 < stereo.Length; i += 2)
        {
            var peak = volume * Math.Max(Math.Abs(stereo[i]), Math.Abs(stereo[i + 1]));
            gain += (1 - gain) * Recovery;
            if (peak * gain > Ceiling) gain = Ceiling / peak;
            stereo[i] *= volume * gain;
            stereo[i + 1] *= volume * gain;
        }
    }
}
