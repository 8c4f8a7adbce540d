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

        // All the way along the floor and the annex: the player stays within the dead zone's reach of the
        // camera's centre (4.5 units, and a step's worth more), so it never runs off the view.
        float widest = 0f;
        runner.RunUntil(() =>
        {
            widest = MathF.Max(widest, player.Object.Position.X - camera.Position.X);
            return player.Object.Position.X > 70f;
        }, maxSeconds: 15f);
        Assert.True(stats.playerIsAlive);
        Assert.True(camera.Position.X > startX + 50f, $"camera at {camera.Position.X}, player at {player.Object.Position.X}");
        Assert.InRange(widest, 4.5f, 5f);
    }
}
