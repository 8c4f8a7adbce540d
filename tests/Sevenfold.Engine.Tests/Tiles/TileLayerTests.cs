/*
 * Tests tile layers from the grid up: merging solid cells into blocks, ordering the shown layers,
 * colliding with bodies and counting the cells in a view. Grid turns drawn rows into a TileGrid,
 * which goes straight to TileShapes.Merge or, through TileLayers.Create, into a headless scene.
 * The contact tests add boxes with Box and read what a ContactLog noted after the scene has run
 * for a while.
 */
using System.Numerics;
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;
using Sevenfold.Engine.Tests.Physics;
using Xunit;

namespace Sevenfold.Engine.Tests.Tiles;

public class TileLayerTests
{
    private static readonly TileKind Rock = new("Rock", Solid: true);
    private static readonly TileKind Thorns = new("Thorns", Tag: "Deadly");
    /// <summary>
    /// Neither this kind nor Thorns is solid, so a body passes through them and their tag is
    /// reported by a trigger. The height of 0.5 fills the lower half of a cell.
    /// </summary>
    private static readonly TileKind Spikes = new("Spikes", Tag: "LVL1") { Height = 0.5f };

    /// <summary>A grid from rows written top first: '#' rock, '~' thorns, anything else empty.</summary>
    private static TileGrid Grid(params string[] topFirst)
    {
        // A cell's number is its index in this list, with 0 for empty. The width comes from the
        // first row, so no other row may be shorter.
        var grid = new TileGrid(topFirst[0].Length, topFirst.Length, [null, Rock, Thorns, Spikes]);
        // Row 0 of the grid is the bottom, so it is read from the last string. '^' becomes 3, the
        // index of Spikes.
        for (int r = 0; r < grid.Height; r++)
            for (int c = 0; c < grid.Width; c++)
                grid[c, r] = topFirst[grid.Height - 1 - r][c] switch { '#' => 1, '~' => 2, '^' => 3, _ => 0 };
        return grid;
    }

    /// <summary>
    /// A rectangle is column, row, width and height, with rows counted from the bottom: (1, 2, 1,
    /// 2) is the wall in column 1 that fills rows 2 and 3.
    /// </summary>
    public static TheoryData<string[], TileRect[]> Shapes => new()
    {
        // A floor with a wall on it: the floor is one block, the wall another.
        { [".#..", ".#..", "####", "####"], [new(0, 0, 4, 2), new(1, 2, 1, 2)] },
        // A pit splits the floor; the rows above a wider row do not swallow part of it.
        { ["##.##", "##.##"], [new(0, 0, 2, 2), new(3, 0, 2, 2)] },
        { ["##..", "####"], [new(0, 0, 4, 1), new(0, 1, 2, 1)] },
        { ["....", "...."], [] },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Solid_cells_merge_into_few_blocks_that_cover_exactly_them(string[] rows, TileRect[] expected)
    {
        // The order of the blocks is checked too: lower rows come first, and left before right
        // within a row.
        Assert.Equal(expected, TileShapes.Merge(Grid(rows), k => k.Solid));
    }

    [Fact]
    public void The_scene_lists_its_shown_tile_layers_in_draw_order_as_they_are_shown_hidden_and_reordered()
    {
        TileLayer back = null!, front = null!, middle = null!;
        var run = HeadlessRunner.With(scene =>
        {
            front = TileLayers.Create(scene, "Front", Vector2.Zero, Grid("#"), 5, 0);
            back = TileLayers.Create(scene, "Back", Vector2.Zero, Grid("#"), -1, 0);
            middle = TileLayers.Create(scene, "Middle", Vector2.Zero, Grid("#"), 5, 0);
        });
        var scene = run.Scene;
        // Back has the lowest order, -1. Front and Middle share order 5, and the one created first
        // comes first.
        Assert.Equal([back, front, middle], scene.ShownTileLayers);

        front.Object.SetShown(false);
        Assert.Equal([back, middle], scene.ShownTileLayers);
        front.Object.SetShown(true);
        // Shown again, Front returns to its place ahead of Middle and is not put at the end of its
        // equals.
        Assert.Equal([back, front, middle], scene.ShownTileLayers);

        back.Order = 9;
        Assert.Equal([front, middle, back], scene.ShownTileLayers);
        scene.Destroy(middle.Object);
        // The destroyed layer is checked for after a step has run, not straight after the call.
        run.Step();
        Assert.Equal([front, back], scene.ShownTileLayers);
    }

    [Fact]
    public void A_body_lands_on_the_solid_cells_and_falls_through_the_gap_into_the_tagged_trigger()
    {
        Body? standing = null, falling = null;
        ContactLog? log = null;
        var runner = HeadlessRunner.With(scene =>
        {
            // Six columns and three rows from (-3, -3) span x -3 to 3 and y -3 to 0. The gap is
            // column 3, x 0 to 1, with the thorns right below it, so the box at x 0.5 drops in
            // while the one at -2.5 meets rock.
            TileLayers.Create(scene, "Room Tiles", new Vector2(-3f, -3f), Grid("###.##", "###~##", "######"), order: 0, layer: 0);
            standing = Box(scene, "Standing", new Vector3(-2.5f, 1f, 0f));
            falling = Box(scene, "Falling", new Vector3(0.5f, 1f, 0f));
            log = falling.Object.Add<ContactLog>();
        });

        runner.Run(1.5f);

        // The rock's top is at y 0 and the box is 0.5 high, so its centre comes to rest near 0.25.
        Assert.InRange(standing!.Object.Position.Y, 0.2f, 0.3f);
        // Cells with a tag get an object of their own, named after the layer and the tag.
        Assert.Contains("Enter:Room Tiles Deadly", log!.Calls);
        Assert.Equal("Deadly", runner.Find("Room Tiles Deadly").Tag);
    }

    [Fact]
    public void Half_height_hazard_cells_hurt_only_in_the_lower_half_of_each_row()
    {
        ContactLog? inSpikes = null, overSpikes = null;
        var runner = HeadlessRunner.With(scene =>
        {
            // Two rows of spikes: one box in the upper row's spikes, one in the gap over the lower row's.
            TileLayers.Create(scene, "Tiles", Vector2.Zero, Grid("^^", "^^"), order: 0, layer: 0);
            // This box spans y 1.1 to 1.3, inside the upper spikes at 1 to 1.5. The other spans
            // 0.65 to 0.85, above the lower spikes, which end at 0.5, and below the upper row.
            // Both are kinematic, so that they stay where they are put.
            inSpikes = Box(scene, "In Spikes", new Vector3(0.5f, 1.2f, 0f), 0.2f, BodyKind.Kinematic).Object.Add<ContactLog>();
            overSpikes = Box(scene, "Over Spikes", new Vector3(1.5f, 0.75f, 0f), 0.2f, BodyKind.Kinematic).Object.Add<ContactLog>();
        });

        runner.Run(0.1f);

        Assert.Contains("Enter:Tiles LVL1", inSpikes!.Calls);
        Assert.Empty(overSpikes!.Calls);
    }

    private static Body Box(Scene scene, string name, Vector3 at, float size = 0.5f, BodyKind kind = BodyKind.Dynamic)
    {
        var obj = scene.CreateObject(name);
        obj.Position = at;
        obj.Add(new BoxCollider { Size = new Vector2(size, size) });
        return obj.Add(new Body { Kind = kind });
    }

    [Theory]
    [InlineData(-10f, -10f, 4f, 4f, 0)]     // wholly outside
    [InlineData(0f, 0f, 10f, 3f, 18)]      // the whole layer
    [InlineData(1.5f, 0.5f, 1f, 1f, 4)]    // a unit straddling four cells
    [InlineData(2f, 1f, 1f, 1f, 1)]        // exactly one cell
    public void A_view_counts_only_the_drawn_cells_it_overlaps(float x, float y, float w, float h, int expected)
    {
        TileLayer? layer = null;
        HeadlessRunner.With(scene => layer = TileLayers.Create(scene, "Tiles", Vector2.Zero, Grid("######", "######", "######"), 0, 0));

        // The view is given by its lower corner and its size. From (1.5, 0.5) a unit view reaches
        // (2.5, 1.5) and overlaps columns 1 and 2 in rows 0 and 1, so 4 cells; from (2, 1) it
        // merely touches its neighbours' edges, which does not count.
        Assert.Equal(expected, layer!.CountDrawnIn(new Vector2(x, y), new Vector2(w, h)));
    }
}
