using System.Numerics;
using Sevenfold.Content.World;
using Sevenfold.Game.World.Shop;
using Xunit;

namespace Sevenfold.Content.Tests.World;

/// <summary>
/// Volpumor's caverns walked from their east join, where the shaft down from Gromarom's town comes in: the tunnel floor
/// at x −500, y −474. Until Gromarom reaches down to it, that join stands in for the new game's start.
/// </summary>
public class VolpumorTests
{
    private const string Folder = "World/Volpumor/";

    private static readonly Vector2 EastJoin = new(-500.5f, -473f);

    private static readonly IReadOnlyList<string> Reached = [.. WorldReport.Collected, .. WorldReport.Visited, "arenaGate", "bossGate"];

    private static readonly Lazy<IReadOnlyList<Room>> Rooms = new(() => WorldLoader.Read(WorldFiles.All()));

    private static readonly Lazy<Walkway> Walk = new(() => new Walkway(Rooms.Value, EastJoin));

    private static bool InVolpumor(Room room) => room.File.StartsWith(Folder, StringComparison.Ordinal);

    private static Room Named(string name) => Rooms.Value.Single(r => r.Name == name);

    [Fact]
    public void Every_room_of_Volpumor_is_reached_on_foot_from_the_east_join_and_has_a_way_back_to_it()
    {
        var walk = Walk.Value;

        Assert.True(walk.Rooms.Count(InVolpumor) >= 24, "Volpumor has fewer than twenty-four rooms");
        Assert.Empty(walk.Rooms.Where(r => InVolpumor(r) && !walk.Visited(r)).Select(r => r.Name));
        Assert.Empty(walk.Traps());
    }

    /// <summary>
    /// Every gap on the way is two cells or less, one shorter than the longest jump, and nothing "Deadly" lies on the road:
    /// the only water is the two lakes, each under its rock bridge.
    /// </summary>
    [Fact]
    public void No_gap_of_Volpumor_is_wider_than_two_cells_and_its_only_deadly_water_is_the_lakes_under_their_bridges()
    {
        var volpumor = Rooms.Value.Where(InVolpumor).ToList();

        Assert.DoesNotContain(Walk.Value.Gaps(3), gap => volpumor.Any(r => gap.StartsWith(r.Name + " ", StringComparison.Ordinal)));
        Assert.Equal(["VolpumorLakeHall", "VolpumorLowerLake"], volpumor.Where(r => r.Rows.Any(row => row.Contains('w'))).Select(r => r.Name));
    }

    [Fact]
    public void Every_item_coin_village_place_and_fight_of_Volpumor_is_within_a_players_reach()
    {
        var walk = Walk.Value;

        var beyond = walk.Things.Where(t => InVolpumor(t.Room) && Reached.Contains(t.Thing.Kind) && !walk.Touches(t.At)).Select(t => $"{t.Room.Name}: {t.Thing.Id}");
        Assert.Empty(beyond);
    }

    [Theory]
    [InlineData("chest"), InlineData("chord"), InlineData("singer"), InlineData("guard"), InlineData("travelPoint"), InlineData("savePoint"),
     InlineData("shopkeeper"), InlineData("talkButton"), InlineData("villageCue"), InlineData("deathMyth"), InlineData("staffBoss"), InlineData("sinBoss")]
    public void The_village_and_the_fights_are_placed_in_Volpumor(string kind)
    {
        Assert.Contains(Walk.Value.Things, t => InVolpumor(t.Room) && t.Thing.Kind == kind);
    }

    /// <summary>Both joins: the village's east edge for the shaft from Gromarom, the flooded hall's west edge for the ruins.</summary>
    [Theory]
    [InlineData("VolpumorVillage", -500, -474, true)]
    [InlineData("VolpumorFloodedHallArena", -1010, -562, false)]
    public void A_join_edge_is_open_ground_at_its_height_with_headroom_over_it(string name, int edgeX, int floorY, bool east)
    {
        var room = Named(name);
        int edge = east ? room.Width - 1 : 0, floor = floorY - (int)room.Origin.Y;

        Assert.Equal(edgeX, (int)room.Origin.X + (east ? room.Width : 0));
        Assert.True(TileLegend.Sets.TryGetValue(room.Rows[floor - 1][edge], out var ground) && ground.Solid);
        Assert.All(Enumerable.Range(floor, 6), row => Assert.Equal(TileLegend.Empty, room.Rows[row][edge]));
    }

    [Fact]
    public void Every_room_of_Volpumor_lies_in_its_box_under_Somovor_between_Gromarom_and_XovurXama()
    {
        Assert.All(Rooms.Value.Where(InVolpumor), r =>
        {
            // The way down from Gromarom's well comes in from the east, hanging under the town's floor.
            bool wayDown = r.Area == "VolpumorWell";
            Assert.InRange(r.Origin.X, -1010f, (wayDown ? -318f : -500f) - r.Width);
            Assert.InRange(r.Origin.Y, -720f, (wayDown ? -298f : -390f) - r.Height);
        });
    }

    /// <summary>Taken once, what Volpumor pays (its gems, its chest's spill, its fighters' drops) buys the shop levels the plan has bought there.</summary>
    [Fact]
    public void Volpumor_pays_for_the_shop_levels_the_plan_buys_there()
    {
        var runner = ContentGame.World();
        runner.Runtime.Open(GameContent.Game1Index);
        runner.Step();
        var purse = WorldPurse.Count(runner.Scene, runner.Find("World").Require<WorldIndex>().World)["Volpumor"];
        var prices = new ButtonShop_Setup();

        int levels = EconomyPlan.Road.Single(s => s.Region == "Volpumor").Levels.Sum(prices.PriceOf);
        Assert.True(purse.All >= levels, $"Volpumor pays {purse}, its levels cost {levels}");
        Assert.Equal(355_045, purse.All);
    }
}
