/*
 * Tries out the enemies, the barrel, the flies and the trap of the bestiary room, using the start
 * weapon. Open starts a game and arms the player at the first pedestal, and Stand then moves the
 * player to a spot measured from the room's corner. Some tests spawn shots right at a target to
 * count the hits it takes and the coins it leaves, without aim or timing playing a part. The last
 * ones fight as a player would, and show that the fights can be won by facing the enemy and
 * firing, and that the mage kills a player who does nothing.
 */
using System.Numerics;
using Sevenfold.Content.Templates;
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;
using Sevenfold.Game.Player;
using Xunit;

namespace Sevenfold.Content.Tests;

public class BestiaryTests
{
    /// <summary>The bestiary's lower-left corner in the world; things stand at offsets from it.</summary>
    private const float RoomX = -195.5f;
    private const float StandingY = 1.2f;

    /// <summary>What the start weapon's first level deals a shot, granted at the first pedestal.</summary>
    private const int StartDamage = 10;
    private const float FirstPedestalX = 15f;

    /// <summary>
    /// The damage is asserted here because the shot counts in the tests below hold only for a
    /// weapon at its first level; a change to the pedestal then fails at this point and not as a
    /// puzzling count.
    /// </summary>
    private static (HeadlessRunner Runner, PlayerController Player, PlayerStats Stats) Open()
    {
        var runner = ContentGame.OpenedOn(GameContent.Game1Index);
        var player = runner.Get<PlayerController>();
        var stats = runner.Get<PlayerStats>();
        // Armed as a new game is, by the first shot pedestal.
        player.Object.Position = new Vector3(FirstPedestalX, StandingY, 0f);
        runner.Run(1.5f);
        Assert.Equal(StartDamage, stats.playerDamage);
        return (runner, player, stats);
    }

    /// <summary>
    /// Adds the room's corner to a room x, so 50 becomes -195.5 + 50 = -145.5 in the world, then
    /// runs briefly so the room notices the player.
    /// </summary>
    private static void Stand(HeadlessRunner runner, PlayerController player, float roomX)
    {
        player.Object.Position = new Vector3(RoomX + roomX, StandingY, 0f);
        runner.Run(0.1f);
    }

    private static bool Appeared(HeadlessRunner runner, string name) => runner.Scene.Objects.Any(o => o.Exists && o.Name == name);

    /// <summary>Where the player stands (room x) and what the enemy there makes when it attacks.</summary>
    [Theory]
    [InlineData(50f, "Mage Bolt")]
    [InlineData(38f, "Bestiary Fire Breather Flame")]
    [InlineData(27f, "Ghost Wisp")]
    [InlineData(27f, "Flame Grenade")]
    [InlineData(12f, "Turret Fireball")]
    public void Each_caster_attacks_once_the_player_comes_near(float at, string attack)
    {
        var (runner, player, _) = Open();
        Stand(runner, player, at);

        // Only an attack shown in the scene counts, so one that exists but is still hidden does
        // not end the wait.
        runner.RunUntil(() => runner.Scene.Objects.Any(o => o.Name == attack && o.ShownInScene), maxSeconds: 5f);
        Assert.Contains(runner.Scene.Objects, o => o.Name == attack && o.ShownInScene);
    }

    /// <summary>Each enemy, the shots of the start weapon it takes, and the coin kinds it leaves.</summary>
    [Theory]
    [InlineData("Bestiary Mage", 8, new[] { 3, 3, 4 })]
    [InlineData("Bestiary Fire Breather", 7, new[] { 3, 4 })]
    [InlineData("Bestiary Flame Ghost", 6, new[] { 3, 4, 4 })]
    [InlineData("Bestiary Fire Lizard", 12, new int[0])]
    public void The_start_weapon_brings_each_enemy_down_and_it_leaves_its_coins(string name, int shots, int[] coins)
    {
        var (runner, _, _) = Open();
        var enemy = runner.Find(name);
        runner.Run(0.2f);
        var at = enemy.Position;

        for (int i = 0; i < shots; i++)
        {
            // Checked before each shot, and the opposite after the last, so the count is exact: a
            // mage that fell to seven shots fails here, and one that outlives eight fails below.
            Assert.True(enemy.Exists, $"down after {i} shots");
            // Read again for each shot because the enemy may move. The last value is kept as the
            // place to look for coins once the enemy is gone.
            at = enemy.Position;
            runner.Scene.Spawn(WeaponTemplates.Shot(1), at - new Vector3(0.3f, 0f, 0f), Vector3.Zero);
            runner.Run(0.1f);
        }
        runner.Run(0.1f);

        Assert.False(enemy.Exists);
        var left = runner.Scene.Objects.Where(o => o.Exists && o.Name.StartsWith("Coin Drop") && Vector3.Distance(o.Position, at) < 3f)
            .Select(o => o.Name).Order().ToList();
        // Both sides are sorted, so the order of dropping doesn't matter but the number of each
        // kind does: 3, 3, 4 needs two coins of kind 3 and one of kind 4. An empty list means that
        // no coin may lie within three units.
        Assert.Equal(coins.Select(k => "Coin " + CoinTemplates.Tag(k)).Order(), left);
    }

    [Fact]
    public void A_barrel_takes_three_shots_cracking_then_bursting_into_one_of_its_coins()
    {
        var (runner, _, _) = Open();
        var barrel = runner.Find("Bestiary Barrel 1");
        var damaged = runner.Find("Bestiary Barrel 1 Damaged");
        runner.Run(0.2f);
        Assert.False(damaged.ShownSelf);

        for (int i = 0; i < 3; i++)
        {
            // Aimed slightly to the left of and above the barrel's position, and followed by a run
            // long enough for the hit to land before the next shot.
            runner.Scene.Spawn(WeaponTemplates.Shot(1), barrel.Position + new Vector3(-0.3f, 0.4f, 0f), Vector3.Zero);
            runner.Run(0.2f);
            if (i == 0) Assert.True(damaged.ShownSelf);
        }

        Assert.False(barrel.Exists);
        // Fixes the order as well as the number: one sound for each hit, the third with the burst.
        Assert.Equal(["Barril1", "Barril2", "Barril3"], runner.Sounds.Where(s => s.StartsWith("Barril")));
        var coin = Assert.Single(runner.Scene.Objects, o => o.Exists && o.Name.StartsWith("Coin Drop") && Vector3.Distance(o.Position, barrel.Position) < 2f);
        // Which coin falls is left open; one of kinds 2, 3 and 5 is accepted, and exactly one must
        // lie near.
        Assert.Contains(coin.Name, new[] { 2, 3, 5 }.Select(k => "Coin " + CoinTemplates.Tag(k)));
    }

    [Fact]
    public void Bursting_the_three_soup_flies_takes_their_barrier_down()
    {
        var (runner, _, _) = Open();
        var barrier = runner.Find("Bestiary Fly Barrier");
        runner.Run(0.2f);

        foreach (string fly in new[] { "Bestiary Soup Fly 1", "Bestiary Soup Fly 2", "Bestiary Soup Fly 3" })
        {
            // The barrier has to stand before each burst, so it may fall only with the third fly,
            // not after one or two.
            Assert.True(barrier.Exists);
            runner.Scene.Spawn(WeaponTemplates.Shot(1), runner.Find(fly).Position, Vector3.Zero);
            runner.Run(0.1f);
        }

        Assert.False(barrier.Exists);
    }

    [Fact]
    public void Standing_on_the_shock_trap_hurts_every_second()
    {
        var (runner, player, stats) = Open();
        // The bat's beat crosses the trap; this is the trap alone.
        runner.Find("Bestiary Bat").SetShown(false);
        // Taken before stepping onto the trap, since Stand itself runs the game for 0.1 seconds
        // and a first hurt may fall within it.
        int before = stats.playerHealth;
        Stand(runner, player, 72f);
        runner.Run(1.5f);

        // About 1.6 seconds pass on the trap, Stand's 0.1 included: time for one hurt soon after
        // contact and another a second later, but not for a third.
        Assert.Equal(before - 2 * CritterTemplates.TrapDamage, stats.playerHealth);
    }

    /// <summary>The bestiary's fights in the order the player meets them: the enemy and where the player stands (room x).</summary>
    private static readonly (string Enemy, float At)[] Fights =
        [("Bestiary Mage", 53f), ("Bestiary Fire Breather", 41f), ("Bestiary Flame Ghost", 30f), ("Bestiary Fire Lizard", 11.5f)];

    [Fact]
    public void A_player_who_faces_each_enemy_and_fires_the_start_weapon_wins_every_fight_in_turn()
    {
        var (runner, player, stats) = Open();
        foreach (var (name, at) in Fights)
        {
            // Healed between fights, as a potion would.
            stats.playerHealth = stats.maxHealth;
            Stand(runner, player, at);
            var enemy = runner.Find(name);
            // Gives each fight about 60 seconds, counted in the 0.1 second runs; the single steps
            // used for turning are not counted. The player's death ends the loop too, so the first
            // check below can report it.
            for (float t = 0f; t < 60f && stats.playerIsAlive && enemy.Exists; t += 0.1f)
            {
                bool right = enemy.Position.X > player.Object.Position.X;
                // Turns only when the enemy is clearly on the other side. Within half a unit the
                // sides could swap from step to step, and the player would keep turning instead of
                // firing.
                if (right != player.facingRight && MathF.Abs(enemy.Position.X - player.Object.Position.X) > 0.5f)
                    runner.Hold(InputState.Horizontal, right ? 1f : -1f).Step().Hold(InputState.Horizontal, 0f);
                runner.Press("Fire");
                runner.Run(0.1f);
            }

            Assert.True(stats.playerIsAlive, $"{name}: the player fell, health {stats.playerHealth}");
            Assert.False(enemy.Exists, $"{name} still stands");
        }
    }

    [Fact]
    public void A_player_who_stands_still_before_the_mage_falls()
    {
        var (runner, player, stats) = Open();
        // The same spot from which the mage is beaten in the test above, so only the missing fire
        // decides the outcome.
        Stand(runner, player, Fights[0].At);

        runner.RunUntil(() => !stats.playerIsAlive, maxSeconds: 60f);

        Assert.False(stats.playerIsAlive);
    }
}
