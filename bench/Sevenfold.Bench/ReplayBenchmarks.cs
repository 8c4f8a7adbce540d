using BenchmarkDotNet.Attributes;
using Sevenfold.Content;
using Sevenfold.Engine;

namespace Sevenfold.Bench;

/// <summary>
/// The proving-ground recording played headless from a freshly opened "Game 1". One operation is the
/// whole recording; its frame count (printed at the start) over the time gives frames a second. On a
/// shared machine the minimum is the steadiest figure.
/// <list type="bullet">
/// <item><see cref="Replayed"/>: input, step and the hash checks, as "replay FILE --headless" plays;</item>
/// <item><see cref="WithoutHashChecks"/>: the same frames and input, no hashing (the baseline);</item>
/// <item><see cref="ReplayWorkOnly"/>: the replay's own work without the game's steps (input handed over,
/// frames counted, hashes taken), to show it allocates nothing.</item>
/// </list>
/// </summary>
[MemoryDiagnoser]
[MinColumn, MedianColumn]
[InvocationCount(1, 1)]
[WarmupCount(3)]
[IterationCount(30)]
public class ReplayBenchmarks
{
    private Recording recording = null!;
    private GameRuntime runtime = null!;
    private ReplayPlayer player = null!;

    [GlobalSetup]
    public void Load()
    {
        recording = RecordingFile.Load(RecordingPath());
        Console.WriteLine($"// {recording.Frames.Count} frames a run");
    }

    [IterationSetup]
    public void Open()
    {
        runtime = ReplayPlayer.OpenGame(recording, GameContent.Install);
        player = new ReplayPlayer(recording, runtime);
    }

    [Benchmark]
    public void Replayed()
    {
        player.PlayToEnd();
        if (player.Divergence != null) throw new InvalidOperationException("The replay left its recording.");
    }

    [Benchmark(Baseline = true)]
    public void WithoutHashChecks()
    {
        for (int i = 0; i < recording.Frames.Count; i++) runtime.Step(player.ApplyNext());
    }

    [Benchmark]
    public void ReplayWorkOnly()
    {
        while (!player.IsDone)
        {
            player.ApplyNext();
            player.AfterStep();
        }
    }

    private static string RecordingPath()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "Sevenfold.slnx"))) dir = dir.Parent;
        if (dir == null) throw new InvalidOperationException($"No Sevenfold.slnx above {AppContext.BaseDirectory}.");
        return Path.Combine(dir.FullName, "tests", "Sevenfold.Content.Tests", "Replay", "proving-ground.replay");
    }
}
