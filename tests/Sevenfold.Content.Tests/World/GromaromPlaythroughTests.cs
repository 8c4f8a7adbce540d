/*
 * Plays Gromarom from a new game to a continued save, driving a headless runner through an
 * Autopilot. The opening legs are borrowed from PlaythroughTests, then the player is set down at
 * Gromarom's entry and this class's own legs run in order. A Progress snapshot is taken once the
 * village is free, again after saving, and again in a second game started from the same folder;
 * all three must be equal.
 */
using System.Numerics;
using Sevenfold.Content.World;
using Sevenfold.Engine.Headless;
using Sevenfold.Game.Player;
using Sevenfold.Game.World.Travel;
using Xunit;

namespace Sevenfold.Content.Tests.World;

/// <summary>
/// Gromarom freed through the player's own inputs: a new game armed at SomovorWest's shop as the Somovor playthrough
/// arms it, then from the middle of the town's square onto its travel stone, the chest opened under the
/// guard's eye, up the cable tower to the chord (Ternwick sings again), back down to the save booth, a save, and a
/// later game that continues it all from the title.
/// </summary>
public class GromaromPlaythroughTests
{
    /// <summary>
    /// Each leg starts where the one before it left the player, so their order matters. The hops
    /// climb the tower in strides of 4, from 63.5 to 83.5, and the last walk comes all the way back
    /// to 39.
    /// </summary>
    private static readonly (string Leg, Action<Autopilot> Play)[] ThroughGromarom =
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
    ];

    /// <summary>
    /// The order here is the order of names in the snapshot's text, which the test compares with a
    /// literal string.
    /// </summary>
    private static readonly string[] VillageThings = ["FolderBau4", "FolderChord4", "npcWarriorVila4", "personTernwick"];

    /// <summary>
    /// As a record it compares by value, so one assertion covers place, village and travel stone
    /// together.
    /// </summary>
    private sealed record Progress(Vector2 At, string Village, bool StoneReached);

    private static Progress ProgressOf(HeadlessRunner runner)
    {
        // The position is rounded to a tenth below, so that tiny differences in where the player
        // comes to rest seldom matter.
        var at = runner.Get<PlayerController>().Object.Position;
        string village = string.Join(" ", VillageThings.Select(name => name + (runner.Find(name).ShownSelf ? " shown" : " gone")));
        return new Progress(new Vector2(MathF.Round(at.X, 1), MathF.Round(at.Y, 1)), village, runner.Get<FastTravelPoint>().GromaromPoint);
    }

    [Fact]
    public void A_player_walks_into_Gromarom_frees_it_saves_at_its_booth_and_a_later_game_continues_it_from_the_title()
    {
        var folder = Directory.CreateTempSubdirectory("sevenfold-gromarom-").FullName;
        try
        {
            var runner = PlaythroughTests.NewGameFromTheTitle(folder);
            var pilot = new Autopilot(runner);
            // The index plus one is the number of legs to take, the purchase included. If no leg's
            // name held this text, FindIndex would give -1 and none of these legs would be played.
            int armed = Array.FindIndex(PlaythroughTests.ToSomovorEast, l => l.Leg.Contains("buy the second Health", StringComparison.Ordinal)) + 1;
            foreach (var (leg, play) in PlaythroughTests.FirstSteps.Concat(PlaythroughTests.ToSomovorEast.Take(armed)))
            {
                pilot.Leg = leg;
                play(pilot);
            }
            // The road between is not walked: the player is moved within the same running scene,
            // after the legs that armed it.
            Assert.True(RoomStart.PlaceAtEntry(runner.Scene, "Gromarom"));
            runner.Run(0.5f);
            foreach (var (leg, play) in ThroughGromarom)
            {
                pilot.Leg = leg;
                play(pilot);
            }
            // The snapshot includes the player's position and is compared twice more, so the
            // player should have come to rest before it is taken.
            runner.Run(1f);

            var freed = ProgressOf(runner);
            Assert.Equal("FolderBau4 gone FolderChord4 gone npcWarriorVila4 gone personTernwick shown", freed.Village);
            Assert.True(freed.StoneReached, "the Gromarom stone was walked over but not marked reached");
            Assert.Equal("Gromarom", pilot.World.RoomAt(runner.Get<PlayerController>().Object.Position));

            pilot.Leg = "Gromarom: save at the booth";
            pilot.Press("Talk");
            pilot.Tap("Save Slot 1 Button");
            // Saving must not itself move the player or change the village.
            Assert.Equal(freed, ProgressOf(runner));

            // A second runner is started on the same folder, so the progress it shows has to come
            // from what was saved there.
            var later = PlaythroughTests.FromTheTitle(folder);
            later.Step();

            Assert.Equal(freed, ProgressOf(later));
        }
        finally
        {
            // Runs when an assertion fails too, so no save folder is left behind.
            Directory.Delete(folder, recursive: true);
        }
    }
}
