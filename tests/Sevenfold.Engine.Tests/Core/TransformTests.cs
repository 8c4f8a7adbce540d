/*
 * Checks how local and world poses relate through parents, above all when a turn of 180 degrees
 * about y mirrors an object. Poses are set while the scene is built and read back without
 * stepping, so world values must be right at once.
 */
using System.Numerics;
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;
using Xunit;

namespace Sevenfold.Engine.Tests.Core;

public class TransformTests
{
    /// <summary>
    /// The pose is set after the parent is given, so position and angles are relative to that
    /// parent.
    /// </summary>
    private static SceneObject Make(Scene s, string name, Vector3 pos, Vector3 euler, SceneObject? parent = null)
    {
        var o = s.CreateObject(name, parent);
        o.LocalPosition = pos;
        o.LocalEuler = euler;
        return o;
    }

    [Fact]
    public void A_mirrored_object_turns_its_children_to_face_minus_x()
    {
        SceneObject body = null!, firePoint = null!;
        HeadlessRunner.With(s =>
        {
            body = Make(s, "body", new Vector3(10, 2, 0), new Vector3(0, 180, 0));
            firePoint = Make(s, "fire", new Vector3(1.5f, 0.5f, 0), Vector3.Zero, body);
        });

        Assert.True(body.IsMirrored);
        // The half turn flips the child's x offset but not its y: 10 - 1.5 = 8.5 and 2 + 0.5 =
        // 2.5.
        AssertClose(new Vector3(8.5f, 2.5f, 0), firePoint.Position);
        AssertClose(-Vector3.UnitX, firePoint.Right);
        Assert.Equal(180f, firePoint.Euler.Y, 3);
    }

    [Fact]
    public void A_template_spawned_at_a_mirrored_child_faces_minus_x()
    {
        SceneObject firePoint = null!;
        var shot = new Template("shot", s => s.CreateObject("shot"));
        var run = HeadlessRunner.With(s =>
        {
            var body = Make(s, "body", Vector3.Zero, new Vector3(0, 180, 0));
            firePoint = Make(s, "fire", new Vector3(1, 0, 0), Vector3.Zero, body);
        });

        // Spawn gets the world position and angles, so the copy faces minus x without having a
        // mirrored parent.
        var copy = run.Scene.Spawn(shot, firePoint.Position, firePoint.Euler);

        AssertClose(new Vector3(-1, 0, 0), copy.Position);
        AssertClose(-Vector3.UnitX, copy.Right);
    }

    [Theory]
    [InlineData(0f, 90f, 0f, 1f)]
    [InlineData(180f, 90f, 0f, 1f)]
    [InlineData(0f, 180f, -1f, 0f)]
    [InlineData(0f, -90f, 0f, -1f)]
    public void Rotation_about_z_turns_the_right_hand_direction(float y, float z, float rightX, float rightY)
    {
        SceneObject o = null!;
        HeadlessRunner.With(s => o = Make(s, "o", Vector3.Zero, new Vector3(0, y, z)));
        // Mirroring flips only the x part of the direction: turned 180 about y and 90 about z, the
        // object's right still points up.
        float mirror = o.IsMirrored ? -1f : 1f;
        AssertClose(new Vector3(rightX * mirror, rightY, 0), o.Right);
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_and_world_setters_round_trip()
    {
        SceneObject a = null!, b = null!;
        HeadlessRunner.With(s =>
        {
            a = Make(s, "a", new Vector3(5, 5, 0), new Vector3(0, 180, 0));
            b = Make(s, "b", new Vector3(7, 1, 0), new Vector3(0, 0, 30));
        });
        b.SetParent(a);
        // The world offset from a is (2, -4); under a's half turn the local position has to become
        // (-2, -4) for b to stay where it was.
        AssertClose(new Vector3(7, 1, 0), b.Position);

        b.Position = new Vector3(-3, 4, 0);
        b.Euler = new Vector3(0, 0, 45);
        AssertClose(new Vector3(-3, 4, 0), b.Position);
        Assert.Equal(45f, b.Euler.Z, 2);
        // The parent is turned by 180 about y, so a world y of zero means the setter has cancelled
        // that turn in the local angles.
        Assert.Equal(0f, b.Euler.Y, 2);
    }

    private static void AssertClose(Vector3 expected, Vector3 actual)
    {
        // Compares by distance, since turning through sines and cosines leaves small rounding
        // errors.
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
    }
}
