using Sevenfold.Engine;

namespace Sevenfold.Engine.Tests.Presentation;

/// <summary>An audio output that writes down what reached it.</summary>
public sealed class RecordingOutput : IAudioOutput
{
    private int nextHandle = 100;

    public List<string> Calls { get; } = new();

    public void PlayOneShot(SoundClip clip, float volume) => Calls.Add($"once {clip.Name} {volume:0.##}");

    public int StartLoop(SoundClip clip, float volume)
    {
        Calls.Add($"loop {clip.Name} {volume:0.##}");
        return nextHandle++;
    }

    public void SetLoopVolume(int handle, float volume) => Calls.Add($"volume {handle} {volume:0.##}");

    public void StopLoop(int handle) => Calls.Add($"stop {handle}");

    /// <summary>Every scene switch calls it; these tests watch single sounds, so it is left out of the record.</summary>
    public void StopAll() { }
}
