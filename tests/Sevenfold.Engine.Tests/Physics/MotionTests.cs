/*
 * Checks how bodies gain speed, move and collide by running small headless scenes. Each test
 * builds its scene in the callback given to HeadlessRunner.With, keeps the objects it needs in
 * captured locals, steps by 0.02 s where motion is wanted and reads positions or velocities back.
 * Expected numbers follow from the step length and the sizes set up in the scene.
 */
using System.Numerics;
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;
using Xunit;
using static Sevenfold.Engine.Tests.Physics.PhysicsScene;

namespace Sevenfold.Engine.Tests.Physics;

public class MotionTests
{
    /// <summary>
    /// The rows fit v = (v + (gravity × scale + force / mass) × 0.02) / (1 + drag × 0.02), repeated
    /// per step, with gravity -9.81. Drag 5, force 10 and start 4 give (4 + 0.2) / 1.1 = 3.818182.
    /// A force lasts for one step, so 5 on mass 2 gives 0.05 after one step and still after three;
    /// an impulse adds 3 / 2 = 1.5 once and stays.
    /// </summary>
    [Theory]
    // drag, gravity scale, mass, force x, impulse x, start vx, steps, expected vx, expected vy
    [InlineData(2f, 0f, 1f, 0f, 0f, 10f, 1, 9.615385f, 0f)]
    [InlineData(2f, 0f, 1f, 0f, 0f, 10f, 50, 1.407126f, 0f)]
    [InlineData(0f, 2f, 1f, 0f, 0f, 0f, 1, 0f, -0.3924f)]
    [InlineData(0f, 0.5f, 1f, 0f, 0f, 0f, 50, 0f, -4.905f)]
    [InlineData(1f, 1f, 1f, 0f, 0f, 0f, 1, 0f, -0.192353f)]
    [InlineData(0f, 0f, 2f, 5f, 0f, 0f, 1, 0.05f, 0f)]
    [InlineData(0f, 0f, 2f, 5f, 0f, 0f, 3, 0.05f, 0f)]
    [InlineData(5f, 0f, 1f, 10f, 0f, 4f, 1, 3.818182f, 0f)]
    [InlineData(0f, 0f, 2f, 0f, 3f, 0f, 2, 1.5f, 0f)]
    public void Drag_gravity_force_and_impulse_give_the_velocity_of_the_formula(
        float drag, float gravityScale, float mass, float force, float impulse, float startX, int steps, float vx, float vy)
    {
        Body body = null!;
        var run = HeadlessRunner.With(s =>
        {
            var o = s.CreateObject("b");
            body = o.Add(new Body { Drag = drag, GravityScale = gravityScale, Mass = mass, Velocity = new Vector2(startX, 0f) });
            o.Add(new CircleCollider());
        });
        body.AddForce(new Vector2(force, 0f));
        body.AddImpulse(new Vector2(impulse, 0f));
        run.Frames(steps, 0.02f);

        Assert.Equal(vx, body.Velocity.X, 3);
        Assert.Equal(vy, body.Velocity.Y, 3);
    }

    [Fact]
    public void An_impulse_changes_the_velocity_at_once_and_forces_skip_kinematic_bodies()
    {
        Body dynamic = null!, kinematic = null!;
        HeadlessRunner.With(s =>
        {
            dynamic = Mover(s, "d", Vector2.Zero).Require<Body>();
            kinematic = Mover(s, "k", new Vector2(5f, 0f), BodyKind.Kinematic).Require<Body>();
        });
        // No step is run between these calls and the asserts, so the impulse must reach Velocity
        // inside AddImpulse itself.
        dynamic.AddImpulse(new Vector2(0f, 4f));
        kinematic.AddImpulse(new Vector2(0f, 4f));

        Assert.Equal(new Vector2(0f, 4f), dynamic.Velocity);
        Assert.Equal(Vector2.Zero, kinematic.Velocity);
    }

    [Fact]
    public void Velocity_moves_the_object_and_setting_its_position_teleports_the_body()
    {
        SceneObject o = null!;
        var run = HeadlessRunner.With(s =>
        {
            o = Mover(s, "b", Vector2.Zero);
            o.Require<Body>().Velocity = new Vector2(2f, 0f);
        });
        run.Frames(50, 0.02f);
        Assert.Equal(2f, o.Position.X, 3);

        // The teleport keeps the velocity, so the step that follows adds 2 × 0.02 = 0.04 to the
        // new x: -10 + 0.04 = -9.96.
        o.Position = new Vector3(-10f, 3f, 0f);
        run.Step(0.02f);
        Assert.Equal(-9.96f, o.Position.X, 3);
        Assert.Equal(3f, o.Position.Y, 3);
    }

    public static TheoryData<string, bool, int, bool> Grounds => new()
    {
        { "solid ground", false, 0, true },
        { "trigger ground", true, 0, false },
        { "ground on a layer that does not collide", false, 6, false },
    };

    /// <summary>
    /// The ground's top is at -1 + 0.5 = -0.5 and the capsule reaches 0.5 below its centre, so a
    /// resting faller has y = 0. Without support, 2 s of fall from y = 1 end near -19.
    /// </summary>
    [Theory]
    [MemberData(nameof(Grounds))]
    public void A_falling_body_rests_only_on_solid_ground_of_a_colliding_layer(string how, bool trigger, int layer, bool rests)
    {
        SceneObject faller = null!;
        var run = HeadlessRunner.With(s =>
        {
            var ground = s.CreateObject("ground");
            ground.Layer = layer;
            ground.Position = new Vector3(0f, -1f, 0f);
            ground.Add(new BoxCollider { Size = new Vector2(10f, 1f), IsTrigger = trigger });
            faller = s.CreateObject("faller");
            faller.Position = new Vector3(0f, 1f, 0f);
            faller.Add(new Body());
            faller.Add(new CapsuleCollider { Size = new Vector2(0.5f, 1f) });
            s.Physics.SetLayerCollision(0, 6, false);
        });
        run.Frames(100, 0.02f);

        // The < binds tighter than ==, so rests is compared with the outcome of the range check.
        Assert.True(rests == MathF.Abs(faller.Position.Y - 0f) < 0.05f, $"{how}: y = {faller.Position.Y}");
    }

    public static TheoryData<string, Func<SceneObject, Collider>, float> ThinGrounds => new()
    {
        { "an edge chain at 90 units a second", o => o.Add(new EdgeCollider { Points = [new(-10f, 0f), new(0f, 0f), new(10f, 1f)] }), -90f },
        { "a thin box at 90 units a second", o => o.Add(new BoxCollider { Size = new Vector2(20f, 0.1f), Offset = new Vector2(0f, -0.05f) }), -90f },
        { "a thin box at 12 units a second", o => o.Add(new BoxCollider { Size = new Vector2(20f, 0.1f), Offset = new Vector2(0f, -0.05f) }), -12f },
        { "a thin box at 6 units a second, too slow to need continuous collision", o => o.Add(new BoxCollider { Size = new Vector2(20f, 0.1f), Offset = new Vector2(0f, -0.05f) }), -6f },
    };

    /// <summary>
    /// At 90 units a second a step covers 1.8, so the step ends run 2.5, 0.7, -1.1 and skip the
    /// ground. At 6 a step covers 0.12, less than the 0.3 of ball diameter plus box thickness, so
    /// some step end must touch it. Ground tops lie at y = 0 under the shot, and a ball of radius
    /// 0.1 stops near y = 0.1.
    /// </summary>
    [Theory]
    [MemberData(nameof(ThinGrounds))]
    public void A_fast_small_body_stops_on_thin_ground_instead_of_passing_through(string how, Func<SceneObject, Collider> ground, float speed)
    {
        SceneObject shot = null!;
        var run = HeadlessRunner.With(s =>
        {
            ground(s.CreateObject("ground"));
            shot = s.CreateObject("shot");
            shot.Position = new Vector3(-2f, 2.5f, 0f);
            shot.Add(new Body { GravityScale = 0f, Velocity = new Vector2(0f, speed) });
            shot.Add(new CircleCollider { Radius = 0.1f });
        });
        run.Frames(30, 0.02f);

        Assert.True(shot.Position.Y is >= 0f and <= 0.2f, $"{how}: y = {shot.Position.Y}");
    }

    [Fact]
    public void Dynamic_bodies_spawned_on_one_spot_are_moved_apart()
    {
        SceneObject a = null!, b = null!;
        var run = HeadlessRunner.With(s =>
        {
            a = Mover(s, "a", Vector2.Zero);
            b = Mover(s, "b", Vector2.Zero);
        });
        run.Frames(30, 0.02f);

        // Coinciding centres give no direction to separate along, so this also pins the x axis as
        // the choice. Circles of radius 0.5 just touch at distance 1; 0.9 allows a small remaining
        // overlap.
        Assert.True(MathF.Abs(a.Position.X - b.Position.X) > 0.9f, $"{a.Position.X} vs {b.Position.X}");
    }
}
