/*
 * Plays the conversations in the real first game scene, where ConversationsTests uses a bare yard.
 * Each test opens the scene afresh, puts the player beside a named figure or a coin, and checks
 * the boxes, the joystick and the banners. Objects are looked up by name, so renaming one in the
 * scene breaks these tests.
 */
using System.Numerics;
using Sevenfold.Content.Ui;
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;
using Sevenfold.Game.Flow.Dialogue;
using Sevenfold.Game.Player;
using Xunit;

namespace Sevenfold.Content.Tests.Dialogue;

public class ProvingGroundTalkTests
{
    private static HeadlessRunner Game1() => ContentGame.OpenedOn(GameContent.Game1Index);

    private static void Teleport(HeadlessRunner runner, string name) => Teleport(runner, runner.Find(name).Position);

    /// <summary>
    /// Places the player slightly above the target and keeps his own depth, then runs a short step
    /// so that the contact takes effect before the caller goes on.
    /// </summary>
    private static void Teleport(HeadlessRunner runner, Vector3 target)
    {
        var player = runner.Find("Player");
        player.Position = new Vector3(target.X, target.Y + 0.2f, player.Position.Z);
        runner.Step(0.02f);
    }

    [Fact]
    public void The_guard_talks_when_walked_into_then_leaves_his_coin()
    {
        var runner = Game1();
        var talk = runner.Get<ChatTalk>();
        // The object must start hidden, or its being shown at the end would prove nothing about
        // the talk.
        Assert.False(talk.BossSelect.ShownSelf);

        Teleport(runner, "Guard Brannoc");
        runner.Run(2f);
        Assert.True(runner.Find("guard.greeting").ShownInScene);
        Assert.False(runner.Find("Joystick").ShownSelf);

        runner.Run(11f);
        Assert.False(runner.Find("guard.greeting").ShownInScene);
        Assert.False(runner.Find("Guard Brannoc").ShownSelf);
        Assert.True(runner.Find("Joystick").ShownSelf);
        Assert.True(talk.BossSelect.ShownSelf);
    }

    [Fact]
    public void The_talk_button_opens_a_random_line()
    {
        var runner = Game1();

        runner.Click(runner.Button("Talk Button"));

        Assert.True(runner.Get<Talk_DialogueRandom>().ChatText!.ShownInScene);
    }

    [Fact]
    public void The_first_coin_picked_up_brings_up_the_shop_message()
    {
        var runner = Game1();
        var wallet = runner.Get<CashWallet>();

        runner.Run(1f);
        Assert.Equal(0, wallet.cash);
        Assert.False(runner.Find("message.coins").ShownSelf);
        // Takes any shown coin with this tag, so the test does not depend on where the coins lie.
        // The check for an empty purse above makes this the first one.
        Teleport(runner, runner.Scene.Objects.First(o => o.Tag == "Drop1" && o.ShownInScene).Position);
        runner.Run(0.5f);

        Assert.True(wallet.cash > 0);
        Assert.True(runner.Find("message.coins").ShownInScene);
    }

    [Fact]
    public void The_shop_message_sits_clear_of_the_find_banners_under_the_panels_and_goes_when_the_player_dies()
    {
        var runner = Game1();
        runner.Run(1f);
        Teleport(runner, runner.Scene.Objects.First(o => o.Tag == "Drop1" && o.ShownInScene).Position);
        var message = runner.Find("message.coins");
        // Any two banners will do, as the test only needs one find to follow another.
        var banners = runner.Scene.Objects.Where(o => o.Get<NoticeBanner>() != null).Take(2).ToList();

        // Two finds in a row: the newer banner takes the place of the older one.
        banners[0].SetShown(true);
        // A step between the two showings lets the first banner settle in before the second
        // replaces it.
        runner.Step();
        banners[1].SetShown(true);
        runner.Step();

        Assert.True(message.ShownInScene);
        Assert.Equal([false, true], banners.Select(b => b.ShownInScene));
        var (box, banner) = (message.Require<UiRect>().CanvasBounds, banners[1].Require<UiRect>().CanvasBounds);
        // Compares heights only: one rectangle must lie wholly above or below the other. Touching
        // edges pass.
        Assert.True(box.Y >= banner.Y + banner.Height || banner.Y >= box.Y + box.Height, "the message covers the banner");
        Assert.True(message.Require<UiRect>().Canvas!.Order < runner.Find("Game Over").Require<UiCanvas>().Order);

        // Health is set to zero directly, and two frames give the game time to notice the death
        // and put up its screen.
        runner.Get<PlayerStats>().playerHealth = 0;
        runner.Frames(2);

        Assert.True(runner.Find("Game Over").ShownInScene);
        Assert.False(message.ShownInScene);
    }

    [Fact]
    public void The_choir_lady_vanishes_when_the_player_reaches_her()
    {
        var runner = Game1();

        Teleport(runner, "Choir Lady");

        Assert.False(runner.Find("Choir Lady").ShownSelf);
    }
}
