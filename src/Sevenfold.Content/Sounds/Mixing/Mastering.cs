namespace Sevenfold.Content.Sounds.Mixing;

/// <summary>
/// Finishes a clip: DC out, a gain to its loudness (LUFS), and where that lifts a peak over the ceiling,
/// the limiter over it, with the gain raised until the limited clip has the loudness asked for. What DC the
/// limiter leaves is taken out at the end: from a loop flat, from a clip in the shape of a hump that is zero
/// at both ends, so nothing clicks where it starts or stops. A loop is filtered and limited twice round,
/// the second lap kept, so it joins its own start.
/// </summary>
public static class Mastering
{
    private const int Tries = 8;

    /// <summary>Close enough to the loudness asked for.</summary>
    private const double Tolerance = 0.05;

    public static void Apply(float[] samples, int channels, int sampleRate, double lufs, float ceiling, bool loop)
    {
        DcBlocker.Apply(samples, channels, sampleRate, loop);
        double measured = Loudness.Integrated(samples, channels, sampleRate);
        if (measured <= Loudness.Silent) return;
        var source = (float[])samples.Clone();
        // Loudness grows with the gain but, once the limiter works, more slowly: the gain is found by the
        // secant method, which a light limiting lets finish at the first try.
        double gain = lufs - measured, error = Attempt(source, samples, gain, channels, sampleRate, ceiling, loop) - lufs;
        double lastGain = gain, lastError = error;
        gain -= error;
        for (int t = 1; t < Tries && Math.Abs(error) > Tolerance; t++)
        {
            error = Attempt(source, samples, gain, channels, sampleRate, ceiling, loop) - lufs;
            double slope = (error - lastError) / (gain - lastGain);
            (lastGain, lastError) = (gain, error);
            gain -= slope > 0.05 ? error / slope : error;
        }
        RemoveMean(samples, channels, loop);
        float over = Peak(samples);
        if (over > ceiling)
            for (int i = 0; i < samples.Length; i++) samples[i] *= ceiling / over;
    }

    /// <summary>The source at a gain in dB, limited if that lifts it over the ceiling, into the samples; its loudness.</summary>
    private static double Attempt(float[] source, float[] samples, double gainDb, int channels, int sampleRate, float ceiling, bool loop)
    {
        float gain = (float)Math.Pow(10, gainDb / 20);
        if (Peak(source) * gain > ceiling) Limit(source, gain, samples, channels, sampleRate, ceiling, loop);
        else
            for (int i = 0; i < samples.Length; i++) samples[i] = source[i] * gain;
        return Loudness.Integrated(samples, channels, sampleRate);
    }

    private static void RemoveMean(float[] samples, int channels, bool loop)
    {
        int frames = samples.Length / channels;
        for (int c = 0; c < channels; c++)
        {
            double sum = 0;
            for (int i = 0; i < frames; i++) sum += samples[i * channels + c];
            float mean = (float)(sum / frames);
            // A hump of sin² has a mean of one half.
            for (int i = 0; i < frames; i++)
            {
                float hump = loop ? 1f : 2f * MathF.Pow(MathF.Sin(MathF.PI * (i + 0.5f) / frames), 2);
                samples[i * channels + c] -= mean * hump;
            }
        }
    }

    private static float Peak(float[] samples)
    {
        float peak = 0f;
        foreach (float s in samples) peak = MathF.Max(peak, MathF.Abs(s));
        return peak;
    }

    /// <summary>The source at a gain through the limiter, into the samples.</summary>
    private static void Limit(float[] source, float gain, float[] samples, int channels, int sampleRate, float ceiling, bool loop)
    {
        var limiter = new PeakLimiter(ceiling, channels, sampleRate);
        int frames = samples.Length / channels, late = limiter.Latency;
        var frame = new float[channels];
        int laps = loop ? 2 : 1;
        // Past the end a clip runs into silence, a loop into its own start.
        for (int i = 0; i < laps * frames + late; i++)
        {
            int from = i % frames;
            bool silent = !loop && i >= frames;
            for (int c = 0; c < channels; c++) frame[c] = silent ? 0f : source[from * channels + c] * gain;
            limiter.Process(frame);
            int to = i - late;
            if (to < (laps - 1) * frames) continue;
            to %= frames;
            for (int c = 0; c < channels; c++) samples[to * channels + c] = frame[c];
        }
    }
}
