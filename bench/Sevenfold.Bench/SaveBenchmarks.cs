using System.Formats.Nrbf;
using System.Runtime.CompilerServices;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using Sevenfold.Game.Save;

namespace Sevenfold.Bench;

/// <summary>Writing one slot's stream in memory, and reading it back against the bare decoder.</summary>
[MemoryDiagnoser]
[GroupBenchmarksBy(BenchmarkLogicalGroupRule.ByCategory)]
public class SaveBenchmarks
{
    private readonly MemoryStream output = new(8 * 1024);
    private SaveData root = null!;
    private byte[] stream = null!;

    [GlobalSetup]
    public void Setup()
    {
        // The values do not change the stream's shape or length, so an all-default record serves.
        root = new SaveData { MyPlayerData = (PlayerData)RuntimeHelpers.GetUninitializedObject(typeof(PlayerData)) };
        SaveFormat.Write(output, root);
        stream = output.ToArray();
    }

    [Benchmark, BenchmarkCategory("Write")]
    public long Write()
    {
        output.Position = 0;
        SaveFormat.Write(output, root);
        return output.Position;
    }

    [Benchmark, BenchmarkCategory("Read")]
    public object Read() => SaveFormat.Read(new MemoryStream(stream, writable: false));

    [Benchmark(Baseline = true), BenchmarkCategory("Read")]
    public SerializationRecord Decode() => NrbfDecoder.Decode(new MemoryStream(stream, writable: false));
}
