/*
 * Holds the colour constants that the art classes draw with, and the helpers that derive further
 * colours from them. A colour stays a packed uint while pictures are built; Mix and WithAlpha take
 * and return that form, and ToRgba splits it into an Rgba.
 */
using Sevenfold.Engine;

namespace Sevenfold.Content.Art;

/// <summary>The game's colours, packed 0xRRGGBBAA: a dusk of purples, with gold for what matters.</summary>
public static class Palette
{
    /// <summary>
    /// Ink also acts as a marker: PosterArt.Blit leaves pixels of exactly this value untinted, so
    /// outlines survive a tint.
    /// </summary>
    public const uint Ink = 0x1B1426FF;
    public const uint Night = 0x140F24FF;
    public const uint Dusk = 0x2E2150FF;
    public const uint Violet = 0x5A3F8AFF;
    public const uint VioletDark = 0x3A2760FF;
    public const uint Lilac = 0x9C7FD0FF;
    public const uint Gold = 0xF2C14EFF;
    public const uint GoldDark = 0xB07A26FF;
    public const uint GoldLight = 0xFFE9A8FF;
    public const uint Parchment = 0xE8D8B0FF;
    public const uint Ember = 0xC8453DFF;
    public const uint EmberDark = 0x862A2AFF;
    public const uint Teal = 0x3FA7A0FF;
    public const uint TealDark = 0x2A6E6AFF;
    public const uint Steel = 0xB8C4D0FF;
    public const uint SteelDark = 0x6E7C8CFF;
    public const uint Skin = 0xF0C8A0FF;
    public const uint SkinShade = 0xC8906AFF;
    public const uint Blue = 0x3E6FB8FF;
    public const uint BlueDark = 0x27457AFF;
    public const uint Brown = 0x8A5A3AFF;
    public const uint BrownDark = 0x5A3824FF;
    public const uint Grass = 0x5FA84AFF;
    public const uint GrassDark = 0x3C7A36FF;
    public const uint White = 0xF4F0E6FF;
    public const uint Flame = 0xFF9A3CFF;
    public const uint FlameLight = 0xFFE27AFF;

    /// <summary>
    /// Each cast keeps the low byte after the shift: Gold gives 0xF2, 0xC1, 0x4E and 0xFF.
    /// </summary>
    public static Rgba ToRgba(uint colour) => new((byte)(colour >> 24), (byte)(colour >> 16), (byte)(colour >> 8), (byte)colour);

    /// <summary>A colour between two others, by <paramref name="t"/> from 0 (a) to 1 (b).</summary>
    public static uint Mix(uint a, uint b, float t)
    {
        // Clamping keeps each channel between its two ends, so it can't spill into its neighbour.
        t = Math.Clamp(t, 0f, 1f);
        uint result = 0;
        // Alpha is blended like the other channels. Skin to Ink at 0.25 takes red from 240 towards
        // 27: 186.75, rounded to 187.
        for (int shift = 0; shift < 32; shift += 8)
        {
            float ca = (a >> shift) & 0xFF, cb = (b >> shift) & 0xFF;
            result |= (uint)MathF.Round(ca + (cb - ca) * t) << shift;
        }
        return result;
    }

    /// <summary>
    /// Replaces the old alpha and does not scale it.
    /// </summary>
    public static uint WithAlpha(uint colour, byte alpha) => (colour & 0xFFFFFF00) | alpha;
}
