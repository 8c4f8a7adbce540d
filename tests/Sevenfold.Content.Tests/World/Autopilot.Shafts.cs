namespace Sevenfold.Content.Tests.World;

public sealed partial class Autopilot
{
    /// <summary>Steering gain of a fall down a shaft's free column, in units a second per unit off, and its top speed.</summary>
    private const float ColumnGain = 8f, ColumnSpeed = 4f;

    /// <summary>
    /// Steps off the ledge whose edge is at <paramref name="edge"/> of a room and falls down the free column at
    /// <paramref name="x"/> (one cell wide between a shaft's ledges), holding to its middle all the way down, to the
    /// floor or ledge it ends on.
    /// </summary>
    public void FallDownColumn(string room, float edge, float x)
    {
        float target = cells.X(room, x);
        int over = Math.Sign(cells.X(room, edge) - At.X);
        bool falling = false;
        Play(() =>
        {
            falling |= !Standing;
            if (falling && Standing) return (0, false, true);
            float speed = player.MyRigidbody.Velocity.X;
            if (!falling) return (speed * over > CreepSpeed ? 0 : speed * over < -CreepSpeed ? -over : over, false, false);
            float wanted = Math.Clamp((target - At.X) * ColumnGain, -ColumnSpeed, ColumnSpeed);
            return (MathF.Abs(wanted - speed) < 0.25f ? 0 : Math.Sign(wanted - speed), false, false);
        });
    }
}
