using Sevenfold.Engine;

namespace Sevenfold.Game.World.Weapon;

/// <summary>Removes a projectile, without an effect, once it has left the camera's view trigger.</summary>
public class Tiro_DestroyByOutGameView : Behaviour, IResettable, IKeepsNothingTouched
{
    protected override void OnTriggerExit(Collider other)
    {
        if (other.Tag == Tags.MainCamera) Destroy(Object);
    }

    /// <summary>It holds nothing.</summary>
    public void ResetToBuilt(Behaviour asBuilt) { }
}
