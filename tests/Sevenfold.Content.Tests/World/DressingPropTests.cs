using Sevenfold.Content.Art;
using Sevenfold.Content.World;
using Sevenfold.Engine;
using Xunit;

namespace Sevenfold.Content.Tests.World;

/// <summary>
/// The props that dress the ground as something else, the mushroom forest's giant caps over its ledges and the
/// catacombs' sarcophagi over their rubble, checked against the tiles they lie on in every room that places them.
/// </summary>
public class DressingPropTests
{
    private static readonly Lazy<IReadOnlyList<Room>> Rooms = new(() => WorldLoader.Read(WorldFiles.All()));

    private static readonly Lazy<Dictionary<string, PixelImage>> Pictures = new(() => HouseArt.Make().ToDictionary(i => i.Name));

    private static bool Solid(Room room, int x, int y) =>
        x >= 0 && y >= 0 && x < room.Width && y < room.Height &&
        (TileLegend.Tiles.TryGetValue(room.Rows[y][x], out var kind) ? kind.Solid : TileLegend.Sets.TryGetValue(room.Rows[y][x], out var set) && set.Solid);

    private static IEnumerable<(Room Room, PlacedThing Thing, PixelImage Picture)> Placed(params string[] props) =>
        from room in Rooms.Value
        from thing in room.Things
        where thing.Kind == "prop" && props.Contains(thing.Properties["prop"])
        select (room, thing, Pictures.Value[HouseArt.ByName[thing.Properties["prop"]]]);

    /// <summary>
    /// A cap or a sarcophagus stands with its top on a cell's top over ground, and wherever it reaches over a
    /// solid cell its picture is whole, so no basalt or rubble shows through it.
    /// </summary>
    [Theory]
    [InlineData("VolpumorMushroomForest", "cap", 5)]
    [InlineData("VolpumorMushroomForest", "widecap", 1)]
    [InlineData("VolpumorMushroomForest", "smallcap", 1)]
    [InlineData("XovurCatacombs", "coffin", 12)]
    public void A_dressing_prop_lies_on_its_ground_and_hides_every_tile_it_covers(string roomName, string prop, int count)
    {
        var placed = Placed(prop).ToList();
        Assert.Equal(count, placed.Count(p => p.Room.Name == roomName));
        foreach (var (room, thing, picture) in placed)
        {
            int left = (int)MathF.Round(thing.At.X * 16f) - picture.Width / 2, bottom = (int)MathF.Round(thing.At.Y * 16f);
            int top = bottom + picture.Height;
            Assert.True(top % 16 == 0, $"{thing.Id}'s top is not on a cell's top");
            Assert.True(Solid(room, (left + picture.Width / 2) / 16, top / 16 - 1), $"{thing.Id} has no ground under its top");
            var seen = new List<string>();
            for (int px = 0; px < picture.Width; px++)
                for (int py = 0; py < picture.Height; py++)
                {
                    int worldX = left + px, worldY = top - 1 - py;
                    if (Solid(room, worldX >> 4, worldY >> 4) && (picture[px, py] & 0xFF) != 0xFF) seen.Add($"({px}, {py})");
                }
            Assert.True(seen.Count == 0, $"{thing.Id} shows its tiles through {seen.Count} pixels, first {seen.FirstOrDefault()}");
        }
    }

    [Fact]
    public void The_grottos_spring_falls_from_the_roof_onto_its_shelf()
    {
        var (room, thing, picture) = Placed("tallwaterfall").Single(p => p.Room.Name == "TramatyeGrottoSpring");
        int column = (int)thing.At.X, foot = (int)thing.At.Y, top = foot + picture.Height / 16;

        Assert.True(Solid(room, column, foot - 1));
        Assert.True(Solid(room, column, top));
        Assert.All(Enumerable.Range(foot, top - foot), y => Assert.False(Solid(room, column, y)));
    }
}
