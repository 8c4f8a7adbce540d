using BenchmarkDotNet.Attributes;
using Sevenfold.Content.Sounds.Music;

namespace Sevenfold.Bench;

/// <summary>
/// Making the music: all eleven area tracks on one core (made on a background thread after the first
/// frame), beside one track alone and the ambience, and the 16-bit memory the loops hold once made (printed
/// at set-up, next to the seconds of music they play; all stereo).
/// </summary>
[MemoryDiagnoser]
public class MusicBenchmarks
{
    [GlobalSetup]
    public void PrintHeld()
    {
        double seconds = 0;
        long samples = 0;
        foreach (var song in AreaTracks.All)
        {
            seconds += song.Seconds;
            samples += Sequencer.SampleCount(song) * Sequencer.Channels;
        }
        samples += Ambience.Names.Count * Ambience.SampleCount * Ambience.Channels;
        Console.WriteLine($"// music: {seconds:0.0} s of area tracks; all loops hold {samples * sizeof(short) / 1048576.0:0.0} MB of 16-bit samples");
    }

    [Benchmark]
    public int RenderAllElevenTracks()
    {
        int samples = 0;
        foreach (var song in AreaTracks.All) samples += Sequencer.Render(song).Length;
        return samples;
    }

    /// <summary>The village theme, 55.4 s of stereo music.</summary>
    [Benchmark]
    public int RenderVillageTheme() => Sequencer.Render(AreaTracks.All[0]).Length;

    [Benchmark]
    public int RenderBothAmbienceLoops()
    {
        int samples = 0;
        foreach (var name in Ambience.Names) samples += Ambience.Render(name).Length;
        return samples;
    }
}
