/*
 * Weighs the coins the world pays out against the prices of the shop levels in the economy plan.
 * The first tests share two lazily built results, the purse of each region and the names of the
 * joined regions, and pass them through EconomyPlan.Standings or compare them with the plan's
 * road. The later tests load a small yard room built from a few lines of text, to check that a
 * fighter's "coins" property decides its reward and that a bad coin kind stops the load.
 */
using System.Numerics;
using Sevenfold.Content.Scenes.Game1;
using Sevenfold.Content.World;
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;
using Sevenfold.Game.Enemies;
using Sevenfold.Game.Enemies.Health;
using Sevenfold.Game.World.Shop;
using Xunit;

namespace Sevenfold.Content.Tests.World;

/// <summary>What each region of "Game 1" pays a player who takes everything once, against the shop levels the world plan expects by its end.</summary>
public class EconomyTests
{
    private static readonly ButtonShop_Setup Prices = new();

    /// <summary>
    /// Opening the whole world is done once, on first use, and the result is shared by later
    /// readers. The count is taken after one step, so it works on a running scene together with the
    /// world's index.
    /// </summary>
    private static readonly Lazy<IReadOnlyDictionary<string, RegionPurse>> Purses = new(() =>
    {
        var runner = ContentGame.World();
        runner.Runtime.Open(GameContent.Game1Index);
        runner.Step();
        return WorldPurse.Count(runner.Scene, runner.Find("World").Require<WorldIndex>().World);
    });

    private static readonly Lazy<IReadOnlySet<string>> Joined = new(() => WorldReport.Of(WorldFiles.All()).Regions.Where(r => r.Joined).Select(r => r.Name).ToHashSet());

    [Fact]
    public void Every_joined_region_with_those_before_it_on_the_road_pays_for_the_shop_levels_the_plan_expects_by_its_end()
    {
        var standings = EconomyPlan.Standings(Purses.Value, Joined.Value);

        // With no standings the loop below would check nothing and pass, so at least Somovor has
        // to be there.
        Assert.Contains(standings, s => s.Stage.Region == "Somovor");
        foreach (var s in standings)
            Assert.False(s.Short, $"by the end of {s.Stage.Region} the plan's levels cost {s.Spent} in all; the road so far pays {s.Paid}, {s.Stage.Region} itself {s.Purse}");
    }

    /// <summary>The check holds a region to its row: a road that pays a coin less than its levels cost is short.</summary>
    [Theory]
    [InlineData(1150, false)]
    [InlineData(1149, true)]
    public void A_road_that_pays_less_than_its_levels_cost_is_short(int somovorPays, bool isShort)
    {
        // Somovor is the only joined region, so exactly one standing comes back and Single also
        // checks that. Paying 1150 against a cost of 1150 is enough; 1149 is short.
        var standing = EconomyPlan.Standings(new Dictionary<string, RegionPurse> { ["Somovor"] = new(somovorPays, 0, 0) }, new HashSet<string> { "Somovor" }).Single();

        Assert.Equal((1150, somovorPays, isShort), (standing.Spent, standing.Paid, standing.Short));
    }

    [Fact]
    public void Every_joined_region_has_its_stage_in_the_plan()
    {
        // A region lacks its stage when all stages on the road carry another name. If the road
        // were empty, All would be true and each joined region would be reported.
        Assert.DoesNotContain(Joined.Value, region => EconomyPlan.Road.All(s => s.Region != region));
    }

    /// <summary>Every level priced up to a line's level 9, one line only, each once and after the level before it.</summary>
    [Fact]
    public void By_the_end_of_the_road_the_plan_buys_every_chain_up_to_a_lines_level_9_in_order()
    {
        var bought = EconomyPlan.Road.SelectMany(s => s.Levels).ToList();
        // The price of Lit9 is the cut-off, itself included: a level of another chain is wanted
        // only if it costs no more than this.
        int ceiling = Prices.PriceOf(ShopItem.Lit9);
        var wanted = ShopLevels.All.Where(l => !l.Item.ToString().StartsWith("Shadowy", StringComparison.Ordinal) && Prices.PriceOf(l.Item) <= ceiling).Select(l => l.Item);

        // These are sorted lists, not sets, so a level bought twice fails just as a missing one
        // does.
        Assert.Equal(wanted.Order(), bought.Order());
        foreach (var item in bought)
        {
            var level = ShopLevels.Of(item);
            // The level before is the one a step lower on the same chain. For a level 6, Damage5
            // also qualifies whatever the chain, so a chain with no level 5 of its own is still
            // held to come after Damage5. A level with neither has nothing to wait for and is
            // skipped.
            var before = ShopLevels.All.FirstOrDefault(l => l.Item != item && l.Level == level.Level - 1 &&
                (l.Chain == level.Chain || (level.Level == 6 && l.Item == ShopItem.Damage5)));
            if (before != null) Assert.True(bought.IndexOf(before.Item) < bought.IndexOf(item), $"{item} comes before {before.Item}");
        }
    }

    private static HeadlessRunner Open(string things)
    {
        string room = "room PurseYard\norigin 200 -2.5\nsize 30 12\narea PurseYard\nmusic RoadEast\ncamera 0 0 30 12\nfill .\ngrid\nf> *3\nend\nthings\n" + things + "\n";
        var runner = ContentGame.Installed();
        runner.Runtime.AddScene(Game1Scene.With([.. WorldFiles.Training(), ("World/PurseYard.room", room)]));
        // The scene just added is the last in the catalog, hence the index.
        runner.Runtime.Open(runner.Runtime.Catalog.Count - 1);
        runner.Step();
        return runner;
    }

    /// <summary>A fighter given "coins" leaves those kinds, every one of them, instead of its kind's own; a spawner's copies too.</summary>
    [Theory]
    [InlineData("digHole h1 at 4 3\ndigHole h2 at 8 3\nreptile purseFighter at 6 3 player=player hole1=h1 hole2=h2 coins=12,12,11", 2250)]
    [InlineData("mage purseFighter at 6 3 player=player coins=13", 5000)]
    [InlineData("arenaCamera c at 15 6 halfHeight=5\nsubBoss sb at 15 3 camera=c\npoint d at 15 4\nviper purseFighter at 18 3 player=player subBoss=sb drop=d coins=13,13", 10000)]
    [InlineData("arenaCamera c at 15 6 halfHeight=5\nbarrier b at 2 3 height=4 hidden=true\nstaffBoss purseFighter at 15 3 health=1000 player=player camera=c barrier=b coins=12", 1000)]
    [InlineData("point d at 6 3\nenemySpawner purseFighter at 6 3 width=2 enemy=digger point=d player=player coins=11,10", 300)]
    public void A_fighter_placed_with_coins_leaves_exactly_those(string things, int coins)
    {
        // The expected sums follow from the kinds: 12 is worth 1000 and 11 is worth 250, so
        // "12,12,11" comes to 1000 + 1000 + 250 = 2250.
        var runner = Open(things);
        var fighter = runner.Find("purseFighter");
        // A spawner is judged by what it spawns, so a copy of its enemy is made here and takes the
        // spawner's place in the checks below.
        if (fighter.Get<EnemiesSpawn>() is { } spawner) fighter = runner.Scene.Spawn(spawner.enemyNPC, Vector3.Zero, Vector3.Zero);
        // The two closed generic controllers are unrelated types, so one lookup cannot find both.
        // A fighter with neither leaves null, which the next assertion reports.
        var reward = fighter.GetInChildren<EnemyController<EnemyAwake>>()?.rewardDrop ?? fighter.GetInChildren<EnemyController<EnemyAwake_Mages>>()?.rewardDrop;

        Assert.NotNull(reward);
        Assert.Equal(coins, WorldPurse.Spilled(reward));
    }

    [Theory]
    [InlineData("mage x at 6 3 player=player coins=14", "'14' is not a coin kind 1 to 13")]
    [InlineData("mage x at 6 3 player=player coins=5,,5", "'' is not a coin kind 1 to 13")]
    public void A_fighters_coins_that_are_not_coin_kinds_fail_at_load_naming_the_line(string things, string reason)
    {
        // The room is parsed inside Open, so the error surfaces there, before any fighter can be
        // looked up. In the second case the gap between the two commas is kept as an empty entry
        // and refused, not skipped.
        var error = Assert.Throws<RoomFormatException>(() => Open(things));

        Assert.Equal(("World/PurseYard.room", 12), (error.File, error.Line));
        Assert.StartsWith(reason, error.Reason);
    }
}
