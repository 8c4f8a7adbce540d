namespace Sevenfold.Content.Sounds.Mixing;

/// <summary>
/// Keeps interleaved audio under a ceiling without clipping it: it looks a little ahead, lowers the gain
/// smoothly before a peak that would pass the ceiling arrives, holds it through the peak and lets it come
/// back over a release. The channels share one gain, so the stereo image does not lean. What leaves it is
/// delayed by the look-ahead; the last few hundredths of a percent a fast peak could still carry over are
/// cut at the ceiling, so nothing ever passes it. It allocates only when made, so it can run on the audio
/// thread.
/// </summary>
public sealed class PeakLimiter
{
    private const float LookAheadSeconds = 0.002f, ReleaseSeconds = 0.08f;

    private readonly float ceiling;
    private readonly int channels;
    private readonly float[] delay;
    private readonly int lookAhead;
    private readonly float attack, release;
    private int write;
    private float held = 1f, gain = 1f;
    private int holdLeft;

    public PeakLimiter(float ceiling, int channels, int sampleRate)
    {
        this.ceiling = ceiling;
        this.channels = channels;
        lookAhead = Math.Max(1, (int)(LookAheadSeconds * sampleRate));
        delay = new float[lookAhead * channels];
        // The gain covers all but e^-5 of a drop within the look-ahead.
        attack = 1f - MathF.Exp(-5f / lookAhead);
        release = 1f - MathF.Exp(-1f / (ReleaseSeconds * sampleRate));
    }

    /// <summary>Frames the output lags the input by.</summary>
    public int Latency => lookAhead;

    /// <summary>The smallest gain applied since the last call of <see cref="ResetDeepest"/>.</summary>
    public float Deepest { get; private set; } = 1f;

    public void ResetDeepest() => Deepest = 1f;

    /// <summary>Limits the frames in place.</summary>
    public void Process(Span<float> frames)
    {
        for (int at = 0; at + channels <= frames.Length; at += channels)
        {
            float peak = 0f;
            for (int c = 0; c < channels; c++)
            {
                // A broken sample upstream becomes silence rather than a blast.
                if (!float.IsFinite(frames[at + c])) frames[at + c] = 0f;
                peak = MathF.Max(peak, MathF.Abs(frames[at + c]));
            }
            float wanted = peak > ceiling ? ceiling / peak : 1f;
            if (wanted <= held)
            {
                held = wanted;
                holdLeft = lookAhead;
            }
            else if (holdLeft > 0) holdLeft--;
            else held += release * (1f - held);
            gain += (held < gain ? attack : release) * (held - gain);
            Deepest = MathF.Min(Deepest, gain);

            int slot = write * channels;
            for (int c = 0; c < channels; c++)
            {
                float delayed = delay[slot + c];
                delay[slot + c] = frames[at + c];
                frames[at + c] = Math.Clamp(delayed * gain, -ceiling, ceiling);
            }
            write = write + 1 == lookAhead ? 0 : write + 1;
        }
    }
}
