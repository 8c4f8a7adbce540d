/*
 * Runs the world check command in process on small room files written to a temporary folder, and
 * on the game's own world when no path is given. The tests read its exit code and its two text
 * streams: 0 for a world without faults, 1 for faults or a world that cannot be loaded, 2 for a
 * wrong command line. Most cases append things to one shared field, or replace parts of its text,
 * so that a single fault is added to a room that is otherwise sound.
 */
using Sevenfold.Desktop.WorldCheck;
using Xunit;

namespace Sevenfold.Desktop.Tests.WorldCheck;

public sealed class WorldCommandTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so each one writes its regions into its own
    /// folder and removes it afterwards.
    /// </summary>
    private readonly string dir = Directory.CreateTempSubdirectory("sevenfold-world-check-").FullName;

    public void Dispose() => Directory.Delete(dir, recursive: true);

    /// <summary>A 20 × 8 field: a floor two cells thick, a pillar nine cells high at x 14, the new game's start at x 2.</summary>
    private const string Start =
        "room Field\norigin 0 0\nsize 20 8\narea Field\nmusic SomovorWest\ncamera 0 0 20 8\nfill .\ngrid\n" +
        "..............#\n..............#\n..............#\n..............#\n..............#\n..............#\n=>\n#>\nend\nthings\n" +
        "point start at 2.5 2\nbarrier wall at 19.5 2 height=2 hidden=true\n" +
        "player player at 2.5 2 barrier=wall newGame=start myRoom=start east=start west=start gromarom=start kranice=start tramatye=start volpumor=start xovurXama=start\n";

    /// <summary>
    /// The folder's name becomes the region's name in the report: rooms written under "Meadow" are
    /// reported on lines starting "Meadow:".
    /// </summary>
    private string Region(string name, params (string File, string Text)[] rooms)
    {
        var folder = Directory.CreateDirectory(Path.Combine(dir, name)).FullName;
        foreach (var (file, text) in rooms) File.WriteAllText(Path.Combine(folder, file), text);
        return folder;
    }

    /// <summary>
    /// Faults found in a loaded world are written to the output, while a world that fails to load
    /// leaves the output empty and explains itself in the error text. Both are returned so that
    /// tests can tell the two apart.
    /// </summary>
    private static (int Code, string Output, string Error) Run(params string[] args)
    {
        var output = new StringWriter();
        var error = new StringWriter();
        int code = WorldCommand.Run(args, output, error);
        return (code, output.ToString(), error.ToString());
    }

    /// <summary>
    /// Finds the region's heading, then searches the indented lines directly below it. The search
    /// stops at the next heading, so a label of the same name in another region is not picked up.
    /// Single throws when the label is missing or occurs twice.
    /// </summary>
    private static string Line(string output, string region, string label)
    {
        var lines = output.Split('\n');
        int at = Array.FindIndex(lines, l => l.StartsWith(region + ":", StringComparison.Ordinal));
        Assert.True(at >= 0, $"no region {region} in\n{output}");
        return lines.Skip(at + 1).TakeWhile(l => l.StartsWith("  ", StringComparison.Ordinal)).Single(l => l.StartsWith("  " + label + ":", StringComparison.Ordinal));
    }

    [Fact]
    public void On_Game_1_Somovor_is_joined_with_its_twelve_items_reached_Kranice_joined_beyond_it_and_the_road_reaches_the_sanctum()
    {
        // With no path after "check", the command examines the game's own world.
        var (code, output, error) = Run("check");

        Assert.Equal("", error);
        Assert.Equal(0, code);
        Assert.StartsWith("Somovor: joined", output);
        string items = Line(output, "Somovor", "items");
        Assert.DoesNotContain("out of reach", items);
        // Six families, each listed with an item 1 and an item 2, make the twelve items of the
        // test's name.
        foreach (var family in new[] { "FolderBau", "FolderChord", "FolderHolyFire", "FolderArcoIris", "FolderChoirLady", "FolderBook" })
            Assert.Matches($@"{family} 1 \w+ 2 \w+(;|$)", items);
        Assert.Equal("  out of reach: nothing", Line(output, "Somovor", "out of reach").TrimEnd());
        // The 90 from chests and the cost of 1150 are pinned; the other amounts may change with
        // the content without failing the test.
        Assert.Matches(@"^  purse: \d+ \(\d+ lying, 90 from chests, \d+ from enemies\); the road to its end pays \d+, the plan's levels up to its end cost 1150 ",
            Line(output, "Somovor", "purse"));
        Assert.Contains("Kranice: joined", output);
        Assert.Equal("  arenas: Viper1 KraniceCliffArena; FireLady1 KraniceUnderTownArena", Line(output, "Kranice", "arenas").TrimEnd());
        Assert.Equal("  out of reach: nothing", Line(output, "Kranice", "out of reach").TrimEnd());
        Assert.StartsWith("  arenas: TheEndBoss Sanctum;", Line(output, "XovurXama", "arenas"));
        Assert.EndsWith("world check: no faults", output.TrimEnd());
    }

    [Fact]
    public void A_coin_no_jump_reaches_in_a_joined_region_is_a_fault_named_by_its_id_room_and_line()
    {
        var region = Region("Meadow", ("Field.room", Start + "coin lowCoin at 8 3 coin=1\ncoin highCoin at 14.5 8.5 coin=4\n"));

        var (code, output, _) = Run("check", region);

        Assert.Equal(1, code);
        Assert.Contains("1 × 1, 1 × 10 = 11 placed, 1 out of reach", Line(output, "Meadow", "coins"));
        Assert.Contains("Meadow: coin highCoin in Field is out of reach (", output);
        Assert.Contains("Field.room:23)", output);
        Assert.DoesNotContain("lowCoin in Field", output);
    }

    [Fact]
    public void A_joined_region_that_pays_less_than_the_plan_asks_by_its_end_is_a_fault()
    {
        // The region bears the name Somovor because the plan's costs are looked up for it. Its one
        // coin, of kind 10, pays 50 against the 1150 needed.
        var region = Region("Somovor", ("Field.room", Start + "coin lowCoin at 8 3 coin=10\n"));

        var (code, output, _) = Run("check", region);

        Assert.Equal(1, code);
        Assert.Contains("Somovor: the road to its end pays 50, short of the 1150 the plan's levels up to its end cost", output);
    }

    [Fact]
    public void A_pit_no_jump_climbs_out_of_in_a_joined_region_is_a_fault_of_its_room()
    {
        // The new grid also has eight rows. Its ground is raised to y 5 with a gap at x 8 to 12
        // whose bottom is at y 1, a pit four cells wide and four deep. The start and the player
        // move up from y 2 to y 5 to stand on that ground. The text searched for has to match
        // Start's grid exactly, or Replace changes nothing.
        string pit = Start.Replace("..............#\n..............#\n..............#\n..............#\n..............#\n..............#\n=>\n#>\n",
            "\n\n\n========....=>\n########....#>\n########....#>\n########....#>\n#>\n").Replace(" at 2.5 2", " at 2.5 5");
        var region = Region("Meadow", ("Field.room", pit));

        var (code, output, _) = Run("check", region);

        Assert.Equal(1, code);
        Assert.Contains("Meadow: room Field holds a place with no way back to the start", output);
    }

    [Fact]
    public void A_region_none_of_whose_rooms_is_reached_is_reported_not_joined_and_is_no_fault()
    {
        // The origin at x 100 puts this room far from the field, which ends at x 20, so no path
        // leads there. It has no player of its own either.
        const string island = "room Island\norigin 100 0\nsize 10 4\narea Island\nmusic SomovorWest\ncamera 0 0 10 4\nfill .\ngrid\n=>\nend\nthings\n" +
            "coin islandCoin at 5 1 coin=2\n";
        var start = Region("Meadow", ("Field.room", Start));
        var later = Region("Island", ("Island.room", island));

        var (code, output, _) = Run("check", start, later);

        // The coin and the room are listed as out of reach, but in a region that is not joined
        // this does not count as a fault.
        Assert.Equal(0, code);
        Assert.StartsWith("Island: not joined, 1 room", output.Split('\n').Single(l => l.StartsWith("Island:", StringComparison.Ordinal)));
        Assert.Contains("out of reach (not joined yet): coin islandCoin, room Island", output);
        Assert.EndsWith("world check: no faults", output.TrimEnd());
    }

    [Theory]
    [InlineData("coin badCoin at 8 3 coin=1 colour=red\n", "'coin' has no property 'colour'")]
    [InlineData("coin badCoin at 8 3 coin=14\n", "Field.room:22: coin kinds run from 1 to 13")]
    [InlineData("", "no player names a newGame point")]
    public void A_world_that_does_not_load_or_has_no_start_fails_saying_why(string extra, string reason)
    {
        string room = extra.Length == 0 ? Start.Replace("newGame=start", "newGame=wall").Replace("player player", "// no player") : Start + extra;
        var region = Region("Meadow", ("Field.room", room));

        var (code, output, error) = Run("check", region);

        Assert.Equal(1, code);
        Assert.Equal("", output);
        Assert.Contains(reason, error);
        Assert.Contains("Field.room", error);
    }

    /// <summary>
    /// The first case passes no arguments at all; the others give an unknown command and an unknown
    /// option.
    /// </summary>
    [Theory]
    [InlineData]
    [InlineData("show")]
    [InlineData("check", "--all")]
    public void A_wrong_command_line_prints_the_usage(params string[] args)
    {
        var (code, _, error) = Run(args);

        Assert.Equal(2, code);
        Assert.Contains(WorldCommand.Usage, error);
    }

    [Fact]
    public void A_path_that_is_neither_a_room_file_nor_a_folder_fails_naming_it()
    {
        // The path is never created. The command line itself is well formed, so the code is 1 and
        // not the 2 of a usage error.
        var (code, _, error) = Run("check", Path.Combine(dir, "nowhere"));

        Assert.Equal(1, code);
        Assert.Contains("nowhere", error);
    }
}
