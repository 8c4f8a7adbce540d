using Sevenfold.Engine;

namespace Sevenfold.Game.World.Weapon;

/// <summary>A short-lived effect that removes its own object <see cref="lifeTime"/> seconds after it starts.</summary>
public class PowerEffect_Destroy : Behaviour, IResettable
{
    /// <summary>Seconds the effect lives.</summary>
    public float lifeTime;

    protected override void Start() => Destroy(Object, lifeTime);

    /// <summary>Nothing changes during a life: the lifetime is the builder's.</summary>
    public void ResetToBuilt(Behaviour asBuilt) { }
}
