using Sevenfold.Engine;

namespace Sevenfold.Game.World;

/// <summary>
/// Holds a boat at its water line: whatever stands on its deck, it neither sinks nor rises, and only moves
/// across. Each fixed step, before the physics step, the body is put back on the line with no upright speed.
/// </summary>
public sealed class Afloat : Behaviour
{
    /// <summary>The height of the body's position on the water, world units.</summary>
    public float waterLine;

    private Body body = null!;

    protected override void Start() => body = Object.Require<Body>();

    protected override void FixedStep()
    {
        var at = body.Position;
        if (at.Y != waterLine) body.Position = at with { Y = waterLine };
        var v = body.Velocity;
        if (v.Y != 0f) body.Velocity = v with { Y = 0f };
    }
}
