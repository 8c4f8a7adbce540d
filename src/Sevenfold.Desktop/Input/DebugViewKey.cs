using Raylib_cs;

namespace Sevenfold.Desktop;

/// <summary>F3 turns the debug view on and off: pressed on the keyboard, or held by an automated run.</summary>
public sealed class DebugViewKey
{
    private bool scriptedDown;

    /// <summary>Off until the key is first pressed.</summary>
    public bool On { get; private set; }

    /// <summary>Call once a frame with the keys an automated run holds.</summary>
    public void Update(IReadOnlySet<KeyboardKey> scripted)
    {
        bool down = scripted.Contains(InputBindings.DebugViewKey);
        if (Raylib.IsKeyPressed(InputBindings.DebugViewKey) || down && !scriptedDown) On = !On;
        scriptedDown = down;
    }
}
