/*
 * Loads a one-room yard beside the training rooms and checks the region's kinds of thing in it:
 * which property values are refused at load, how spawners, re-arm zones and blockers act together,
 * when a crawler group goes, which edges forest tiles show and how a backdrop follows the camera.
 * Yard writes the room's text from a grid and a list of things; Open loads that text into a
 * headless game and steps it once, so a malformed room throws out of Open. Expected error lines
 * are counted in Yard's text, so its layout and those numbers have to change together.
 */
using System.Numerics;
using Sevenfold.Content.Art;
using Sevenfold.Content.Scenes.Game1;
using Sevenfold.Content.World;
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;
using Sevenfold.Game.World.Items;
using Xunit;

namespace Sevenfold.Content.Tests.World;

/// <summary>The region's kinds of thing and its ground, in a yard room laid east of the proving ground.</summary>
public class WorldKindsTests
{
    /// <summary>
    /// Things are placed from the room's corner while objects are checked in world units, so the
    /// tests add these two: a thing at 22 2.5 stands at world 222, 0.
    /// </summary>
    private const float YardX = 200f, YardY = -2.5f;

    private static string Yard(string grid, string things) =>
        $"room KindsYard\norigin {YardX} {YardY}\nsize 30 12\narea KindsYard\nmusic RoadEast\ncamera 0 0 30 12\nfill .\ngrid\n{grid}\nend\nthings\n{things}\n";

    private static HeadlessRunner Open(string room)
    {
        var runner = ContentGame.Installed();
        runner.Runtime.AddScene(Game1Scene.With([.. WorldFiles.Training(), ("World/KindsYard.room", room)]));
        // The scene just added is the last in the catalog, so the count less one opens it whatever
        // scenes were installed before.
        runner.Runtime.Open(runner.Runtime.Catalog.Count - 1);
        runner.Step();
        return runner;
    }

    /// <summary>
    /// Each row breaks one rule and leaves the rest of its thing well formed. The boat needs two
    /// lines because its stop must exist to be linked: the stop at x 2 lies west of the boat at x
    /// 6, so the refusal is about direction and not a missing id.
    /// </summary>
    [Theory]
    [InlineData("pickup x at 1 3 item=FolderHolyFire9 player=player", "'FolderHolyFire9' is not a pickup")]
    [InlineData("chest x at 1 3 village=8 player=player", "villages run from 1 to 7")]
    [InlineData("door x at 1 3 door=GardenGate player=player", "door is one of HellDoor, NegativaDoor, GhostNegativeDoor")]
    [InlineData("group x at 1 3 count=2 limit=3 player=player", "a group has at least one crawler and a limit from 1 to its count")]
    [InlineData("prop x at 1 3 prop=castle", "prop is one of house, cottage")]
    [InlineData("backdrop x at 0 6 kind=Moon near=2", "kind is one of Village, Forest, Cave, Shore")]
    [InlineData("point s at 2 3\nboat x at 6 3 stop=s player=player", "the boat sails east")]
    [InlineData("door x at 1 3 door=HellDoor height=2 player=player", "a door is at least 3 units tall")]
    [InlineData("powerSpot x at 1 3 width=0", "a power spot is wider than nothing")]
    [InlineData("trainingKit x at 1 3 levels=Life1,Life99 player=player", "'Life99' is not a level of the shop")]
    public void A_region_thing_with_a_wrong_value_fails_at_load_naming_its_line(string things, string reason)
    {
        var error = Assert.Throws<RoomFormatException>(() => Open(Yard("f> *3", things)));

        Assert.Equal("World/KindsYard.room", error.File);
        Assert.Equal(12 + things.Split('\n').Length - 1, error.Line);
        Assert.StartsWith(reason, error.Reason);
    }

    private const string Spawners = "point kindsDrop at 20 2\n" +
        "enemySpawner kindsChaser at 10 2 width=2 enemy=crawler point=kindsDrop player=player tag=Tag5\n" +
        "enemySpawner kindsUntagged at 14 2 width=2 enemy=crawler point=kindsDrop player=player\n" +
        "spawner kindsFigures at 6 2 width=2 figure=Tag1 point=kindsDrop\n";

    /// <summary>Re-arm and blocker zones link to either kind of spawner; the blocker must be able to see its spawner's copies.</summary>
    [Theory]
    [InlineData("rearm z at 2 2 width=2 spawner=kindsChaser", null)]
    [InlineData("rearm z at 2 2 width=2 spawner=kindsFigures", null)]
    [InlineData("blocker z at 20 2 width=4 spawner=kindsChaser", null)]
    [InlineData("blocker z at 20 2 width=4 spawner=kindsFigures", null)]
    [InlineData("blocker z at 20 2 width=4 spawner=kindsUntagged", "'kindsUntagged' sends copies tagged nothing, and a blocker watches one of Tag1, ")]
    [InlineData("enemySpawner z at 2 2 width=2 enemy=digger point=kindsDrop player=player tag=Tag12", "'Tag12' is not one of Tag1, ")]
    public void A_spawners_zones_link_to_either_kind_of_spawner_and_a_blocker_needs_the_tag_its_copies_carry(string zone, string? reason)
    {
        string room = Yard("f> *2", Spawners + zone);
        if (reason == null)
        {
            // A null reason marks a row that must load; finding z shows that the zone was built as
            // well as parsed.
            Assert.True(Open(room).Find("z").Exists);
            return;
        }

        var error = Assert.Throws<RoomFormatException>(() => Open(room));
        Assert.Equal(16, error.Line);
        // Some rows give only the start of the reason, since the message goes on to list the tags.
        Assert.StartsWith(reason, error.Reason);
    }

    /// <summary>
    /// A spawner of each kind beyond the chasers, its copies marked for its blocker: the first walk onto its pad sends
    /// one to its point, and while it stands in the blocker's zone leaving and coming back sends no other.
    /// </summary>
    [Theory]
    [InlineData("barrel coins=3,4", "TagBarrel", "Barrel")]
    [InlineData("mage", "Tag6", "Mage")]
    [InlineData("fireBreather", "Tag7", "Fire Breather")]
    [InlineData("flameGhost", "Tag8", "Flame Ghost")]
    [InlineData("bat", "Tag9", "Bat")]
    [InlineData("soupFly", "Tag10", "Soup Fly")]
    public void A_spawner_sends_barrels_casters_and_critters_marked_for_its_blocker(string enemy, string tag, string figure)
    {
        // The pads lie apart along the floor: re-arm at 3, spawner at 8, and the drop point at 22
        // in the middle of things the blocker watches, so the player can step on one pad without
        // touching the next.
        var runner = Open(Yard("f> *2",
            "point kindsDrop at 22 2.5\n" +
            $"enemySpawner kindsSpawner at 8 2 width=2 enemy={enemy} point=kindsDrop player=player tag={tag}\n" +
            "blocker kindsBlocker at 22 2 width=14 spawner=kindsSpawner\n" +
            "rearm kindsRearm at 3 2 width=2 spawner=kindsSpawner"));
        var player = runner.Get<Sevenfold.Game.Player.PlayerController>().Object;
        // Counts afresh on each call. Destroyed copies are left out, so the number is of copies
        // standing now and not of copies ever sent.
        int Sent() => runner.Scene.Objects.Count(o => o.Exists && o.Tag == tag);
        void StandAt(float x)
        {
            // The two floor rows end at yard height 2, so 2.65 puts the player just over the
            // floor. The short run afterwards gives the zones time to notice the move.
            player.Position = new Vector3(YardX + x, YardY + 2.65f, 0f);
            runner.Run(0.1f);
        }

        StandAt(8f);
        Assert.Equal(1, Sent());
        // The copy may have moved during the run, so it is looked for within 1.5 units of its
        // point and not exactly on it.
        Assert.Contains(runner.Scene.Objects, o => o.Exists && o.Name == figure && Vector3.Distance(o.Position, new Vector3(YardX + 22f, YardY + 2.5f, 0f)) < 1.5f);
        // The walk leaves the spawner's pad, crosses the re-arm zone at 3 and comes back to 8. The
        // spawner is armed again by then, so only the copy in the blocker's zone can hold the
        // count at one.
        foreach (float x in new[] { 5f, 3f, 5f, 8f }) StandAt(x);
        Assert.Equal(1, Sent());
    }

    [Fact]
    public void A_spawner_names_coins_only_for_copies_that_leave_coins()
    {
        // The point, the player and the enemy are all valid here, which leaves the coins as the
        // only thing to refuse.
        var error = Assert.Throws<RoomFormatException>(() => Open(Yard("f> *2",
            "point kindsDrop at 20 2\nenemySpawner z at 2 2 width=2 enemy=bat point=kindsDrop player=player coins=3")));

        Assert.StartsWith("a spawned bat leaves no coins of its own, so its spawner takes no 'coins'", error.Reason);
    }

    /// <summary>A block of forest ground three wide and two high on a floor: which sides of each cell show.</summary>
    [Theory]
    [InlineData(10, 3, TileSetArt.Open.Up | TileSetArt.Open.Left)]
    [InlineData(11, 3, TileSetArt.Open.Up)]
    [InlineData(12, 3, TileSetArt.Open.Up | TileSetArt.Open.Right)]
    [InlineData(10, 2, TileSetArt.Open.Left)]
    [InlineData(11, 2, TileSetArt.Open.None)]
    [InlineData(5, 1, TileSetArt.Open.Up)]
    [InlineData(0, 0, TileSetArt.Open.None)]
    public void Ground_of_a_tile_set_shows_its_lips_edges_and_corners_where_its_sides_lie_open(int column, int row, TileSetArt.Open open)
    {
        // Ten empty cells put the block in columns 10 to 12, and the two floor rows under it put
        // it in rows 2 and 3. Cell 10, 3 has air above and to its left, while 10, 2 rests on the
        // floor and is open only to the left. Cell 0, 0 expects no open side, so what lies beyond
        // the room's edge does not count as open.
        var runner = Open(Yard("..........fff\n..........fff\nf> *2", ""));
        var tiles = runner.Find("KindsYard Tiles").Require<TileLayer>();

        Assert.Equal(TileSetArt.Forest(open), tiles.Grid.KindAt(column, row)!.Sprite);
    }

    [Fact]
    public void A_crawler_group_goes_once_its_crawlers_are_gone_and_not_before()
    {
        var runner = Open(Yard("f> *2", "group kindsNest at 5 2 count=3 limit=3 player=player"));
        var nest = runner.Find("kindsNest");
        // The list is taken before any crawler is destroyed, so the indexes name the same three
        // throughout.
        var crawlers = nest.Children.ToList();
        Assert.Equal(3, crawlers.Count);

        runner.Scene.Destroy(crawlers[0]);
        runner.Scene.Destroy(crawlers[1]);
        runner.Run(0.1f);
        Assert.True(nest.Exists);

        runner.Scene.Destroy(crawlers[2]);
        runner.Run(0.1f);
        Assert.False(nest.Exists);
        // The counter is an object apart from the nest, so it can still be read once the nest is
        // gone.
        Assert.Equal(3f, runner.Find("kindsNest Counter").Require<MultipleObjectDestroy>().countDestroy);
    }

    [Fact]
    public void A_backdrop_shows_only_while_the_camera_is_over_its_room_and_slides_by_at_a_fifth_of_the_cameras_pace()
    {
        var runner = Open(Yard("f> *2", "backdrop yardBackdrop at 0 6 kind=Forest near=3"));
        var camera = runner.Find("Main Camera");
        var far = runner.Find(BackdropArt.Far("Forest") + " Strips");
        Assert.False(far.ShownSelf);

        runner.Get<Sevenfold.Game.Player.PlayerController>().Object.Position = new Vector3(YardX + 10f, YardY + 2.65f, 0f);
        // The backdrop goes by the camera's place, so the camera is set over the yard by hand
        // along with the player.
        camera.Position = new Vector3(YardX + 10f, YardY + 6f, camera.Position.Z);
        runner.Run(0.2f);
        Assert.True(far.ShownSelf);
        // Both places are read after the run and before the push, and the camera's real move is
        // measured from them instead of being taken as 4.
        float cameraBefore = camera.Position.X, before = far.Position.X;
        camera.Position += new Vector3(4f, 0f, 0f);
        runner.Step();

        // The far layer keeps up with four fifths of the camera's move, give or take a whole strip when it wraps round.
        float off = far.Position.X - before - 0.8f * (camera.Position.X - cameraBefore);
        // A camera move of 4 should carry the layer 3.2. Without a wrap the remainder is 0 and so
        // is the strip count; with one it is a strip's width either way, which rounds to 1 or -1
        // and is taken off before the comparison.
        float strips = MathF.Round(off / BackdropArt.WidthUnits);
        Assert.Equal(0f, off - strips * BackdropArt.WidthUnits, 0.05f);
        Assert.InRange(MathF.Abs(strips), 0f, 1f);
        Assert.Equal(YardY + 6f, far.Position.Y);
    }
}
