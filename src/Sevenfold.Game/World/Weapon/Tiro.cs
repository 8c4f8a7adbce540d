using Sevenfold.Engine;
using Sevenfold.Game.Audio;

namespace Sevenfold.Game.World.Weapon;

/// <summary>
/// The straight projectile: flies along its own right-hand direction and ends, with its impact effect, in
/// the first collider tagged "Enemy" it enters. Everything else, shields and the player included, it flies
/// through.
/// </summary>
public class Tiro : Behaviour, IResettable, IKeepsNothingTouched
{
    /// <summary>Flight speed in world units a second.</summary>
    public float speed;

    public Body rb = null!;
    public Template? impactEffect;

    protected override void Start() => ShotFlight.Launch(rb, Object, speed);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Enemy) return;
        ActionSounds.Play(ActionSounds.ShotImpact);
        ProjectileEnd.WithEffect(this, impactEffect);
    }

    /// <summary>Nothing changes during a flight: speed, body and effect are the builder's.</summary>
    public void ResetToBuilt(Behaviour asBuilt) { }
}
