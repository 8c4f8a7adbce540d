using System.Numerics;
using Sevenfold.Content.Rigs;
using Sevenfold.Content.Templates;
using Sevenfold.Engine;
using Sevenfold.Game.Flow;
using Sevenfold.Game.Player;
using Sevenfold.Game.World;

namespace Sevenfold.Content.World.Things;

/// <summary>
/// The player, its centre at the thing's position, with its HUD, its purse's coin values, the soundtrack
/// and game-over panel, the barrier that opens at damage level 5, the travel points it is sent to (each
/// where the player's centre goes), and the shop levels the world starts it with. The player's parts go into the services for the scene to finish wiring.
/// </summary>
public static class PlayerThing
{
    /// <summary>Levels the player starts with, as if bought: two life levels and the first potion strength.</summary>
    private static readonly Action<StatsModifier>[] StarterKit =
    [
        shop => shop.playerLife1 = true, shop => shop.playerLife2 = true, shop => shop.medKit1 = true,
        // Bought, too, so the shop opens the levels after them.
        shop => shop.buyLives1 = true, shop => shop.buyLives2 = true, shop => shop.buyMedKit1 = true,
    ];

    public static SceneObject Build(ThingContext c)
    {
        var scene = c.Scene;
        var parts = PlayerRig.Build(scene, PlayerTuning.Default, new Vector3(c.Position, 0f));
        foreach (var grant in StarterKit) grant(parts.Shop);
        PlayerHud.Build(scene, parts);
        parts.Stats.spiritualBarrer = c.Link("barrier");
        CoinValues(scene, parts.Wallet);

        var soundtrack = Soundtrack.Build(scene);
        var controller = parts.Controller;
        controller.audioSetup = soundtrack;
        controller.gameEnd = GameOverPanel.Build(scene, scene.FindBehaviour<GameManager>()!, soundtrack);
        controller.newGameStart = c.Link("newGame");
        controller.myRoomPoint = c.Link("myRoom");
        controller.eastPoint = c.Link("east");
        controller.westPoint = c.Link("west");
        controller.gromaPoint = c.Link("gromarom");
        controller.kranicePoint = c.Link("kranice");
        controller.tramatyePoint = c.Link("tramatye");
        controller.volpPoint = c.Link("volpumor");
        controller.xovurPoint = c.Link("xovurXama");
        c.Services.Add(parts);
        return parts.Player;
    }

    /// <summary>The purse's reference coins, one of each kind, hidden.</summary>
    private static void CoinValues(Scene scene, CashWallet wallet)
    {
        var references = scene.CreateObject("Coin Values");
        references.SetShown(false);
        var coins = new CoinController[CoinTemplates.Kinds];
        for (int kind = 1; kind <= CoinTemplates.Kinds; kind++) coins[kind - 1] = CoinTemplates.Reference(scene, references, kind);
        (wallet.coinDrop1, wallet.coinDrop2, wallet.coinDrop3, wallet.coinDrop4, wallet.coinDrop5, wallet.coinDrop6, wallet.coinDrop7) =
            (coins[0], coins[1], coins[2], coins[3], coins[4], coins[5], coins[6]);
        (wallet.coinDrop8, wallet.coinDrop9, wallet.coinDrop10, wallet.coinDrop11, wallet.coinDrop12, wallet.coinDrop13) =
            (coins[7], coins[8], coins[9], coins[10], coins[11], coins[12]);
    }
}
