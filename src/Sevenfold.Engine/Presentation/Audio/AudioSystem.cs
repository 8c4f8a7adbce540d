namespace Sevenfold.Engine;

/// <summary>
/// Sound clips by resource name, the output they go to and a log of every sound started, which
/// headless tests read.
/// </summary>
public sealed class AudioSystem
{
    private readonly Dictionary<string, SoundClip> clips = new(StringComparer.Ordinal);
    private readonly List<SoundPlay> log = new();

    internal AudioSystem(GameRuntime runtime) => Runtime = runtime;

    public GameRuntime Runtime { get; }

    /// <summary>The mixer; null plays nothing (the log still fills).</summary>
    public IAudioOutput? Output { get; set; }

    public IReadOnlyList<SoundPlay> Log => log;

    /// <summary>Registers a clip under its resource name, replacing one of the same name.</summary>
    public void AddClip(SoundClip clip) => clips[clip.Name] = clip;

    /// <summary>The clip with exactly this resource name, or null.</summary>
    public SoundClip? LoadClip(string? resourceName) =>
        resourceName != null && clips.TryGetValue(resourceName, out var clip) ? clip : null;

    public void ClearLog() => log.Clear();

    /// <summary>Plays a clip once at a volume clamped to 0..1.</summary>
    public void PlayOneShot(SoundClip clip, float volume)
    {
        volume = Math.Clamp(volume, 0f, 1f);
        log.Add(new SoundPlay(clip.Name, volume, Runtime.Time.FrameCount, false));
        Output?.PlayOneShot(clip, volume);
    }

    internal void StopAll() => Output?.StopAll();
}
