/*
 * Checks the mage's fight against the clock, from its speech to its defeat. Tests build a
 * MageArena with a chosen player position, bring it to given times with At, and compare what is
 * shown, which shots exist and where the mage stands. Times passed to At in one test run on from
 * the same start, so they must rise. Samples lie about 0.1 seconds to either side of an expected
 * change, which pins down its moment without depending on the exact frame.
 */
using Sevenfold.Engine;
using Xunit;

namespace Sevenfold.Game.Tests.Bosses;

public class AncientMageTests
{
    /// <summary>
    /// Seconds after the mage is shown, then what the player sees: the speech box, the barrier, the staff pose
    /// and the shots fired so far. The speech runs 2 to 22, the barrier opens at 23 and the fight cycle starts
    /// there; the second cycle's first shot comes 31 seconds after the first.
    /// </summary>
    public static TheoryData<float, bool, bool, string, int> Timetable => new()
    {
        { 1.9f, false, true, "Hold", 0 },
        { 2.1f, true, true, "Hold", 0 },
        { 21.9f, true, true, "Hold", 0 },
        { 22.1f, false, true, "Hold", 0 },
        { 22.9f, false, true, "Hold", 0 },
        { 23.1f, false, false, "Hold", 0 },
        { 24.1f, false, false, "Attack", 0 },
        { 24.9f, false, false, "Attack", 0 },
        { 25.1f, false, false, "Attack", 1 },
        { 29.1f, false, false, "Attack", 3 },
        { 30.1f, false, false, "Hold", 3 },
        { 33.1f, false, false, "Attack", 3 },
        { 38.1f, false, false, "Attack", 6 },
        { 39.1f, false, false, "Load", 6 },
        { 41.1f, false, false, "Blast", 6 },
        { 46.1f, false, false, "Hold", 6 },
        { 47.1f, false, false, "Attack", 6 },
        { 50.1f, false, false, "Attack", 9 },
        { 51.1f, false, false, "Hold", 9 },
        { 55.1f, false, false, "Attack", 9 },
        { 55.9f, false, false, "Attack", 9 },
        { 56.1f, false, false, "Attack", 10 },
    };

    [Theory]
    [MemberData(nameof(Timetable))]
    public void The_mage_speaks_opens_its_barrier_and_fights_on_a_31_second_cycle(float t, bool talking, bool barrier, string pose, int shots)
    {
        // With the player 30 units to the right the mage has someone to face and fight. Shot
        // counts in the table only grow, 3, 6, 9 and then 10, so shots already fired must still
        // exist when they are counted.
        var arena = new MageArena(new(30f, 0f, 0f)).At(t);

        Assert.Equal((talking, barrier, pose, shots),
            (arena.Talk.ShownSelf, arena.Barrier.ShownSelf, arena.Pose(), arena.Existing("Mage Shot").Count));
    }

    [Theory]
    [InlineData(30f, 0f)]
    [InlineData(-30f, 180f)]
    public void Shots_leave_the_shooting_point_the_way_the_mage_faces_the_player(float playerX, float facing)
    {
        var arena = new MageArena(new(playerX, 0f, 0f)).At(24.9f);
        // Starts just before the first shot is due at 25 seconds and stops as soon as it exists,
        // so its position can be compared with the shooting point before it has flown away.
        arena.Runner.RunUntil(() => arena.Existing("Mage Shot").Count > 0, 1f);

        var shot = Assert.Single(arena.Existing("Mage Shot"));
        var point = arena.Controller.shootingPosition;
        Assert.Equal(facing, arena.Mage.Euler.Y, 3);
        Assert.Equal((point.Position, point.Euler), (shot.Position, shot.Euler));
        // The shot must appear on the player's side of the mage, which holds only if the shooting
        // point turns along with the mage.
        Assert.Equal(MathF.Sign(playerX), MathF.Sign(shot.Position.X - arena.Mage.Position.X));
    }

    [Fact]
    public void The_mage_stands_still_through_the_charge_and_blast_and_walks_on_after()
    {
        // The player stands far off inside a widened zone, so that the mage has room to keep
        // walking and does not reach its target during the test.
        var arena = new MageArena(new(100f, 0f, 0f), zoneSize: 300f).At(38.9f);
        float walking = arena.Mage.Position.X;

        arena.At(39.1f);
        float charged = arena.Mage.Position.X;
        var still = new List<float>();
        // Takes 13 samples, from 39.5 to 45.5 seconds, which cover the charge and the blast and
        // end before the staff returns to its hold pose at about 46.
        for (float t = 39.5f; t < 46f; t += 0.5f) still.Add(arena.At(t).Mage.Position.X);
        arena.At(47f);

        Assert.True(walking > MageArena.MageAt.X, "the mage walks towards the player before the charge");
        Assert.All(still, x => Assert.Equal(charged, x, 4));
        Assert.True(arena.Mage.Position.X > charged + 0.5f, "the mage walks again after the blast");
    }

    [Fact]
    public void Out_of_its_zone_the_mage_turns_to_no_one_and_stays_put()
    {
        // The player is 30 units to the left but the zone is only 10 wide. A mage that noticed the
        // player would have turned to 180, so a facing of 0 shows that it did not.
        var arena = new MageArena(new(-30f, 0f, 0f), zoneSize: 10f).At(40f);

        Assert.Equal(0f, arena.Mage.Euler.Y);
        Assert.Equal(MageArena.MageAt.X, arena.Mage.Position.X, 2);
    }

    [Theory]
    [InlineData(10f)]
    [InlineData(30f)]
    public void The_defeat_shows_the_ending_in_the_frame_of_its_sound_and_effect_and_only_once(float when)
    {
        var arena = new MageArena(new(30f, 0f, 0f)).At(when);
        // At 10 seconds the fight has not begun and this is 0; at 30 it is 3. Both cases must keep
        // their count after the defeat.
        int shots = arena.Existing("Mage Shot").Count;

        arena.Hit();
        // Stops in the very frame the ending appears, so the checks on sound, effect and hidden
        // file below hold for that same frame.
        arena.Runner.RunUntil(() => arena.Ending.ShownSelf, 1f);

        Assert.Equal(1, arena.Played("SubBossLady"));
        var effect = Assert.Single(arena.Existing("Boss Effect"));
        Assert.Equal(arena.Mage.Position, effect.Position);
        Assert.False(arena.File.ShownSelf);

        // Forty more seconds exceed a full 31-second cycle, so a timetable still running would
        // have fired new shots by now.
        arena.At(when + 40f);
        Assert.Equal(1, arena.Played("SubBossLady"));
        Assert.Single(arena.Existing("Boss Effect"));
        Assert.Equal(shots, arena.Existing("Mage Shot").Count);
        Assert.True(arena.Ending.ShownSelf);
    }

    [Fact]
    public void Shown_again_the_mage_is_whole_and_speaks_from_the_start()
    {
        var arena = new MageArena(new(30f, 0f, 0f)).At(30f);
        arena.File.SetShown(false);
        // The first fight had opened the barrier, so the test closes it by hand. What is checked
        // is that the second showing leaves it up until its own time comes.
        arena.Barrier.SetShown(true);
        arena.At(31f);

        arena.File.SetShown(true);
        // The second showing happens at 31, so the timetable shifts by that much: the barrier is
        // still up at 53.9, and by 56.1 it is open and exactly one new shot has been fired.
        arena.At(31f + 22.9f);
        int before = arena.Existing("Mage Shot").Count;
        bool barrierUp = arena.Barrier.ShownSelf;
        arena.At(31f + 25.1f);

        Assert.True(barrierUp);
        Assert.False(arena.Barrier.ShownSelf);
        Assert.Equal(before + 1, arena.Existing("Mage Shot").Count);
        Assert.False(arena.Ending.ShownSelf);
    }
}
