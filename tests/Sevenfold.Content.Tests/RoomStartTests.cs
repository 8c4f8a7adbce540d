/*
 * Pins which rooms a game can be started in and what starting there does. The first tests compare
 * the lists from RoomStart.Rooms, by default and for the training world; the next open "Game 1"
 * and call RoomStart.PlaceAtEntry, which answers true and moves the player, or false for a room it
 * cannot use. The scene has to be open before that call. The last class carries a save from one
 * game into another that began in an arena.
 */
using System.Numerics;
using Sevenfold.Content.World;
using Sevenfold.Engine;
using Xunit;

namespace Sevenfold.Content.Tests;

public class RoomStartTests
{
    [Fact]
    public void The_rooms_with_an_entry_are_the_villages_and_landmarks_of_the_built_regions_the_boss_arenas_and_the_arenas()
    {
        // The lists are compared element by element, so a room added, removed or moved to another
        // place in the order fails here.
        Assert.Equal(
        [
            "SomovorWest", "ViperFields", "OldMill", "WestFields", "ForestEdge", "DeepForest", "Lakeshore", "FarShore", "SomovorEast", "EastFields", "HillFortRoad",
            "UpperFields", "OldBridge", "WestCellar", "MillCave", "RootCave", "GlowCave", "LakeCaves", "EastCellar", "WellCave", "FortCave",
            "CliffGate", "RopeBridges", "CliffStair", "KraniceCliffArena", "TownGate", "Kranice", "SeaCliffs", "GullRocks", "WestCrag", "SeaCave",
            "KraniceUnderTownArena", "TramatyeFortGate", "TramatyeHillRoadArena", "TramatyeHillRoad", "Tramatye", "TramatyeMillStair", "TramatyeWineCellar",
            "TramatyeTerraceArena",
            "TramatyeHighVineyard", "TramatyeWindmillRidge", "TramatyeWatchtower", "TramatyeUpperVineyard", "TramatyePressHouse", "TramatyeCaskVault",
            "TramatyeCisternShaft", "TramatyeCistern", "TramatyeGrottoSpring", "TramatyeOldCellars", "TramatyeCollapsedCellar", "Sanctum", "RuinsStair", "OuterRuins", "XovurOuterRuinsArena", "XovurXama", "HallOfPillars", "BrokenHall",
            "WestCrypt", "XovurCatacombs", "VillageWell", "XovurInnerGateArena", "MuralGallery", "RuinedLibrary", "SanctumStair", "LordsAltar", "XovurLightShaft", "XovurHallOfStatues",
            "XovurObservatory",
            "QuarryStair", "GromaromShelfArena", "QuarryShelf", "OldGalleries", "GeneralsGallery", "Gromarom", "LiftHead", "UpperLift", "GromaromPitArena", "LowerLift", "BerserkerArena",
            "CollapsedStope", "DrillHall", "FloodedDrift", "SumpShaft", "DeepDrift", "LampStope", "HaulageTower", "SpoilHeaps", "QuarryMasterYard", "CraneJib",
            "CuttersCamp", "QuarryRim", "RimLookout",
            "VolpumorWellShaft", "VolpumorWellTunnel", "VolpumorEastTunnel",
            "VolpumorVillage", "VolpumorRiverHall", "VolpumorFungusGrotto", "VolpumorCrystalHall", "VolpumorLakeHall", "VolpumorLongTunnel", "VolpumorTunnelArena",
            "VolpumorWestTunnel", "VolpumorFloodedHallArena", "StaffBossArena", "SinBossArena",
            "VolpumorOldWorkings", "VolpumorMushroomForest", "VolpumorMinersCamp", "VolpumorVentShaft", "VolpumorCrystalDrift", "VolpumorLowerLake", "VolpumorLavaVent",
        ], RoomStart.Rooms());
    }

    [Fact]
    public void The_enemy_yard_and_the_generals_pit_are_started_in_the_training_world()
    {
        // Passing a world asks for that world's rooms instead of the default list; StaffBossArena
        // is in both.
        var training = RoomStart.Rooms(WorldFiles.Training());

        Assert.Contains("EnemyYard", training);
        Assert.Contains("GeneralsPit", training);
        Assert.Contains("StaffBossArena", training);
    }

    /// <summary>
    /// Positions are world units. The sanctum's row, for example, is 3.5 right of and 3.65 above
    /// the room's lower-left corner at -1340, -748.
    /// </summary>
    [Theory]
    [InlineData("StaffBossArena", -613f, -651.35f)]
    [InlineData("BerserkerArena", -225f, -561.35f)]
    [InlineData("SinBossArena", -727f, -702.35f)]
    [InlineData("Sanctum", -1336.5f, -744.35f)]
    [InlineData("EnemyYard", -17.5f, 6.15f)]
    public void Game_1_started_in_a_room_puts_the_player_and_the_camera_at_its_entry(string room, float x, float y)
    {
        var runner = ContentGame.Installed();
        runner.Runtime.Open(GameContent.Game1Index);

        Assert.True(RoomStart.PlaceAtEntry(runner.Scene, room));
        runner.Run(1f);

        var player = runner.Find("Player").Position;
        Assert.Equal(x, player.X, 1);
        // The second of play lets him settle from the entry onto the ground, so the range reaches
        // a full unit down but only 0.1 up: for the sanctum, from -745.35 to -744.25.
        Assert.InRange(player.Y, y - 1f, y + 0.1f);
        // The camera looks ahead of the player, who stays in its view.
        var camera = runner.Find("Main Camera").Position;
        Assert.InRange(camera.X, x - 11f, x + 11f);
        Assert.InRange(camera.Y, y - 6f, y + 6f);
    }

    [Fact]
    public void A_room_without_an_entry_is_refused()
    {
        var runner = ContentGame.Installed();
        runner.Runtime.Open(GameContent.Game1Index);

        // An unusable room is reported by the return value, not by an exception, so callers have
        // to check it.
        Assert.False(RoomStart.PlaceAtEntry(runner.Scene, "SpawnerAnnex"));
        Assert.False(RoomStart.PlaceAtEntry(runner.Scene, "Nowhere"));
    }
}

public class RoomStartLoadTests
{
    /// <summary>
    /// A save made on a new game's start, loaded into a game begun in an arena: the player goes back to the start
    /// and keeps the save's numbers; nothing there hands out a level the save does not hold.
    /// </summary>
    [Fact]
    public void Loading_a_new_games_save_in_a_game_started_in_a_room_keeps_the_saves_damage_and_health()
    {
        var folder = Directory.CreateTempSubdirectory("sevenfold-room-load-").FullName;
        try
        {
            // Both runners get the same data folder, which is how the save written by the first
            // reaches the second. The folder is a fresh temporary one, so no other save can be
            // picked up.
            var first = new Sevenfold.Engine.Headless.HeadlessRunner(dataDir: folder);
            GameContent.Install(first.Runtime);
            first.Runtime.Open(GameContent.Game1Index);
            first.Run(0.5f);
            first.Get<Sevenfold.Game.Save.SaveManager>().SaveSaveSave();

            var later = new Sevenfold.Engine.Headless.HeadlessRunner(dataDir: folder);
            GameContent.Install(later.Runtime);
            later.Runtime.Open(GameContent.Game1Index);
            // Starting in the arena before loading is the point of the test: whatever that start
            // gave the player has to give way to the save's numbers.
            Assert.True(RoomStart.PlaceAtEntry(later.Scene, "StaffBossArena"));
            later.Run(0.5f);
            later.Get<Sevenfold.Game.Save.SaveManager>().LoadGameSave();
            later.Run(1f);

            var stats = later.Get<Sevenfold.Game.Player.PlayerStats>();
            // Within one unit of the start marker is enough, as he may settle a little during the
            // second after the load.
            Assert.InRange(Vector3.Distance(later.Find("New Game Start").Position, later.Find("Player").Position), 0f, 1f);
            Assert.Equal((0, 10), (stats.playerDamage, stats.maxHealth));
        }
        finally
        {
            // Runs even when an assertion above throws, so a failed test leaves no folder behind.
            Directory.Delete(folder, recursive: true);
        }
    }
}
