/*
 * Runs the first game's scene headlessly, takes health straight off the player, and reads the tint
 * and the view back frame by frame. The shake shows in the camera component's offset and eye,
 * while the camera object's own position stays out of it, so the tests compare the two separately.
 * Enemies of the whole world are only checked for carrying the flash.
 */
using System.Numerics;
using Sevenfold.Content.Templates;
using Sevenfold.Engine;
using Sevenfold.Game.Enemies.Health;
using Sevenfold.Game.Player;
using Xunit;

namespace Sevenfold.Content.Tests;

public class HitFlashTests
{
    [Fact]
    public void A_hit_on_the_player_flashes_him_and_shakes_the_view_a_little_while_the_camera_stays_put()
    {
        var runner = ContentGame.OpenedOn(GameContent.Game1Index);
        runner.Run(0.5f);
        var stats = runner.Get<PlayerStats>();
        var look = stats.Object.Require<SpriteRenderer>();
        var camera = runner.Find("Main Camera");
        var rest = look.Tint;

        stats.playerHealth -= 10;
        // Read after the hit but before a step, so the later comparison covers the very frames in
        // which the view shakes.
        var before = camera.Position;
        runner.Step();
        runner.Step();

        Assert.Equal(HitFlash.FlashTint, look.Tint);
        var shake = camera.Require<Camera>().ShakeOffset;
        Assert.InRange(shake.Length(), 0.001f, HitFlash.ShakeReach * 1.5f);
        Assert.Equal(before, camera.Position);
        runner.Run(HitFlash.Seconds + 0.1f);
        Assert.Equal(rest, look.Tint);
        Assert.Equal(Vector2.Zero, camera.Require<Camera>().ShakeOffset);
    }

    [Fact]
    public void With_screen_shake_off_a_hit_leaves_the_view_still_and_the_game_runs_to_the_same_state_as_with_it_on()
    {
        var shaking = ContentGame.OpenedOn(GameContent.Game1Index);
        var still = ContentGame.OpenedOn(GameContent.Game1Index);
        // Both runners get the same steps and the same hit, so a differing state hash would point
        // to this setting.
        still.Runtime.ScreenShake = false;
        foreach (var runner in new[] { shaking, still })
        {
            runner.Run(0.5f);
            runner.Get<PlayerStats>().playerHealth -= 10;
        }
        var (shakingView, stillView) = (shaking.Find("Main Camera").Require<Camera>(), still.Find("Main Camera").Require<Camera>());

        bool shook = false;
        for (int frame = 0; frame < 20; frame++)
        {
            shaking.Step();
            still.Step();
            var at = stillView.Object.Position;
            // One frame with the eye off the object's position is enough, so the result gathers
            // over the 20 frames.
            shook |= shakingView.Eye != new Vector2(at.X, at.Y);
            Assert.Equal(new Vector2(at.X, at.Y), stillView.Eye);
            Assert.Equal(shakingView.Object.Position, at);
            Assert.Equal(StateHash.Of(shaking.Runtime), StateHash.Of(still.Runtime));
        }
        Assert.True(shook);
    }

    [Fact]
    public void Every_enemy_of_the_world_flashes_when_hit()
    {
        var runner = ContentGame.World();
        runner.Runtime.Open(GameContent.Game1Index);
        runner.Step();

        var enemies = runner.Scene.FindBehaviours<EnemyHealth>().ToList();
        // Assert.All passes on an empty list, so the list must be shown to hold enemies first.
        Assert.NotEmpty(enemies);
        Assert.All(enemies, e => Assert.NotNull(e.Object.Get<HitFlash>()));
    }
}
