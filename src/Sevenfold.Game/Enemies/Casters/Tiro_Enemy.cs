using Sevenfold.Engine;
using Sevenfold.Game.World.Weapon;

namespace Sevenfold.Game.Enemies.Casters;

/// <summary>
/// An enemy's straight shot: it flies along its own right-hand direction (the way its spawner faced) at
/// <see cref="speed"/> and ends, with its impact effect, on the player or a shield. Walls and enemies it flies
/// through; a template that should stop at walls or leave with the view carries those stops as well. It hurts
/// through its object's damage tag.
/// </summary>
public class Tiro_Enemy : Behaviour, IResettable, IKeepsNothingTouched
{
    /// <summary>Flight speed, units a second.</summary>
    public float speed;

    public Body rb = null!;

    public Template? impactEffect;

    protected override void Start() => ShotFlight.Launch(rb, Object, speed);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Player || other.Tag == Tags.Shield) ProjectileEnd.WithEffect(this, impactEffect);
    }

    /// <summary>Nothing changes during a flight: speed, body and effect are the builder's.</summary>
    public void ResetToBuilt(Behaviour asBuilt) { }
}
