using Raylib_cs;
using Sevenfold.Engine;

namespace Sevenfold.Desktop;

/// <summary>
/// Mixes the game's sounds through raylib, its output through <see cref="MixBus"/>'s limiter; the volumes
/// it is given already carry the music and effects settings. Without an audio device every call is a no-op: raylib
/// crashes on some calls with invalid sounds, so one flag guards them all.
/// </summary>
public sealed class RaylibAudioOutput : IAudioOutput, IDisposable
{
    private readonly Dictionary<SoundClip, ClipVoices> voices = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<int, LoopVoice> loops = new();
    private readonly bool ready;
    private readonly LoopFile? loopFile;
    private int nextHandle = 1;

    public RaylibAudioOutput(TextWriter log)
    {
        // Without a device raylib prints dozens of lines of its own; the one line below says it all.
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        QuietAudioErrors.Apply();
        Raylib.InitAudioDevice();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        ready = Raylib.IsAudioDeviceReady();
        if (ready)
        {
            MixBus.Attach();
            loopFile = LoopFile.Open(log);
        }
        else log.WriteLine("sevenfold: no audio device; the game runs silent.");
    }

    /// <summary>True once no loop is left to make (at once without a device, which makes none).</summary>
    public bool LoopsMade => loopFile?.AllMade ?? true;

    /// <summary>Makes the loops still to be made, behind the game; without a device nothing would play them.</summary>
    public void MakeLoops(IReadOnlyList<SoundClip> clips)
    {
        loopFile?.MakeAll(clips);
    }

    public bool IsReady => ready;

    public void PlayOneShot(SoundClip clip, float volume)
    {
        if (!ready) return;
        if (!voices.TryGetValue(clip, out var v))
        {
            v = new ClipVoices(clip);
            voices[clip] = v;
        }
        v.Play(AudioSystem.ClampVolume(volume));
    }

    public int StartLoop(SoundClip clip, float volume)
    {
        int handle = nextHandle++;
        if (!ready) return handle;
        loops[handle] = new LoopVoice(clip, AudioSystem.ClampVolume(volume), loopFile!);
        return handle;
    }

    public void SetLoopVolume(int handle, float volume)
    {
        if (!ready || !loops.TryGetValue(handle, out var loop)) return;
        loop.SetVolume(AudioSystem.ClampVolume(volume));
    }

    public void StopLoop(int handle)
    {
        if (!ready || !loops.Remove(handle, out var loop)) return;
        loop.Dispose();
    }

    public void StopAll()
    {
        if (!ready) return;
        foreach (var v in voices.Values) v.Stop();
        foreach (var loop in loops.Values) loop.Dispose();
        loops.Clear();
    }

    /// <summary>Keeps the loops fed; called once a frame.</summary>
    public void Update()
    {
        if (!ready) return;
        foreach (var loop in loops.Values) loop.Refill();
    }

    public void Dispose()
    {
        if (!ready) return;
        StopAll();
        foreach (var v in voices.Values) v.Dispose();
        voices.Clear();
        MixBus.Detach();
        Raylib.CloseAudioDevice();
        loopFile?.Dispose();
    }
}
