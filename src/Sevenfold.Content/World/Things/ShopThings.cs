using Sevenfold.Content.Rigs;
using Sevenfold.Content.Ui;
using Sevenfold.Engine;

namespace Sevenfold.Content.World.Things;

/// <summary>A shopkeeper standing on the thing's position, opening the player's shop screen.</summary>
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
}
