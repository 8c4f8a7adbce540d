using Raylib_cs;

namespace Sevenfold.Desktop;

/// <summary>The devices as raylib polled them; its key queue keeps presses shorter than a frame.</summary>
public sealed class RaylibDevices : IDeviceSource
{
    public bool IsKeyDown(KeyboardKey key) => Raylib.IsKeyDown(key);

    public KeyboardKey NextKeyPressed() => (KeyboardKey)Raylib.GetKeyPressed();

    public bool IsPadAvailable(int pad) => Raylib.IsGamepadAvailable(pad);

    public bool IsPadButtonDown(int pad, GamepadButton button) => Raylib.IsGamepadButtonDown(pad, button);

    public float PadAxis(int pad, GamepadAxis axis) => Raylib.GetGamepadAxisMovement(pad, axis);

    public bool LeftMousePressed() => Raylib.IsMouseButtonPressed(MouseButton.Left);
}
