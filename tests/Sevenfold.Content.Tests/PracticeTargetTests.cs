/*
 * Checks the practice target apart from the range: it spawns one on open floor near the start of
 * "Game 1", shoots it down and collects its coins. The damage power is switched on directly, so no
 * pedestal is needed. The stats must be updated before the target is created from them and before
 * the fire button is checked.
 */
using System.Numerics;
using Sevenfold.Content.Templates;
using Sevenfold.Engine;
using Sevenfold.Game.Player;
using Sevenfold.Game.World;
using Xunit;

namespace Sevenfold.Content.Tests;

public class PracticeTargetTests
{
    /// <summary>On the floor between the start and the west wall, where no coin lies.</summary>
    private static readonly Vector3 TargetAt = new(-5.5f, 0.5f, 0f);

    [Fact]
    public void The_player_shoots_a_target_down_and_picks_up_its_coins_into_the_purse()
    {
        var runner = ContentGame.OpenedOn(GameContent.Game1Index);
        var player = runner.Get<PlayerController>();
        var stats = runner.Get<PlayerStats>();
        var wallet = runner.Get<CashWallet>();
        runner.RunUntil(() => player.onGround, maxSeconds: 1f);
        // Setting the flag alone is not enough for this test. UpdatePlayerStats has to follow, so
        // that the player's stats take the power in.
        runner.Get<StatsModifier>().powerDamage1 = true;
        stats.UpdatePlayerStats();
        Assert.True(runner.Find("Fire Button").ShownSelf);
        var target = runner.Scene.Spawn(PracticeTargets.Create(stats), TargetAt, Vector3.Zero);
        // One step of left input turns the player toward the target at x -5.5 without walking into
        // it.
        runner.Hold("Horizontal", -1f).Step().Hold("Horizontal", 0f).Run(1f);
        int cashBefore = wallet.cash;

        int presses = 0;
        while (target.Exists && presses++ < 10)
        {
            runner.Press("Fire");
            runner.Run(1f);
        }

        Assert.False(target.Exists);
        Assert.Equal(PracticeTargets.FullHealth / stats.playerDamage, presses);
        Assert.Single(runner.Sounds, s => s == "EnemyDeathGeral");
        int reward = PracticeTargets.RewardKinds.Sum(CoinTemplates.Value);
        runner.Hold("Horizontal", -1f).RunUntil(() => wallet.cash - cashBefore == reward, maxSeconds: 4f);
        runner.Hold("Horizontal", 0f).Run(1f);
        Assert.Equal(reward, wallet.cash - cashBefore);
        Assert.Equal(wallet.cash.ToString(), wallet.moneyText.Text);
        Assert.Equal(PracticeTargets.RewardKinds.Length, runner.Sounds.Count(s => s == "CoinPickUp"));
    }
}
