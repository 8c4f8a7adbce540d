namespace Sevenfold.Content.Tests.World;

/// <summary>Walking onto a pad that starts something, an ending say, which takes the controls away the moment it starts.</summary>
public sealed partial class Autopilot
{
    /// <summary>Walks towards <paramref name="x"/> of a room until <paramref name="started"/> holds, and fails if it is reached first.</summary>
    public void WalkOnto(string room, float x, Func<bool> started)
    {
        float target = cells.X(room, x);
        Play(() =>
        {
            if (started()) return (0, false, true);
            float dx = target - At.X;
            if (MathF.Abs(dx) < Arrival && Standing) throw Stuck("nothing started on the pad");
            return (Math.Sign(dx), false, false);
        });
    }
}
