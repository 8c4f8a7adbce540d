using System.Numerics;
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;
using Sevenfold.Game.Enemies.Health;
using Sevenfold.Game.Player;
using Xunit;

namespace Sevenfold.Content.Tests.World;

/// <summary>Somovor's three spawners and Kranice's two: one enemy at a time while it stays in the fight, another after the player has left and come back.</summary>
public class SomovorSpawnerTests
{
    private sealed record Fight(HeadlessRunner Runner, SceneObject Player, SceneObject Pad, SceneObject Rearm, string Group)
    {
        /// <summary>The spawned enemies still in the world.</summary>
        public List<SceneObject> Enemies() =>
            Runner.Scene.Objects.Where(o => o.Exists && o.Tag == "Enemy" && o.Parent?.Name == Group).ToList();

        /// <summary>Steps off the pad (still in the fight) and back on.</summary>
        public Fight StepOnPad()
        {
            StandAt(Pad.Position.X - 3f);
            StandAt(Pad.Position.X);
            return this;
        }

        /// <summary>Walks out past the west end of the re-arm zone, then back onto the pad.</summary>
        public Fight LeaveAndReturn()
        {
            StandAt(Rearm.Position.X - Rearm.Require<BoxCollider>().Size.X / 2f - 1.5f);
            return StepOnPad();
        }

        /// <summary>What a lethal shot does: the enemy's health calls its controller's death, and it is gone once its fall has played.</summary>
        public void Defeat(SceneObject enemy)
        {
            enemy.Behaviours.OfType<IEnemyController>().Single().Death();
            Runner.RunUntil(() => !enemy.Exists, maxSeconds: 3f);
        }

        private void StandAt(float x)
        {
            Player.Position = new Vector3(x, Pad.Position.Y + 0.7f, 0f);
            Runner.Run(0.2f);
        }
    }

    private static Fight At(string spawner, string enemy)
    {
        var runner = ContentGame.World();
        runner.Runtime.Open(GameContent.Game1Index);
        runner.Step();
        runner.Button("Skip Button").Click();
        var fight = new Fight(runner, runner.Get<PlayerController>().Object, runner.Find(spawner + " Pad"), runner.Find(spawner.Replace("Spawner", "Re-arm Zone")),
            "Spawned " + enemy);
        runner.Run(0.2f);
        return fight;
    }

    [Theory]
    [InlineData("West Fields Spawner", "crawler")]
    [InlineData("Deep Forest Spawner", "digger")]
    [InlineData("East Fields Spawner", "reptile")]
    [InlineData("Town Gate Spawner", "reptile")]
    [InlineData("Sea Cliffs Spawner", "crossroad")]
    public void A_spawner_sends_one_enemy_blocked_while_it_stays_and_another_once_it_is_gone_and_the_player_comes_back(string spawner, string enemy)
    {
        var fight = At(spawner, enemy);
        Assert.Empty(fight.Enemies());

        fight.StepOnPad();
        var first = Assert.Single(fight.Enemies());

        // It still stands in the fight: stepping on again, even after leaving and coming back, sends no other.
        fight.StepOnPad().LeaveAndReturn();
        Assert.Same(first, Assert.Single(fight.Enemies()));

        fight.Defeat(first);
        fight.StepOnPad();
        Assert.Empty(fight.Enemies());

        fight.LeaveAndReturn();
        Assert.NotSame(first, Assert.Single(fight.Enemies()));
    }
}
