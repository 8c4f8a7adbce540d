using System.Numerics;
using Sevenfold.Content.World;
using Sevenfold.Engine;
using Xunit;

namespace Sevenfold.Content.Tests.World;

/// <summary>
/// XovurXama on foot. The caverns of Volpumor that lead here are not joined to the road yet, so the walk starts where
/// the region joins them: on the flooded hall's floor at its west end (x -1010, floor y -562), the east edge of the ruins' stair.
/// </summary>
public class XovurXamaTests
{
    private static readonly Vector2 Join = new(-1010.5f, -561.5f);

    private static Walkway FromJoin() =>
        new([.. WorldFiles.All().Where(f => f.File.StartsWith("World/XovurXama/", StringComparison.Ordinal)).Select(f => RoomParser.Parse(f.File, f.Text))], Join);

    [Fact]
    public void Every_room_of_the_ruins_is_reached_on_foot_from_the_join_with_the_caverns()
    {
        var walk = FromJoin();

        Assert.Equal(18, walk.Rooms.Count);
        Assert.Empty(walk.Rooms.Where(r => !walk.Visited(r)).Select(r => r.Name));
    }

    /// <summary>The catacombs' coffins, the light shaft's ledges and the plinths of the statues are hops of two cells or less.</summary>
    [Fact]
    public void No_gap_of_the_ruins_is_as_wide_as_the_longest_jump_of_three_cells()
    {
        Assert.Empty(FromJoin().Gaps(wider: 3));
    }

    [Fact]
    public void From_everywhere_in_the_ruins_there_is_a_way_back_to_the_caverns_on_foot()
    {
        Assert.Empty(FromJoin().Traps());
    }

    [Fact]
    public void Every_item_coin_village_place_and_arena_gate_of_the_ruins_is_within_reach()
    {
        var walk = FromJoin();
        string[] gates = ["arenaGate", "sanctumGate", "entry"];

        var beyond = walk.Things
            .Where(t => WorldReport.Collected.Contains(t.Thing.Kind) || WorldReport.Visited.Contains(t.Thing.Kind) || gates.Contains(t.Thing.Kind))
            .Where(t => !walk.Touches(t.At)).Select(t => $"{t.Room.Name}: {t.Thing.Id}");
        Assert.Empty(beyond);
    }

    /// <summary>
    /// The plan's row for the ruins: 160,000 lying about, 250,000 from the enemies, 80,000 from the two sub-bosses and one
    /// chest's 45; the ruins pay it in fewer, richer enemies and more gems, and pay it whole before Volpumor joins them.
    /// </summary>
    [Fact]
    public void The_ruins_pay_the_plans_row_for_the_last_region_of_the_road()
    {
        var runner = ContentGame.World();
        runner.Runtime.Open(GameContent.Game1Index);
        runner.Step();

        var purse = WorldPurse.Count(runner.Scene, runner.Find("World").Require<WorldIndex>().World)["XovurXama"];

        Assert.Equal(45, purse.Chests);
        Assert.InRange(purse.All, 490_045, 600_000);
    }
}
