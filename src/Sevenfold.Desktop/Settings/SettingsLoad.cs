namespace Sevenfold.Desktop;

/// <summary>The settings read from disk, and a note when the file could not be used.</summary>
public readonly record struct SettingsLoad(DesktopSettings Settings, string? Problem);
