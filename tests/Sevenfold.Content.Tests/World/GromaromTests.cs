/*
 * Checks the authored rooms of Gromarom without running the game. Most tests query one shared
 * Walkway, built from the region's parsed rooms and a starting point, for what can be reached,
 * returned from and jumped. Others read the rooms' tiles and placed things directly, to hold the
 * region to its bounds, its dressing and its list of unique contents. One test instead takes the
 * report over the whole world, where Gromarom has to be joined to the rest.
 */
using System.Numerics;
using Sevenfold.Content.World;
using Xunit;

namespace Sevenfold.Content.Tests.World;

/// <summary>
/// Gromarom walked on foot from where the road from Tramatye comes in: the top of the quarry stair, on the ground at
/// x -500, y -232, where Tramatye's last room ends.
/// </summary>
public class GromaromTests
{
    /// <summary>
    /// Half a unit in from x -500 and one unit above y -232.
    /// </summary>
    private static readonly Vector2 Join = new(-499.5f, -231f);

    /// <summary>
    /// Only files under World/Gromarom/ are parsed, so the walk cannot pass through another
    /// region's rooms to get round a break in this one. It is built once, on first use, and shared
    /// by the tests.
    /// </summary>
    private static readonly Lazy<Walkway> Walk = new(() =>
        new Walkway([.. WorldFiles.All().Where(f => f.File.StartsWith("World/Gromarom/", StringComparison.Ordinal)).Select(f => RoomParser.Parse(f.File, f.Text))], Join));

    [Fact]
    public void Every_room_of_Gromarom_is_reached_on_foot_from_the_road_from_Tramatye()
    {
        // Comparing names with an empty list makes a failure say which rooms were missed.
        Assert.Empty(Walk.Value.Rooms.Where(r => !Walk.Value.Visited(r)).Select(r => r.Name));
    }

    [Fact]
    public void From_everywhere_in_Gromarom_there_is_a_way_back_up_to_the_road_from_Tramatye()
    {
        // Being able to reach a place does not prove the player can leave it again, so the way
        // back is checked apart from the way in.
        Assert.Empty(Walk.Value.Traps());
    }

    [Fact]
    public void Every_item_coin_village_place_and_fight_of_Gromarom_is_within_a_players_reach()
    {
        // A kind is checked for reach only if it is in one of the report's two lists or named
        // here, so a new kind of thing has to be added to one of them.
        string[] kinds = [.. WorldReport.Collected, .. WorldReport.Visited, "arenaGate", "bossGate", "grogre"];
        var beyond = Walk.Value.Things.Where(t => kinds.Contains(t.Thing.Kind) && !Walk.Value.Touches(t.At)).Select(t => $"{t.Room.Name}: {t.Thing.Id}");

        Assert.Empty(beyond);
    }

    [Fact]
    public void From_New_Game_the_walk_over_the_whole_world_joins_Gromarom_with_nothing_out_of_reach()
    {
        // Here the rooms of all regions are read, unlike the walk above. Single throws if the
        // report has no region of this name, or more than one.
        var gromarom = WorldReport.Of(WorldFiles.All()).Regions.Single(r => r.Name == "Gromarom");

        Assert.True(gromarom.Joined);
        Assert.Empty(gromarom.Faults);
    }

    [Fact]
    public void Gromarom_has_twenty_four_rooms_inside_its_framing_and_none_of_them_holds_a_deadly_tile()
    {
        var rooms = Walk.Value.Rooms;

        Assert.True(rooms.Count >= 24, $"Gromarom has {rooms.Count} rooms");
        foreach (var room in rooms)
        {
            // A room's far edge is its origin plus its size, and touching the limit is allowed: a
            // room 30 wide at x -227 ends at -197 and passes.
            Assert.True(room.Origin.X >= -500 && room.Origin.X + room.Width <= -197 && room.Origin.Y >= -649 && room.Origin.Y + room.Height <= 91, $"{room.Name} lies outside the framing");
            // A tile character is looked up among the single tiles first and then among the sets.
            // One found in neither gives null, which does not count as deadly.
            Assert.DoesNotContain(room.Rows.SelectMany(r => r), c => (TileLegend.Tiles.TryGetValue(c, out var t) ? t.Tag : TileLegend.Sets.TryGetValue(c, out var set) ? set.Tag : null) == "Deadly");
        }
    }

    /// <summary>
    /// A room needs only one of these kinds to count as having a fight, and a spawner is enough by
    /// itself.
    /// </summary>
    private static readonly string[] Fighters = ["mage", "fireBreather", "flameGhost", "reptile", "digger", "crossroad", "firezard", "bat", "soupFly", "barrel", "enemySpawner"];

    [Theory]
    [InlineData("GromaromWorkings", "Workings", "waterfall,passage")]
    [InlineData("GromaromHeights", "Quarry", "passage")]
    public void Every_room_of_the_workings_and_the_heights_is_a_place_of_play_with_fighters_gems_props_and_its_own_look(string area, string backdrop, string ambience)
    {
        var rooms = Walk.Value.Rooms.Where(r => r.Area == area).ToList();

        Assert.True(rooms.Count >= 6, $"{area} has {rooms.Count} rooms");
        foreach (var room in rooms)
        {
            bool Has(Func<PlacedThing, bool> test) => room.Things.Any(test);
            Assert.True(Has(t => Fighters.Contains(t.Kind)), $"{room.Name} has nothing to fight");
            // Property values are text, so the coin kind is compared as "12" and not as a number.
            Assert.True(Has(t => t.Kind == "coin" && t.Properties["coin"] == "12"), $"{room.Name} has no gem of the twelfth kind");
            Assert.True(Has(t => t.Kind == "prop"), $"{room.Name} has no props");
            // One kind from the comma-separated list is enough: "waterfall,passage" is met by a
            // passage alone.
            Assert.True(Has(t => ambience.Split(',').Contains(t.Kind)), $"{room.Name} has none of {ambience}");
            Assert.True(Has(t => t.Kind == "backdrop" && t.Properties["kind"] == backdrop), $"{room.Name} is not dressed as {backdrop}");
        }
    }

    [Fact]
    public void No_gap_the_player_must_jump_in_Gromarom_is_wider_than_two_cells()
    {
        Assert.Empty(Walk.Value.Gaps(wider: 3));
    }

    [Fact]
    public void The_old_workings_standing_water_is_walked_through_neither_ground_nor_deadly()
    {
        var water = TileLegend.Sets['y'];
        var drift = Walk.Value.Rooms.Single(r => r.Name == "FloodedDrift");
        var stone = drift.Things.Single(t => t.Id == "driftCoin2");

        Assert.False(water.Solid);
        Assert.Null(water.Tag);
        // The legend checks above hold for the character wherever it is used; this one makes sure
        // the drift really contains it.
        Assert.Contains(drift.Rows.SelectMany(r => r), c => c == 'y');
        // The coin's place is turned from the room's own terms into the position the walk is asked
        // about.
        Assert.True(Walk.Value.Touches(drift.PlaceOf(stone)));
    }

    [Fact]
    public void Gromarom_holds_its_village_its_four_numbered_items_its_two_sub_boss_fights_its_general_and_the_berserker()
    {
        var ids = Walk.Value.Things.Select(t => t.Thing).ToList();
        var items = ids.Where(t => t.Kind == "pickup").Select(t => t.Properties["item"]).Order();

        // The found items are sorted, so the expected names must be written in sorted order. An
        // extra or repeated pickup fails as well as a missing one.
        Assert.Equal(["FolderArcoIris4", "FolderBook4", "FolderChoirLady4", "FolderHolyFire4"], items);
        Assert.Equal(["FireLady5", "Viper5"], ids.Where(t => t.Kind == "arenaGate").Select(t => t.Properties["slot"]).Order());
        // Single throws unless there is exactly one thing of the kind, so this checks the count
        // along with the village number.
        foreach (var kind in (string[])["chest", "chord", "singer", "guard"]) Assert.Equal("4", ids.Single(t => t.Kind == kind).Properties["village"]);
        Assert.Equal("Gromarom", ids.Single(t => t.Id == "gromaPoint").Properties["village"]);
        Assert.Single(ids, t => t.Kind == "grogre");
        Assert.Single(ids, t => t.Kind == "berserkerBoss");
        // Only a lower limit, unlike the exact counts above: more spawners may be placed freely.
        Assert.True(ids.Count(t => t.Kind == "enemySpawner") >= 2);
    }
}
