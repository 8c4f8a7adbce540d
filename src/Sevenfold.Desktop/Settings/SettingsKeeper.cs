namespace Sevenfold.Desktop;

/// <summary>
/// Holds the settings of the running game and writes each change to settings.ini as soon as it is made, so a
/// game that is killed keeps it. A slider dragged across changes every frame: such a run of changes is written
/// at most every <see cref="MinSecondsBetweenWrites"/>, and its last value at once after.
/// </summary>
public sealed class SettingsKeeper
{
    public const double MinSecondsBetweenWrites = 0.25;

    private readonly SettingsFile file;
    private readonly TextWriter error;
    private double lastWrite = double.NegativeInfinity;
    private bool pending;
    private bool failureTold;
    private readonly bool keepsFullscreen;

    /// <param name="keepsFullscreen">False when the command line chose fullscreen or a window for this run only.</param>
    public SettingsKeeper(SettingsFile file, DesktopSettings loaded, bool keepsFullscreen, TextWriter error)
    {
        this.file = file;
        this.error = error;
        this.keepsFullscreen = keepsFullscreen;
        Current = loaded;
    }

    public DesktopSettings Current { get; private set; }

    /// <summary>Takes <paramref name="next"/> as the settings; written at <see cref="Update"/>.</summary>
    public void Change(DesktopSettings next)
    {
        if (next == Current) return;
        Current = next;
        pending = true;
    }

    /// <summary>
    /// Takes what the frame shows of the settings the game changes itself (the sound panel, the window's
    /// size and fullscreen), then writes a change due. Builds new settings only when one of them moved.
    /// </summary>
    public void Observe(float music, float effects, bool musicOn, int windowWidth, int windowHeight, bool fullscreen, double now)
    {
        var c = Current;
        int width = Math.Clamp(windowWidth, DesktopSettings.MinWindowWidth, DesktopSettings.MaxWindowSide);
        int height = Math.Clamp(windowHeight, DesktopSettings.MinWindowHeight, DesktopSettings.MaxWindowSide);
        bool full = keepsFullscreen ? fullscreen : c.Fullscreen;
        if (c.MusicVolume != music || c.EffectsVolume != effects || c.MusicOn != musicOn
            || c.WindowWidth != width || c.WindowHeight != height || c.Fullscreen != full)
            Change(c with { MusicVolume = music, EffectsVolume = effects, MusicOn = musicOn, WindowWidth = width, WindowHeight = height, Fullscreen = full });
        Update(now);
    }

    /// <summary>Writes the change waiting, unless the last write was too short a time ago.</summary>
    public void Update(double now)
    {
        if (!pending || now - lastWrite < MinSecondsBetweenWrites) return;
        lastWrite = now;
        Write();
    }

    /// <summary>Writes the change waiting whatever the time: the game is closing.</summary>
    public void Flush()
    {
        if (pending) Write();
    }

    private void Write()
    {
        pending = false;
        try
        {
            file.Save(Current);
            failureTold = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Told once until a write succeeds again; the next change tries again.
            if (!failureTold) error.WriteLine($"sevenfold: could not save the settings: {e.Message}");
            failureTold = true;
        }
    }
}
