using Sevenfold.Content.Scenes.Game1;
using Sevenfold.Game.Player;
using Xunit;

namespace Sevenfold.Content.Tests;

public class GameCameraRigTests
{
    /// <summary>The proving ground's lower-left corner and the view's half-height, in world units.</summary>
    private const float RoomFloor = -2.5f, ViewHalfHeight = 6.75f;

    /// <summary>Where the camera follows the run, past the catch-up after the pit and short of the annex's end.</summary>
    private const float FollowedFrom = 15f, FollowedTo = 60f;

    [Fact]
    public void The_view_holds_still_at_the_start_then_shows_more_ahead_than_behind_all_the_way_along()
    {
        var runner = ContentGame.OpenedOn(GameContent.Game1Index);
        var player = runner.Get<PlayerController>();
        var stats = runner.Get<PlayerStats>();
        var camera = runner.Find("Main Camera");
        runner.Run(0.1f);
        var start = camera.Position;
        runner.Run(2f);
        Assert.Equal(start, camera.Position);

        // Along the floor under the step, then a running jump over the pit and on through the annex: once
        // the camera follows, the player is kept behind the view's centre, with more of the way ahead in view.
        player.Object.Position = new(5f, 1.2f, 0f);
        runner.Hold("Horizontal", 1f);
        runner.RunUntil(() => player.Object.Position.X > 8f, maxSeconds: 2f);
        runner.Press("Jump");
        float widest = float.MinValue;
        runner.RunUntil(() =>
        {
            float x = player.Object.Position.X;
            if (x > FollowedFrom && x < FollowedTo) widest = MathF.Max(widest, x - camera.Position.X);
            return player.Object.Position.X > 70f;
        }, maxSeconds: 15f);
        Assert.True(stats.playerIsAlive);
        Assert.True(camera.Position.X > start.X + 50f, $"camera at {camera.Position.X}, player at {player.Object.Position.X}");
        Assert.InRange(widest, 4.5f - GameCameraRig.LookAhead - 0.1f, 4.5f - GameCameraRig.LookAhead + 0.5f);
    }

    [Fact]
    public void A_fall_into_the_pit_leaves_the_view_on_the_room_s_floor()
    {
        var runner = ContentGame.OpenedOn(GameContent.Game1Index);
        var player = runner.Get<PlayerController>();
        var camera = runner.Find("Main Camera");
        runner.Run(0.5f);

        player.Object.Position = new(11f, 1.5f, 0f);
        runner.RunUntil(() => player.Object.Position.Y < RoomFloor - 4f, maxSeconds: 4f);

        Assert.Equal(RoomFloor, camera.Position.Y - ViewHalfHeight, 3);
    }
}
