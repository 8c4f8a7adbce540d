using Raylib_cs;
using Sevenfold.Engine;

namespace Sevenfold.Desktop;

/// <summary>
/// The keys and pad buttons the player cannot rebind (the menus' confirm and back, up and down, the sticks
/// and the window's keys); what he can rebind is in <see cref="ControlActions"/>.
/// </summary>
public static class InputBindings
{
    /// <summary>Stick deflection, from 0 to 1, below which the stick counts as centred.</summary>
    public const float StickDeadZone = 0.25f;

    /// <summary>The one game-pad the game reads.</summary>
    public const int Pad = 0;

    /// <summary>The horizontal axis's stick; its keys and D-pad buttons are the walk actions'.</summary>
    public const GamepadAxis HorizontalStick = GamepadAxis.LeftX;

    public static readonly AxisBinding Vertical =
        new(InputState.Vertical,
            [KeyboardKey.Down, KeyboardKey.S], [KeyboardKey.Up, KeyboardKey.W],
            GamepadButton.LeftFaceDown, GamepadButton.LeftFaceUp, GamepadAxis.LeftY, -1f);

    /// <summary>The axes a frame's input sets, in the order recordings name them.</summary>
    public static readonly string[] AxisNames = [InputState.Horizontal, InputState.Vertical];

    public static readonly ActionBinding[] MenuActions =
    {
        new("Submit", [KeyboardKey.Enter, KeyboardKey.KpEnter], [GamepadButton.RightFaceDown]),
        new("Cancel", [KeyboardKey.Backspace], [GamepadButton.RightFaceRight]),
    };

    /// <summary>Window keys, handled by the host and never given to the game.</summary>
    public const KeyboardKey FullscreenKey = KeyboardKey.F11;

    public const KeyboardKey ScreenshotKey = KeyboardKey.F12;

    /// <summary>Shows and hides the debug view's outlines of colliders, triggers, tile boxes and bounds.</summary>
    public const KeyboardKey DebugViewKey = KeyboardKey.F3;
}
