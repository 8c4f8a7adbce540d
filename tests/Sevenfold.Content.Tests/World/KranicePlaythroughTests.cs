using System.Numerics;
using Sevenfold.Content.World;
using Sevenfold.Engine.Headless;
using Sevenfold.Game.Player;
using Sevenfold.Game.World.Travel;
using Sevenfold.Content.Tests.World.Story;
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
        .. StoryRoute.WestArenas,
        .. StoryRoute.CliffRoadToKranice,
        ("CliffStair: along the foot of the shaft", p => p.WalkTo("CliffStair", 1f)),
        .. StoryRoute.CragWell,
        ("SeaCave: under the town past the traps, the flies and the ghost", p => p.WalkTo("SeaCave", 94f)),
        .. StoryRoute.UnderTownArena,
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
