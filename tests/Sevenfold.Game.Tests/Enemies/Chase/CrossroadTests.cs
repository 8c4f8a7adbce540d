/*
 * Runs a Kind.Crossroad enemy in a ChaseYard and checks its timed attacks, paired traps and
 * laughs. Each test builds its own yard, puts the player at Near, lets game time pass and then
 * counts what the yard recorded. The last test also takes the player away midway, to show that the
 * reload timers freeze and later go on from the same values.
 */
using System.Numerics;
using Sevenfold.Engine;
using Sevenfold.Game.Enemies.Chase;
using Xunit;

namespace Sevenfold.Game.Tests.Enemies.Chase;

public class CrossroadTests
{
    private static readonly Vector3 Near = new(0.5f, 3f, 0f);

    /// <summary>
    /// Seconds awake (attack rate 2) and what has come by then: attacks, traps, and the two laughs. First
    /// pair at 9 and every 9 after, second pair at 29 and every 14 after; a timer that fires skips counting in that
    /// frame, so each round runs a frame long.
    /// </summary>
    public static TheoryData<float, int, int, int, int> Timeline => new()
    {
        { 1.9f, 0, 0, 0, 0 },
        { 2.1f, 1, 0, 0, 0 },
        { 8.9f, 4, 0, 0, 0 },
        { 9.1f, 4, 2, 1, 0 },
        { 18.1f, 8, 4, 2, 0 },
        { 29.1f, 14, 8, 3, 1 },
        { 43.1f, 21, 12, 4, 2 },
    };

    private static int Laughs(ChaseYard yard, string clip) => yard.Runner.Sounds.Count(s => s == clip);

    [Theory]
    [MemberData(nameof(Timeline))]
    public void The_skeleton_attacks_and_plants_its_traps_with_a_laugh_on_its_own_timers(float awake, int attacks, int traps, int laugh1, int laugh2)
    {
        var yard = new ChaseYard(Kind.Crossroad);
        yard.Player.Position = Near;
        yard.Run(awake);

        Assert.Equal((attacks, traps, laugh1, laugh2),
            (yard.All("Attack").Count(), yard.All("Trap").Count(), Laughs(yard, "Crossroad1"), Laughs(yard, "Crossroad3")));
    }

    [Fact]
    public void The_traps_come_in_pairs_at_their_points()
    {
        var yard = new ChaseYard(Kind.Crossroad);
        yard.Player.Position = Near;
        yard.Run(29.1f);

        var at = yard.All("Trap").Select(t => new Vector2(t.Position.X, t.Position.Y)).ToArray();
        var t = ChaseYard.Traps;
        // By 29.1 s the first pair (points 0 and 2) has come at 9, 18 and 27, and the second pair
        // (points 1 and 3) once, at 29. The order of the list is the order of planting.
        Assert.Equal([t[0], t[2], t[0], t[2], t[0], t[2], t[1], t[3]], at);
    }

    [Fact]
    public void Away_from_the_player_the_skeletons_timers_stand_still_and_resume_where_they_were()
    {
        var yard = new ChaseYard(Kind.Crossroad);
        yard.Player.Position = Near;
        yard.Run(5f).MovePlayer(ChaseYard.Away);
        var skeleton = yard.As<EnemyController_Crossroad>();
        var before = (skeleton.EnemyReload, skeleton.Trap1Reload, skeleton.Trap2Reload);
        int attacks = yard.All("Attack").Count();

        yard.Run(30f);

        Assert.Equal(before, (skeleton.EnemyReload, skeleton.Trap1Reload, skeleton.Trap2Reload));
        Assert.Equal(attacks, yard.All("Attack").Count());
        Assert.Empty(yard.All("Trap"));

        yard.Player.Position = Near;
        // The 5 s near before and these 3.8 s make 8.8 s, just short of the first pair at 9; the
        // next 0.4 s passes it. Timers that had started over would still plant nothing.
        yard.Run(3.8f);
        Assert.Empty(yard.All("Trap"));
        yard.Run(0.4f);
        Assert.Equal(2, yard.All("Trap").Count());
    }
}
