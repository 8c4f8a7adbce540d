using Sevenfold.Content.World;
using Sevenfold.Engine.Headless;
using Sevenfold.Game.Player;
using Sevenfold.Game.World.Shop;
using Xunit;

namespace Sevenfold.Content.Tests.World.Story;

/// <summary>
/// A test-only start for one section of the route, for the sections a run cannot reach from New Game yet: a new
/// game from the title takes its free first levels, is handed the coins a player of the plan carries there, buys at
/// a shopkeeper every level the plan has bought by the end of the regions before, and is put at the section's
/// room. The final runs never start this way.
/// </summary>
internal static class SectionStart
{
    /// <summary>
    /// A new game armed as a player who has played the road through <paramref name="region"/>: his levels bought at
    /// the shopkeeper of <paramref name="shopRoom"/> (standing at <paramref name="shopX"/>) but for those the route buys
    /// later (<paramref name="unbought"/>), <paramref name="spare"/> coins left over, then stood at <paramref name="room"/>'s entry.
    /// </summary>
    public static Autopilot Armed(HeadlessRunner runner, string line, string region, string shopRoom, float shopX, int spare, string room,
        params ShopItem[] unbought)
    {
        var pilot = new Autopilot(runner) { Line = line };
        foreach (var (leg, play) in PlaythroughTests.FirstSteps)
        {
            pilot.Leg = leg;
            play(pilot);
        }
        var wallet = runner.Get<CashWallet>();
        var prices = new ButtonShop_Setup();
        var levels = EconomyPlan.Road.TakeWhile(s => s.Region != region).Append(EconomyPlan.Road.Single(s => s.Region == region))
            .SelectMany(s => s.Levels).Skip(2).Except(unbought).ToList();
        wallet.cash += levels.Sum(prices.PriceOf) + spare;
        wallet.UpdateMoney();
        Assert.True(RoomStart.PlaceAtEntry(runner.Scene, shopRoom));
        runner.Run(0.5f);
        pilot.Leg = shopRoom + ": the levels a player has bought by the end of " + region;
        pilot.WalkTo(shopRoom, shopX);
        // A line's level shows the next only after the upgrade pass that another chain's purchase runs: one between.
        static bool IsLine(ShopItem l) => l.ToString().StartsWith("Lit", StringComparison.Ordinal);
        for (int i = 1; i < levels.Count - 1; i++)
            if (IsLine(levels[i]) && IsLine(levels[i - 1]) && levels.FindIndex(i, l => !IsLine(l)) is int next and > 0)
                (levels[i], levels[next]) = (levels[next], levels[i]);
        pilot.Buy([.. levels.Select(l => Slot(l, line))]);
        Assert.Equal(spare, wallet.cash);
        if (room != shopRoom)
        {
            Assert.True(RoomStart.PlaceAtEntry(runner.Scene, room));
            runner.Run(0.5f);
        }
        return pilot;
    }

    private static string Slot(ShopItem level, string line) => "Shop Button " + level.ToString().Replace("Lit", line, StringComparison.Ordinal);
}
