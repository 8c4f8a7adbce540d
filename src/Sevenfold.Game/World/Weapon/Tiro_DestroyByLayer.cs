using System.Numerics;
using Sevenfold.Engine;
using Sevenfold.Game.Audio;

namespace Sevenfold.Game.World.Weapon;

/// <summary>Stops a projectile at walls and floors tagged "Elevator", with an unrotated effect at <see cref="pointBoom"/>.</summary>
public class Tiro_DestroyByLayer : Behaviour, IResettable, IKeepsNothingTouched
{
    public Template? groundEffect;

    /// <summary>A point of the projectile, at its nose, where the wall effect appears.</summary>
    public SceneObject pointBoom = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Elevator) return;
        ActionSounds.Play(ActionSounds.ShotImpact);
        if (groundEffect != null) Emit(groundEffect, pointBoom.Position, Vector3.Zero);
        Destroy(Object);
    }

    /// <summary>Nothing changes during a flight: the effect and the nose are the builder's.</summary>
    public void ResetToBuilt(Behaviour asBuilt) { }
}
