using System.Numerics;
using Sevenfold.Engine;

namespace Sevenfold.Game.Flow.Dialogue;

/// <summary>
/// The boat: held still until its boatman sets off, then pushed towards +x with its speed capped, until it
/// meets a stop marker tagged "EndBarco", which ends the ride for good.
/// </summary>
public sealed class BarqueiroController : Behaviour
{
    public const string StopTag = "EndBarco";

    /// <summary>The boat's body, taken from the boat at start.</summary>
    public Body rbShip = null!;

    /// <summary>The boatman whose <see cref="Barqueiro.moveShip"/> drives the boat.</summary>
    public Barqueiro barqueiroBool = null!;

    /// <summary>Force pushing the boat, in mass units per second squared.</summary>
    public float moveSpeed;

    /// <summary>Cap on the boat's horizontal speed, in units a second.</summary>
    public float maxSpeed;

    protected override void Start() => rbShip = Object.Require<Body>();

    protected override void Frame()
    {
        if (!barqueiroBool.moveShip)
        {
            rbShip.Velocity = Vector2.Zero;
            return;
        }
        rbShip.AddForce(new Vector2(moveSpeed, 0f));
        var v = rbShip.Velocity;
        if (MathF.Abs(v.X) > maxSpeed) rbShip.Velocity = new Vector2(MathF.Sign(v.X) * maxSpeed, v.Y);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != StopTag) return;
        barqueiroBool.moveShip = false;
        barqueiroBool.moveshipCollider.Enabled = false;
    }
}
