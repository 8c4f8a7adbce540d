/*
 * Checks which sprites a scene draws and in what order: by Order first, then by creation among
 * equals. Drawn turns the scene's DrawnSprites list into a string of object names that tests
 * compare as a whole. A second group of cases checks culling, comparing a sprite's position and
 * reach with the area a camera sees.
 */
using System.Numerics;
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;
using Xunit;

namespace Sevenfold.Engine.Tests.Presentation;

public class SpriteDrawOrderTests
{
    /// <summary>
    /// Joins the names in list order, so "a c b d" means "a" is drawn first and "d" ends up on top.
    /// </summary>
    private static string Drawn(Scene s)
    {
        var names = new List<string>();
        for (int i = 0; i < s.DrawnSprites.Count; i++) names.Add(s.DrawnSprites[i].Object.Name);
        return string.Join(" ", names);
    }

    /// <summary>
    /// Each row holds a label, a change, and the names then expected. The sprites are made as a, b,
    /// c, d with orders 0, 1, 0, 2, hence "a c b d" at the start. Raising "a" to 1 ties it with
    /// "b", and "a" goes first as the older one. Hiding and showing a sprite must not make it count
    /// as newer: "a" returns to the front, not behind "c".
    /// </summary>
    public static TheoryData<string, Action<Dictionary<string, SpriteRenderer>>, string> Changes => new()
    {
        { "as built", _ => { }, "a c b d" },
        { "one hidden", m => m["c"].Object.SetShown(false), "a b d" },
        { "one hidden and shown again", m => { m["a"].Object.SetShown(false); m["a"].Object.SetShown(true); }, "a c b d" },
        { "one disabled", m => m["b"].Enabled = false, "a c d" },
        { "an order raised", m => m["a"].Order = 1, "c a b d" },
        { "an order lowered while hidden", m => { m["d"].Object.SetShown(false); m["d"].Order = 0; m["d"].Object.SetShown(true); }, "a c d b" },
        { "one destroyed", m => m["c"].Object.Scene.Destroy(m["c"].Object), "a b d" },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void Sprites_draw_by_order_then_creation_through_changes(string how, Action<Dictionary<string, SpriteRenderer>> change, string expected)
    {
        var made = new Dictionary<string, SpriteRenderer>();
        var run = HeadlessRunner.With(s =>
        {
            foreach (var (name, order) in new[] { ("a", 0), ("b", 1), ("c", 0), ("d", 2) })
                made[name] = s.CreateObject(name).Add(new SpriteRenderer { Sprite = "x", Order = order });
        });
        change(made);
        run.Step();

        // The label is part of the message, so a failure names its row and shows the order found.
        Assert.True(expected == Drawn(run.Scene), $"{how}: {Drawn(run.Scene)}");
    }

    [Fact]
    public void A_sprite_spawned_later_draws_after_earlier_ones_of_its_order()
    {
        var template = new Template("late", s =>
        {
            var o = s.CreateObject("late");
            o.Add(new SpriteRenderer { Sprite = "x", Order = 1 });
            return o;
        });
        var run = HeadlessRunner.With(s =>
        {
            s.CreateObject("early").Add(new SpriteRenderer { Sprite = "x", Order = 1 });
            s.CreateObject("top").Add(new SpriteRenderer { Sprite = "x", Order = 5 });
        });
        // Spawned after the scene was built, "late" must be slotted in before "top" instead of
        // going to the end. No step runs in between, so the list has to be right at once.
        run.Scene.Spawn(template, Vector3.Zero, Vector3.Zero);

        Assert.Equal("early late top", Drawn(run.Scene));
    }

    /// <summary>
    /// The sprite is 1 unit wide and high, so it extends 0.5 from its centre. At x 10.4 its left
    /// edge is at 9.9, inside the view; at 10.8 it is at 10.3, outside. At y −5.5 its top edge just
    /// touches −5, which still counts as seen.
    /// </summary>
    [Theory]
    [InlineData("inside", 5f, 0f, true)]
    [InlineData("overhanging the right edge", 10.4f, 0f, true)]
    [InlineData("just past the right edge", 10.8f, 0f, false)]
    [InlineData("just past the top edge", 0f, 5.8f, false)]
    [InlineData("half below the bottom edge", 0f, -5.5f, true)]
    public void Sprites_outside_the_cameras_view_are_culled_at_its_edge(string how, float x, float y, bool seen)
    {
        Camera camera = null!;
        SpriteRenderer sprite = null!;
        HeadlessRunner.With(s =>
        {
            camera = s.CreateObject("camera").Add(new Camera { OrthographicSize = 5f });
            var o = s.CreateObject("sprite");
            o.Position = new Vector3(x, y, 0f);
            sprite = o.Add(new SpriteRenderer { Sprite = "x", Size = new Vector2(1f, 1f) });
        });
        // A 2:1 window: the view spans x −10..10 and y −5..5.
        var area = camera.UpdateVisibleArea(new RectF(0f, 0f, 200f, 100f));
        var p = sprite.Object.Position;

        Assert.True(seen == area.Overlaps(new Vector2(p.X, p.Y), sprite.Reach), how);
        // The camera also keeps the area it returned.
        Assert.Equal(area, camera.VisibleArea);
    }
}
