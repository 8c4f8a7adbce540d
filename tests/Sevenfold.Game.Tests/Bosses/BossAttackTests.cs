/*
 * Checks two boss attacks on their own, without a boss: the fire rain and the spinning spear. Each
 * test adds the attack component to a bare yard, with waits and speeds chosen to give round
 * numbers, and then runs longer than the attack needs. The rain starts with its object's showing
 * and stops with its hiding, so the tests switch that object to restart or cut off a series.
 */
using System.Numerics;
using Sevenfold.Engine;
using Sevenfold.Game.Bosses;
using Xunit;

namespace Sevenfold.Game.Tests.Bosses;

public class BossAttackTests
{
    [Theory]
    [InlineData(0, 1)]
    [InlineData(5, 1)]
    [InlineData(4, 2)]
    public void The_fire_rain_drops_its_count_at_whole_places_of_the_stretch_at_every_showing(int count, int showings)
    {
        SceneObject rainObject = null!;
        var yard = new BossYard((scene, y) =>
        {
            rainObject = BossYard.Point(scene, "Fire Rain", Vector3.Zero, new Vector3(0f, 0f, 30f));
            rainObject.Add(new EnemyController_TheBoss_RainFire { fireBall = y.Named("Fireball"), firesCount = count, spawnWait = 0.25f });
        }, Vector3.Zero);

        // Runs once less than the number of showings, because the yard starts with the rain
        // already shown; with one showing the loop is skipped.
        for (int i = 1; i < showings; i++)
        {
            // Half a second more than the series needs: four balls at 0.25 seconds take 1 second
            // and get 1.5.
            yard.Run(count * 0.25f + 0.5f);
            rainObject.SetShown(false);
            rainObject.SetShown(true);
        }
        yard.Run(count * 0.25f + 0.5f);

        var balls = yard.Copies("Fireball");
        Assert.Equal(count * showings, balls.Count);
        Assert.All(balls, b =>
        {
            // The rain object stands at the origin, yet the balls fall within fixed world
            // coordinates; only their rotation, 30 degrees about Z, is taken from it.
            Assert.InRange(b.Position.X, -601f, -565f);
            Assert.Equal(MathF.Round(b.Position.X), b.Position.X);
            Assert.Equal(-640f, b.Position.Y);
            Assert.Equal(30f, b.Euler.Z, 3);
        });
    }

    [Fact]
    public void Hiding_the_fire_rain_stops_its_series()
    {
        SceneObject rainObject = null!;
        var yard = new BossYard((scene, y) =>
        {
            rainObject = BossYard.Point(scene, "Fire Rain", Vector3.Zero);
            rainObject.Add(new EnemyController_TheBoss_RainFire { fireBall = y.Named("Fireball"), firesCount = 10, spawnWait = 1f });
        }, Vector3.Zero);

        yard.Run(2.5f);
        rainObject.SetShown(false);
        yard.Run(10f);

        // The first ball falls without a wait, so 2.5 seconds at a one-second wait give balls at
        // about 0, 1 and 2 seconds, and none after the hiding.
        Assert.Equal(3, yard.Copies("Fireball").Count);
    }

    [Fact]
    public void The_spinning_spear_turns_through_360_steps_and_rests_at_the_last_angle()
    {
        SceneObject spear = null!;
        var angles = new List<float>();
        var yard = new BossYard((scene, y) =>
        {
            spear = BossYard.Point(scene, "Spear", Vector3.Zero);
            var body = spear.Add(new Body { Kind = BodyKind.Kinematic, GravityScale = 0f });
            BossYard.Point(scene, "Spinner", Vector3.Zero)
                .Add(new EnemyController_TheBoss_SpinningSpear { rb = body, spinSpeed = 0.25f, rotateSpeed = 1f / 32f });
        }, Vector3.Zero);

        yard.Watch(15f, _ => angles.Add(spear.Euler.Z));

        Assert.Equal(0.5f, angles[0], 3);
        Assert.Equal(179.5f, angles[^1], 3);
        // Entry i holds (i + 1) * 0.5 degrees: 179 at 357 and 179.5 at 358. The 360 steps of 1/32
        // second take 11.25 seconds, so the last entry of the 15-second watch shows the resting
        // angle.
        Assert.Equal(179.5f, angles[358], 3);
        Assert.Equal(179f, angles[357], 3);
    }
}
