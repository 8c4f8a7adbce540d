using Sevenfold.Engine;
using Sevenfold.Game.Player;
using Xunit;

namespace Sevenfold.Content.Tests;

/// <summary>A potion's cool-down outlasts the on-screen controls hiding, as they do in the shop, in talks and in the pause menu.</summary>
public class PotionCooldownTests
{
    [Fact]
    public void A_potion_drunk_just_before_the_controls_hide_is_ready_again_once_its_cool_down_is_over()
    {
        var runner = ContentGame.OpenedOn(GameContent.Game1Index);
        var player = runner.Get<PlayerController>();
        var stats = runner.Get<PlayerStats>();
        runner.RunUntil(() => player.onGround, maxSeconds: 1f);
        stats.playerHealth = stats.maxHealth / 2;
        var potion = runner.Find("Health Potion Button").Require<UiButton>();
        var controls = runner.Find("Player Controls");

        runner.Press("PotionHealth");
        runner.Step();
        Assert.False(potion.Interactable);
        controls.SetShown(false);
        runner.Run(31f);
        controls.SetShown(true);
        runner.Step();

        Assert.True(potion.Interactable, "the potion stayed locked after its cool-down");
    }
}
