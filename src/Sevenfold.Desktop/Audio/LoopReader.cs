namespace Sevenfold.Desktop;

/// <summary>
/// Reads a loop's samples round and round into the chunks a stream asks for, at a volume that glides to
/// each new value instead of jumping, so the game's step fades do not tick. It starts from silence, so a
/// loop that begins mid-sound does not click either; the loop's end runs straight into its start. Stereo
/// comes interleaved, and both channels of a frame share one volume.
/// </summary>
public sealed class LoopReader(int channels = 1)
{
    /// <summary>Samples a glide over the whole range takes: about 23 ms at 22 kHz.</summary>
    public const int RampSamples = 512;

    private const float GlideStep = 1f / RampSamples;

    private int position;
    private float gain;

    /// <summary>0..1, reached within <see cref="RampSamples"/> samples.</summary>
    public float Volume { get; set; } = 1f;

    /// <summary>Fills whole frames; the chunk's length is a multiple of the channels.</summary>
    public void Fill(LoopSamples loop, Span<short> chunk)
    {
        int whole = chunk.Length / channels * channels;
        for (int at = 0; at < whole;)
        {
            int take = Math.Min(whole - at, loop.Length - position);
            loop.Read(position, chunk.Slice(at, take));
            at += take;
            position = position + take >= loop.Length ? 0 : position + take;
        }
        for (int i = 0; i < whole; i += channels)
        {
            for (int c = 0; c < channels; c++) chunk[i + c] = (short)MathF.Round(chunk[i + c] * gain);
            if (gain != Volume) gain = gain < Volume ? MathF.Min(Volume, gain + GlideStep) : MathF.Max(Volume, gain - GlideStep);
        }
    }
}
