using Sevenfold.Engine;

namespace Sevenfold.Game.Audio;

/// <summary>
/// Holds one source at a chosen volume: every frame the source on this object is set to
/// <c>sfxVolume</c>, so a new value takes effect on the next frame and any other change is overwritten.
/// </summary>
public sealed class AudioSettings : Behaviour
{
    /// <summary>Null when the object has no source; then there is nothing to hold.</summary>
    public AudioSource? audioSrc;

    private float sfxVolume = 1f;

    public void SetVolume(float volume) => sfxVolume = volume;

    protected override void Start() => audioSrc = Object.Get<AudioSource>();

    protected override void Frame()
    {
        if (audioSrc != null) audioSrc.Volume = sfxVolume;
    }
}
