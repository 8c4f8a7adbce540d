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
}
