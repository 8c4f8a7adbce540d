using System.Numerics;

namespace Sevenfold.Engine;

/// <summary>
/// Builds a tile layer object: the drawn grid, one static body whose box colliders are the merged solid
/// cells (on the object's layer), and for each hazard tag a child object carrying that tag whose trigger
/// boxes are the merged cells of that tag (each as high as its kind fills the cell).
/// </summary>
public static class TileLayers
{
    public static TileLayer Create(Scene scene, string name, Vector2 lowerLeft, TileGrid grid, int order, int layer, SceneObject? parent = null)
    {
        var obj = scene.CreateObject(name, parent);
        obj.Layer = layer;
        obj.Position = new Vector3(lowerLeft, 0f);
        var tiles = obj.Add(new TileLayer { Grid = grid, Order = order });

        var solids = TileShapes.Merge(grid, static k => k.Solid);
        if (solids.Count > 0)
        {
            obj.Add(new Body { Kind = BodyKind.Static });
            foreach (var rect in solids) obj.Add(Box(rect, trigger: false));
        }

        var tags = new List<string>();
        foreach (var kind in grid.Kinds)
            if (kind?.Tag is { } tag && !tags.Contains(tag)) tags.Add(tag);
        foreach (var tag in tags)
        {
            var zone = scene.CreateObject(name + " " + tag, obj);
            zone.Tag = tag;
            var heights = new List<float>();
            foreach (var kind in grid.Kinds)
                if (kind?.Tag == tag && !heights.Contains(kind.Height)) heights.Add(kind.Height);
            foreach (float height in heights)
                foreach (var rect in TileShapes.Merge(grid, k => k.Tag == tag && k.Height == height))
                {
                    if (height >= 1f) zone.Add(Box(rect, trigger: true));
                    else
                        for (int row = rect.Row; row < rect.Row + rect.Height; row++)
                            zone.Add(Box(rect with { Row = row, Height = 1 }, trigger: true, height));
                }
        }
        return tiles;
    }

    private static BoxCollider Box(TileRect rect, bool trigger, float cellHeight = 1f) => new()
    {
        Size = new Vector2(rect.Width, rect.Height * cellHeight),
        Offset = new Vector2(rect.Column + rect.Width / 2f, rect.Row + rect.Height * cellHeight / 2f),
        IsTrigger = trigger,
    };
}
