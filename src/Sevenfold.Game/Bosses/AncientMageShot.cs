using Sevenfold.Engine;
using Sevenfold.Game.World.Weapon;

namespace Sevenfold.Game.Bosses;

/// <summary>
/// The ancient mage's magic shot: it flies straight along the way it was spawned facing and bursts on the
/// player or on a shield; nothing else stops it. The hurt comes from the damage tag its
/// template gives it, and the template decides how long a shot that met nothing lasts.
/// </summary>
public sealed class AncientMageShot : Behaviour, IKeepsNothingTouched
{
    /// <summary>Units a second.</summary>
    public float speed;

    public Body rb = null!;

    public Template impactEffect = null!;

    protected override void Start() => ShotFlight.Launch(rb, Object, speed);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Player && other.Tag != Tags.Shield) return;
        Spawn(impactEffect, Object.Position, Object.Euler);
        Destroy(Object);
    }
}
