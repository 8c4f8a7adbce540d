using Xunit;

namespace Sevenfold.Desktop.Tests;

/// <summary>A test that opens the real window. Skipped only when SEVENFOLD_NO_WINDOW_TESTS=1 says so.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public const string OptOut = "SEVENFOLD_NO_WINDOW_TESTS";

    public WindowFactAttribute()
    {
        if (Environment.GetEnvironmentVariable(OptOut) == "1") Skip = $"{OptOut}=1";
    }

    /// <summary>Fails the test with the reason when there is no display to open the window on.</summary>
    public static void RequireDisplay()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            Assert.Fail($"The window tests need a display: run them under xvfb-run -a -s \"-screen 0 1280x720x24\" (or set {OptOut}=1 to skip them).");
    }
}
