/*
 * Holds the loudness meter to levels worked out by hand from synthetic tones. Tone makes the
 * input; Integrated is checked for calibration, frequency weighting, pauses and very short sounds,
 * and Range for the spread between quiet and loud. Levels are in LUFS, where ten times the
 * amplitude is 20 more.
 */
using Sevenfold.Content.Sounds.Mixing;
using Xunit;

namespace Sevenfold.Content.Tests.Sounds;

public class LoudnessTests
{
    private const int Rate = 22050;

    private static float[] Tone(float hz, float amplitude, float seconds, int channels)
    {
        var samples = new float[(int)(seconds * Rate) * channels];
        // The integer division gives the samples of one frame the same phase: with two channels,
        // indices 6 and 7 are both frame 3.
        for (int i = 0; i < samples.Length; i++) samples[i] = amplitude * MathF.Sin(2f * MathF.PI * hz * (i / channels) / Rate);
        return samples;
    }

    /// <summary>The meter's calibration: a 997 Hz sine at full scale in one channel reads −3.01 LUFS.</summary>
    [Theory]
    [InlineData(1f, 1, -3.01)]
    [InlineData(1f, 2, 0.0)]
    [InlineData(0.1f, 1, -23.01)]
    [InlineData(0.01f, 2, -40.0)]
    public void A_steady_tone_measures_its_level_the_way_broadcasters_calibrate_it(float amplitude, int channels, double lufs)
    {
        // A tenth of the amplitude takes 20 off −3.01, giving −23.01; a second equal channel
        // doubles the energy and adds 3.01, giving 0.0 at full scale.
        Assert.Equal(lufs, Loudness.Integrated(Tone(997f, amplitude, 5f, channels), channels, Rate), 1);
    }

    [Fact]
    public void The_head_hears_high_tones_louder_than_low_ones_of_the_same_level()
    {
        double low = Loudness.Integrated(Tone(60f, 0.5f, 3f, 1), 1, Rate);
        double middle = Loudness.Integrated(Tone(997f, 0.5f, 3f, 1), 1, Rate);
        double high = Loudness.Integrated(Tone(5000f, 0.5f, 3f, 1), 1, Rate);

        Assert.True(low < middle - 0.5 && middle < high - 2.5, $"60 Hz {low:0.0}, 1 kHz {middle:0.0}, 5 kHz {high:0.0}");
    }

    [Fact]
    public void Silence_and_the_very_quiet_stretches_do_not_pull_a_piece_down()
    {
        var loud = Tone(997f, 0.1f, 4f, 1);
        // Three stretches of equal length, one of them loud: a plain average over all of it would
        // read about 4.8 dB lower, far outside the 0.3 allowed.
        var withPauses = loud.Concat(new float[4 * Rate]).Concat(Tone(997f, 0.001f, 4f, 1)).ToArray();

        // Only the blocks that straddle the loud stretch's end count a little silence.
        Assert.InRange(Loudness.Integrated(withPauses, 1, Rate) - Loudness.Integrated(loud, 1, Rate), -0.3, 0);
        Assert.Equal(Loudness.Silent, Loudness.Integrated(new float[Rate], 1, Rate));
    }

    [Fact]
    public void A_sound_shorter_than_a_block_is_measured_as_heard_beside_silence()
    {
        var shortTone = Tone(997f, 0.1f, 0.1f, 1);

        // The tone fills 0.1 s of a 0.4 s block, a quarter of its energy, so 6.02 comes off −23.01
        // and about −29.0 is expected.
        Assert.Equal(-23.01 + 10 * Math.Log10(0.1 / 0.4), Loudness.Integrated(shortTone, 1, Rate), 1);
    }

    [Fact]
    public void A_piece_that_grows_from_quiet_to_loud_has_the_range_between_them()
    {
        var steady = Tone(997f, 0.1f, 20f, 1);
        var growing = Tone(997f, 0.02f, 10f, 1).Concat(Tone(997f, 0.1f, 10f, 1)).ToArray();

        Assert.InRange(Loudness.Range(steady, 1, Rate), 0, 0.1);
        // From amplitude 0.02 to 0.1 is a factor of five, 20·log10(5) ≈ 13.98 dB, which the bounds
        // enclose.
        Assert.InRange(Loudness.Range(growing, 1, Rate), 13, 14.5);
    }
}
