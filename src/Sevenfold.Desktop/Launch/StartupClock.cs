using System.Diagnostics;

namespace Sevenfold.Desktop;

/// <summary>Real time since the process was launched, and how long it took to show the first frame.</summary>
public sealed class StartupClock
{
    public const string TimingVariable = "SEVENFOLD_SHOW_TIMING";

    private readonly Stopwatch sinceMain = Stopwatch.StartNew();
    private readonly double launchToMain;

    public StartupClock()
    {
        // Includes the runtime's own start-up, which a player waits through too.
        try { launchToMain = Math.Max(0, (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds); }
        catch (InvalidOperationException) { launchToMain = 0; }
    }

    /// <summary>Seconds since launch.</summary>
    public double Now => launchToMain + sinceMain.Elapsed.TotalSeconds;

    public double LaunchToMain => launchToMain;

    public static bool TimingAskedByEnvironment => Environment.GetEnvironmentVariable(TimingVariable) is "1" or "true";
}
