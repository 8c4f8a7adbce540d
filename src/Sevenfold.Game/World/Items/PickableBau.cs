using Sevenfold.Engine;
using Sevenfold.Game.Audio;

namespace Sevenfold.Game.World.Items;

/// <summary>A chest that spills a fresh copy of its contents at every touch of the player; it never empties.</summary>
public class PickableBau : Behaviour
{
    public Template bauInstantiate = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Player) return;
        ActionSounds.Play(ActionSounds.ChestOpen);
        Spawn(bauInstantiate, Object.Position, Object.Euler);
    }
}
