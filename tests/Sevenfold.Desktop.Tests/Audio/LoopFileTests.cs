/*
 * Checks that loops written to a LoopFile come back with the same samples and sound the same as
 * loops held in memory. Loops are asked for with MakeAll or Ask and become available some time
 * later, so Made waits for each one before it is read.
 */
using Sevenfold.Engine;
using Xunit;

namespace Sevenfold.Desktop.Tests.Audio;

public class LoopFileTests
{
    /// <summary>
    /// The samples climb by 37 from -32768 and wrap after 1,772 of them, so a shifted or swapped
    /// stretch shows up, and making them again gives the same values to compare with.
    /// </summary>
    private static SoundClip Clip(string name, int frames, int channels) =>
        new(name, 22050, frames, () => Enumerable.Range(0, frames * channels).Select(i => (short)(i * 37 % 65536 - 32768)).ToArray(), channels);

    private static LoopSamples Made(LoopFile file, SoundClip clip)
    {
        // Find gives null until the loop is made; the deadline turns a loop that never comes into
        // a failure instead of a hang.
        var deadline = DateTime.UtcNow.AddSeconds(30);
        LoopSamples? loop;
        while ((loop = file.Find(clip)) == null && DateTime.UtcNow < deadline) Thread.Sleep(5);
        return loop ?? throw new TimeoutException($"{clip.Name} was never made.");
    }

    [Fact]
    public void Loops_made_into_the_file_read_back_sample_for_sample_and_the_clips_keep_no_copy()
    {
        var clips = new[] { Clip("Theme", 3000, 2), Clip("Drone", 1500, 1), Clip("Empty", 0, 2) };
        using var file = LoopFile.Open(TextWriter.Null);
        file.MakeAll(clips);

        foreach (var clip in clips)
        {
            var loop = Made(file, clip);
            // A clip without samples comes back as one silent frame, a zero for each channel.
            var expected = clip.SampleCount > 0 ? clip.MakePcm16() : new short[clip.Channels];
            var read = new short[loop.Length];
            loop.Read(0, read);
            Assert.Equal(expected, read);
            Assert.False(clip.IsReady);
        }
        Assert.True(file.AllMade);
    }

    [Fact]
    public void A_loop_played_from_the_file_sounds_as_it_does_from_memory()
    {
        var clip = Clip("Theme", 700, 2);
        using var file = LoopFile.Open(TextWriter.Null);
        file.Ask(clip);
        var fromFile = new LoopReader(channels: 2);
        var fromMemory = new LoopReader(channels: 2);
        var loop = Made(file, clip);
        var memory = new MemoryLoop(clip.MakePcm16());
        var a = new short[2 * 4096];
        var b = new short[2 * 4096];

        // Chunks of 64, 730, 1396 and so on hold whole stereo frames and do not line up with the
        // loop's 1,400 samples, so its end falls inside chunks.
        for (int at = 0, size = 64; at < a.Length; at += size, size += 2 * 333)
        {
            int n = Math.Min(size, a.Length - at);
            fromFile.Fill(loop, a.AsSpan(at, n));
            fromMemory.Fill(memory, b.AsSpan(at, n));
        }

        Assert.Equal(b, a);
        // Two silent buffers would also be equal.
        Assert.Contains(a, s => s != 0);
    }
}
