using Sevenfold.Engine;
using Xunit;

namespace Sevenfold.Game.Tests.Bosses;

/// <summary>Whole fights, played by damage through the bosses' health components to the defeat.</summary>
public class BossFightTests
{
    [Fact]
    public void The_berserker_charges_attacks_pursues_at_2100_and_falls()
    {
        var arena = new BerserkerArena(playerX: -4f);
        // Nine seconds into the sequence all ten shots have been fired, the last of them by 8.8.
        arena.Yard.RunUntil(() => arena.Boss.countIn == 7f).Run(9f);
        Assert.Equal(10, arena.Yard.Copies("Magic Power").Count);

        // Brings health to exactly 2100, the value that begins the pursuit. The boss then closes
        // in on the player at -4 and must end within half a unit of it.
        arena.Yard.Hit(BerserkerArena.FullHealth - 2100).Run(6f);
        Assert.True(arena.Boss.newMove);
        Assert.InRange(arena.Yard.Boss.Position.X, -4.5f, -3.5f);

        arena.Yard.Hit(2100).Run(1f);
        Assert.Equal(1, arena.Yard.Played("SubBossLady"));
        Assert.False(arena.Yard.File.ShownSelf);
    }

    [Fact]
    public void The_sin_boss_goes_through_its_four_phases_and_falls()
    {
        var arena = new SinArena();
        arena.Yard.Run(3f);
        arena.HitTo(SinArena.FullHealth, 10500);
        // Waits for a visible sign of the new phase, here the spear, before dealing the next
        // damage, so that no phase is skipped.
        arena.Yard.RunUntil(() => arena.SpearAttack.ShownSelf, 30f);

        arena.HitTo(10500, 7000);
        arena.Yard.RunUntil(() => arena.AllyCopies().Count == 1, 30f);
        Assert.Equal(3, arena.Boss.Phase);

        arena.HitTo(7000, 3500);
        Assert.Equal(4, arena.Boss.Phase);
        arena.Yard.RunUntil(() => arena.AllyCopies().Count == 4, 160f);
        // Remembers the shots fired so far, so that Skip leaves only those of the last 160
        // seconds.
        int shots = arena.Yard.SpawnTimes("Reptile Shot").Count;
        arena.Run(160f);

        // The final volley: up at hole 3, a shot every two seconds.
        var volley = arena.Yard.SpawnTimes("Reptile Shot").Skip(shots).ToList();
        // One shot every two seconds allows at most 80 in 160 seconds; the lower bound of 10
        // leaves time for the boss to reach its last hole.
        Assert.InRange(volley.Count, 10, 80);
        for (int i = 1; i < volley.Count; i++) Assert.Equal(2f, volley[i] - volley[i - 1], 3);
        Assert.Equal(SinArena.HoleX[2], arena.Yard.Boss.Position.X);
        Assert.True(arena.FileDamage.ShownSelf);
        Assert.Equal(4, arena.AllyCopies().Count);

        // The remaining 3500 is exactly the health left, so this one hit ends the fight.
        arena.HitTo(3500, 0).Run(1f);
        Assert.Equal(1, arena.Yard.Played("EnemiesGeralDeath"));
        Assert.True(arena.Yard.Reward.ShownSelf);
        Assert.False(arena.Yard.File.ShownSelf);
    }
}
