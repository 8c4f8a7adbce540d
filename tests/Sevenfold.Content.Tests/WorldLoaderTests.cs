/*
 * Checks how room text becomes a world: parsing of headers, grids and things, links between things
 * by id, refusal of malformed or overlapping rooms, and the building of the rooms the game ships.
 * Most tests edit the small Fixture room by text replacement and pass it to Load, which builds it
 * in a bare scene; the grid shorthand is tested on RoomParser alone, and the shipped rooms in a
 * full headless game. Expected line numbers are counted in Fixture, so adding or removing a line
 * there shifts them.
 */
using System.Numerics;
using Sevenfold.Content.World;
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;
using Sevenfold.Game.Enemies;
using Xunit;

namespace Sevenfold.Content.Tests;

public class WorldLoaderTests
{
    /// <summary>A small room: a floor with a gap, a spawner sending figures to marker 1, and its re-arm zone.</summary>
    private const string Fixture = """
        room Fixture
        origin 0 0
        size 6 3
        area Test
        music Test
        camera 0 0 6 3
        fill .

        grid
        .1....
        ###.##
        end

        things
        point p at @1
        spawner s at 1.5 1 width=2 figure=Tag1 point=p
        rearm r at 4.5 1 width=2 spawner=s
        """;

    /// <summary>
    /// The loader needs a scene, which exists only inside the callback, so the result is carried
    /// out through the captured variable. A format error passes out through the same call to the
    /// test that expects it.
    /// </summary>
    private static LoadedWorld Load(params (string File, string Text)[] files)
    {
        LoadedWorld? world = null;
        HeadlessRunner.With(scene => world = WorldLoader.Load(scene, files, new WorldServices()));
        return world!;
    }

    [Fact]
    public void A_room_builds_its_tiles_and_its_things_wired_by_id()
    {
        var world = Load(("fixture.room", Fixture));

        var spawner = world.Find("s")!.Require<EnemiesSpawn>();
        Assert.Same(world.Find("p"), spawner.enemyPosition);
        // Marker 1 is the second character of the upper row, so its point stands in the middle of
        // column 1 and on the bottom edge of row 1: 1.5, 1.
        Assert.Equal(new Vector3(1.5f, 1f, 0f), spawner.enemyPosition.Position);
        Assert.Same(spawner, world.Find("r")!.Require<EnemiesSpawn_Support>().enemyCollider);
        var tiles = Assert.Single(world.Tiles);
        Assert.Equal((6, 3), (tiles.Grid.Width, tiles.Grid.Height));
        // Rows count from the bottom, so row 0 is the floor "###.##" and column 3 is its gap.
        Assert.Null(tiles.Grid.KindAt(3, 0));
        Assert.True(tiles.Grid.KindAt(0, 0)!.Solid);
        // The marker's own cell holds no tile: the digit only names a place.
        Assert.Null(tiles.Grid.KindAt(1, 1));
    }

    [Theory]
    [InlineData("###.##", "###?##", 11, "unknown legend character '?'")]
    [InlineData("rearm r", "rearmer r", 17, "unknown kind 'rearmer'")]
    [InlineData("spawner=s", "spawner=s colour=Gold", 17, "'rearm' has no property 'colour'")]
    [InlineData("figure=Tag1 ", "", 16, "'spawner' needs 'figure'")]
    [InlineData("point=p", "point=q", 16, "'point': no thing has the id 'q'")]
    [InlineData("rearm r", "rearm p", 17, "id 'p' is already used at fixture.room:15")]
    [InlineData("spawner=s", "spawner=p", 17, "'spawner': 'p' is a point, not a spawner or enemySpawner")]
    [InlineData("point=p", "point=s", 16, "'point': 's' is a spawner, not a point")]
    [InlineData("width=2 figure", "width=wide figure", 16, "'width': 'wide' is not a number")]
    [InlineData("at @1", "at @2", 15, "no marker '2' in the grid")]
    [InlineData(".1....", ".1.....", 10, "the row is 7 cells wide, the room 6")]
    [InlineData("size 6 3", "size 6 1", 9, "the grid has 2 rows, the room 1")]
    [InlineData("fill .", "fill .\nfill #", 8, "'fill' given twice")]
    [InlineData("area Test", "area", 4, "'area' needs a value")]
    [InlineData("music Test", "tune Test", 5, "unknown header 'tune'")]
    [InlineData("fill .", "fill .\nlight dusk", 8, "the light is 'day' or 'dark', not 'dusk'")]
    [InlineData("rearm r at 4.5 1 width=2 spawner=s", "travelPoint r at 4.5 1 village=Atlantis", 17, "'Atlantis' is not a village")]
    public void A_malformed_room_fails_at_load_naming_its_file_line_and_reason(string from, string to, int line, string reason)
    {
        // The replacement text must occur in Fixture exactly as written; otherwise the room stays
        // whole and nothing is thrown.
        var error = Assert.Throws<RoomFormatException>(() => Load(("fixture.room", Fixture.Replace(from, to))));

        Assert.Equal(("fixture.room", line, reason), (error.File, error.Line, error.Reason));
    }

    [Fact]
    public void Rooms_that_overlap_fail_at_the_second_one_and_rooms_that_touch_load()
    {
        // The second room needs ids of its own, and its links must follow them, or a repeated id
        // would be an error besides the overlap.
        string Moved(float x) => Fixture.Replace("origin 0 0", $"origin {x} 0").Replace("point p", "point p2")
            .Replace("point=p", "point=p2").Replace("spawner s", "spawner s2").Replace("spawner=s", "spawner=s2").Replace("rearm r", "rearm r2");

        var error = Assert.Throws<RoomFormatException>(() => Load(("a.room", Fixture), ("b.room", Moved(5.5f))));

        Assert.Equal(("b.room", 2, "the room overlaps a.room"), (error.File, error.Line, error.Reason));
        // At 6 the two rooms share only an edge, which is allowed.
        Assert.Equal(2, Load(("a.room", Fixture), ("b.room", Moved(6f))).Tiles.Count);
    }

    /// <summary>
    /// Rooms are 6 wide. With c at 63 it covers 63 to 69 and meets both a and b; a is named in both
    /// orders, so the order of loading decides and not the position. In the last row a is far off
    /// and c, at 62, meets only b.
    /// </summary>
    [Theory]
    [InlineData(60f, 66f, 63f, "a.room")]
    [InlineData(66f, 60f, 63f, "a.room")]
    [InlineData(-1000f, 60f, 62f, "b.room")]
    public void A_room_overlapping_two_before_it_names_the_first_of_them_wherever_they_lie(float a, float b, float c, string named)
    {
        // The suffix keeps the ids of the three rooms apart, so overlap is the only fault.
        string At(float x, string n) => Fixture.Replace("origin 0 0", $"origin {x} 0").Replace("point p", "point p" + n)
            .Replace("point=p", "point=p" + n).Replace("spawner s", "spawner s" + n).Replace("spawner=s", "spawner=s" + n).Replace("rearm r", "rearm r" + n);

        var error = Assert.Throws<RoomFormatException>(() => Load(("a.room", At(a, "a")), ("b.room", At(b, "b")), ("c.room", At(c, "c"))));

        Assert.Equal(("c.room", $"the room overlaps {named}"), (error.File, error.Reason));
    }

    public static TheoryData<string, string[]> FillRules => new()
    {
        // Rows line up with the bottom; the rows above and the rest of short rows are the fill.
        { "#\n==", ["==..", "#...", "...."] },
        // '>' carries a row's last character to its end; "*n" writes a row n times.
        { "=>\n#> *2", ["####", "####", "===="] },
        { ".# *3", [".#..", ".#..", ".#.."] },
    };

    [Theory]
    [MemberData(nameof(FillRules))]
    public void Large_rooms_are_written_with_fill_rows_carried_to_the_end_and_repeated_rows(string grid, string[] bottomFirst)
    {
        // The room is 4 by 3, larger than most of the grids given, so the parser has to supply the
        // missing cells.
        string text = $"room R\norigin 0 0\nsize 4 3\narea A\nmusic A\ncamera 0 0 4 3\nfill .\ngrid\n{grid}\nend\n";

        var room = RoomParser.Parse("r.room", text);

        // Grids are written from the top down but stored from the bottom up, so the expected rows
        // are in reverse order of the text.
        Assert.Equal(bottomFirst, room.Rows.Select(r => new string(r)));
    }

    /// <summary>Every room of the world ("Game 1") and of the training world (the proving ground's scene).</summary>
    public static TheoryData<string, int> ManifestRooms
    {
        // Each file is paired with the index of the scene that loads it, so a room added to either
        // manifest is tested without a change here.
        get
        {
            var data = new TheoryData<string, int>();
            foreach (var (file, _) in WorldFiles.All()) data.Add(file, GameContent.Game1Index);
            foreach (var (file, _) in WorldFiles.Training()) data.Add(file, GameContent.TrainingIndex);
            return data;
        }
    }

    [Theory]
    [MemberData(nameof(ManifestRooms))]
    public void Every_room_in_the_manifest_is_built_with_its_tiles_and_every_thing(string file, int scene)
    {
        var runner = ContentGame.World();
        runner.Runtime.Open(scene);
        runner.Step();
        var world = runner.Get<WorldIndex>().World;

        // Rooms and tile layers share their order, so this index serves both lists. It is -1 when
        // the file is missing, which has to be caught before it is used.
        int room = world.Rooms.ToList().FindIndex(r => r.File == file);
        Assert.True(room >= 0, $"{file} was not loaded");
        Assert.Equal((world.Rooms[room].Width, world.Rooms[room].Height), (world.Tiles[room].Grid.Width, world.Tiles[room].Grid.Height));
        foreach (var thing in world.Rooms[room].Things)
            Assert.True(world.Find(thing.Id)?.Exists, $"{file}:{thing.Line} '{thing.Id}' was not built");
    }
}
