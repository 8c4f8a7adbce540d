using Sevenfold.Engine;

namespace Sevenfold.Game.Flow.Dialogue;

/// <summary>A box shown while the player stands in this trigger, and put away when the player leaves or the trigger goes.</summary>
public sealed class ChatNearby : Behaviour
{
    public SceneObject box = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Player) box.SetShown(true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Tag == Tags.Player) box.SetShown(false);
    }

    protected override void OnHidden() => box.SetShown(false);
}
