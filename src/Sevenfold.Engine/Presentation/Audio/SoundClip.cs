namespace Sevenfold.Engine;

/// <summary>
/// A sound loaded by resource name: mono samples between −1 and 1 at a sample rate. A long clip (music,
/// ambience) can instead be made on first use as 16-bit samples, mono or interleaved stereo, so start-up
/// does not wait for it and it holds half the memory.
/// </summary>
public sealed class SoundClip
{
    private readonly float[]? samples;
    private readonly Lazy<short[]>? pcm;
    private readonly Func<short[]>? render;

    public SoundClip(string name, float[] samples, int sampleRate)
    {
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate));
        Name = name;
        this.samples = samples;
        SampleRate = sampleRate;
        SampleCount = samples.Length;
    }

    /// <summary>
    /// A clip of <paramref name="sampleCount"/> frames of <paramref name="channels"/> samples each that
    /// <paramref name="render"/> makes once, on whichever thread first asks.
    /// </summary>
    public SoundClip(string name, int sampleRate, int sampleCount, Func<short[]> render, int channels = 1)
    {
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate));
        ArgumentOutOfRangeException.ThrowIfNegative(sampleCount);
        if (channels is not (1 or 2)) throw new ArgumentOutOfRangeException(nameof(channels));
        Name = name;
        SampleRate = sampleRate;
        SampleCount = sampleCount;
        Channels = channels;
        this.render = render;
        pcm = new Lazy<short[]>(render, LazyThreadSafetyMode.ExecutionAndPublication);
    }

    /// <summary>The resource name, e.g. "PlayerJump".</summary>
    public string Name { get; }

    /// <summary>The samples as floats (interleaved when stereo); for a clip made on first use this renders it and returns a fresh copy.</summary>
    public float[] Samples => samples ?? ToFloats(Pcm16);

    public int SampleRate { get; }

    /// <summary>Frames: one sample of each channel.</summary>
    public int SampleCount { get; }

    /// <summary>1 for mono, 2 for stereo (left first).</summary>
    public int Channels { get; } = 1;

    /// <summary>Length in seconds.</summary>
    public float Length => SampleCount / (float)SampleRate;

    /// <summary>True for a clip made on first use.</summary>
    public bool IsRenderedOnDemand => pcm != null;

    /// <summary>True once a clip made on first use has been made (always true for the others).</summary>
    public bool IsReady => pcm == null || pcm.IsValueCreated;

    /// <summary>The 16-bit samples of a clip made on first use, interleaved when stereo; the first call renders it.</summary>
    public short[] Pcm16 => pcm?.Value ?? throw new InvalidOperationException($"{Name} holds float samples.");

    /// <summary>
    /// The 16-bit samples of a clip made on first use, made afresh unless already kept, and not kept: for a host
    /// that keeps them somewhere of its own, so the clip holds no copy beside them.
    /// </summary>
    public short[] MakePcm16()
    {
        if (render == null) throw new InvalidOperationException($"{Name} holds float samples.");
        return pcm!.IsValueCreated ? pcm.Value : render();
    }

    /// <summary>Starts making a clip made on first use on a worker thread; does nothing once it is made.</summary>
    public void RenderInBackground()
    {
        if (IsReady) return;
        var lazy = pcm!;
        ThreadPool.QueueUserWorkItem(_ => _ = lazy.Value);
    }

    public override string ToString() => Name;

    private static float[] ToFloats(short[] pcm)
    {
        var floats = new float[pcm.Length];
        for (int i = 0; i < pcm.Length; i++) floats[i] = pcm[i] / (float)short.MaxValue;
        return floats;
    }
}
