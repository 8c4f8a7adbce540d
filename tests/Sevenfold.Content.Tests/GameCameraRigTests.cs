using Sevenfold.Game.Player;
using Xunit;

namespace Sevenfold.Content.Tests;

public class GameCameraRigTests
{
    [Fact]
    public void The_camera_holds_still_near_the_start_and_glides_after_a_player_who_jumps_the_pit_and_runs_on()
    {
        var runner = ContentGame.OpenedOn(GameContent.Game1Index);
        var player = runner.Get<PlayerController>();
        var stats = runner.Get<PlayerStats>();
        var camera = runner.Find("Main Camera");
        runner.RunUntil(() => player.onGround, maxSeconds: 1f);
        float startX = camera.Position.X;

        // Along the floor under the step, then a running jump over the pit.
        player.Object.Position = new(5f, 1.2f, 0f);
        runner.Hold("Horizontal", 1f).Run(0.5f);
        Assert.Equal(startX, camera.Position.X);
        runner.RunUntil(() => player.Object.Position.X > 8f, maxSeconds: 2f);
        runner.Press("Jump");

        runner.RunUntil(() => player.Object.Position.X > 45f, maxSeconds: 10f);
        Assert.True(stats.playerIsAlive);
        Assert.True(camera.Position.X > startX + 20f, $"camera at {camera.Position.X}, player at {player.Object.Position.X}");
        Assert.InRange(player.Object.Position.X - camera.Position.X, -12f, 12f);
    }
}
