using Sevenfold.Content.Sounds;
using Sevenfold.Content.Sounds.Mixing;
using Sevenfold.Content.Sounds.Music;

namespace Sevenfold.Bench;

/// <summary>
/// `sound-report`: every clip's loudness, peak and DC as the game makes it, one line each.
/// </summary>
public static class SoundReport
{
    /// <summary>The clips whose spectrograms are drawn when a folder is given.</summary>
    private static readonly string[] Drawn = ["MusicKranice", "MusicGromarom", "CoinPickUp", "PlayerJump", "PlayerAttack"];

    public static void Run(string? pictures)
    {
        Console.WriteLine($"{"clip",-22} {"LUFS",7} {"peak dBFS",9} {"DC",8}");
        foreach (var recipe in SoundRecipes.All) Line(recipe.Name, Synth.Render(recipe), 1, pictures);
        foreach (var song in AreaTracks.All) Line(song.Name, Sequencer.RenderFloats(song), 1, pictures);
        foreach (var name in Ambience.Names) Line(name, Ambience.RenderFloats(name), 1, pictures);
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
        Console.WriteLine($"{name,-22} {lufs,7:0.0} {20 * Math.Log10(peak),9:0.0} {sum / samples.Length,8:0.0000}");
    }
}
