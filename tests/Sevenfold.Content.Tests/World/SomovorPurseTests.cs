using System.Numerics;
using Sevenfold.Content.Templates;
using Sevenfold.Content.World;
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;
using Sevenfold.Game.Player;
using Sevenfold.Game.World.Items;
using Sevenfold.Game.World.Shop;
using Xunit;

namespace Sevenfold.Content.Tests.World;

/// <summary>What Somovor pays a player who takes everything it holds once: what the shop's first levels are priced against.</summary>
public class SomovorPurseTests
{
    /// <summary>Somovor's rooms: its map framing takes in the sea cliffs of Kranice too, so the rooms are what tell the region.</summary>
    private static readonly Room[] Rooms =
        [.. WorldFiles.All().Where(f => f.File.StartsWith("World/Somovor/", StringComparison.Ordinal)).Select(f => RoomParser.Parse(f.File, f.Text))];

    /// <summary>Coins of the region in three heaps: lying about (talkers' gifts among them), in the chests, and left by the enemies placed in its rooms.</summary>
    private sealed record Purse(int Lying, int Chests, int Enemies)
    {
        public int All => Lying + Chests + Enemies;
    }

    private static readonly Lazy<Purse> Somovor = new(Count);

    private static bool Inside(SceneObject thing) => Rooms.Any(r =>
        thing.Position.X >= r.Origin.X && thing.Position.X <= r.Origin.X + r.Width && thing.Position.Y >= r.Origin.Y && thing.Position.Y <= r.Origin.Y + r.Height);

    private static Purse Count()
    {
        var world = ContentGame.World();
        world.Runtime.Open(GameContent.Game1Index);
        world.Step();
        var scene = world.Scene;
        int lying = 0;
        foreach (var coin in scene.FindBehaviours<CoinController>())
            if (Inside(coin.Object)) lying += coin.coinPrize;
        int chests = 0;
        foreach (var chest in scene.FindBehaviours<PickableBau>())
            if (Inside(chest.Object)) chests += Spilled(chest.bauInstantiate);
        int enemies = 0;
        foreach (var enemy in scene.FindBehaviours<Behaviour>())
            if (enemy.GetType().GetField("rewardDrop")?.GetValue(enemy) is Template reward && Inside(enemy.Object)) enemies += Spilled(reward);
        return new Purse(lying, chests, enemies);
    }

    /// <summary>The coins a template leaves once it has spawned, spilled and settled on its own.</summary>
    private static int Spilled(Template template)
    {
        var yard = HeadlessRunner.With(_ => { });
        yard.Scene.Spawn(template, Vector3.Zero, Vector3.Zero);
        yard.Run(0.1f);
        return yard.Scene.FindBehaviours<CoinController>().Sum(c => c.coinPrize);
    }

    public static TheoryData<ShopItem> ChainOpeners()
    {
        var openers = new TheoryData<ShopItem>();
        foreach (var level in ShopLevels.All)
            if (level.Requires == null) openers.Add(level.Item);
        return openers;
    }

    [Theory]
    [MemberData(nameof(ChainOpeners))]
    public void The_coins_Somovor_holds_pay_for_the_first_level_of_every_chain_a_new_player_can_open(ShopItem first)
    {
        var prices = HeadlessRunner.With(scene => scene.CreateObject("Prices").Add<ButtonShop_Setup>()).Get<ButtonShop_Setup>();
        var purse = Somovor.Value;

        Assert.True(purse.All >= prices.PriceOf(first),
            $"{first} costs {prices.PriceOf(first)}; Somovor holds {purse.All} ({purse.Lying} lying, {purse.Chests} in chests, {purse.Enemies} from its enemies)");
    }

    [Fact]
    public void The_first_levels_of_all_chains_together_are_paid_by_what_Somovor_holds_without_a_fight()
    {
        var prices = HeadlessRunner.With(scene => scene.CreateObject("Prices").Add<ButtonShop_Setup>()).Get<ButtonShop_Setup>();
        var purse = Somovor.Value;
        int all = 0;
        foreach (var level in ShopLevels.All)
            if (level.Requires == null) all += prices.PriceOf(level.Item);

        Assert.True(purse.Lying + purse.Chests >= all,
            $"the first levels cost {all} together; Somovor holds {purse.Lying} lying and {purse.Chests} in chests");
    }
}
