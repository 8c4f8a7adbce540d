using System.Numerics;

namespace Sevenfold.Engine;

/// <summary>
/// A whole room layer of tiles as one scene object: the grid's bottom-left corner sits at the object's
/// position, one world unit to a cell. The host draws the cells inside the view; physics sees the merged
/// blocks <see cref="TileLayers.Create"/> adds.
/// </summary>
public sealed class TileLayer : Behaviour
{
    public TileGrid Grid { get; set; } = null!;

    private int order;

    /// <summary>Draw order among the sprites: higher draws on top.</summary>
    public int Order
    {
        get => order;
        set
        {
            order = value;
            if (IsActive) Scene.TileLayerActive(this, true);
        }
    }

    /// <summary>Whether the host draws it this frame.</summary>
    public bool IsDrawn => IsActive && Grid != null;

    /// <summary>
    /// The columns and rows whose cells overlap a world rectangle given by its lower-left corner and size;
    /// empty (To below From) when none do.
    /// </summary>
    public (int FromColumn, int ToColumn, int FromRow, int ToRow) CellsIn(Vector2 lowerLeft, Vector2 size)
    {
        var origin = Object.Position;
        int fromColumn = Math.Max(0, (int)MathF.Floor(lowerLeft.X - origin.X));
        int toColumn = Math.Min(Grid.Width - 1, (int)MathF.Ceiling(lowerLeft.X + size.X - origin.X) - 1);
        int fromRow = Math.Max(0, (int)MathF.Floor(lowerLeft.Y - origin.Y));
        int toRow = Math.Min(Grid.Height - 1, (int)MathF.Ceiling(lowerLeft.Y + size.Y - origin.Y) - 1);
        return (fromColumn, toColumn, fromRow, toRow);
    }

    /// <summary>How many cells with a picture a view of this rectangle draws.</summary>
    public int CountDrawnIn(Vector2 lowerLeft, Vector2 size)
    {
        var (c0, c1, r0, r1) = CellsIn(lowerLeft, size);
        int count = 0;
        for (int r = r0; r <= r1; r++)
            for (int c = c0; c <= c1; c++)
                if (Grid.KindAt(c, r)?.Sprite != null) count++;
        return count;
    }

    protected internal override void OnShown() => Scene.TileLayerActive(this, true);

    protected internal override void OnHidden() => Scene.TileLayerActive(this, false);

    /// <summary>World centre of a cell.</summary>
    public Vector2 CellCentre(int column, int row)
    {
        var origin = Object.Position;
        return new Vector2(origin.X + column + 0.5f, origin.Y + row + 0.5f);
    }
}
