/*
 * Runs the same two fights, defeat and interruption, against both kinds of sub-boss. Each test
 * builds a FightYard with an attack rate in seconds, wakes the boss, then lets time pass and
 * shoots before it checks what is left in the scene.
 */
using System.Numerics;
using Sevenfold.Game.Enemies.SubBosses;
using Xunit;

namespace Sevenfold.Game.Tests.Enemies.SubBosses;

public class SubBossFightTests
{
    [Theory]
    [InlineData(Fighter.FireLady, "SubBossLady")]
    [InlineData(Fighter.Viper, "EnemyDeathMonsterAhh")]
    public void A_sub_boss_fought_to_its_defeat_leaves_one_reward_one_sound_one_effect_and_its_barrier(Fighter kind, string sound)
    {
        var yard = new FightYard(kind, 3f);
        Assert.False(yard.Group.ShownSelf);

        yard.Wake();
        Assert.True(yard.Barrier.ShownSelf);
        yard.Run(4f).ShootDead().Run(1f);

        Assert.Single(yard.All("Reward"));
        Assert.Single(yard.All("Death"));
        // Filters by name, so other sounds of the fight do not matter but a second death sound
        // would fail.
        Assert.Equal([sound], yard.Runner.Sounds.Where(s => s == sound));
        Assert.Equal((false, false), (yard.Group.ShownSelf, yard.File.ShownSelf));
        Assert.True(yard.Barrier.ShownSelf);
        Assert.Equal(FightYard.DropAt, Plane(yard.Runner.Scene.Objects.Last(o => o.Name == "Reward").Position));
    }

    [Theory]
    [InlineData(Fighter.FireLady)]
    [InlineData(Fighter.Viper)]
    public void A_sub_boss_shown_again_comes_back_at_full_health_with_what_was_left_of_its_timer(Fighter kind)
    {
        const float rate = 4f;
        var yard = new FightYard(kind, rate);
        yard.Wake();
        yard.Run(2.5f);
        // At 10 damage the shots only wound, leaving a loss that the refill on showing must undo.
        yard.Stats.playerDamage = 10;
        yard.ShootDead();
        Assert.Equal(FightYard.Health - 10, yard.EnemyHealth.EnemyMana);

        yard.MovePlayer(FightYard.Away);
        yard.Group.SetShown(false);
        yard.Run(5f);
        yard.Group.SetShown(true);
        Assert.Equal(FightYard.Health, yard.EnemyHealth.EnemyMana);

        float back = yard.Wake();
        var viper = yard.Controller as EnemyController_Viper;
        yard.Runner.RunUntil(() => yard.All("Cast").Any() || viper is { Blasting: true }, rate + 1f);
        // Of the 4 s timer, 2.5 s pass in the run and about 0.2 s in the shooting, while the 5 s
        // hidden count for nothing. The attack is therefore due 1.3 s after waking, give or take
        // 0.1 s.
        Assert.InRange(yard.Now - back, rate - 2.7f - 0.1f, rate - 2.7f + 0.1f);
    }

    private static Vector2 Plane(Vector3 at) => new(at.X, at.Y);
}
