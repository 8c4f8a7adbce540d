namespace Sevenfold.Content.Sounds.Mixing;

/// <summary>
/// Takes out what sits under 20 Hz, DC above all, with a one-pole high-pass per channel. A loop is filtered
/// twice round and the second lap kept, so the filter joins its own start and the seam stays smooth.
/// </summary>
public static class DcBlocker
{
    private const float CutoffHz = 20f;

    public static void Apply(float[] samples, int channels, int sampleRate, bool loop)
    {
        float pole = 1f - 2f * MathF.PI * CutoffHz / sampleRate;
        int frames = samples.Length / channels;
        for (int c = 0; c < channels; c++)
        {
            float lastIn = loop ? samples[(frames - 1) * channels + c] : 0f, lastOut = 0f;
            for (int lap = loop ? 0 : 1; lap < 2; lap++)
                for (int i = 0; i < frames; i++)
                {
                    int at = i * channels + c;
                    float x = samples[at];
                    lastOut = x - lastIn + pole * lastOut;
                    lastIn = x;
                    if (lap == 1) samples[at] = lastOut;
                }
        }
    }
}
