using Sevenfold.Engine;

namespace Sevenfold.Game.World.Items;

/// <summary>Hides its pickup when the player touches it.</summary>
public class PickableController : Behaviour
{
    public SceneObject pickableObject = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Player) pickableObject.SetShown(false);
    }
}
