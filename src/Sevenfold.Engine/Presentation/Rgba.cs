/*
 * Holds a colour as an immutable value that compares by its four bytes, with text parsing that
 * goes through one 32-bit number, red in the top byte and alpha in the lowest.
 */
using System.Globalization;

namespace Sevenfold.Engine;

/// <summary>A colour of four bytes; alpha 255 is opaque.</summary>
public readonly record struct Rgba(byte R, byte G, byte B, byte A = 255)
{
    public static readonly Rgba White = new(255, 255, 255);
    public static readonly Rgba Black = new(0, 0, 0);
    public static readonly Rgba Clear = new(0, 0, 0, 0);
    public static readonly Rgba Red = new(255, 0, 0);
    public static readonly Rgba Green = new(0, 255, 0);
    public static readonly Rgba Blue = new(0, 0, 255);
    public static readonly Rgba Yellow = new(255, 255, 0);
    public static readonly Rgba Gray = new(128, 128, 128);

    /// <summary>Reads "RRGGBB" or "RRGGBBAA", with or without a leading '#'.</summary>
    public static Rgba FromHex(string hex)
    {
        // Strips every leading '#'; null gives an empty span, so it ends in the FormatException
        // below.
        var digits = hex.AsSpan().TrimStart('#');
        if ((digits.Length != 6 && digits.Length != 8)
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint v))
            throw new FormatException($"'{hex}' is not a colour of the form #RRGGBB or #RRGGBBAA.");
        // Six digits carry no alpha, so they move up a byte and become opaque: FF8000 turns into
        // FF8000FF.
        if (digits.Length == 6) v = (v << 8) | 0xFF;
        // Each cast keeps only the low eight bits of the shifted value.
        return new Rgba((byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v);
    }

    public Rgba WithAlpha(byte alpha) => this with { A = alpha };
}
