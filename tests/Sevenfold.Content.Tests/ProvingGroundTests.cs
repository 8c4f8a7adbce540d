using System.Numerics;
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;
using Sevenfold.Game.Flow;
using Sevenfold.Game.Player;
using Xunit;

namespace Sevenfold.Content.Tests;

public class ProvingGroundTests
{
    /// <summary>The first room's spikes and flame, where a player stands on them (world units).</summary>
    [Theory]
    [InlineData("spikes", 1f, 1.2f)]
    [InlineData("flame", 3f, 4.2f)]
    public void Standing_in_a_first_room_hazard_stings_once_and_does_not_kill(string hazard, float x, float y)
    {
        var runner = ContentGame.OpenedOn(GameContent.Game1Index);
        var player = runner.Get<PlayerController>();
        var stats = runner.Get<PlayerStats>();
        runner.RunUntil(() => player.onGround, maxSeconds: 1f);

        player.Object.Position = new(x, y, 0f);
        // Three seconds on the hazard is long enough for a second sting to show. Health starts at
        // 100 and one sting costs 10, so 90 means exactly one.
        runner.Run(3f);

        Assert.True(stats.playerIsAlive, hazard);
        Assert.Equal(90, stats.playerHealth);
    }

    [Fact]
    public void Walk_climb_get_hurt_heal_collect_and_fall_into_the_pit_to_the_game_over_panel()
    {
        var runner = ContentGame.OpenedOn(GameContent.Game1Index);
        var player = runner.Get<PlayerController>();
        var stats = runner.Get<PlayerStats>();
        var wallet = runner.Get<CashWallet>();
        runner.RunUntil(() => player.onGround, maxSeconds: 1f);
        Assert.Equal((100, 100, 60), (stats.playerHealth, stats.maxHealth, stats.playerRecovery));
        Assert.True(runner.Find("Health Potion Button").ShownSelf);
        Assert.False(runner.Find("Fire Button").ShownSelf);
        float startX = player.Object.Position.X;

        // Walk right into the step, then jump onto it.
        runner.Hold("Horizontal", 1f).Run(0.3f);
        Assert.True(player.Object.Position.X > startX);
        runner.Press("Jump");
        // Over the step, brake in the air with a moment of left and let go.
        runner.RunUntil(() => player.Object.Position.X > -2.1f, maxSeconds: 1f);
        runner.Hold("Horizontal", -1f).Run(0.1f).Hold("Horizontal", 0f);
        // Being on the ground is also true beside the step, so the height above 2 is what proves
        // that the player landed on top of it.
        runner.RunUntil(() => player.onGround && player.Object.Position.Y > 2f, maxSeconds: 2f);
        Assert.Contains("PlayerJump", runner.Sounds);

        // Off the step's far side onto the spikes, where a coin has come to rest.
        runner.Hold("Horizontal", 1f);
        // Stops on the first loss of health, so the exact 90 below is read before anything else
        // can change it.
        runner.RunUntil(() => stats.playerHealth < 100, maxSeconds: 2f);
        Assert.Equal(90, stats.playerHealth);
        Assert.Equal("90", stats.textHealth.Text);
        Assert.Contains("PlayerDano", runner.Sounds);
        runner.RunUntil(() => wallet.cash > 0, maxSeconds: 1f);
        Assert.Contains("CoinPickUp", runner.Sounds);
        Assert.Equal(wallet.cash.ToString(), wallet.moneyText.Text);
        runner.Hold("Horizontal", 0f).Run(0.5f);

        // The health potion heals past the maximum, is cut back, and locks its button.
        int beforePotion = stats.playerHealth;
        runner.Press("PotionHealth");
        // One step lets the game act on the press before health, effect and button are compared.
        runner.Step();
        Assert.True(stats.playerHealth > beforePotion);
        Assert.Equal(stats.maxHealth, stats.playerHealth);
        Assert.True(runner.Find("Heal Effect").ShownSelf);
        Assert.False(runner.Find("Health Potion Button").Require<UiButton>().Interactable);

        // On to the right and into the bramble pit.
        runner.Hold("Horizontal", 1f).RunUntil(() => !stats.playerIsAlive, maxSeconds: 6f);
        // The loop stops as soon as the player counts as dead. One more step lets the panels and
        // the soundtrack follow.
        runner.Step();

        Assert.Equal(0, stats.playerHealth);
        Assert.True(runner.Find("Game Over").ShownSelf);
        Assert.False(runner.Find("Player HUD").ShownSelf);
        Assert.False(runner.Find("Player Controls").ShownSelf);
        Assert.False(runner.Find("Soundtrack").ShownSelf);
        Assert.Single(runner.Sounds, s => s == "PlayerDeath");

        runner.Click(runner.Button("Game Over Menu Button"));
        runner.RunUntil(() => runner.Scene.Name == SceneNames.Menu, maxSeconds: 1f);
    }

    [Fact]
    public void On_the_game_over_panel_Esc_does_nothing_and_the_music_button_shows_the_music_is_on_once_pressed()
    {
        var runner = ContentGame.OpenedOn(GameContent.Game1Index);
        var stats = runner.Get<PlayerStats>();
        runner.Run(0.5f);
        // Setting health to zero reaches the game-over panel without the walk to the pit. The two
        // steps let the game notice the death and show the panel.
        stats.playerHealth = 0;
        runner.Step().Step();
        var music = runner.Button("Music On Button");
        Assert.True(runner.Find("Game Over").ShownSelf);
        Assert.True(music.Interactable);

        runner.Press("Pause");
        runner.Step().Step();

        Assert.False(runner.Find("Pause Panel").ShownSelf);
        // A time scale of 1 shows that Esc did not freeze the game behind the panel, in addition
        // to the pause panel staying hidden.
        Assert.Equal(1f, runner.Runtime.Time.Scale);
        Assert.True(runner.Find("Game Over").ShownSelf);

        runner.Click(music);
        runner.Step();

        Assert.True(runner.Find("Soundtrack").ShownSelf);
        // The button was interactable before the click, so its being locked now comes from the
        // press and tells the player that the music is on.
        Assert.False(music.Interactable);
    }

    [Fact]
    public void The_drifting_coin_leaves_the_view_and_is_gone_without_paying()
    {
        var runner = ContentGame.OpenedOn(GameContent.Game1Index);
        // The kinematic body tells this coin from the others that share its name prefix. Single
        // throws if there is no such coin or more than one, so adding a second drifting coin
        // breaks this test.
        var drifting = runner.Scene.Objects.Single(o => o.Name.StartsWith("Coin Drop") && o.Get<Body>()?.Kind == BodyKind.Kinematic);

        runner.RunUntil(() => !drifting.Exists, maxSeconds: 10f);

        // The player is never moved here, so an empty wallet shows that the coin's disappearance
        // was not a pickup.
        Assert.Equal(0, runner.Get<CashWallet>().cash);
        Assert.DoesNotContain("CoinPickUp", runner.Sounds);
    }

    /// <summary>
    /// A coin a room puts on the mill's steps, seen and then left behind as the player goes on along the square, is
    /// still there when he comes back, and pays. Only the player is moved: the camera follows him as it does in play.
    /// </summary>
    [Fact]
    public void A_coin_lying_in_a_room_waits_after_the_view_has_left_it_and_pays_when_taken()
    {
        var runner = ContentGame.World().StartedIn("SomovorWest", 0.5f);
        var player = runner.Get<PlayerController>().Object;
        var origin = new Vector3(-1440f, -104f, player.Position.Z);
        var lying = new Vector3(origin.X + 61f, origin.Y + 6.7f, 0f);
        var coin = runner.Scene.Objects.Where(o => o.Name == "Coin Drop3").MinBy(o => Vector3.Distance(o.Position, lying))!;
        Assert.True(Vector3.Distance(coin.Position, lying) < 1f, "SomovorWest's first coin on the mill's steps is not where the room puts it");

        player.Position = origin + new Vector3(58f, 4.65f, 0f);
        runner.Run(1f);
        player.Position = origin + new Vector3(10f, 4.65f, 0f);
        runner.Run(3f);

        Assert.True(coin.Exists, "the coin went when the view left it");
        var at = coin.Position;
        player.Position = new Vector3(at.X, at.Y, player.Position.Z);
        runner.Run(0.5f);
        Assert.False(coin.Exists);
        Assert.Equal(5, runner.Get<CashWallet>().cash);
    }
}
