using BenchmarkDotNet.Attributes;
using Sevenfold.Content;
using Sevenfold.Content.Sounds;
using Sevenfold.Engine;

namespace Sevenfold.Bench;

/// <summary>What start-up pays for content: synthesizing the 27 sound clips, and building the first scenes.</summary>
[MemoryDiagnoser]
public class ContentBenchmarks
{
    [Benchmark]
    public int SynthesizeAllClips()
    {
        int samples = 0;
        foreach (var recipe in SoundRecipes.All) samples += Synth.Render(recipe).Length;
        return samples;
    }

    /// <summary>Install (clips cached after the first run, so this is art and scene registration) and the start scene.</summary>
    [Benchmark]
    public Scene InstallAndOpenStart()
    {
        var runtime = new GameRuntime();
        GameContent.Install(runtime);
        return runtime.Open(GameContent.StartIndex);
    }

    [Benchmark]
    public Scene BuildGame1()
    {
        var runtime = new GameRuntime();
        GameContent.Install(runtime);
        return runtime.Open(GameContent.Game1Index);
    }
}
