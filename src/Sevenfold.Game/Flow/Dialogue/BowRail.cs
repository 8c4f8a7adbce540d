using Sevenfold.Engine;

namespace Sevenfold.Game.Flow.Dialogue;

/// <summary>
/// A rail across the boat's bow that stands only while the boat sails, so a rider still walking on does not step off
/// the front into the lake; at the landing it goes and he walks ashore.
/// </summary>
public sealed class BowRail : Behaviour
{
    public Barqueiro boatman = null!;
    public Collider rail = null!;

    protected override void FixedStep()
    {
        if (rail.Enabled != boatman.moveShip) rail.Enabled = boatman.moveShip;
    }
}
