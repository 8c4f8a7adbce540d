namespace Sevenfold.Engine;

/// <summary>
/// A rectangle of cells, column 0 on the left and row 0 at the bottom, each holding an index into its kinds;
/// index 0 is always the empty cell.
/// </summary>
public sealed class TileGrid
{
    private readonly byte[] cells;

    public TileGrid(int width, int height, IReadOnlyList<TileKind?> kinds)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        if (kinds.Count == 0 || kinds[0] != null) throw new ArgumentException("Kind 0 is the empty cell and must be null.", nameof(kinds));
        if (kinds.Count > byte.MaxValue + 1) throw new ArgumentException("A grid holds at most 256 kinds.", nameof(kinds));
        Width = width;
        Height = height;
        Kinds = kinds;
        cells = new byte[width * height];
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The kinds by index; index 0 (the empty cell) is null.</summary>
    public IReadOnlyList<TileKind?> Kinds { get; }

    public int this[int column, int row]
    {
        get => cells[row * Width + column];
        set
        {
            if ((uint)value >= Kinds.Count) throw new ArgumentOutOfRangeException(nameof(value), value, "No such kind.");
            cells[row * Width + column] = (byte)value;
        }
    }

    public TileKind? KindAt(int column, int row) => Kinds[cells[row * Width + column]];
}
