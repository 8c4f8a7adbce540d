using System.Numerics;
using Sevenfold.Content.World;
using Sevenfold.Engine.Headless;
using Sevenfold.Game.Player;
using Sevenfold.Game.World.Travel;
using Xunit;

namespace Sevenfold.Content.Tests.World;

/// <summary>
/// A later village freed through the player's own inputs: a new game armed at SomovorWest's shop as the Somovor
/// playthrough arms it, put at the village's entry, then onto its travel stone, the chest opened under the guard's
/// eye, up to the chord (its singer sings again), back to the save booth, a save, and a later game that continues it
/// all from the title.
/// </summary>
public class VillagePlaythroughTests
{
    /// <summary>A village's route from its entry, its number, its singer and its stone's flag.</summary>
    public sealed record Village(
        string Room, int Number, string Singer, Func<FastTravelPoint, bool> StoneReached, (string Leg, Action<Autopilot> Play)[] Route);

    private static readonly Dictionary<string, Village> Villages = new()
    {
        // Gromarom: from the middle of the square, the cable tower climbed step by step to the chord on its top.
        ["Gromarom"] = new("Gromarom", 4, "personTernwick", travel => travel.GromaromPoint,
        [
            ("Gromarom: onto the travel stone", p => p.WalkTo("Gromarom", 34.5f)),
            ("Gromarom: open the chest under the guard's eye", p => p.WalkTo("Gromarom", 48.5f)),
            ("Gromarom: to the foot of the cable tower", p => p.WalkTo("Gromarom", 61f)),
            ("Gromarom: onto the tower's first step", p => p.HopTo("Gromarom", 63.5f)),
            ("Gromarom: up the tower, second step", p => p.HopTo("Gromarom", 67.5f)),
            ("Gromarom: up the tower, third step", p => p.HopTo("Gromarom", 71.5f)),
            ("Gromarom: up the tower, fourth step", p => p.HopTo("Gromarom", 75.5f)),
            ("Gromarom: up the tower, fifth step", p => p.HopTo("Gromarom", 79.5f)),
            ("Gromarom: onto the tower's top", p => p.HopTo("Gromarom", 83.5f)),
            ("Gromarom: the chord on the tower's top", p => p.WalkTo("Gromarom", 85.5f)),
            ("Gromarom: back down to the save booth", p => p.WalkTo("Gromarom", 39f)),
        ]),
        // Volpumor: in at the village's east edge, where the way down from Gromarom arrives, and up the rock spire.
        ["VolpumorVillage"] = new("VolpumorVillage", 6, "personBrimmel", travel => travel.VolpumorPoint,
        [
            ("VolpumorVillage: onto the travel stone", p => p.WalkTo("VolpumorVillage", 75.5f)),
            ("VolpumorVillage: open the chest under the guard's eye", p => p.WalkTo("VolpumorVillage", 30f)),
            ("VolpumorVillage: up the rock spire to the chord", p => p.WalkTo("VolpumorVillage", 61.5f)),
            ("VolpumorVillage: down the spire to the save booth", p => p.WalkTo("VolpumorVillage", 81f)),
        ]),
    };

    public static TheoryData<string> VillageRooms => [.. Villages.Keys];

    private sealed record Progress(Vector2 At, string Village, bool StoneReached);

    private static Progress ProgressOf(HeadlessRunner runner, Village village)
    {
        var at = runner.Get<PlayerController>().Object.Position;
        string[] things = [$"FolderBau{village.Number}", $"FolderChord{village.Number}", $"npcWarriorVila{village.Number}", village.Singer];
        string shown = string.Join(" ", things.Select(name => name + (runner.Find(name).ShownSelf ? " shown" : " gone")));
        return new Progress(new Vector2(MathF.Round(at.X, 1), MathF.Round(at.Y, 1)), shown, village.StoneReached(runner.Get<FastTravelPoint>()));
    }

    [Theory]
    [MemberData(nameof(VillageRooms))]
    public void A_player_frees_the_village_saves_at_its_booth_and_a_later_game_continues_it_from_the_title(string room)
    {
        var village = Villages[room];
        var folder = Directory.CreateTempSubdirectory("sevenfold-village-").FullName;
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
            Assert.True(RoomStart.PlaceAtEntry(runner.Scene, room));
            runner.Run(0.5f);
            foreach (var (leg, play) in village.Route)
            {
                pilot.Leg = leg;
                play(pilot);
            }
            runner.Run(1f);

            var freed = ProgressOf(runner, village);
            int n = village.Number;
            Assert.Equal($"FolderBau{n} gone FolderChord{n} gone npcWarriorVila{n} gone {village.Singer} shown", freed.Village);
            Assert.True(freed.StoneReached, $"the {room} stone was walked over but not marked reached");
            Assert.Equal(room, pilot.World.RoomAt(runner.Get<PlayerController>().Object.Position));

            pilot.Leg = room + ": save at the booth";
            pilot.Press("Talk");
            pilot.Tap("Save Slot 1 Button");
            Assert.Equal(freed, ProgressOf(runner, village));

            var later = PlaythroughTests.FromTheTitle(folder);
            later.Step();

            Assert.Equal(freed, ProgressOf(later, village));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
