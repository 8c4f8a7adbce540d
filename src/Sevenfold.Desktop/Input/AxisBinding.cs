using Raylib_cs;

namespace Sevenfold.Desktop;

/// <summary>
/// An axis fed by keys, D-pad buttons and a stick. <paramref name="StickSign"/> turns the stick's
/// direction into the game's (raylib's stick y grows downwards, the game's up is positive).
/// </summary>
public sealed record AxisBinding(
    string Axis,
    KeyboardKey[] NegativeKeys,
    KeyboardKey[] PositiveKeys,
    GamepadButton NegativePad,
    GamepadButton PositivePad,
    GamepadAxis Stick,
    float StickSign);
