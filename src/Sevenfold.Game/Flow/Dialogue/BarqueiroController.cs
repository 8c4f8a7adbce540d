using System.Numerics;
using Sevenfold.Engine;
using Sevenfold.Game.Audio;
using Sevenfold.Game.Player;

namespace Sevenfold.Game.Flow.Dialogue;

/// <summary>
/// The boat: held still until its boatman sets off, then pushed towards +x with its speed capped, until it
/// meets a stop marker tagged "EndBarco", which ends the ride for good. While it sails it carries its rider at
/// its own speed, standing on the deck (ground to the player, who jumps from it and stops on it as on any
/// ground) or jumping from it, so the deck sails on under neither and the rider comes down on it again.
/// </summary>
public sealed class BarqueiroController : Behaviour
{
    /// <summary>Units a second above which the boat counts as sailing for its rider.</summary>
    private const float MakingWay = 0.1f;

    /// <summary>The boat's body, taken from the boat at start.</summary>
    public Body rbShip = null!;

    /// <summary>The boatman whose <see cref="Barqueiro.moveShip"/> drives the boat.</summary>
    public Barqueiro barqueiroBool = null!;

    /// <summary>Force pushing the boat, in mass units per second squared.</summary>
    public float moveSpeed;

    /// <summary>Cap on the boat's horizontal speed, in units a second.</summary>
    public float maxSpeed;

    protected override void Start() => rbShip = Object.Require<Body>();

    // While the boat makes way, a rider on its deck or in the air takes its speed every fixed step; one who
    // keeps a key held walks on at a crawl. A boat held still, or at rest against a shore, carries nobody, and
    // nor does it carry a rider who stands on other ground.
    protected override void FixedStep()
    {
        if (!barqueiroBool.moveShip || rbShip.Velocity.X < MakingWay || barqueiroBool.rider is not { } rider) return;
        if (rider.onGround && !rider.StandsOn(Object)) return;
        var body = rider.MyRigidbody;
        body.Velocity = new Vector2(rbShip.Velocity.X, body.Velocity.Y);
    }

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
        if (other.Tag != Tags.EndBarco) return;
        if (barqueiroBool.moveShip) ActionSounds.Play(ActionSounds.BoatLand);
        barqueiroBool.moveShip = false;
        barqueiroBool.moveshipCollider.Enabled = false;
    }
}
