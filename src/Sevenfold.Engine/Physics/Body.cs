using System.Numerics;
using AetherBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Sevenfold.Engine;

/// <summary>
/// Makes a scene object move by physics. The colliders on its object and its children move with it.
/// Each fixed step a dynamic body's velocity becomes (v + step × (force / mass + gravity × gravity scale))
/// / (1 + step × drag) before contacts are solved. Setting the object's position teleports the body.
/// </summary>
public sealed class Body : Behaviour
{
    private BodyKind kind;
    private float mass = 1f;
    private bool fixedRotation = true;
    private Vector2 velocity;
    private float gravityScale = 1f;
    private Settings built;

    /// <summary>What a builder sets on a body, kept so a reused copy starts from it again.</summary>
    private readonly record struct Settings(BodyKind Kind, float Mass, bool FixedRotation, Vector2 Velocity, float AngularVelocity, float Drag, float GravityScale);

    public BodyKind Kind
    {
        get => kind;
        set
        {
            if (kind == value) return;
            kind = value;
            SettingsChanged();
        }
    }

    /// <summary>Units a second; read back after every fixed step. A new value wakes a settled body.</summary>
    public Vector2 Velocity
    {
        get => velocity;
        set
        {
            if (velocity == value) return;
            velocity = value;
            WakeRequested = true;
        }
    }

    /// <summary>Degrees a second about z; only used when <see cref="FixedRotation"/> is off.</summary>
    public float AngularVelocity { get; set; }

    /// <summary>Velocity damping per second: each step divides the velocity by 1 + step × drag.</summary>
    public float Drag { get; set; }

    public float GravityScale
    {
        get => gravityScale;
        set
        {
            if (gravityScale == value) return;
            gravityScale = value;
            WakeRequested = true;
        }
    }

    public float Mass
    {
        get => mass;
        set
        {
            float m = value > 0f && float.IsFinite(value) ? value : 1f;
            if (mass == m) return;
            mass = m;
            SettingsChanged();
        }
    }

    public bool FixedRotation
    {
        get => fixedRotation;
        set
        {
            if (fixedRotation == value) return;
            fixedRotation = value;
            SettingsChanged();
        }
    }

    /// <summary>The object's x and y; setting it teleports the body.</summary>
    public Vector2 Position
    {
        get => Object.PlanePosition();
        set => Object.Position = new Vector3(value, Object.Position.Z);
    }

    /// <summary>A force acting over the next fixed step: adds force / mass × step to the velocity. Dynamic bodies only.</summary>
    public void AddForce(Vector2 force)
    {
        if (kind != BodyKind.Dynamic) return;
        PendingForce += force;
        WakeRequested = true;
    }

    /// <summary>Adds impulse / mass to the velocity at once. Dynamic bodies only.</summary>
    public void AddImpulse(Vector2 impulse)
    {
        if (kind == BodyKind.Dynamic) Velocity += impulse / mass;
    }

    /// <summary>True while a dynamic body has settled and sleeps; anything that moves it wakes it.</summary>
    public bool IsSleeping => kind == BodyKind.Dynamic && Native is { Awake: false };

    internal override bool Resettable => true;

    internal override void RecordBuiltValues() => built = new Settings(kind, mass, fixedRotation, velocity, AngularVelocity, Drag, gravityScale);

    internal override void ResetValues()
    {
        if (kind != built.Kind || mass != built.Mass || fixedRotation != built.FixedRotation) SettingsVersion++;
        kind = built.Kind;
        mass = built.Mass;
        fixedRotation = built.FixedRotation;
        velocity = built.Velocity;
        AngularVelocity = built.AngularVelocity;
        Drag = built.Drag;
        gravityScale = built.GravityScale;
        PendingForce = Vector2.Zero;
        WakeRequested = false;
    }

    // ---- state kept by the physics world --------------------------------------------------

    /// <summary>Switched off with its fixtures in place while its destroyed copy waits to be reused.</summary>
    internal bool Parked { get; set; }

    internal AetherBody? Native { get; set; }

    internal Vector2 PendingForce { get; set; }

    internal int PoseStamp { get; set; }

    internal int SettingsVersion { get; private set; }

    internal int AppliedSettings { get; set; } = -1;

    /// <summary>Waiting in the physics world's list of changes.</summary>
    internal bool Queued { get; set; }

    /// <summary>Index in the physics world's list of moving bodies, or −1.</summary>
    internal int MoverSlot { get; set; } = -1;

    /// <summary>Set by anything from outside physics that should wake a settled body.</summary>
    internal bool WakeRequested { get; set; }

    /// <summary>Half the thickness of its thinnest solid collider, in units; continuous collision depends on it.</summary>
    internal float HalfThickness { get; set; } = float.MaxValue;

    /// <summary>Asleep as of the last write-back.</summary>
    internal bool Settled { get; set; }

    /// <summary>The velocity physics computed, written back without waking the body.</summary>
    internal void WriteVelocity(Vector2 v) => velocity = v;

    protected internal sealed override void OnShown() => Scene.Physics.Queue(this);

    protected internal sealed override void OnHidden() => Scene.Physics.Queue(this);

    private void SettingsChanged()
    {
        SettingsVersion++;
        WakeRequested = true;
        Object?.Scene.Physics.Queue(this);
    }
}
