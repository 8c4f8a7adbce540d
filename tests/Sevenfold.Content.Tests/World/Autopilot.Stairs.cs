namespace Sevenfold.Content.Tests.World;

public sealed partial class Autopilot
{
    /// <summary>How many rows under the feet a spike or flame on a lower step still sets off a jump.</summary>
    private const int HazardBelow = 3;

    /// <summary>
    /// Walks down a stair of steps to <paramref name="x"/> of a room by stepping off each one, so the coins over the
    /// steps are taken on the way down, and jumps only a step up, a hazard on the steps ahead or a stall.
    /// </summary>
    public void WalkDownTo(string room, float x) => Walk(room, x, HazardOrStepAhead);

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
