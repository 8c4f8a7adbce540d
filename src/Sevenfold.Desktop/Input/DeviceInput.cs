using Raylib_cs;
using Sevenfold.Engine;

namespace Sevenfold.Desktop;

/// <summary>Reads the keyboard and the first game-pad into the game's axes and named actions once a frame.</summary>
public sealed class DeviceInput
{
    private readonly InputState input;

    public DeviceInput(InputState input) => this.input = input;

    /// <summary>Keys an automated run holds down as if they were pressed.</summary>
    public HashSet<KeyboardKey> ScriptedKeys { get; } = new();

    public void Update()
    {
        bool pad = Raylib.IsGamepadAvailable(InputBindings.Pad);
        bool used = false;

        var axes = InputBindings.Axes;
        for (int i = 0; i < axes.Length; i++)
        {
            var a = axes[i];
            float value = 0f;
            if (AnyKeyDown(a.PositiveKeys)) value += 1f;
            if (AnyKeyDown(a.NegativeKeys)) value -= 1f;
            if (value != 0f) used = true;
            if (pad && value == 0f)
            {
                if (Raylib.IsGamepadButtonDown(InputBindings.Pad, a.PositivePad)) value += 1f;
                if (Raylib.IsGamepadButtonDown(InputBindings.Pad, a.NegativePad)) value -= 1f;
                if (value == 0f)
                {
                    float stick = Raylib.GetGamepadAxisMovement(InputBindings.Pad, a.Stick) * a.StickSign;
                    if (MathF.Abs(stick) >= InputBindings.StickDeadZone) value = MathF.Sign(stick);
                }
                if (value != 0f) used = true;
            }
            input.SetAxis(a.Axis, value);
        }

        // Alt chords (Alt+Enter) belong to the window, not to the game's buttons.
        bool alt = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
        var actions = InputBindings.Actions;
        for (int i = 0; i < actions.Length; i++)
        {
            var b = actions[i];
            bool down = (!alt && AnyKeyDown(b.Keys)) || (pad && AnyPadDown(b.PadButtons));
            if (down) used = true;
            input.SetAction(b.Action, down);
        }

        if (used) input.KeyboardInUse = true;
        if (Raylib.IsMouseButtonPressed(MouseButton.Left)) input.KeyboardInUse = false;
    }

    private bool AnyKeyDown(KeyboardKey[] keys)
    {
        for (int i = 0; i < keys.Length; i++)
            if (Raylib.IsKeyDown(keys[i]) || ScriptedKeys.Contains(keys[i])) return true;
        return false;
    }

    private static bool AnyPadDown(GamepadButton[] buttons)
    {
        for (int i = 0; i < buttons.Length; i++)
            if (Raylib.IsGamepadButtonDown(InputBindings.Pad, buttons[i])) return true;
        return false;
    }
}
