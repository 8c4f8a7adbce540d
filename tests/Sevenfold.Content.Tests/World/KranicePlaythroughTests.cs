using System.Numerics;
using Sevenfold.Content.World;
using Sevenfold.Engine.Headless;
using Sevenfold.Game.Player;
using Sevenfold.Game.World.Travel;
using Xunit;

namespace Sevenfold.Content.Tests.World;

/// <summary>
/// The road to Kranice played through the player's own inputs: a new game armed at SomovorWest's shop as the Somovor
/// playthrough arms it (the free first Attack and Health, the second Health with the village's coins), then west
/// through the fights the road meets, the west fields' viper and the old mill's fire lady, down the cliff road to the
/// viper of the cliff path and the wind shaft into the town: its travel stone reached, its chest opened, its chord
/// taken on the high terrace (Dalbrek sings again), two Attack levels and a Health bought with the road's coins, down
/// the crag well and through the sea cave to the fire lady under the town, home by the travel stone, a save at the
/// booth, and a later game that continues it all from the title.
/// </summary>
public class KranicePlaythroughTests
{
    /// <summary>The road by room and x from the room's left edge, from SomovorWest's shop through the fights it meets.</summary>
    private static readonly (string Leg, Action<Autopilot> Play)[] Road =
    [
        ("WestGate: west out of SomovorWest", p => p.WalkTo("WestGate", 2f)),
        ("ViperFields: through the arena's gate", p => p.WalkTo("ViperFields", 34f)),
        ("ViperFields: beat the viper (Viper2)", p => p.Fight("ViperFields", 8f, 42f, "West Fields Viper")),
        ("ViperFields: the viper's coins", p => p.WalkTo("ViperFields", 20f)),
        ("ViperFields: west through the open barrier", p => p.WalkTo("ViperFields", 2f)),
        ("OldMill: through the mill's gate", p => p.WalkTo("OldMill", 33f)),
        ("OldMill: beat the fire lady (FireLady2)", p => p.Fight("OldMill", 3.5f, 37f, "Old Mill Fire Lady")),
        ("OldMill: the fire lady's coins", p => p.WalkTo("OldMill", 18f)),
        ("CliffGate: down the stair cut in the cliff", p => p.WalkTo("CliffGate", 1f)),
        ("RopeBridges: over the three bridges", p => p.WalkTo("RopeBridges", 2f)),
        ("CliffStair: along the top terrace", p => p.WalkTo("CliffStair", 16.5f)),
        ("CliffStair: off the top terrace onto the short ledge under it", p => p.DropTo("CliffStair", 13.65f, 15.5f)),
        ("CliffStair: down onto the ledge to the arena", p => p.WalkTo("CliffStair", 21f)),
        ("KraniceCliffArena: through the gate", p => p.WalkTo("KraniceCliffArena", 18f)),
        ("KraniceCliffArena: beat the viper (Viper1)", p => p.Fight("KraniceCliffArena", 6.5f, 46.5f, "KraniceCliffArena Viper")),
        ("KraniceCliffArena: the viper's coins", p => p.WalkTo("KraniceCliffArena", 28f)),
        ("KraniceCliffArena: through the open barrier to the shaft", p => p.WalkTo("KraniceCliffArena", 54f)),
        ("WindShaft: down onto the first ledge", p => p.WalkTo("WindShaft", 5f)),
        ("WindShaft: east off it onto the second", p => p.WalkTo("WindShaft", 17f)),
        ("WindShaft: west off it onto the third", p => p.WalkTo("WindShaft", 8f)),
        ("WindShaft: east off it into the square", p => p.WalkTo("WindShaft", 16f)),
        ("Kranice: onto the travel stone", p => p.WalkTo("Kranice", 23.5f)),
        ("Kranice: walk into Elder Marit", p => p.WalkTo("Kranice", 14f)),
        ("Kranice: open the chest under the guard's eye", p => p.WalkTo("Kranice", 70.5f)),
        ("Kranice: up the stair to the high terrace", p => p.WalkTo("Kranice", 82f)),
        ("Kranice: the chord on the high terrace", p => p.WalkTo("Kranice", 86.5f)),
        ("Kranice: wait for the talks to end", p => p.WaitUntil(() => !p.Find("Elder Marit").ShownSelf && !p.Find("Tomsa the Ropewright").ShownSelf)),
        ("Kranice: back down to the shopkeeper, over the talkers' coins", p => p.WalkTo("Kranice", 8f)),
        ("Kranice: buy the second and third Attack and the third Health with the road's coins", p => p.Shop("Shop Button Damage2", "Shop Button Damage3", "Shop Button Life3")),
        ("Kranice: west out of the town", p => p.WalkTo("Kranice", 1f)),
        ("TownGate: west past the spawner's pad", p => p.WalkTo("TownGate", 1f)),
        ("CliffStair: along the foot of the shaft", p => p.WalkTo("CliffStair", 1f)),
        ("WestCrag: to the crag well's edge", p => p.WalkTo("WestCrag", 17f)),
        ("WestCrag: down the crag well's free column", p => p.DropTo("WestCrag", 15.65f, 15.5f)),
        ("CragWell: east out of the well's foot", p => p.WalkTo("CragWell", 23f)),
        ("SeaCave: under the town past the traps, the flies and the ghost", p => p.WalkTo("SeaCave", 94f)),
        ("KraniceUnderTownArena: through the gate", p => p.WalkTo("KraniceUnderTownArena", 18f)),
        ("KraniceUnderTownArena: beat the fire lady (FireLady1)", p => p.Fight("KraniceUnderTownArena", 6.5f, 46.5f, "KraniceUnderTownArena Fire Lady")),
        ("KraniceUnderTownArena: the fire lady's coins", p => p.WalkTo("KraniceUnderTownArena", 28f)),
        ("KraniceUnderTownArena: through the open barrier", p => p.WalkTo("KraniceUnderTownArena", 51f)),
        ("Map: travel to Kranice", p => p.Travel("Travel KRANICE")),
        ("Kranice: from the stone to the save booth", p => p.WalkTo("Kranice", 28f)),
    ];

    private static readonly string[] VillageThings = ["FolderBau3", "FolderChord3", "npcWarriorVila3", "personDalbrek"];

    /// <summary>What the player sees of Kranice's progress: where they stand, the village's chest, chord, guard and singer, its stone, the purse and the levels bought.</summary>
    private sealed record Progress(Vector2 At, string Village, bool StoneReached, int Cash, int Damage, int MaxHealth);

    private static Progress ProgressOf(HeadlessRunner runner)
    {
        var at = runner.Get<PlayerController>().Object.Position;
        string village = string.Join(" ", VillageThings.Select(name => name + (runner.Find(name).ShownSelf ? " shown" : " gone")));
        var stats = runner.Get<PlayerStats>();
        return new Progress(new Vector2(MathF.Round(at.X, 1), MathF.Round(at.Y, 1)), village, runner.Get<FastTravelPoint>().KranicePoint,
            runner.Get<CashWallet>().cash, stats.playerDamage, stats.maxHealth);
    }

    [Fact]
    public void A_player_walks_from_SomovorWest_to_Kranice_beating_the_sub_bosses_on_the_way_frees_it_saves_at_its_booth_and_a_later_game_continues_it_from_the_title()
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
            foreach (var (leg, play) in Road)
            {
                pilot.Leg = leg;
                play(pilot);
            }
            runner.Run(1f);

            var freed = ProgressOf(runner);
            Assert.Equal("FolderBau3 gone FolderChord3 gone npcWarriorVila3 gone personDalbrek shown", freed.Village);
            Assert.True(freed.StoneReached, "the Kranice stone was walked over but not marked reached");
            Assert.Equal((25, 150), (freed.Damage, freed.MaxHealth));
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
