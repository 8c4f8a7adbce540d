using System.Numerics;

namespace Sevenfold.Engine;

/// <summary>
/// Overlap of two convex point sets swept by radii (circles, boxes, capsule parts, edge segments), in
/// world space. Aether's own shape test allocates on every call, and this runs for every trigger every step.
/// </summary>
internal static class ConvexOverlap
{
    public static bool Test(ReadOnlySpan<Vector2> a, float radiusA, ReadOnlySpan<Vector2> b, float radiusB)
    {
        float reach = radiusA + radiusB;
        if (a.Length == 1 && b.Length == 1) return Vector2.DistanceSquared(a[0], b[0]) <= reach * reach;
        if (!Separated(a, b) && !Separated(b, a)) return true;
        if (reach <= 0f) return false;
        float best = MathF.Min(NearestSquared(a, b), NearestSquared(b, a));
        return best <= reach * reach;
    }

    /// <summary>True when an edge of <paramref name="poly"/> (or a segment's direction) separates the sets.</summary>
    private static bool Separated(ReadOnlySpan<Vector2> poly, ReadOnlySpan<Vector2> other)
    {
        int n = poly.Length;
        if (n < 2) return false;
        int edges = n == 2 ? 1 : n;
        for (int i = 0; i < edges; i++)
        {
            var edge = poly[(i + 1) % n] - poly[i];
            if (Apart(new Vector2(-edge.Y, edge.X), poly, other)) return true;
        }
        return n == 2 && Apart(poly[1] - poly[0], poly, other);
    }

    private static bool Apart(Vector2 axis, ReadOnlySpan<Vector2> a, ReadOnlySpan<Vector2> b)
    {
        Project(axis, a, out float minA, out float maxA);
        Project(axis, b, out float minB, out float maxB);
        return maxA < minB || maxB < minA;
    }

    private static void Project(Vector2 axis, ReadOnlySpan<Vector2> points, out float min, out float max)
    {
        min = float.MaxValue;
        max = float.MinValue;
        foreach (var p in points)
        {
            float d = Vector2.Dot(axis, p);
            if (d < min) min = d;
            if (d > max) max = d;
        }
    }

    /// <summary>Smallest squared distance from a point of <paramref name="points"/> to the outline of <paramref name="shape"/>.</summary>
    private static float NearestSquared(ReadOnlySpan<Vector2> points, ReadOnlySpan<Vector2> shape)
    {
        float best = float.MaxValue;
        int n = shape.Length;
        int edges = n <= 2 ? 1 : n;
        foreach (var p in points)
        {
            for (int i = 0; i < edges; i++)
            {
                float d = n == 1 ? Vector2.DistanceSquared(p, shape[0]) : SegmentDistanceSquared(p, shape[i], shape[(i + 1) % n]);
                if (d < best) best = d;
            }
        }
        return best;
    }

    private static float SegmentDistanceSquared(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        float len = ab.LengthSquared();
        float t = len <= 0f ? 0f : Math.Clamp(Vector2.Dot(p - a, ab) / len, 0f, 1f);
        return Vector2.DistanceSquared(p, a + ab * t);
    }
}
