/*
 * Checks what a defeat leaves behind for three bosses, using the same assertions for all. Defeat
 * builds the arena for a kind, lets the fight start, deals the full health as damage and returns
 * the shared BossYard, so the test needs no knowledge of the arena type. A second test makes sure
 * that the staff boss's timetable ends with it.
 */
using Sevenfold.Engine;
using Xunit;

namespace Sevenfold.Game.Tests.Bosses;

public class BossDefeatTests
{
    public enum Kind { Staff, Berserker, Sin }

    /// <summary>Each boss, its defeat sound and the sound it must not make.</summary>
    public static TheoryData<Kind, string, string> Defeats => new()
    {
        { Kind.Staff, "SubBossLady", "EnemiesGeralDeath" },
        { Kind.Berserker, "SubBossLady", "EnemiesGeralDeath" },
        { Kind.Sin, "EnemiesGeralDeath", "SubBossLady" },
    };

    [Theory]
    [MemberData(nameof(Defeats))]
    public void A_defeat_plays_its_sound_once_shows_the_reward_spawns_one_effect_and_hides_the_boss(Kind kind, string sound, string notSound)
    {
        var yard = Defeat(kind);

        // Leaves three seconds after the defeat so that a repeated sound or a second effect would
        // show up in the counts below.
        yard.Run(3f);

        Assert.Equal(1, yard.Played(sound));
        Assert.Equal(0, yard.Played(notSound));
        Assert.True(yard.Reward.ShownSelf);
        var effect = Assert.Single(yard.Copies("Boss Effect"));
        Assert.Equal(yard.Boss.Position, effect.Position);
        Assert.False(yard.File.ShownSelf);
        Assert.False(yard.Boss.ShownInScene);
    }

    [Fact]
    public void The_staff_boss_stops_its_timetable_and_its_fire_at_the_defeat()
    {
        var arena = new StaffArena(playerX: 5f, playerNear: true);
        arena.Yard.Run(5f).Hit(StaffArenaHealth);
        int shots = arena.Yard.SpawnTimes("Magic Shot").Count;
        string shown = arena.Shown;

        // Compares the state just after the defeat with the state 30 seconds later; a timetable
        // still running would change the shown parts or add shots.
        arena.Yard.Run(30f);

        Assert.Equal(shots, arena.Yard.SpawnTimes("Magic Shot").Count);
        Assert.Equal(shown, arena.Shown);
    }

    private const int StaffArenaHealth = 100;

    private static BossYard Defeat(Kind kind)
    {
        switch (kind)
        {
            case Kind.Staff:
                return new StaffArena(playerX: 5f, playerNear: true).Yard.Run(3f).Hit(StaffArenaHealth);
            case Kind.Berserker:
                return new BerserkerArena().Yard.Run(0.3f).Hit(BerserkerArena.FullHealth);
            // Also serves Kind.Sin. HitTo is given the health before and after, here from full to
            // 0.
            default:
                var sin = new SinArena();
                sin.Yard.Run(2.5f);
                return sin.HitTo(SinArena.FullHealth, 0).Yard;
        }
    }
}
