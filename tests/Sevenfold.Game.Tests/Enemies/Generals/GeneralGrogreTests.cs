/*
 * Runs a Grogre general in a FightYard, which logs by name what was made, when, and whether the
 * general was up. The tests wake it or leave it alone, run for a set time, then compare the log
 * and the played sounds with the expected timetable.
 */
using Sevenfold.Game.Enemies.Generals;
using Xunit;

namespace Sevenfold.Game.Tests.Enemies.Generals;

public class GeneralGrogreTests
{
    private const float Rate = 2f;

    [Fact]
    public void Reinforcements_come_every_rate_and_nine_seconds_whether_up_or_down_and_put_off_the_next_basic_attack()
    {
        var yard = new FightYard(Fighter.Grogre, Rate);
        float woke = yard.Wake();
        // Calls fall at 2 + 9 = 11 s and at 22 s; running to 24.5 s leaves room for the attack due
        // about 24 s, without which First below would throw.
        yard.Run(24.5f);

        var calls = yard.All("Backup").ToList();
        Assert.Equal([11f, 22f], calls.Select(c => MathF.Round(c.At - woke, 1)));
        // The first call falls while it is down between the holes.
        Assert.False(calls[0].Up);
        Assert.Equal(2, yard.Runner.Sounds.Count(s => s == "GeneralGrogre"));

        var attacks = yard.All("Attack").ToList();
        Assert.All(attacks, a => Assert.True(a.Up));
        foreach (var call in calls)
        {
            var next = attacks.First(a => a.At > call.At);
            Assert.InRange(next.At - call.At, Rate, Rate + 0.1f);
        }
    }

    [Fact]
    public void A_far_general_digs_its_round_silently_and_neither_attacks_nor_calls()
    {
        var yard = new FightYard(Fighter.Grogre, Rate);
        // Wake is not called here; the digs counted below show that the general was still running.
        yard.Run(20f);

        Assert.Empty(yard.All("Attack"));
        Assert.Empty(yard.All("Backup"));
        Assert.Empty(yard.Runner.Sounds);
        Assert.True(yard.All("Dig").Count() >= 8);
    }

    [Fact]
    public void A_near_general_laughs_as_it_goes_down()
    {
        var yard = new FightYard(Fighter.Grogre, Rate);
        yard.Wake();
        var controller = yard.As<EnemyController_GeneralGrogre>();
        yard.Runner.RunUntil(() => !controller.Gravt);

        Assert.Equal(["MonsterLaugh"], yard.Runner.Sounds);
    }
}
