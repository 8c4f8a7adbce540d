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

    /// <summary>Units a second; read back after every fixed step.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Degrees a second about z; only used when <see cref="FixedRotation"/> is off.</summary>
    public float AngularVelocity { get; set; }

    /// <summary>Velocity damping per second: each step divides the velocity by 1 + step × drag.</summary>
    public float Drag { get; set; }

    public float GravityScale { get; set; } = 1f;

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
        if (kind == BodyKind.Dynamic) PendingForce += force;
    }

    /// <summary>Adds impulse / mass to the velocity at once. Dynamic bodies only.</summary>
    public void AddImpulse(Vector2 impulse)
    {
        if (kind == BodyKind.Dynamic) Velocity += impulse / mass;
    }

    // ---- state kept by the physics world --------------------------------------------------

    internal AetherBody? Native { get; set; }

    internal Vector2 PendingForce { get; set; }

    internal int PoseStamp { get; set; }

    internal int SettingsVersion { get; private set; }

    internal int AppliedSettings { get; set; } = -1;

    internal bool Registered { get; set; }

    protected internal sealed override void OnShown() => Scene.Physics.Track(this);

    protected internal sealed override void OnHidden() => Scene.Physics.MarkDirty();

    private void SettingsChanged()
    {
        SettingsVersion++;
        Object?.Scene.Physics.MarkDirty();
    }
}
