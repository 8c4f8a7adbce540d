/*
 * Checks how the player's statistics react to shop purchases, to passing frames and to a loaded
 * save. Each test builds its own held-still world, so no state carries over between cases.
 * Purchase tests raise flags on the shop and call UpdatePlayerStats directly, then read numbers,
 * labels and shown objects. Frame tests write fields on the statistics and let the runner step,
 * because clamping, regeneration and death happen there. The loading test fills a record by member
 * name, wraps it in a slot's root object and passes that to the matching load method.
 */
using System.Reflection;
using Sevenfold.Engine;
using Sevenfold.Game.Save;
using Sevenfold.Game.Tests.Save;
using Sevenfold.Game.World;
using Xunit;

namespace Sevenfold.Game.Tests.Player;

public class PlayerStatsTests
{
    /// <summary>
    /// Floats are compared exactly, on purpose: repeated single-precision subtraction drifts, so
    /// the second level gives 0.59999996 rather than 0.6, and the fifth ends just under 0.3.
    /// Computing in double or rounding the stored value would break the test, although the
    /// one-decimal labels would look the same.
    /// </summary>
    [Fact]
    public void Delay_steps_in_single_precision_end_at_0_29999998_and_the_label_shows_0_3_s()
    {
        var world = PlayerWorld.HeldStill();
        var delays = new List<float>();
        var labels = new List<string>();
        for (int level = 1; level <= 5; level++)
        {
            // One level is raised per pass, so every intermediate delay can be recorded; raising
            // all five first would leave only the final value to see.
            SetPending(world.Shop, "delayAttack" + level);
            world.Stats.UpdatePlayerStats();
            delays.Add(world.Stats.delayTime);
            labels.Add(world.Stats.textDelay.Text);
        }

        Assert.Equal([0.7f, 0.59999996f, 0.49999997f, 0.39999998f, 0.29999998f], delays);
        Assert.Equal(["0.7 s", "0.6 s", "0.5 s", "0.4 s", "0.3 s"], labels);
        Assert.False(world.Object("buttonDelay5").ShownSelf);
    }

    /// <summary>
    /// The boundary itself counts as too low: at exactly 0.3 the delay stays put. The purchase is
    /// still used up, since offDelay1 becomes true and the shop flag is cleared. The text "before"
    /// is a marker that would vanish if the label were rewritten.
    /// </summary>
    [Fact]
    public void Delay_at_or_below_0_3_is_not_lowered_and_its_label_is_left_alone()
    {
        var world = PlayerWorld.HeldStill();
        world.Stats.delayTime = 0.3f;
        world.Stats.textDelay.Text = "before";
        world.Shop.delayAttack1 = true;

        world.Stats.UpdatePlayerStats();

        Assert.Equal(0.3f, world.Stats.delayTime);
        Assert.Equal("before", world.Stats.textDelay.Text);
        Assert.True(world.Stats.offDelay1);
        Assert.False(world.Shop.delayAttack1);
    }

    /// <summary>
    /// Columns are the pending flags, the stone expected to light and the info panel expected to
    /// show. Stone and panel numbers do not run in parallel: level 9 of the shadowy line gives
    /// stone 3 with panel 5, while level 9 of the lit line gives stone 4 with panel 4.
    /// </summary>
    public static TheoryData<string[], int, int> LinePasses() => new()
    {
        { ["powerDamage1"], 1, 1 },
        { ["powerShadowy6"], 2, 3 },
        { ["powerLit6"], 2, 2 },
        { ["powerDamage1", "powerShadowy6", "powerShadowy9"], 3, 5 },
        { ["powerDamage1", "powerLit6", "powerLit9"], 4, 4 },
    };

    [Theory]
    [MemberData(nameof(LinePasses))]
    public void Line_pass_lights_one_stone_and_shows_one_info_panel(string[] pending, int stone, int info)
    {
        var world = PlayerWorld.HeldStill();
        // All flags go up before the single update, so rows with several flags check that the
        // furthest level wins within one pass and the earlier stones end up hidden.
        foreach (string flag in pending) SetPending(world.Shop, flag);

        world.Stats.UpdatePlayerStats();

        // Comparing with (i == stone) checks both directions: for stone 3, object 3 must be shown
        // and 1, 2 and 4 must be hidden.
        for (int i = 1; i <= 4; i++) Assert.True(world.Object("StoneOn" + i).ShownSelf == (i == stone), "StoneOn" + i);
        for (int i = 1; i <= 5; i++) Assert.True(world.Object("InfoPlayer" + i).ShownSelf == (i == info), "InfoPlayer" + i);
        // Single throws when no flag or more than one is set, so this also proves that the onStone
        // flags agree with the objects.
        Assert.Equal(stone, StonesLit(world).Single());
    }

    [Theory]
    [InlineData("powerShadowy6")]
    [InlineData("powerLit6")]
    public void Taking_level_6_of_one_line_closes_level_6_of_both(string pending)
    {
        var world = PlayerWorld.HeldStill();
        SetPending(world.Shop, pending);

        world.Stats.UpdatePlayerStats();

        Assert.False(world.Object("buttonShadowPower6").ShownSelf);
        Assert.False(world.Object("buttonLitPower6").ShownSelf);
        Assert.True(world.Object("ShadowPowerOff6").ShownSelf);
        Assert.True(world.Object("LitPowerOff6").ShownSelf);
        Assert.Equal(40, world.Stats.playerDamage);
    }

    /// <summary>
    /// Columns a family does not touch hold the starting values: damage 0, max health 10 and potion
    /// strength 30. A change to those defaults therefore alters rows of other families too.
    /// </summary>
    public static TheoryData<string, int, int, int, int> WholeFamilies() => new()
    {
        // pending prefix, levels, damage, max health, potion strength
        { "powerDamage", 5, 75, 10, 30 },
        { "playerLife", 15, 0, 5000, 30 },
        { "medKit", 5, 0, 10, 300 },
    };

    [Theory]
    [MemberData(nameof(WholeFamilies))]
    public void Every_level_of_a_family_adds_up_to_its_table(string prefix, int levels, int damage, int maxHealth, int recovery)
    {
        var world = PlayerWorld.HeldStill();
        for (int level = 1; level <= levels; level++) SetPending(world.Shop, prefix + level);

        world.Stats.UpdatePlayerStats();

        Assert.Equal(damage, world.Stats.playerDamage);
        Assert.Equal(maxHealth, world.Stats.maxHealth);
        Assert.Equal(recovery, world.Stats.playerRecovery);
        Assert.Equal(prefix == "medKit", world.Stats.medTimeKit2 && world.Stats.medTimeKit5);
    }

    /// <summary>
    /// Levels 1 to 5 bring 75, as in the family table, which leaves 425 for shadowy levels 6 to 10.
    /// The mana label reads half the damage, 250.
    /// </summary>
    [Fact]
    public void Damage_reaches_500_with_levels_1_to_5_and_one_full_line()
    {
        var world = PlayerWorld.HeldStill();
        for (int level = 1; level <= 5; level++) SetPending(world.Shop, "powerDamage" + level);
        for (int level = 6; level <= 10; level++) SetPending(world.Shop, "powerShadowy" + level);

        world.Stats.UpdatePlayerStats();

        Assert.Equal(500, world.Stats.playerDamage);
        Assert.Equal("500", world.Stats.textDamage.Text);
        Assert.Equal("250", world.Stats.textMana.Text);
    }

    [Fact]
    public void Mana_potion_level_1_shows_the_potion_and_keeps_the_shop_flag()
    {
        var world = PlayerWorld.HeldStill();
        // The update without a purchase pins the starting state, so the later asserts prove a
        // change. Unlike delayAttack1, mana1 stays raised after being applied.
        world.Stats.UpdatePlayerStats();
        Assert.False(world.Object("joyPotionMana").ShownSelf);
        Assert.True(world.Object("buttonMana1").ShownSelf);

        world.Shop.mana1 = true;
        world.Stats.UpdatePlayerStats();

        Assert.True(world.Stats.bosstMana1);
        Assert.True(world.Shop.mana1);
        Assert.True(world.Object("joyPotionMana").ShownSelf && world.Object("infoTextMana").ShownSelf);
        Assert.False(world.Object("buttonMana1").ShownSelf);
    }

    public static TheoryData<int, int, float, int, int, float> Clamps() => new()
    {
        // health, max health, power, damage -> health, power on the next frame
        { 125, 100, 0f, 0, 100, 0f },
        { 50, 100, 90f, 60, 50, 60f },
        { 50, 100, -5f, 60, 50, 0f },
    };

    [Theory]
    [MemberData(nameof(Clamps))]
    public void Health_and_power_are_clamped_on_the_next_frame(int health, int max, float power, int damage, int health2, float power2)
    {
        var world = PlayerWorld.HeldStill();
        // Shooting stops regeneration, which would otherwise add to the power during the step and
        // blur the clamped values.
        world.Weapon.shot = true;
        (world.Stats.playerHealth, world.Stats.maxHealth, world.Stats.maxDamage, world.Stats.playerDamage) = (health, max, power, damage);

        world.Runner.Step();

        Assert.Equal(health2, world.Stats.playerHealth);
        Assert.Equal(power2, world.Stats.maxDamage);
    }

    [Fact]
    public void Power_regenerates_ten_a_second_only_while_not_shooting()
    {
        var world = PlayerWorld.HeldStill();
        // Damage is the ceiling for power, so it is set well above the ten points one second can
        // add.
        world.Stats.playerDamage = 100;

        world.Runner.Run(1f);
        float afterOneSecond = world.Stats.maxDamage;
        world.Weapon.shot = true;
        world.Runner.Run(1f);

        Assert.InRange(afterOneSecond, 9.9f, 10.1f);
        Assert.Equal(afterOneSecond, world.Stats.maxDamage);
    }

    [Fact]
    public void Reaching_zero_health_calls_Die_exactly_once()
    {
        var world = PlayerWorld.HeldStill();
        world.Stats.playerHealth = 0;

        world.Runner.Frames(3);
        // A further loss after death must not trigger the death sequence or its sound again.
        world.Stats.playerHealth -= 100;
        world.Runner.Frames(3);

        Assert.False(world.Stats.playerIsAlive);
        Assert.Equal(1, world.Played("PlayerIsDead"));
        Assert.True(world.Object("gameEnd").ShownSelf);
        Assert.False(world.Object("hudOff").ShownSelf);
        Assert.False(world.Object("joyOff").ShownSelf);
        Assert.False(world.Object("CavesFolder").ShownSelf);
    }

    [Fact]
    public void Touching_a_Deadly_object_empties_health_and_death_follows_on_the_next_frame()
    {
        var world = PlayerWorld.HeldStill();
        world.Stats.playerHealth = 900;
        // Max health is raised along with health, since the clamp would otherwise cut 900 down.
        world.Stats.maxHealth = 900;
        PlayerWorld.AddBox(world.Runner.Scene, "Pit", world.Body.Object.Position, new(2f, 2f), trigger: true, tag: "Deadly");
        world.Runner.Scene.WakeTree(world.Runner.Find("Pit"));

        world.Runner.Step(0.02f);

        Assert.Equal(0, world.Stats.playerHealth);
        Assert.False(world.Stats.playerIsAlive);
        Assert.Equal(1, world.Played("PlayerIsDead"));
    }

    [Fact]
    public void Once_damage_5_is_applied_the_barrier_stays_hidden_while_alive()
    {
        var world = PlayerWorld.HeldStill();
        world.Stats.offPower5 = true;
        var barrier = world.Object("spiritualBarrer");

        world.Runner.Step();
        // Showing the barrier by hand between two steps proves that it is hidden again on later
        // frames, not just once.
        barrier.SetShown(true);
        world.Runner.Step();

        Assert.False(barrier.ShownSelf);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Loading_restores_numbers_shop_HUD_the_labels_and_the_potion_s_cool_downs(int slotNumber)
    {
        var world = PlayerWorld.HeldStill();
        world.Stats.playerHealth = 0;
        // This step lets the player die at zero health, so the load has to bring him back to life;
        // the "old" labels likewise show that each one is rewritten.
        world.Runner.Step();
        foreach (var label in Labels(world)) label.Text = "old";
        var values = RecordValues.Zeros().ToArray();
        Set(values, "MainattackDelay", 0.5f);
        Set(values, "MainplayerDamage", 25);
        Set(values, "MainplayerHealth", 70);
        Set(values, "MainmaxHealth", 90);
        Set(values, "MainplayerRecovery", 60);
        Set(values, "MainoffPower1", true);
        Set(values, "MainoffVida1", true);
        Set(values, "MainoffDelay1", true);
        Set(values, "MainbosstMana1", true);
        Set(values, "MainoffRegeneration1", true);
        Set(values, "MainoffRegeneration2", true);
        Set(values, "MainoffRegeneration3", true);
        Slot slot = Slot.Numbered(slotNumber);

        Load(world.Stats, slot.NewRoot(slot.NewRecord(values)));

        Assert.True(world.Stats.playerIsAlive);
        Assert.Equal((0.5f, 25, 70, 90, 60), (world.Stats.delayTime, world.Stats.playerDamage, world.Stats.playerHealth, world.Stats.maxHealth, world.Stats.playerRecovery));
        Assert.False(world.Object("buttonPower1").ShownSelf);
        Assert.True(world.Object("joyShootFire").ShownSelf);
        Assert.True(world.Object("joyPotionHealth").ShownSelf);
        Assert.True(world.Object("joyPotionMana").ShownSelf);
        Assert.False(world.Object("buttonDelay1").ShownSelf);
        Assert.True(world.Object("StoneOn1").ShownSelf);
        // The order follows Labels: damage, delay, health, potion strength, mana. Health shows the
        // current 70, not the maximum 90, and mana is half of 25 rounded down, 12.
        Assert.Equal(["25", "0.5 s", "70", "60", "12"], Labels(world).Select(label => label.Text));
        // The potion's shorter cool-downs come back with the potion levels that bring them.
        Assert.Equal((true, true, false, false), (world.Stats.medTimeKit2, world.Stats.medTimeKit3, world.Stats.medTimeKit4, world.Stats.medTimeKit5));
    }

    private static IEnumerable<UiLabel> Labels(PlayerWorld world) =>
        [world.Stats.textDamage, world.Stats.textDelay, world.Stats.textHealth, world.Stats.textMedkit, world.Stats.textMana];

    /// <summary>
    /// Turns the four flags into stone numbers; adding 1 to the zero-based index matches the
    /// StoneOn names.
    /// </summary>
    private static IEnumerable<int> StonesLit(PlayerWorld world) =>
        new[] { world.Stats.onStone1, world.Stats.onStone2, world.Stats.onStone3, world.Stats.onStone4 }
            .Select((lit, i) => (lit, i)).Where(s => s.lit).Select(s => s.i + 1);

    /// <summary>
    /// Looks the flag up by name among the public fields. A misspelled name throws instead of
    /// leaving the test to run without its purchase.
    /// </summary>
    private static void SetPending(StatsModifier shop, string flag) =>
        (typeof(StatsModifier).GetField(flag) ?? throw new ArgumentException(flag)).SetValue(shop, true);

    /// <summary>
    /// The values array runs parallel to PlayerRecordMembers.All, so a member's position there is
    /// its index here. An unknown name gives -1, and the array access then throws.
    /// </summary>
    private static void Set(object[] values, string member, object value) =>
        values[PlayerRecordMembers.All.Select(m => m.Name).ToList().IndexOf(member)] = value;

    /// <summary>
    /// Picks the load method by the runtime type of the root, since each slot has its own save
    /// class. With any other type nothing is loaded, and the test's first assert fails because the
    /// player is still dead.
    /// </summary>
    private static void Load(Sevenfold.Game.Player.PlayerStats stats, object root)
    {
        switch (root)
        {
            case SaveData d: stats.LoadPlayerStats(d); break;
            case SaveData2 d: stats.LoadPlayerStats2(d); break;
            case SaveData3 d: stats.LoadPlayerStats3(d); break;
        }
    }
}
