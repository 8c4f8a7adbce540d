namespace Sevenfold.Engine;

/// <summary>
/// What one kind of cell of a tile layer is: the picture drawn in it (none for an invisible cell), its tint,
/// whether it is solid ground, and the tag of the trigger it belongs to (a hazard such as "Deadly"), if any.
/// </summary>
public sealed record TileKind(string? Sprite, bool Solid = false, string? Tag = null)
{
    public Rgba Tint { get; init; } = Rgba.White;

    /// <summary>
    /// How much of the cell, from its bottom, the picture and the trigger fill: spikes are half a cell.
    /// Below 1 the trigger is one box a row, so a hazard two rows high still leaves the gap between.
    /// </summary>
    public float Height { get; init; } = 1f;
}
