/*
 * Checks the crawler's two deaths, by blowing up on the player and by being shot, and the sound
 * object that follows it. Each way leaves its own trace: a blast and lost player health for the
 * first, a reward for the second. Both must raise the destroy counter by exactly one, even when
 * they fall in the same step.
 */
using System.Numerics;
using Sevenfold.Engine;
using Sevenfold.Game.Enemies;
using Sevenfold.Game.Enemies.Chase;
using Xunit;

namespace Sevenfold.Game.Tests.Enemies.Chase;

public class CrawlerTests
{
    [Fact]
    public void A_crawler_reaching_the_player_explodes_for_its_attack_power_and_drops_nothing()
    {
        var yard = new ChaseYard(Kind.Crawler);
        // At a top speed of 2 the crawler needs about 1.5 s for the 3 units, so 3 s leaves ample
        // time.
        yard.MovePlayer(new Vector3(3f, ChaseYard.StandY, 0f)).Run(3f);

        Assert.False(yard.Enemy.Exists);
        Assert.Equal(ChaseYard.StartHealth - ChaseYard.AttackPower, yard.Stats.playerHealth);
        Assert.Equal(yard.Stats.playerHealth.ToString(), yard.Stats.textHealth.Text);
        Assert.Equal(1f, yard.Counter.countDestroy);
        Assert.Equal(["EnemyDeathInhale"], yard.Runner.Sounds);
        Assert.Empty(yard.All("Reward"));
        var blast = Assert.Single(yard.All("Blast"));
        // The bodies touch before their centres meet, so the blast is only expected within 1 of
        // the player's x.
        Assert.Equal(3f, blast.Position.X, 1f);
        Assert.False(yard.As<EnemyController_noBug>().enemyStart.Enabled);
    }

    [Fact]
    public void A_crawler_shot_dead_drops_its_reward_at_its_drop_point_and_counts_once()
    {
        var yard = new ChaseYard(Kind.Crawler);
        // At x 8 the player is within the zone's reach of 10 but too far to be touched in the time
        // this test runs.
        yard.MovePlayer(new Vector3(8f, ChaseYard.StandY, 0f)).Run(0.2f);

        yard.ShootDead().Run(0.5f);

        Assert.False(yard.Enemy.Exists);
        Assert.Equal(ChaseYard.StartHealth, yard.Stats.playerHealth);
        Assert.Equal(1f, yard.Counter.countDestroy);
        var reward = Assert.Single(yard.All("Reward"));
        Assert.Equal(new Vector3(ChaseYard.DropAt, 0f), reward.Position);
        Assert.Empty(yard.All("Blast"));
    }

    [Fact]
    public void A_crawler_shot_in_the_step_it_touches_the_player_explodes_once_and_counts_once()
    {
        var yard = new ChaseYard(Kind.Crawler);
        yard.PlaceShot();
        // The position is set directly because MovePlayer would run time, and the shot and the
        // touch must land in the same step. The explosion has to win: one blast, no reward.
        yard.Player.Position = yard.Enemy.Position;
        yard.Run(0.5f);

        Assert.Equal(1f, yard.Counter.countDestroy);
        Assert.Single(yard.All("Blast"));
        Assert.Empty(yard.All("Reward"));
    }

    [Fact]
    public void The_sound_follower_rides_on_the_crawler_and_stays_where_it_blew_up()
    {
        SceneObject follower = null!;
        var yard = new ChaseYard(Kind.Crawler);
        follower = yard.Runner.Scene.CreateObject("Crawler Sound");
        follower.Add(new EnemyController_NoBug_Audio { bodyFollow = yard.Enemy });
        // The follower is added after the yard has been built, since it needs the yard's enemy,
        // and so is woken by hand.
        yard.Runner.Scene.WakeTree(follower);

        yard.MovePlayer(new Vector3(3f, ChaseYard.StandY, 0f)).Run(0.3f);
        Assert.Equal(new Vector3(yard.Enemy.Position.X, yard.Enemy.Position.Y, 0f), follower.Position);

        yard.Run(3f);
        // Taken after the crawler has blown up; the extra half second then shows that the follower
        // neither moves nor fails without its target.
        var stayed = follower.Position;
        yard.Run(0.5f);

        Assert.False(yard.Enemy.Exists);
        Assert.Equal(stayed, follower.Position);
        Assert.Equal(3f, stayed.X, 1f);
    }
}
