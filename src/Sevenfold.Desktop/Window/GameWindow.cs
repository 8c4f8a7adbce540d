using Raylib_cs;

namespace Sevenfold.Desktop;

/// <summary>
/// The raylib window: opening it, borderless fullscreen on F11 or Alt+Enter, and the windowed size
/// to remember (never the fullscreen one).
/// </summary>
public sealed class GameWindow : IDisposable
{
    public const string Title = "Sevenfold";
    public const int TargetFps = 60;

    private int windowedWidth;
    private int windowedHeight;
    private System.Numerics.Vector2 windowedPosition;

    private GameWindow(int width, int height)
    {
        windowedWidth = width;
        windowedHeight = height;
    }

    public bool IsFullscreen { get; private set; }

    public int Width => Raylib.GetScreenWidth();

    public int Height => Raylib.GetScreenHeight();

    /// <summary>Opens the window, or returns null with a reason when raylib could not.</summary>
    public static GameWindow? Open(int width, int height, bool fullscreen, out string? problem)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(width, height, Title);
        if (!Raylib.IsWindowReady())
        {
            problem = "the window could not be opened";
            return null;
        }
        problem = null;
        Raylib.SetWindowMinSize(DesktopSettings.MinWindowWidth, DesktopSettings.MinWindowHeight);
        Raylib.SetTargetFPS(TargetFps);
        Raylib.SetExitKey(KeyboardKey.Null);
        (width, height) = FitMonitor(width, height);
        var window = new GameWindow(width, height);
        if (fullscreen) window.ToggleFullscreen();
        return window;
    }

    /// <summary>
    /// A remembered size larger than this monitor (a bigger screen last time) would open the window
    /// partly off-screen: shrink it to the monitor and centre it.
    /// </summary>
    private static (int Width, int Height) FitMonitor(int width, int height)
    {
        int monitor = Raylib.GetCurrentMonitor();
        int monitorWidth = Raylib.GetMonitorWidth(monitor), monitorHeight = Raylib.GetMonitorHeight(monitor);
        if (monitorWidth <= 0 || monitorHeight <= 0) return (width, height);
        var (fitWidth, fitHeight) = Fit(width, height, monitorWidth, monitorHeight);
        if ((fitWidth, fitHeight) == (width, height)) return (width, height);
        Raylib.SetWindowSize(fitWidth, fitHeight);
        var origin = Raylib.GetMonitorPosition(monitor);
        Raylib.SetWindowPosition((int)origin.X + (monitorWidth - fitWidth) / 2, (int)origin.Y + (monitorHeight - fitHeight) / 2);
        return (fitWidth, fitHeight);
    }

    /// <summary>The size brought within the monitor, never below the smallest window.</summary>
    private static (int Width, int Height) Fit(int width, int height, int monitorWidth, int monitorHeight) =>
        (Math.Clamp(width, DesktopSettings.MinWindowWidth, Math.Max(monitorWidth, DesktopSettings.MinWindowWidth)),
         Math.Clamp(height, DesktopSettings.MinWindowHeight, Math.Max(monitorHeight, DesktopSettings.MinWindowHeight)));

    /// <summary>True on the frame F11 or Alt+Enter went down.</summary>
    public static bool FullscreenKeyPressed()
    {
        if (Raylib.IsKeyPressed(InputBindings.FullscreenKey)) return true;
        bool alt = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
        return alt && (Raylib.IsKeyPressed(KeyboardKey.Enter) || Raylib.IsKeyPressed(KeyboardKey.KpEnter));
    }

    public void ToggleFullscreen()
    {
        if (!IsFullscreen)
        {
            windowedWidth = Raylib.GetScreenWidth();
            windowedHeight = Raylib.GetScreenHeight();
            windowedPosition = Raylib.GetWindowPosition();
            Raylib.ToggleBorderlessWindowed();
            IsFullscreen = true;
        }
        else
        {
            Raylib.ToggleBorderlessWindowed();
            Raylib.SetWindowSize(windowedWidth, windowedHeight);
            Raylib.SetWindowPosition((int)windowedPosition.X, (int)windowedPosition.Y);
            IsFullscreen = false;
        }
    }

    /// <summary>Sets the window's size, or, while fullscreen, the size it comes back to.</summary>
    public void SetWindowedSize(int width, int height)
    {
        if (IsFullscreen) (windowedWidth, windowedHeight) = (width, height);
        else Raylib.SetWindowSize(width, height);
    }

    /// <summary>Frames wait for the screen's refresh, or not.</summary>
    public static void SetVSync(bool on)
    {
        if (on) Raylib.SetWindowState(ConfigFlags.VSyncHint);
        else Raylib.ClearWindowState(ConfigFlags.VSyncHint);
    }

    /// <summary>The size to restore next time: the window's own size, or the one from before fullscreen.</summary>
    public (int Width, int Height) WindowedSize =>
        IsFullscreen ? (windowedWidth, windowedHeight) : (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    public void Dispose() => Raylib.CloseWindow();
}
