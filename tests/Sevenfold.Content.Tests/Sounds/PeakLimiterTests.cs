/*
 * Drives the peak limiter with whole signals cut into uneven chunks and compares what comes out
 * with what went in. The output runs Latency frames behind the input, so comparisons skip or shift
 * by that many frames, times the channel count in interleaved samples.
 */
using Sevenfold.Content.Sounds.Mixing;
using Xunit;

namespace Sevenfold.Content.Tests.Sounds;

public class PeakLimiterTests
{
    private const int Rate = 48000;

    /// <summary>Sends frames through in chunks of uneven sizes, as an audio device asks for them.</summary>
    private static float[] Through(PeakLimiter limiter, float[] input)
    {
        var output = (float[])input.Clone();
        // The sizes run 64, 194, 584, 754 and so on, always even and never zero. Clearing the
        // lowest bit keeps the last chunk even too, so a stereo frame is not split between calls.
        for (int at = 0, size = 64; at < output.Length; at += size, size = size * 3 % 1000 + 2)
            limiter.Process(output.AsSpan(at, Math.Min(size, output.Length - at) & ~1));
        return output;
    }

    [Fact]
    public void However_loud_the_sum_nothing_leaves_above_the_ceiling_and_the_channels_keep_their_balance()
    {
        var random = new Random(5);
        var input = new float[2 * Rate];
        for (int i = 0; i < input.Length; i += 2)
        {
            // Each 4800 samples are 2400 stereo frames, 50 ms: one loud stretch up to 3, then two
            // quiet ones up to 0.3, so the gain has to fall and recover repeatedly.
            float burst = (i / 4800 % 3 == 0 ? 3f : 0.3f) * (float)(random.NextDouble() * 2 - 1);
            (input[i], input[i + 1]) = (burst, burst * 0.5f);
        }
        var limiter = new PeakLimiter(0.9f, 2, Rate);

        var output = Through(limiter, input);

        Assert.True(output.Max(MathF.Abs) <= 0.9f);
        for (int i = limiter.Latency * 2; i < output.Length; i += 2) Assert.InRange(output[i + 1] - output[i] * 0.5f, -2e-3f, 2e-3f);
    }

    [Fact]
    public void What_stays_under_the_ceiling_passes_untouched_a_moment_later()
    {
        var input = new float[Rate];
        for (int i = 0; i < input.Length; i++) input[i] = 0.8f * MathF.Sin(i * 0.05f);
        var limiter = new PeakLimiter(0.9f, 2, Rate);

        var output = Through(limiter, input);

        int late = limiter.Latency * 2;
        // Exact equality holds only if the gain stays at exactly 1.
        for (int i = late; i < output.Length; i++) Assert.Equal(input[i - late], output[i]);
        Assert.Equal(1f, limiter.Deepest);
    }

    [Fact]
    public void A_broken_sample_becomes_silence()
    {
        var limiter = new PeakLimiter(0.9f, 1, Rate);
        // The extra four samples let both broken ones come out past the delay.
        var input = new float[limiter.Latency + 4];
        input[0] = float.NaN;
        input[1] = float.PositiveInfinity;

        var output = Through(limiter, input);

        Assert.All(output, s => Assert.Equal(0f, s));
    }
}
