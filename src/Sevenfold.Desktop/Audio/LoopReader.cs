namespace Sevenfold.Desktop;

/// <summary>
/// Reads a loop's samples round and round into the chunks a stream asks for, at a volume that glides to
/// each new value instead of jumping, so the game's step fades do not tick. It starts from silence, so a
/// loop that begins mid-sound does not click either; the loop's end runs straight into its start.
/// </summary>
public sealed class LoopReader
{
    /// <summary>Samples a glide over the whole range takes: about 23 ms at 22 kHz.</summary>
    public const int RampSamples = 512;

    private const float GlideStep = 1f / RampSamples;

    private int position;
    private float gain;

    /// <summary>0..1, reached within <see cref="RampSamples"/> samples.</summary>
    public float Volume { get; set; } = 1f;

    public void Fill(short[] loop, Span<short> chunk)
    {
        for (int i = 0; i < chunk.Length; i++)
        {
            chunk[i] = (short)MathF.Round(loop[position] * gain);
            if (gain != Volume) gain = gain < Volume ? MathF.Min(Volume, gain + GlideStep) : MathF.Max(Volume, gain - GlideStep);
            position = position + 1 == loop.Length ? 0 : position + 1;
        }
    }
}
