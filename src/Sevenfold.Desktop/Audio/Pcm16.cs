namespace Sevenfold.Desktop;

/// <summary>Turns the engine's float samples into the 16-bit samples raylib is given.</summary>
public static class Pcm16
{
    public static short[] From(float[] samples)
    {
        var pcm = new short[samples.Length];
        for (int i = 0; i < samples.Length; i++) pcm[i] = ToShort(samples[i]);
        return pcm;
    }

    public static short ToShort(float sample) =>
        (short)MathF.Round(Math.Clamp(float.IsNaN(sample) ? 0f : sample, -1f, 1f) * short.MaxValue);
}
