using System.Numerics;
using Sevenfold.Content.World;
using Sevenfold.Engine.Headless;
using Sevenfold.Game.Player;
using Sevenfold.Game.World.Travel;
using Xunit;

namespace Sevenfold.Content.Tests.World;

/// <summary>
/// The road to Kranice played through the player's own inputs: a new game armed at SomovorWest's shop as the Somovor
/// playthrough arms it (the free first Attack and Health, the second Health with the village's coins), then from the
/// top of the cliff road (past the west fields' and the old mill's fights, which the arena tests fight) down the cliff
/// stair to the town: its travel stone reached, its chest opened, its chord taken on the high terrace (Dalbrek sings
/// again), a save at its booth, and a later game that continues it all from the title.
/// </summary>
public class KranicePlaythroughTests
{
    /// <summary>The road by room and x from the room's left edge; the shaft is dropped down its free column.</summary>
    private static readonly (string Leg, Action<Autopilot> Play)[] DownToKranice =
    [
        ("CliffGate: down the stair cut in the cliff", p => p.WalkTo("CliffGate", 1f)),
        ("RopeBridges: over the three bridges", p => p.WalkTo("RopeBridges", 2f)),
        ("CliffStair: along the top terrace", p => p.WalkTo("CliffStair", 14.5f)),
        ("CliffStair: down the shaft", p => p.HopTo("CliffStair", 13.5f)),
        ("CliffStair: along the foot of the shaft", p => p.WalkTo("CliffStair", 22f)),
        ("TownGate: past the spawner's reptile to the gate", p => p.WalkTo("TownGate", 46f)),
        ("Kranice: onto the travel stone", p => p.WalkTo("Kranice", 23.5f)),
        ("Kranice: open the chest under the guard's eye", p => p.WalkTo("Kranice", 70.5f)),
        ("Kranice: up the stair to the high terrace", p => p.WalkTo("Kranice", 82f)),
        ("Kranice: the chord on the high terrace", p => p.WalkTo("Kranice", 86.5f)),
        ("Kranice: back down to the save booth", p => p.WalkTo("Kranice", 28f)),
    ];

    private static readonly string[] VillageThings = ["FolderBau3", "FolderChord3", "npcWarriorVila3", "personDalbrek"];

    /// <summary>What the player sees of Kranice's progress: where they stand, the village's chest, chord, guard and singer, and its stone.</summary>
    private sealed record Progress(Vector2 At, string Village, bool StoneReached);

    private static Progress ProgressOf(HeadlessRunner runner)
    {
        var at = runner.Get<PlayerController>().Object.Position;
        string village = string.Join(" ", VillageThings.Select(name => name + (runner.Find(name).ShownSelf ? " shown" : " gone")));
        return new Progress(new Vector2(MathF.Round(at.X, 1), MathF.Round(at.Y, 1)), village, runner.Get<FastTravelPoint>().KranicePoint);
    }

    [Fact]
    public void A_player_walks_down_the_cliff_road_into_Kranice_frees_it_saves_at_its_booth_and_a_later_game_continues_it_from_the_title()
    {
        var folder = Directory.CreateTempSubdirectory("sevenfold-kranice-").FullName;
        try
        {
            var runner = PlaythroughTests.NewGameFromTheTitle(folder);
            var pilot = new Autopilot(runner);
            int armed = Array.FindIndex(PlaythroughTests.ToSomovorEast, l => l.Leg.Contains("buy the second Health", StringComparison.Ordinal)) + 1;
            foreach (var (leg, play) in PlaythroughTests.FirstSteps.Concat(PlaythroughTests.ToSomovorEast.Take(armed)))
            {
                pilot.Leg = leg;
                play(pilot);
            }
            Assert.True(armed > 0 && runner.Get<PlayerStats>().maxHealth >= 100, "the player left SomovorWest without its second Health");
            Assert.True(RoomStart.PlaceAtEntry(runner.Scene, "CliffGate"));
            runner.Run(0.5f);
            foreach (var (leg, play) in DownToKranice)
            {
                pilot.Leg = leg;
                play(pilot);
            }
            runner.Run(1f);

            var freed = ProgressOf(runner);
            Assert.Equal("FolderBau3 gone FolderChord3 gone npcWarriorVila3 gone personDalbrek shown", freed.Village);
            Assert.True(freed.StoneReached, "the Kranice stone was walked over but not marked reached");
            Assert.Equal("Kranice", pilot.World.RoomAt(runner.Get<PlayerController>().Object.Position));

            pilot.Leg = "Kranice: save at the booth";
            pilot.Press("Talk");
            pilot.Tap("Save Slot 1 Button");
            Assert.Equal(freed, ProgressOf(runner));

            var later = PlaythroughTests.FromTheTitle(folder);
            later.Step();

            Assert.Equal(freed, ProgressOf(later));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
