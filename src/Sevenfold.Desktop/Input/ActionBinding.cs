using Raylib_cs;

namespace Sevenfold.Desktop;

/// <summary>A named action and the keys and pad buttons that hold it.</summary>
public sealed record ActionBinding(string Action, KeyboardKey[] Keys, GamepadButton[] PadButtons);
