namespace Sevenfold.Engine;

/// <summary>
/// Sound clips by resource name, the output they go to and a log of the sounds started lately,
/// which headless tests read. The log keeps the volume the caller asked for; what reaches the output is that
/// volume times the music or effects volume, and running loops follow changes of those at once.
/// </summary>
public sealed class AudioSystem
{
    private readonly Dictionary<string, SoundClip> clips = new(StringComparer.Ordinal);
    private readonly SoundLog log = new();
    private readonly List<LoopPlay> loops = new();
    private int nextHandle = 1;
    private float musicVolume = 1f;
    private float effectsVolume = 1f;

    internal AudioSystem(GameRuntime runtime) => Runtime = runtime;

    public GameRuntime Runtime { get; }

    /// <summary>The mixer; null plays nothing (the log still fills).</summary>
    public IAudioOutput? Output { get; set; }

    public IReadOnlyList<SoundPlay> Log => log;

    /// <summary>0..1, multiplies every music sound on its way to the output.</summary>
    public float MusicVolume
    {
        get => musicVolume;
        set
        {
            musicVolume = ClampVolume(value);
            RefreshLoops();
        }
    }

    /// <summary>0..1, multiplies every effect on its way to the output.</summary>
    public float EffectsVolume
    {
        get => effectsVolume;
        set
        {
            effectsVolume = ClampVolume(value);
            RefreshLoops();
        }
    }

    /// <summary>The player's music switch, kept across scenes; a game scene's music follows it when it starts.</summary>
    public bool MusicOn { get; set; } = true;

    /// <summary>Loops that are running now.</summary>
    public int LoopCount => loops.Count;

    /// <summary>A volume brought into 0..1; not-a-number is silence.</summary>
    public static float ClampVolume(float volume) => float.IsNaN(volume) ? 0f : Math.Clamp(volume, 0f, 1f);

    /// <summary>Registers a clip under its resource name, replacing one of the same name.</summary>
    public void AddClip(SoundClip clip) => clips[clip.Name] = clip;

    /// <summary>The clip with exactly this resource name, or null.</summary>
    public SoundClip? LoadClip(string? resourceName) =>
        resourceName != null && clips.TryGetValue(resourceName, out var clip) ? clip : null;

    public void ClearLog() => log.Clear();

    /// <summary>Plays a clip once at a volume clamped to 0..1.</summary>
    public void PlayOneShot(SoundClip clip, float volume) => PlayOneShot(clip, volume, AudioCategory.Effects);

    public void PlayOneShot(SoundClip clip, float volume, AudioCategory category)
    {
        volume = ClampVolume(volume);
        log.Add(new SoundPlay(clip.Name, volume, Runtime.Time.FrameCount, false, category));
        Output?.PlayOneShot(clip, volume * VolumeOf(category));
    }

    /// <summary>Starts a clip looping until stopped; the handle is never 0.</summary>
    public int StartLoop(SoundClip clip, float volume, AudioCategory category = AudioCategory.Music)
    {
        volume = ClampVolume(volume);
        log.Add(new SoundPlay(clip.Name, volume, Runtime.Time.FrameCount, true, category));
        var loop = new LoopPlay(nextHandle++, clip, volume, category);
        loop.OutputHandle = Output?.StartLoop(clip, volume * VolumeOf(category)) ?? 0;
        loops.Add(loop);
        return loop.Handle;
    }

    public void SetLoopVolume(int handle, float volume)
    {
        var loop = FindLoop(handle);
        if (loop == null) return;
        loop.Volume = ClampVolume(volume);
        Output?.SetLoopVolume(loop.OutputHandle, loop.Volume * VolumeOf(loop.Category));
    }

    /// <summary>Stops a loop; an unknown or stopped handle is ignored.</summary>
    public void StopLoop(int handle)
    {
        var loop = FindLoop(handle);
        if (loop == null) return;
        loops.Remove(loop);
        Output?.StopLoop(loop.OutputHandle);
    }

    public bool IsLoopPlaying(int handle) => FindLoop(handle) != null;

    /// <summary>
    /// How loud a clip's loop sounds now, as its source asked (before the music or effects volume): the
    /// loudest running loop of that clip, 0 when none runs. Tests follow fades with it.
    /// </summary>
    public float LoopVolume(string clipName)
    {
        float loudest = 0f;
        for (int i = 0; i < loops.Count; i++)
            if (loops[i].Clip.Name == clipName) loudest = Math.Max(loudest, loops[i].Volume);
        return loudest;
    }

    public float VolumeOf(AudioCategory category) => category == AudioCategory.Music ? musicVolume : effectsVolume;

    internal void StopAll()
    {
        loops.Clear();
        Output?.StopAll();
    }

    private LoopPlay? FindLoop(int handle)
    {
        for (int i = 0; i < loops.Count; i++)
            if (loops[i].Handle == handle) return loops[i];
        return null;
    }

    private void RefreshLoops()
    {
        if (Output == null) return;
        for (int i = 0; i < loops.Count; i++)
            Output.SetLoopVolume(loops[i].OutputHandle, loops[i].Volume * VolumeOf(loops[i].Category));
    }

    private sealed class LoopPlay(int handle, SoundClip clip, float volume, AudioCategory category)
    {
        public int Handle { get; } = handle;
        public SoundClip Clip { get; } = clip;
        public float Volume { get; set; } = volume;
        public AudioCategory Category { get; } = category;
        public int OutputHandle { get; set; }
    }
}
