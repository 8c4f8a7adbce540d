using Raylib_cs;

namespace Sevenfold.Desktop;

/// <summary>
/// Hands the settings screen what the keyboard, the pad and the mouse do. Its keys are those every panel's focus
/// answers by default, fixed here so that no rebinding can lock the player out of the screen that mends it: arrows,
/// the D-pad or the left stick move, Enter or pad A choose, Esc, Backspace or pad B go back; Delete or pad X empty
/// a cell; the mouse points at a row and clicks it. While a prompt waits, the first key or button pressed is the
/// answer. After the screen closes the game gets no input until its keys are let go, so the Esc
/// that closed it does not also close the pause panel.
/// </summary>
public sealed class SettingsScreenInput
{
    private static readonly KeyboardKey[] ReleaseFirst =
        [KeyboardKey.Escape, KeyboardKey.Backspace, KeyboardKey.Enter, KeyboardKey.KpEnter];

    private static readonly GamepadButton[] PadButtons = Enum.GetValues<GamepadButton>();

    /// <summary>How far the stick must lean, 0 to 1, to move the focus: further than play's dead zone, so a resting thumb moves nothing.</summary>
    private const float StickPush = 0.5f;

    private readonly List<KeyboardKey> pressed = new();
    private readonly HashSet<KeyboardKey> scriptedBefore = new();
    private System.Numerics.Vector2 lastMouse;
    private bool wasOpen;
    private int stickX, stickY;

    /// <summary>True while the screen is open or a key that closed it is still held.</summary>
    public bool Holds(SettingsScreen screen) => screen.IsOpen || KeysStillDown() || HeldByScript();

    private bool HeldByScript()
    {
        foreach (var key in ReleaseFirst)
            if (scriptedBefore.Contains(key)) return true;
        return false;
    }

    /// <param name="scripted">Keys an automated run holds; each counts as pressed on the frame it goes down.</param>
    public void Update(SettingsScreen screen, int windowWidth, int windowHeight, double now, HashSet<KeyboardKey> scripted)
    {
        pressed.Clear();
        for (var key = (KeyboardKey)Raylib.GetKeyPressed(); key != KeyboardKey.Null; key = (KeyboardKey)Raylib.GetKeyPressed()) pressed.Add(key);
        foreach (var key in scripted)
            if (!scriptedBefore.Contains(key)) pressed.Add(key);
        scriptedBefore.Clear();
        scriptedBefore.UnionWith(scripted);
        bool opened = screen.IsOpen && !wasOpen;
        wasOpen = screen.IsOpen;
        if (!screen.IsOpen) return;
        screen.Update(now);
        bool pad = Raylib.IsGamepadAvailable(InputBindings.Pad);
        var layout = new SettingsLayout(windowWidth, windowHeight);
        var mouse = Raylib.GetMousePosition();
        // Where the pointer rests when the screen opens is no choice of a row.
        if (opened) lastMouse = mouse;
        bool click = Raylib.IsMouseButtonPressed(MouseButton.Left);

        if (screen.Capturing)
        {
            if (click) screen.CancelCapture(now);
            else if (screen.CapturingPad)
            {
                if (pad && FirstPadPressed() is var button && button != GamepadButton.Unknown) screen.Captured(button, now);
            }
            else if (pressed.Count > 0) screen.Captured(pressed[0], now);
            return;
        }

        if (mouse != lastMouse && layout.Hit(mouse.X, mouse.Y, out int row, out int cell))
            screen.Focus(row, SettingsScreen.IsControl(row) ? cell : screen.Cell);
        lastMouse = mouse;
        if (click && layout.Hit(mouse.X, mouse.Y, out int clickedRow, out int side))
        {
            screen.Focus(clickedRow, SettingsScreen.IsControl(clickedRow) ? side : screen.Cell);
            if (!SettingsScreen.IsControl(clickedRow) && clickedRow is SettingsScreen.Music or SettingsScreen.Effects or SettingsScreen.WindowSize or SettingsScreen.GameSpeed
                && layout.OnValue(clickedRow, mouse.X))
                screen.Change(side == 1 ? 1 : -1, now);
            else screen.Choose(now);
            return;
        }

        // Alt+Enter switches fullscreen; it chooses nothing here.
        bool alt = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
        foreach (var key in pressed)
        {
            if (alt) break;
            switch (key)
            {
                case KeyboardKey.Up: screen.MoveRow(-1); break;
                case KeyboardKey.Down: screen.MoveRow(1); break;
                case KeyboardKey.Left: screen.Change(-1, now); break;
                case KeyboardKey.Right: screen.Change(1, now); break;
                case KeyboardKey.Enter or KeyboardKey.KpEnter: screen.Choose(now); break;
                case KeyboardKey.Escape or KeyboardKey.Backspace: screen.GoBack(); break;
                case KeyboardKey.Delete: screen.Clear(now); break;
            }
            // A choice that opened a prompt waits for the next frame's key, not one pressed with it.
            if (screen.Capturing || !screen.IsOpen) return;
        }
        if (!pad) return;
        // The stick moves one step each time it is pushed out of the dead zone.
        int x = StickStep(GamepadAxis.LeftX), y = StickStep(GamepadAxis.LeftY);
        bool stickAcross = x != 0 && x != stickX, stickUpDown = y != 0 && y != stickY;
        (stickX, stickY) = (x, y);
        if (PadPressed(GamepadButton.LeftFaceUp) || (stickUpDown && y < 0)) screen.MoveRow(-1);
        else if (PadPressed(GamepadButton.LeftFaceDown) || (stickUpDown && y > 0)) screen.MoveRow(1);
        else if (PadPressed(GamepadButton.LeftFaceLeft) || (stickAcross && x < 0)) screen.Change(-1, now);
        else if (PadPressed(GamepadButton.LeftFaceRight) || (stickAcross && x > 0)) screen.Change(1, now);
        else if (PadPressed(GamepadButton.RightFaceDown)) screen.Choose(now);
        else if (PadPressed(GamepadButton.RightFaceRight)) screen.GoBack();
        else if (PadPressed(GamepadButton.RightFaceLeft)) screen.Clear(now);
    }

    private static int StickStep(GamepadAxis axis)
    {
        float value = Raylib.GetGamepadAxisMovement(InputBindings.Pad, axis);
        return MathF.Abs(value) < StickPush ? 0 : MathF.Sign(value);
    }

    private static bool PadPressed(GamepadButton button) => Raylib.IsGamepadButtonPressed(InputBindings.Pad, button);

    private static GamepadButton FirstPadPressed()
    {
        foreach (var button in PadButtons)
            if (button != GamepadButton.Unknown && PadPressed(button)) return button;
        return GamepadButton.Unknown;
    }

    private static bool KeysStillDown()
    {
        foreach (var key in ReleaseFirst)
            if (Raylib.IsKeyDown(key)) return true;
        return Raylib.IsGamepadAvailable(InputBindings.Pad)
            && (Raylib.IsGamepadButtonDown(InputBindings.Pad, GamepadButton.RightFaceDown) || Raylib.IsGamepadButtonDown(InputBindings.Pad, GamepadButton.RightFaceRight));
    }
}
