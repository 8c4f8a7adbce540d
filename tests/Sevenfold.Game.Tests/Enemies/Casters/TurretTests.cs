/*
 * Checks the fixed turret with three muzzles: its separate timers, its rest while the player is
 * away, and the ways it can and cannot be removed. The Turret helper builds it with an activation
 * zone inside a Pen and places the player in or out of reach. Shots are matched to muzzles by
 * position, and their times come from the Pen's record of what the templates made.
 */
using System.Numerics;
using Sevenfold.Engine;
using Sevenfold.Game.Enemies;
using Sevenfold.Game.Enemies.Casters;
using Sevenfold.Game.Tests.Enemies.Critters;
using Xunit;

namespace Sevenfold.Game.Tests.Enemies.Casters;

public class TurretTests
{
    /// <summary>
    /// Three different rates, so a muzzle running on another's timer would show in the shot times.
    /// </summary>
    private static readonly float[] Rates = [1f, 0.6f, 1.5f];
    /// <summary>
    /// Two hits of 20 bring 40 to exactly 0.
    /// </summary>
    private const int FullHealth = 40, Damage = 20;

    private static (Pen Pen, Enemy_FirezardController Turret, SceneObject Body) Turret(bool near)
    {
        Enemy_FirezardController turret = null!;
        SceneObject body = null!;
        var pen = new Pen(p =>
        {
            p.Stats.playerDamage = Damage;
            body = p.Scene.CreateObject("Turret");
            body.Tag = "Enemy";
            body.Add(new BoxCollider { Size = new Vector2(1f), IsTrigger = true });
            var zone = p.Scene.CreateObject("Turret Zone", body);
            zone.Add(new BoxCollider { Size = new Vector2(20f, 6f), IsTrigger = true });
            // The zone reaches 10 to each side, so x 3 is inside it.
            if (near) p.Player.Position = new Vector3(3f, 0f, 0f);
            turret = body.Add(new Enemy_FirezardController
            {
                enemyAttackRate1 = Rates[0], enemyAttackRate2 = Rates[1], enemyAttackRate3 = Rates[2],
                shoot1 = p.Point("Muzzle 1", new Vector3(1f, 0f, 0f)), shoot2 = p.Point("Muzzle 2", new Vector3(2f, 0f, 0f)),
                shoot3 = p.Point("Muzzle 3", new Vector3(3f, 0f, 0f)),
                enemyStart = zone.Add(new EnemyAwake_Mages { enemyPosition = body }),
                magesAttack = p.Named("Shot"), magesDeathEffect = p.Named("Death"), rewardDrop = p.Named("Reward"),
                playerAttack = p.Stats, enemyFullHealth = FullHealth,
            });
        });
        return (pen, turret, body);
    }

    /// <summary>
    /// The muzzles stand at x 1, 2 and 3, so the rounded-off x of a shot is its muzzle's number.
    /// This relies on the shots staying where they appear: giving the "Shot" template a mover would
    /// break the match.
    /// </summary>
    private static float[] ShotTimes(Pen pen, int muzzle) =>
        pen.Made.Where(m => m.Name == "Shot" && MathF.Abs(m.Made.Position.X - muzzle) < 0.01f).Select(m => m.At).ToArray();

    /// <summary>
    /// Each muzzle's shots in the first 3.2 s awake, in seconds: 2 and 3 at once and then every rate and a frame, 1 only
    /// after its own full rate.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 1.02f, 2.03f, 3.05f })]
    [InlineData(2, new[] { 0f, 0.62f, 1.23f, 1.85f, 2.47f, 3.08f })]
    [InlineData(3, new[] { 0f, 1.52f, 3.03f })]
    public void The_turrets_muzzles_fire_on_their_own_timers(int muzzle, float[] times)
    {
        var (pen, _, _) = Turret(near: true);
        pen.Run(3.2f);

        var shots = ShotTimes(pen, muzzle);
        Assert.Equal(times.Length, shots.Length);
        // Times are counted from muzzle 2's first shot, which comes as soon as the turret wakes,
        // so the short delay before waking drops out.
        float start = ShotTimes(pen, 2)[0];
        for (int i = 0; i < times.Length; i++) Assert.Equal(times[i], shots[i] - start, 0.04f);
    }

    [Fact]
    public void Away_from_the_player_the_turret_holds_fire_and_its_timers()
    {
        var (pen, turret, _) = Turret(near: false);
        pen.Run(5f);
        Assert.Empty(pen.All("Shot"));
        // Muzzle 1 waits with its full 1 s and the other two with nothing left, which is why only
        // 2 and 3 fire on waking.
        Assert.Equal((Rates[0], 0f, 0f), (turret.Reload(1), turret.Reload(2), turret.Reload(3)));

        pen.Player.Position = new Vector3(3f, 0f, 0f);
        // Too short for muzzle 1's 1 s or for a second shot from muzzle 2 after 0.6 s.
        pen.Run(0.1f);
        Assert.Equal([2, 3], pen.All("Shot").Select(s => (int)MathF.Round(s.Position.X)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Shots_kill_the_turret_near_the_player_or_not_leaving_only_its_death_effect(bool near)
    {
        var (pen, turret, body) = Turret(near);
        pen.Step();
        pen.Place("BulletShot", body);
        pen.Place("BulletShot", body);
        // A player's touch is added along with the two shots; there must still be one death
        // effect, and no reward or death sound.
        pen.Place("Player", body);
        pen.Step().Step();

        Assert.Equal((0, false), (turret.EnemyMana, body.Exists));
        Assert.Equal((1, 0), (pen.All("Death").Count(), pen.All("Reward").Count()));
        Assert.DoesNotContain(pen.Sounds, s => s.StartsWith("EnemyDeath"));
    }

    [Fact]
    public void A_removal_zone_does_not_clear_the_turret()
    {
        var (pen, _, body) = Turret(near: false);
        pen.Step();
        // The turret must outlast half a second of contact with an object of this tag.
        pen.Place("DisableEnemy", body);
        pen.Run(0.5f);

        Assert.True(body.Exists);
    }
}
