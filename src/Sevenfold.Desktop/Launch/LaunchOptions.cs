namespace Sevenfold.Desktop;

/// <summary>What the command line asked for.</summary>
public sealed class LaunchOptions
{
    public string? DataDir { get; set; }

    /// <summary>True for --fullscreen, false for --windowed, null to use the remembered setting.</summary>
    public bool? Fullscreen { get; set; }

    public string? Scene { get; set; }

    /// <summary>The room whose entry "Game 1" starts at (--room).</summary>
    public string? Room { get; set; }

    public int? Seed { get; set; }

    public bool Help { get; set; }

    public bool ShowTiming { get; set; }

    public bool PrintScene { get; set; }

    /// <summary>Seconds of real time after which the game closes itself.</summary>
    public double? QuitAfter { get; set; }

    public List<TimedScreenshot> Screenshots { get; } = new();

    public List<TimedClick> Clicks { get; } = new();

    public List<TimedHold> Holds { get; } = new();

    /// <summary>Where to write the recording of this run.</summary>
    public string? RecordPath { get; set; }

    /// <summary>The recording to play back.</summary>
    public string? ReplayPath { get; set; }

    /// <summary>Play the replay without a window.</summary>
    public bool Headless { get; set; }
}
