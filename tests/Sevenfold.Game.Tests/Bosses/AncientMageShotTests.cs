/*
 * Flies one mage shot at a tagged box and checks that it bursts on some tags and passes others.
 * Yard builds the scene in code, with gravity off so that the box stays in the shot's path, and
 * returns the runner with the spawned shot. The test samples the position before contact for the
 * speed, then runs on past the box to see whether the shot survived.
 */
using System.Numerics;
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;
using Sevenfold.Game.Bosses;
using Xunit;

namespace Sevenfold.Game.Tests.Bosses;

public class AncientMageShotTests
{
    private const float Speed = 5f;

    /// <summary>A weightless yard: a box tagged <paramref name="tag"/> two units left of a shot spawned facing left.</summary>
    private static (HeadlessRunner Runner, SceneObject Shot) Yard(string tag)
    {
        SceneObject shot = null!;
        var runner = HeadlessRunner.With(scene =>
        {
            var box = scene.CreateObject("Box");
            box.Tag = tag;
            box.Position = new Vector3(-2f, 0f, 0f);
            box.Add(new Body { Kind = BodyKind.Dynamic, GravityScale = 0f });
            box.Add(new BoxCollider { Size = Vector2.One });
            var burst = new Template("Burst", s => s.CreateObject("Burst"));
            var template = new Template("Mage Shot", s =>
            {
                var o = s.CreateObject("Mage Shot");
                var body = o.Add(new Body { Kind = BodyKind.Kinematic });
                o.Add(new BoxCollider { Size = new Vector2(0.4f), IsTrigger = true });
                o.Add(new AncientMageShot { speed = Speed, rb = body, impactEffect = burst });
                return o;
            });
            // The half turn about Y makes the shot fly towards negative X, from 1 to the box at
            // -2.
            shot = scene.Spawn(template, new Vector3(1f, 0f, 0f), new Vector3(0f, 180f, 0f));
        });
        return (runner, shot);
    }

    [Theory]
    [InlineData("Player", true)]
    [InlineData("Shield", true)]
    [InlineData("Elevator", false)]
    [InlineData("Enemy", false)]
    public void A_shot_flies_the_way_it_faces_and_bursts_only_on_the_player_or_a_shield(string tag, bool bursts)
    {
        var (runner, shot) = Yard(tag);

        runner.Run(0.2f);
        // Read before any contact: at speed 5 the shot covers 1 unit in 0.2 seconds, while the
        // near side of the box is 2.5 units away.
        float flown = 1f - shot.Position.X;
        runner.Run(1.3f);

        Assert.Equal(Speed * 0.2f, flown, 1);
        Assert.Equal(!bursts, shot.Exists);
        // Counting the burst objects also catches a shot that vanishes without its effect, or one
        // that bursts twice.
        Assert.Equal(bursts ? 1 : 0, runner.Scene.Objects.Count(o => o.Exists && o.Name == "Burst"));
    }
}
