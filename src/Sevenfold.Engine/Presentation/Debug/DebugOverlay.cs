using System.Numerics;

namespace Sevenfold.Engine;

/// <summary>What an outline of the debug view shows.</summary>
public enum OutlineKind
{
    /// <summary>A solid collider: what bodies stand on and push against.</summary>
    Solid,

    /// <summary>A trigger: a zone that hears contacts and never pushes (hazards, pickups, activation zones).</summary>
    Trigger,

    /// <summary>One of a room's merged solid tile boxes.</summary>
    TileBox,

    /// <summary>The bounds of a room (a tile layer) or of an area content marked.</summary>
    Bounds,
}

/// <summary>
/// One outline in world units, y up: <see cref="Count"/> points of <see cref="DebugOverlay.Points"/> from
/// <see cref="Start"/>, swept by <see cref="Radius"/> — one point is a circle, two a segment (a capsule when swept),
/// three or more a closed polygon.
/// </summary>
public readonly record struct Outline(OutlineKind Kind, int Start, int Count, float Radius);

/// <summary>
/// The debug view's model: the outlines of what physics sees (solid colliders, triggers, the rooms' merged tile
/// boxes) and of the rooms' and areas' bounds, gathered on request for one part of the world so the host can draw
/// them over the game and a room maker sees why a jump fails. Shapes are taken as physics last built them, in the
/// pose their bodies stand in now; switched-off and hidden colliders are left out. Gathering reuses its lists.
/// </summary>
public sealed class DebugOverlay
{
    private readonly List<Outline> outlines = new();
    private readonly List<Vector2> points = new();
    private readonly List<WorldArea> areas = new();

    public IReadOnlyList<Outline> Outlines => outlines;

    public IReadOnlyList<Vector2> Points => points;

    /// <summary>Marks the bounds of an area (a part of the world content groups rooms into).</summary>
    public void AddArea(WorldArea area) => areas.Add(area);

    /// <summary>Gathers the outlines of <paramref name="scene"/> that reach into <paramref name="view"/>.</summary>
    public void Collect(Scene scene, WorldArea view)
    {
        outlines.Clear();
        points.Clear();
        var all = scene.AllBehaviours;
        for (int i = 0; i < all.Count; i++)
            if (all[i] is Collider { IsActive: true, InWorld: true } c) AddCollider(c, view);
        var layers = scene.ShownTileLayers;
        for (int i = 0; i < layers.Count; i++)
        {
            var layer = layers[i];
            if (layer.Grid == null) continue;
            var p = layer.Object.Position;
            var min = new Vector2(p.X, p.Y);
            AddBox(OutlineKind.Bounds, min, min + new Vector2(layer.Grid.Width, layer.Grid.Height), view);
        }
        for (int i = 0; i < areas.Count; i++) AddBox(OutlineKind.Bounds, areas[i].Min, areas[i].Max, view);
    }

    private void AddCollider(Collider c, WorldArea view)
    {
        var carrier = c.Carrier;
        if (carrier == null) return;
        var at = carrier.Position.ToNumerics();
        float cos = MathF.Cos(carrier.Rotation), sin = MathF.Sin(carrier.Rotation);
        var kind = c.IsTrigger ? OutlineKind.Trigger : c.Object.Get<TileLayer>() != null ? OutlineKind.TileBox : OutlineKind.Solid;
        var parts = c.Parts;
        var local = c.PartPoints;
        for (int i = 0; i < parts.Count; i++)
        {
            var part = parts[i];
            int start = points.Count;
            Vector2 min = new(float.MaxValue), max = new(float.MinValue);
            for (int k = 0; k < part.Count; k++)
            {
                var q = local[part.Start + k];
                var world = at + new Vector2(cos * q.X - sin * q.Y, sin * q.X + cos * q.Y);
                points.Add(world);
                min = Vector2.Min(min, world);
                max = Vector2.Max(max, world);
            }
            if (view.Overlaps(min - new Vector2(part.Radius), max + new Vector2(part.Radius)))
                outlines.Add(new Outline(kind, start, part.Count, part.Radius));
            else points.RemoveRange(start, part.Count);
        }
    }

    private void AddBox(OutlineKind kind, Vector2 min, Vector2 max, WorldArea view)
    {
        if (!view.Overlaps(min, max)) return;
        outlines.Add(new Outline(kind, points.Count, 4, 0f));
        points.Add(min);
        points.Add(new Vector2(max.X, min.Y));
        points.Add(max);
        points.Add(new Vector2(min.X, max.Y));
    }
}
