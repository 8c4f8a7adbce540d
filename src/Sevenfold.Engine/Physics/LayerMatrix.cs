namespace Sevenfold.Engine;

/// <summary>Which layers meet which; symmetric, every pair on by default.</summary>
internal sealed class LayerMatrix
{
    private readonly uint[] masks = new uint[32];

    public LayerMatrix() => Array.Fill(masks, uint.MaxValue);

    /// <summary>Bumped on every change, so fixtures know to refresh their filters.</summary>
    public int Version { get; private set; }

    public uint MaskOf(int layer) => masks[layer & 31];

    public bool Collide(int a, int b) => (masks[a & 31] & (1u << (b & 31))) != 0;

    public void Set(int a, int b, bool collide)
    {
        uint bitA = LayerMask.Bit(a), bitB = LayerMask.Bit(b);
        if (collide)
        {
            masks[a] |= bitB;
            masks[b] |= bitA;
        }
        else
        {
            masks[a] &= ~bitB;
            masks[b] &= ~bitA;
        }
        Version++;
    }
}
