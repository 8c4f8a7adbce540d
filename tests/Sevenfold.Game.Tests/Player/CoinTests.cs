/*
 * Checks how coins pay into the wallet, how they vanish, and how the purse is loaded and shown.
 * WithCoins gives a still player whose wallet holds a known value for each coin kind, and DropCoin
 * places a coin with its pickup trigger. A step of the runner then lets the touch happen, and the
 * tests read the cash, the label, the sounds and the objects left.
 */
using System.Numerics;
using Sevenfold.Engine;
using Sevenfold.Game.Player;
using Sevenfold.Game.Save;
using Sevenfold.Game.Tests.Save;
using Xunit;

namespace Sevenfold.Game.Tests.Player;

public class CoinTests
{
    /// <summary>
    /// One frame of this length runs one fixed step, enough for a touch to be noticed.
    /// </summary>
    private const float Fixed = 0.02f;

    /// <summary>
    /// WithCoins values kind N at 10 × N, so Drop7 pays 70. Paying 999 would mean the coin's own
    /// prize had been used.
    /// </summary>
    [Theory]
    [InlineData("Drop1", 10)]
    [InlineData("Drop7", 70)]
    [InlineData("Drop13", 130)]
    public void Touching_a_coin_credits_the_wallets_coin_of_its_kind_and_removes_it(string tag, int credited)
    {
        var world = WithCoins();
        var (coin, trigger) = DropCoin(world, tag, world.Body.Object.Position);

        world.Runner.Step(Fixed);

        Assert.Equal(credited, world.Wallet.cash);
        Assert.Equal(credited.ToString(), world.Wallet.moneyText.Text);
        Assert.Equal(1, world.Played("CoinPick"));
        Assert.False(coin.Exists);
        Assert.False(trigger.Exists);
        Assert.Single(world.Runner.Scene.Objects, o => o.Name == "Sparkle");
    }

    [Fact]
    public void Two_coins_touched_in_the_same_step_are_both_credited()
    {
        var world = WithCoins();
        DropCoin(world, "Drop2", world.Body.Object.Position);
        DropCoin(world, "Drop3", world.Body.Object.Position);

        world.Runner.Step(Fixed);

        // Kinds 2 and 3 pay 20 + 30.
        Assert.Equal(50, world.Wallet.cash);
        Assert.Equal(2, world.Played("CoinPick"));
    }

    [Fact]
    public void A_Drop_tag_on_something_that_is_not_a_coin_still_credits()
    {
        var world = WithCoins();
        // This box has the tag but no coin component, so the credit depends on the tag alone.
        world.Runner.Scene.WakeTree(PlayerWorld.AddBox(world.Runner.Scene, "Oddity", world.Body.Object.Position, Vector2.One, trigger: true, tag: "Drop1"));

        world.Runner.Step(Fixed);

        Assert.Equal(10, world.Wallet.cash);
    }

    [Fact]
    public void A_coin_that_leaves_the_view_disappears_and_pays_nothing()
    {
        var world = WithCoins();
        var view = PlayerWorld.AddBox(world.Runner.Scene, "View", new Vector3(20f, 5f, 0f), new Vector2(10f, 6f), trigger: true, tag: "MainCamera");
        view.Add(new Body { Kind = BodyKind.Kinematic });
        world.Runner.Scene.WakeTree(view);
        var (coin, trigger) = DropCoin(world, "Drop5", new Vector3(20f, 5f, 0f));
        // The coin has to be seen inside the view first, and it must survive there; only leaving
        // removes it.
        world.Runner.Frames(3, Fixed);
        Assert.True(trigger.Exists);

        // Only the coin is moved, well outside the 10-wide view centred on x = 20, yet its
        // separate trigger has to go as well.
        coin.Position = new Vector3(40f, 5f, 0f);
        world.Runner.Frames(3, Fixed);

        Assert.False(coin.Exists);
        Assert.False(trigger.Exists);
        Assert.Equal(0, world.Wallet.cash);
        Assert.Equal(0, world.Played("CoinPick"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Loading_sets_the_purse_and_the_label_follows_on_the_next_frame(int slotNumber)
    {
        var world = WithCoins();
        var values = RecordValues.Zeros().ToArray();
        // Record values are held by position, so the index is looked up by member name. An unknown
        // name gives −1 and throws here.
        values[PlayerRecordMembers.All.Select(m => m.Name).ToList().IndexOf("MainCash")] = 1234;
        object root = Slot.Numbered(slotNumber).NewRoot(values);

        // Each slot has its own save type, and the wallet has a separate load method for each.
        switch (root)
        {
            case SaveData d: world.Wallet.LoadPlayerCash(d); break;
            case SaveData2 d: world.Wallet.LoadPlayerCash2(d); break;
            case SaveData3 d: world.Wallet.LoadPlayerCash3(d); break;
        }
        // Loading sets only the cash; the label is rewritten during this frame.
        world.Runner.Step();

        Assert.Equal(1234, world.Wallet.cash);
        Assert.Equal("1234", world.Wallet.moneyText.Text);
    }

    [Fact]
    public void The_purse_label_keeps_its_text_while_the_cash_stands_still_and_follows_a_direct_change()
    {
        var world = WithCoins();
        world.Wallet.cash = 4321;
        world.Runner.Step();
        string shown = world.Wallet.moneyText.Text;

        world.Runner.Frames(3);
        // Compares references, not text: a label formatted again would read the same but be a new
        // string.
        bool sameText = ReferenceEquals(shown, world.Wallet.moneyText.Text);
        world.Wallet.cash -= 1200;
        world.Runner.Step();

        Assert.Equal("4321", shown);
        Assert.True(sameText, "the label was formatted again although the cash did not change");
        Assert.Equal("3121", world.Wallet.moneyText.Text);
    }

    /// <summary>A still player whose wallet values coin kind N at 10 × N.</summary>
    private static PlayerWorld WithCoins()
    {
        var world = PlayerWorld.HeldStill();
        for (int n = 1; n <= 13; n++)
        {
            // Reaches the wallet's fields coinDrop1 to coinDrop13 by name, so they must stay
            // public and keep this numbering.
            var reference = (CoinController)typeof(CashWallet).GetField("coinDrop" + n)!.GetValue(world.Wallet)!;
            reference.coinValue = 10 * n;
        }
        return world;
    }

    /// <summary>A coin worth 999 of its own and its pickup trigger, as an enemy would drop them.</summary>
    private static (SceneObject Coin, SceneObject Trigger) DropCoin(PlayerWorld world, string tag, Vector3 at)
    {
        var scene = world.Runner.Scene;
        var coin = scene.CreateObject("Coin");
        coin.Position = at;
        // The 999 matches no wallet value, so a payment taken from the wrong place shows up in the
        // total.
        var controller = coin.Add(new CoinController { coinPrize = 999 });
        var trigger = PlayerWorld.AddBox(scene, "CoinTrigger", at, new Vector2(0.5f, 0.5f), trigger: true, tag: tag);
        trigger.Add(new CoinTriggerPosition
        {
            controllerCoin = controller,
            coinPosition = coin,
            dropEffect = new Template("Sparkle", s => s.CreateObject("Sparkle")),
        });
        // Both objects are woken last, once their components have their references.
        scene.WakeTree(coin);
        scene.WakeTree(trigger);
        return (coin, trigger);
    }
}
