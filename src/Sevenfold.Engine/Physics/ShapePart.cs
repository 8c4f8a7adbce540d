namespace Sevenfold.Engine;

/// <summary>One convex piece of a collider: a run of points in its carrier's frame, swept by a radius (a circle is one point).</summary>
internal readonly record struct ShapePart(int Start, int Count, float Radius);
