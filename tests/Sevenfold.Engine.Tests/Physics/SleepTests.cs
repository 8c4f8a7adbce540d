/*
 * Checks when a resting body sleeps, what wakes it and which contacts are reported meanwhile.
 * Yard.Settled builds ground and crate, lets a test add objects, and steps until the crate sleeps;
 * the tests then disturb that scene and look at positions, logs or IsSleeping. Contact logs are
 * attached after settling, so they hold only what follows.
 */
using System.Numerics;
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;
using Xunit;
using static Sevenfold.Engine.Tests.Physics.PhysicsScene;

namespace Sevenfold.Engine.Tests.Physics;

public class SleepTests
{
    private const float Step = 0.02f;

    /// <summary>A crate resting on a ground box, run until it has settled and sleeps.</summary>
    public sealed class Yard
    {
        public HeadlessRunner Run = null!;
        public SceneObject Ground = null!;
        public SceneObject Crate = null!;
        public Body CrateBody = null!;

        /// <summary>
        /// The callback runs once the crate is in the scene, so it can use Ground, Crate and
        /// CrateBody, but Run is still null until With returns. The ground's top is at y = 0, so
        /// the crate starts at 0.5, already resting on it.
        /// </summary>
        public static Yard Settled(Action<Scene, Yard>? more = null)
        {
            var y = new Yard();
            y.Run = HeadlessRunner.With(s =>
            {
                y.Ground = s.CreateObject("ground");
                y.Ground.Position = new Vector3(0f, -0.5f, 0f);
                y.Ground.Add(new Body { Kind = BodyKind.Static });
                y.Ground.Add(new BoxCollider { Size = new Vector2(20f, 1f) });
                y.Crate = s.CreateObject("crate");
                y.Crate.Position = new Vector3(0f, 0.5f, 0f);
                y.CrateBody = y.Crate.Add(new Body());
                y.Crate.Add(new BoxCollider { Size = new Vector2(1f, 1f) });
                more?.Invoke(s, y);
            });
            y.Run.RunUntil(() => y.CrateBody.IsSleeping, maxSeconds: 5f, frame: Step);
            return y;
        }
    }

    /// <summary>
    /// The predicates are judged after 25 steps, or 0.5 s, in which a free fall covers about 1.28.
    /// So the crate drops from 0.5 to about -0.78 once its support is gone, from 5 to about 3.72
    /// after the teleport, and climbs to about 1.78 with gravity turned round.
    /// </summary>
    public static TheoryData<string, Action<Yard>, Func<Vector3, bool>> Wakers => new()
    {
        { "a new velocity", y => y.CrateBody.Velocity = new Vector2(3f, 0f), p => p.X > 1f },
        { "an impulse", y => y.CrateBody.AddImpulse(new Vector2(0f, 5f)), p => p.Y > 1f },
        { "a force", y => y.CrateBody.AddForce(new Vector2(500f, 0f)), p => p.X > 0.5f },
        { "a teleport into the air", y => y.Crate.Position = new Vector3(0f, 5f, 0f), p => p.Y < 4.5f && p.Y > 0.4f },
        { "the ground hidden", y => y.Ground.SetShown(false), p => p.Y < 0f },
        { "the ground destroyed", y => y.Run.Scene.Destroy(y.Ground), p => p.Y < 0f },
        { "the ground's body hidden", y => y.Ground.Require<Body>().Enabled = false, p => p.Y < 0f },
        { "the ground's layer no longer colliding", y => y.Run.Scene.Physics.SetLayerCollision(0, 0, false), p => p.Y < 0f },
        { "gravity turned round", y => y.CrateBody.GravityScale = -1f, p => p.Y > 1f },
    };

    [Theory]
    [MemberData(nameof(Wakers))]
    public void A_settled_body_sleeps_and_wakes_when_moved(string how, Action<Yard> wake, Func<Vector3, bool> moved)
    {
        var y = Yard.Settled();
        var rest = y.Crate.Position;
        y.Run.Frames(25, Step);
        // Compared without a tolerance: a sleeping body must not drift at all.
        Assert.Equal(rest, y.Crate.Position);

        wake(y);
        y.Run.Frames(25, Step);

        Assert.True(moved(y.Crate.Position), $"{how}: {y.Crate.Position}");
        Assert.False(y.CrateBody.IsSleeping, how);
    }

    [Fact]
    public void A_sleeping_body_is_pushed_by_a_body_walking_into_it()
    {
        SceneObject walker = null!;
        var y = Yard.Settled((s, yard) => walker = Mover(s, "walker", new Vector2(-4f, 0.5f)));
        var walkerBody = walker.Require<Body>();
        for (int i = 0; i < 100; i++)
        {
            // Set again before each step, since contact with the crate can slow the walker. It has
            // 3 units to cover before touching, about 38 of the 100 steps.
            walkerBody.Velocity = new Vector2(4f, 0f);
            y.Run.Step(Step);
        }

        Assert.True(y.Crate.Position.X > 2f, $"crate at {y.Crate.Position}");
    }

    [Fact]
    public void A_sleeping_body_in_a_zone_stays_in_it_every_step()
    {
        SceneObject zone = null!;
        var y = Yard.Settled((s, yard) => zone = Zone(s, "zone", new Vector2(0f, 0.5f)));
        // Attached after settling, so the Enter is not recorded; 1 s at 0.02 gives 50 steps and
        // one Stay for each.
        var log = zone.Log();
        y.Run.Run(1f, Step);

        Assert.Equal(50, log.Calls.Count(c => c == "Stay:crate"));
        Assert.Equal(0, log.Count(ContactPhase.Exit));
    }

    public static TheoryData<string, BodyKind?> ZoneCarriers => new()
    {
        { "a zone with no body", null },
        { "a kinematic zone", BodyKind.Kinematic },
    };

    /// <summary>
    /// The zone spans y 0.2 to 2.2, so at x = 0 it overlaps the crate, whose top is at 1, but
    /// clears the ground, whose top is at 0. The six steps yield one Enter, three Stays and one
    /// Exit on both sides, and the crate sleeps on, so trigger contacts must not wake it.
    /// </summary>
    [Theory]
    [MemberData(nameof(ZoneCarriers))]
    public void A_zone_moved_by_position_onto_a_sleeping_body_enters_and_leaves(string how, BodyKind? kind)
    {
        SceneObject zone = null!;
        var y = Yard.Settled((s, yard) =>
        {
            zone = Zone(s, "zone", new Vector2(-6f, 1.2f));
            if (kind is BodyKind k) zone.Add(new Body { Kind = k });
        });
        var log = zone.Log();
        var crateLog = y.Crate.Log();

        zone.Position = new Vector3(0f, 1.2f, 0f);
        y.Run.Frames(3, Step);
        zone.Position = new Vector3(6f, 1.2f, 0f);
        y.Run.Frames(3, Step);

        Assert.True(log.Calls.SequenceEqual(["Enter:crate", "Stay:crate", "Stay:crate", "Stay:crate", "Exit:crate"]), $"{how}: {string.Join(", ", log.Calls)}");
        Assert.Equal(["Enter:zone", "Stay:zone", "Stay:zone", "Stay:zone", "Exit:zone"], crateLog.Calls);
        Assert.True(y.CrateBody.IsSleeping, how);
    }
}
