/*
 * Covers two ways a caster leaves the game: shot dead, or cleared by a removal zone. The tests
 * build a CasterYard for one kind, place a tagged object on the enemy, run on briefly and then
 * check the enemy, its group, the sounds and the drops.
 */
using Xunit;

namespace Sevenfold.Game.Tests.Enemies.Casters;

public class CasterDeathTests
{
    /// <summary>Shot dead: the general death sound once, the reward and death effect where it stood, and the removal its kind has.</summary>
    [Theory]
    [InlineData(Caster.Mage, false)]
    [InlineData(Caster.FireBreather, true)]
    [InlineData(Caster.FlameGhost, true)]
    public void A_caster_shot_dead_dies_once_where_it_stood(Caster kind, bool groupStays)
    {
        var yard = new CasterYard(kind, near: true).Run(0.5f);
        var at = yard.Enemy.Position;
        yard.Pen.Place("BulletShot", yard.Enemy);
        // A second shot on the same spot would double the sound or the reward if the caster could
        // die twice.
        yard.Pen.Place("BulletShot", yard.Enemy);
        yard.Run(0.5f);

        // The enemy is gone for all three kinds; only the mage's group goes with it.
        Assert.Equal((false, groupStays), (yard.Enemy.Exists, yard.Group.Exists));
        Assert.Single(yard.Pen.Sounds, s => s == "EnemyDeathGeral");
        var reward = yard.Pen.All("Reward").Single().Position;
        Assert.Equal(reward, yard.Pen.All("Death").Single().Position);
        // The position was read before the shots landed, so 0.1 allows for a little movement in
        // between.
        Assert.True(System.Numerics.Vector3.Distance(at, reward) < 0.1f, $"the reward fell at {reward}, the caster stood at {at}");
    }

    [Theory]
    [InlineData(Caster.Mage)]
    [InlineData(Caster.FireBreather)]
    [InlineData(Caster.FlameGhost)]
    public void A_removal_zone_clears_a_caster_and_its_group_without_a_sound_or_a_reward(Caster kind)
    {
        var yard = new CasterYard(kind).Run(0.2f);
        yard.Pen.Place("DisableEnemy", yard.Enemy);
        yard.Run(0.2f);

        Assert.Equal((false, false), (yard.Enemy.Exists, yard.Group.Exists));
        Assert.Empty(yard.Pen.All("Reward"));
        Assert.Empty(yard.Pen.All("Death"));
        Assert.DoesNotContain("EnemyDeathGeral", yard.Pen.Sounds);
    }
}
