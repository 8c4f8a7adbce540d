using Sevenfold.Content.World;
using Sevenfold.Engine.Headless;
using Sevenfold.Game.Player;
using Sevenfold.Game.World.Travel;
using Xunit;
using Xunit.Abstractions;

namespace Sevenfold.Content.Tests.World.Story;

/// <summary>
/// Tramatye's and Gromarom's sections of the story's route, each played through the player's own inputs from a
/// start of its own, as the region's playthrough check: a new game takes its first Attack and Health at SomovorWest's
/// shop, is handed the coins the plan has the road pay up to the region (this start's one help, for this check only)
/// and buys with them the levels the plan has bought before it, is put where the section starts, and plays it: every
/// item, the chest and the chord (the singer sings again), the travel stone, both sub-bosses (in Gromarom the general
/// and the berserker too), the region's shop levels (in Gromarom the line's first two, on either line), and the
/// village check, which saves, loads the save in a second game from the title and compares the whole state.
/// </summary>
public sealed class RoadSectionTests(ITestOutputHelper output) : IDisposable
{
    private static readonly string[] SomovorAndKranice =
    [
        "Delay1", "Life2", "Regeneration1", "ManaUse1", "Damage2", "Delay2", "Damage3", "Damage4", "Life3", "Life4", "Life5",
    ];

    /// <summary>What the Tramatye section buys: its potion level is bought in Gromarom's town, its mana level not at all.</summary>
    private static readonly string[] TramatyeLevels = ["Delay3", "Damage5", "Life6", "Life7", "Life8"];

    /// <summary>
    /// A section's start: the room it is put in, the legs it skips before it (a travel to where it already stands),
    /// the coins the plan's road has paid by then less what the levels bought before cost, those levels, and what the
    /// region's freeing leaves to see: the numbered things gone, its singer, its stone.
    /// </summary>
    public sealed record Section(
        string Region, string Start, int Skipped, int Coins, string[] LevelsBefore, int Village, string Singer, string[] Items,
        Func<FastTravelPoint, bool> StoneReached, bool BuysTheLine, (string Leg, Action<Autopilot> Play)[] Route);

    private static readonly Dictionary<string, Section> Sections = new()
    {
        ["Tramatye"] = new("Tramatye", "SomovorEast", 1, 4657, SomovorAndKranice, 5, "personSelvant",
            ["FolderHolyFire5", "FolderArcoIris5", "FolderChoirLady5", "FolderBook5", "FolderCavaleiro"], travel => travel.TramatyePoint, false, StoryRoute.Tramatye),
        ["Gromarom"] = new("Gromarom", "QuarryStair", 0, 26202, [.. SomovorAndKranice, .. TramatyeLevels], 4, "personTernwick",
            ["FolderHolyFire4", "FolderArcoIris4", "FolderChoirLady4", "FolderBook4"], travel => travel.GromaromPoint, true, StoryRoute.Gromarom),
    };

    /// <summary>Each section on the light line, and Gromarom's, where the line's first levels are bought, on the shadow line too.</summary>
    public static TheoryData<string, string> Runs => new() { { "Tramatye", "Lit" }, { "Gromarom", "Lit" }, { "Gromarom", "Shadowy" } };

    private readonly string folder = Directory.CreateTempSubdirectory("sevenfold-road-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [MemberData(nameof(Runs))]
    public void The_region_s_section_frees_the_village_takes_every_item_beats_its_fights_buys_its_levels_and_a_reloaded_game_holds_it_all(string region, string line)
    {
        var section = Sections[region];
        var run = new StoryRun(region + " from a start of its own", folder, line);
        try
        {
            run.Play("start", PlaythroughTests.FirstSteps);
            run.Runner.Get<CashWallet>().cash = section.Coins;
            run.Play("start", [("SomovorWest: buy the levels the road has bought by then", p => p.Buy([.. section.LevelsBefore.Select(l => "Shop Button " + l)]))]);
            Assert.True(RoomStart.PlaceAtEntry(run.Runner.Scene, section.Start));
            run.Runner.Run(0.5f);
            run.Play(region, section.Route[section.Skipped..]);
        }
        finally
        {
            run.WriteReport(output);
        }

        var game = run.Runner;
        int n = section.Village;
        string[] gone = [$"FolderBau{n}", $"FolderChord{n}", $"npcWarriorVila{n}", .. section.Items];
        Assert.Equal(gone.Select(name => name + " gone").Append(section.Singer + " shown"), ShownOrGone(game, [.. gone, section.Singer]));
        Assert.True(section.StoneReached(game.Get<FastTravelPoint>()), $"the {region} stone was walked over but not marked reached");
        Assert.Equal(region, WorldReport.RegionOf(run.Pilot.World.Room(run.Pilot.World.RoomAt(run.Pilot.At)!)));
        if (!section.BuysTheLine) return;
        var shop = StoryState.Of(game).Values;
        string other = line == "Lit" ? "Shadowy" : "Lit";
        string[] levels = [$"buy{line}6", $"buy{line}7", $"buy{other}6"];
        Assert.Equal(["true", "true", "false"], levels.Select(level => shop["StatsModifier." + level]));
    }

    private static IEnumerable<string> ShownOrGone(HeadlessRunner game, string[] names) =>
        names.Select(name => name + (game.Find(name).ShownSelf ? " shown" : " gone"));
}
