using System.Numerics;
using Sevenfold.Content.Rigs;
using Sevenfold.Content.World;
using Sevenfold.Engine.Headless;
using Sevenfold.Game.Enemies.Health;
using Sevenfold.Game.Player;
using Xunit;

namespace Sevenfold.Content.Tests.World;

/// <summary>The floors where two rooms meet: level on both sides, and walked across each way from a standstill.</summary>
public class RoomSeamTests
{
    /// <summary>
    /// Where the player stands still before walking: his leading side a hair short of the edge (within the contact skin,
    /// where a square corner catches), and a cell back, on the line where the last cell's block may meet the room's next.
    /// </summary>
    private static readonly float[] Gaps = [0.02f, 1f];

    private static readonly float HalfWidth = PlayerTuning.Default.ColliderSize.X / 2f, FeetBelow = PlayerTuning.Default.ColliderSize.Y / 2f;

    /// <summary>How far past the edge his centre must get, and the seconds he has to get there.</summary>
    private const float Across = 0.5f, WalkSeconds = 1.5f;

    private static RoomSeams Seams(IReadOnlyList<(string File, string Text)> files) => new(WorldLoader.Read(files));

    [Fact]
    public void Where_two_rooms_floors_meet_they_meet_level()
    {
        var world = Seams(WorldFiles.All());
        var training = Seams(WorldFiles.Training());

        Assert.Contains(world.Level, s => s is { West: "TramatyeTerraceArena", East: "QuarryStair", X: -500f, Top: -232f });
        Assert.Contains(training.Level, s => s is { West: "ProvingGround", East: "SpawnerAnnex" });
        Assert.Empty(world.Missed.Concat(training.Missed).Select(s => s.ToString()));
    }

    [Fact]
    public void From_a_standstill_the_player_walks_across_every_level_seam_of_the_world_each_way() =>
        AssertWalksAcross(ContentGame.World(), Seams(WorldFiles.All()));

    [Fact]
    public void From_a_standstill_the_player_walks_across_the_proving_grounds_seams_each_way() =>
        AssertWalksAcross(ContentGame.Installed(), Seams(WorldFiles.Training()));

    private static void AssertWalksAcross(HeadlessRunner runner, RoomSeams seams)
    {
        runner.Runtime.Open(GameContent.Game1Index);
        runner.Run(0.5f);
        var player = runner.Get<PlayerController>();
        var stuck = new List<string>();
        foreach (var seam in seams.Level)
            foreach (int way in new[] { 1, -1 })
                foreach (float gap in Gaps)
                {
                    float from = seam.X - way * (HalfWidth + gap);
                    StandStill(runner, player, new Vector3(from, seam.Top + FeetBelow + 0.02f, 0f));
                    runner.Hold("Horizontal", way);
                    float passed = float.MinValue;
                    for (float t = 0f; t < WalkSeconds && passed < Across; t += HeadlessRunner.DefaultFrame)
                    {
                        runner.Step();
                        passed = way * (player.Object.Position.X - seam.X);
                    }
                    runner.Hold("Horizontal", 0f);
                    if (passed < Across)
                        stuck.Add($"{seam}, walking {(way > 0 ? "east" : "west")} from {gap} short: stopped at x {player.Object.Position.X}");
                }
        Assert.True(stuck.Count == 0, $"the player catches in {stuck.Count} of the walks:\n" + string.Join("\n", stuck));
    }

    /// <summary>Every enemy sent off first, so what stops the player is the floor and nothing that hits him.</summary>
    private static void StandStill(HeadlessRunner runner, PlayerController player, Vector3 at)
    {
        foreach (var enemy in runner.Scene.FindBehaviours<EnemyHealth>().ToList()) enemy.Object.SetShown(false);
        player.Object.Position = at;
        player.MyRigidbody.Velocity = Vector2.Zero;
        runner.RunUntil(() => player.onGround, maxSeconds: 1f).Run(0.2f);
    }
}
