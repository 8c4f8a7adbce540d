namespace Sevenfold.Content.Tests.World;

/// <summary>Climbing stepping stones and ledges, one at a time, as a player climbs them.</summary>
public sealed partial class Autopilot
{
    /// <summary>
    /// Walks to <paramref name="edge"/> of the stone the player stands on (the end nearest the next one, clear of any
    /// stone overhead) and hops from there onto the next one, landing at <paramref name="x"/>: a hop from the middle
    /// of a stone falls short of the next.
    /// </summary>
    public void Climb(string room, float edge, float x)
    {
        WalkTo(room, edge, jumpGaps: false);
        HopTo(room, x);
    }

    /// <summary>
    /// Runs at <paramref name="takeoff"/> and jumps there at full speed, steering to land at <paramref name="x"/>: a
    /// jump under a low roof must be long and flat, where a hop from a standstill climbs into the roof and drops back.
    /// </summary>
    public void LeapFrom(string room, float takeoff, float x)
    {
        float from = cells.X(room, takeoff), target = cells.X(room, x);
        int toward = Math.Sign(from - At.X);
        bool flying = false;
        Play(() =>
        {
            flying |= !Standing;
            if (flying && Standing) return (0, false, true);
            if (!flying) return (toward, (At.X - from) * toward >= 0f, false);
            float wanted = Math.Clamp((target - At.X) * 3f, -7f, 7f), now = player.MyRigidbody.Velocity.X;
            return (MathF.Abs(wanted - now) < 0.8f ? 0 : Math.Sign(wanted - now), false, false);
        });
    }

    /// <summary>
    /// Climbs a shaft of ledges, each step a hop from the ledge under it: taking off at <c>Edge</c>, landing at
    /// <c>X</c> on the ledge the player stands on at height <c>Y</c> (room units). A hop knocked short (a bat, say)
    /// drops the player onto a ledge lower down; the climb goes on from whichever ledge he stands on.
    /// </summary>
    public void ClimbLedges(string room, params (float Edge, float X, float Y)[] steps)
    {
        float floor = cells.Room(room).Origin.Y;
        for (int tries = 0; tries < steps.Length * 2; tries++)
        {
            float feet = At.Y - FeetBelow - floor;
            int next = Array.FindIndex(steps, s => s.Y > feet + 0.5f);
            if (next < 0) return;
            // Stand on the ledge under the next step's: the first step is taken from wherever the climb begins.
            if (next > 0 && MathF.Abs(steps[next - 1].Y - feet) > 0.5f) throw Stuck($"the climb lost its ledges at height {feet:0.0}");
            Climb(room, steps[next].Edge, steps[next].X);
        }
        throw Stuck("the climb went on too long");
    }
}
