/*
 * Fires once with the first damage power and checks that the shot, its sound and the button's
 * delay all follow, whether or not the controls stay on screen.
 */
using Sevenfold.Engine;
using Sevenfold.Game.Player;
using Sevenfold.Game.World;
using Xunit;

namespace Sevenfold.Content.Tests;

public class FireButtonTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_fire_key_shoots_and_the_button_comes_back_after_the_delay_even_if_the_controls_were_hidden(bool hiddenMeanwhile)
    {
        var runner = ContentGame.OpenedOn(GameContent.Game1Index);
        var stats = runner.Get<PlayerStats>();
        // The flag has to be set before UpdatePlayerStats, which works it into the player's stats.
        runner.Get<StatsModifier>().powerDamage1 = true;
        stats.UpdatePlayerStats();
        var fire = runner.Button("Fire Button");
        var controls = runner.Find("Player Controls");
        runner.Run(1f); // power fills up to the new damage

        runner.Press("Fire");
        Assert.Contains(runner.Scene.Objects, o => o.Exists && o.Name == "Shot 1" && o.Tag == "BulletShot");
        Assert.Contains("PlayerAttack", runner.Sounds);
        Assert.False(fire.Interactable);
        if (hiddenMeanwhile) controls.SetShown(false);
        // Waits just past the delay. In the hidden case the whole wait passes with the controls
        // off, so the delay must not depend on their being shown.
        runner.Run(stats.delayTime + 0.1f);
        controls.SetShown(true);

        Assert.True(fire.Interactable);
    }
}
