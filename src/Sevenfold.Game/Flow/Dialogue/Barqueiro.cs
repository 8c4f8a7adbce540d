using Sevenfold.Engine;
using Sevenfold.Game.Audio;
using Sevenfold.Game.Player;

namespace Sevenfold.Game.Flow.Dialogue;

/// <summary>The boatman: touching him starts the ride, and the controls stay off the screen while the boat sails.</summary>
public sealed class Barqueiro : Behaviour
{
    public SceneObject playerJoystick = null!;

    /// <summary>The boatman's trigger, switched off when the ride ends.</summary>
    public Collider moveshipCollider = null!;

    /// <summary>True while the boat sails.</summary>
    public bool moveShip;

    /// <summary>The player who set the boat off, whom the boat carries while it sails.</summary>
    public PlayerController? rider;

    protected override void Start() => moveShip = false;

    protected override void Frame() => playerJoystick.SetShown(!moveShip);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Player) return;
        if (!moveShip) ActionSounds.Play(ActionSounds.BoatStart);
        moveShip = true;
        rider = other.Object.Get<PlayerController>();
    }
}
