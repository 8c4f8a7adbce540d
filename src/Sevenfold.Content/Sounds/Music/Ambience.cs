using Sevenfold.Content.Sounds.Mixing;

namespace Sevenfold.Content.Sounds.Music;

/// <summary>
/// The passing ambience loops, made of noise: a draught through a passage (low noise whose cut-off swells
/// and sinks) and a waterfall (bright rushing noise over a low rumble). The noise repeats with the loop and
/// the filters run twice round it, so the second lap, which is kept, joins its own start.
/// </summary>
public static class Ambience
{
    public const string Passage = "AmbiencePassage";
    public const string Waterfall = "AmbienceWaterfall";

    /// <summary>Seconds of each loop; the swells fit a whole number of times into it.</summary>
    public const float Seconds = 12f;

    private const float PassageLow = 250f, PassageHigh = 900f, PassageSwells = 3f;
    private const float FallCutoff = 3500f, RumbleCutoff = 120f, FallWobbles = 8f;

    public static readonly IReadOnlyList<string> Names = [Passage, Waterfall];

    public const int Channels = 2;

    /// <summary>Frames of each loop.</summary>
    public static int SampleCount => (int)(Seconds * Sequencer.SampleRate);

    public static short[] Render(string name) => Sequencer.ToPcm(RenderFloats(name));

    /// <summary>The loop in stereo, interleaved: each side its own noise, so the air stands wide around the player.</summary>
    public static float[] RenderFloats(string name)
    {
        int n = SampleCount;
        var output = new float[n * Channels];
        uint seed = name == Passage ? 0x9E3779B9u : 0x85EBCA6Bu;
        for (int c = 0; c < Channels; c++)
        {
            var white = new float[n];
            for (int i = 0; i < n; i++)
            {
                seed ^= seed << 13;
                seed ^= seed >> 17;
                seed ^= seed << 5;
                white[i] = seed / (float)uint.MaxValue * 2f - 1f;
            }
            Filter(name, white, output, c);
        }
        Mastering.Apply(output, Channels, Sequencer.SampleRate, Mix.AmbienceLufs, Mix.MusicPeak, loop: true);
        return output;
    }

    private static void Filter(string name, float[] white, float[] output, int channel)
    {
        int n = white.Length;
        float a = 0f, b = 0f;
        const float dt = 1f / Sequencer.SampleRate;
        for (int lap = 0; lap < 2; lap++)
            for (int i = 0; i < n; i++)
            {
                float along = i / (float)n;
                float sample;
                if (name == Passage)
                {
                    float swell = 0.5f - 0.5f * MathF.Cos(2f * MathF.PI * PassageSwells * along);
                    a += Smoothing(PassageLow + (PassageHigh - PassageLow) * swell, dt) * (white[i] - a);
                    b += Smoothing(PassageLow, dt) * (a - b);
                    sample = b * (0.5f + 0.5f * swell);
                }
                else
                {
                    a += Smoothing(FallCutoff, dt) * (white[i] - a);
                    b += Smoothing(RumbleCutoff, dt) * (white[i] - b);
                    float wobble = 1f + 0.15f * MathF.Sin(2f * MathF.PI * FallWobbles * along);
                    sample = a * wobble + 3f * b;
                }
                output[i * Channels + channel] = sample;
            }
    }

    private static float Smoothing(float cutoff, float dt)
    {
        float w = 2f * MathF.PI * cutoff * dt;
        return w / (1f + w);
    }
}
