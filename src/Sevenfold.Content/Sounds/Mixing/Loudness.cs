namespace Sevenfold.Content.Sounds.Mixing;

/// <summary>
/// Loudness as broadcasters measure it (ITU-R BS.1770): each channel K-weighted (a high shelf for the
/// head's boost above 2 kHz, a high-pass that ignores rumble), its power taken over 400 ms blocks that
/// overlap by 300 ms, blocks under −70 LUFS dropped, then those more than 10 LU under the rest. A clip
/// shorter than one block is measured as one block with silence after it, as a short sound is heard, and
/// any clip's last 100 ms step is filled out with silence.
/// Samples of several channels come interleaved.
/// </summary>
public static class Loudness
{
    /// <summary>What silence measures.</summary>
    public const double Silent = -70.0;

    private const double BlockSeconds = 0.4, StepSeconds = 0.1, RelativeGate = 10.0;
    private const double ShortTermSeconds = 3.0, RangeGate = 20.0;

    /// <summary>Integrated, gated loudness in LUFS.</summary>
    public static double Integrated(ReadOnlySpan<float> samples, int channels, int sampleRate)
    {
        var blocks = BlockPowers(samples, channels, sampleRate);
        double above = GatedMean(blocks, Silent);
        if (double.IsNaN(above)) return Silent;
        double gated = GatedMean(blocks, Lufs(above) - RelativeGate);
        return double.IsNaN(gated) ? Silent : Lufs(gated);
    }

    /// <summary>
    /// Loudness range in LU (EBU Tech 3342): how far the loud stretches of a piece lie above its quiet ones,
    /// the spread from the 10th to the 95th percentile of its 3-second loudness, the silent and the very
    /// quiet (20 LU under the rest) left out.
    /// </summary>
    public static double Range(ReadOnlySpan<float> samples, int channels, int sampleRate)
    {
        var blocks = BlockPowers(samples, channels, sampleRate, ShortTermSeconds);
        double above = GatedMean(blocks, Silent);
        if (double.IsNaN(above)) return 0;
        double gate = Lufs(above) - RangeGate;
        var kept = blocks.Select(Lufs).Where(l => l > gate).Order().ToArray();
        if (kept.Length == 0) return 0;
        return kept[(int)Math.Round(0.95 * (kept.Length - 1))] - kept[(int)Math.Round(0.10 * (kept.Length - 1))];
    }

    /// <summary>The loudest 400 ms block, in LUFS, and the frame it starts at.</summary>
    public static (double Lufs, int Frame) LoudestBlock(ReadOnlySpan<float> samples, int channels, int sampleRate)
    {
        var blocks = BlockPowers(samples, channels, sampleRate);
        int best = 0;
        for (int i = 1; i < blocks.Length; i++)
            if (blocks[i] > blocks[best]) best = i;
        return (Math.Max(Silent, Lufs(blocks[best])), best * (int)(StepSeconds * sampleRate));
    }

    /// <summary>
    /// The K-weighted mean power of each block, summed over the channels. Blocks are whole numbers of steps,
    /// so the power is gathered per step and each block adds up its steps.
    /// </summary>
    private static double[] BlockPowers(ReadOnlySpan<float> samples, int channels, int sampleRate, double seconds = BlockSeconds)
    {
        int frames = samples.Length / channels;
        int step = (int)(StepSeconds * sampleRate), stepsPerBlock = (int)Math.Round(seconds / StepSeconds);
        // The last step is filled out with silence, so a clip's tail is measured too.
        int steps = (Math.Max(frames, stepsPerBlock * step) + step - 1) / step;
        var stepPower = new double[steps];
        for (int c = 0; c < channels; c++)
        {
            var weighting = KWeighting.For(sampleRate);
            for (int i = 0; i < steps * step; i++)
            {
                double y = weighting.Next(i < frames ? samples[i * channels + c] : 0f);
                stepPower[i / step] += y * y;
            }
        }
        var blocks = new double[Math.Max(1, steps - stepsPerBlock + 1)];
        for (int b = 0; b < blocks.Length; b++)
        {
            double sum = 0;
            for (int k = b; k < Math.Min(steps, b + stepsPerBlock); k++) sum += stepPower[k];
            blocks[b] = sum / (stepsPerBlock * step);
        }
        return blocks;
    }

    private static double GatedMean(double[] blocks, double gateLufs)
    {
        double sum = 0;
        int count = 0;
        foreach (double p in blocks)
            if (Lufs(p) > gateLufs)
            {
                sum += p;
                count++;
            }
        return count == 0 ? double.NaN : sum / count;
    }

    private static double Lufs(double power) => power > 0 ? -0.691 + 10 * Math.Log10(power) : double.NegativeInfinity;

    /// <summary>The two filters of the K-weighting, made for any sample rate from their analogue prototypes.</summary>
    private sealed class KWeighting(Biquad shelf, Biquad highPass)
    {
        public static KWeighting For(int sampleRate)
        {
            double k = Math.Tan(Math.PI * 1681.974450955533 / sampleRate);
            const double q = 0.7071752369554196;
            double vh = Math.Pow(10, 3.999843853973347 / 20), vb = Math.Pow(vh, 0.4996667741545416);
            double a0 = 1 + k / q + k * k;
            var shelf = new Biquad((vh + vb * k / q + k * k) / a0, 2 * (k * k - vh) / a0, (vh - vb * k / q + k * k) / a0,
                2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);

            k = Math.Tan(Math.PI * 38.13547087602444 / sampleRate);
            const double qh = 0.5003270373238773;
            a0 = 1 + k / qh + k * k;
            var highPass = new Biquad(1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / qh + k * k) / a0);
            return new KWeighting(shelf, highPass);
        }

        public double Next(double x) => highPass.Next(shelf.Next(x));
    }

    private sealed class Biquad(double b0, double b1, double b2, double a1, double a2)
    {
        private double z1, z2;

        public double Next(double x)
        {
            double y = b0 * x + z1;
            z1 = b1 * x - a1 * y + z2;
            z2 = b2 * x - a2 * y;
            return y;
        }
    }
}
