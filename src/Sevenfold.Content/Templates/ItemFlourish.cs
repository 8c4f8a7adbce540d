using Sevenfold.Engine;
using Sevenfold.Game.Audio;
using Sevenfold.Game.World.Items;

namespace Sevenfold.Content.Templates;

/// <summary>
/// Carried by the player beside the item controller: the moment a story item is touched, a sparkle where it
/// stood and a chime. It listens on the player's side because the controller's update may hide the item
/// before the item's own behaviours hear the touch.
/// </summary>
public sealed class ItemFlourish : Behaviour
{
    public const string SoundKey = "CycleSound1";

    public Template sparkle = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        var pickups = GameItemController.Pickups;
        for (int i = 0; i < pickups.Count; i++)
        {
            if (pickups[i].ItemOf(other.Tag) < 0) continue;
            Spawn(sparkle, other.Object.Position);
            AudioManager.PlaySound(SoundKey);
            return;
        }
    }
}
