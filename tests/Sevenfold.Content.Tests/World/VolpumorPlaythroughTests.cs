using System.Numerics;
using Sevenfold.Content.World;
using Sevenfold.Engine.Headless;
using Sevenfold.Game.Player;
using Sevenfold.Game.World.Travel;
using Xunit;

namespace Sevenfold.Content.Tests.World;

/// <summary>
/// Volpumor's village played through the player's own inputs: a new game armed at SomovorWest's shop as the Somovor
/// playthrough arms it, put at the village's east edge where the shaft from Gromarom comes in (the road there is not
/// built yet), then west onto the travel stone, the chest opened under the guard's eye, up the rock spire to the chord
/// (Brimmel sings again), back to the save booth, a save, and a later game that continues it all from the title.
/// </summary>
public class VolpumorPlaythroughTests
{
    private static readonly (string Leg, Action<Autopilot> Play)[] ThroughVolpumor =
    [
        ("VolpumorVillage: onto the travel stone", p => p.WalkTo("VolpumorVillage", 75.5f)),
        ("VolpumorVillage: open the chest under the guard's eye", p => p.WalkTo("VolpumorVillage", 30f)),
        ("VolpumorVillage: up the rock spire to the chord", p => p.WalkTo("VolpumorVillage", 61.5f)),
        ("VolpumorVillage: down the spire to the save booth", p => p.WalkTo("VolpumorVillage", 81f)),
    ];

    private static readonly string[] VillageThings = ["FolderBau6", "FolderChord6", "npcWarriorVila6", "personBrimmel"];

    private sealed record Progress(Vector2 At, string Village, bool StoneReached);

    private static Progress ProgressOf(HeadlessRunner runner)
    {
        var at = runner.Get<PlayerController>().Object.Position;
        string village = string.Join(" ", VillageThings.Select(name => name + (runner.Find(name).ShownSelf ? " shown" : " gone")));
        return new Progress(new Vector2(MathF.Round(at.X, 1), MathF.Round(at.Y, 1)), village, runner.Get<FastTravelPoint>().VolpumorPoint);
    }

    [Fact]
    public void A_player_walks_into_Volpumor_frees_it_saves_at_its_booth_and_a_later_game_continues_it_from_the_title()
    {
        var folder = Directory.CreateTempSubdirectory("sevenfold-volpumor-").FullName;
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
            Assert.True(RoomStart.PlaceAtEntry(runner.Scene, "VolpumorVillage"));
            runner.Run(0.5f);
            foreach (var (leg, play) in ThroughVolpumor)
            {
                pilot.Leg = leg;
                play(pilot);
            }
            runner.Run(1f);

            var freed = ProgressOf(runner);
            Assert.Equal("FolderBau6 gone FolderChord6 gone npcWarriorVila6 gone personBrimmel shown", freed.Village);
            Assert.True(freed.StoneReached, "the Volpumor stone was walked over but not marked reached");
            Assert.Equal("VolpumorVillage", pilot.World.RoomAt(runner.Get<PlayerController>().Object.Position));

            pilot.Leg = "VolpumorVillage: save at the booth";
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
