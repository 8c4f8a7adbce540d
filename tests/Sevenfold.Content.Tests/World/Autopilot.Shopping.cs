using Sevenfold.Content.Ui;
using Sevenfold.Game.Player;
using Sevenfold.Game.World.Shop;

namespace Sevenfold.Content.Tests.World;

public sealed partial class Autopilot
{
    private const string ShopButtonPrefix = "Shop Button ", ShopConfirmation = "Shop Confirmation", ShopYes = "Shop Yes Button";

    /// <summary>
    /// Opens the shop at the shopkeeper the player stands by and buys each level by its button ("Shop Button Damage5"),
    /// answering YES where the shop asks (a line's level), and fails the leg when the purse did not pay a level's price.
    /// </summary>
    public void Buy(params string[] buttons)
    {
        var wallet = runner.Get<CashWallet>();
        var prices = runner.Get<ButtonShop_Setup>();
        Press(ShopScreen.ShopAction);
        foreach (string button in buttons)
        {
            var item = Enum.Parse<ShopItem>(button[ShopButtonPrefix.Length..]);
            int price = ShopLevels.Of(item).Price(prices), before = wallet.cash;
            Spend(() =>
            {
                Tap(button);
                runner.Step();
                if (runner.Find(ShopConfirmation).ShownInScene) Tap(ShopYes);
            });
            runner.Step();
            if (wallet.cash != before - price) throw Stuck($"the shop did not sell {item} for {price} with {before} coins in the purse");
        }
        Press("Cancel");
    }
}
