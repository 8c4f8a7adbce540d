/*
 * Puts a player on shot pedestals and checks the shot type, damage, fire button object and sound
 * that result. Build makes a world with one pedestal, and StepOn moves the player's body there and
 * runs a fixed step so the trigger can respond. Damage levels are granted in sequence, 10 and then
 * 15, and a pedestal's shotType also caps the level it can grant.
 */
using System.Numerics;
using Sevenfold.Engine;
using Sevenfold.Game.Tests.Player;
using Sevenfold.Game.World.Weapon;
using Xunit;

namespace Sevenfold.Game.Tests.World.Weapon;

public class ShotPedestalTests
{
    private static readonly Vector3 PedestalAt = new(10f, 5f, 0f);

    private static (PlayerWorld World, ShotPedestal Pedestal) Build(int shotType, bool grantsDamage)
    {
        ShotPedestal pedestal = null!;
        var world = PlayerWorld.HeldStill((scene, w) =>
        {
            var zone = PlayerWorld.AddBox(scene, "Pedestal", PedestalAt, new Vector2(1f, 1f), trigger: true);
            pedestal = zone.Add(new ShotPedestal { shopState = w.Shop, playerStats = w.Stats, shotType = shotType, grantsDamage = grantsDamage });
        });
        world.Object("joyShootFire").SetShown(false); // hidden until the first damage level, as the HUD builds it
        return (world, pedestal);
    }

    /// <summary>
    /// Moving the body alone triggers nothing; the touch is noticed during the fixed step that
    /// follows.
    /// </summary>
    private static void StepOn(PlayerWorld world, Vector3 at)
    {
        world.Body.Position = new Vector2(at.X, at.Y);
        world.Runner.Step(GameTime.FixedStepLength);
    }

    /// <summary>
    /// Pedestal 3 still gives 10, the first level, because the level follows what the player
    /// already has and not the pedestal's number. Without grantsDamage the shot type changes but
    /// damage stays 0 and the fire object stays hidden.
    /// </summary>
    [Theory]
    [InlineData(1, true, 10)]
    [InlineData(3, true, 10)]
    [InlineData(4, false, 0)]
    public void Stepping_on_a_pedestal_sets_its_shot_type_alone_and_grants_the_first_damage_level(int shotType, bool grantsDamage, int damage)
    {
        var (world, _) = Build(shotType, grantsDamage);

        StepOn(world, PedestalAt);

        bool[] flags = [world.Shop.typeShot1, world.Shop.typeShot2, world.Shop.typeShot3, world.Shop.typeShot4];
        Assert.Equal(Enumerable.Range(1, 4).Select(t => t == shotType), flags);
        Assert.Equal(damage, world.Stats.playerDamage);
        Assert.Equal(damage > 0, world.Object("joyShootFire").ShownSelf);
        Assert.Equal(1, world.Played("GeralButtons"));
    }

    [Fact]
    public void A_pedestal_grants_once_and_the_next_one_grants_the_next_level()
    {
        var (world, _) = Build(2, true);
        var secondAt = PedestalAt + new Vector3(5f, 0f, 0f);
        var zone = PlayerWorld.AddBox(world.Runner.Scene, "Second Pedestal", secondAt, new Vector2(1f, 1f), trigger: true);
        // grantsDamage is left at its default here, and the expected total of 15 relies on that
        // default granting a level.
        zone.Add(new ShotPedestal { shopState = world.Shop, playerStats = world.Stats, shotType = 4 });
        // This zone joins a world that is already running, so it is woken by hand before the
        // player reaches it.
        world.Runner.Scene.WakeTree(zone);

        StepOn(world, PedestalAt);
        StepOn(world, secondAt);
        // Returning to the first pedestal brings back shot type 2, while damage stays at the 15
        // reached on the second.
        StepOn(world, PedestalAt);

        Assert.Equal(15, world.Stats.playerDamage);
        Assert.True(world.Shop.typeShot2);
        Assert.False(world.Shop.typeShot4);
    }

    /// <summary>A game loaded with damage level 1 (a pedestal's own level) walks onto pedestal 1: nothing more is granted.</summary>
    [Theory]
    [InlineData(1, 10)]
    [InlineData(2, 15)]
    public void A_pedestal_grants_no_level_beyond_its_own_number(int shotType, int damage)
    {
        var (world, _) = Build(shotType, true);
        world.Shop.powerDamage1 = world.Shop.buyDamage1 = true;
        // Brings the statistics in line with the flags just set before the touch. Pedestal 1 then
        // leaves damage at 10, while pedestal 2 may still add the second level and reach 15.
        world.Stats.UpdatePlayerStats();

        StepOn(world, PedestalAt);

        Assert.Equal(damage, world.Stats.playerDamage);
    }
}
