using Raylib_cs;

namespace Sevenfold.Desktop;

/// <summary>
/// One thing the player can rebind: its name in settings.ini, the label the settings screen shows, what it
/// feeds the game (a named action, or one side of the horizontal axis) and its default keys and pad buttons.
/// </summary>
public sealed record ControlAction(
    string Name,
    string Label,
    string? Action,
    int AxisSign,
    KeyboardKey[] DefaultKeys,
    GamepadButton[] DefaultPads);
