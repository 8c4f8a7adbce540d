/*
 * Plays the sin boss's fight in a SinArena and checks its timing and phase changes from the
 * outside. Hits bring health to chosen values, the yard runs on frame by frame, and the results
 * are read from spawn times, sounds, the spear's visibility and the allies' positions. Phase 2 is
 * reached by landing exactly on 10500 health, and its attacks wait for the running 13 s cycle to
 * end, so the size and timing of the hits matter.
 */
using Sevenfold.Game.Enemies.Health;
using Xunit;

namespace Sevenfold.Game.Tests.Bosses;

public class SinBossTests
{
    private const float Frame = BossYard.Frame;

    [Fact]
    public void The_first_phase_shoots_at_3_5_7_9_and_11_seconds_of_each_cycle_with_the_medium_sound_on_the_first_and_fourth()
    {
        var arena = new SinArena();
        var sounds = new List<float>();
        int heard = 0;

        // A cycle lasts 13 s, so the second one first fires at 3 + 13 = 16 s; 26.5 s ends before a
        // third could fire at 29 s.
        arena.Yard.Watch(26.5f, now =>
        {
            int played = arena.Yard.Played("SoundMedium");
            if (played > heard) sounds.Add(now);
            heard = played;
        });

        // The routine begins in the first frame.
        float[] shots = [3, 5, 7, 9, 11, 16, 18, 20, 22, 24];
        Assert.Equal(shots.Select(t => t + Frame), arena.Yard.SpawnTimes("Reptile Shot"));
        Assert.Equal([3f + Frame, 9f + Frame, 16f + Frame, 22f + Frame], sounds);
        Assert.Equal(1, arena.Boss.Phase);
    }

    [Fact]
    public void A_hit_jumping_over_10500_leaves_the_boss_in_its_first_phase_even_when_7000_and_3500_are_hit_exactly()
    {
        var arena = new SinArena();
        arena.Yard.Run(0.5f);

        // The first hit deals 600 and skips 10500. Each starting value must equal the current
        // health, because HitTo turns the difference into damage.
        arena.HitTo(SinArena.FullHealth, 10400).Run(1f).HitTo(10400, 7000).Run(1f).HitTo(7000, 3500).Run(14f);
        int shots = arena.Yard.SpawnTimes("Reptile Shot").Count;
        arena.Run(26f);

        Assert.Equal(1, arena.Boss.Phase);
        Assert.Equal(3500, arena.Yard.Boss.Get<EnemyStats_TheBoss_Sin>()!.EnemyMana);
        // 26 s is two whole cycles, so ten more shots fall in it wherever in a cycle the count was
        // taken.
        Assert.Equal(shots + 10, arena.Yard.SpawnTimes("Reptile Shot").Count);
        Assert.Empty(arena.AllyCopies());
        Assert.False(arena.SpearAttack.ShownSelf);
    }

    [Fact]
    public void The_second_phase_begins_after_the_cycle_and_stabs_twice_at_every_hole_for_a_fifth_of_a_second()
    {
        var arena = new SinArena();
        arena.Yard.Run(0.5f);
        arena.HitTo(SinArena.FullHealth, 10500);
        Assert.Equal(2, arena.Boss.Phase);
        var outs = new List<(float From, float To, float X)>();
        float outSince = -1f;

        arena.Yard.Watch(25.5f - arena.Yard.Now, now =>
        {
            bool isOut = arena.SpearAttack.ShownSelf;
            if (isOut && outSince < 0f) outSince = now;
            if (!isOut && outSince >= 0f)
            {
                // The position is read in the frame that hides the spear, so the boss must still
                // be at its hole then.
                outs.Add((outSince, now, arena.Yard.Boss.Position.X));
                outSince = -1f;
            }
        });

        Assert.Equal(12, outs.Count);
        Assert.True(outs[0].From > 13f, "the first cycle ends first");
        float[] holes = [2f, 6f, -6f, -2f, -6f, -2f];
        for (int hole = 0; hole < holes.Length; hole++)
        {
            var (first, second) = (outs[2 * hole], outs[2 * hole + 1]);
            Assert.Equal([holes[hole], holes[hole]], [first.X, second.X]);
            // At 32 frames a second 0.2 s is 6.4 frames, so a stab rounds up to 7 frames, or
            // 0.21875 s.
            Assert.InRange(first.To - first.From, 0.2f, 0.2f + Frame);
            Assert.InRange(second.To - second.From, 0.2f, 0.2f + Frame);
            Assert.InRange(second.From - first.To, 0.2f, 0.2f + Frame);
        }
    }

    [Fact]
    public void The_third_phase_summons_exactly_four_allies_a_cycle_one_a_quarter_at_holes_3_1_4_and_2()
    {
        var arena = new SinArena();
        arena.Yard.Run(0.5f);
        arena.HitTo(SinArena.FullHealth, 10500).Run(0.5f).HitTo(10500, 7000);

        // The phase loop starts at 13 s and a cycle lasts a little over 152.8 s in whole frames.
        arena.Yard.Run(163f - arena.Yard.Now);
        var allies = arena.Yard.SpawnTimes(arena.Allies[0]).Concat(arena.Yard.SpawnTimes(arena.Allies[1])).Order().ToList();

        Assert.Equal(3, arena.Boss.Phase);
        Assert.Equal(4, allies.Count);
        Assert.Equal(13f + Frame, allies[0]);
        // Four quarters of 38.2 s make the 152.8 s cycle; the 12 frames (0.375 s) leave room for
        // waits that round up to whole frames.
        for (int i = 1; i < allies.Count; i++) Assert.InRange(allies[i] - allies[i - 1], 38.2f, 38.2f + 12 * Frame);
        Assert.Equal([2f, -6f, 6f, -2f], SpawnOrderX(arena));
        arena.Yard.Run(10f);
        // The next cycle begins a little after 13 + 152.8 = 165.8 s, so by 173 s its first ally
        // has joined the four.
        Assert.Equal(5, arena.AllyCopies().Count);
    }

    /// <summary>Where the allies stand, in the order they were summoned.</summary>
    private static IEnumerable<float> SpawnOrderX(SinArena arena) =>
        arena.Yard.Runner.Scene.Objects.Where(o => o.Exists && arena.Allies.Contains(o.Name)).Select(o => o.Position.X);
}
