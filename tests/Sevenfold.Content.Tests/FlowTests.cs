/*
 * Follows the player's way between scenes: start card, title menu, first game scene, pause panel
 * and back. Each test opens one scene by its index, drives it by clicks or named actions, and
 * reads the scene's name, the panels shown, the time scale or the quit request. Steps after an
 * action give the game frames in which to carry it out before the result is read.
 */
using Sevenfold.Engine;
using Sevenfold.Game.Flow;
using Xunit;

namespace Sevenfold.Content.Tests;

public class FlowTests
{
    [Fact]
    public void From_the_start_card_through_the_menu_the_play_button_reaches_game_1()
    {
        var runner = ContentGame.OpenedOn(GameContent.StartIndex);
        // Nothing is pressed here, so the start card has to give way to the menu by itself within
        // the limit.
        runner.RunUntil(() => runner.Scene.Name == SceneNames.Menu, maxSeconds: 3.5f);
        runner.Step();

        runner.Click(runner.Button("Play Button"));
        Assert.Contains("PlayLoadPlayButton", runner.Sounds);
        Assert.True(runner.Find("Load Progress").ShownInScene);

        runner.RunUntil(() => runner.Scene.Name == SceneNames.Game1, maxSeconds: 1f);
    }

    [Fact]
    public void A_click_on_the_start_card_skips_to_the_menu()
    {
        var runner = ContentGame.OpenedOn(GameContent.StartIndex);
        runner.Run(0.5f);

        runner.Click(runner.Button("Logo Card")).Run(0.1f);

        Assert.Equal(SceneNames.Menu, runner.Scene.Name);
    }

    [Theory]
    [InlineData("Quick Start Button", SceneNames.Game1)]
    [InlineData("Quit Button", SceneNames.Menu)]
    public void The_other_title_buttons_open_game_1_or_ask_to_quit_with_the_general_click(string button, string after)
    {
        var runner = ContentGame.OpenedOn(GameContent.MenuIndex);

        runner.Click(runner.Button(button));
        runner.Step();

        // The whole list of effects is compared, so a second sound or a different clip fails as
        // well. Quit stays in the menu because it only opens the question.
        Assert.Equal(["OthersButtons"], runner.Runtime.Audio.Log.Where(p => p.Category == AudioCategory.Effects).Select(p => p.ClipName));
        Assert.Equal(after, runner.Scene.Name);
        Assert.False(runner.Runtime.QuitRequested);
    }

    [Theory]
    [InlineData("click")]
    [InlineData("Cancel")]
    public void Quit_and_Backspace_on_the_title_ask_first_and_only_yes_closes_the_game(string how)
    {
        var runner = ContentGame.OpenedOn(GameContent.MenuIndex);
        // Asks by either route, then lets a frame pass so that the question is ready for the next
        // input.
        void AskToQuit()
        {
            if (how == "click") runner.Click(runner.Button("Quit Button"));
            else runner.Press(how);
            runner.Step();
        }

        AskToQuit();
        Assert.True(runner.Find("Quit Question").ShownInScene);
        Assert.Equal("Quit the game?", runner.Find("Quit Question Text").Require<UiLabel>().Text);
        // Submit pressed straight away answers no: the question closes and no quit is requested,
        // so confirming without looking does not end the game.
        runner.Press("Submit");
        Assert.False(runner.Find("Quit Question").ShownInScene);
        Assert.False(runner.Runtime.QuitRequested);

        // Asking again also proves that a refusal leaves the question able to open once more.
        AskToQuit();
        runner.Click(runner.Button("Quit Question Yes"));
        Assert.True(runner.Runtime.QuitRequested);
    }

    [Fact]
    public void The_title_shows_between_one_and_three_of_its_figures()
    {
        var runner = ContentGame.OpenedOn(GameContent.MenuIndex);
        var spawn = runner.Get<MainMenuSpawn>();

        int shown = spawn.playerRandom.Count(f => f.ShownSelf);

        // The upper limit comes from the spawner's own countPlayer, so the three in the test's
        // name holds only while that field is 3.
        Assert.InRange(shown, 1, spawn.countPlayer);
    }

    [Fact]
    public void Esc_opens_and_closes_the_pause_panel_again_and_again()
    {
        var runner = ContentGame.OpenedOn(GameContent.Game1Index);
        var panel = runner.Find("Pause Panel");
        var manager = runner.Get<GameManager>();

        // A second round catches state left by the first closing that would block the next
        // opening.
        for (int round = 0; round < 2; round++)
        {
            runner.Press("Pause");
            Assert.True(panel.ShownSelf);
            Assert.True(manager.GameIsPaused);

            runner.Press("Pause");
            Assert.False(panel.ShownSelf);
            Assert.False(manager.GameIsPaused);
            Assert.Equal(1f, runner.Time.Scale);
        }
    }

    [Fact]
    public void The_pause_panel_goes_back_to_a_running_menu()
    {
        var runner = ContentGame.OpenedOn(GameContent.Game1Index);

        runner.Click(runner.Button("Pause Button"));
        Assert.Equal(0f, runner.Time.Scale);
        Assert.False(runner.Find("pauseImage").ShownSelf);
        runner.Click(runner.Button("Back To Menu Button"));
        runner.Step();

        Assert.Equal(SceneNames.Menu, runner.Scene.Name);
        // The scale was 0 when the button was clicked; if it were not set back on leaving, the
        // menu's scaled time would stand still.
        Assert.Equal(1f, runner.Time.Scale);
    }

    [Fact]
    public void The_player_at_the_signpost_brings_up_the_menu_button_which_opens_the_pause_panel()
    {
        var runner = ContentGame.OpenedOn(GameContent.Game1Index);
        var signpost = runner.Find("Menu Signpost");
        var player = runner.Scene.CreateObject("Player");
        player.Tag = "Player";
        player.Position = signpost.Position + new System.Numerics.Vector3(0f, 1f, 0f);
        // A kinematic body without gravity stays where it was put, one unit above the signpost,
        // instead of falling away before the contact is noticed.
        player.Add(new Body { Kind = BodyKind.Kinematic, GravityScale = 0f });
        player.Add(new BoxCollider { Size = new System.Numerics.Vector2(0.8f, 1.6f) });
        // Woken only after the tag, position, body and collider are set, so it enters the scene
        // complete.
        runner.Scene.WakeTree(player);
        // Gives the contact time to register and bring up the button, which the click below needs.
        runner.Frames(3);

        runner.Click(runner.Button("Menu Button"));

        Assert.True(runner.Find("Pause Panel").ShownSelf);
    }
}
