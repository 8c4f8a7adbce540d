using System.Numerics;

namespace Sevenfold.Engine;

/// <summary>
/// Folds values into one 64-bit number, word by word (FNV-1a over 64-bit words, then a final mix).
/// Floats go in by their bits, so the smallest difference shows; every NaN counts as one value.
/// </summary>
public sealed class StateHasher
{
    private const ulong Basis = 14695981039346656037UL;
    private const ulong Prime = 1099511628211UL;

    private ulong state = Basis;

    /// <summary>The hash of everything added since the last reset.</summary>
    public ulong Value
    {
        get
        {
            // A final avalanche so values that differ in one low bit differ everywhere.
            ulong z = state;
            z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
            z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
            return z ^ (z >> 31);
        }
    }

    public void Reset() => state = Basis;

    public void Add(ulong value) => state = (state ^ value) * Prime;

    public void Add(long value) => Add((ulong)value);

    public void Add(int value) => Add((ulong)(long)value);

    public void Add(bool value) => Add(value ? 1UL : 0UL);

    public void Add(float value) => Add((ulong)(uint)BitConverter.SingleToInt32Bits(float.IsNaN(value) ? float.NaN : value));

    public void Add(double value) => Add((ulong)BitConverter.DoubleToInt64Bits(double.IsNaN(value) ? double.NaN : value));

    public void Add(char value) => Add((ulong)value);

    /// <summary>A missing text and an empty one differ.</summary>
    public void Add(string? value)
    {
        if (value == null)
        {
            Add(ulong.MaxValue);
            return;
        }
        Add(value.Length);
        for (int i = 0; i < value.Length; i++) Add(value[i]);
    }

    public void Add(Vector2 value)
    {
        Add(value.X);
        Add(value.Y);
    }

    public void Add(Vector3 value)
    {
        Add(value.X);
        Add(value.Y);
        Add(value.Z);
    }

    public void Add(Quaternion value)
    {
        Add(value.X);
        Add(value.Y);
        Add(value.Z);
        Add(value.W);
    }

    public void Add(bool[]? values)
    {
        Add(values?.Length ?? -1);
        if (values != null) for (int i = 0; i < values.Length; i++) Add(values[i]);
    }

    public void Add(int[]? values)
    {
        Add(values?.Length ?? -1);
        if (values != null) for (int i = 0; i < values.Length; i++) Add(values[i]);
    }

    public void Add(float[]? values)
    {
        Add(values?.Length ?? -1);
        if (values != null) for (int i = 0; i < values.Length; i++) Add(values[i]);
    }

    public void Add(string[]? values)
    {
        Add(values?.Length ?? -1);
        if (values != null) for (int i = 0; i < values.Length; i++) Add(values[i]);
    }

    /// <summary>Sixteen lower-case hex digits, the form replay files and the command line use.</summary>
    public static string Format(ulong hash) => hash.ToString("x16", System.Globalization.CultureInfo.InvariantCulture);
}
