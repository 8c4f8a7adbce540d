/*
 * Checks ray casts and point queries of the scene's physics against boxes at known places. Row
 * lines up a trigger and two solid boxes on the x axis, and the ray theory shoots along them with
 * different layer masks and lengths. The mirror test builds its own scene with one turned object.
 */
using System.Numerics;
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;
using Xunit;

namespace Sevenfold.Engine.Tests.Physics;

public class RaycastTests
{
    private static HeadlessRunner Row() => HeadlessRunner.With(s =>
    {
        Box(s, "trigger", 2f, 0, trigger: true);
        Box(s, "layer5", 4f, 5, trigger: false);
        Box(s, "layer0", 6f, 0, trigger: false);
    });

    private static void Box(Scene s, string name, float x, int layer, bool trigger)
    {
        var o = s.CreateObject(name);
        o.Layer = layer;
        o.Position = new Vector3(x, 0f, 0f);
        o.Add(new BoxCollider { Size = Vector2.One, IsTrigger = trigger });
    }

    public static TheoryData<string, LayerMask, float, string?, float> Rays => new()
    {
        { "every layer: the trigger is passed", LayerMask.All, 10f, "layer5", 3.5f },
        { "layer 0 only", LayerMask.Of(0), 10f, "layer0", 5.5f },
        { "both layers", LayerMask.Of(0, 5), 10f, "layer5", 3.5f },
        { "no layer in the way", LayerMask.Of(7), 10f, null, 0f },
        { "too short", LayerMask.All, 3f, null, 0f },
    };

    /// <summary>
    /// The direction is (2, 0), yet distances come out in world units, so its length does not scale
    /// them: the box at x = 4 is hit at its near face, 4 - 0.5 = 3.5. Rows expecting null skip the
    /// geometry checks, so their last number is not read.
    /// </summary>
    [Theory]
    [MemberData(nameof(Rays))]
    public void Ray_casts_miss_triggers_and_other_layers(string how, LayerMask mask, float distance, string? expected, float at)
    {
        var run = Row();
        var hit = run.Scene.Physics.Raycast(Vector2.Zero, new Vector2(2f, 0f), distance, mask);

        Assert.True(expected == hit?.Collider.Object.Name, how);
        if (hit is RaycastHit h)
        {
            Assert.Equal(at, h.Distance, 3);
            Assert.Equal(at, h.Point.X, 3);
            Assert.Equal(-1f, h.Normal.X, 3);
        }
    }

    [Fact]
    public void A_mirrored_object_mirrors_its_collider_offset()
    {
        var run = HeadlessRunner.With(s =>
        {
            var o = s.CreateObject("mirrored");
            o.Euler = new Vector3(0f, 180f, 0f);
            o.Add(new BoxCollider { Size = Vector2.One, Offset = new Vector2(3f, 0f) });
        });
        // Turning 180 degrees about y flips the offset from 3 to -3, so the box spans x -3.5 to
        // -2.5 and a ray to the left meets it after 2.5.
        var physics = run.Scene.Physics;

        Assert.Null(physics.Raycast(Vector2.Zero, Vector2.UnitX, 10f));
        Assert.Equal(2.5f, physics.Raycast(Vector2.Zero, -Vector2.UnitX, 10f)!.Value.Distance, 3);
        Assert.Equal("mirrored", physics.OverlapPoint(new Vector2(-3f, 0.2f), LayerMask.All)?.Object.Name);
        Assert.Null(physics.OverlapPoint(new Vector2(3f, 0.2f), LayerMask.All));
    }
}
