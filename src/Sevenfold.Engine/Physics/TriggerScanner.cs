using System.Numerics;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;

namespace Sevenfold.Engine;

/// <summary>
/// Finds every trigger overlap after a step. Aether reports sensors only against dynamic bodies, and a
/// trigger here meets kinematic and static bodies too, so overlaps are found from Aether's broad phase and
/// tested on our own shape parts. Only colliders that moved (carried by a body that moved, or changed
/// since the last step) are looked around; a contact between two colliders at rest carries over.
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
    private int movedMark;

    public TriggerScanner(World world, LayerMatrix matrix)
    {
        this.world = world;
        this.matrix = matrix;
        onCandidate = OnCandidate;
    }

    /// <param name="moved">The colliders that moved since the last scan, marked with <paramref name="movedMark"/>.</param>
    /// <param name="previous">Last step's contacts.</param>
    /// <param name="carried">Receives, in order, last step's contacts between colliders at rest.</param>
    /// <param name="into">Receives the contacts found around what moved.</param>
    public void Scan(List<Collider> moved, int movedMark, List<ContactPair> previous, List<ContactPair> carried, List<ContactPair> into)
    {
        found = into;
        this.movedMark = movedMark;
        for (int i = 0; i < previous.Count; i++)
        {
            var pair = previous[i];
            if (pair.IsLive && AtRest(pair.A) && AtRest(pair.B) && !(StaysPut(pair.A) && StaysPut(pair.B))) carried.Add(pair);
        }
        for (int i = 0; i < moved.Count; i++)
        {
            var c = moved[i];
            if (c.InWorld && c.IsActive && c.Parts.Count > 0) ScanAround(c);
        }
        found = null;
        trigger = null;
    }

    /// <summary>
    /// A tile of a static body or a zone without one: two of these never touch, so the zones laid over a
    /// room's tiles (areas, music) are not met by every tile under them at every step.
    /// </summary>
    private static bool StaysPut(Collider c) => c.Owner is not { Kind: not BodyKind.Static };

    private bool AtRest(Collider c) => c.MovedMark != movedMark && c.InWorld && c.IsActive;

    private void ScanAround(Collider m)
    {
        trigger = m;
        m.QueryMark = ++mark;
        ToWorld(m, ref own);
        var bounds = Bounds(m, own, 0, m.Parts.Count);
        world.QueryAABB(onCandidate, ref bounds);
    }

    private bool OnCandidate(Fixture fixture)
    {
        if (fixture.Tag is not Collider c || c.QueryMark == mark) return true;
        c.QueryMark = mark;
        var m = trigger!;
        if (!c.InWorld || !c.IsActive || c.Parts.Count == 0) return true;
        if (!m.IsTrigger && !c.IsTrigger) return true;
        // Two colliders that both moved meet once, from the earlier one's scan.
        if (c.MovedMark == movedMark && c.Sequence < m.Sequence) return true;
        if (m.Owner == c.Owner || StaysPut(m) && StaysPut(c)) return true;
        if (!matrix.Collide(m.AppliedLayer, c.AppliedLayer)) return true;
        if (Overlaps(m, c)) found!.Add(ContactPair.Of(m, c));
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
