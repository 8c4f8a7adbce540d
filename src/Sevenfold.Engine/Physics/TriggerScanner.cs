using System.Numerics;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;

namespace Sevenfold.Engine;

/// <summary>
/// Finds every trigger overlap after a step. Aether reports sensors only against dynamic bodies, and a
/// trigger here meets kinematic and static bodies too, so overlaps are found from Aether's broad phase and
/// tested on our own shape parts. Only colliders that moved (carried by a body that moved, or changed
/// since the last step) are looked around; a contact between two colliders at rest carries over. The
/// colliders one body carries are looked around together, with one search of the broad phase.
/// </summary>
internal sealed class TriggerScanner
{
    private readonly World world;
    private readonly LayerMatrix matrix;
    private readonly QueryReportFixtureDelegate onCandidate;
    private readonly List<Collider> group = new();
    private int[] groupStart = new int[4];
    private AABB[] groupBounds = new AABB[4];
    private Vector2[] own = new Vector2[16];
    private Vector2[] other = new Vector2[16];
    private List<ContactPair>? found;
    private int mark;
    private int movedMark;

    public TriggerScanner(World world, LayerMatrix matrix)
    {
        this.world = world;
        this.matrix = matrix;
        onCandidate = OnCandidate;
    }

    /// <param name="moved">The colliders that moved since the last scan, marked with <paramref name="movedMark"/>; those of one body side by side.</param>
    /// <param name="previous">Last step's contacts.</param>
    /// <param name="carried">
    /// Receives, in order, last step's contacts between colliders at rest. A body given new settings (a
    /// kind among them) lists its colliders as moved, so a contact that can no longer be is not carried.
    /// </param>
    /// <param name="into">Receives the contacts found around what moved.</param>
    public void Scan(List<Collider> moved, int movedMark, List<ContactPair> previous, List<ContactPair> carried, List<ContactPair> into)
    {
        found = into;
        this.movedMark = movedMark;
        for (int i = 0; i < previous.Count; i++)
        {
            var pair = previous[i];
            if (pair.IsLive && AtRest(pair.A) && AtRest(pair.B)) carried.Add(pair);
        }
        for (int i = 0; i < moved.Count;)
        {
            int end = i + 1;
            var owner = moved[i].Owner;
            if (owner != null)
                while (end < moved.Count && moved[end].Owner == owner) end++;
            ScanAround(moved, i, end);
            i = end;
        }
        found = null;
        group.Clear();
    }

    /// <summary>
    /// A tile of a static body or a zone without one: two of these never touch, so the zones laid over a
    /// room's tiles (areas, music) are not met by every tile under them at every step.
    /// </summary>
    private static bool StaysPut(Collider c) => c.Owner is not { Kind: not BodyKind.Static };

    private bool AtRest(Collider c) => c.MovedMark != movedMark && c.InWorld && c.IsActive;

    /// <summary>Looks around moved colliders of one carrier at once: what the search finds is tested on each of them.</summary>
    private void ScanAround(List<Collider> moved, int from, int end)
    {
        group.Clear();
        int points = 0;
        for (int i = from; i < end; i++)
        {
            var c = moved[i];
            if (!c.InWorld || !c.IsActive || c.Parts.Count == 0) continue;
            group.Add(c);
            points += c.PartPoints.Count;
        }
        if (group.Count == 0) return;
        if (groupStart.Length < group.Count)
        {
            groupStart = new int[group.Count * 2];
            groupBounds = new AABB[group.Count * 2];
        }
        if (own.Length < points) own = new Vector2[Math.Max(points, own.Length * 2)];
        ++mark;
        int at = 0;
        var all = default(AABB);
        for (int k = 0; k < group.Count; k++)
        {
            var m = group[k];
            m.QueryMark = mark;
            groupStart[k] = at;
            ToWorld(m, own, at);
            groupBounds[k] = Bounds(m, own, at, 0, m.Parts.Count);
            at += m.PartPoints.Count;
            if (k == 0) all = groupBounds[k];
            else all.Combine(ref groupBounds[k]);
        }
        world.QueryAABB(onCandidate, ref all);
    }

    private bool OnCandidate(Fixture fixture)
    {
        if (fixture.Tag is not Collider c || c.QueryMark == mark) return true;
        c.QueryMark = mark;
        if (!c.InWorld || !c.IsActive || c.Parts.Count == 0) return true;
        bool placed = false;
        var bounds = default(AABB);
        for (int k = 0; k < group.Count; k++)
        {
            var m = group[k];
            if (!m.IsTrigger && !c.IsTrigger) continue;
            // Two colliders that both moved meet once, from the earlier one's scan.
            if (c.MovedMark == movedMark && c.Sequence < m.Sequence) continue;
            if (m.Owner == c.Owner || StaysPut(m) && StaysPut(c)) continue;
            if (!matrix.Collide(m.AppliedLayer, c.AppliedLayer)) continue;
            if (!placed)
            {
                if (other.Length < c.PartPoints.Count) other = new Vector2[Math.Max(c.PartPoints.Count, other.Length * 2)];
                ToWorld(c, other, 0);
                bounds = Bounds(c, other, 0, 0, c.Parts.Count);
                placed = true;
            }
            if (AABB.TestOverlap(ref groupBounds[k], ref bounds) && Overlaps(m, groupStart[k], c)) found!.Add(ContactPair.Of(m, c));
        }
        return true;
    }

    /// <summary>Tests a moved collider, its points at <paramref name="start"/> of the group's, against a candidate placed in <see cref="other"/>.</summary>
    private bool Overlaps(Collider t, int start, Collider c)
    {
        var ownParts = t.Parts;
        var otherParts = c.Parts;
        for (int i = 0; i < ownParts.Count; i++)
        {
            var a = ownParts[i];
            var boxA = Bounds(t, own, start, i, i + 1);
            var pointsA = new ReadOnlySpan<Vector2>(own, start + a.Start, a.Count);
            for (int j = 0; j < otherParts.Count; j++)
            {
                var b = otherParts[j];
                var boxB = Bounds(c, other, 0, j, j + 1);
                if (!AABB.TestOverlap(ref boxA, ref boxB)) continue;
                if (ConvexOverlap.Test(pointsA, a.Radius, new ReadOnlySpan<Vector2>(other, b.Start, b.Count), b.Radius)) return true;
            }
        }
        return false;
    }

    /// <summary>Writes a collider's points in world space into <paramref name="buffer"/> from <paramref name="at"/>.</summary>
    private static void ToWorld(Collider c, Vector2[] buffer, int at)
    {
        var points = c.PartPoints;
        var carrier = c.Carrier!;
        var p = carrier.Position;
        float cos = MathF.Cos(carrier.Rotation), sin = MathF.Sin(carrier.Rotation);
        for (int i = 0; i < points.Count; i++)
        {
            var l = points[i];
            buffer[at + i] = new Vector2(p.X + cos * l.X - sin * l.Y, p.Y + sin * l.X + cos * l.Y);
        }
    }

    private static AABB Bounds(Collider c, Vector2[] world, int at, int firstPart, int endPart)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        var parts = c.Parts;
        for (int i = firstPart; i < endPart; i++)
        {
            var part = parts[i];
            var r = new Vector2(part.Radius);
            for (int k = at + part.Start; k < at + part.Start + part.Count; k++)
            {
                min = Vector2.Min(min, world[k] - r);
                max = Vector2.Max(max, world[k] + r);
            }
        }
        return new AABB(min.ToAether(), max.ToAether());
    }
}
