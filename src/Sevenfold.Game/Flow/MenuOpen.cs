using Sevenfold.Engine;

namespace Sevenfold.Game.Flow;

/// <summary>An area of the game scene that shows a menu button while the player stands inside it.</summary>
public sealed class MenuOpen : Behaviour
{
    public SceneObject MenuButton = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == Tags.Player) MenuButton.SetShown(true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Object.Tag == Tags.Player) MenuButton.SetShown(false);
    }
}
