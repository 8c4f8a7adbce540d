using System.Numerics;
using Sevenfold.Engine;

namespace Sevenfold.Game.Enemies.Chase;

/// <summary>
/// The push of the chase walk, shared by the chasing enemies and the bosses that walk: a force towards the
/// player's x with drag 2, a horizontal speed at or over the cap set back to exactly the cap, and the hold that
/// stands a walker still. The walk steers only along x; y is left to gravity.
/// </summary>
public static class ChaseWalk
{
    /// <summary>Drag while the walk pushes, and while the walker stands still.</summary>
    public const float WalkDrag = 2f, HoldDrag = 10f;

    /// <summary>Drag once the speed cap is reached, for every walker but the kamikaze crawler.</summary>
    public const float CappedDrag = 1f;

    /// <summary>Pushes towards <paramref name="targetX"/> with <paramref name="force"/>; level with it, no push.</summary>
    public static void Push(Body rb, float targetX, float force)
    {
        float ownX = rb.Position.X;
        if (targetX > ownX) PushAlong(rb, force);
        else if (targetX < ownX) PushAlong(rb, -force);
    }

    /// <summary>Sets a horizontal speed at or above <paramref name="maxSpeed"/> back to exactly it, keeping y.</summary>
    public static void Cap(Body rb, float maxSpeed, float cappedDrag = CappedDrag)
    {
        var v = rb.Velocity;
        if (MathF.Abs(v.X) < maxSpeed) return;
        rb.Velocity = new Vector2(v.X < 0f ? -maxSpeed : maxSpeed, v.Y);
        rb.Drag = cappedDrag;
    }

    /// <summary>One step of the whole walk: turn towards the target, push, cap.</summary>
    public static void Step(SceneObject walker, ref bool facingRight, Body rb, float targetX, float force, float maxSpeed,
        float cappedDrag = CappedDrag)
    {
        Facing.Towards(walker, ref facingRight, targetX, rb.Position.X);
        Push(rb, targetX, force);
        Cap(rb, maxSpeed, cappedDrag);
    }

    /// <summary>
    /// The walk of a boss whose fight sets its force: with a force above zero a push and the cap, at zero or less
    /// it stands still.
    /// </summary>
    public static void PushOrStand(Body rb, float targetX, float force, float maxSpeed)
    {
        if (force > 0f)
        {
            Push(rb, targetX, force);
            Cap(rb, maxSpeed);
        }
        if (force <= 0f) Hold(rb);
    }

    /// <summary>Stands the walker still: velocity zero under a heavy drag.</summary>
    public static void Hold(Body rb)
    {
        rb.Drag = HoldDrag;
        rb.Velocity = Vector2.Zero;
    }

    private static void PushAlong(Body rb, float force)
    {
        rb.AddForce(new Vector2(force, 0f));
        rb.Drag = WalkDrag;
    }
}
