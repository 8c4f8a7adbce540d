namespace Sevenfold.Engine;

/// <summary>
/// Plays a clip from a scene object through <see cref="AudioSystem"/>. It is silent while hidden: playing
/// does nothing and hiding stops its loop; with <see cref="PlayWhenShown"/> it starts again at every
/// showing. A plain (not looping) play runs to its end; <see cref="Stop"/> ends loops.
/// </summary>
public sealed class AudioSource : Behaviour
{
    private float volume = 1f;
    private int loopHandle;
    private double oneShotEnds = double.NegativeInfinity;

    public SoundClip? Clip { get; set; }

    /// <summary>0..1; a running loop follows at once.</summary>
    public float Volume
    {
        get => volume;
        set
        {
            volume = AudioSystem.ClampVolume(value);
            if (loopHandle != 0) Runtime.Audio.SetLoopVolume(loopHandle, volume);
        }
    }

    public bool Loop { get; set; }

    public bool PlayWhenShown { get; set; }

    public AudioCategory Category { get; set; } = AudioCategory.Effects;

    /// <summary>True while its loop runs, or until a plain play's clip length has passed in game time.</summary>
    public bool IsPlaying => loopHandle != 0 || Time.FrameClock < oneShotEnds;

    /// <summary>Plays <see cref="Clip"/> from the start, looping if <see cref="Loop"/> is set.</summary>
    public void Play()
    {
        if (!IsActive || Clip == null) return;
        Stop();
        if (Loop)
        {
            loopHandle = Runtime.Audio.StartLoop(Clip, volume, Category);
            return;
        }
        Runtime.Audio.PlayOneShot(Clip, volume, Category);
        oneShotEnds = Time.FrameClock + Clip.Length;
    }

    public void Stop()
    {
        oneShotEnds = double.NegativeInfinity;
        if (loopHandle == 0) return;
        Runtime.Audio.StopLoop(loopHandle);
        loopHandle = 0;
    }

    /// <summary>Plays a clip once over whatever is playing, at this source's volume times the scale.</summary>
    public void PlayOneShot(SoundClip clip, float volumeScale = 1f)
    {
        if (!IsActive) return;
        Runtime.Audio.PlayOneShot(clip, volume * volumeScale, Category);
    }

    protected internal override void OnShown()
    {
        if (PlayWhenShown) Play();
    }

    protected internal override void OnHidden() => Stop();
}
