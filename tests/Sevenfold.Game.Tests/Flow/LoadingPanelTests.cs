/*
 * Checks the timing of the fake loading panel, which counts in fixed steps. Each test opens it
 * through the manager of a FlowScene and advances by frames of exactly one fixed step, so elapsed
 * time is the frame count times 0.02 s.
 */
using Xunit;

namespace Sevenfold.Game.Tests.Flow;

public class LoadingPanelTests
{
    /// <summary>Frames of one fixed step each, so frame counts are fixed-step counts.</summary>
    private const float Step = 0.02f;

    [Fact]
    public void The_panel_shows_from_the_next_fixed_step_for_a_little_over_two_seconds_then_rests()
    {
        var game = new FlowScene();

        game.Manager.OpenFakeLoad();
        Assert.False(game.Manager.PanelLoad.ShownSelf);

        game.Runner.Step(Step);
        Assert.True(game.Manager.PanelLoad.ShownSelf);

        // One frame has already run, so this makes 99 frames, or 1.98 s; the four below make 103,
        // or 2.06 s.
        game.Runner.Frames(98, Step);
        Assert.True(game.Manager.PanelLoad.ShownSelf, "still showing at 1.98 s");

        game.Runner.Frames(4, Step);
        Assert.False(game.Manager.PanelLoad.ShownSelf, "hidden by 2.06 s");
        Assert.False(game.Manager.fakingLoad);
        Assert.Equal(1f, game.Manager.TimerFake);
    }

    [Fact]
    public void A_second_call_while_the_panel_shows_does_not_extend_it()
    {
        var game = new FlowScene();
        game.Manager.OpenFakeLoad();
        game.Runner.Frames(50, Step);

        game.Manager.OpenFakeLoad();
        // 103 frames since the first call but only 53 (1.06 s) since the second, so a restarted
        // timer would still show the panel.
        game.Runner.Frames(53, Step);

        Assert.False(game.Manager.PanelLoad.ShownSelf);
    }

    [Fact]
    public void The_panel_stands_still_while_the_game_is_paused()
    {
        var game = new FlowScene();
        game.Manager.OpenFakeLoad();
        game.Runner.Frames(50, Step);

        game.Manager.Pause();
        // Ten seconds of frames, far beyond the panel's time, yet none of it counts: 50 + 53
        // frames are still needed.
        game.Runner.Frames(500, Step);
        Assert.True(game.Manager.PanelLoad.ShownSelf);

        game.Manager.Resume();
        game.Runner.Frames(53, Step);
        Assert.False(game.Manager.PanelLoad.ShownSelf);
    }
}
