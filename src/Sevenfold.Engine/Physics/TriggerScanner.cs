using System.Numerics;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;

namespace Sevenfold.Engine;

/// <summary>
/// Finds every trigger overlap after a step. Aether reports sensors only against dynamic bodies, and a
/// trigger here meets kinematic and static bodies too, so overlaps are found from Aether's broad phase and
/// tested on our own shape parts.
/// </summary>
internal sealed class TriggerScanner
{
    private readonly World world;
    private readonly LayerMatrix matrix;
    private readonly QueryReportFixtureDelegate onCandidate;
    private Vector2[] own = new Vector2[16];
    private Vector2[] other = new Vector2[16];
    private Collider? trigger;
    private List<ContactPair>? found;
    private int mark;

    public TriggerScanner(World world, LayerMatrix matrix)
    {
        this.world = world;
        this.matrix = matrix;
        onCandidate = OnCandidate;
    }

    public void Scan(List<Collider> colliders, List<ContactPair> into)
    {
        found = into;
        for (int i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (c.IsTrigger && c.InWorld && c.Parts.Count > 0) ScanTrigger(c);
        }
        found = null;
        trigger = null;
    }

    private void ScanTrigger(Collider t)
    {
        trigger = t;
        t.QueryMark = ++mark;
        ToWorld(t, ref own);
        var bounds = Bounds(t, own, 0, t.Parts.Count);
        world.QueryAABB(onCandidate, ref bounds);
    }

    private bool OnCandidate(Fixture fixture)
    {
        if (fixture.Tag is not Collider c || c.QueryMark == mark) return true;
        c.QueryMark = mark;
        var t = trigger!;
        if (!c.InWorld || !c.IsActive || c.Parts.Count == 0) return true;
        // Two triggers meet once, from the earlier one's scan.
        if (c.IsTrigger && c.Sequence < t.Sequence) return true;
        if (t.Owner == null ? c.Owner == null : t.Owner == c.Owner) return true;
        if (!matrix.Collide(t.AppliedLayer, c.AppliedLayer)) return true;
        if (Overlaps(t, c)) found!.Add(ContactPair.Of(t, c));
        return true;
    }

    private bool Overlaps(Collider t, Collider c)
    {
        ToWorld(c, ref other);
        var ownParts = t.Parts;
        var otherParts = c.Parts;
        for (int i = 0; i < ownParts.Count; i++)
        {
            var a = ownParts[i];
            var boxA = Bounds(t, own, i, i + 1);
            var pointsA = new ReadOnlySpan<Vector2>(own, a.Start, a.Count);
            for (int j = 0; j < otherParts.Count; j++)
            {
                var b = otherParts[j];
                var boxB = Bounds(c, other, j, j + 1);
                if (!AABB.TestOverlap(ref boxA, ref boxB)) continue;
                if (ConvexOverlap.Test(pointsA, a.Radius, new ReadOnlySpan<Vector2>(other, b.Start, b.Count), b.Radius)) return true;
            }
        }
        return false;
    }

    /// <summary>Writes a collider's points in world space into <paramref name="buffer"/>.</summary>
    private static void ToWorld(Collider c, ref Vector2[] buffer)
    {
        var points = c.PartPoints;
        if (buffer.Length < points.Count) buffer = new Vector2[Math.Max(points.Count, buffer.Length * 2)];
        var carrier = c.Carrier!;
        var p = carrier.Position;
        float cos = MathF.Cos(carrier.Rotation), sin = MathF.Sin(carrier.Rotation);
        for (int i = 0; i < points.Count; i++)
        {
            var l = points[i];
            buffer[i] = new Vector2(p.X + cos * l.X - sin * l.Y, p.Y + sin * l.X + cos * l.Y);
        }
    }

    private static AABB Bounds(Collider c, Vector2[] world, int firstPart, int endPart)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        var parts = c.Parts;
        for (int i = firstPart; i < endPart; i++)
        {
            var part = parts[i];
            var r = new Vector2(part.Radius);
            for (int k = part.Start; k < part.Start + part.Count; k++)
            {
                min = Vector2.Min(min, world[k] - r);
                max = Vector2.Max(max, world[k] + r);
            }
        }
        return new AABB(min.ToAether(), max.ToAether());
    }
}
