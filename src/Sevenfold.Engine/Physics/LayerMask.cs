namespace Sevenfold.Engine;

/// <summary>A set of physics layers (0 to 31), one bit each.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask All => new(uint.MaxValue);

    public static LayerMask None => new(0u);

    public static LayerMask Of(params int[] layers)
    {
        uint bits = 0;
        foreach (int layer in layers) bits |= Bit(layer);
        return new LayerMask(bits);
    }

    public bool Contains(int layer) => (Bits & Bit(layer)) != 0;

    /// <summary>A mask from a bit field: bit n stands for layer n.</summary>
    public static implicit operator LayerMask(int bits) => new(unchecked((uint)bits));

    internal static uint Bit(int layer)
    {
        if ((uint)layer > 31) throw new ArgumentOutOfRangeException(nameof(layer), layer, "Layers run from 0 to 31.");
        return 1u << layer;
    }
}
