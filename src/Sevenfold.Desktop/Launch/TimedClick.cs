namespace Sevenfold.Desktop;

/// <summary>A left click at a window pixel, at a time in real seconds since start.</summary>
public readonly record struct TimedClick(double Seconds, float X, float Y);
