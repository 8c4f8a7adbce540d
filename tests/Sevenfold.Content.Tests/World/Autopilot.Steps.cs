namespace Sevenfold.Content.Tests.World;

/// <summary>Down a stair whose coins lie on its steps' edges: a run down it flies over them.</summary>
public sealed partial class Autopilot
{
    /// <summary>Units between two stops on the way down.</summary>
    private const float StairStop = 1.5f;

    /// <summary>
    /// Walks down a stair to <paramref name="x"/> of a room a step and a half at a time, stopping between, so each
    /// step is landed on close under the one before and a coin at its edge is walked over, not flown past.
    /// </summary>
    public void WalkDownSlowlyTo(string room, float x)
    {
        float from = At.X - cells.Room(room).Origin.X;
        int dir = Math.Sign(x - from);
        for (float stop = from + dir * StairStop; (x - stop) * dir > 0f; stop += dir * StairStop) WalkDownTo(room, stop);
        WalkDownTo(room, x);
    }
}
