/*
 * Checks the health and mana potions, their on-screen effect and the cool-downs that lock their
 * buttons. Potions builds a still player with one button per potion, and Press imitates a tap by
 * using the potion and then telling the delay component. Cool-downs are measured by Cooldowns,
 * which presses, steps until the button unlocks and returns the seconds, and AssertLasted compares
 * these with the expected lengths. Health or power has to be lowered before a press, because a
 * potion that restores nothing starts no cool-down.
 */
using Sevenfold.Engine;
using Sevenfold.Game.Player;
using Xunit;

namespace Sevenfold.Game.Tests.Player;

public class PotionTests
{
    /// <summary>
    /// Seconds per step, and so also the resolution of the measured cool-downs.
    /// </summary>
    private const float Fixed = 0.02f;

    [Fact]
    public void A_health_potion_overshoots_and_is_cut_to_the_maximum_next_frame_and_the_label_follows_the_cut()
    {
        var world = Potions(out _, out _);
        (world.Stats.playerHealth, world.Stats.maxHealth, world.Stats.playerRecovery) = (95, 100, 30);

        // The full strength is added without a limit, 95 + 30 = 125; the next frame's clamp brings
        // health and label down to 100.
        world.Stats.UseMedKit();
        int right = world.Stats.playerHealth;
        string shownRight = world.Stats.textHealth.Text;
        world.Runner.Step();

        Assert.Equal((125, "125"), (right, shownRight));
        Assert.Equal(100, world.Stats.playerHealth);
        Assert.Equal("100", world.Stats.textHealth.Text);
    }

    /// <summary>
    /// Health and its maximum both start at 10, so this press finds nothing to heal.
    /// </summary>
    [Fact]
    public void A_health_potion_at_full_health_does_nothing_and_the_button_stays_usable()
    {
        var world = Potions(out var heal, out _);
        // Hidden by hand first, so that if it is shown afterwards the press must have done it.
        world.Object("healEffect").SetShown(false);

        Press(world, heal);

        Assert.Equal(10, world.Stats.playerHealth);
        Assert.False(world.Stats.healingLife);
        Assert.True(heal.medKitButton.Interactable);
        Assert.False(world.Object("healEffect").ShownSelf);
    }

    [Fact]
    public void A_mana_potion_gives_six_tenths_of_the_damage()
    {
        var world = Potions(out _, out _);
        (world.Stats.playerDamage, world.Stats.maxDamage) = (100, 0f);

        world.Stats.UseMedMana();

        // 0.6 × 100, added to empty power.
        Assert.Equal(60f, world.Stats.maxDamage);
        Assert.True(world.Stats.healingMana);
    }

    [Fact]
    public void The_effect_shows_for_two_seconds()
    {
        var world = Potions(out _, out _);
        // Below the maximum of 10, or the potion would be refused and no effect shown.
        world.Stats.playerHealth = 5;
        world.Runner.Step(Fixed);

        world.Stats.UseMedKit();
        // Brackets the two seconds by one step each way: after 99 steps (1.98 s) the effect is
        // still shown, after 101 (2.02 s) it is gone.
        world.Runner.Run(1.98f, Fixed);
        bool shownBefore = world.Object("healEffect").ShownSelf;
        world.Runner.Run(0.04f, Fixed);

        Assert.True(shownBefore);
        Assert.False(world.Object("healEffect").ShownSelf);
    }

    [Fact]
    public void Without_reductions_every_health_cool_down_lasts_30_seconds()
    {
        var world = Potions(out var heal, out _);

        // Health is set back to 1 before each press, since the previous potion has filled it and a
        // full player cannot heal.
        AssertLasted([30f, 30f], Cooldowns(world, () => { world.Stats.playerHealth = 1; Press(world, heal); }, heal.medKitButton, 2));
    }

    /// <summary>
    /// The first use still takes the full 30 seconds. The four flags together then take 20 off per
    /// use: 30, 10, and 0 rather than -10.
    /// </summary>
    [Fact]
    public void Owned_potion_strength_shortens_the_health_cool_down_from_the_second_use()
    {
        var world = Potions(out var heal, out _);
        world.Stats.medTimeKit2 = world.Stats.medTimeKit3 = world.Stats.medTimeKit4 = world.Stats.medTimeKit5 = true;

        AssertLasted([30f, 10f, 0f], Cooldowns(world, () => { world.Stats.playerHealth = 1; Press(world, heal); }, heal.medKitButton, 3));
    }

    /// <summary>
    /// One flag takes 5 seconds off per use, so the seventh use reaches 0; the eighth shows that it
    /// stays there.
    /// </summary>
    [Fact]
    public void Cooldown_shrinks_by_five_seconds_per_owned_mana_flag_and_then_ends_on_the_next_frame()
    {
        var world = Potions(out _, out var mana);
        world.Stats.bosstMana1 = true;
        world.Stats.playerDamage = 100;

        // Power regenerates during the wait, so it is emptied before each press.
        var seen = Cooldowns(world, () => { world.Stats.maxDamage = 0f; Press(world, mana); }, mana.manaButton, 8);

        AssertLasted([30f, 25f, 20f, 15f, 10f, 5f, 0f, 0f], seen);
    }

    [Fact]
    public void InteractableOnHeal_unlocks_the_button_at_once()
    {
        var world = Potions(out var heal, out _);
        world.Stats.playerHealth = 1;
        Press(world, heal);
        // Makes sure the button was locked, or the unlocking below would prove nothing. No frame
        // runs in between.
        Assert.False(heal.medKitButton.Interactable);

        heal.InteractableOnHeal();

        Assert.True(heal.medKitButton.Interactable);
    }

    private static PlayerWorld Potions(out Healing_Delay heal, out HealingMana_Delay mana)
    {
        // A lambda cannot capture out parameters, so the callback fills these locals and they are
        // copied out afterwards.
        Healing_Delay h = null!;
        HealingMana_Delay m = null!;
        var world = PlayerWorld.HeldStill((scene, w) =>
        {
            var healButton = scene.CreateObject("HealthPotion").Add<UiButton>();
            h = healButton.Object.Add(new Healing_Delay { medKitButton = healButton, playerMedKit = w.Stats });
            var manaButton = scene.CreateObject("ManaPotion").Add<UiButton>();
            m = manaButton.Object.Add(new HealingMana_Delay { manaButton = manaButton, playerMana = w.Stats });
        });
        heal = h;
        mana = m;
        return world;
    }

    /// <summary>
    /// The potion comes first, because the button's lock depends on whether it healed.
    /// </summary>
    private static void Press(PlayerWorld world, Healing_Delay heal)
    {
        world.Stats.UseMedKit();
        heal.UpdateLifeB();
    }

    private static void Press(PlayerWorld world, HealingMana_Delay mana)
    {
        world.Stats.UseMedMana();
        mana.UpdateManaB();
    }

    /// <summary>Each cool-down ended within one frame after its expected length; a length of 0 ends on the next frame.</summary>
    private static void AssertLasted(float[] expected, List<float> seen)
    {
        Assert.Equal(expected.Length, seen.Count);
        // The allowance is one step, since even a zero cool-down needs a frame to end, plus half a
        // step for rounding.
        for (int i = 0; i < expected.Length; i++) Assert.InRange(seen[i], expected[i], expected[i] + 1.5f * Fixed);
    }

    /// <summary>Seconds of game time each of <paramref name="uses"/> presses keeps the button locked, to the fixed step.</summary>
    private static List<float> Cooldowns(PlayerWorld world, Action press, UiButton button, int uses)
    {
        var seen = new List<float>();
        for (int i = 0; i < uses; i++)
        {
            press();
            // The lock has to be in place right after the press, before any frame has run.
            Assert.False(button.Interactable);
            int steps = 0;
            while (!button.Interactable)
            {
                world.Runner.Step(Fixed);
                steps++;
            }
            // Multiplying the step count avoids the error that adding 0.02 up to 1500 times would
            // build up. A zero cool-down counts one step, 0.02.
            seen.Add(steps * Fixed);
        }
        return seen;
    }
}
