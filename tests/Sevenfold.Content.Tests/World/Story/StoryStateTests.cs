/*
 * Reads one running game before and after four direct changes, and checks that the hash moves and
 * that just those four values are named.
 */
using Sevenfold.Game.World.Travel;
using Xunit;

namespace Sevenfold.Content.Tests.World.Story;

/// <summary>The village check's state: the same game hashes the same, and a changed value is named with both sides.</summary>
public class StoryStateTests
{
    [Fact]
    public void A_state_read_twice_hashes_the_same_and_a_changed_purse_stat_stone_or_story_thing_is_named()
    {
        using var game = new SlotGame();
        var before = StoryState.Of(game.Runner);
        Assert.Equal(before.Hash, StoryState.Of(game.Runner).Hash);
        Assert.Empty(before.Differences(StoryState.Of(game.Runner)));

        game.Wallet.cash += 7;
        game.Stats.maxHealth += 50;
        game.Runner.Get<FastTravelPoint>().KranicePoint = true;
        // The story controller has a public field for this object, and the state records it as
        // shown or hidden.
        game.Runner.Find("FolderBau1").SetShown(false);
        var after = StoryState.Of(game.Runner);

        Assert.NotEqual(before.Hash, after.Hash);
        // The list comes in ordinal order of the keys, not in the order of the changes. The purse
        // and health already hold their new values here, so the old ones are worked back by 7 and
        // 50.
        Assert.Equal(
            [
                $"CashWallet.cash: {game.Wallet.cash - 7} → {game.Wallet.cash}",
                "FastTravelPoint.KranicePoint: false → true",
                "GameItemController.FolderBau1: shown → hidden",
                $"PlayerStats.maxHealth: {game.Stats.maxHealth - 50} → {game.Stats.maxHealth}",
            ],
            before.Differences(after));
    }
}
