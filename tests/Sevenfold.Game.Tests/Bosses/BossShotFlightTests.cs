/*
 * Flies a boss shot through a small headless scene and checks its direction, its lifetime and what
 * stops it. Fired builds the scene, with a blocker in the shot's path when a tag is given, and the
 * tests then advance game time and read the shot's position or whether it still exists.
 */
using System.Numerics;
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;
using Sevenfold.Game.Bosses;
using Xunit;

namespace Sevenfold.Game.Tests.Bosses;

public class BossShotFlightTests
{
    private static (HeadlessRunner Runner, SceneObject Shot) Fired(float yaw, string? blockerTag)
    {
        SceneObject shot = null!;
        var runner = HeadlessRunner.With(scene =>
        {
            if (blockerTag != null)
            {
                var blocker = scene.CreateObject("Blocker");
                blocker.Tag = blockerTag;
                // Half widths of 0.25 and 0.2 make the boxes meet 2.55 units out, which a speed of
                // 5 reaches in about 0.51 s, well inside the 1 s run.
                blocker.Position = new Vector3(yaw == 0f ? 3f : -3f, 0f, 0f);
                blocker.Add(new BoxCollider { Size = new Vector2(0.5f, 4f), IsTrigger = true });
            }
            shot = scene.CreateObject("Shot");
            shot.Euler = new Vector3(0f, yaw, 0f);
            shot.Add(new Body { Kind = BodyKind.Kinematic, GravityScale = 0f });
            shot.Add(new BoxCollider { Size = new Vector2(0.4f), IsTrigger = true });
            shot.Add(new BossShotFlight { speed = 5f, lifetime = 3f });
        });
        return (runner, shot);
    }

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(180f, -1f)]
    public void A_shot_flies_the_way_it_faces_and_is_gone_after_its_lifetime(float yaw, float direction)
    {
        var (runner, shot) = Fired(yaw, null);

        runner.Run(1f);
        Assert.Equal(5f * direction, shot.Position.X, 0);
        // 1 + 2.1 = 3.1 s, just past the lifetime of 3.
        runner.Run(2.1f);
        Assert.False(shot.Exists);
    }

    [Theory]
    [InlineData("Shield", false)]
    [InlineData("Elevator", false)]
    [InlineData("Player", true)]
    public void Shields_and_walls_stop_a_shot(string tag, bool flies)
    {
        var (runner, shot) = Fired(0f, tag);

        runner.Run(1f);

        Assert.Equal(flies, shot.Exists);
    }
}
