using Sevenfold.Engine;

namespace Sevenfold.Game.Flow;

/// <summary>An area of the game scene that shows a menu button while the player stands inside it.</summary>
public sealed class MenuOpen : Behaviour
{
    public const string PlayerTag = Tags.Player;

    public SceneObject MenuButton = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == PlayerTag) MenuButton.SetShown(true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Object.Tag == PlayerTag) MenuButton.SetShown(false);
    }
}
