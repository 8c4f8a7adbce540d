/*
 * Checks how the game manager pauses, resumes, switches scenes, quits and plays its button sounds.
 * Most tests take a fresh FlowScene, call the manager or suspend the runtime, then read the time
 * scale, the pause flag and the number of fixed steps in a second of frames. The sound test uses a
 * SoundTableScene instead.
 */
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;
using Sevenfold.Game.Audio;
using Sevenfold.Game.Flow;
using Sevenfold.Game.Tests.Audio;
using Xunit;

namespace Sevenfold.Game.Tests.Flow;

public class GameManagerPauseTests
{
    [Fact]
    public void Pausing_stops_fixed_steps_and_pausing_twice_then_resuming_once_runs_the_game()
    {
        var game = new FlowScene();

        game.Manager.Pause();
        Assert.True(game.Manager.GameIsPaused);
        Assert.Equal(0, game.FixedStepsInOneSecond());

        // The game is already paused here; pauses must not add up, or the single Resume would
        // leave it stopped.
        game.Manager.Pause();
        game.Manager.Resume();

        Assert.True(game.Running);
        // One second at 0.02 s a fixed step gives 50 steps.
        Assert.Equal(50, game.FixedStepsInOneSecond());
    }

    [Fact]
    public void The_pause_button_does_not_show_the_pause_image()
    {
        var game = new FlowScene();

        game.Manager.Pause();
        // Runs a frame so that an image shown during the update would be caught too.
        game.Runner.Step();

        Assert.False(game.Manager.pauseImage.ShownSelf);
    }

    [Fact]
    public void Suspension_pauses_and_shows_the_pause_image_and_resumption_hides_it_and_runs()
    {
        var game = new FlowScene();

        // No frame runs between the call and the checks, so the manager must react within
        // SetSuspended itself.
        game.Runner.Runtime.SetSuspended(true);
        Assert.True(game.Manager.GameIsPaused);
        Assert.Equal(0f, game.Runner.Time.Scale);
        Assert.True(game.Manager.pauseImage.ShownSelf);

        game.Runner.Runtime.SetSuspended(false);
        Assert.True(game.Running);
        Assert.False(game.Manager.pauseImage.ShownSelf);
    }

    [Fact]
    public void Resuming_the_app_unpauses_a_game_the_player_had_paused_with_the_button()
    {
        var game = new FlowScene();
        game.Manager.Pause();

        game.Runner.Runtime.SetSuspended(true);
        // Resumption does not remember that the pause came from the button: it runs the game
        // either way.
        game.Runner.Runtime.SetSuspended(false);

        Assert.True(game.Running);
        Assert.Equal(50, game.FixedStepsInOneSecond());
    }

    public static TheoryData<string, string> Switches => new()
    {
        { nameof(GameManager.StartGame), SceneNames.Game1 },
        { nameof(GameManager.BackMainMenu), SceneNames.Menu },
    };

    [Theory]
    [MemberData(nameof(Switches))]
    public void Switching_scenes_while_paused_leaves_the_next_scene_running(string operation, string target)
    {
        var game = new FlowScene();
        game.Manager.Pause();

        // Calls the method by name, so each operation in Switches must be public and take no
        // arguments. The step after it lets the switch take place.
        typeof(GameManager).GetMethod(operation)!.Invoke(game.Manager, null);
        game.Runner.Step();

        Assert.Equal(target, game.Runner.Scene.Name);
        Assert.Equal(1f, game.Runner.Time.Scale);
        // A pause carried over into the new scene would give 0 here instead of 50.
        Assert.Equal(50, game.FixedStepsInOneSecond());
    }

    [Fact]
    public void Quitting_asks_the_app_to_quit()
    {
        var game = new FlowScene();

        game.Manager.QuitGame();

        Assert.True(game.Runner.Runtime.QuitRequested);
    }

    [Theory]
    [InlineData(nameof(GameManager.MenuButtons), "OthersButtons")]
    [InlineData(nameof(GameManager.MainMenuButton), "PlayLoadPlayButton")]
    public void The_button_sounds_go_through_the_sound_table(string operation, string resource)
    {
        GameManager manager = null!;
        var game = new SoundTableScene(extra: s =>
        {
            manager = s.CreateObject("Game Manager").Add<GameManager>();
            manager.pauseImage = s.CreateObject("pauseImage");
            manager.PanelLoad = s.CreateObject("PanelLoad");
        });

        game.Caller.Run(game.Runner, () => typeof(GameManager).GetMethod(operation)!.Invoke(manager, null));

        // Comparing the whole list also proves that nothing else was played.
        Assert.Equal([resource], game.Runner.Sounds);
    }
}
