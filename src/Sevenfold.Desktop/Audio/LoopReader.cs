namespace Sevenfold.Desktop;

/// <summary>
/// Reads a loop's samples round and round into the chunks a stream asks for. The very first samples rise
/// from silence over a few milliseconds, so a loop that starts mid-sound does not click; from then on the
/// end runs straight into the start.
/// </summary>
public sealed class LoopReader
{
    /// <summary>Samples of the rise at the start: about 23 ms at 22 kHz.</summary>
    public const int RampSamples = 512;

    private int position;
    private int ramped;

    public void Fill(short[] loop, Span<short> chunk)
    {
        for (int i = 0; i < chunk.Length; i++)
        {
            int sample = loop[position];
            if (ramped < RampSamples) sample = sample * ramped++ / RampSamples;
            chunk[i] = (short)sample;
            position = position + 1 == loop.Length ? 0 : position + 1;
        }
    }
}
