/*
 * Checks the samples a LoopReader gives out: the rise from silence at the start, the seamless run
 * from a loop's end to its start, the glide to a new volume and the pairing of stereo channels.
 * Tests fill buffers in growing chunks, and the reader has to carry its place and its gain from
 * one chunk to the next.
 */
using Xunit;

namespace Sevenfold.Desktop.Tests.Audio;

public class LoopReaderTests
{
    /// <summary>
    /// The values are all different and far from zero, so each sample heard tells its place in the
    /// loop.
    /// </summary>
    private static readonly short[] Loop = Enumerable.Range(0, 300).Select(i => (short)(10000 + i)).ToArray();

    /// <summary>Fills in chunks of uneven sizes, as a stream asks for them.</summary>
    private static short[] Hear(LoopReader reader, int length, short[]? loop = null)
    {
        // Each chunk gets a new MemoryLoop over the same samples, so the place must be kept by the
        // reader.
        var heard = new short[length];
        for (int at = 0, size = 100; at < length; at += size, size += 250)
            reader.Fill(new MemoryLoop(loop ?? Loop), heard.AsSpan(at, Math.Min(size, length - at)));
        return heard;
    }

    [Fact]
    public void A_loop_rises_from_silence_once_and_then_runs_its_end_into_its_start()
    {
        var heard = Hear(new LoopReader(), LoopReader.RampSamples + 3 * Loop.Length);

        Assert.Equal(0, heard[0]);
        // The gain is i / RampSamples, so halfway up the ramp a sample is heard at half its size.
        // Later passes of the loop must not dip again.
        for (int i = 1; i < LoopReader.RampSamples; i++)
            Assert.Equal(MathF.Round(Loop[i % Loop.Length] * i / (float)LoopReader.RampSamples), heard[i]);
        for (int i = LoopReader.RampSamples; i < heard.Length; i++) Assert.Equal(Loop[i % Loop.Length], heard[i]);
    }

    [Fact]
    public void A_new_volume_is_reached_by_a_glide_not_a_jump()
    {
        // With a constant sample, any difference between neighbours comes from the volume alone.
        var steady = Enumerable.Repeat((short)20000, 50).ToArray();
        var reader = new LoopReader();
        // This runs past the opening rise, so that only the volume change is measured next.
        Hear(reader, 2 * LoopReader.RampSamples, steady);

        reader.Volume = 0.5f;
        var heard = Hear(reader, 2 * LoopReader.RampSamples, steady);

        int largestStep = 0;
        for (int i = 1; i < heard.Length; i++) largestStep = Math.Max(largestStep, Math.Abs(heard[i] - heard[i - 1]));
        Assert.Equal(20000, heard[0]);
        // An even glide falls 10000 over the ramp; the limit allows twice that slope, and one more
        // for rounding.
        Assert.True(largestStep <= 20000 / LoopReader.RampSamples + 1, $"the volume jumped by {largestStep}");
        Assert.Equal(10000, heard[^1]);
    }

    [Fact]
    public void A_stereo_loop_keeps_its_channels_in_step_and_glides_them_together()
    {
        var loop = Enumerable.Range(0, 300).SelectMany(i => new[] { (short)(10000 + i), (short)(-10000 - i) }).ToArray();
        var reader = new LoopReader(channels: 2);
        // Lengths here count samples, two to a frame, and the chunk sizes are even, so no chunk
        // splits a frame.
        var heard = new short[2 * (LoopReader.RampSamples + 3 * 300)];
        for (int at = 0, size = 100; at < heard.Length; at += size, size += 250)
            reader.Fill(new MemoryLoop(loop), heard.AsSpan(at, Math.Min(size, heard.Length - at)));

        // The right channel mirrors the left, so one gain on both keeps them mirrored through the rise.
        for (int f = 0; f < heard.Length / 2; f++)
        {
            Assert.Equal(-heard[2 * f], heard[2 * f + 1]);
            if (f >= LoopReader.RampSamples) Assert.Equal(loop[2 * (f % 300)], heard[2 * f]);
        }
    }
}
