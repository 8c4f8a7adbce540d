using System.Numerics;

namespace Sevenfold.Engine;

/// <summary>An axis-aligned rectangle of the world in world units, y up: what a camera shows this frame.</summary>
public readonly record struct WorldArea(Vector2 Min, Vector2 Max)
{
    public static WorldArea Around(Vector2 center, Vector2 halfExtents) => new(center - halfExtents, center + halfExtents);

    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    /// <summary>True when the box from <paramref name="min"/> to <paramref name="max"/> reaches into the area; touching edges count.</summary>
    public bool Overlaps(Vector2 min, Vector2 max) =>
        min.X <= Max.X && max.X >= Min.X && min.Y <= Max.Y && max.Y >= Min.Y;

    /// <summary>True when a circle reaches into the area; touching edges count.</summary>
    public bool Overlaps(Vector2 center, float radius) =>
        Overlaps(center - new Vector2(radius), center + new Vector2(radius));
}
