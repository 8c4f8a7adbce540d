using Sevenfold.Engine;

namespace Sevenfold.Game.Flow.Dialogue;

/// <summary>Hides an object when the player touches this trigger.</summary>
public sealed class ChoirLadyScript : Behaviour
{
    public SceneObject toDeactive = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Player) toDeactive.SetShown(false);
    }
}
