using BenchmarkDotNet.Attributes;
using Sevenfold.Content;
using Sevenfold.Content.Scenes.Game1;
using Sevenfold.Content.World;
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;

namespace Sevenfold.Bench;

/// <summary>
/// Opening "Game 1" to its first frame over the world and over worlds 4, 16 and 64 times as large (copies of it, <see cref="WorldCopies"/>),
/// side by side: what the content's loading costs as the world grows. The pictures and clips are made once per
/// process beforehand, as the game makes them in the background from start-up.
/// </summary>
[MemoryDiagnoser]
[IterationCount(5), WarmupCount(1), InvocationCount(1)]
public class WorldScaleBenchmarks
{
    [Params(1, 4, 16, 64)]
    public int Scale = 1;

    private IReadOnlyList<(string File, string Text)> files = null!;

    [GlobalSetup]
    public void Setup()
    {
        files = WorldCopies.Of(WorldFiles.All(), Scale);
        Open();
    }

    [Benchmark]
    public Scene OpenGame1() => Open();

    private Scene Open()
    {
        var runner = new HeadlessRunner();
        GameContent.Install(runner.Runtime);
        int at = runner.Runtime.Catalog.Count;
        runner.Runtime.AddScene(Game1Scene.With(files));
        runner.Runtime.Open(at);
        runner.Step();
        return runner.Scene;
    }
}
