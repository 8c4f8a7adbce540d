/*
 * Plays the practice range of "Game 1" through a headless runner and checks its pedestals, its
 * targets and the screen that stops shots. Each test opens a fresh game, waits for the player to
 * land, and then jumps between places by setting the position instead of walking. Where a test
 * fires, a pedestal has to be visited first, because that is where the player gets the shot.
 * Results are read from the scene's objects, the wallet and the runner's log of sounds.
 */
using System.Numerics;
using Sevenfold.Content.Templates;
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;
using Sevenfold.Game.Player;
using Sevenfold.Game.World;
using Xunit;

namespace Sevenfold.Content.Tests;

public class PracticeRangeTests
{
    /// <summary>World x of the pedestals (types 1 to 4) and of the spot between the cleared target and the screen.</summary>
    private static readonly float[] PedestalX = [15f, 17f, 19f, 21f];
    private const float BeforeScreenX = 32.8f;

    /// <summary>Close enough to the first target that it is in view.</summary>
    private const float BeforeFirstTargetX = 22f;
    private const float StandingY = 1.2f;
    private const float ViewHalfWidth = 12f;

    /// <summary>
    /// Waits for the landing, so that no test starts from a player still falling into place.
    /// </summary>
    private static (HeadlessRunner Runner, PlayerController Player) Open()
    {
        var runner = ContentGame.OpenedOn(GameContent.Game1Index);
        var player = runner.Get<PlayerController>();
        runner.RunUntil(() => player.onGround, maxSeconds: 1f);
        return (runner, player);
    }

    /// <summary>
    /// Nothing between the two places is touched. The 0.1 seconds afterwards give the pedestal or
    /// zone at the new place time to respond.
    /// </summary>
    private static void Teleport(HeadlessRunner runner, PlayerController player, float x)
    {
        player.Object.Position = new Vector3(x, StandingY, 0f);
        runner.Run(0.1f);
    }

    private static int Existing(HeadlessRunner runner, string name) => runner.Scene.Objects.Count(o => o.Exists && o.Name == name);

    [Fact]
    public void The_player_shoots_a_target_down_and_picks_up_its_coins_into_the_purse()
    {
        var (runner, player) = Open();
        var stats = runner.Get<PlayerStats>();
        var wallet = runner.Get<CashWallet>();
        var target = runner.Find("Practice Target 1");
        Teleport(runner, player, PedestalX[0]);
        Assert.True(runner.Find("Fire Button").ShownSelf);
        Teleport(runner, player, BeforeFirstTargetX);
        // Power fills up to the new damage, and the camera catches up with the jump until the target is in view.
        var camera = runner.Find("Main Camera");
        runner.RunUntil(() => target.Position.X < camera.Position.X + ViewHalfWidth - 1f, maxSeconds: 10f).Run(1.5f);
        // Read after the pedestal visit and before the first shot, so the difference later holds
        // the target's coins alone.
        int cashBefore = wallet.cash;

        int presses = 0;
        // Exists is tested first, so the press that destroys the target is the last one counted. A
        // kill on the third press leaves presses at 3, while ten presses without a kill leave it
        // at 11.
        while (target.Exists && presses++ < 10)
        {
            runner.Press("Fire");
            runner.Run(1f);
        }

        Assert.False(target.Exists);
        // The quotient is not rounded up, so this holds only while the pedestal's damage divides
        // the full health evenly.
        Assert.Equal(PracticeTargets.FullHealth / stats.playerDamage, presses);
        Assert.Single(runner.Sounds, s => s == "EnemyDeathGeral");
        int reward = PracticeTargets.RewardKinds.Sum(CoinTemplates.Value);
        // Walking on collects the coins. The extra second after the exact sum is reached would
        // show a coin that pays twice.
        runner.Hold("Horizontal", 1f).RunUntil(() => wallet.cash - cashBefore == reward, maxSeconds: 4f);
        runner.Hold("Horizontal", 0f).Run(1f);
        Assert.Equal(reward, wallet.cash - cashBefore);
        Assert.Equal(wallet.cash.ToString(), wallet.moneyText.Text);
        Assert.Equal(PracticeTargets.RewardKinds.Length, runner.Sounds.Count(s => s == "CoinPickUp"));
    }

    [Fact]
    public void The_removal_zone_clears_its_target_without_sound_or_reward()
    {
        var (runner, _) = Open();
        runner.Run(0.1f);

        Assert.True(runner.Find("Practice Target 1").Exists);
        Assert.True(runner.Find("Practice Target 2").Exists);
        Assert.DoesNotContain(runner.Scene.Objects, o => o.Exists && o.Name == "Practice Target 3");
        Assert.DoesNotContain("EnemyDeathGeral", runner.Sounds);
        Assert.Equal(0, Existing(runner, "Target Reward"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Each_pedestal_switches_to_its_shot_which_the_screen_stops_with_a_puff(int type)
    {
        var (runner, player) = Open();
        var shop = runner.Get<StatsModifier>();
        Teleport(runner, player, PedestalX[type - 1]);
        // For type 2 the expected row is false, true, false, false, so a pedestal must also switch
        // the other shots off.
        Assert.Equal(Enumerable.Range(1, 4).Select(t => t == type), [shop.typeShot1, shop.typeShot2, shop.typeShot3, shop.typeShot4]);
        Assert.True(runner.Get<PlayerStats>().playerDamage > 0);
        runner.Run(1f);
        Teleport(runner, player, BeforeScreenX);

        runner.Press("Fire");
        // The shot must exist as soon as Press returns, because it is gone again within the next
        // 0.15 seconds.
        Assert.Equal(1, Existing(runner, "Shot " + type));
        runner.Run(0.15f);

        Assert.Equal(0, Existing(runner, "Shot " + type));
        Assert.Equal(1, Existing(runner, "Wall Puff"));
    }
}
