/*
 * Tries the arena gate and the figure spawner in the annex of "Game 1" by setting the player down
 * at chosen x positions. Each stop runs the game briefly so that the zones there can react, and
 * the order of the stops stands for the direction of walking.
 */
using System.Numerics;
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;
using Sevenfold.Game.Player;
using Xunit;

namespace Sevenfold.Content.Tests;

public class SpawnerYardTests
{
    private static (HeadlessRunner runner, SceneObject player) InYard()
    {
        var runner = ContentGame.OpenedOn(GameContent.Game1Index);
        var player = runner.Get<PlayerController>().Object;
        return (runner, player);
    }

    /// <summary>
    /// Moves the player without crossing the ground between, so only zones at the stops themselves
    /// are touched. The 0.1 s gives those zones time to notice.
    /// </summary>
    private static void StandAt(HeadlessRunner runner, SceneObject player, float x)
    {
        player.Position = new Vector3(x, 1.2f, 0f);
        runner.Run(0.1f);
    }

    [Fact]
    public void Walking_through_the_gate_starts_the_arena_fight_and_walking_back_out_ends_it()
    {
        var (runner, player) = InYard();
        var mainCamera = runner.Find("Main Camera");
        var arenaCamera = runner.Find("Annex Arena Camera");
        var barrier = runner.Find("Annex Arena Barrier");

        // Going in means 76 and then 80; going out means 73 and then 70. The first stop alone is
        // not yet checked, because the fight depends on the whole passage.
        StandAt(runner, player, 76f);
        StandAt(runner, player, 80f);
        Assert.True(arenaCamera.ShownSelf);
        Assert.False(mainCamera.ShownSelf);
        Assert.True(barrier.ShownSelf);

        StandAt(runner, player, 73f);
        StandAt(runner, player, 70f);
        Assert.False(arenaCamera.ShownSelf);
        Assert.True(mainCamera.ShownSelf);
        Assert.False(barrier.ShownSelf);
        Assert.False(runner.Find("Annex Stand-in Sub-boss").ShownSelf);
    }

    [Fact]
    public void The_spawner_sends_out_a_figure_and_stays_disarmed_while_it_stands_in_the_blocker_zone()
    {
        var (runner, player) = InYard();
        // Exists leaves out objects already destroyed, so this counts only the figures still in
        // the scene.
        int Figures() => runner.Scene.Objects.Count(o => o.Exists && o.Tag == "Tag1");

        StandAt(runner, player, 52f);
        Assert.Equal(1, Figures());

        // The copy still stands in its blocker zone, so going back through the re-arm zone and in again spawns nothing.
        foreach (float x in new[] { 49f, 46f, 49f, 52f }) StandAt(runner, player, x);
        Assert.Equal(1, Figures());
    }
}
