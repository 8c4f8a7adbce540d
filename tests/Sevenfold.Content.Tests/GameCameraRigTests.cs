using Sevenfold.Content.Scenes.Game1;
using Sevenfold.Content.World;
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

public class CameraStretchTests
{
    private static Room RoomAt(int x, int y, int width, int height, int index) =>
        new($"r{index}.room", $"R{index}", new System.Numerics.Vector2(x, y), 1, "A", "M",
            (System.Numerics.Vector2.Zero, new System.Numerics.Vector2(width, height)), [], [], []);

    /// <summary>The rule said plainly: while any stretch's right edge meets another of its height, the first such pair becomes one.</summary>
    private static List<Sevenfold.Engine.WorldArea> JoinedOneAtATime(IReadOnlyList<Room> rooms)
    {
        var stretches = rooms.Select(r => new Sevenfold.Engine.WorldArea(r.Origin + r.CameraBounds.Min, r.Origin + r.CameraBounds.Max)).ToList();
        for (bool joined = true; joined;)
        {
            joined = false;
            for (int i = 0; i < stretches.Count && !joined; i++)
                for (int j = 0; j < stretches.Count && !joined; j++)
                {
                    var (a, b) = (stretches[i], stretches[j]);
                    if (i == j || a.Max.X != b.Min.X || a.Min.Y != b.Min.Y || a.Max.Y != b.Max.Y) continue;
                    stretches[i] = new Sevenfold.Engine.WorldArea(a.Min, b.Max);
                    stretches.RemoveAt(j);
                    joined = true;
                }
        }
        return stretches;
    }

    [Fact]
    public void Rooms_side_by_side_at_one_height_join_into_the_stretch_of_their_leftmost_in_any_order()
    {
        var rooms = new[] { RoomAt(80, 0, 40, 20, 0), RoomAt(0, 0, 40, 20, 1), RoomAt(40, 0, 40, 20, 2), RoomAt(40, 30, 40, 20, 3), RoomAt(120, 0, 40, 10, 4) };

        var stretches = GameCameraRig.CameraStretches(rooms);

        Assert.Equal([new(new(0, 0), new(120, 20)), new(new(40, 30), new(80, 50)), new(new(120, 0), new(160, 10))], stretches);
    }

    [Fact]
    public void Any_world_of_rooms_on_a_grid_joins_as_the_rule_one_pair_at_a_time_does()
    {
        var random = new Random(40);
        for (int world = 0; world < 500; world++)
        {
            var rooms = Enumerable.Range(0, random.Next(15))
                .Select(i => RoomAt(random.Next(7) * 10, random.Next(3) * 10, random.Next(1, 4) * 10, random.Next(1, 3) * 10, i)).ToList();
            Assert.Equal(JoinedOneAtATime(rooms), GameCameraRig.CameraStretches(rooms));
        }
    }
}
