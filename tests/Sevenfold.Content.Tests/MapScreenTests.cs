/*
 * Drives the map screen as a player would, with keys and clicks on a headless runner, and reads
 * back the panel, the time scale, the map camera and the player's position. Tests set the player
 * down by writing his position and then run a few frames, so that the game notices the stone or
 * room he is in before the map opens. Two records carry the results: the reached villages, which
 * unlock travel buttons, and the seen rooms, which decide how a view is captioned. Both are also
 * taken through a save and a load, where they must come back as the record holds them.
 */
using System.Numerics;
using Sevenfold.Content.Scenes.Game1;
using Sevenfold.Content.World;
using Sevenfold.Content.World.Things;
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;
using Sevenfold.Game.Player;
using Sevenfold.Game.Save;
using Sevenfold.Game.World;
using Sevenfold.Game.World.Map;
using Sevenfold.Game.World.Travel;
using Xunit;

namespace Sevenfold.Content.Tests;

public class MapScreenTests
{
    [Fact]
    public void Reach_the_west_stone_walk_away_open_the_map_and_travel_back_with_the_camera()
    {
        var runner = ContentGame.OpenedOn(GameContent.Game1Index);
        var player = runner.Get<PlayerController>();
        var travel = runner.Get<FastTravelPoint>();
        var camera = runner.Find("Main Camera");
        var panel = runner.Find("Map Panel");
        var westButton = runner.Button("Travel SOMOVOR WEST");
        var arrival = runner.Find("Somovor West Point").Position;
        // Past the pit and the range, at the annex's door.
        player.Object.Position = arrival - new Vector3(4f, 0f, 0f);
        // Waits for ground contact so that the walk begins on the floor and not in a fall.
        runner.RunUntil(() => player.onGround, maxSeconds: 1f);

        // Walks the 4 units to the stone. The key stays held after the flag turns true, which
        // carries the player on into the annex in the next run.
        runner.Hold("Horizontal", 1f).RunUntil(() => travel.SomovorWestPoint, maxSeconds: 2f);
        // The stone is reached by now, yet the button is still locked; it is found unlocked only
        // once the map has been opened.
        Assert.False(westButton.Interactable);
        // On into the annex.
        runner.Run(1f).Hold("Horizontal", 0f).Run(0.5f);
        Assert.True(player.Object.Position.X > arrival.X + 3f, $"the player only got to {player.Object.Position.X}");

        runner.Press("Map");
        Assert.True(panel.ShownSelf);
        Assert.Equal(0f, runner.Time.Scale);
        Assert.True(westButton.Interactable);
        // The east stone was not visited, so reaching one stone must not unlock the other's
        // button.
        Assert.False(runner.Button("Travel SOMOVOR EAST").Interactable);

        runner.Click(westButton);
        // The click comes while the time scale is 0, and a single step is all that the journey,
        // the closing of the map and the return to normal time may take.
        runner.Step();

        Assert.False(panel.ShownSelf);
        Assert.Equal(1f, runner.Time.Scale);
        Assert.Equal(arrival.X, player.Object.Position.X, 0.05f);
        Assert.Equal(arrival.Y, player.Object.Position.Y, 0.05f);
        // The camera's dead zone comes along to the stone: the view looks ahead of it, as far as the player's
        // reach allows, and upright keeps to the rooms' stretch (floor -2.5, a view 6.75 units half-high).
        Assert.Equal((arrival.X + MathF.Min(GameCameraRig.LookAhead, GameCameraRig.PlayerReach), -2.5f + 6.75f),
            (camera.Position.X, camera.Position.Y));
    }

    [Fact]
    public void The_map_key_toggles_the_paused_map_Esc_closes_it_without_pausing_and_the_pause_panel_holds_the_map_key()
    {
        var runner = ContentGame.OpenedOn(GameContent.Game1Index);
        var map = runner.Find("Map Panel");
        var pause = runner.Find("Pause Panel");
        (bool Map, bool Pause, float Scale) State() => (map.ShownSelf, pause.ShownSelf, runner.Time.Scale);

        runner.Press("Map");
        Assert.Equal((true, false, 0f), State());
        runner.Press("Map");
        Assert.Equal((false, false, 1f), State());
        runner.Press("Map");
        // With the map open, this key is spent on closing it: time runs again and the pause panel
        // stays hidden, so a second press is needed to pause.
        runner.Press("Pause");
        Assert.Equal((false, false, 1f), State());
        runner.Press("Pause");
        Assert.Equal((false, true, 0f), State());
        // While the pause panel is up the map key must change none of the three values.
        runner.Press("Map");
        Assert.Equal((false, true, 0f), State());
        Assert.Contains("OthersButtons", runner.Sounds);
    }

    [Fact]
    public void Opening_the_map_frames_the_players_area_and_a_zoom_view_then_follows_the_players_x()
    {
        var runner = ContentGame.OpenedOn(GameContent.Game1Index);
        var mapCamera = runner.Find("Map Camera");
        var area = runner.Get<WorldIndex>().World.Areas.Single(a => a.Name == "ProvingGround");
        var viewName = runner.Find("Map View Name").Require<UiLabel>();
        runner.Press("Map");
        Assert.Equal("PROVING GROUND", viewName.Text);

        var centre = (area.Min + area.Max) / 2f;
        Assert.Equal((centre.X, centre.Y), (mapCamera.Position.X, mapCamera.Position.Y));
        // Half extents are doubled to get the full width and height. Both are compared with the
        // area, because a view wide enough for it may still be too low, depending on the screen's
        // shape.
        var view = mapCamera.Require<Camera>().HalfExtents(UiCanvas.ReferenceSize) * 2f;
        Assert.True(view.X >= area.Max.X - area.Min.X && view.Y >= area.Max.Y - area.Min.Y, $"the view {view} leaves part of the area out");

        runner.Click(runner.Button("Map View GROMAROM ZOOM"));
        var player = runner.Get<PlayerController>().Object.Position;
        // Only x comes from the player; the height of -279 and the size of 180 belong to the view.
        Assert.Equal((player.X, -279f, 180f), (mapCamera.Position.X, mapCamera.Position.Y, mapCamera.Require<Camera>().OrthographicSize));
        // The proving ground lies beyond every region's framing: the player has seen nothing of Gromarom.
        Assert.Equal("GROMAROM ZOOM" + MapScreenRig.NotDiscovered, viewName.Text);
    }

    /// <summary>A room of its own area far east of the proving ground, with one coin.</summary>
    private const string FarRoom = """
        room Far
        origin 300 -2.5
        size 20 8
        area Far
        music RoadEast
        camera 0 0 20 8
        fill .

        grid
        =>
        #> *2
        end

        things
        coin farCoin at 10.5 3.5 coin=1
        """;

    [Fact]
    public void Only_the_players_area_is_awake_and_the_map_remembers_the_rooms_walked_into()
    {
        var runner = ContentGame.Installed();
        runner.Runtime.AddScene(Game1Scene.With([.. WorldFiles.Training(), ("World/Far.room", FarRoom)]));
        // The new scene is opened by the catalog's last index, so no other scene may be added
        // between these two lines.
        runner.Runtime.Open(runner.Runtime.Catalog.Count - 1);
        runner.Run(0.1f);
        var world = runner.Get<WorldIndex>().World;
        var map = runner.Get<WorldMap>();
        var coin = world.Find("farCoin")!;
        var spawner = world.Find("annexSpawner")!;
        var player = runner.Get<PlayerController>().Object;
        // Finds the room's index in the world's list and uses it in the map's list, which holds
        // only while both keep the same order. An unknown name gives -1 and fails on the indexer.
        bool Seen(string room) => map.Rooms[world.Rooms.ToList().FindIndex(r => r.Name == room)].Seen;

        // The coin stands in the far room and the spawner does not, so the pair tells which area
        // is awake: it must flip when the player changes areas.
        Assert.Equal((false, true), (coin.ShownInScene, spawner.ShownInScene));
        Assert.Equal((true, false), (Seen("ProvingGround"), Seen("Far")));

        // The far room starts at (300, -2.5) and measures 20 by 8, so it reaches to (320, 5.5) and
        // this point lies inside it.
        player.Position = new Vector3(305f, 2f, 0f);
        runner.Run(0.1f);

        Assert.Equal((true, false), (coin.ShownInScene, spawner.ShownInScene));
        Assert.True(player.ShownInScene);
        Assert.Equal((true, true), (Seen("ProvingGround"), Seen("Far")));
        // The player went from one room straight into the other, so the annex, which he did not
        // enter, must stay unseen.
        Assert.False(Seen("SpawnerAnnex"));
    }
}

/// <summary>The two deep villages on the map of the whole world: their views, their buttons, their stones.</summary>
public class DeepVillageMapTests
{
    /// <summary>
    /// The rows cover both kinds of framing: the first view takes its x from the player, the second
    /// keeps a fixed centre at -1198. Height and size are fixed in both.
    /// </summary>
    [Theory]
    [InlineData("Volpumor Stone", "VOLPUMOR", "VOLPUMOR ZOOM", true, -470f, 150f)]
    [InlineData("XovurXama Stone", "XOVUR XAMA", "XOVUR XAMA", false, -580f, 190f)]
    public void A_deep_village_walked_to_is_framed_by_its_view_and_its_button_brings_the_player_back_to_its_stone(
        string stone, string caption, string view, bool followsThePlayer, float y, float size)
    {
        var runner = ContentGame.World();
        runner.Runtime.Open(GameContent.Game1Index);
        runner.Step();
        runner.Click(runner.Button("Skip Button"));
        var player = runner.Get<PlayerController>();
        var button = runner.Button("Travel " + caption);
        var at = runner.Find(stone).Position;
        // Read before the player comes near the stone and asserted further down, so that the
        // unlocked button there is owed to the visit.
        bool before = button.Interactable;
        // Half a unit from the stone is close enough to reach it. The next move, six units to the
        // other side, takes him away again while he stays near enough for the village's view to
        // count as discovered.
        player.Object.Position = at + new Vector3(0.5f, 0.7f, 0f);
        runner.Run(0.5f);
        player.Object.Position = at + new Vector3(-6f, 0.7f, 0f);
        runner.Run(0.5f);

        runner.Press("Map");
        runner.Click(runner.Button("Map View " + view));
        var mapCamera = runner.Find("Map Camera");
        float x = followsThePlayer ? player.Object.Position.X : -1198f;
        Assert.Equal((x, y, size), (mapCamera.Position.X, mapCamera.Position.Y, mapCamera.Require<Camera>().OrthographicSize));
        Assert.Equal(view, runner.Find("Map View Name").Require<UiLabel>().Text);
        runner.Press("Map");
        // Moves the player to another point before the map is reopened, so that his arrival at the
        // stone shows the button's work and not where he was left.
        player.Object.Position = player.myRoomPoint.Position;
        runner.Run(0.5f);
        runner.Press("Map");
        Assert.False(before);
        Assert.True(button.Interactable);

        runner.Click(button);
        runner.Step();

        // The journey ends at a separate object, named after the stone with the arrival suffix,
        // and not at the stone's own position.
        var arrival = runner.Find(stone + TravelThings.ArrivalSuffix).Position;
        Assert.Equal(arrival.X, player.Object.Position.X, 0.05f);
        Assert.Equal(arrival.Y, player.Object.Position.Y, 0.05f);
    }
}

public class MapDiscoveryTests
{
    [Fact]
    public void A_new_game_has_seen_only_the_room_it_starts_in_and_a_region_not_reached_says_so()
    {
        var runner = ContentGame.World();
        runner.Runtime.Open(GameContent.Game1Index);
        runner.Step();
        var map = runner.Get<Sevenfold.Game.World.Map.WorldMap>();
        runner.Click(runner.Button("Skip Button"));

        // The tiles object is named after its room with " Tiles" added, so cutting that off gives
        // the room's name. Comparing whole sequences also rules out a second seen room.
        Assert.Equal(["SomovorWest"], map.Rooms.Where(r => r.Seen).Select(r => r.Tiles.Object.Name.Replace(" Tiles", "")));
        runner.Press("Map");
        runner.Click(runner.Button("Map View XOVUR XAMA"));
        Assert.Equal("XOVUR XAMA" + MapScreenRig.NotDiscovered, runner.Find("Map View Name").Require<UiLabel>().Text);
        runner.Click(runner.Button("Map View SOMOVOR"));
        Assert.Equal("SOMOVOR", runner.Find("Map View Name").Require<UiLabel>().Text);
    }

    [Fact]
    public void A_save_keeps_the_rooms_seen_in_a_file_beside_the_slot_and_a_load_brings_back_exactly_those()
    {
        using var game = new SlotGame();
        var map = game.Runner.Get<Sevenfold.Game.World.Map.WorldMap>();
        var seenAtSave = map.Rooms.Where(r => r.Seen).Select(r => r.Name).ToList();
        Assert.NotEmpty(seenAtSave);
        game.ClickPaused("Save Load Button", "Save Slot 1 Button");
        // Kept so that the last check can show that loading leaves the slot's file unchanged.
        var slotBytes = File.ReadAllBytes(game.PathOf("/GameData.dat"));
        // The companion file's path is the slot's path plus the suffix, and it holds one room name
        // per line in the map's own order.
        Assert.Equal(seenAtSave, File.ReadAllLines(game.PathOf("/GameData.dat" + Sevenfold.Game.World.Map.SeenRooms.Suffix)));
        // Marks rooms the save does not list, so the load has to take marks away as well. Without
        // this step a load that did nothing would pass.
        map.DiscoverAll();

        game.Runner.Click(game.Runner.Button("Load Slot 1 Button"));
        game.Runner.Step();

        Assert.Equal(seenAtSave, map.Rooms.Where(r => r.Seen).Select(r => r.Name));
        Assert.Equal(slotBytes, File.ReadAllBytes(game.PathOf("/GameData.dat")));
    }

    [Fact]
    public void A_file_of_rooms_that_cannot_be_written_leaves_the_save_made_and_nothing_half_written_beside_it()
    {
        using var game = new SlotGame();
        string companion = game.PathOf("/GameData.dat" + Sevenfold.Game.World.Map.SeenRooms.Suffix);
        // A directory under the companion's name makes it impossible to write a file there, which
        // forces the failure.
        Directory.CreateDirectory(companion);

        game.ClickPaused("Save Load Button", "Save Slot 1 Button");

        Assert.True(File.Exists(game.PathOf("/GameData.dat")));
        Assert.True(Directory.Exists(companion));
        // Searches the save folder for temporary files that a failed write could leave behind.
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(companion)!, "*.tmp"));
    }

    [Fact]
    public void After_loading_a_slot_with_no_file_of_rooms_beside_it_every_room_counts_as_seen()
    {
        using var game = new SlotGame();
        var map = game.Runner.Get<Sevenfold.Game.World.Map.WorldMap>();
        game.One.SaveSaveSave();
        // Some room must be unseen before the load, or the final check would hold without the load
        // doing anything.
        Assert.Contains(map.Rooms, r => !r.Seen);

        game.ClickPaused("Save Load Button", "Load Slot 1 Button");

        Assert.All(map.Rooms, r => Assert.True(r.Seen));
    }
}

/// <summary>Where a village's travel button sends the player: its travel stone, wherever a room puts it, and nowhere for a village the world does not have.</summary>
public class TravelArrivalTests
{
    /// <summary>A room far east of the proving ground with Kranice's travel stone in it, as a region's room places it.</summary>
    private const string KraniceRoom = """
        room KraniceSquare
        origin 300 -2.5
        size 20 8
        area KraniceSquare
        music Kranice
        camera 0 0 20 8
        fill .

        grid
        =>
        #> *2
        end

        things
        travelPoint kraniceStone at 10 3 village=Kranice name="Kranice Stone"
        """;

    /// <summary>
    /// Builds a world from the training rooms, with or without the room that holds the stone, and
    /// opens it by the last index because it was added last.
    /// </summary>
    private static HeadlessRunner Open(bool withKranice)
    {
        var runner = ContentGame.Installed();
        runner.Runtime.AddScene(Game1Scene.With(withKranice ? [.. WorldFiles.Training(), ("World/KraniceSquare.room", KraniceRoom)] : WorldFiles.Training()));
        runner.Runtime.Open(runner.Runtime.Catalog.Count - 1);
        runner.Step();
        return runner;
    }

    /// <summary>A record that has reached Kranice alone, saved by the game's own slot and loaded into the travel map, then the map opened.</summary>
    private static UiButton LoadKraniceAndOpenTheMap(HeadlessRunner runner)
    {
        // The order matters: the flag is raised only while the record is saved, then cleared, so
        // the button can owe its state only to loading the record. The map is left open for the
        // caller to click in.
        var travel = runner.Get<FastTravelPoint>();
        travel.KranicePoint = true;
        var record = new SaveData();
        runner.Get<SaveManager>().SavePlayer(record);
        travel.KranicePoint = false;
        Assert.True(record.MyPlayerData!.MainKranicePoint && !record.MyPlayerData.MainSomovorWestPoint);
        travel.LoadFastTravel(record);
        runner.Press("Map");
        return runner.Button("Travel KRANICE");
    }

    [Fact]
    public void A_save_that_reached_kranice_sends_the_player_to_the_stone_a_room_placed()
    {
        var runner = Open(withKranice: true);
        var button = LoadKraniceAndOpenTheMap(runner);
        Assert.True(button.Interactable);

        runner.Click(button);
        runner.Step();

        var stone = runner.Find("Kranice Stone").Position;
        var player = runner.Get<PlayerController>().Object.Position;
        // The player is set down 0.8 units to the right of the stone, not on top of it.
        Assert.Equal(stone.X + 0.8f, player.X, 0.05f);
        Assert.True(runner.Get<FastTravelPoint>().KranicePoint);
        // Only the first word is compared, so "Kranice Stone" counts as "Kranice".
        Assert.Equal("Kranice", runner.Get<CameraController>().kranicePoint.Name.Split(' ')[0]);
    }

    [Fact]
    public void A_village_with_no_stone_in_the_world_keeps_its_button_locked_even_for_a_save_that_reached_it()
    {
        var runner = Open(withKranice: false);
        // Kept to show at the end that the locked button did not send the player to the west stone
        // instead: he must be more than one unit away from it.
        var west = runner.Find("Somovor West Point").Position;

        var button = LoadKraniceAndOpenTheMap(runner);
        runner.Click(button);
        runner.Step();

        Assert.False(button.Interactable);
        Assert.Null(runner.Get<PlayerController>().kranicePoint);
        // A click on the locked button must not close the map either, as a journey would.
        Assert.True(runner.Find("Map Panel").ShownSelf);
        Assert.NotEqual(west.X, runner.Get<PlayerController>().Object.Position.X, 1f);
    }
}
