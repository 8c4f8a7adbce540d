using Sevenfold.Content.Sounds;
using Sevenfold.Content.Sounds.Mixing;
using Sevenfold.Content.Sounds.Music;

namespace Sevenfold.Bench;

/// <summary>
/// `sound-report [DIR]`: every clip as the game makes it, one line each: its loudness (LUFS), peak, DC, loudness
/// range, stereo width and share of energy above 2 kHz; with a folder, the spectrograms of two tracks and
/// three effects drawn into it.
/// </summary>
public static class SoundReport
{
    /// <summary>The clips whose spectrograms are drawn when a folder is given.</summary>
    private static readonly string[] Drawn = ["MusicKranice", "MusicGromarom", "CoinPickUp", "PlayerJump", "PlayerAttack"];

    public static void Run(string? pictures)
    {
        Console.WriteLine($"{"clip",-22} {"LUFS",7} {"peak dBFS",9} {"DC",8} {"LRA",5} {"side/mid",8} {">2 kHz",6}");
        foreach (var recipe in SoundRecipes.All) Line(recipe.Name, Synth.Render(recipe), 1, pictures);
        foreach (var song in AreaTracks.All) Line(song.Name, Sequencer.RenderFloats(song), Sequencer.Channels, pictures);
        foreach (var name in Ambience.Names) Line(name, Ambience.RenderFloats(name), Ambience.Channels, pictures);
    }

    private static void Line(string name, float[] samples, int channels, string? pictures)
    {
        if (pictures != null && Drawn.Contains(name)) Spectrogram.Write(Path.Combine(pictures, name + ".png"), samples, channels, 1200);
        double peak = 0, sum = 0;
        foreach (float s in samples)
        {
            peak = Math.Max(peak, Math.Abs(s));
            sum += s;
        }
        double lufs = Loudness.Integrated(samples, channels, Synth.SampleRate);
        double range = Loudness.Range(samples, channels, Synth.SampleRate);
        Console.WriteLine($"{name,-22} {lufs,7:0.0} {20 * Math.Log10(peak),9:0.0} {sum / samples.Length,8:0.0000} {range,5:0.0} {SideOverMid(samples, channels),8:0.00} {Above2k(samples, channels),6:0.0%}");
    }

    /// <summary>How wide: the side signal's RMS over the middle's.</summary>
    private static double SideOverMid(float[] s, int channels)
    {
        if (channels == 1) return 0;
        double mid = 0, side = 0;
        for (int i = 0; i + 1 < s.Length; i += 2)
        {
            mid += Math.Pow(s[i] + s[i + 1], 2);
            side += Math.Pow(s[i] - s[i + 1], 2);
        }
        return Math.Sqrt(side / mid);
    }

    /// <summary>The share of the first channel's energy above 2 kHz, through a second-order high-pass.</summary>
    private static double Above2k(float[] s, int channels)
    {
        double w = Math.Tan(Math.PI * 2000 / Synth.SampleRate), q = Math.Sqrt(0.5), n = 1 / (1 + w / q + w * w);
        double b0 = n, b1 = -2 * n, b2 = n, a1 = 2 * (w * w - 1) * n, a2 = (1 - w / q + w * w) * n;
        double z1 = 0, z2 = 0, high = 0, all = 0;
        for (int i = 0; i < s.Length; i += channels)
        {
            double x = s[i], y = b0 * x + z1;
            z1 = b1 * x - a1 * y + z2;
            z2 = b2 * x - a2 * y;
            high += y * y;
            all += x * x;
        }
        return high / all;
    }
}
