using System.Numerics;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using AetherBody = nkast.Aether.Physics2D.Dynamics.Body;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Sevenfold.Engine;

/// <summary>
/// A scene's physics, Aether inside. Changes to bodies and colliders (new, hidden, moved by position,
/// resized) are queued as they happen and applied before each step and before queries, never while
/// Aether is stepping, so a step costs what changed, not the whole world. After each step the moving
/// bodies' poses go back to their objects and trigger contacts are called. Dynamic bodies that settle
/// sleep until something moves them.
/// </summary>
public sealed class PhysicsWorld : IDisposable
{
    /// <summary>Units a second squared; each body scales it by its gravity scale.</summary>
    public static readonly Vector2 Gravity = new(0f, -9.81f);

    /// <summary>Units a dynamic body is moved aside when spawned exactly on another, which would stall Aether.</summary>
    private const float SpawnNudge = 0.001f;

    /// <summary>Half size in units of the box a point query searches.</summary>
    private const float PointSlop = 0.0001f;

    private readonly World world = new(AVector2.Zero);
    private readonly LayerMatrix layers = new();
    private readonly List<Body> pendingBodies = new();
    private readonly List<Collider> pendingColliders = new();
    private readonly List<Body> movers = new();
    private readonly List<Body> createdThisSync = new();
    private readonly List<Collider> moved = new();

    /// <summary>
    /// Aether bodies let go this pass, kept switched off for reuse once their shapes are gone: removing a
    /// body from Aether walks its whole body list, so short-lived bodies would cost the size of the world.
    /// </summary>
    private readonly List<AetherBody> released = new();
    private readonly Stack<AetherBody> spare = new();
    private readonly ContactTracker contacts;
    private readonly TriggerScanner triggers;
    private readonly RayCastReportFixtureDelegate onRayHit;
    private readonly QueryReportFixtureDelegate onPointCandidate;
    private readonly QueryReportFixtureDelegate onNudgeCandidate;

    /// <summary>One static body carries every zone that has no body of its own.</summary>
    private AetherBody? zoneCarrier;

    /// <summary>Half the thickness in units of the thinnest solid wall (static or kinematic) built so far.</summary>
    private float thinnestWallHalf = float.MaxValue;

    private int scanMark = 1;
    private AVector2 nudgeAt;
    private bool nudgeHit;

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
        onNudgeCandidate = OnNudgeCandidate;
    }

    private bool Dirty => pendingBodies.Count > 0 || pendingColliders.Count > 0;

    public Scene Scene { get; }

    // ---- layers ----------------------------------------------------------------------------

    /// <summary>Lets solid colliders of two layers push each other (and triggers of one meet colliders of the other), or not.</summary>
    public void SetLayerCollision(int a, int b, bool collide)
    {
        layers.Set(a, b, collide);
        var all = Scene.AllBehaviours;
        for (int i = 0; i < all.Count; i++)
            if (all[i] is Collider c) Queue(c);
    }

    public bool LayersCollide(int a, int b)
    {
        LayerMask.Bit(a);
        LayerMask.Bit(b);
        return layers.Collide(a, b);
    }

    /// <summary>Every layer whose solids push those of <paramref name="layer"/>, as a mask for the queries.</summary>
    public LayerMask LayersMeeting(int layer)
    {
        LayerMask.Bit(layer);
        return new LayerMask(layers.MaskOf(layer));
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
        if (Dirty) Sync();
        var end = origin + direction / length * distance;
        queryMask = mask;
        queryHit = null;
        rayFraction = float.MaxValue;
        world.RayCast(onRayHit, origin.ToAether(), end.ToAether());
        var hit = queryHit;
        queryHit = null;
        hit?.Object.HandOut();
        return hit == null ? null : new RaycastHit(hit, rayPoint.ToNumerics(), rayNormal.ToNumerics(), rayFraction * distance);
    }

    public RaycastHit? Raycast(Vector2 origin, Vector2 direction, float distance) => Raycast(origin, direction, distance, LayerMask.All);

    /// <summary>The earliest-created solid collider on a layer of <paramref name="mask"/> that holds the point, or null.</summary>
    public Collider? OverlapPoint(Vector2 point, LayerMask mask)
    {
        if (Dirty) Sync();
        queryMask = mask;
        queryHit = null;
        queryPoint = point.ToAether();
        var box = new AABB(new AVector2(point.X - PointSlop, point.Y - PointSlop), new AVector2(point.X + PointSlop, point.Y + PointSlop));
        world.QueryAABB(onPointCandidate, ref box);
        var hit = queryHit;
        queryHit = null;
        hit?.Object.HandOut();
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

    internal void Queue(Body body)
    {
        if (body.Queued || !body.IsAwake) return;
        body.Queued = true;
        pendingBodies.Add(body);
    }

    internal void Queue(Collider collider)
    {
        if (collider.Queued || !collider.IsAwake) return;
        collider.Queued = true;
        pendingColliders.Add(collider);
    }

    internal void Untrack(Collider collider)
    {
        Queue(collider);
        contacts.Deactivated(collider);
    }

    /// <summary>An object was moved by position or turned: its bodies and the colliders below it follow.</summary>
    internal void PoseChanged(SceneObject obj)
    {
        var list = obj.Behaviours;
        for (int i = 0; i < list.Count; i++)
        {
            switch (list[i])
            {
                case Body b: Queue(b); break;
                case Collider c: Queue(c); break;
            }
        }
        var kids = obj.Children;
        for (int i = 0; i < kids.Count; i++) PoseChanged(kids[i]);
    }

    private void QueueColliders(SceneObject obj)
    {
        var list = obj.Behaviours;
        for (int i = 0; i < list.Count; i++)
            if (list[i] is Collider c) Queue(c);
        var kids = obj.Children;
        for (int i = 0; i < kids.Count; i++) QueueColliders(kids[i]);
    }

    /// <summary>An object's layer changed: its own colliders filter anew.</summary>
    internal void LayerChanged(SceneObject obj)
    {
        var list = obj.Behaviours;
        for (int i = 0; i < list.Count; i++)
            if (list[i] is Collider c) Queue(c);
    }

    /// <summary>An object began to listen for stays: its colliders' contacts are looked for again, and note it.</summary>
    internal void ListenersChanged(SceneObject obj)
    {
        var list = obj.Behaviours;
        for (int i = 0; i < list.Count; i++)
            if (list[i] is Collider { Touching.Count: > 0 } c) Queue(c);
    }

    // ---- the step --------------------------------------------------------------------------

    internal void Step(float seconds)
    {
        Sync();
        PrepareVelocities(seconds);
        world.Step(seconds);
        WriteBack();
        triggers.Scan(moved, scanMark, contacts.Current, contacts.Carried, contacts.Found);
        moved.Clear();
        scanMark++;
        contacts.Deliver();
    }

    public void Dispose()
    {
        world.Clear();
        foreach (var b in movers) b.MoverSlot = -1;
        movers.Clear();
        pendingBodies.Clear();
        pendingColliders.Clear();
        moved.Clear();
        released.Clear();
        spare.Clear();
        zoneCarrier = null;
        contacts.Clear();
    }

    private void PrepareVelocities(float dt)
    {
        var g = Gravity;
        for (int i = 0; i < movers.Count; i++)
        {
            var b = movers[i];
            var native = b.Native!;
            if (b.Kind == BodyKind.Dynamic)
            {
                if (!native.Awake)
                {
                    if (!b.WakeRequested) continue;
                    native.Awake = true;
                }
                b.WakeRequested = false;
                var v = (b.Velocity + dt * (b.PendingForce / b.Mass + g * b.GravityScale)) / (1f + dt * MathF.Max(b.Drag, 0f));
                b.WriteVelocity(v);
                b.PendingForce = Vector2.Zero;
                native.IsBullet = NeedsContinuous(b, v.Length() * dt);
            }
            native.LinearVelocity = b.Velocity.ToAether();
            if (!b.FixedRotation) native.AngularVelocity = b.AngularVelocity * AetherMath.DegToRad;
        }
    }

    /// <summary>
    /// Continuous collision (Aether's time-of-impact search, which allocates) only for a step that could
    /// carry a body past the middle of the thinnest wall: farther than half that wall plus half the body's
    /// own thinnest part. Within that reach discrete contacts push it back out on the side it came from.
    /// </summary>
    private bool NeedsContinuous(Body b, float travel) =>
        b.HalfThickness < float.MaxValue && thinnestWallHalf < float.MaxValue && travel > thinnestWallHalf + b.HalfThickness;

    private void WriteBack()
    {
        for (int i = 0; i < movers.Count; i++)
        {
            var b = movers[i];
            var native = b.Native!;
            bool asleep = !native.Awake;
            if (asleep && b.Settled) continue;
            b.Settled = asleep;
            b.WriteVelocity(native.LinearVelocity.ToNumerics());
            float? angle = null;
            if (!b.FixedRotation)
            {
                b.AngularVelocity = native.AngularVelocity * AetherMath.RadToDeg;
                float degrees = native.Rotation * AetherMath.RadToDeg;
                // A mirrored object reads its drawn angle with the sign turned.
                angle = b.Object.IsMirrored ? -degrees : degrees;
            }
            b.Object.SetPlanePose(native.Position.ToNumerics(), angle);
            MarkMoved(b.Object, b);
        }
    }

    /// <summary>Lists the colliders a moving body carries (on its object and children) for the trigger scan.</summary>
    private void MarkMoved(SceneObject obj, Body owner)
    {
        var list = obj.Behaviours;
        for (int i = 0; i < list.Count; i++)
            if (list[i] is Collider c && c.Owner == owner) MarkMoved(c);
        var kids = obj.Children;
        for (int i = 0; i < kids.Count; i++) MarkMoved(kids[i], owner);
    }

    private void MarkMoved(Collider c)
    {
        if (c.MovedMark == scanMark || !c.InWorld) return;
        c.MovedMark = scanMark;
        moved.Add(c);
    }

    // ---- bringing Aether in line with the scene ----------------------------------------------

    private void Sync()
    {
        // Bodies first: a body made or removed queues the colliders it carries.
        for (int i = 0; i < pendingBodies.Count; i++)
        {
            var b = pendingBodies[i];
            b.Queued = false;
            SyncBody(b);
        }
        pendingBodies.Clear();
        createdThisSync.Clear();
        for (int i = 0; i < pendingColliders.Count; i++)
        {
            var c = pendingColliders[i];
            c.Queued = false;
            SyncCollider(c);
        }
        pendingColliders.Clear();
        for (int i = 0; i < released.Count; i++)
        {
            var native = released[i];
            if (native.FixtureList.Count == 0) spare.Push(native);
            else world.Remove(native);
        }
        released.Clear();
    }

    private void SyncBody(Body b)
    {
        if (!b.IsActive || b.IsDestroyed)
        {
            if (b.Native == null || b.Parked) return;
            b.Native.Enabled = false;
            b.Native.Tag = null;
            released.Add(b.Native);
            b.Native = null;
            SetMover(b, false);
            QueueColliders(b.Object);
            return;
        }
        var obj = b.Object;
        int stamp = AetherMath.PoseStamp(obj, null);
        if (b.Native == null)
        {
            b.Native = Create(b);
            b.PoseStamp = stamp;
            createdThisSync.Add(b);
            QueueColliders(obj);
        }
        else if (b.Parked)
        {
            Unpark(b);
            b.PoseStamp = stamp;
            createdThisSync.Add(b);
            QueueColliders(obj);
        }
        else if (stamp != b.PoseStamp)
        {
            b.PoseStamp = stamp;
            b.Native.SetTransform(obj.PlanePosition().ToAether(), PlaneRadians(obj));
            b.WakeRequested = true;
            MarkMoved(obj, b);
        }
        if (b.AppliedSettings != b.SettingsVersion)
        {
            ApplySettings(b);
            // A body turned static no longer meets the zones its colliders were in: they are looked around anew.
            MarkMoved(obj, b);
        }
        SetMover(b, b.Kind != BodyKind.Static);
    }

    private void SetMover(Body b, bool moves)
    {
        if (moves == b.MoverSlot >= 0) return;
        if (moves)
        {
            b.MoverSlot = movers.Count;
            movers.Add(b);
            return;
        }
        // Swap-remove: the order of this list is never seen.
        int slot = b.MoverSlot;
        var last = movers[^1];
        movers[slot] = last;
        last.MoverSlot = slot;
        movers.RemoveAt(movers.Count - 1);
        b.MoverSlot = -1;
    }

    private AetherBody Create(Body b)
    {
        var position = b.Object.PlanePosition();
        if (b.Kind == BodyKind.Dynamic) position = Nudged(position);
        AetherBody native;
        if (spare.TryPop(out var reused))
        {
            native = reused;
            native.BodyType = BodyType.Static;
            native.Enabled = true;
            native.SetTransform(position.ToAether(), PlaneRadians(b.Object));
            native.LinearVelocity = AVector2.Zero;
            native.AngularVelocity = 0f;
        }
        else
        {
            native = world.CreateBody(position.ToAether(), PlaneRadians(b.Object), BodyType.Static);
        }
        native.Tag = b;
        native.IgnoreGravity = true;
        native.LinearDamping = 0f;
        native.AngularDamping = 0f;
        native.SleepingAllowed = false;
        b.AppliedSettings = -1;
        b.Settled = false;
        b.HalfThickness = float.MaxValue;
        return native;
    }

    /// <summary>
    /// A destroyed copy kept for reuse keeps its Aether bodies and their fixtures, switched off, for its next
    /// life: building shapes anew is what a fresh copy costs.
    /// </summary>
    internal void Park(TemplateCopy copy)
    {
        foreach (var obj in copy.Members)
        {
            var list = obj.Behaviours;
            for (int i = 0; i < list.Count; i++)
            {
                if (list[i] is not Body { Native: { } native } b || b.Parked) continue;
                native.Enabled = false;
                b.Parked = true;
                SetMover(b, false);
            }
        }
    }

    /// <summary>A reused copy's body comes back where its copy was spawned, at rest, its settings applied anew, as a new body would.</summary>
    private void Unpark(Body b)
    {
        var native = b.Native!;
        b.Parked = false;
        var position = b.Object.PlanePosition();
        if (b.Kind == BodyKind.Dynamic) position = Nudged(position);
        native.SetTransform(position.ToAether(), PlaneRadians(b.Object));
        native.LinearVelocity = AVector2.Zero;
        native.AngularVelocity = 0f;
        native.Enabled = true;
        b.AppliedSettings = -1;
        b.Settled = false;
        // As for a new body, its thinnest part is noted from its shapes: those kept now, those rebuilt as they are.
        b.HalfThickness = float.MaxValue;
        NoteKeptThickness(b.Object, b);
    }

    private static void NoteKeptThickness(SceneObject obj, Body owner)
    {
        var list = obj.Behaviours;
        for (int i = 0; i < list.Count; i++)
            if (list[i] is Collider { IsTrigger: false } c && c.Owner == owner && c.Built.ShapeVersion == c.ShapeVersion)
                owner.HalfThickness = MathF.Min(owner.HalfThickness, c.HalfThickness);
        var kids = obj.Children;
        for (int i = 0; i < kids.Count; i++) NoteKeptThickness(kids[i], owner);
    }

    /// <summary>Moves a new dynamic body aside while another dynamic body sits exactly on its spot.</summary>
    private Vector2 Nudged(Vector2 position)
    {
        while (DynamicBodyAt(position)) position.X += SpawnNudge;
        return position;
    }

    /// <summary>Looks only near the spot: the broad phase for bodies with shapes, and the bodies made in this pass that have none yet.</summary>
    private bool DynamicBodyAt(Vector2 position)
    {
        for (int i = 0; i < createdThisSync.Count; i++)
        {
            var native = createdThisSync[i].Native;
            if (native != null && native.BodyType == BodyType.Dynamic && native.Position.ToNumerics() == position) return true;
        }
        nudgeAt = position.ToAether();
        nudgeHit = false;
        var box = new AABB(new AVector2(position.X - PointSlop, position.Y - PointSlop), new AVector2(position.X + PointSlop, position.Y + PointSlop));
        world.QueryAABB(onNudgeCandidate, ref box);
        return nudgeHit;
    }

    private bool OnNudgeCandidate(Fixture fixture)
    {
        var native = fixture.Body;
        if (native.BodyType == BodyType.Dynamic && native.Position == nudgeAt) nudgeHit = true;
        return !nudgeHit;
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
        // Aether runs continuous collision against static and kinematic bodies unless they opt out, so
        // they all do, and fast dynamic bodies are flagged as bullets instead.
        native.IgnoreCCD = b.Kind != BodyKind.Dynamic;
        native.IsBullet = false;
        native.SleepingAllowed = b.Kind == BodyKind.Dynamic;
        native.FixedRotation = b.FixedRotation;
        if (b.Kind == BodyKind.Dynamic) native.Awake = true;
        RestoreMass(b);
        b.AppliedSettings = b.SettingsVersion;
    }

    /// <summary>Aether recomputes mass from fixtures; ours is set by hand.</summary>
    private static void RestoreMass(Body b)
    {
        if (b.Native is { BodyType: BodyType.Dynamic } native) native.Mass = b.Mass;
    }

    private static bool OnMirrorAxis(SceneObject obj, SceneObject? carrierObject) =>
        carrierObject != null && obj.Parent == carrierObject && obj.LocalPosition.X == 0f && obj.LocalEuler == Vector3.Zero;

    private void SyncCollider(Collider c)
    {
        if (!c.IsActive || c.IsDestroyed)
        {
            // On a parked body the fixtures wait, out of the broad phase, for the copy's next life.
            if (c.IsDestroyed && c.Owner is { Parked: true } parked && parked.Native == c.Carrier) c.InWorld = false;
            else if (c.IsDestroyed && c.Object.Copy is not { Kept: true }) c.RemoveFixtures();
            else c.Detach();
            return;
        }
        var obj = c.Object;
        var owner = FindOwner(obj);
        c.Owner = owner;
        AetherBody? carrier;
        SceneObject? carrierObject;
        if (owner != null)
        {
            carrier = owner.Native;
            carrierObject = owner.Object;
        }
        else
        {
            carrier = zoneCarrier ??= CreateZoneCarrier();
            carrierObject = null;
        }
        if (carrier == null)
        {
            c.RemoveFixtures();
            return;
        }

        // A shape that mirrors to itself on its carrier's own object, or on a child standing unturned on the
        // carrier's axis, does not change when it turns.
        bool turnFree = c.MirrorsToItself && (carrierObject == obj || OnMirrorAxis(obj, carrierObject));
        bool mirrored = !turnFree && obj.IsMirrored;
        bool carrierMirrored = !turnFree && carrierObject != null && carrierObject.IsMirrored;
        var stamp = new ShapeStamp(carrier, c.ShapeVersion, AetherMath.PoseStamp(obj, carrierObject), mirrored, carrierMirrored);
        bool rebuilt = stamp != c.Built || c.Detached;
        if (rebuilt)
        {
            // Putting back the same fixtures is a rebuild to Aether and to the body, without new shapes.
            if (!c.Reattach(carrier, stamp))
            {
                c.Rebuild(carrier, carrierObject == null ? new ColliderFrame(obj) : new ColliderFrame(obj, carrierObject, PlaneRadians(carrierObject)));
                c.Built = stamp;
            }
            if (owner != null)
            {
                RestoreMass(owner);
                // A new shape may reach into something: a settled body looks again.
                owner.WakeRequested = true;
            }
            NoteThickness(c, owner);
        }
        int layer = obj.Layer;
        if (c.AppliedLayer != layer || c.AppliedMatrix != layers.Version) c.ApplyFilter(layer, layers.MaskOf(layer), layers.Version);
        c.InWorld = true;
        MarkMoved(c);
    }

    private AetherBody CreateZoneCarrier()
    {
        var carrier = world.CreateBody(AVector2.Zero, 0f, BodyType.Static);
        carrier.IgnoreCCD = true;
        return carrier;
    }

    private void NoteThickness(Collider c, Body? owner)
    {
        if (c.IsTrigger) return;
        if (owner is { Kind: BodyKind.Dynamic }) owner.HalfThickness = MathF.Min(owner.HalfThickness, c.HalfThickness);
        else thinnestWallHalf = MathF.Min(thinnestWallHalf, c.HalfThickness);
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
