namespace Sevenfold.Content.Sounds;

/// <summary>Renders recipes into mono samples: voices summed, then the whole clip brought to one peak level (times the recipe's level).</summary>
public static class Synth
{
    public const int SampleRate = 22050;

    /// <summary>Loudest sample of every clip, so effects sit at one level and never clip.</summary>
    public const float Peak = 0.85f;

    public static float[] Render(SoundRecipe recipe)
    {
        float length = 0f;
        foreach (var v in recipe.Voices) length = MathF.Max(length, v.End);
        var samples = new float[Math.Max(1, (int)MathF.Ceiling(length * SampleRate))];
        uint seed = Seed(recipe.Name);
        foreach (var v in recipe.Voices) Mix(v, samples, ref seed);
        Normalise(samples, Peak * recipe.Level);
        return samples;
    }

    private static void Mix(in Voice v, float[] into, ref uint seed)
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
            else sample = Oscillate(v.Wave, p, v.Duty);

            into[first + i] += sample * v.Volume * decayed * Envelope(v, t);
        }
    }

    /// <summary>Natural log of the frequency ratio of one semitone.</summary>
    private static readonly float VibratoScale = MathF.Log(2f) / 12f;

    private static float Oscillate(Wave wave, float p, float duty) => wave switch
    {
        Wave.Sine => MathF.Sin(2f * MathF.PI * p),
        Wave.Triangle => 1f - 4f * MathF.Abs(p - 0.5f),
        Wave.Square => p < duty ? 1f : -1f,
        _ => 2f * p - 1f,
    };

    private static float Envelope(in Voice v, float t)
    {
        float env = v.Attack > 0f ? MathF.Min(1f, t / v.Attack) : 1f;
        float left = v.Length - t;
        if (v.Release > 0f && left < v.Release) env *= MathF.Max(0f, left / v.Release);
        if (v.TremoloHz > 0f) env *= 1f - v.TremoloDepth * 0.5f * (1f - MathF.Cos(2f * MathF.PI * v.TremoloHz * t));
        return env;
    }

    private static void Normalise(float[] samples, float peak)
    {
        float max = 0f;
        foreach (float s in samples) max = MathF.Max(max, MathF.Abs(s));
        if (max <= 0f) return;
        float gain = peak / max;
        for (int i = 0; i < samples.Length; i++) samples[i] *= gain;
    }

    /// <summary>A fixed noise seed per sound, so every start-up makes the same clips.</summary>
    private static uint Seed(string name)
    {
        uint h = 2166136261;
        foreach (char c in name) h = (h ^ c) * 16777619;
        return h == 0 ? 1u : h;
    }
}
