namespace Sevenfold.Desktop;

/// <summary>A screenshot to write at a time in real seconds since start.</summary>
public readonly record struct TimedScreenshot(double Seconds, string Path);
