using Sevenfold.Engine;

namespace Sevenfold.Game.Flow.Dialogue;

/// <summary>What the boatman says: one box as his boat casts off, another as it lands (each box closes itself).</summary>
public sealed class BarqueiroLines : Behaviour
{
    public Barqueiro boatman = null!;
    public SceneObject rideBox = null!, arrivalBox = null!;

    private bool sailing;

    protected override void Frame()
    {
        if (boatman.moveShip == sailing) return;
        sailing = boatman.moveShip;
        (sailing ? rideBox : arrivalBox).SetShown(true);
        (sailing ? arrivalBox : rideBox).SetShown(false);
    }
}
