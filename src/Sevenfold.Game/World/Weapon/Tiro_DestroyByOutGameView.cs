using Sevenfold.Engine;

namespace Sevenfold.Game.World.Weapon;

/// <summary>Removes a projectile, without an effect, once it has left the camera's view trigger.</summary>
public class Tiro_DestroyByOutGameView : Behaviour, IResettable, IKeepsNothingTouched
{
    private const string ViewTag = "MainCamera";

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Tag == ViewTag) Destroy(Object);
    }

    /// <summary>It holds nothing.</summary>
    public void ResetToBuilt(Behaviour asBuilt) { }
}
