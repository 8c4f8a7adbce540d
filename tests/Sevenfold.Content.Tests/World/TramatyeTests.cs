using Sevenfold.Content.World;
using Xunit;

namespace Sevenfold.Content.Tests.World;

/// <summary>Tramatye walked on foot from the new game's start, through the hill fort's opened wall.</summary>
public class TramatyeTests
{
    private static readonly Lazy<WorldReport.RegionReport> Tramatye = new(() => WorldReport.Of(WorldFiles.All()).Regions.Single(r => r.Name == "Tramatye"));

    [Fact]
    public void Tramatye_is_joined_to_the_road_and_every_room_item_coin_village_place_and_arena_of_it_is_reached_with_a_way_back()
    {
        var region = Tramatye.Value;

        Assert.True(region.Joined);
        Assert.Empty(region.Faults);
    }

    /// <summary>No gap on the way is wider than two cells, one short of the longest jump, so no jump must be perfect.</summary>
    [Fact]
    public void No_gap_in_Tramatye_is_wider_than_a_jump_that_need_not_be_perfect()
    {
        var rooms = WorldFiles.All().Where(f => f.File.StartsWith("World/Somovor/", StringComparison.Ordinal) || f.File.StartsWith("World/Tramatye/", StringComparison.Ordinal))
            .Select(f => RoomParser.Parse(f.File, f.Text)).ToList();

        Assert.DoesNotContain(Walkway.FromNewGame(rooms).Gaps(wider: 3), gap => gap.StartsWith("Tramatye", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("chest"), InlineData("chord"), InlineData("travelPoint"), InlineData("savePoint"), InlineData("shopkeeper"), InlineData("arenaGate")]
    public void The_village_and_its_fights_stand_where_the_walk_reaches(string kind)
    {
        var placed = Tramatye.Value.Things.Where(t => t.Thing.Kind == kind).ToList();

        Assert.NotEmpty(placed);
        Assert.All(placed, t => Assert.True(t.Reached, $"{t.Thing.Id} in {t.Room.Name}"));
    }

    /// <summary>
    /// Every fight of the region is met on foot: a fighter, trap or spawner stands where the walk reaches, and a bat or a
    /// soup fly hangs at most six cells over ground the walk reaches, so none waits where the player never comes.
    /// </summary>
    [Fact]
    public void Every_fighter_of_Tramatye_stands_or_flies_where_the_walk_reaches()
    {
        var rooms = WorldLoader.Read(WorldFiles.All());
        var walk = Walkway.FromNewGame(rooms);
        var fighters = walk.Things.Where(t => WorldReport.RegionOf(t.Room) == "Tramatye" && WorldReport.Enemies.Contains(t.Thing.Kind)).ToList();

        Assert.True(fighters.Count > 40);
        Assert.All(fighters, t =>
        {
            int over = t.Thing.Kind is "bat" or "soupFly" ? 6 : 0;
            Assert.True(Enumerable.Range(0, over + 1).Any(dy => walk.Touches(t.At - new System.Numerics.Vector2(0f, dy))), $"{t.Thing.Kind} {t.Thing.Id} in {t.Room.Name}");
        });
    }

    /// <summary>The road on to Gromarom: the last terrace's east edge is open ground at y −232 with headroom over it.</summary>
    [Fact]
    public void The_lowest_terrace_leaves_its_east_edge_open_at_the_road_height_for_the_next_region()
    {
        var arena = Tramatye.Value.Rooms.Select(r => r.Room).Single(r => r.Name == "TramatyeTerraceArena");
        int edge = arena.Width - 1, floor = (int)(-232 - arena.Origin.Y);

        Assert.Equal(-500f, arena.Origin.X + arena.Width);
        Assert.True(TileLegend.Sets.TryGetValue(arena.Rows[floor - 1][edge], out var ground) && ground.Solid);
        Assert.All(Enumerable.Range(floor, 6), row => Assert.Equal(TileLegend.Empty, arena.Rows[row][edge]));
    }
}
