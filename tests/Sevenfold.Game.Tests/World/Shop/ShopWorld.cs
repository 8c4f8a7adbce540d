/*
 * Builds a PlayerWorld with the shop screen's price list added, so tests can buy through button
 * clicks or set shop state directly. With runs the constructor, which does its wiring inside the
 * PlayerWorld.HeldStill callback and runs the caller's extra step last. Afterwards the properties
 * read through Player to the live components, while Set, Looks and SetLook reach public fields by
 * name through reflection.
 */
using Sevenfold.Engine;
using Sevenfold.Game.Player;
using Sevenfold.Game.Tests.Player;
using Sevenfold.Game.World;
using Sevenfold.Game.World.Shop;

namespace Sevenfold.Game.Tests.World.Shop;

/// <summary>
/// The player world with the shop wired: the shop state refers to the purse, controller, statistics and a
/// price list whose 45 buttons start unusable, as a shop screen builds them.
/// </summary>
public sealed class ShopWorld
{
    private ShopWorld(int cash, Action<Scene, ShopWorld>? extra)
    {
        Player = PlayerWorld.HeldStill((scene, world) =>
        {
            // Assigned here as well as from the return value, because extra runs inside this
            // callback and Shop, Stats and Cash read through Player.
            Player = world;
            var canvas = scene.CreateObject("Shop Canvas");
            canvas.Add<UiCanvas>();
            Prices = scene.CreateObject("Shop Prices").Add(new ButtonShop_Setup { cashAmount = world.Wallet, playerModifier = world.Shop });
            foreach (var level in ShopLevels.All)
            {
                var entry = scene.CreateObject("Entry " + level.Item, canvas);
                entry.Add(new UiRect { Size = new(10f, 10f) });
                var button = entry.Add(new UiButton { Interactable = false });
                var item = level.Item;
                button.AddClick(() => world.Shop.Purchase(item));
                // Button returns a reference, so this assignment stores the button in the price
                // list's own place for that level.
                level.Button(Prices) = button;
            }
            world.Shop.pressedButton = Prices;
            world.Shop.cashMoney = world.Wallet;
            world.Shop.playerSprite = world.Controller;
            world.Shop.playerSts = world.Stats;
            world.Wallet.cash = cash;
            extra?.Invoke(scene, this);
        });
    }

    public static ShopWorld With(int cash, Action<Scene, ShopWorld>? extra = null) => new(cash, extra);

    public PlayerWorld Player { get; private set; }
    public ButtonShop_Setup Prices { get; private set; } = null!;
    public StatsModifier Shop => Player.Shop;
    public PlayerStats Stats => Player.Stats;
    public PlayerController Controller => Player.Controller;
    public int Cash { get => Player.Wallet.cash; set => Player.Wallet.cash = value; }

    public bool Usable(ShopItem item) => Prices.ButtonOf(item).Interactable;

    /// <summary>
    /// Finds public fields only; an unknown name throws ArgumentException instead of passing
    /// silently.
    /// </summary>
    public void Set(string field, bool value = true) =>
        (typeof(StatsModifier).GetField(field) ?? throw new ArgumentException(field)).SetValue(Shop, value);

    /// <summary>The look flags of the controller that are set, by name.</summary>
    public string[] Looks() =>
        [.. Enum.GetNames<PlayerLook>().Where(n => (bool)typeof(PlayerController).GetField(n)!.GetValue(Controller)!)];

    public bool[] ShotTypes() => [Shop.typeShot1, Shop.typeShot2, Shop.typeShot3, Shop.typeShot4];

    /// <summary>
    /// Sets the field named like the look and clears the other look fields in the same pass, so
    /// PlayerLook names must equal the controller's field names.
    /// </summary>
    public void SetLook(PlayerLook look)
    {
        foreach (string name in Enum.GetNames<PlayerLook>())
            typeof(PlayerController).GetField(name)!.SetValue(Controller, name == look.ToString());
    }
}
