using Sevenfold.Content.Sounds.Mixing;

namespace Sevenfold.Content.Sounds;

/// <summary>
/// Renders recipes into mono samples: voices summed, DC taken out, then the clip brought to the loudness
/// and peak of its role.
/// </summary>
public static class Synth
{
    public const int SampleRate = 22050;

    /// <summary>Samples of the recipe's clip, known before it is rendered.</summary>
    public static int SampleCount(SoundRecipe recipe)
    {
        float length = 0f;
        foreach (var v in recipe.Voices) length = MathF.Max(length, v.End);
        return Math.Max(1, (int)MathF.Ceiling(length * SampleRate));
    }

    public static float[] Render(SoundRecipe recipe)
    {
        var samples = new float[SampleCount(recipe)];
        uint seed = Seed(recipe.Name);
        foreach (var v in recipe.Voices) Add(v, samples, ref seed);
        Mastering.Apply(samples, 1, SampleRate, Mix.LufsOf(recipe.Role), Mix.PeakOf(recipe.Role), loop: false);
        return samples;
    }

    private static void Add(in Voice v, float[] into, ref uint seed)
    {
        int first = (int)(v.Start * SampleRate);
        int count = Math.Min((int)(v.Length * SampleRate), into.Length - first);
        const float dt = 1f / SampleRate;
        // Glide and decay advance by a constant factor a sample, so neither needs a power per sample.
        float glide = MathF.Pow(v.To / v.From, 1f / Math.Max(1, count));
        float decay = MathF.Exp(-v.Decay * dt);
        float hz = v.From, decayed = 1f, lowPassed = 0f;
        double phase = 0;
        for (int i = 0; i < count; i++, hz *= glide, decayed *= decay)
        {
            float t = i * dt;
            float pitch = hz;
            if (v.VibratoHz > 0f) pitch *= MathF.Exp(VibratoScale * v.VibratoSemitones * MathF.Sin(2f * MathF.PI * v.VibratoHz * t));
            phase += pitch * dt;
            float p = (float)(phase - Math.Floor(phase));

            float sample;
            if (v.Wave == Wave.Noise)
            {
                seed ^= seed << 13;
                seed ^= seed >> 17;
                seed ^= seed << 5;
                float white = seed / (float)uint.MaxValue * 2f - 1f;
                float w = 2f * MathF.PI * pitch * dt;
                lowPassed += w / (1f + w) * (white - lowPassed);
                sample = lowPassed;
            }
            else sample = Oscillator.Sample(v.Wave, p, pitch * dt, v.Duty);

            into[first + i] += sample * v.Volume * decayed * Envelope(v, t);
        }
    }

    /// <summary>Natural log of the frequency ratio of one semitone.</summary>
    private static readonly float VibratoScale = MathF.Log(2f) / 12f;

    private static float Envelope(in Voice v, float t)
    {
        float env = v.Attack > 0f ? MathF.Min(1f, t / v.Attack) : 1f;
        float left = v.Length - t;
        if (v.Release > 0f && left < v.Release) env *= MathF.Max(0f, left / v.Release);
        if (v.TremoloHz > 0f) env *= 1f - v.TremoloDepth * 0.5f * (1f - MathF.Cos(2f * MathF.PI * v.TremoloHz * t));
        return env;
    }

    /// <summary>A fixed noise seed per sound, so every start-up makes the same clips.</summary>
    private static uint Seed(string name)
    {
        uint h = 2166136261;
        foreach (char c in name) h = (h ^ c) * 16777619;
        return h == 0 ? 1u : h;
    }
}
