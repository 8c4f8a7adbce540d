using Raylib_cs;
using Sevenfold.Engine;

namespace Sevenfold.Desktop;

/// <summary>One clip as a raylib sound plus a few aliases, so plays of the same clip overlap.</summary>
public sealed unsafe class ClipVoices : IDisposable
{
    /// <summary>How many plays of one clip can sound at once; the oldest is cut when more start.</summary>
    public const int Voices = 4;

    private readonly Sound source;
    private readonly Sound[] aliases = new Sound[Voices];
    private int next;

    public ClipVoices(SoundClip clip)
    {
        var pcm = Pcm16.From(clip.Samples);
        fixed (short* data = pcm)
        {
            var wave = new Wave
            {
                SampleCount = (uint)clip.SampleCount,
                SampleRate = (uint)clip.SampleRate,
                SampleSize = 16,
                Channels = (uint)clip.Channels,
                Data = data,
            };
            // raylib copies the samples, so the buffer only has to stay pinned for this call.
            source = Raylib.LoadSoundFromWave(wave);
        }
        for (int i = 0; i < Voices; i++) aliases[i] = Raylib.LoadSoundAlias(source);
    }

    public void Play(float volume)
    {
        // Prefer a silent voice; otherwise restart the one started longest ago.
        int chosen = next;
        for (int i = 0; i < Voices; i++)
        {
            int k = (next + i) % Voices;
            if (!Raylib.IsSoundPlaying(aliases[k]))
            {
                chosen = k;
                break;
            }
        }
        next = (chosen + 1) % Voices;
        Raylib.SetSoundVolume(aliases[chosen], volume);
        Raylib.PlaySound(aliases[chosen]);
    }

    public void Stop()
    {
        for (int i = 0; i < Voices; i++) Raylib.StopSound(aliases[i]);
    }

    public void Dispose()
    {
        for (int i = 0; i < Voices; i++) Raylib.UnloadSoundAlias(aliases[i]);
        Raylib.UnloadSound(source);
    }
}
