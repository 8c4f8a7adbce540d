using System.Numerics;
using Sevenfold.Content.Scenes.Game1;
using Sevenfold.Content.World;
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;
using Sevenfold.Game.Enemies;
using Sevenfold.Game.Enemies.Health;
using Sevenfold.Game.Player;
using Sevenfold.Game.World.Items;
using Sevenfold.Game.World.Shop;
using Xunit;

namespace Sevenfold.Content.Tests.World;

/// <summary>What each region of "Game 1" pays a player who takes everything once, against the shop levels the world plan expects by its end.</summary>
public class EconomyTests
{
    /// <summary>One region's coins in three heaps: lying about (talkers' gifts among them), a chest's spill once each, and what its placed enemies leave.</summary>
    private sealed record Purse(int Lying, int Chests, int Enemies)
    {
        public int All => Lying + Chests + Enemies;

        public override string ToString() => $"{All} ({Lying} lying, {Chests} from chests, {Enemies} from enemies)";
    }

    private static readonly Lazy<Dictionary<string, Purse>> Purses = new(Count);

    private static readonly ButtonShop_Setup Prices = HeadlessRunner.With(scene => scene.CreateObject("Prices").Add<ButtonShop_Setup>()).Get<ButtonShop_Setup>();

    private static Dictionary<string, Purse> Count()
    {
        var runner = ContentGame.World();
        runner.Runtime.Open(GameContent.Game1Index);
        runner.Step();
        var world = runner.Find("World").Require<WorldIndex>().World;
        string? RegionAt(Vector3 at) =>
            world.Rooms.FirstOrDefault(r => at.X >= r.Origin.X && at.X < r.Origin.X + r.Width && at.Y >= r.Origin.Y && at.Y < r.Origin.Y + r.Height) is { } room
                ? WorldReport.RegionOf(room) : null;

        var lying = new Dictionary<string, int>();
        var chests = new Dictionary<string, int>();
        var enemies = new Dictionary<string, int>();
        void Add(Dictionary<string, int> heap, string? region, int coins)
        {
            if (region != null) heap[region] = heap.GetValueOrDefault(region) + coins;
        }
        foreach (var built in world.Things)
            if (built.Thing.Kind == "coin") Add(lying, WorldReport.RegionOf(built.Room), built.Object.Require<CoinController>().coinPrize);
        foreach (var chest in runner.Scene.FindBehaviours<PickableBau>()) Add(chests, RegionAt(chest.Object.Position), Spilled(chest.bauInstantiate));
        foreach (var behaviour in runner.Scene.FindBehaviours<Behaviour>())
        {
            var reward = behaviour switch
            {
                EnemyController<EnemyAwake> walker => walker.rewardDrop,
                EnemyController<EnemyAwake_Mages> caster => caster.rewardDrop,
                _ => null,
            };
            if (reward != null) Add(enemies, RegionAt(behaviour.Object.Position), Spilled(reward));
        }
        return world.Rooms.Select(WorldReport.RegionOf).Distinct()
            .ToDictionary(r => r, r => new Purse(lying.GetValueOrDefault(r), chests.GetValueOrDefault(r), enemies.GetValueOrDefault(r)));
    }

    /// <summary>The coins a template leaves once it has spawned, spilled and settled on its own.</summary>
    private static int Spilled(Template template)
    {
        var yard = HeadlessRunner.With(_ => { });
        yard.Scene.Spawn(template, Vector3.Zero, Vector3.Zero);
        yard.Run(0.1f);
        return yard.Scene.FindBehaviours<CoinController>().Sum(c => c.coinPrize);
    }

    private static readonly Lazy<HashSet<string>> Joined = new(() => [.. WorldReport.Of(WorldFiles.All()).Regions.Where(r => r.Joined).Select(r => r.Name)]);

    [Fact]
    public void Every_joined_region_with_those_before_it_on_the_road_pays_for_the_shop_levels_the_plan_expects_by_its_end()
    {
        int paid = 0, spent = 0;
        var checkedRegions = new List<string>();
        foreach (var stage in EconomyPlan.Road)
        {
            if (!Joined.Value.Contains(stage.Region)) continue;
            var purse = Purses.Value[stage.Region];
            paid += purse.All;
            spent += stage.Levels.Sum(Prices.PriceOf);
            Assert.True(paid >= spent,
                $"by the end of {stage.Region} the plan's levels cost {spent} in all; the road so far pays {paid}, {stage.Region} itself {purse}");
            checkedRegions.Add(stage.Region);
        }
        Assert.Contains("Somovor", checkedRegions);
    }

    [Fact]
    public void Every_joined_region_has_its_stage_in_the_plan()
    {
        Assert.DoesNotContain(Joined.Value, region => EconomyPlan.Road.All(s => s.Region != region));
    }

    /// <summary>Every level priced up to a line's level 9, one line only, each once and after the level before it.</summary>
    [Fact]
    public void By_the_end_of_the_road_the_plan_buys_every_chain_up_to_a_lines_level_9_in_order()
    {
        var bought = EconomyPlan.Road.SelectMany(s => s.Levels).ToList();
        int ceiling = Prices.PriceOf(ShopItem.Lit9);
        var wanted = ShopLevels.All.Where(l => !l.Item.ToString().StartsWith("Shadowy", StringComparison.Ordinal) && Prices.PriceOf(l.Item) <= ceiling).Select(l => l.Item);

        Assert.Equal(wanted.Order(), bought.Order());
        foreach (var item in bought)
        {
            var level = ShopLevels.Of(item);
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
        runner.Runtime.Open(runner.Runtime.Catalog.Count - 1);
        runner.Step();
        return runner;
    }

    /// <summary>A fighter given "coins" leaves those kinds, every one of them, instead of its kind's own; a spawner's copies too.</summary>
    [Theory]
    [InlineData("digHole h1 at 4 3\ndigHole h2 at 8 3\nreptile purseFighter at 6 3 player=player hole1=h1 hole2=h2 coins=12,12,11", 2250)]
    [InlineData("mage purseFighter at 6 3 player=player coins=13", 5000)]
    [InlineData("point d at 6 3\nenemySpawner purseFighter at 6 3 width=2 enemy=digger point=d player=player coins=11,10", 300)]
    public void A_fighter_placed_with_coins_leaves_exactly_those(string things, int coins)
    {
        var runner = Open(things);
        var fighter = runner.Find("purseFighter");
        if (fighter.Get<EnemiesSpawn>() is { } spawner) fighter = runner.Scene.Spawn(spawner.enemyNPC, Vector3.Zero, Vector3.Zero);
        var reward = fighter.GetInChildren<EnemyController<EnemyAwake>>()?.rewardDrop ?? fighter.GetInChildren<EnemyController<EnemyAwake_Mages>>()?.rewardDrop;

        Assert.NotNull(reward);
        Assert.Equal(coins, Spilled(reward));
    }

    [Theory]
    [InlineData("mage x at 6 3 player=player coins=14", "'14' is not a coin kind 1 to 13")]
    [InlineData("mage x at 6 3 player=player coins=5,,5", "'' is not a coin kind 1 to 13")]
    public void A_fighters_coins_that_are_not_coin_kinds_fail_at_load_naming_the_line(string things, string reason)
    {
        var error = Assert.Throws<RoomFormatException>(() => Open(things));

        Assert.Equal(("World/PurseYard.room", 12), (error.File, error.Line));
        Assert.StartsWith(reason, error.Reason);
    }
}
