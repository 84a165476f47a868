/*
 * Checks the mixer by ear: each test plays sounds, pulls the mix as floats with Fill and asserts
 * on the samples. Listen polls until a sound has started, since a sound may not be in the very
 * next Fill, and then records whole seconds. The mix holds two floats for each sample period, so
 * one second is twice Mixer.SampleRate.
 */
namespace Kelvo.Tests;

public sealed class MixerTests
{
    /// <summary>Half a second of 440 Hz at half volume: a whole number of waves, so it loops smoothly.</summary>
    private static readonly Sound Tone = new("../Fixtures/tone");

    private readonly Log log = new();

    /// <summary>
    /// Volume stops at 1: the case of 7 still peaks at the tone's own 0.5. Pitch 2 halves the
    /// length to 0.25 s. Two copies added together would double the peak.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0.5, 0.5)]
    [InlineData(7, 2, 0.5, 0.25)]
    [InlineData(0.5, 1, 0.25, 0.5)]
    public void An_effect_started_twice_sounds_once_at_its_volume_and_pitch(
        float volume, float pitch, double peak, double seconds)
    {
        var mixer = new Mixer(log, audible: true) { Volume = volume };
        mixer.Play(Tone, pitch: pitch);
        mixer.Play(Tone, pitch: pitch);

        var heard = Listen(mixer, seconds: 1);

        Assert.Equal(peak, heard.Max(), tolerance: 0.03);
        Assert.Equal(seconds, Array.FindLastIndex(heard, sample => sample != 0) / 2.0 / Mixer.SampleRate, tolerance: 0.01);
    }

    [Fact]
    public void A_pile_of_effects_is_loud_but_never_clips()
    {
        var mixer = new Mixer(log, audible: true);
        for (var i = 0; i < 100; i++) mixer.Play(Tone, pitch: 1 + i / 100f);

        // One tone peaks at 0.5, so 0.8 is reached only when several are summed.
        Assert.InRange(Listen(mixer, seconds: 1).Max(Math.Abs), 0.8, 1);
    }

    [Fact]
    public void Music_loops_without_a_gap_until_it_is_stopped()
    {
        var mixer = new Mixer(log, audible: true);
        mixer.PlayMusic(Tone);
        // Naming another track must leave the tone playing.
        mixer.StopMusic(new Sound("another track"));

        var heard = Listen(mixer, seconds: 2);
        Assert.True(mixer.IsPlaying(Tone));
        // SampleRate floats are half a second, one round of the tone, so the first and last rounds
        // must match sample for sample; a gap would shift the last.
        Assert.Equal(heard[..Mixer.SampleRate], heard[^Mixer.SampleRate..]);

        mixer.StopMusic(Tone);
        mixer.Fill(heard);
        Assert.False(mixer.IsPlaying(Tone));
        // The first half second after the stop is not checked, so the music may die away there but
        // must be silent afterwards.
        Assert.Equal(0, heard[Mixer.SampleRate..].Max());
    }

    [Theory]
    [InlineData(null, false)]
    [InlineData("not a sound", true)]
    public void A_missing_or_damaged_file_is_one_warning_and_silence(string? content, bool audible)
    {
        using var folder = new TempFolder();
        if (content is not null) File.WriteAllText(folder["bad.ogg"], content);
        var mixer = new Mixer(log, audible);
        var heard = new float[512];

        mixer.Play(new Sound(folder["bad"]));
        // The warning can come some time after Play returns. The second Play waits for it and must
        // then add no other.
        Eventually.True(() => log.Revision > 0);
        mixer.Play(new Sound(folder["bad"]));
        mixer.Fill(heard);

        Assert.Equal(LogLevel.Warning, Assert.Single(log.Recent).Level);
        Assert.Equal(0, heard.Max());
    }

    /// <summary>Records the mix from just after it first sounds.</summary>
    private static float[] Listen(Mixer mixer, int seconds)
    {
        var first = new float[64];
        Eventually.True(() =>
        {
            mixer.Fill(first);
            return first.Max() > 0;
        });
        var heard = new float[seconds * Mixer.SampleRate * 2];
        mixer.Fill(heard);
        return heard;
    }
}
