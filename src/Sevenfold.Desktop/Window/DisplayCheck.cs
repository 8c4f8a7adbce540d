using System.Runtime.InteropServices;

namespace Sevenfold.Desktop;

/// <summary>
/// raylib's window needs an X display (XWayland on a Wayland desktop) and crashes the process when it has
/// none, so look before opening the window: DISPLAY must be set and the display must answer.
/// </summary>
public static class DisplayCheck
{
    public const string Hint = "run it inside a desktop session, or under a virtual one: xvfb-run -a dotnet run --project src/Sevenfold.Desktop";

    /// <summary>Null when a window can be opened, else the one line that says why not.</summary>
    public static string? Problem(Func<string, string?>? environment = null, Func<string, bool>? answers = null)
    {
        environment ??= Environment.GetEnvironmentVariable;
        answers ??= DisplayAnswers;
        var display = environment("DISPLAY");
        if (string.IsNullOrEmpty(display))
        {
            var wayland = environment("WAYLAND_DISPLAY");
            return string.IsNullOrEmpty(wayland)
                ? $"no display to open a window on (neither DISPLAY nor WAYLAND_DISPLAY is set); {Hint}"
                : $"no X display to open a window on (only WAYLAND_DISPLAY={wayland} is set, and the window needs X11 or XWayland); {Hint}";
        }
        return answers(display) ? null : $"no display answers at DISPLAY={display}; {Hint}";
    }

    private static bool DisplayAnswers(string display)
    {
        IntPtr connection;
        try { connection = XOpenDisplay(display); }
        catch (DllNotFoundException) { return false; }
        if (connection == IntPtr.Zero) return false;
        XCloseDisplay(connection);
        return true;
    }

    [DllImport("libX11.so.6")]
    private static extern IntPtr XOpenDisplay([MarshalAs(UnmanagedType.LPUTF8Str)] string display);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(IntPtr display);
}
