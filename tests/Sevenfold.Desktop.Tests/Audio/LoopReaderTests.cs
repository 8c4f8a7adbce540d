using Xunit;

namespace Sevenfold.Desktop.Tests.Audio;

public class LoopReaderTests
{
    [Fact]
    public void A_loop_rises_from_silence_once_and_then_runs_its_end_into_its_start()
    {
        var loop = new short[300];
        for (int i = 0; i < loop.Length; i++) loop[i] = (short)(10000 + i);
        var reader = new LoopReader();
        var heard = new short[LoopReader.RampSamples + 3 * loop.Length];

        // Chunks of uneven sizes, as a stream asks for them.
        int at = 0;
        foreach (int size in new[] { 100, 700, heard.Length - 800 })
        {
            reader.Fill(loop, heard.AsSpan(at, size));
            at += size;
        }

        Assert.Equal(0, heard[0]);
        for (int i = 1; i < LoopReader.RampSamples; i++) Assert.InRange(heard[i], 0, loop[i % loop.Length]);
        for (int i = LoopReader.RampSamples; i < heard.Length; i++) Assert.Equal(loop[i % loop.Length], heard[i]);
    }
}
