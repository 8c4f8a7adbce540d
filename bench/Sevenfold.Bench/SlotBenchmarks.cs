/*
 * Times the save path against a live SaveManager taken from a headless run of the game. Setup
 * opens the scene, gathers one record and serialises it, and the benchmarks reuse that record, its
 * bytes and one memory stream. Grouping by category lets Memory and Disk each have a baseline of
 * their own. Files go to a temporary directory that Cleanup removes.
 */
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using Sevenfold.Content;
using Sevenfold.Content.World;
using Sevenfold.Engine.Headless;
using Sevenfold.Game.Save;

namespace Sevenfold.Bench;

/// <summary>
/// Slot 1 of the running game scene: gathering and writing a save into memory (against writing alone), the
/// durable save to disk (against a plain overwrite of the same bytes), and handing a record to the components.
/// </summary>
[MemoryDiagnoser]
[GroupBenchmarksBy(BenchmarkLogicalGroupRule.ByCategory)]
public class SlotBenchmarks
{
    private readonly MemoryStream memory = new(8 * 1024);
    private string dir = null!;
    private string path = null!;
    private string plainPath = null!;
    private HeadlessRunner runner = null!;
    private SaveManager slot = null!;
    private SaveData root = null!;
    private byte[] bytes = null!;

    [GlobalSetup]
    public void Setup()
    {
        dir = Directory.CreateTempSubdirectory("sevenfold-bench-").FullName;
        runner = new HeadlessRunner(dataDir: dir);
        GameContent.Install(runner.Runtime, WorldFiles.Training());
        runner.Runtime.Open(GameContent.Game1Index);
        runner.Step();
        slot = runner.Get<SaveManager>();
        // Joined without a separator, so FileName must begin with one for the file to land inside
        // the directory Cleanup deletes.
        path = dir + slot.FileName;
        plainPath = dir + "/plain.dat";
        root = new SaveData();
        slot.SavePlayer(root);
        SaveFormat.Write(memory, root);
        bytes = memory.ToArray();
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(dir, recursive: true);

    [Benchmark, BenchmarkCategory("Memory")]
    public long GatherAndWrite()
    {
        var fresh = new SaveData();
        slot.SavePlayer(fresh);
        // Rewinding reuses the buffer already grown in Setup, so its growth isn't counted; the
        // final position is the length written.
        memory.Position = 0;
        SaveFormat.Write(memory, fresh);
        return memory.Position;
    }

    /// <summary>
    /// Subtracting this from GatherAndWrite leaves the cost of a new record and SavePlayer.
    /// </summary>
    [Benchmark(Baseline = true), BenchmarkCategory("Memory")]
    public long WriteOnly()
    {
        memory.Position = 0;
        SaveFormat.Write(memory, root);
        return memory.Position;
    }

    [Benchmark, BenchmarkCategory("Disk")]
    public void DurableSave() => SlotFile.Write(path, root, memory);

    [Benchmark(Baseline = true), BenchmarkCategory("Disk")]
    public void PlainOverwrite() => File.WriteAllBytes(plainPath, bytes);

    [Benchmark, BenchmarkCategory("Disk")]
    public void SaveButton() => slot.SaveSaveSave();

    /// <summary>
    /// Loads the record this same component filled in Setup, so each invocation hands over the same
    /// values.
    /// </summary>
    [Benchmark, BenchmarkCategory("Distribute")]
    public void Distribute() => slot.LoadPlayer(root);
}
