using Sevenfold.Engine;

namespace Sevenfold.Game.Audio;

/// <summary>
/// Holds one source at a chosen volume: every frame the source on this object is set to
/// <c>sfxVolume</c>, so a new value takes effect on the next frame and any other change is overwritten.
/// </summary>
public sealed class AudioSettings : Behaviour
{
    public AudioSource audioSrc = null!;

    private float sfxVolume = 1f;

    public void SetVolume(float volume) => sfxVolume = volume;

    protected override void Start() => audioSrc = Object.Require<AudioSource>();

    protected override void Frame() => audioSrc.Volume = sfxVolume;
}
