using System.Numerics;
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;
using Xunit;

namespace Sevenfold.Engine.Tests.Physics;

/// <summary>A box with its lower corners cut, pushed from a standstill along floors built as separate blocks.</summary>
public class BoxBevelTests
{
    private static readonly Vector2 Size = new(0.6f, 1.3f);

    /// <summary>
    /// Two floors on two static bodies, their tops level and flush at x 0, the east one a single cell deep (as a room's
    /// top row often is); a wall stands on it from x 3.
    /// </summary>
    private static (HeadlessRunner Run, Body Body, SceneObject Walker) Walker(float bevel, float startX)
    {
        SceneObject o = null!;
        var run = HeadlessRunner.With(s =>
        {
            Block(s, "west floor", new Vector2(-5f, -1f), new Vector2(10f, 2f));
            Block(s, "east floor", new Vector2(3f, -0.5f), new Vector2(6f, 1f));
            Block(s, "wall", new Vector2(4f, 2f), new Vector2(2f, 4f));
            o = s.CreateObject("walker");
            o.Position = new Vector3(startX, Size.Y / 2f + 0.1f, 0f);
            o.Add(new Body { FixedRotation = true, GravityScale = 2f });
            o.Add(new BoxCollider { Size = Size, Bevel = bevel });
            o.Add(new Push());
        }).Run(1f);
        return (run, o.Require<Body>(), o);
    }

    private static void Block(Scene s, string name, Vector2 centre, Vector2 size)
    {
        var o = s.CreateObject(name);
        o.Position = new Vector3(centre, 0f);
        o.Add(new Body { Kind = BodyKind.Static });
        o.Add(new BoxCollider { Size = size });
    }

    private static float PushEast((HeadlessRunner Run, Body Body, SceneObject Walker) w, float seconds)
    {
        w.Walker.Require<Push>().Force = new Vector2(60f, 0f);
        w.Run.Run(seconds);
        return w.Walker.Position.X;
    }

    /// <summary>Pushes its body with a steady force every fixed step, as a walk does.</summary>
    private sealed class Push : Behaviour
    {
        public Vector2 Force;

        protected override void FixedStep() => Object.Require<Body>().AddForce(Force);
    }

    [Theory]
    // bevel, whether the box gets across the seam from its leading side a hair short of it
    [InlineData(0f, false)]
    [InlineData(0.04f, true)]
    public void Pushed_from_a_standstill_a_hair_short_of_a_level_seam_only_the_bevelled_box_gets_across(float bevel, bool across)
    {
        float x = PushEast(Walker(bevel, -Size.X / 2f - 0.02f), 0.5f);

        Assert.True(across == x > 1f, $"pushed for half a second the box stands at x {x}");
    }

    [Fact]
    public void The_bevelled_box_rests_on_the_floor_and_against_the_wall_as_the_plain_one_does()
    {
        var plain = Walker(0f, 1f);
        var cut = Walker(0.04f, 1f);

        float plainX = PushEast(plain, 1f);
        float cutX = PushEast(cut, 1f);

        Assert.Equal(plain.Walker.Position.Y, cut.Walker.Position.Y, 3);
        Assert.Equal(plainX, cutX, 3);
        Assert.True(cutX < 3f - Size.X / 2f + 0.05f, $"the bevelled box went into the wall, to {cutX}");
    }
}
