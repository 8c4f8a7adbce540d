using Raylib_cs;
using Sevenfold.Engine;

namespace Sevenfold.Desktop;

/// <summary>
/// Reads the keyboard and the first game-pad into the game's axes and named actions once a frame. A key
/// pressed and let go between two frames counts as down for one frame, so every tap reaches the game.
/// </summary>
public sealed class DeviceInput
{
    private readonly InputState input;
    private readonly IDeviceSource devices;
    private readonly HashSet<KeyboardKey> tapped = new();

    public DeviceInput(InputState input, IDeviceSource? devices = null)
    {
        this.input = input;
        this.devices = devices ?? new RaylibDevices();
        // A desktop starts on its keyboard: the touch controls wait for a first click.
        input.KeyboardInUse = true;
    }

    /// <summary>Keys an automated run holds down as if they were pressed.</summary>
    public HashSet<KeyboardKey> ScriptedKeys { get; } = new();

    public void Update()
    {
        tapped.Clear();
        for (var key = devices.NextKeyPressed(); key != KeyboardKey.Null; key = devices.NextKeyPressed()) tapped.Add(key);

        bool pad = devices.IsPadAvailable(InputBindings.Pad);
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
                if (devices.IsPadButtonDown(InputBindings.Pad, a.PositivePad)) value += 1f;
                if (devices.IsPadButtonDown(InputBindings.Pad, a.NegativePad)) value -= 1f;
                if (value == 0f)
                {
                    float stick = devices.PadAxis(InputBindings.Pad, a.Stick) * a.StickSign;
                    if (MathF.Abs(stick) >= InputBindings.StickDeadZone) value = MathF.Sign(stick);
                }
                if (value != 0f) used = true;
            }
            input.SetAxis(a.Axis, value);
        }

        // Alt chords (Alt+Enter) belong to the window, not to the game's buttons.
        bool alt = devices.IsKeyDown(KeyboardKey.LeftAlt) || devices.IsKeyDown(KeyboardKey.RightAlt);
        var actions = InputBindings.Actions;
        for (int i = 0; i < actions.Length; i++)
        {
            var b = actions[i];
            bool down = (!alt && AnyKeyDown(b.Keys)) || (pad && AnyPadDown(b.PadButtons));
            if (down) used = true;
            input.SetAction(b.Action, down);
        }

        if (used) input.KeyboardInUse = true;
        if (devices.LeftMousePressed()) input.KeyboardInUse = false;
    }

    private bool AnyKeyDown(KeyboardKey[] keys)
    {
        for (int i = 0; i < keys.Length; i++)
            if (devices.IsKeyDown(keys[i]) || tapped.Contains(keys[i]) || ScriptedKeys.Contains(keys[i])) return true;
        return false;
    }

    private bool AnyPadDown(GamepadButton[] buttons)
    {
        for (int i = 0; i < buttons.Length; i++)
            if (devices.IsPadButtonDown(InputBindings.Pad, buttons[i])) return true;
        return false;
    }
}
