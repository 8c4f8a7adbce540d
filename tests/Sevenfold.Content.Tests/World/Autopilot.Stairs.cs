namespace Sevenfold.Content.Tests.World;

public sealed partial class Autopilot
{
    /// <summary>How many rows under the feet a spike or flame on a lower step still sets off a jump.</summary>
    private const int HazardBelow = 3;

    /// <summary>
    /// Walks down a stair of steps to <paramref name="x"/> of a room by stepping off each one, so the coins over the
    /// steps are taken on the way down, and jumps only a step up, a hazard on the steps ahead or a stall.
    /// </summary>
    public void WalkDownTo(string room, float x)
    {
        float target = cells.X(room, x);
        int stalled = 0;
        Play(() =>
        {
            float dx = target - At.X;
            if (MathF.Abs(dx) < Arrival && Standing) return (0, false, true);
            float speed = player.MyRigidbody.Velocity.X;
            int dir = Standing && MathF.Abs(dx) < MathF.Abs(speed) * Coast && MathF.Sign(speed) == MathF.Sign(dx) ? 0 : Math.Sign(dx);
            bool jump = false;
            if (Standing && dir != 0)
            {
                stalled = MathF.Abs(speed) < StallSpeed ? stalled + 1 : 0;
                jump = stalled >= StallFrames || HazardOrStepAhead(dir, MathF.Abs(dx));
                if (jump) stalled = 0;
            }
            return (dir, jump, false);
        });
    }

    private bool HazardOrStepAhead(int dir, float distance)
    {
        if (distance < LookAhead) return false;
        int column = (int)MathF.Floor(At.X + dir * LookAhead), feet = (int)MathF.Round(At.Y - FeetBelow);
        if (cells.Solid(column, feet)) return true;
        for (int below = 0; below <= HazardBelow; below++)
            if (cells.Hazard(column, feet - below)) return true;
        return false;
    }
}
