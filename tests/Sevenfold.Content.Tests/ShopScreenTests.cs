/*
 * Plays the shop screen with simulated keys and clicks, then checks slot states, coins, labels,
 * sounds and the flags a purchase sets. ShopScene builds a small world with a chosen purse and
 * chosen earlier purchases; its Open() walks through the real way in, and most tests go on from
 * there. The last class repeats a shopping trip in the full "Game 1" scene, where the coins have
 * to be picked up first.
 */
using System.Numerics;
using Sevenfold.Content.Rigs;
using Sevenfold.Content.Ui;
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;
using Sevenfold.Game;
using Sevenfold.Game.Audio;
using Sevenfold.Game.World.Shop;
using Xunit;

namespace Sevenfold.Content.Tests;

public class ShopScreenTests
{
    /// <summary>
    /// The shopkeeper stands 8 units from the start, out of reach, so the prompt is hidden until
    /// the player is moved there.
    /// </summary>
    private static readonly Vector3 Start = new(0f, 1f, 0f), AtKeeper = new(8f, 1f, 0f);

    /// <summary>A floor, the player with HUD and shop screen, and a shopkeeper a few steps to the right.</summary>
    private sealed class ShopScene
    {
        public ShopScene(int cash, params string[] bought)
        {
            Runner = HeadlessRunner.With(scene =>
            {
                // Registers a short clip of zeros for each sound name, so a test can look for the
                // name in Runner.Sounds without real audio files.
                foreach (var (_, resource) in AudioManager.Table) scene.Runtime.Audio.AddClip(new SoundClip(resource, new float[10], 1000));
                foreach (var key in ActionSounds.Keys) scene.Runtime.Audio.AddClip(new SoundClip(key, new float[10], 1000));
                scene.CreateObject("Audio Manager").Add<AudioSource>().Object.Add<AudioManager>();
                var floor = scene.CreateObject("Floor");
                floor.Layer = Layers.Ground;
                // The floor is 1 unit high and centred at -0.5, so its top lies at y = 0.
                floor.Position = new Vector3(0f, -0.5f, 0f);
                floor.Add(new BoxCollider { Size = new Vector2(40f, 1f) });
                Parts = PlayerRig.Build(scene, PlayerTuning.Default, Start);
                PlayerHud.Build(scene, Parts);
                // The navigator is taken from the player's parts, so the player must be built
                // before the shopkeeper, which needs both this screen and the stats.
                Screen = Parts.ShopPanel.Require<ShopNavigator>();
                Area = ShopKeeper.Build(scene, new Vector2(AtKeeper.X, 0f), Screen, Parts.Stats);
                PlayerRig.AddShopStandIns(scene, Parts);
                Parts.Wallet.cash = cash;
                // The strings are names of public StatsModifier fields set by reflection. Renaming
                // a field breaks these tests at run time with a null reference, not at compile
                // time.
                foreach (string flag in bought) typeof(Sevenfold.Game.World.StatsModifier).GetField(flag)!.SetValue(Parts.Shop, true);
            });
            Runner.Step();
        }

        public HeadlessRunner Runner { get; }
        public PlayerParts Parts { get; private set; } = null!;
        public ShopNavigator Screen { get; private set; } = null!;
        public AreaShopMaster Area { get; private set; } = null!;

        /// <summary>
        /// The enum value is the index into slots, so the order of ShopItem and the order of the
        /// slots must stay the same.
        /// </summary>
        public ShopSlotState State(ShopItem item) => Screen.slots[(int)item].State;

        public UiButton Slot(ShopItem item) => Screen.slots[(int)item].button;

        /// <summary>
        /// Puts the player at the shopkeeper and runs 0.1 s so that the area can notice, since the
        /// shop key counts only there. Returns itself so that it can be chained to the constructor.
        /// </summary>
        public ShopScene Open()
        {
            Parts.Player.Position = AtKeeper;
            Runner.Run(0.1f);
            Runner.Press(ShopScreen.ShopAction);
            Runner.Step();
            return this;
        }

        /// <summary>
        /// One frame with the axis held and one with it released, so each call is a fresh push and
        /// moves the focus one step at most.
        /// </summary>
        public void Move(string axis, float value)
        {
            Runner.Hold(axis, value).Step();
            Runner.Hold(axis, 0f).Step();
        }
    }

    [Fact]
    public void At_the_shopkeeper_the_player_opens_the_shop_buys_delay_one_with_the_keys_and_closes_it()
    {
        // The purse holds exactly the price of Delay1, so buying it leaves 0 and Delay2 goes
        // straight to too expensive.
        var shop = new ShopScene(cash: 100);
        Assert.False(shop.Screen.openPrompt.ShownInScene);

        shop.Open();
        Assert.True(shop.Screen.Object.ShownInScene);
        Assert.Single(shop.Area.area, room => room.ShownSelf);
        Assert.Equal(0f, shop.Runner.Time.Scale);
        Assert.False(shop.Parts.Controller.joyOff.ShownSelf);
        Assert.Equal(ShopSlotState.Usable, shop.State(ShopItem.Delay1));

        // No arrow is pressed first: the focus is on Delay1 when the shop opens.
        shop.Runner.Press("Submit");
        shop.Runner.Step();

        Assert.Equal(0, shop.Parts.Wallet.cash);
        Assert.Equal("0.7 s", shop.Parts.Stats.textDelay.Text);
        Assert.Equal("0", shop.Runner.Find("Shop Purse").Require<UiLabel>().Text);
        Assert.Equal(ShopSlotState.Bought, shop.State(ShopItem.Delay1));
        Assert.Equal(ShopSlotState.TooExpensive, shop.State(ShopItem.Delay2));
        // Runner.Sounds holds resource names, so the key is looked up in the table first.
        Assert.Contains(AudioManager.Table.Single(e => e.Key == "CoinPick").Resource, shop.Runner.Sounds);

        shop.Runner.Press("Cancel");
        Assert.False(shop.Screen.Object.ShownInScene);
        Assert.Equal(1f, shop.Runner.Time.Scale);
        Assert.True(shop.Parts.Controller.joyOff.ShownSelf);
    }

    /// <summary>
    /// Each row gives coins, earlier purchases, item and expected state. Damage1 is usable with 0
    /// coins, and Damage2 stays locked at 5000 until Damage1 is bought. Shadowy6 is closed once
    /// buyLit6 is set, even though buyDamage5 is set too.
    /// </summary>
    public static TheoryData<int, string[], ShopItem, ShopSlotState> SlotStates() => new()
    {
        { 0, [], ShopItem.Damage1, ShopSlotState.Usable },
        { 0, [], ShopItem.Delay1, ShopSlotState.TooExpensive },
        { 5000, [], ShopItem.Damage2, ShopSlotState.Locked },
        { 5000, ["buyDamage1"], ShopItem.Damage2, ShopSlotState.Usable },
        { 5000, ["buyDamage1"], ShopItem.Damage1, ShopSlotState.Bought },
        { 0, ["buyDamage5", "buyLit6"], ShopItem.Shadowy6, ShopSlotState.Closed },
        { 0, ["mana1"], ShopItem.ManaUse1, ShopSlotState.Bought },
    };

    [Theory]
    [MemberData(nameof(SlotStates))]
    public void Each_slot_shows_whether_it_is_locked_too_expensive_usable_bought_or_closed(int cash, string[] flags, ShopItem item, ShopSlotState state)
    {
        var shop = new ShopScene(cash, flags).Open();

        Assert.Equal(state, shop.State(item));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_level_the_purse_cannot_pay_shakes_its_slot_says_not_enough_coins_and_buzzes(bool byKey)
    {
        // One coin short of the 100 that Delay1 costs, the nearest purse that must still be
        // refused.
        var shop = new ShopScene(cash: 99).Open();
        var slot = shop.Screen.slots[(int)ShopItem.Delay1].slotImage.Rect!;
        var rest = slot.Center;
        Assert.Equal(ShopSlotState.TooExpensive, shop.State(ShopItem.Delay1));

        if (byKey) shop.Runner.Press("Submit");
        else shop.Runner.Click(shop.Slot(ShopItem.Delay1));
        // Three frames in, the shake is still running, so the slot is off its resting place; after
        // 120 more it must be back exactly there and the message gone.
        shop.Runner.Frames(3);

        Assert.NotEqual(rest, slot.Center);
        Assert.Equal(ShopNavigator.NotEnoughCoins, shop.Runner.Find("Shop Details").Require<UiLabel>().Text);
        Assert.Contains(ActionSounds.ShopRefuse, shop.Runner.Sounds);
        Assert.Equal(99, shop.Parts.Wallet.cash);
        shop.Runner.Frames(120);
        Assert.Equal(rest, slot.Center);
        Assert.NotEqual(ShopNavigator.NotEnoughCoins, shop.Runner.Find("Shop Details").Require<UiLabel>().Text);
    }

    [Fact]
    public void Taking_a_line_asks_first_and_a_no_buys_nothing()
    {
        // buyDamage5 opens the fork, and 7000 is exactly the price of Shadowy6, so the purse ends
        // at 0.
        var shop = new ShopScene(7000, "buyDamage5").Open();

        shop.Runner.Click(shop.Slot(ShopItem.Shadowy6));
        Assert.True(shop.Screen.confirmation.ShownInScene);
        // While the question is open, Cancel answers only that; the shop stays open and the same
        // slot can be clicked again.
        shop.Runner.Press("Cancel");
        Assert.False(shop.Screen.confirmation.ShownInScene);
        Assert.Equal(7000, shop.Parts.Wallet.cash);
        Assert.True(shop.Screen.Object.ShownInScene);

        shop.Runner.Click(shop.Slot(ShopItem.Shadowy6));
        shop.Runner.Click(shop.Runner.Find("Shop Yes Button").Require<UiButton>());
        shop.Runner.Step();

        Assert.Equal(0, shop.Parts.Wallet.cash);
        Assert.True(shop.Parts.Controller.sombrio2);
        Assert.True(shop.Parts.Shop.typeShot2);
        Assert.Equal(ShopSlotState.Bought, shop.State(ShopItem.Shadowy6));
        // Taking one line of the fork shuts the other, even though Lit6 itself was never touched.
        Assert.Equal(ShopSlotState.Closed, shop.State(ShopItem.Lit6));
    }

    /// <summary>
    /// Paths start at Delay1. Down and four times Right runs along the damage row to its end, where
    /// Up leads to Shadowy6 and Down to Lit6. Left and Up from the first slot stay where they are,
    /// so the focus does not wrap round.
    /// </summary>
    public static TheoryData<string[], ShopItem> Moves() => new()
    {
        { ["Right", "Right"], ShopItem.Delay3 },
        { ["Right", "Right", "Down"], ShopItem.Damage3 },
        { ["Down", "Right", "Right", "Right", "Right", "Up"], ShopItem.Shadowy6 },
        { ["Down", "Right", "Right", "Right", "Right", "Down"], ShopItem.Lit6 },
        { ["Down", "Down", "Down", "Down"], ShopItem.ManaUse1 },
        { ["Left", "Up"], ShopItem.Delay1 },
    };

    [Theory]
    [MemberData(nameof(Moves))]
    public void The_arrows_move_the_focus_over_the_rows_and_the_fork(string[] moves, ShopItem focused)
    {
        var shop = new ShopScene(0).Open();

        foreach (string move in moves)
        {
            if (move is "Right" or "Left") shop.Move(InputState.Horizontal, move == "Right" ? 1f : -1f);
            else shop.Move(InputState.Vertical, move == "Up" ? 1f : -1f);
        }

        Assert.Equal(focused, (ShopItem)shop.Screen.Focused);
    }
}

/// <summary>
/// Checks that the shop also works in the full scene, where the purse is filled by walking over
/// coins and the prices have to fit what lies there.
/// </summary>
public class ProvingGroundShopTests
{
    [Fact]
    public void In_the_proving_ground_the_player_picks_up_the_coins_by_the_shopkeeper_and_buys_a_level_of_every_chain_the_purse_reaches()
    {
        var runner = ContentGame.OpenedOn(GameContent.Game1Index);
                var stats = runner.Get<Sevenfold.Game.Player.PlayerStats>();
        var wallet = runner.Get<Sevenfold.Game.Player.CashWallet>();
        var screen = runner.Get<ShopNavigator>();

        runner.Hold(InputState.Horizontal, -1f);
        // Walks left until both hold: at least 1100 coins picked up and the shop prompt showing.
        // The 3 s limit turns a blocked way into a failure instead of an endless run.
        runner.RunUntil(() => wallet.cash >= 1100 && screen.openPrompt.ShownInScene, maxSeconds: 3f);
        runner.Hold(InputState.Horizontal, 0f).Run(0.5f);
        runner.Press(ShopScreen.ShopAction).Step();
        Assert.True(screen.Object.ShownInScene);
        // Read only now, because the walk may pick up more than 1100; the check below compares the
        // difference.
        int cash = wallet.cash;

        // Delay 1, damage 1, health 3 (the starter kit holds 1 and 2), then mana 1; potion 2 is beyond the purse.
        runner.Press("Submit");
        foreach (string move in new[] { "Down", "Submit", "Down", "Right", "Right", "Submit", "Left", "Left", "Down", "Down", "Submit" })
        {
            if (move == "Submit")
            {
                runner.Press("Submit");
                continue;
            }
            // Left is the default arm, so a misspelt move in the list would count as Left.
            var (axis, value) = move switch
            {
                "Down" => (InputState.Vertical, -1f),
                "Right" => (InputState.Horizontal, 1f),
                _ => (InputState.Horizontal, -1f),
            };
            runner.Hold(axis, value).Step();
            runner.Hold(axis, 0f).Step();
        }
        runner.Step();

        // Delay 1 takes 100 and damage 1 costs nothing, so health 3 and mana 1 make up the other
        // 650.
        Assert.Equal(cash - 750, wallet.cash);
        Assert.Equal(("0.7 s", "10", "150"), (stats.textDelay.Text, stats.textDamage.Text, stats.textHealth.Text));
        Assert.True(stats.joyShootFire.ShownSelf);
        Assert.True(stats.joyPotionMana.ShownSelf);
    }
}
