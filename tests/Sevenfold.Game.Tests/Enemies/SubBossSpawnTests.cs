/*
 * Tests a gate that shows a barrier and a sub-boss when the player enters its trigger, and whose
 * reset hides them again. Build lays out the yard with both hidden, then each test moves the
 * player with Enter and Leave, which return the arena so that calls chain. A counter on the boss
 * tells a second showing from one that never ended.
 */
using System.Numerics;
using Sevenfold.Engine;
using Sevenfold.Game.Enemies;
using Xunit;

namespace Sevenfold.Game.Tests.Enemies;

public class SubBossSpawnTests
{
    private static readonly Vector3 GateAt = new(0f, 0f, 0f);
    private static readonly Vector2 GateSize = new(3f, 3f);

    /// <summary>Counts showings, where a sub-boss's health refills.</summary>
    private sealed class ShowCounter : Behaviour
    {
        public int Shown;

        protected override void OnShown() => Shown++;
    }

    private sealed record Arena(TriggerYard Yard, SubBossSpawn Gate, SceneObject Barrier, SceneObject Boss, ShowCounter Showings)
    {
        public Arena Enter() { Yard.MovePlayer(GateAt); return this; }

        public Arena Leave() { Yard.MovePlayer(TriggerYard.Away); return this; }
    }

    private static Arena Build()
    {
        SubBossSpawn gate = null!;
        SceneObject barrier = null!, boss = null!;
        ShowCounter showings = null!;
        var yard = TriggerYard.With((scene, _) =>
        {
            barrier = scene.CreateObject("Barrier");
            barrier.SetShown(false);
            boss = scene.CreateObject("Sub-boss");
            showings = boss.Add<ShowCounter>();
            // Hiding it here adds nothing to the count: after two entries the last test expects
            // exactly two showings.
            boss.SetShown(false);
            gate = TriggerYard.Zone(scene, "Gate", GateAt, GateSize, new SubBossSpawn { barreira = barrier, subBoss = boss });
        });
        return new Arena(yard, gate, barrier, boss, showings);
    }

    [Fact]
    public void Entering_shows_the_barrier_and_the_sub_boss()
    {
        var arena = Build();

        arena.Enter();

        Assert.True(arena.Barrier.ShownSelf);
        Assert.True(arena.Boss.ShownSelf);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void Reset_hides_the_barrier_unless_the_sub_boss_is_destroyed(bool bossDestroyed, bool barrierShownAfter)
    {
        var arena = Build().Enter();
        // Destroying the boss stands for its defeat, after which the reset must leave the barrier
        // up.
        if (bossDestroyed) arena.Yard.Runner.Scene.Destroy(arena.Boss);
        arena.Yard.Runner.Step(GameTime.FixedStepLength);

        arena.Gate.ResetSubBossState();

        Assert.Equal(barrierShownAfter, arena.Barrier.ShownSelf);
        // Holds in both rows, because a destroyed boss also reads as not shown in the scene.
        Assert.False(arena.Boss.ShownInScene);
    }

    [Fact]
    public void A_sub_boss_hidden_by_a_reset_comes_back_shown_afresh_at_the_next_entry()
    {
        var arena = Build().Enter().Leave();
        // The player has already left, so the next Enter makes a fresh contact with the gate.
        arena.Gate.ResetSubBossState();

        arena.Enter();

        Assert.True(arena.Boss.ShownInScene);
        Assert.True(arena.Barrier.ShownInScene);
        Assert.Equal(2, arena.Showings.Shown);
    }
}
