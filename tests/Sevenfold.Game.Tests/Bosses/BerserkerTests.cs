/*
 * Checks the berserker's two ways of fighting: charging between walls with an attack sequence
 * after the sixth, and the pursuit that begins at 2100 health. Tests wait for a value of countIn
 * as their starting mark, where 7 means the sequence has begun and 0 that it has ended, then run a
 * measured time and count what is shown or spawned. Damage goes through the yard, so the health
 * component passes the change on to the boss as in play.
 */
using Sevenfold.Game.Bosses;
using Xunit;

namespace Sevenfold.Game.Tests.Bosses;

public class BerserkerTests
{
    /// <summary>Seconds after the sixth wall: orbs shown, shots and traps spawned, the shield up, the boss's speed.</summary>
    public static TheoryData<float, int, int, int, bool, float> Sequence => new()
    {
        { 0.5f, 0, 0, 0, false, 0f },
        { 1.1f, 1, 0, 0, false, 0f },
        { 3.3f, 10, 0, 0, false, 0f },
        { 4.3f, 9, 1, 0, false, 0f },
        { 8.8f, 0, 10, 0, false, 0f },
        { 11.8f, 0, 10, 1, false, 0f },
        { 13.8f, 0, 10, 3, true, 0f },
        { 17.8f, 0, 10, 7, true, 0f },
        { 22.8f, 0, 10, 7, false, 0f },
        { 23.8f, 0, 10, 7, false, 15f },
    };

    [Theory]
    [MemberData(nameof(Sequence))]
    public void The_sixth_wall_stops_the_boss_dead_for_its_attack_sequence(float after, int orbs, int shots, int traps, bool shield, float speed)
    {
        var arena = new BerserkerArena();
        // Makes the sixth wall time zero for the table. From 3.3 seconds on, orbs shown and shots
        // fired add up to ten, as each orb gives way to one shot: 9 and 1 at 4.3, 0 and 10 at 8.8.
        arena.Yard.RunUntil(() => arena.Boss.countIn == 7f);

        arena.Yard.Run(after);

        Assert.Equal(orbs, arena.OrbsShown);
        Assert.Equal(shots, arena.Yard.Copies("Magic Power").Count);
        Assert.Equal(traps, arena.Yard.Copies("Skeleton Trap").Count);
        Assert.Equal(shield, arena.SpearShield.ShownSelf);
        // The held spear is hidden exactly while the shield is up, so the two must be switched
        // together.
        Assert.Equal(!shield, arena.SpearHold.ShownSelf);
        Assert.Equal(speed, arena.Yard.Body.Velocity.X);
    }

    [Fact]
    public void After_a_sequence_six_further_walls_start_the_next()
    {
        var arena = new BerserkerArena();
        arena.Yard.RunUntil(() => arena.Boss.countIn == 7f);
        float first = arena.Yard.Now;
        arena.Yard.RunUntil(() => arena.Boss.countIn == 0f);

        // Five walls into the next round the boss must still be charging at 15; only the sixth may
        // stop it.
        arena.Yard.RunUntil(() => arena.Boss.countIn == 5f);
        Assert.Equal(15f, MathF.Abs(arena.Yard.Body.Velocity.X));
        arena.Yard.RunUntil(() => arena.Boss.countIn == 7f);

        Assert.Equal(0f, arena.Yard.Body.Velocity.X);
        Assert.True(arena.Yard.Now - first > 23.75f);
        arena.Yard.Run(8.8f);
        // Shots from the first sequence still exist, so two complete sequences of ten give 20.
        Assert.Equal(20, arena.Yard.Copies("Magic Power").Count);
    }

    [Theory]
    [InlineData(0f, 180f, -15f)]
    [InlineData(180f, 0f, 15f)]
    public void Two_walls_in_one_frame_count_twice_but_turn_once_from_the_current_rotation(float startYaw, float yaw, float velocity)
    {
        var arena = new BerserkerArena(doubledWall: true, startYaw: startYaw);

        arena.Yard.RunUntil(() => arena.Boss.countIn > 0f);
        arena.Yard.Run(BossYard.Frame);

        // Both walls count, giving 2, but the yaw must end opposite to the start, 0 to 180 or 180
        // to 0. Two successive half turns would cancel out and leave the boss facing the wall.
        Assert.Equal(2f, arena.Boss.countIn);
        Assert.Equal(yaw, arena.Yard.Boss.LocalEuler.Y);
        Assert.Equal(velocity, arena.Yard.Body.Velocity.X);
    }

    [Fact]
    public void Health_held_at_2100_begins_the_pursuit_once_with_one_spear_routine()
    {
        var arena = new BerserkerArena(playerX: -20f);
        arena.Yard.Run(0.2f);
        arena.Yard.Hit(BerserkerArena.FullHealth - 2100);
        var thrusts = new List<float>();
        float begun = arena.Yard.Now;
        bool wasOut = false;

        // Notes only the change from hidden to shown, so a spear that stays out for several frames
        // counts as one thrust.
        arena.Yard.Watch(7.4f, now =>
        {
            if (arena.SpearAttack.ShownSelf && !wasOut) thrusts.Add(now - begun);
            wasOut = arena.SpearAttack.ShownSelf;
        });

        Assert.True(arena.Boss.newMove);
        Assert.True(arena.Boss.lastCount > 3f);
        Assert.Equal(-3f, arena.Yard.Body.Velocity.X);
        Assert.Equal(3, thrusts.Count);
        // The even half-second spacing and the count of three rule out a second spear routine
        // running alongside, which would add thrusts of its own. The first comes 5.25 seconds
        // after the hit, so the last is near 6.25, inside the 7.4-second watch.
        Assert.Equal([0.5f, 1f], [thrusts[1] - thrusts[0], thrusts[2] - thrusts[0]]);
        Assert.InRange(thrusts[0], 5.25f, 5.25f + 2 * BossYard.Frame);
    }

    [Fact]
    public void A_hit_jumping_over_2100_leaves_the_boss_charging()
    {
        var arena = new BerserkerArena();
        arena.Yard.Run(0.2f);

        // A hit of 200 takes health from 2200 to 2000 in one go. The pursuit needs health to be
        // seen at exactly 2100, so it does not begin.
        arena.Yard.Hit(BerserkerArena.FullHealth - 2000).Run(2f);

        Assert.False(arena.Boss.newMove);
        Assert.Equal(15f, MathF.Abs(arena.Yard.Body.Velocity.X));
    }

    [Fact]
    public void The_pursuit_beginning_mid_sequence_stops_it_where_it_stands()
    {
        var arena = new BerserkerArena();
        arena.Yard.RunUntil(() => arena.Boss.countIn == 7f).Run(2.1f);

        // By 2.1 seconds five orbs are lit. The following 25 seconds are longer than a whole
        // sequence, so any part still running would light more orbs or spawn shots and traps.
        arena.Yard.Hit(BerserkerArena.FullHealth - 2100).Run(25f);

        Assert.True(arena.Boss.newMove);
        Assert.Equal([true, true, true, true, true, false, false, false, false, false], arena.Orbs.Select(o => o.ShownSelf));
        Assert.Empty(arena.Yard.Copies("Magic Power"));
        Assert.Empty(arena.Yard.Copies("Skeleton Trap"));
    }
}
