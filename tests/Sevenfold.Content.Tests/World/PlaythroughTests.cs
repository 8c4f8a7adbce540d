using System.Numerics;
using Sevenfold.Content.Scenes;
using Sevenfold.Content.Ui;
using Sevenfold.Content.Ui.Focus;
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;
using Sevenfold.Game.Flow;
using Sevenfold.Game.Player;
using Sevenfold.Game.World;
using Sevenfold.Game.World.Shop;
using Sevenfold.Game.World.Travel;
using Sevenfold.Content.Tests.World.Story;
using Xunit;

namespace Sevenfold.Content.Tests.World;

/// <summary>
/// A new game played from the title to SomovorEast and back through the player's own inputs: the free first Attack
/// and Health taken at the shopkeeper before anything else, the second Health bought with the first village's coins,
/// both villages freed, the travel stones used, an upgrade bought with coins found on the way, a save, and a later
/// game that continues it from the title.
/// </summary>
public class PlaythroughTests
{
    /// <summary>The new game's first steps: right to the shopkeeper, who gives the first Attack and Health for nothing.</summary>
    /// <summary>The new game's first steps: right to the shopkeeper, who gives the first Attack and Health for nothing.</summary>
    internal static readonly (string Leg, Action<Autopilot> Play)[] FirstSteps = StoryRoute.FirstSteps;

    /// <summary>
    /// The road from the shopkeeper to SomovorEast's bell tower, by room and x from the room's left edge: the story
    /// route's legs through both villages, and the short way through the fields and the forest between them.
    /// </summary>
    internal static readonly (string Leg, Action<Autopilot> Play)[] ToSomovorEast =
    [
        .. StoryRoute.SomovorWestVillage,
        ("WestFields: over the spikes and the sinkhole, past the crawler", p => p.WalkTo("WestFields", 46f)),
        ("MillHill: over the crack and the ledges", p => p.WalkTo("MillHill", 46f)),
        ("ForestEdge: over the bramble gully, through the digger's pit", p => p.WalkTo("ForestEdge", 46f)),
        ("DeepForest: past the spawner's digger", p => p.WalkTo("DeepForest", 46f)),
        .. StoryRoute.BoatToSomovorEast,
        .. StoryRoute.SomovorEastBellTower,
    ];

    /// <summary>Home by the map's travel button, an upgrade at the shop, and back east by the other button.</summary>
    private static readonly (string Leg, Action<Autopilot> Play)[] ShopAndBack =
    [
        ("Map: travel to SomovorWest", p => p.Travel("Travel SOMOVOR WEST")),
        ("SomovorWest: to the shopkeeper", p => p.WalkTo("SomovorWest", 24f)),
        ("SomovorWest: buy the first delay level", p => p.Shop("Shop Button Delay1")),
        ("Map: travel to SomovorEast", p => p.Travel("Travel SOMOVOR EAST")),
        ("SomovorEast: step off the stone", p => p.WalkTo("SomovorEast", 53f)),
    ];

    /// <summary>What the player sees of the game's progress: where they stand, the purse, the delay bought, the villages and the travel stones.</summary>
    private sealed record Progress(Vector2 At, int Cash, bool DelayBought, string Delay, string Villages, bool WestReached, bool EastReached);

    /// <summary>
    /// The order here is the order of the names in Progress.Villages, so the expected string in the
    /// test must list them the same way.
    /// </summary>
    private static readonly string[] VillageThings =
        ["FolderBau1", "FolderBau2", "FolderChord1", "FolderChord2", "npcWarriorVila1", "npcWarriorVila2", "personOrvan", "personQuennet"];

    private static Progress ProgressOf(HeadlessRunner runner)
    {
        var at = runner.Get<PlayerController>().Object.Position;
        var travel = runner.Get<FastTravelPoint>();
        string villages = string.Join(" ", VillageThings.Select(name => name + (runner.Find(name).ShownSelf ? " shown" : " gone")));
        // The position is rounded to a tenth of a unit so that a tiny drift need not break the
        // equality: 12.31 and 12.34 both give 12.3. Values on either side of a rounding edge, such
        // as 12.34 and 12.36, still differ.
        return new Progress(new Vector2(MathF.Round(at.X, 1), MathF.Round(at.Y, 1)), runner.Get<CashWallet>().cash, runner.Get<StatsModifier>().buyDelay1,
            runner.Get<PlayerStats>().textDelay.Text, villages, travel.SomovorWestPoint, travel.SomovorEastPoint);
    }

    /// <summary>The start card, the menu's PLAY, and the tutorial film skipped, as a player starts.</summary>
    internal static HeadlessRunner NewGameFromTheTitle(string dataDir)
    {
        var runner = FromTheTitle(dataDir);
        Assert.True(runner.Get<FilmPlayer>().IsPlaying, "the new game did not start with the tutorial film");
        runner.Click(runner.Button("Skip Button"));
        return runner;
    }

    /// <summary>The start card and Enter on the title's first button: PLAY, or CONTINUE once a slot holds a save.</summary>
    internal static HeadlessRunner FromTheTitle(string dataDir)
    {
        var runner = new HeadlessRunner(dataDir: dataDir);
        GameContent.Install(runner.Runtime);
        runner.Runtime.Open(GameContent.StartIndex);
        runner.Step();
        runner.Press("Submit");
        runner.RunUntil(() => runner.Scene.Name == SceneNames.Menu, maxSeconds: 3.5f).Step();
        runner.Press(FocusRouter.Submit);
        return runner.RunUntil(() => runner.Scene.Name == SceneNames.Game1, maxSeconds: 2f).Step();
    }

    private static void Play(Autopilot pilot, (string Leg, Action<Autopilot> Play)[] route)
    {
        foreach (var (leg, play) in route)
        {
            // Set before playing, because the pilot puts this name in the message when the leg
            // fails.
            pilot.Leg = leg;
            play(pilot);
        }
    }

    [Fact]
    public void A_new_player_frees_both_villages_buys_an_upgrade_travels_saves_and_a_later_game_continues_it_all_from_the_title()
    {
        var folder = Directory.CreateTempSubdirectory("sevenfold-playthrough-").FullName;
        try
        {
            var runner = NewGameFromTheTitle(folder);
            var pilot = new Autopilot(runner);

            Play(pilot, FirstSteps);
            var stats = runner.Get<PlayerStats>();
            Assert.Equal((10, 50, 50, 0), (stats.playerDamage, stats.playerHealth, stats.maxHealth, runner.Get<CashWallet>().cash));
            Assert.True(runner.Find("Fire Button").ShownSelf, "the free Attack did not bring the FIRE button");

            Play(pilot, ToSomovorEast);
            var freed = ProgressOf(runner);
            Assert.Equal(string.Join(" ", "FolderBau1 gone", "FolderBau2 gone", "FolderChord1 gone", "FolderChord2 gone",
                "npcWarriorVila1 gone", "npcWarriorVila2 gone", "personOrvan shown", "personQuennet shown"), freed.Villages);
            Assert.True(freed.WestReached && freed.EastReached, "a village's travel stone was walked over but not marked reached");
            Assert.True(freed.Cash >= runner.Get<ButtonShop_Setup>().priceDelay1, $"the road paid {freed.Cash} coins, short of the first delay level");

            Play(pilot, ShopAndBack);
            pilot.Leg = "Pause: save to slot 1";
            pilot.Press("Pause");
            var played = ProgressOf(runner);
            Assert.True(played.DelayBought, "the first delay level was not bought");
            Assert.Equal(freed.Cash - runner.Get<ButtonShop_Setup>().priceDelay1, played.Cash);
            Assert.Equal("SomovorEast", pilot.World.RoomAt(runner.Get<PlayerController>().Object.Position));

            pilot.Tap("Save Load Button");
            pilot.Tap("Save Slot 1 Button");
            Assert.Equal(played, ProgressOf(runner));
            pilot.Press("Pause");

            var later = FromTheTitle(folder);
            later.Step();

            Assert.Equal(played, ProgressOf(later));
            Assert.False(later.Get<FilmPlayer>().IsPlaying, "a continued game played the new game's film");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
