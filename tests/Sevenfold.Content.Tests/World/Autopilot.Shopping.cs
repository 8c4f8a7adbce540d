using Sevenfold.Content.Ui;
using Sevenfold.Game.Player;
using Sevenfold.Game.World;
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

    /// <summary>
    /// Buys each chain up to the level named ("Shop Button Damage5" buys whichever of the Attack's first five levels
    /// are not yet bought, in order), as a player buys what the shop still shows open on the way to a level; fails as
    /// <see cref="Buy"/> does.
    /// </summary>
    public void BuyUpTo(params string[] buttons)
    {
        var shop = runner.Get<StatsModifier>();
        var wanted = new List<string>();
        foreach (string button in buttons)
        {
            string name = button[ShopButtonPrefix.Length..];
            string chain = name.TrimEnd("0123456789".ToCharArray());
            int last = int.Parse(name[chain.Length..], System.Globalization.CultureInfo.InvariantCulture);
            for (int n = 1; n <= last; n++)
                if (Enum.TryParse<ShopItem>(chain + n, out var item) && !Owned(shop, item)) wanted.Add(ShopButtonPrefix + item);
        }
        Buy([.. wanted]);
    }

    private static bool Owned(StatsModifier shop, ShopItem item)
    {
        var level = ShopLevels.Of(item);
        return (level.Bought ?? level.Pending)(shop);
    }
}
