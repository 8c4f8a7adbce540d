/*
 * Checks which outlines the scene's debug view gathers, and where, for a small tiled room. Room
 * builds the scene and runs one step; Collect asks the overlay for a view area and turns its flat
 * lists into one entry per outline. The tests compare kinds, corners and radii, in one case after
 * changing the scene and stepping again.
 */
using System.Numerics;
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;
using Xunit;

namespace Sevenfold.Engine.Tests.Presentation;

public class DebugOverlayTests
{
    private static readonly TileKind Rock = new("Rock", Solid: true);
    private static readonly TileKind Thorns = new("Thorns", Tag: "Deadly");

    private static readonly WorldArea Everywhere = new(new Vector2(-100f), new Vector2(100f));

    /// <summary>
    /// A room 4 × 2 at (10, 0): a floor of rock under one cell of thorns; a moving box on it, a circle zone over it,
    /// and a box switched off.
    /// </summary>
    private static (HeadlessRunner Run, SceneObject Crate, BoxCollider Off) Room()
    {
        SceneObject crate = null!;
        BoxCollider off = null!;
        var run = HeadlessRunner.With(s =>
        {
            var grid = new TileGrid(4, 2, [null, Rock, Thorns]);
            // Cell values index the kinds list: 0 is empty, 1 Rock, 2 Thorns. With the room at
            // (10, 0) and cells one unit wide, cell (3, 1) covers (13, 1) to (14, 2).
            for (int c = 0; c < 4; c++) grid[c, 0] = 1;
            grid[3, 1] = 2;
            TileLayers.Create(s, "Room Tiles", new Vector2(10f, 0f), grid, order: 0, layer: 0);
            crate = s.CreateObject("crate");
            crate.Position = new Vector3(11f, 1.5f, 0f);
            crate.Add(new Body { Kind = BodyKind.Kinematic });
            crate.Add(new BoxCollider { Size = new Vector2(1f, 1f) });
            var zone = s.CreateObject("zone");
            zone.Position = new Vector3(12f, 3f, 0f);
            zone.Add(new CircleCollider { Radius = 0.5f, IsTrigger = true });
            off = s.CreateObject("off").Add(new BoxCollider { Size = Vector2.One });
            off.Enabled = false;
        });
        run.Frames(1, 0.02f);
        return (run, crate, off);
    }

    private static List<(OutlineKind Kind, Vector2[] Points, float Radius)> Collect(HeadlessRunner run, WorldArea view)
    {
        var overlay = run.Scene.DebugView;
        overlay.Collect(run.Scene, view);
        // An outline holds a start and a count into the shared Points list; copying its points
        // into an array keeps a result independent of a later Collect.
        return overlay.Outlines.Select(o => (o.Kind, Enumerable.Range(o.Start, o.Count).Select(i => overlay.Points[i]).ToArray(), o.Radius)).ToList();
    }

    [Fact]
    public void The_debug_view_outlines_colliders_triggers_tile_boxes_and_room_bounds_where_physics_has_them()
    {
        var (run, _, _) = Room();

        var outlines = Collect(run, Everywhere);

        // The order matters, as the indexes below rely on it: the four rock cells merged into one
        // box, the thorns as a trigger since they are not solid, then crate, zone and room bounds.
        // The box switched off is absent. A circle has a single point, its centre, plus a radius.
        Assert.Equal(
            [OutlineKind.TileBox, OutlineKind.Trigger, OutlineKind.Solid, OutlineKind.Trigger, OutlineKind.Bounds],
            outlines.Select(o => o.Kind));
        Assert.Equal([new(10f, 0f), new(14f, 0f), new(14f, 1f), new(10f, 1f)], outlines[0].Points);
        Assert.Equal([new(13f, 1f), new(14f, 1f), new(14f, 2f), new(13f, 2f)], outlines[1].Points);
        Assert.Equal([new(10.5f, 1f), new(11.5f, 1f), new(11.5f, 2f), new(10.5f, 2f)], outlines[2].Points);
        Assert.Equal([new Vector2(12f, 3f)], outlines[3].Points);
        Assert.Equal(0.5f, outlines[3].Radius);
        Assert.Equal([new(10f, 0f), new(14f, 0f), new(14f, 2f), new(10f, 2f)], outlines[4].Points);
    }

    [Fact]
    public void A_moved_body_is_outlined_where_it_now_stands_and_a_collider_switched_on_joins_after_the_next_step()
    {
        var (run, crate, off) = Room();
        crate.Get<Body>()!.Velocity = new Vector2(10f, 0f);
        off.Enabled = true;

        run.Frames(5, 0.02f);

        var outlines = Collect(run, Everywhere);
        // The crate's lower-left corner has y = 1 and the newly enabled box's has -0.5, so the
        // filter finds the crate alone. Five steps of 0.02 s at speed 10 moved it by 1.
        var box = outlines.Single(o => o.Kind == OutlineKind.Solid && o.Points[0].Y == 1f);
        Assert.Equal(10.5f + 1f, box.Points[0].X, 3);
        Assert.Contains(outlines, o => o.Kind == OutlineKind.Solid && o.Points[0] == new Vector2(-0.5f, -0.5f));
    }

    [Fact]
    public void Only_what_reaches_into_the_view_is_gathered_and_marked_areas_are_outlined_too()
    {
        var (run, _, _) = Room();
        run.Scene.DebugView.AddArea(new WorldArea(new Vector2(-20f, -20f), new Vector2(-15f, -15f)));

        Assert.Empty(Collect(run, new WorldArea(new Vector2(50f), new Vector2(60f))));
        // This view lies wholly inside the marked area and contains none of its corners, yet the
        // area counts.
        var nearArea = Collect(run, new WorldArea(new Vector2(-18f), new Vector2(-17f)));
        Assert.Equal(OutlineKind.Bounds, Assert.Single(nearArea).Kind);
        // The circle's centre at y = 3 is below this view, but its top at 3.5 reaches in; the room
        // ends at y = 2.
        var zoneOnly = Collect(run, new WorldArea(new Vector2(11.8f, 3.2f), new Vector2(12.2f, 3.6f)));
        Assert.Equal(OutlineKind.Trigger, Assert.Single(zoneOnly).Kind);
    }
}
