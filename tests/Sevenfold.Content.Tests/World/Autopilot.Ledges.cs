namespace Sevenfold.Content.Tests.World;

public sealed partial class Autopilot
{
    /// <summary>Frames a hop must have left the ground before a landing counts: its first frames still touch the ledge it leaves.</summary>
    private const int TakeOffFrames = 4;

    /// <summary>
    /// Jumps from where the player stands onto a ledge, steering to land at <paramref name="x"/> of a room, and ends
    /// only once the feet are on the ground again (not at the top of the arc, where the fall is still for a moment,
    /// nor against a ledge's side); a hop that comes down on a lower level than it left fails the leg.
    /// </summary>
    public void HopOnto(string room, float x)
    {
        float target = cells.X(room, x), from = At.Y;
        int up = 0;
        bool pressed = false;
        Play(() =>
        {
            float dx = target - At.X;
            if (!pressed && player.MyRigidbody.Velocity.X * dx < 0f) return (Math.Sign(dx), false, false);
            if (!pressed) return (Math.Sign(dx), pressed = player.onGround, false);
            up = player.onGround ? up : up + 1;
            if (up >= TakeOffFrames && player.onGround && MathF.Abs(player.MyRigidbody.Velocity.Y) < 0.01f)
                return At.Y < from - 0.5f ? throw Stuck($"the hop to x {x} of {room} came down below where it left") : (0, false, true);
            float wanted = Math.Clamp(dx * 3f, -6f, 6f), now = player.MyRigidbody.Velocity.X;
            return (MathF.Abs(wanted - now) < 0.8f ? 0 : Math.Sign(wanted - now), false, false);
        });
    }
}
