namespace Sevenfold.Engine;

/// <summary>Where sounds go: the desktop mixer, or nowhere in headless runs (the log still records them).</summary>
public interface IAudioOutput
{
    /// <summary>Plays a clip once; overlapping plays of one clip all sound.</summary>
    void PlayOneShot(SoundClip clip, float volume);

    /// <summary>Starts a looping clip and returns a handle for it.</summary>
    int StartLoop(SoundClip clip, float volume);

    void SetLoopVolume(int handle, float volume);

    void StopLoop(int handle);

    void StopAll();
}
