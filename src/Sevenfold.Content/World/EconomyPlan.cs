using Sevenfold.Game.World.Shop;
using static Sevenfold.Game.World.Shop.ShopItem;

namespace Sevenfold.Content.World;

/// <summary>A region of the road and the shop levels the plan expects a player who explores it to have bought by its end.</summary>
public sealed record EconomyStage(string Region, IReadOnlyList<ShopItem> Levels);

/// <summary>
/// The coin economy of the world plan, region by region in the order the road reaches them: what each region adds to
/// what a thorough player can afford, so that by the end of the last one every level priced up to a line's level 9 is
/// bought (damage 10 and health 15 stay beyond, for those who fight on). Either line costs the same; the plan names
/// the light one. A region builder adds nothing here but the region's own coins: the levels are the target its
/// coins, drops and chests must pay for, checked once the region is joined to the road.
/// </summary>
public static class EconomyPlan
{
    public static readonly IReadOnlyList<EconomyStage> Road =
    [
        new("Somovor", [Damage1, Life1, Delay1, Life2, Regeneration1, ManaUse1]),
        new("Kranice", [Damage2, Delay2, Damage3, Damage4, Life3, Life4, Life5]),
        new("Tramatye", [Delay3, Damage5, Life6, Life7, Life8, Regeneration2, ManaUse2]),
        new("Gromarom", [Delay4, Lit6, Lit7, Life9, Life10, Regeneration3, ManaUse3]),
        new("Volpumor", [Delay5, Lit8, Life11, Life12, Regeneration4, ManaUse4]),
        new("XovurXama", [Lit9, Life13, Life14, Regeneration5, ManaUse5]),
    ];

    /// <summary>
    /// Each joined region of the road with what the road up to its end pays and what the plan's levels up to its end
    /// cost at the design's prices. A region not yet joined neither pays nor asks; its stage waits for its builder.
    /// </summary>
    public static IReadOnlyList<EconomyStanding> Standings(IReadOnlyDictionary<string, RegionPurse> purses, IReadOnlySet<string> joined)
    {
        var prices = new ButtonShop_Setup();
        var standings = new List<EconomyStanding>();
        int paid = 0, spent = 0;
        foreach (var stage in Road)
        {
            if (!joined.Contains(stage.Region) || !purses.TryGetValue(stage.Region, out var purse)) continue;
            paid += purse.All;
            spent += stage.Levels.Sum(prices.PriceOf);
            standings.Add(new EconomyStanding(stage, purse, paid, spent));
        }
        return standings;
    }
}

/// <summary>A joined region's place in the economy: its own purse, and the road's pay and the plan's price up to its end.</summary>
public sealed record EconomyStanding(EconomyStage Stage, RegionPurse Purse, int Paid, int Spent)
{
    public bool Short => Paid < Spent;
}
