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
    public void FallDownColumn(string room, float edge, float x) =>
        Drop(room, edge, x, gain: ColumnGain, topSpeed: ColumnSpeed, slack: 0.25f);
}
