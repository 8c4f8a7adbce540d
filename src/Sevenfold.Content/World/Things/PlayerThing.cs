using System.Numerics;
using Sevenfold.Content.Art;
using Sevenfold.Content.Rigs;
using Sevenfold.Content.Templates;
using Sevenfold.Engine;
using Sevenfold.Game.Flow;
using Sevenfold.Game.Player;
using Sevenfold.Game.World;

namespace Sevenfold.Content.World.Things;

/// <summary>
/// The player, its centre at the thing's position, with its HUD, its purse's coin values, the soundtrack
/// and game-over panel, the barrier that opens at damage level 5, and the points it is sent to (each
/// where the player's centre goes). It starts from the statistics' own start values and no shop level: the first
/// damage and health levels cost nothing at the shop. The player's parts go into the services for the scene to finish wiring.
/// </summary>
public static class PlayerThing
{
    /// <summary>
    /// The villages' arrival points a room may name on the player; a village left out arrives at its travel stone
    /// (the scene gives the player those once the world is built).
    /// </summary>
    private static readonly (string Link, FieldRef<PlayerController, SceneObject> Point)[] VillagePoints =
    [
        ("east", p => ref p.eastPoint), ("west", p => ref p.westPoint), ("gromarom", p => ref p.gromaPoint),
        ("kranice", p => ref p.kranicePoint), ("tramatye", p => ref p.tramatyePoint), ("volpumor", p => ref p.volpPoint),
        ("xovurXama", p => ref p.xovurPoint),
    ];

    public static SceneObject Build(ThingContext c)
    {
        var scene = c.Scene;
        var parts = PlayerRig.Build(scene, PlayerTuning.Default, new Vector3(c.Position, 0f));
        PlayerHud.Build(scene, parts);
        parts.Stats.spiritualBarrer = c.Link("barrier");
        CoinValues(scene, parts.Wallet);

        var soundtrack = Soundtrack.Build(scene);
        var controller = parts.Controller;
        controller.audioSetup = soundtrack;
        controller.gameEnd = GameOverPanel.Build(scene, scene.FindBehaviour<GameManager>()!, soundtrack);
        controller.newGameStart = c.Link("newGame");
        controller.myRoomPoint = c.Link("myRoom");
        foreach (var (link, point) in VillagePoints)
            if (c.Has(link)) point(controller) = c.Link(link);
        c.Services.Add(parts);
        CaveLight.Follow(c.Scene, parts.Player);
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
