using Sevenfold.Engine;
using Sevenfold.Game.Player;

namespace Sevenfold.Game.World.Shop;

/// <summary>
/// A shop's trigger area. Every time it is enabled it runs the upgrade pass, so pending line levels land when
/// the shop comes into play; while the player stands inside it, one of its rooms, picked at random on entry, is shown.
/// </summary>
public class AreaShopMaster : Behaviour
{
    public List<SceneObject> area = new();

    private SceneObject? sala;

    public PlayerStats masterArea = null!;

    protected override void OnShown() => masterArea.UpdatePlayerStats();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != Tags.Player) return;
        sala = area[Random.Range(0, area.Count)];
        sala.SetShown(true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Object.Tag == Tags.Player) sala?.SetShown(false);
    }
}
