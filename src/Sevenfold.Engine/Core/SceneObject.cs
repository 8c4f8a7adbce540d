using System.Numerics;

namespace Sevenfold.Engine;

/// <summary>
/// A thing in a scene: a name, a tag, a layer, a transform (parent, children, position, Euler
/// rotation in degrees, scale), a shown flag and behaviours. It is shown in the scene only while it and
/// every parent are shown.
/// </summary>
public sealed class SceneObject
{
    private readonly List<SceneObject> children = new();
    private readonly List<Behaviour> behaviours = new();
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localEuler;
    private bool shownSelf = true;

    internal SceneObject(Scene scene, string name)
    {
        Scene = scene;
        Name = name;
    }

    public Scene Scene { get; internal set; }

    public string Name { get; set; }

    public string Tag { get; set; } = "Untagged";

    private int layer;

    /// <summary>Physics layer, 0 to 31.</summary>
    public int Layer
    {
        get => layer;
        set
        {
            if (layer == value) return;
            layer = value;
            Scene.Physics.LayerChanged(this);
        }
    }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Behaviour> Behaviours => behaviours;

    /// <summary>False once the object has been destroyed; references to it stay safe to test.</summary>
    public bool Exists { get; internal set; } = true;

    /// <summary>True once the object belongs to the running scene (its behaviours have woken).</summary>
    internal bool IsAwake { get; set; }

    internal bool DestroyPending { get; set; }

    /// <summary>The reusable template copy this object belongs to, or null.</summary>
    internal TemplateCopy? Copy { get; set; }

    /// <summary>Counts the object's lives; a delayed destruction asked for in one life never ends a later one.</summary>
    internal int Life { get; private set; }

    /// <summary>This object is being given to code outside its copy, so that life of the copy is never reused.</summary>
    internal void HandOut()
    {
        if (Copy != null) Copy.HandedOut = true;
    }

    /// <summary>The contact calls some behaviour here overrides, one bit a phase; others are not delivered.</summary>
    internal int ContactListens { get; set; }

    /// <summary>Creation order within the scene.</summary>
    internal long Sequence { get; set; }

    /// <summary>Bumped whenever the transform is set from outside physics, so bodies can follow.</summary>
    internal int PoseVersion { get; private set; }

    private void Moved()
    {
        PoseVersion++;
        Scene.Physics.PoseChanged(this);
    }

    public bool ShownSelf => shownSelf;

    public bool ShownInScene
    {
        get
        {
            for (var o = this; o != null; o = o.Parent)
                if (!o.shownSelf) return false;
            return Exists;
        }
    }

    public void SetShown(bool shown)
    {
        if (shownSelf == shown) return;
        shownSelf = shown;
        Scene.RefreshActivity(this);
    }

    public T Add<T>() where T : Behaviour, new() => Add(new T());

    /// <summary>Adds a behaviour; on an object of the running scene it wakes at once.</summary>
    public T Add<T>(T behaviour) where T : Behaviour
    {
        if (behaviour.Object != null) throw new InvalidOperationException("A behaviour belongs to one object.");
        behaviour.Object = this;
        behaviours.Add(behaviour);
        Scene.Register(behaviour);
        if (IsAwake) Scene.Wake(behaviour);
        return behaviour;
    }

    public T? Get<T>() where T : class
    {
        foreach (var b in behaviours)
            if (b is T t) return t;
        return null;
    }

    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    public T? GetInChildren<T>() where T : class
    {
        var own = Get<T>();
        if (own != null) return own;
        foreach (var c in children)
        {
            var found = c.GetInChildren<T>();
            if (found != null) return found;
        }
        return null;
    }

    public SceneObject? FindChild(string name)
    {
        foreach (var c in children)
            if (c.Name == name) return c;
        return null;
    }

    // ---- transform -------------------------------------------------------------------------

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            // Setting the same place again is no move: bodies and colliders need not follow.
            if (localPosition == value) return;
            localPosition = value;
            Moved();
        }
    }

    /// <summary>Euler angles in degrees relative to the parent.</summary>
    public Vector3 LocalEuler
    {
        get => localEuler;
        set
        {
            if (localEuler == value) return;
            localEuler = value;
            localRotation = Pose.FromEuler(value);
            Moved();
        }
    }

    public Vector3 LocalScale { get; set; } = Vector3.One;

    public Quaternion LocalRotation => localRotation;

    public Quaternion Rotation => Parent == null ? localRotation : Quaternion.Concatenate(localRotation, Parent.Rotation);

    public Vector3 Position
    {
        get => Parent == null ? localPosition : Parent.TransformPoint(localPosition);
        set => LocalPosition = Parent == null ? value : Parent.InverseTransformPoint(value);
    }

    /// <summary>World Euler angles in degrees, each in [0, 360).</summary>
    public Vector3 Euler
    {
        get => Parent == null ? localEuler : Pose.ToEuler(Rotation);
        set
        {
            if (Parent == null)
            {
                LocalEuler = value;
                return;
            }
            var local = Quaternion.Concatenate(Pose.FromEuler(value), Quaternion.Inverse(Parent.Rotation));
            LocalEuler = Pose.ToEuler(local);
        }
    }

    /// <summary>The object's right-hand direction in the world: −x when mirrored by 180° about y.</summary>
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    /// <summary>True when the object is turned to face −x (its x axis points left).</summary>
    public bool IsMirrored => Vector3.Transform(Vector3.UnitZ, Rotation).Z < 0f;

    /// <summary>Rotation about z as drawn in the plane, in degrees.</summary>
    public float PlaneAngle
    {
        get
        {
            var r = Right;
            if (IsMirrored) r = -r;
            return MathF.Atan2(r.Y, r.X) * 180f / MathF.PI;
        }
    }

    public Vector3 LossyScale => Parent == null ? LocalScale : LocalScale * Parent.LossyScale;

    public Vector3 TransformPoint(Vector3 local) =>
        Position + Vector3.Transform(local * LossyScale, Rotation);

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var s = LossyScale;
        var unrotated = Vector3.Transform(world - Position, Quaternion.Inverse(Rotation));
        return new Vector3(Safe(unrotated.X, s.X), Safe(unrotated.Y, s.Y), Safe(unrotated.Z, s.Z));
    }

    private static float Safe(float v, float s) => s == 0f ? 0f : v / s;

    /// <summary>Moves the object under a new parent (or to the top with null), keeping its world pose.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent) return;
        for (var p = parent; p != null; p = p.Parent)
            if (p == this) throw new InvalidOperationException("An object cannot be its own ancestor.");

        // Under an object outside its copy, the copy can be reached through that object's children.
        if (Copy != null && parent?.Copy != Copy) HandOut();
        var worldPos = Position;
        var worldRot = Rotation;
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        if (keepWorldPose)
        {
            Position = worldPos;
            var local = parent == null ? worldRot : Quaternion.Concatenate(worldRot, Quaternion.Inverse(parent.Rotation));
            LocalEuler = Pose.ToEuler(local);
        }
        Moved();
        Scene.RefreshActivity(this);
    }

    /// <summary>Sets the world x and y and the angle about z; used by physics to write back a step.</summary>
    internal void SetPlanePose(Vector2 position, float? angleDegrees)
    {
        var p = Position;
        var world = new Vector3(position.X, position.Y, p.Z);
        localPosition = Parent == null ? world : Parent.InverseTransformPoint(world);
        if (angleDegrees is float a)
        {
            localEuler = new Vector3(localEuler.X, localEuler.Y, a);
            localRotation = Pose.FromEuler(localEuler);
        }
    }

    /// <summary>What the builder gave this object, for a reused copy.</summary>
    internal BuiltObject RecordBuilt() =>
        new(Name, Tag, layer, shownSelf, localPosition, localEuler, LocalScale, behaviours.Count, children.Count);

    /// <summary>Starts a new life of a destroyed member of a reused copy.</summary>
    internal void Revive(long sequence)
    {
        Sequence = sequence;
        Life++;
        Exists = true;
        DestroyPending = false;
        IsAwake = false;
    }

    /// <summary>Puts a revived member back as built; its tree is the one its builder made.</summary>
    internal void RestoreBuilt(in BuiltObject built)
    {
        Name = built.Name;
        Tag = built.Tag;
        layer = built.Layer;
        shownSelf = built.Shown;
        // A pose that differs from where it was destroyed is a move, so colliders below their body follow.
        if (localPosition != built.LocalPosition || localEuler != built.LocalEuler) PoseVersion++;
        localPosition = built.LocalPosition;
        localEuler = built.LocalEuler;
        localRotation = Pose.FromEuler(built.LocalEuler);
        LocalScale = built.LocalScale;
    }

    internal void DetachFromParent()
    {
        Parent?.children.Remove(this);
        Parent = null;
    }

    public override string ToString() => Name;
}
