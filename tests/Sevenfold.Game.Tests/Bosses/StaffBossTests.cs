using System.Numerics;
using Sevenfold.Engine;
using Sevenfold.Game.Bosses;
using Sevenfold.Game.Enemies.Health;
using Xunit;

namespace Sevenfold.Game.Tests.Bosses;

public class StaffBossTests
{
    /// <summary>One cycle and the start of the next: a time inside each step, the pose objects shown then.</summary>
    public static TheoryData<float, string> Timetable => new()
    {
        { 1f, "" },
        { 7f, "Staff Down" },
        { 12.06f, "Staff Spear" },
        { 17f, "Staff Down" },
        { 23f, "Staff Up,Loading Ball" },
        { 29f, "Shield,Flame Ball" },
        { 35f, "Staff Up" },
        { 36.19f, "Staff Spear" },
        { 46f, "Staff Down" },
        { 56.31f, "Staff Spear" },
        { 57f, "Staff Down" },
        { 57.44f, "Staff Spear" },
        { 58f, "Staff Down" },
        // Two thrusts in a row keep the spear out for twice the thrust time.
        { 58.56f, "Staff Spear" },
        { 58.69f, "Staff Spear" },
        { 59.25f, "Staff Down" },
        { 59.81f, "Staff Spear" },
        { 60.5f, "Staff Down" },
        { 60.94f, "Staff Spear" },
        { 62f, "Staff Up,Loading Ball" },
        { 70f, "Shield,Flame Ball" },
        // The next cycle's first two seconds change nothing, then it fires again.
        { 74f, "Shield,Flame Ball" },
        { 76f, "Staff Down" },
    };

    [Theory]
    [MemberData(nameof(Timetable))]
    public void The_timetable_shows_each_pose_at_its_time(float at, string shown)
    {
        var arena = new StaffArena(playerX: 5f, playerNear: true);

        arena.Yard.Run(at);

        Assert.Equal(shown, arena.Shown);
    }

    [Fact]
    public void With_the_player_away_for_a_cycle_the_boss_stands_still_but_shows_every_pose_and_fires_in_each_firing_pose()
    {
        var arena = new StaffArena(playerX: 5f, playerNear: false);
        var seen = new HashSet<string>();

        arena.Yard.Watch(73f, _ => seen.Add(arena.Shown));

        // A walking pose lets the fixed steps before the next frame's zone check creep a hair; a walk would cover metres.
        Assert.InRange(arena.Yard.Boss.Position.X, 0f, 0.05f);
        string[] every = ["", "Shield,Flame Ball", "Staff Down", "Staff Spear", "Staff Up", "Staff Up,Loading Ball"];
        Assert.Equal(every, seen.Order(StringComparer.Ordinal));
        var firing = new[] { (2f, 12f), (12.125f, 22.125f), (36.25f, 56.25f) };
        var shots = arena.Yard.SpawnTimes("Magic Shot");
        foreach (var (from, to) in firing) Assert.Contains(shots, t => t > from && t <= to);
        Assert.All(shots, t => Assert.Contains(firing, w => t > w.Item1 && t <= w.Item2));
    }

    [Fact]
    public void With_the_countdown_at_zero_the_first_shot_comes_in_the_first_firing_frame_and_the_next_a_rate_and_a_frame_apart()
    {
        // A rate of 0 at the first showing leaves the countdown at 0; the rate the fight then uses is half a second.
        var arena = new StaffArena(playerX: 5f, playerNear: true, attackRate: 0f);
        arena.Boss.enemyAttackRate = 0.5f;
        float firstFiringFrame = -1f;

        arena.Yard.Watch(4f, now =>
        {
            if (firstFiringFrame < 0f && arena.Poses["Staff Down"].ShownSelf) firstFiringFrame = now + BossYard.Frame;
        });

        var shots = arena.Yard.SpawnTimes("Magic Shot");
        Assert.Equal(firstFiringFrame, shots[0]);
        for (int i = 1; i < shots.Count; i++) Assert.Equal(0.5f + BossYard.Frame, shots[i] - shots[i - 1], 4);
        Assert.Equal(4, shots.Count);
    }

    [Theory]
    [InlineData(50f, true, 1)]
    [InlineData(-50f, false, -1)]
    [InlineData(0f, true, 0)]
    public void The_boss_faces_and_walks_towards_the_player_and_stays_put_at_the_same_x(float playerX, bool facingRight, int direction)
    {
        var arena = new StaffArena(playerX, playerNear: true);

        arena.Yard.Run(3f);

        Assert.Equal(facingRight, arena.Boss.facingRight);
        Assert.Equal(facingRight ? 0f : 180f, arena.Yard.Boss.Euler.Y);
        Assert.Equal(direction, Math.Sign(arena.Yard.Body.Velocity.X));
        Assert.Equal(direction, Math.Sign(arena.Yard.Boss.Position.X));
    }

    [Theory]
    [InlineData(10f, 1f)]
    [InlineData(12f, 1f)]
    [InlineData(9.9f, 2f)]
    public void A_speed_reaching_the_cap_is_cut_to_the_cap_with_drag_1_in_the_same_step(float speed, float drag)
    {
        var arena = new StaffArena(playerX: 50f, playerNear: true);
        arena.Yard.Body.Velocity = new Vector2(speed, 0f);

        arena.Yard.Runner.Step(GameTime.FixedStepLength);

        // The step then integrates the walking force of 5 under the drag the controller left.
        const float step = GameTime.FixedStepLength;
        float held = MathF.Min(speed, 10f);
        Assert.Equal(drag, arena.Yard.Body.Drag);
        Assert.Equal((held + step * 5f) / (1f + step * drag), arena.Yard.Body.Velocity.X, 4);
    }
}
