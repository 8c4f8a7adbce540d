using System.Numerics;
using Sevenfold.Content.Art;
using Sevenfold.Engine;
using Sevenfold.Game.Flow;
using Sevenfold.Game.Player;
using Sevenfold.Game.World.Shop;

namespace Sevenfold.Content.Ui;

/// <summary>
/// Places a shopkeeper in the world: the figure, the rooms behind the counter (one shown at random while the
/// player is near) and the area that runs the upgrade pass and shows the shop's prompt while the player stands in it.
/// The area is shown only once the scene has started (see <see cref="ShownAfterStart"/>).
/// </summary>
public static class ShopKeeper
{
    private static readonly Vector2 KeeperSize = new(1f, 1.5f), RoomSize = new(ShopArt.RoomWidth / 16f, ShopArt.RoomHeight / 16f);
    private static readonly Vector2 AreaSize = new(3f, 3f);
    private const int RoomOrder = -5, KeeperOrder = 5;

    private static readonly string[] Rooms = [ShopArt.RoomShelves, ShopArt.RoomLanterns, ShopArt.RoomHearth];

    /// <summary>A shopkeeper standing with its feet at <paramref name="feet"/>.</summary>
    public static AreaShopMaster Build(Scene scene, Vector2 feet, ShopNavigator screen, PlayerStats stats, string name = "Shopkeeper")
    {
        var keeper = scene.CreateObject(name);
        keeper.Position = new Vector3(feet, 0f);
        keeper.Add(new SpriteRenderer { Sprite = ShopArt.Keeper, Size = KeeperSize, Pivot = new Vector2(0.5f, 0f), Order = KeeperOrder });

        var area = scene.CreateObject("Shop Area", keeper);
        area.LocalPosition = new Vector3(0f, AreaSize.Y / 2f, 0f);
        area.Add(new BoxCollider { Size = AreaSize, IsTrigger = true });
        var master = area.Add(new AreaShopMaster { masterArea = stats });
        area.Add(new MenuOpen { MenuButton = screen.openPrompt });

        foreach (string sprite in Rooms)
        {
            var room = scene.CreateObject(sprite, keeper);
            room.LocalPosition = new Vector3(0f, RoomSize.Y / 2f, 0.5f);
            room.Add(new SpriteRenderer { Sprite = sprite, Size = RoomSize, Order = RoomOrder });
            room.SetShown(false);
            master.area.Add(room);
        }
        area.SetShown(false);
        keeper.Add(new ShownAfterStart { target = area });
        return master;
    }
}
