/*
 * Checks how much health hazards take from the player by their tag, how the mercy and pit assists
 * change that, and how the life and power bars follow the stats. Most damage tests start from
 * Hurt, which gives a still player 1000 health and has AddAttacks lay trigger boxes on top of it;
 * nothing hurts until the runner steps, so assists are set in between. Each hurt is expected to
 * play DanoSound once, so the sound count doubles as a count of hurts. WithBars builds the two
 * bars for the fill tests.
 */
using System.Numerics;
using Sevenfold.Engine;
using Sevenfold.Game.Player;
using Xunit;

namespace Sevenfold.Game.Tests.Player;

public class PlayerDamageTests
{
    /// <summary>
    /// One frame of this length runs one fixed step, and the tests rely on that to count hurts: 10
    /// frames in a fire are 10 hurts.
    /// </summary>
    private const float Fixed = 0.02f;

    /// <summary>
    /// Damage stops rising at LVL11: LVL12 and LVL666 also take 500. The Enemy row shows that a tag
    /// outside the tiers takes nothing.
    /// </summary>
    [Theory]
    [InlineData("LVL1", 10)]
    [InlineData("LVL2", 15)]
    [InlineData("LVL3", 25)]
    [InlineData("LVL4", 45)]
    [InlineData("LVL5", 75)]
    [InlineData("LVL6", 115)]
    [InlineData("LVL7", 165)]
    [InlineData("LVL8", 250)]
    [InlineData("LVL9", 300)]
    [InlineData("LVL10", 400)]
    [InlineData("LVL11", 500)]
    [InlineData("LVL12", 500)]
    [InlineData("LVL666", 500)]
    [InlineData("Enemy", 0)]
    public void An_entering_attack_hurts_once_by_its_tier(string tag, int damage)
    {
        var world = Hurt(tag, 1);

        // The box overlaps for all ten steps, yet only the entry may hurt.
        world.Runner.Frames(10, Fixed);

        Assert.Equal(1000 - damage, world.Stats.playerHealth);
        Assert.Equal(damage > 0 ? 1 : 0, world.Played("DanoSound"));
        // The health text is written by a hurt, so it stays empty in the Enemy row.
        Assert.Equal(damage > 0 ? (1000 - damage).ToString() : "", world.Stats.textHealth.Text);
    }

    [Theory]
    [InlineData("Fire4", 1)]
    [InlineData("Fire5", 2)]
    [InlineData("Fire6", 3)]
    [InlineData("Fire7", 5)]
    [InlineData("Fire8", 7)]
    [InlineData("Fire9", 9)]
    [InlineData("Fire10", 12)]
    [InlineData("Fire11", 15)]
    public void A_fire_hurts_every_fixed_step_it_overlaps(string tag, int perStep)
    {
        var world = Hurt(tag, 1);

        world.Runner.Frames(10, Fixed);

        // Fire11, for example, takes 10 × 15 = 150 and leaves 850.
        Assert.Equal(1000 - 10 * perStep, world.Stats.playerHealth);
        Assert.Equal(10, world.Played("DanoSound"));
    }

    [Fact]
    public void One_second_in_Fire11_takes_750_with_50_hurt_sounds()
    {
        var world = Hurt("Fire11", 1);

        world.Runner.Frames(50, Fixed);

        Assert.Equal(250, world.Stats.playerHealth);
        Assert.Equal(50, world.Played("DanoSound"));
    }

    [Fact]
    public void Two_attacks_entering_in_the_same_step_both_hurt()
    {
        var world = Hurt("LVL3", 2);

        world.Runner.Step(Fixed);

        Assert.Equal(950, world.Stats.playerHealth);
        Assert.Equal(2, world.Played("DanoSound"));
    }

    [Fact]
    public void Health_10_hit_by_LVL1_dies_on_the_next_frame()
    {
        var world = PlayerWorld.HeldStill();
        // Hurt is not used here, since it would raise the health to 1000, and the 10 damage of
        // LVL1 has to be enough to kill.
        world.Stats.UpdatePlayerStats();
        AddAttacks(world, "LVL1", 1);

        world.Runner.Step(Fixed);

        Assert.Equal(0, world.Stats.playerHealth);
        Assert.False(world.Stats.playerIsAlive);
        Assert.True(world.Object("gameEnd").ShownSelf);
    }

    /// <summary>
    /// Without mercy 50 steps take 50 × 15 = 750. With it only the first step hurts, and a second
    /// hurt comes after step 50 but by step 80, which gives 15 and then 30.
    /// </summary>
    [Theory]
    [InlineData(false, 50, 750)]
    [InlineData(true, 50, 15)]
    [InlineData(true, 80, 30)]
    public void With_the_mercy_assist_a_fire_hurts_once_then_spares_the_player_for_a_moment(bool mercy, int steps, int lost)
    {
        var world = Hurt("Fire11", 1);
        world.Runner.Runtime.Assists.MercyAfterHit = mercy;

        world.Runner.Frames(steps, Fixed);

        Assert.Equal(1000 - lost, world.Stats.playerHealth);
        // Each Fire11 hurt takes 15, so the loss divided by 15 is the number of hurts.
        Assert.Equal(lost / 15, world.Played("DanoSound"));
    }

    [Fact]
    public void With_the_mercy_assist_two_attacks_entering_in_the_same_step_hurt_once()
    {
        var world = Hurt("LVL3", 2);
        world.Runner.Runtime.Assists.MercyAfterHit = true;

        world.Runner.Step(Fixed);

        // Mercy begins with the first hurt, within the same step: 1000 - 25, where both together
        // would leave 950.
        Assert.Equal(975, world.Stats.playerHealth);
    }

    [Theory]
    [InlineData(100, 100, 1f)]
    [InlineData(25, 100, 0.25f)]
    [InlineData(-40, 100, 0f)]
    public void The_life_bar_shows_health_over_maximum(int health, int max, float fill)
    {
        // A health below zero, as in the -40 row, must give an empty bar and not a negative fill.
        var (world, life, _) = WithBars();
        world.Weapon.shot = true;
        (world.Stats.playerHealth, world.Stats.maxHealth) = (health, max);

        world.Runner.Step();

        Assert.Equal(fill, life.FillAmount, 4);
    }

    /// <summary>
    /// The fill is maxDamage over playerDamage, so 30 over 60 is half. In the first row a plain 0 /
    /// 0 in floats would be NaN, hence the separate check below.
    /// </summary>
    [Theory]
    [InlineData(0, 0f, 0f)]
    [InlineData(60, 30f, 0.5f)]
    [InlineData(60, 60f, 1f)]
    public void The_power_bar_shows_power_over_damage_and_empty_without_damage(int damage, float power, float fill)
    {
        var (world, _, magic) = WithBars();
        world.Weapon.shot = true;
        (world.Stats.playerDamage, world.Stats.maxDamage) = (damage, power);

        world.Runner.Step();

        Assert.Equal(fill, magic.FillAmount, 4);
        Assert.False(float.IsNaN(magic.FillAmount));
    }

    /// <summary>
    /// What makes a hazard a pit is its PitReturn component, not its tag: with the assist on, the
    /// same LVL3 box takes nothing with the component and 25 without it.
    /// </summary>
    [Theory]
    [InlineData(false, "LVL3", true, 975)]
    [InlineData(true, "LVL3", true, 1000)]
    [InlineData(true, "LVL3", false, 975)]
    [InlineData(true, "Fire4", false, 990)]
    [InlineData(true, "Deadly", false, 0)]
    public void With_the_pit_assist_a_pit_takes_no_health_and_every_other_hurt_is_unchanged(bool assist, string tag, bool pit, int health)
    {
        // SafeGround goes on the player while the world is built, because the hazard's PitReturn
        // looks it up with Require further down.
        var world = PlayerWorld.HeldStill((_, w) => w.Body.Object.Add(new SafeGround { controller = w.Controller }));
        world.Stats.maxHealth = world.Stats.playerHealth = 1000;
        world.Runner.Runtime.Assists.PitsWithoutDamage = assist;
        var hazard = PlayerWorld.AddBox(world.Runner.Scene, "Hazard", world.Body.Object.Position, new Vector2(1f, 1f), trigger: true, tag: tag);
        if (pit) hazard.Add(new PitReturn { safeGround = world.Body.Object.Require<SafeGround>() });
        world.Runner.Scene.WakeTree(hazard);

        world.Runner.Frames(10, Fixed);

        Assert.Equal(health, world.Stats.playerHealth);
    }

    /// <summary>A still player with 1000 health and <paramref name="count"/> attack objects overlapping it.</summary>
    private static PlayerWorld Hurt(string tag, int count)
    {
        var world = PlayerWorld.HeldStill();
        world.Stats.maxHealth = world.Stats.playerHealth = 1000;
        AddAttacks(world, tag, count);
        return world;
    }

    private static void AddAttacks(PlayerWorld world, string tag, int count)
    {
        for (int i = 0; i < count; i++)
        {
            // Centred on the player, so the overlap starts with the next step. The scene is
            // already running, so each box must be woken by hand.
            var attack = PlayerWorld.AddBox(world.Runner.Scene, tag + " " + i, world.Body.Object.Position, new Vector2(1f, 1f), trigger: true, tag: tag);
            world.Runner.Scene.WakeTree(attack);
        }
    }

    private static (PlayerWorld, UiImage, UiImage) WithBars()
    {
        UiImage life = null!, magic = null!;
        var world = PlayerWorld.HeldStill((scene, w) =>
        {
            var canvas = scene.Find("Canvas")!;
            var lifeBar = scene.CreateObject("LifeBar", canvas);
            lifeBar.Add(new UiRect { Size = new Vector2(300f, 20f) });
            life = lifeBar.Add<UiImage>();
            // The bar is given only the stats, not the image, so the image it fills has to be on
            // the same object.
            lifeBar.Add(new PlayerHUD_LifeBar { statsPlayer = w.Stats });
            var powerBar = scene.CreateObject("PowerBar", canvas);
            powerBar.Add(new UiRect { Size = new Vector2(300f, 20f) });
            magic = powerBar.Add<UiImage>();
            powerBar.Add(new PlayerHUD_PowerBar { statsPlayer = w.Stats });
        });
        return (world, life, magic);
    }
}
