using Raylib_cs;
using Sevenfold.Engine;

namespace Sevenfold.Desktop;

/// <summary>
/// Suspends the game while the window is minimised or has lost focus, and resumes it on return. A
/// window that never had focus (a display without a window manager) counts as present.
/// </summary>
public sealed class SuspendWatcher
{
    private readonly GameRuntime runtime;
    private bool hadFocus;

    public SuspendWatcher(GameRuntime runtime) => this.runtime = runtime;

    public void Update()
    {
        bool focused = Raylib.IsWindowFocused();
        if (focused) hadFocus = true;
        bool away = Raylib.IsWindowMinimized() || (hadFocus && !focused);
        if (away != runtime.IsSuspended) runtime.SetSuspended(away);
    }
}
