using Raylib_cs;
using Sevenfold.Engine;

namespace Sevenfold.Desktop;

/// <summary>Colour conversions between the game and raylib.</summary>
public static class Colors
{
    public static Color ToRaylib(Rgba c) => new(c.R, c.G, c.B, c.A);

    /// <summary>The colour multiplied channel by channel (alpha included) by a factor of 0..1.</summary>
    public static Color Scale(Color c, float rgb, float alpha) =>
        new((byte)(c.R * rgb), (byte)(c.G * rgb), (byte)(c.B * rgb), (byte)(c.A * alpha));
}
