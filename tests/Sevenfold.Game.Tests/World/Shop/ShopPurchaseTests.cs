/*
 * Checks buying in the shop: when a button opens, what a purchase costs, and how it changes stats,
 * shot type and look. Each case builds a ShopWorld with a given purse and sometimes levels already
 * bought, then clicks a button or calls Purchase directly. A button's opening depends on price and
 * earlier levels, while the purchase itself checks the purse and refuses a level already taken.
 * For the damage levels of the two lines, Purchase leaves the gain pending until UpdatePlayerStats
 * runs, but look and shot type change at once.
 */
using Sevenfold.Game.World.Shop;
using Xunit;

namespace Sevenfold.Game.Tests.World.Shop;

public class ShopPurchaseTests
{
    [Theory]
    [InlineData(ShopItem.Damage1, "playerDamage", 10)]
    [InlineData(ShopItem.Life1, "maxHealth", 50)]
    public void Free_first_levels_open_in_the_first_frame_and_cost_nothing(ShopItem item, string stat, int after)
    {
        var shop = ShopWorld.With(cash: 0);

        Assert.True(shop.Usable(item));
        shop.Prices.ButtonOf(item).Click();

        Assert.Equal(0, shop.Cash);
        // Read straight after the click with no frame in between, so for these levels the click
        // also applies the gain.
        Assert.Equal(after, typeof(Sevenfold.Game.Player.PlayerStats).GetField(stat)!.GetValue(shop.Stats));
    }

    /// <summary>
    /// Each row gives cash, levels already bought, the item and whether its button opens. The price
    /// itself is enough, so 100 opens Delay1 and 99 does not. A level also needs the one before it
    /// in its own line: buyShadowy6 does not open Lit7. Both sixth levels follow buyDamage5, and a
    /// level already bought stays closed.
    /// </summary>
    public static TheoryData<int, string[], ShopItem, bool> Availability() => new()
    {
        { 99, [], ShopItem.Delay1, false },
        { 100, [], ShopItem.Delay1, true },
        { 600, [], ShopItem.Delay2, false },
        { 600, ["buyDelay1"], ShopItem.Delay2, true },
        { 25000, ["buyDelay4"], ShopItem.Delay5, true },
        { 7000, ["buyShadowy6"], ShopItem.Shadowy6, false },
        { 6999, ["buyDamage5"], ShopItem.Shadowy6, false },
        { 7000, ["buyDamage5"], ShopItem.Shadowy6, true },
        { 7000, ["buyDamage5"], ShopItem.Lit6, true },
        { 14000, ["buyShadowy6"], ShopItem.Lit7, false },
        { 14000, ["buyLit6"], ShopItem.Lit7, true },
        { 100000, ["buyLit8"], ShopItem.Shadowy9, false },
        { 100000, ["buyShadowy8"], ShopItem.Shadowy9, true },
        { 1000000, ["buyShadowy9"], ShopItem.Lit10, false },
        { 1000000, ["buyLit9"], ShopItem.Lit10, true },
        { 500000, ["buyLives13"], ShopItem.Life15, false },
        { 500000, ["buyLives14"], ShopItem.Life15, true },
        { 499, [], ShopItem.Regeneration1, false },
        { 5000, ["buyMedKit1"], ShopItem.Regeneration2, true },
        { 500, [], ShopItem.ManaUse1, true },
        { 50000, ["buyMana4"], ShopItem.ManaUse4, false },
        { 50000, ["buyMana3"], ShopItem.ManaUse4, true },
    };

    [Theory]
    [MemberData(nameof(Availability))]
    public void A_button_opens_on_its_price_and_the_level_before_it(int cash, string[] bought, ShopItem item, bool usable)
    {
        // The flags are set during set-up, so the buttons are judged with them already in place.
        var shop = ShopWorld.With(cash, (_, s) =>
        {
            foreach (string flag in bought) s.Set(flag);
        });

        Assert.Equal(usable, shop.Usable(item));
    }

    [Fact]
    public void Exactly_one_hundred_buys_delay_one_and_leaves_nothing()
    {
        var shop = ShopWorld.With(cash: 100);

        shop.Prices.shopButtonDelay1.Click();

        Assert.Equal(0, shop.Cash);
        Assert.Equal(0.7f, shop.Stats.delayTime);
        Assert.Equal("0", shop.Player.Wallet.moneyText.Text);
        Assert.False(shop.Player.Object("buttonDelay1").ShownSelf);
    }

    [Fact]
    public void An_opened_button_stays_usable_but_a_press_the_purse_cannot_pay_does_nothing()
    {
        var shop = ShopWorld.With(cash: 600);
        // Delay1 costs 100 and leaves 500, exactly enough to open Delay2 on the next frame.
        shop.Prices.shopButtonDelay1.Click();
        shop.Player.Runner.Step();
        Assert.True(shop.Usable(ShopItem.Delay2));

        // One below the price. The button is not closed again, so the purchase has to check the
        // purse itself.
        shop.Cash = 499;
        shop.Player.Runner.Step();
        shop.Prices.shopButtonDelay2.Click();

        Assert.True(shop.Usable(ShopItem.Delay2));
        Assert.Equal(499, shop.Cash);
        Assert.False(shop.Shop.buyDelay2);
        Assert.Equal(0.7f, shop.Stats.delayTime);
    }

    [Theory]
    [InlineData(ShopItem.Shadowy7, 14000)]
    [InlineData(ShopItem.Lit10, 1000000)]
    [InlineData(ShopItem.ManaUse1, 500)]
    [InlineData(ShopItem.Life2, 50)]
    public void A_level_already_pending_or_bought_is_not_paid_for_twice(ShopItem item, int price)
    {
        // Large enough to pay for even the dearest row twice (two times 1000000), so the second
        // refusal cannot be for lack of money.
        const int Start = 2000000;
        var shop = ShopWorld.With(Start);
        int damage = shop.Stats.playerDamage;

        Assert.True(shop.Shop.Purchase(item));
        // The stats pass has not run yet, so for a level that waits for it the pending state alone
        // must block a second payment.
        Assert.False(shop.Shop.Purchase(item));
        shop.Stats.UpdatePlayerStats();

        Assert.Equal(Start - price, shop.Cash);
        // Only this row adds to damage in a way checked here: 50 once, not 100.
        if (item == ShopItem.Shadowy7) Assert.Equal(damage + 50, shop.Stats.playerDamage);
    }

    [Theory]
    [InlineData(ShopItem.Shadowy6, ShopItem.Lit6, "buttonLitPower6", "LitPowerOff6")]
    [InlineData(ShopItem.Lit6, ShopItem.Shadowy6, "buttonShadowPower6", "ShadowPowerOff6")]
    public void Buying_one_level_six_closes_the_other_at_once(ShopItem taken, ShopItem other, string otherEntry, string otherMarker)
    {
        var shop = ShopWorld.With(20000, (_, s) => s.Set("buyDamage5"));
        // Hidden first, so that its appearance must come from buying the opposite level.
        shop.Player.Object(otherMarker).SetShown(false);

        shop.Shop.Purchase(taken);

        Assert.False(shop.Player.Object(otherEntry).ShownSelf);
        Assert.True(shop.Player.Object(otherMarker).ShownSelf);
        // After paying 7000 the purse still holds 13000, so the refusal comes from the choice
        // already made and not from the price.
        Assert.False(shop.Shop.Purchase(other));
        shop.Stats.UpdatePlayerStats();
        Assert.Equal(13000, shop.Cash);
        Assert.Equal(40, shop.Stats.playerDamage);
    }

    /// <summary>
    /// The arrays are shot types 1 to 4 before and after. Level six moves both lines from type 1 to
    /// type 2; level nine parts them, giving type 3 to Shadowy and type 4 to Lit.
    /// </summary>
    public static TheoryData<ShopItem, bool[], bool[], string, string> LinePurchases() => new()
    {
        { ShopItem.Shadowy6, [true, false, false, false], [false, true, false, false], "sombrio2", "lvl2s" },
        { ShopItem.Lit6, [true, false, false, false], [false, true, false, false], "paladino2", "lvl2p" },
        { ShopItem.Shadowy9, [false, true, false, false], [false, false, true, false], "sombrio3", "lvl3s" },
        { ShopItem.Lit9, [false, true, false, false], [false, false, false, true], "paladino3", "lvl3p" },
    };

    [Theory]
    [MemberData(nameof(LinePurchases))]
    public void Line_purchases_change_the_shot_type_and_leave_one_look(ShopItem item, bool[] shotsBefore, bool[] shotsAfter, string look, string pose)
    {
        var shop = ShopWorld.With(200000);
        shop.Shop.typeShot1 = shotsBefore[0];
        shop.Shop.typeShot2 = shotsBefore[1];
        // Starts from a look no row ends with, so a single remaining look proves the old one was
        // cleared.
        shop.SetLook(PlayerLook.pecado2);

        shop.Shop.Purchase(item);

        Assert.Equal(shotsAfter, shop.ShotTypes());
        Assert.Equal([look], shop.Looks());
        Assert.True(shop.Player.Animator.GetBool(pose));
        // The damage gain is still pending here, since UpdatePlayerStats has not been called.
        Assert.Equal(0, shop.Stats.playerDamage);
    }

    [Fact]
    public void A_line_level_without_a_look_changes_neither_the_shot_nor_the_look()
    {
        var shop = ShopWorld.With(200000);
        shop.SetLook(PlayerLook.sombrio2);
        shop.Shop.typeShot1 = false;
        shop.Shop.typeShot2 = true;

        // Opened by hand because level six is not marked as bought, which would keep the button
        // closed whatever the purse holds.
        shop.Prices.shopButtonShadowy7.Interactable = true;
        shop.Prices.shopButtonShadowy7.Click();

        Assert.Equal([false, true, false, false], shop.ShotTypes());
        Assert.Equal(["sombrio2"], shop.Looks());
        // 200000 less the price of 14000.
        Assert.Equal(186000, shop.Cash);
        Assert.True(shop.Shop.powerShadowy7);
    }

    /// <summary>
    /// Only the two level nine looks turn: paladino3 becomes pecado1 and its shot goes from type 4
    /// to type 3, while sombrio3 becomes pecado2 and already has type 3. The other rows must come
    /// out unchanged.
    /// </summary>
    public static TheoryData<PlayerLook, bool[], string, bool[]> SinCases() => new()
    {
        { PlayerLook.paladino3, [false, false, false, true], "pecado1", [false, false, true, false] },
        { PlayerLook.sombrio3, [false, false, true, false], "pecado2", [false, false, true, false] },
        { PlayerLook.sombrio2, [false, true, false, false], "sombrio2", [false, true, false, false] },
        { PlayerLook.basic1, [true, false, false, false], "basic1", [true, false, false, false] },
    };

    [Theory]
    [MemberData(nameof(SinCases))]
    public void The_sin_transformation_turns_only_a_level_nine_look(PlayerLook before, bool[] shots, string after, bool[] shotsAfter)
    {
        var shop = ShopWorld.With(0);
        // Look and shot type are set separately, so each row has to give a pair that belongs
        // together.
        shop.SetLook(before);
        (shop.Shop.typeShot1, shop.Shop.typeShot2, shop.Shop.typeShot3, shop.Shop.typeShot4) = (shots[0], shots[1], shots[2], shots[3]);

        shop.Shop.Pecados();

        Assert.Equal([after], shop.Looks());
        Assert.Equal(shotsAfter, shop.ShotTypes());
    }
}
