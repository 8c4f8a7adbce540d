/*
 * Walks the three rooms of the way down in both directions and checks the tunnel's west end, where
 * the caverns join. The walk from the new game's start covers the whole world and is shared by two
 * tests, while the climb back starts at WestEnd in a smaller set of rooms. The last two tests read
 * the room files' origins and grids without walking.
 */
using System.Numerics;
using Sevenfold.Content.World;
using Xunit;

namespace Sevenfold.Content.Tests.World;

/// <summary>
/// The way down from Gromarom into the Volpumor caverns: through the town's old well, down the well shaft and west
/// along the tunnel to x -500, where the caverns go on at a floor top of y -474.
/// </summary>
public class VolpumorWellTests
{
    private static readonly string[] WayDown = ["VolpumorWellShaft", "VolpumorWellTunnel", "VolpumorEastTunnel"];

    /// <summary>Standing on the tunnel's floor in its westmost column.</summary>
    private static readonly Vector2 WestEnd = new(-499.5f, -474f);

    /// <summary>
    /// Lazy, so the world is parsed and walked once for the tests that share it.
    /// </summary>
    private static readonly Lazy<Walkway> FromNewGame = new(() =>
        Walkway.FromNewGame([.. WorldFiles.All().Select(f => RoomParser.Parse(f.File, f.Text))]));

    private static IEnumerable<Room> Rooms(string folder) =>
        WorldFiles.All().Where(f => f.File.StartsWith(folder, StringComparison.Ordinal)).Select(f => RoomParser.Parse(f.File, f.Text));

    [Fact]
    public void From_New_Game_the_player_walks_down_the_well_past_the_tunnels_west_end_into_the_caverns_with_a_way_back()
    {
        var walk = FromNewGame.Value;

        Assert.All(WayDown, name => Assert.True(walk.Visited(walk.Rooms.Single(r => r.Name == name)), name));
        Assert.True(walk.Touches(WestEnd));
        Assert.True(walk.Visited(walk.Rooms.Single(r => r.Name == "VolpumorVillage")), "the caverns' village, on from the tunnel's west end");
        // Traps elsewhere in the world are left out, so only the way down can fail this line.
        Assert.Empty(walk.Traps().Intersect(WayDown));
    }

    [Fact]
    public void From_the_tunnels_west_end_the_player_climbs_the_shaft_back_up_into_the_town()
    {
        // With the other caverns left out, the climb has to succeed through these three rooms and
        // the town alone.
        var walk = new Walkway([.. Rooms("World/Gromarom/"), .. Rooms("World/Volpumor/").Where(r => WayDown.Contains(r.Name))], WestEnd);

        Assert.True(walk.Visited(walk.Rooms.Single(r => r.Name == "Gromarom")));
        Assert.True(walk.Touches(new Vector2(-331.5f, -290f)), "the town's floor beside the well");
    }

    [Fact]
    public void Every_coin_of_the_way_down_is_within_reach()
    {
        var walk = FromNewGame.Value;
        var beyond = walk.Things.Where(t => WayDown.Contains(t.Room.Name) && t.Thing.Kind == "coin" && !walk.Touches(t.At)).Select(t => t.Thing.Id);

        Assert.Empty(beyond);
    }

    [Fact]
    public void The_tunnel_ends_at_x_minus_500_on_ground_whose_top_is_y_minus_474_with_six_cells_of_air_over_it()
    {
        var tunnel = Rooms("World/Volpumor/").Single(r => r.Name == "VolpumorEastTunnel");
        // Grid rows count upward from the room's origin, so this is the first row above the
        // ground: an origin at y -480 would give 6, with ground in row 5 and air in rows 6 to 11.
        int floor = (int)(-474 - tunnel.Origin.Y);

        Assert.Equal(-500f, tunnel.Origin.X);
        Assert.True(TileLegend.Sets.ContainsKey(tunnel.Rows[floor - 1][0]));
        for (int r = floor; r < floor + 6; r++) Assert.Equal('.', tunnel.Rows[r][0]);
    }

    [Fact]
    public void Nothing_of_the_way_down_lies_west_of_x_minus_500()
    {
        // The origin is the room's west edge, so checking it covers the room's full width.
        Assert.All(Rooms("World/Volpumor/").Where(r => WayDown.Contains(r.Name)), r => Assert.True(r.Origin.X >= -500, r.Name));
    }
}
