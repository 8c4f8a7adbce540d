using System.Numerics;
using Raylib_cs;
using Sevenfold.Engine;

namespace Sevenfold.Desktop;

/// <summary>
/// Gives the game the pointer: the window size every frame, and the left mouse button's down, drags
/// and up in window pixels. Scripted clicks take the same path.
/// </summary>
public sealed class PointerFeed
{
    private readonly PointerInput pointer;
    private Vector2 last;
    private bool scriptedDown;

    public PointerFeed(PointerInput pointer) => this.pointer = pointer;

    public void Update(int windowWidth, int windowHeight)
    {
        pointer.SetScreenSize(windowWidth, windowHeight);
        if (scriptedDown)
        {
            // A scripted click lifts on the frame after it went down, as a quick tap does.
            scriptedDown = false;
            pointer.Up(last);
        }

        var at = Raylib.GetMousePosition();
        if (Raylib.IsMouseButtonPressed(MouseButton.Left)) pointer.Down(at);
        else if (pointer.IsDown && at != last) pointer.Move(at);
        if (Raylib.IsMouseButtonReleased(MouseButton.Left)) pointer.Up(at);
        last = at;
    }

    /// <summary>Presses at a window pixel now and lets go on the next frame.</summary>
    public void Tap(Vector2 at)
    {
        pointer.Down(at);
        last = at;
        scriptedDown = true;
    }
}
