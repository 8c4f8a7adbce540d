using Sevenfold.Engine;

namespace Sevenfold.Game.Flow.Dialogue;

/// <summary>Shows a box (one that closes itself) when the player touches this trigger: what a freed lady or a found chord says.</summary>
public sealed class ChatOnTouch : Behaviour
{
    public SceneObject box = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Player) box.SetShown(true);
    }
}
