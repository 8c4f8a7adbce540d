using nkast.Aether.Physics2D.Collision.Shapes;
using Vector2 = System.Numerics.Vector2;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;
using nkast.Aether.Physics2D.Dynamics;
using AetherBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Sevenfold.Engine;

/// <summary>
/// A collision shape on a scene object, at an offset from it. It moves with the nearest <see cref="Engine.Body"/>
/// on its object or a parent; without one it is a static zone that follows its object when moved by position.
/// A trigger never pushes: it reports contacts to the behaviours on its own object. A mirrored object
/// mirrors its collider offsets in x.
/// </summary>
public abstract class Collider : Behaviour
{
    /// <summary>Fixture density; the body's own mass overrides what it adds up to.</summary>
    private const float Density = 1f;

    /// <summary>Smallest size in units a shape is given, so a zero size never reaches Aether.</summary>
    private protected const float MinSize = 0.001f;

    private readonly List<Fixture> fixtures = new();

    /// <summary>The last build's fixtures while a new build runs: shapes of the same kind in the same place are rewritten, not made anew.</summary>
    private readonly List<Fixture> previous = new();
    private readonly List<ShapePart> parts = new();
    private readonly List<Vector2> points = new();
    private Vector2 offset;
    private bool isTrigger;
    private Vector2 builtOffset;
    private bool builtTrigger;

    public Vector2 Offset
    {
        get => offset;
        set
        {
            offset = value;
            Changed();
        }
    }

    public bool IsTrigger
    {
        get => isTrigger;
        set
        {
            if (isTrigger == value) return;
            isTrigger = value;
            Changed();
        }
    }

    /// <summary>The body this collider moves with, as of the last physics update; null for a static zone.</summary>
    public Body? AttachedBody => Owner;

    internal override void RecordBuiltValues()
    {
        builtOffset = offset;
        builtTrigger = isTrigger;
        RecordBuiltShape();
    }

    internal override void ResetValues()
    {
        // The fixtures of an unchanged shape are kept for the next life; only a change rebuilds them.
        if (offset == builtOffset && isTrigger == builtTrigger && ShapeIsAsBuilt()) return;
        offset = builtOffset;
        isTrigger = builtTrigger;
        ResetShape();
        ShapeVersion++;
    }

    /// <summary>Shapes that can be reused note their size here.</summary>
    private protected virtual void RecordBuiltShape() { }

    private protected virtual bool ShapeIsAsBuilt() => true;

    private protected virtual void ResetShape() { }

    // ---- state kept by the physics world --------------------------------------------------

    internal Body? Owner { get; set; }

    /// <summary>The Aether body the fixtures hang on: the owner's, or the static body every zone shares.</summary>
    internal AetherBody? Carrier { get; private set; }

    internal ShapeStamp Built { get; set; }

    internal int ShapeVersion { get; private set; }

    internal int AppliedLayer { get; set; } = -1;

    internal int AppliedMatrix { get; set; } = -1;

    /// <summary>True while the fixtures are in the simulation.</summary>
    internal bool InWorld { get; set; }

    /// <summary>Waiting in the physics world's list of changes.</summary>
    internal bool Queued { get; set; }

    /// <summary>The trigger scan in which the collider last moved; contacts of colliders at rest carry over.</summary>
    internal int MovedMark { get; set; }

    /// <summary>Half the thickness of the thinnest part as last built, in units.</summary>
    internal float HalfThickness { get; private protected set; }

    /// <summary>True when mirroring the shape about its object's x leaves it the same, so turning needs no rebuild.</summary>
    internal virtual bool MirrorsToItself => false;

    /// <summary>Bumped at every deactivation; a contact remembers the epochs it began with.</summary>
    internal int ContactEpoch { get; set; }

    internal int QueryMark { get; set; }

    /// <summary>This collider's contacts as of the last step, so ending them walks only its own.</summary>
    internal List<ContactPair>? Touching { get; private set; }

    /// <summary>Adds a contact that began, in creation order, as the step's list of contacts has them.</summary>
    internal void Touch(in ContactPair pair)
    {
        var list = Touching ??= new();
        int at = list.Count;
        while (at > 0 && ContactPair.Order(list[at - 1], pair) > 0) at--;
        list.Insert(at, pair);
    }

    internal void Untouch(in ContactPair pair)
    {
        var list = Touching!;
        for (int i = 0; i < list.Count; i++)
        {
            if (!list[i].Same(pair)) continue;
            list.RemoveAt(i);
            return;
        }
    }

    internal List<ShapePart> Parts => parts;

    internal List<Vector2> PartPoints => points;

    protected void Changed()
    {
        ShapeVersion++;
        Object?.Scene.Physics.Queue(this);
    }

    protected internal sealed override void OnShown() => Scene.Physics.Queue(this);

    protected internal sealed override void OnHidden() => Scene.Physics.Untrack(this);

    /// <summary>Adds the shape's fixtures and parts; points go through <paramref name="frame"/> into the carrier's frame.</summary>
    internal abstract void Build(in ColliderFrame frame);

    internal void Rebuild(AetherBody carrier, in ColliderFrame frame)
    {
        if (!Detached && Carrier != null && Carrier.World != null)
            foreach (var f in fixtures) Carrier.Remove(f);
        previous.AddRange(fixtures);
        Forget();
        Carrier = carrier;
        Build(frame);
        previous.Clear();
        AppliedLayer = -1;
    }

    /// <summary>True while the fixtures are off their carrier but kept, for the collider's return unchanged.</summary>
    internal bool Detached { get; private set; }

    /// <summary>
    /// A collider switched off or hidden takes its fixtures off the carrier but keeps them, so coming back
    /// unchanged puts the same ones back instead of building new shapes.
    /// </summary>
    internal void Detach()
    {
        if (Detached || Carrier == null || Carrier.World == null)
        {
            if (!Detached) RemoveFixtures();
            return;
        }
        foreach (var f in fixtures) Carrier.Remove(f);
        Detached = true;
        InWorld = false;
    }

    /// <summary>Puts detached fixtures back when the carrier and the shape are as they were built; false when a build must follow.</summary>
    internal bool Reattach(AetherBody carrier, in ShapeStamp stamp)
    {
        if (!Detached || carrier != Carrier || stamp != Built || carrier.World == null) return false;
        foreach (var f in fixtures) carrier.Add(f);
        Detached = false;
        AppliedLayer = -1;
        return true;
    }

    internal void RemoveFixtures()
    {
        if (!Detached && Carrier != null && Carrier.World != null)
            foreach (var f in fixtures) Carrier.Remove(f);
        Forget();
    }

    /// <summary>Drops the collider's hold on its fixtures, which are already off their carrier.</summary>
    private void Forget()
    {
        Detached = false;
        fixtures.Clear();
        parts.Clear();
        points.Clear();
        Carrier = null;
        Built = default;
        InWorld = false;
    }

    internal void ApplyFilter(int layer, uint collidesWith, int matrixVersion)
    {
        var category = (Category)(int)LayerMask.Bit(layer);
        var mask = isTrigger ? Category.None : (Category)(int)collidesWith;
        foreach (var f in fixtures)
        {
            f.IsSensor = isTrigger;
            f.CollisionCategories = category;
            f.CollidesWith = mask;
        }
        AppliedLayer = layer;
        AppliedMatrix = matrixVersion;
    }

    private protected void AddCircle(Vector2 center, float radius, bool asPart = true)
    {
        radius = MathF.Max(radius, MinSize);
        if (Previous(ShapeType.Circle, 1) is { } reused)
        {
            // A circle's shape is its radius and centre: set anew, it is what a new one would be.
            var circle = (CircleShape)reused.Shape;
            circle.Radius = radius;
            circle.Position = center.ToAether();
            Attach(reused);
        }
        else
        {
            AddFixture(new CircleShape(radius, Density) { Position = center.ToAether() });
        }
        if (asPart) AddPart(radius, center);
    }

    /// <summary>A convex polygon of up to eight points, already in the carrier's frame.</summary>
    private protected void AddPolygon(ReadOnlySpan<Vector2> corners, bool asPart = true)
    {
        // A trigger's polygon only bounds it in Aether (the overlap tests use the parts), so its corners can
        // be rewritten in place; a solid one is made anew, its normals and mass with it.
        if (isTrigger && Previous(ShapeType.Polygon, corners.Length) is { } reused)
        {
            var vertices = ((PolygonShape)reused.Shape).Vertices;
            for (int i = 0; i < corners.Length; i++) vertices[i] = corners[i].ToAether();
            Attach(reused);
        }
        else
        {
            var vertices = new Vertices(corners.Length);
            foreach (var c in corners) vertices.Add(c.ToAether());
            AddFixture(new PolygonShape(vertices, Density));
        }
        if (asPart) AddPart(0f, corners);
    }

    /// <summary>The last build's fixture in the place of the next one, when it is of the same kind and size.</summary>
    private Fixture? Previous(ShapeType type, int points)
    {
        int i = fixtures.Count;
        if (i >= previous.Count) return null;
        var f = previous[i];
        if (f.Shape.ShapeType != type) return null;
        return type != ShapeType.Polygon || ((PolygonShape)f.Shape).Vertices.Count == points ? f : null;
    }

    private void Attach(Fixture f)
    {
        Carrier!.Add(f);
        fixtures.Add(f);
    }

    /// <summary>An open chain of segments, already in the carrier's frame.</summary>
    private protected void AddChain(ReadOnlySpan<Vector2> chain)
    {
        var vertices = new Vertices(chain.Length);
        foreach (var c in chain) vertices.Add(c.ToAether());
        AddFixture(new ChainShape(vertices, false));
        for (int i = 0; i + 1 < chain.Length; i++) AddPart(0f, chain.Slice(i, 2));
    }

    /// <summary>A convex piece for the overlap tests: points in the carrier's frame swept by a radius.</summary>
    private protected void AddPart(float radius, params ReadOnlySpan<Vector2> partPoints)
    {
        parts.Add(new ShapePart(points.Count, partPoints.Length, radius));
        foreach (var p in partPoints) points.Add(p);
    }

    private void AddFixture(Shape shape)
    {
        var f = Carrier!.CreateFixture(shape);
        f.Tag = this;
        fixtures.Add(f);
    }
}
