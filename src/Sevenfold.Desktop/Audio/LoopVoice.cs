using Raylib_cs;
using Sevenfold.Engine;

namespace Sevenfold.Desktop;

/// <summary>
/// A looping clip streamed to raylib: each processed half-buffer is refilled from where the last left off.
/// A clip made on first use plays silence until the <see cref="LoopFile"/> has made it, then starts from its
/// beginning, read from there.
/// The volume is applied here, gliding, rather than by raylib, which would step it.
/// </summary>
public sealed unsafe class LoopVoice : IDisposable
{
    /// <summary>Frames per half-buffer: about 90 ms at 22 kHz, well over one frame of the game and short enough that volume changes follow soon.</summary>
    public const int ChunkFrames = 2048;

    private readonly SoundClip clip;
    private readonly LoopFile store;
    private LoopSamples? samples;
    private readonly short[] chunk;
    private readonly AudioStream stream;
    private readonly LoopReader reader;

    public LoopVoice(SoundClip clip, float volume, LoopFile store)
    {
        this.clip = clip;
        this.store = store;
        chunk = new short[ChunkFrames * clip.Channels];
        reader = new LoopReader(clip.Channels);
        if (!clip.IsRenderedOnDemand) samples = new MemoryLoop(clip.SampleCount > 0 ? Pcm16.From(clip.Samples) : Silence());
        else store.Ask(clip);
        Raylib.SetAudioStreamBufferSizeDefault(ChunkFrames);
        stream = Raylib.LoadAudioStream((uint)clip.SampleRate, 16, (uint)clip.Channels);
        SetVolume(volume);
        Refill();
        Raylib.PlayAudioStream(stream);
    }

    public void SetVolume(float volume) => reader.Volume = volume;

    /// <summary>Called every frame.</summary>
    public void Refill()
    {
        samples ??= store.Find(clip);
        while (Raylib.IsAudioStreamProcessed(stream))
        {
            if (samples == null) Array.Clear(chunk);
            else reader.Fill(samples, chunk);
            fixed (short* data = chunk) Raylib.UpdateAudioStream(stream, data, ChunkFrames);
        }
    }

    private short[] Silence() => new short[clip.Channels];

    public void Dispose()
    {
        Raylib.StopAudioStream(stream);
        Raylib.UnloadAudioStream(stream);
    }
}
