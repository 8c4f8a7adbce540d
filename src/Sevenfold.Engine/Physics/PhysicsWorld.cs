using System.Numerics;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using AetherBody = nkast.Aether.Physics2D.Dynamics.Body;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Sevenfold.Engine;

/// <summary>
/// A scene's physics, Aether inside. Changes to bodies and colliders (new, hidden, moved by position,
/// resized) are gathered and applied before each step and before queries, never while Aether is
/// stepping. After each step the bodies' poses go back to their objects and trigger contacts are called.
/// </summary>
public sealed class PhysicsWorld : IDisposable
{
    /// <summary>Units a second squared; each body scales it by its gravity scale.</summary>
    public static readonly Vector2 Gravity = new(0f, -9.81f);

    /// <summary>Units a dynamic body is moved aside when spawned exactly on another, which would stall Aether.</summary>
    private const float SpawnNudge = 0.001f;

    /// <summary>
    /// Units a step from which a dynamic body gets Aether's continuous collision, so it cannot pass
    /// through thin ground. Slower bodies skip it: discrete contacts catch them, and the time-of-impact
    /// search allocates on every contact it visits. Aether runs it against static and kinematic bodies
    /// unless they opt out, so they all do, and fast bodies are flagged as bullets instead.
    /// </summary>
    private const float ContinuousThreshold = 0.1f;

    /// <summary>Half size in units of the box a point query searches.</summary>
    private const float PointSlop = 0.0001f;

    private readonly World world = new(AVector2.Zero);
    private readonly LayerMatrix layers = new();
    private readonly List<Body> bodies = new();
    private readonly List<Collider> colliders = new();
    private readonly ContactTracker contacts;
    private readonly TriggerScanner triggers;
    private readonly RayCastReportFixtureDelegate onRayHit;
    private readonly QueryReportFixtureDelegate onPointCandidate;
    private bool dirty;

    private LayerMask queryMask;
    private Collider? queryHit;
    private float rayFraction;
    private AVector2 rayPoint;
    private AVector2 rayNormal;
    private AVector2 queryPoint;

    internal PhysicsWorld(Scene scene)
    {
        Scene = scene;
        contacts = new ContactTracker(scene);
        triggers = new TriggerScanner(world, layers);
        onRayHit = OnRayHit;
        onPointCandidate = OnPointCandidate;
    }

    public Scene Scene { get; }

    // ---- layers ----------------------------------------------------------------------------

    /// <summary>Lets solid colliders of two layers push each other (and triggers of one meet colliders of the other), or not.</summary>
    public void SetLayerCollision(int a, int b, bool collide)
    {
        layers.Set(a, b, collide);
        dirty = true;
    }

    public bool LayersCollide(int a, int b)
    {
        LayerMask.Bit(a);
        LayerMask.Bit(b);
        return layers.Collide(a, b);
    }

    // ---- queries ---------------------------------------------------------------------------

    /// <summary>
    /// The nearest solid collider on a layer of <paramref name="mask"/> along the ray, or null. Triggers
    /// are ignored. Bodies are where the last step left them; objects moved by position since then are
    /// seen at their new place from the next step on.
    /// </summary>
    public RaycastHit? Raycast(Vector2 origin, Vector2 direction, float distance, LayerMask mask)
    {
        float length = direction.Length();
        if (!(distance > 0f) || !(length > 0f) || !float.IsFinite(distance) || !float.IsFinite(length)) return null;
        if (dirty) Sync();
        var end = origin + direction / length * distance;
        queryMask = mask;
        queryHit = null;
        rayFraction = float.MaxValue;
        world.RayCast(onRayHit, origin.ToAether(), end.ToAether());
        var hit = queryHit;
        queryHit = null;
        return hit == null ? null : new RaycastHit(hit, rayPoint.ToNumerics(), rayNormal.ToNumerics(), rayFraction * distance);
    }

    public RaycastHit? Raycast(Vector2 origin, Vector2 direction, float distance) => Raycast(origin, direction, distance, LayerMask.All);

    /// <summary>The earliest-created solid collider on a layer of <paramref name="mask"/> that holds the point, or null.</summary>
    public Collider? OverlapPoint(Vector2 point, LayerMask mask)
    {
        if (dirty) Sync();
        queryMask = mask;
        queryHit = null;
        queryPoint = point.ToAether();
        var box = new AABB(new AVector2(point.X - PointSlop, point.Y - PointSlop), new AVector2(point.X + PointSlop, point.Y + PointSlop));
        world.QueryAABB(onPointCandidate, ref box);
        var hit = queryHit;
        queryHit = null;
        return hit;
    }

    private float OnRayHit(Fixture fixture, AVector2 point, AVector2 normal, float fraction)
    {
        if (!Queryable(fixture, out var c)) return -1f;
        if (fraction < rayFraction || (fraction == rayFraction && c.Sequence < queryHit!.Sequence))
        {
            queryHit = c;
            rayFraction = fraction;
            rayPoint = point;
            rayNormal = normal;
        }
        return fraction;
    }

    private bool OnPointCandidate(Fixture fixture)
    {
        if (Queryable(fixture, out var c) && (queryHit == null || c.Sequence < queryHit.Sequence) && fixture.TestPoint(ref queryPoint))
            queryHit = c;
        return true;
    }

    private bool Queryable(Fixture fixture, out Collider collider)
    {
        collider = (fixture.Tag as Collider)!;
        if (collider == null || collider.IsTrigger || !collider.InWorld) return false;
        int layer = collider.Object.Layer;
        return (uint)layer < 32 && queryMask.Contains(layer);
    }

    // ---- tracking --------------------------------------------------------------------------

    internal void Track(Body body)
    {
        if (!body.Registered)
        {
            body.Registered = true;
            bodies.Add(body);
        }
        dirty = true;
    }

    internal void Track(Collider collider)
    {
        if (!collider.Registered)
        {
            collider.Registered = true;
            colliders.Add(collider);
        }
        dirty = true;
    }

    internal void Untrack(Collider collider)
    {
        dirty = true;
        contacts.Deactivated(collider);
    }

    internal void MarkDirty() => dirty = true;

    // ---- the step --------------------------------------------------------------------------

    internal void Step(float seconds)
    {
        Sync();
        PrepareVelocities(seconds);
        world.Step(seconds);
        WriteBack();
        triggers.Scan(colliders, contacts.Found);
        contacts.Deliver();
    }

    public void Dispose()
    {
        world.Clear();
        bodies.Clear();
        colliders.Clear();
        contacts.Clear();
    }

    private void PrepareVelocities(float dt)
    {
        var g = Gravity;
        for (int i = 0; i < bodies.Count; i++)
        {
            var b = bodies[i];
            var native = b.Native;
            if (native == null || b.Kind == BodyKind.Static) continue;
            if (b.Kind == BodyKind.Dynamic)
            {
                b.Velocity = (b.Velocity + dt * (b.PendingForce / b.Mass + g * b.GravityScale)) / (1f + dt * MathF.Max(b.Drag, 0f));
                b.PendingForce = Vector2.Zero;
                native.IsBullet = b.Velocity.LengthSquared() * dt * dt >= ContinuousThreshold * ContinuousThreshold;
            }
            native.LinearVelocity = b.Velocity.ToAether();
            if (!b.FixedRotation) native.AngularVelocity = b.AngularVelocity * AetherMath.DegToRad;
        }
    }

    private void WriteBack()
    {
        for (int i = 0; i < bodies.Count; i++)
        {
            var b = bodies[i];
            var native = b.Native;
            if (native == null || b.Kind == BodyKind.Static) continue;
            b.Velocity = native.LinearVelocity.ToNumerics();
            float? angle = null;
            if (!b.FixedRotation)
            {
                b.AngularVelocity = native.AngularVelocity * AetherMath.RadToDeg;
                float degrees = native.Rotation * AetherMath.RadToDeg;
                // A mirrored object reads its drawn angle with the sign turned.
                angle = b.Object.IsMirrored ? -degrees : degrees;
            }
            b.Object.SetPlanePose(native.Position.ToNumerics(), angle);
        }
    }

    // ---- bringing Aether in line with the scene ----------------------------------------------

    private void Sync()
    {
        dirty = false;
        int keep = 0;
        for (int i = 0; i < bodies.Count; i++)
        {
            var b = bodies[i];
            if (SyncBody(b)) bodies[keep++] = b;
            else b.Registered = false;
        }
        bodies.RemoveRange(keep, bodies.Count - keep);

        keep = 0;
        for (int i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (SyncCollider(c)) colliders[keep++] = c;
            else c.Registered = false;
        }
        colliders.RemoveRange(keep, colliders.Count - keep);
    }

    private bool SyncBody(Body b)
    {
        if (!b.IsActive)
        {
            if (b.Native != null) world.Remove(b.Native);
            b.Native = null;
            return false;
        }
        var obj = b.Object;
        int stamp = AetherMath.PoseStamp(obj, null);
        if (b.Native == null)
        {
            b.Native = Create(b);
            b.PoseStamp = stamp;
        }
        else if (stamp != b.PoseStamp)
        {
            b.PoseStamp = stamp;
            b.Native.SetTransform(obj.PlanePosition().ToAether(), PlaneRadians(obj));
        }
        if (b.AppliedSettings != b.SettingsVersion) ApplySettings(b);
        return true;
    }

    private AetherBody Create(Body b)
    {
        var position = b.Object.PlanePosition();
        if (b.Kind == BodyKind.Dynamic) position = Nudged(position);
        var native = world.CreateBody(position.ToAether(), PlaneRadians(b.Object), BodyType.Static);
        native.Tag = b;
        native.IgnoreGravity = true;
        native.LinearDamping = 0f;
        native.AngularDamping = 0f;
        native.SleepingAllowed = false;
        b.AppliedSettings = -1;
        return native;
    }

    private Vector2 Nudged(Vector2 position)
    {
        for (int i = 0; i < bodies.Count; i++)
        {
            var native = bodies[i].Native;
            if (native == null || native.BodyType != BodyType.Dynamic || native.Position.ToNumerics() != position) continue;
            position.X += SpawnNudge;
            i = -1;
        }
        return position;
    }

    private static void ApplySettings(Body b)
    {
        var native = b.Native!;
        native.BodyType = b.Kind switch
        {
            BodyKind.Dynamic => BodyType.Dynamic,
            BodyKind.Kinematic => BodyType.Kinematic,
            _ => BodyType.Static,
        };
        native.IgnoreCCD = b.Kind != BodyKind.Dynamic;
        native.IsBullet = false;
        native.FixedRotation = b.FixedRotation;
        RestoreMass(b);
        b.AppliedSettings = b.SettingsVersion;
    }

    /// <summary>Aether recomputes mass from fixtures; ours is set by hand.</summary>
    private static void RestoreMass(Body b)
    {
        if (b.Native is { BodyType: BodyType.Dynamic } native) native.Mass = b.Mass;
    }

    private bool SyncCollider(Collider c)
    {
        if (!c.IsActive)
        {
            c.RemoveFixtures();
            DropOwnCarrier(c);
            return false;
        }
        var obj = c.Object;
        var owner = FindOwner(obj);
        c.Owner = owner;
        AetherBody? carrier;
        SceneObject carrierObject;
        if (owner != null)
        {
            DropOwnCarrier(c);
            carrier = owner.Native;
            carrierObject = owner.Object;
        }
        else
        {
            carrier = OwnCarrier(c);
            carrierObject = obj;
        }
        if (carrier == null)
        {
            c.RemoveFixtures();
            return true;
        }

        var stamp = new ShapeStamp(carrier, c.ShapeVersion, AetherMath.PoseStamp(obj, carrierObject), obj.IsMirrored, carrierObject.IsMirrored);
        if (stamp != c.Built)
        {
            c.Rebuild(carrier, new ColliderFrame(obj, carrierObject, PlaneRadians(carrierObject)));
            c.Built = stamp;
            if (owner != null) RestoreMass(owner);
        }
        int layer = obj.Layer;
        if (c.AppliedLayer != layer || c.AppliedMatrix != layers.Version) c.ApplyFilter(layer, layers.MaskOf(layer), layers.Version);
        c.InWorld = true;
        return true;
    }

    /// <summary>A static body of a zone's own, following its object when moved by position.</summary>
    private AetherBody OwnCarrier(Collider c)
    {
        var obj = c.Object;
        int stamp = AetherMath.PoseStamp(obj, null);
        if (c.OwnCarrier == null)
        {
            c.OwnCarrier = world.CreateBody(obj.PlanePosition().ToAether(), PlaneRadians(obj), BodyType.Static);
            c.OwnCarrier.IgnoreCCD = true;
            c.OwnCarrierStamp = stamp;
        }
        else if (stamp != c.OwnCarrierStamp)
        {
            c.OwnCarrierStamp = stamp;
            c.OwnCarrier.SetTransform(obj.PlanePosition().ToAether(), PlaneRadians(obj));
        }
        return c.OwnCarrier;
    }

    private void DropOwnCarrier(Collider c)
    {
        if (c.OwnCarrier == null) return;
        if (c.Carrier == c.OwnCarrier) c.RemoveFixtures();
        world.Remove(c.OwnCarrier);
        c.OwnCarrier = null;
    }

    private static Body? FindOwner(SceneObject obj)
    {
        for (var o = obj; o != null; o = o.Parent)
        {
            var body = o.Get<Body>();
            if (body != null) return body;
        }
        return null;
    }

    private static float PlaneRadians(SceneObject obj) => obj.PlaneAngle * AetherMath.DegToRad;
}
