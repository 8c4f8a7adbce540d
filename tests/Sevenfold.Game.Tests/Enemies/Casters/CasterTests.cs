/*
 * Checks when the three walking casters cast, drop grenades or breathe fire, and which of these go
 * on while the player is far away. Each test builds a CasterYard, runs it for a stretch of game
 * time and reads the outcome from the objects the templates left, the picture shown, the reload
 * timer or the flame. Time adds up across Run calls on one yard, so a later check depends on the
 * seconds run before it. The moments chosen lie shortly before and after each expected change.
 */
using System.Numerics;
using Sevenfold.Engine;
using Sevenfold.Game.Enemies.Casters;
using Xunit;

namespace Sevenfold.Game.Tests.Enemies.Casters;

public class CasterTests
{
    /// <summary>Seconds awake (rate 2) and the casts made by then; a timer that fires skips counting that frame.</summary>
    public static TheoryData<Caster, float, int> Casts => new()
    {
        { Caster.Mage, 1.9f, 0 },
        { Caster.Mage, 2.1f, 1 },
        { Caster.Mage, 3.9f, 1 },
        { Caster.Mage, 4.15f, 2 },
        { Caster.Mage, 6.2f, 3 },
        { Caster.FlameGhost, 1.9f, 0 },
        { Caster.FlameGhost, 2.1f, 1 },
        { Caster.FlameGhost, 6.2f, 3 },
    };

    [Theory]
    [MemberData(nameof(Casts))]
    public void A_caster_near_the_player_casts_on_its_timer(Caster kind, float seconds, int casts)
    {
        var yard = new CasterYard(kind, near: true).Run(seconds);

        Assert.Equal(casts, yard.Pen.All("Cast").Count());
    }

    [Theory]
    [InlineData(Caster.Mage)]
    [InlineData(Caster.FlameGhost)]
    public void A_cast_faces_the_way_the_caster_faces_and_is_shown_coming(Caster kind)
    {
        // The wind-up has to begin between 1 s and 1.7 s; the last stretch ends at 2.1 s, just
        // past the first cast.
        var yard = new CasterYard(kind, near: true).Run(1f);
        Assert.NotEqual("Charge", yard.Picture());
        yard.Run(0.7f);
        Assert.Equal("Charge", yard.Picture());
        yard.Run(0.4f);

        // Single fails on a second cast as well as on none. The player stands at x -1, left of the
        // caster, hence the turn of 180.
        var cast = yard.Pen.All("Cast").Single();
        Assert.Equal((180f, yard.Enemy.Position.X), (cast.Euler.Y, cast.Position.X), new Close());
    }

    [Theory]
    [InlineData(Caster.Mage)]
    [InlineData(Caster.FlameGhost)]
    public void Away_from_the_player_the_cast_timer_stands_still_and_runs_on_from_where_it_was(Caster kind)
    {
        var yard = new CasterYard(kind, near: true).Run(1.5f);
        yard.Pen.Player.Position = Critters.Pen.Away;
        // Gives the zone time to lose the player, so the timer has stopped before its rest is
        // read.
        yard.Run(0.1f);
        float left = yard.Reload();

        yard.Run(10f);
        Assert.Equal((left, 0), (yard.Reload(), yard.Pen.All("Cast").Count()));
        Assert.Equal("Idle", yard.Picture());

        yard.Pen.Player.Position = CasterYard.Near;
        // Brackets the cast by 0.15 s on either side: with 0.4 s left there is none by 0.25 s and
        // one by 0.55 s.
        yard.Run(left - 0.15f);
        Assert.Empty(yard.Pen.All("Cast"));
        yard.Run(0.3f);
        Assert.Single(yard.Pen.All("Cast"));
    }

    /// <summary>Seconds from the start and the grenades dropped by then: one at once, then every 3 s, near the player or not.</summary>
    [Theory]
    [InlineData(false, 0.1f, 1)]
    [InlineData(false, 2.9f, 1)]
    [InlineData(false, 3.1f, 2)]
    [InlineData(false, 9.1f, 4)]
    [InlineData(true, 9.1f, 4)]
    public void The_flame_ghost_drops_a_grenade_every_three_seconds_at_its_drop_point(bool near, float seconds, int grenades)
    {
        var yard = new CasterYard(Caster.FlameGhost, near).Run(seconds);

        var dropped = yard.Pen.All("Grenade").ToList();
        Assert.Equal(grenades, dropped.Count);
        // Only the first drop is checked for its place, as a ghost near the player may have walked
        // on before the later ones.
        Assert.Equal(CasterYard.GrenadeAt.X, dropped[0].Position.X, 0.01f);
    }

    /// <summary>Seconds from the start and whether the flame burns: 2 s on, 1 s out, round and round.</summary>
    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(1.9f, true)]
    [InlineData(2.1f, false)]
    [InlineData(2.9f, false)]
    [InlineData(3.1f, true)]
    [InlineData(5.1f, false)]
    [InlineData(6.1f, true)]
    public void The_fire_breather_breathes_on_its_cycle_far_from_the_player(float seconds, bool burning)
    {
        // A round lasts 3 s, so 5.1 s is 2.1 s into the second round and the flame is out.
        var yard = new CasterYard(Caster.FireBreather).Run(seconds);

        Assert.Equal(burning, yard.Flame.ShownSelf);
    }

    [Fact]
    public void A_fire_breather_near_the_player_winds_up_before_each_flame()
    {
        // The flame is out from 2 s to 3 s, and the wind-up shows only in the later part of that
        // gap.
        var yard = new CasterYard(Caster.FireBreather, near: true).Run(2.2f);
        Assert.NotEqual("Charge", yard.Picture());
        yard.Run(0.55f);
        Assert.Equal("Charge", yard.Picture());
        yard.Run(0.3f);
        Assert.True(yard.Flame.ShownSelf);
        Assert.NotEqual("Charge", yard.Picture());
    }

    [Fact]
    public void A_caster_away_from_the_player_is_pinned_still()
    {
        var yard = new CasterYard(Caster.Mage).Run(1f);

        Assert.Equal((0f, 100f), (yard.Enemy.Require<Body>().Velocity.X, yard.Enemy.Require<Body>().GravityScale));
    }

    private sealed class Close : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) a, (float, float) b) => MathF.Abs(a.Item1 - b.Item1) < 0.01f && MathF.Abs(a.Item2 - b.Item2) < 0.01f;

        /// <summary>
        /// Pairs that count as equal may differ slightly, so they must share one hash.
        /// </summary>
        public int GetHashCode((float, float) obj) => 0;
    }
}
