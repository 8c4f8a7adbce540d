using Raylib_cs;

namespace Sevenfold.Desktop;

/// <summary>A key held down by an automated run from <see cref="Seconds"/> for <see cref="Duration"/> seconds.</summary>
public readonly record struct TimedHold(double Seconds, KeyboardKey Key, double Duration)
{
    public bool IsDown(double now) => now >= Seconds && now < Seconds + Duration;
}
