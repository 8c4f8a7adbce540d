namespace Sevenfold.Content.Tests.World;

/// <summary>Getting down a shaft of ledges, as a player does: off the ledge he stands on into the deepest fall beside it, again and again.</summary>
public sealed partial class Autopilot
{
    /// <summary>How many ledges a shaft may take on the way down before the descent counts as lost.</summary>
    private const int MostLedges = 80;

    /// <summary>Half the player's width, about: how far over an edge the body may stand.</summary>
    private const float BodyHalfWidth = 0.4f;

    /// <summary>
    /// Goes down from the ledge the player stands on to the floor at <paramref name="floor"/> (from the room's
    /// bottom): off whichever end of each ledge has the longer fall under it, steering in the fall to stay in the
    /// column just past the edge, until the feet are on that floor.
    /// </summary>
    public void Descend(string room, float floor)
    {
        float bottom = cells.Room(room).Origin.Y + floor;
        for (int ledge = 0; ledge < MostLedges; ledge++)
        {
            WaitUntil(() => Standing, 5f);
            int feet = (int)MathF.Round(At.Y - FeetBelow), column = (int)MathF.Floor(At.X);
            if (feet <= bottom + 0.5f) return;
            // Standing over an edge, the ledge is the cell under the side of the body that rests on it.
            if (!cells.Solid(column, feet - 1)) column = (int)MathF.Floor(At.X + (cells.Solid(column + 1, feet - 1) ? BodyHalfWidth : -BodyHalfWidth));
            int west = column, east = column;
            while (cells.Solid(west - 1, feet - 1) && !cells.Solid(west - 1, feet)) west--;
            while (cells.Solid(east + 1, feet - 1) && !cells.Solid(east + 1, feet)) east++;
            int westFall = Fall(west - 1, feet), eastFall = Fall(east + 1, feet);
            if (westFall == 0 && eastFall == 0) throw Stuck("no way down off this ledge");
            bool goEast = eastFall >= westFall;
            DropOff(goEast ? east + 1f : west, goEast ? east + 1.5f : west - 0.5f);
        }
        throw Stuck($"still above the floor after {MostLedges} ledges");
    }

    /// <summary>Rows of air under the cell beside a ledge at the feet' row, down to the next solid cell; 0 when a wall stands there.</summary>
    private int Fall(int column, int feet)
    {
        if (cells.Solid(column, feet) || cells.Solid(column, feet + 1)) return 0;
        int depth = 0;
        while (depth < 400 && !cells.Solid(column, feet - 1 - depth)) depth++;
        return depth;
    }

    /// <summary>Walks off the edge at world x <paramref name="edge"/> and steers in the fall to land at world x <paramref name="x"/>.</summary>
    private void DropOff(float edge, float x)
    {
        int over = Math.Sign(edge - At.X);
        if (over == 0) over = Math.Sign(x - At.X);
        bool falling = false;
        Play(() =>
        {
            falling |= !Standing;
            if (falling && Standing) return (0, false, true);
            float speed = player.MyRigidbody.Velocity.X;
            if (!falling) return (speed * over > CreepSpeed ? 0 : speed * over < -CreepSpeed ? -over : over, false, false);
            float wanted = Math.Clamp((x - At.X) * 3f, -6f, 6f);
            return (MathF.Abs(wanted - speed) < 0.8f ? 0 : Math.Sign(wanted - speed), false, false);
        });
    }
}
