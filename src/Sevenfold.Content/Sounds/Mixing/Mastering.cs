namespace Sevenfold.Content.Sounds.Mixing;

/// <summary>
/// Finishes a clip: DC out, a gain to its loudness (LUFS), and where that lifts a peak over the ceiling,
/// the limiter over it, then the same again, since limiting takes a little loudness away. What DC the
/// limiter leaves is taken out at the end: from a loop flat, from a clip in the shape of a hump that is zero
/// at both ends, so nothing clicks where it starts or stops. A loop is filtered and limited twice round,
/// the second lap kept, so it joins its own start.
/// </summary>
public static class Mastering
{
    private const int Rounds = 8;

    public static void Apply(float[] samples, int channels, int sampleRate, double lufs, float ceiling, bool loop)
    {
        DcBlocker.Apply(samples, channels, sampleRate, loop);
        for (int round = 0; round < Rounds; round++)
        {
            double measured = Loudness.Integrated(samples, channels, sampleRate);
            if (measured <= Loudness.Silent) return;
            float gain = (float)Math.Pow(10, (lufs - measured) / 20);
            for (int i = 0; i < samples.Length; i++) samples[i] *= gain;
            if (Peak(samples) <= ceiling) return;
            Limit(samples, channels, sampleRate, ceiling, loop);
        }
        RemoveMean(samples, channels, loop);
        float over = Peak(samples);
        if (over > ceiling)
            for (int i = 0; i < samples.Length; i++) samples[i] *= ceiling / over;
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

    private static void Limit(float[] samples, int channels, int sampleRate, float ceiling, bool loop)
    {
        var limiter = new PeakLimiter(ceiling, channels, sampleRate);
        int frames = samples.Length / channels, late = limiter.Latency;
        var source = (float[])samples.Clone();
        var frame = new float[channels];
        int laps = loop ? 2 : 1;
        // Past the end a clip runs into silence, a loop into its own start.
        for (int i = 0; i < laps * frames + late; i++)
        {
            int from = i % frames;
            bool silent = !loop && i >= frames;
            for (int c = 0; c < channels; c++) frame[c] = silent ? 0f : source[from * channels + c];
            limiter.Process(frame);
            int to = i - late;
            if (to < (laps - 1) * frames) continue;
            to %= frames;
            for (int c = 0; c < channels; c++) samples[to * channels + c] = frame[c];
        }
    }
}
