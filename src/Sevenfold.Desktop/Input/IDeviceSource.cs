using Raylib_cs;

namespace Sevenfold.Desktop;

/// <summary>What the keyboard, the first game-pad and the mouse button say this frame.</summary>
public interface IDeviceSource
{
    bool IsKeyDown(KeyboardKey key);

    /// <summary>The next key pressed since the last frame, even one let go again in between; Null when none is left.</summary>
    KeyboardKey NextKeyPressed();

    bool IsPadAvailable(int pad);

    bool IsPadButtonDown(int pad, GamepadButton button);

    float PadAxis(int pad, GamepadAxis axis);

    bool LeftMousePressed();
}
