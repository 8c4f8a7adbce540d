using Sevenfold.Engine;
using Sevenfold.Game.World.Weapon;

namespace Sevenfold.Game.Enemies.Generals;

/// <summary>
/// The death-myth general's straight shot: flies along its own right-hand direction and ends, with its impact
/// effect, on the player. Shields do not stop it.
/// </summary>
public class Tiro_DeathMyth : Behaviour, IKeepsNothingTouched
{
    /// <summary>Flight speed in world units a second.</summary>
    public float speed;

    public Body rb = null!;

    public Template impactEffect = null!;

    protected override void Start() => ShotFlight.Launch(rb, Object, speed);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Player) return;
        Spawn(impactEffect, Object.Position, Object.Euler);
        Destroy(Object);
    }
}
