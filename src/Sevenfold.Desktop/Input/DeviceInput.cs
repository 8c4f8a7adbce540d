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

    /// <summary>The player's keys and pad buttons; new bindings take effect at the next frame.</summary>
    public ControlBindings Bindings { get; set; } = ControlBindings.Defaults;

    /// <summary>True when the pad, rather than the keyboard, was the last to drive the game.</summary>
    public bool PadUsedLast { get; private set; }

    public void Update()
    {
        tapped.Clear();
        for (var key = devices.NextKeyPressed(); key != KeyboardKey.Null; key = devices.NextKeyPressed()) tapped.Add(key);

        bool pad = devices.IsPadAvailable(InputBindings.Pad);
        bool keyUsed = false, padUsed = false;
        // Alt chords (Alt+Enter) belong to the window, not to the game's buttons.
        bool alt = devices.IsKeyDown(KeyboardKey.LeftAlt) || devices.IsKeyDown(KeyboardKey.RightAlt);
        var bindings = Bindings;
        var rows = ControlActions.All;

        float horizontal = 0f, padHorizontal = 0f;
        for (int row = 0; row < rows.Length; row++)
        {
            var control = rows[row];
            bool keyDown = (control.Action == null || !alt) && AnyKeyDown(bindings, row);
            bool padDown = pad && AnyPadDown(bindings, row);
            keyUsed |= keyDown;
            padUsed |= padDown;
            if (control.Action != null) input.SetAction(control.Action, keyDown || padDown);
            else
            {
                if (keyDown) horizontal += control.AxisSign;
                if (padDown) padHorizontal += control.AxisSign;
            }
        }
        if (horizontal == 0f && pad)
        {
            horizontal = padHorizontal;
            if (horizontal == 0f) horizontal = Stick(InputBindings.HorizontalStick, 1f);
            padUsed |= horizontal != 0f;
        }
        input.SetAxis(InputState.Horizontal, horizontal);

        var v = InputBindings.Vertical;
        float vertical = 0f;
        if (AnyKeyDown(v.PositiveKeys)) vertical += 1f;
        if (AnyKeyDown(v.NegativeKeys)) vertical -= 1f;
        keyUsed |= vertical != 0f;
        if (pad && vertical == 0f)
        {
            if (devices.IsPadButtonDown(InputBindings.Pad, v.PositivePad)) vertical += 1f;
            if (devices.IsPadButtonDown(InputBindings.Pad, v.NegativePad)) vertical -= 1f;
            if (vertical == 0f) vertical = Stick(v.Stick, v.StickSign);
            padUsed |= vertical != 0f;
        }
        input.SetAxis(InputState.Vertical, vertical);

        var menus = InputBindings.MenuActions;
        for (int i = 0; i < menus.Length; i++)
        {
            var b = menus[i];
            bool keyDown = !alt && AnyKeyDown(b.Keys);
            bool padDown = pad && AnyPadDown(b.PadButtons);
            keyUsed |= keyDown;
            padUsed |= padDown;
            input.SetAction(b.Action, keyDown || padDown);
        }

        if (keyUsed || padUsed) input.KeyboardInUse = true;
        if (padUsed) PadUsedLast = true;
        else if (keyUsed) PadUsedLast = false;
        if (devices.LeftMousePressed()) input.KeyboardInUse = false;
    }

    /// <summary>Lets go of every action and axis: the game hears nothing while the settings screen has the devices.</summary>
    public void ReleaseAll()
    {
        foreach (var row in ControlActions.All)
            if (row.Action != null) input.SetAction(row.Action, false);
        foreach (var menu in InputBindings.MenuActions) input.SetAction(menu.Action, false);
        input.SetAxis(InputState.Horizontal, 0f);
        input.SetAxis(InputState.Vertical, 0f);
    }

    private float Stick(GamepadAxis axis, float sign)
    {
        float stick = devices.PadAxis(InputBindings.Pad, axis) * sign;
        return MathF.Abs(stick) >= InputBindings.StickDeadZone ? MathF.Sign(stick) : 0f;
    }

    private bool AnyKeyDown(ControlBindings bindings, int row)
    {
        for (int slot = 0; slot < ControlBindings.Slots; slot++)
        {
            var key = bindings.Key(row, slot);
            if (key != KeyboardKey.Null && KeyDown(key)) return true;
        }
        return false;
    }

    private bool AnyPadDown(ControlBindings bindings, int row)
    {
        for (int slot = 0; slot < ControlBindings.Slots; slot++)
        {
            var button = bindings.Pad(row, slot);
            if (button != GamepadButton.Unknown && devices.IsPadButtonDown(InputBindings.Pad, button)) return true;
        }
        return false;
    }

    private bool KeyDown(KeyboardKey key) => devices.IsKeyDown(key) || tapped.Contains(key) || ScriptedKeys.Contains(key);

    private bool AnyKeyDown(KeyboardKey[] keys)
    {
        for (int i = 0; i < keys.Length; i++)
            if (KeyDown(keys[i])) return true;
        return false;
    }

    private bool AnyPadDown(GamepadButton[] buttons)
    {
        for (int i = 0; i < buttons.Length; i++)
            if (devices.IsPadButtonDown(InputBindings.Pad, buttons[i])) return true;
        return false;
    }
}
