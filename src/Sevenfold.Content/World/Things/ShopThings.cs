using Sevenfold.Content.Rigs;
using Sevenfold.Content.Ui;
using Sevenfold.Engine;
using Sevenfold.Game.World.Shop;

namespace Sevenfold.Content.World.Things;

/// <summary>
/// A shopkeeper standing on the thing's position, opening the player's shop screen; and a training kit, the shop
/// levels ("levels", comma-separated, as <see cref="ShopItem"/> names them) a world starts its player with, as if
/// bought. The training world has one, so every piece of the game can be tried at once; "Game 1" has none, and a new
/// game starts from the statistics' own start values.
/// </summary>
public static class ShopThings
{
    /// <summary>The link to the player makes the loader build the player, and with it the shop screen, first.</summary>
    public static SceneObject Shopkeeper(ThingContext c)
    {
        c.Link("player");
        var parts = c.Services.Get<PlayerParts>();
        var area = ShopKeeper.Build(c.Scene, c.Position, parts.ShopPanel.Require<ShopNavigator>(), parts.Stats, c.Name);
        return area.Object.Parent!;
    }

    public static SceneObject TrainingKit(ThingContext c)
    {
        c.Link("player");
        var shop = c.Services.Get<PlayerParts>().Shop;
        foreach (string name in c.Text("levels").Split(','))
        {
            if (!Enum.TryParse(name.Trim(), out ShopItem item) || !Enum.IsDefined(item))
                throw c.Fail($"'{name}' is not a level of the shop");
            var level = ShopLevels.Of(item);
            level.Pending(shop) = true;
            if (level.Bought is { } bought) bought(shop) = true;
        }
        return PlacementThings.Point(c);
    }
}
