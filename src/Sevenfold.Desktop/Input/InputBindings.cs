using Raylib_cs;
using Sevenfold.Engine;

namespace Sevenfold.Desktop;

/// <summary>Every key and game-pad binding of the game, in one place.</summary>
public static class InputBindings
{
    /// <summary>Stick deflection, from 0 to 1, below which the stick counts as centred.</summary>
    public const float StickDeadZone = 0.25f;

    /// <summary>The one game-pad the game reads.</summary>
    public const int Pad = 0;

    public static readonly AxisBinding[] Axes =
    {
        new(InputState.Horizontal,
            [KeyboardKey.Left, KeyboardKey.A], [KeyboardKey.Right, KeyboardKey.D],
            GamepadButton.LeftFaceLeft, GamepadButton.LeftFaceRight, GamepadAxis.LeftX, 1f),
        new(InputState.Vertical,
            [KeyboardKey.Down, KeyboardKey.S], [KeyboardKey.Up, KeyboardKey.W],
            GamepadButton.LeftFaceDown, GamepadButton.LeftFaceUp, GamepadAxis.LeftY, -1f),
    };

    public static readonly ActionBinding[] Actions =
    {
        new("Jump", [KeyboardKey.Space, KeyboardKey.W, KeyboardKey.Up], [GamepadButton.RightFaceDown]),
        new("Fire", [KeyboardKey.J, KeyboardKey.LeftControl], [GamepadButton.RightFaceLeft]),
        new("PotionHealth", [KeyboardKey.Q], [GamepadButton.LeftTrigger1]),
        new("PotionMana", [KeyboardKey.E], [GamepadButton.RightTrigger1]),
        new("Pause", [KeyboardKey.Escape, KeyboardKey.P], [GamepadButton.MiddleRight]),
        new("Submit", [KeyboardKey.Enter, KeyboardKey.KpEnter], [GamepadButton.RightFaceDown]),
        new("Cancel", [KeyboardKey.Backspace], [GamepadButton.RightFaceRight]),
        new("Collection", [KeyboardKey.Tab, KeyboardKey.C], [GamepadButton.RightTrigger2]),
        new("Shop", [KeyboardKey.B], [GamepadButton.RightFaceUp]),
        new("Map", [KeyboardKey.M], [GamepadButton.MiddleLeft]),
        new("Talk", [KeyboardKey.T], [GamepadButton.LeftTrigger2]),
    };

    /// <summary>Window keys, handled by the host and never given to the game.</summary>
    public const KeyboardKey FullscreenKey = KeyboardKey.F11;

    public const KeyboardKey ScreenshotKey = KeyboardKey.F12;

    /// <summary>Shows and hides the debug view's outlines of colliders, triggers, tile boxes and bounds.</summary>
    public const KeyboardKey DebugViewKey = KeyboardKey.F3;
}
