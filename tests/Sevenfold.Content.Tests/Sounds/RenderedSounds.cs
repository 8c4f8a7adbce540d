using System.Collections.Concurrent;
using Sevenfold.Content.Sounds;
using Sevenfold.Content.Sounds.Music;

namespace Sevenfold.Content.Tests.Sounds;

/// <summary>Every clip as the game makes it, rendered once per test run and shared: the loops take seconds.</summary>
public static class RenderedSounds
{
    private static readonly ConcurrentDictionary<string, Lazy<float[]>> Loops = new();
    private static readonly Lazy<Dictionary<string, float[]>> EffectClips =
        new(() => SoundRecipes.All.ToDictionary(r => r.Name, Synth.Render));

    public static IReadOnlyDictionary<string, float[]> Effects => EffectClips.Value;

    public static SoundRecipe Recipe(string name) => SoundRecipes.All.Single(r => r.Name == name);

    /// <summary>A track or an ambience loop, stereo, interleaved.</summary>
    public static float[] Loop(string name) => Loops.GetOrAdd(name, n => new Lazy<float[]>(() =>
    {
        var song = AreaTracks.All.SingleOrDefault(s => s.Name == n);
        return song != null ? Sequencer.RenderFloats(song) : Ambience.RenderFloats(n);
    })).Value;

    public static int ChannelsOf(string loop) => AreaTracks.All.Any(s => s.Name == loop) ? Sequencer.Channels : Ambience.Channels;

    public static IEnumerable<string> LoopNames => AreaTracks.All.Select(s => s.Name).Concat(Ambience.Names);

    public static float Peak(float[] samples) => samples.Max(MathF.Abs);

    /// <summary>The mean of each channel.</summary>
    public static double[] Dc(float[] samples, int channels) =>
        Enumerable.Range(0, channels).Select(c => samples.Where((_, i) => i % channels == c).Average(s => (double)s)).ToArray();
}
