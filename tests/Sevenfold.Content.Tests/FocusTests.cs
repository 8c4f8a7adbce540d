/*
 * Plays the panels through input actions and checks which button holds the focus after each.
 * Focused reads it from the top entry of the FocusRouter, while Down, Up and Right each send one
 * Tap. A panel that has just opened needs a frame before its focus can be read, which is why many
 * checks step the runner first. The tests follow the focus into nested panels and back out, and
 * confirm that choosing a button has its real effect, such as a saved file or a changed scene.
 */
using Sevenfold.Content.Ui.Focus;
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;
using Sevenfold.Game.Flow;
using Sevenfold.Game.Player;
using Xunit;

namespace Sevenfold.Content.Tests;

/// <summary>Every panel played by the keys alone: arrows move the focus, Enter chooses, Esc and Backspace go back.</summary>
public class FocusTests
{
    /// <summary>
    /// Null when no panel takes the focus or the top one has no focused button.
    /// </summary>
    private static string? Focused(HeadlessRunner runner) => runner.Get<FocusRouter>().Top?.FocusedButton?.Object.Name;

    /// <summary>One tap of an arrow: the axis held for a frame, then let go.</summary>
    private static HeadlessRunner Tap(HeadlessRunner runner, string axis, float value)
    {
        // The second step, with the axis at 0, separates one tap from the next; without it two
        // taps in a row would look like one long hold.
        runner.Hold(axis, value).Step();
        return runner.Hold(axis, 0f).Step();
    }

    private static HeadlessRunner Down(HeadlessRunner runner) => Tap(runner, InputState.Vertical, -1f);

    private static HeadlessRunner Up(HeadlessRunner runner) => Tap(runner, InputState.Vertical, 1f);

    private static HeadlessRunner Right(HeadlessRunner runner) => Tap(runner, InputState.Horizontal, 1f);

    [Fact]
    public void The_titles_buttons_take_the_focus_from_the_top_down_and_wrap_round_from_the_last_to_the_first()
    {
        var runner = ContentGame.OpenedOn(GameContent.MenuIndex);
        // The starting focus is recorded first, so four taps give five names, the last equal to
        // the first.
        var seen = new List<string?> { Focused(runner) };
        for (int i = 0; i < 4; i++) seen.Add(Focused(Down(runner)));

        Assert.Equal(["Play Button", "Quick Start Button", "Quit Button", "Settings Button", "Play Button"], seen);
        // Up from the Play button lands on Quit, not on Settings, so it does not undo the last
        // Down.
        Assert.Equal("Quit Button", Focused(Up(runner)));
        Assert.Equal("Music Toggle Button", Focused(Right(runner)));
        Assert.True(runner.Find("Menu Canvas Focus").ShownInScene);
    }

    [Fact]
    public void Enter_on_the_titles_focused_button_clicks_it()
    {
        var runner = ContentGame.OpenedOn(GameContent.MenuIndex);
        Down(runner);

        runner.Press(FocusRouter.Submit);
        // The click only starts the change of scene; these frames let it finish before the name is
        // read.
        runner.Frames(3);

        Assert.Equal(SceneNames.Game1, runner.Scene.Name);
    }

    [Fact]
    public void The_pause_panel_and_the_save_panel_are_played_by_the_keys_and_step_back_with_Esc_and_Backspace()
    {
        using var game = new SlotGame();
        var runner = game.Runner;

        runner.Press("Pause");
        Assert.Equal("Resume Button", Focused(runner.Step()));
        Assert.Equal("Save Load Button", Focused(Down(runner)));
        runner.Press(FocusRouter.Submit);
        Assert.True(runner.Find("Save Panel").ShownInScene);
        Assert.Equal("Save Slot 1 Button", Focused(runner.Step()));

        runner.Press(FocusRouter.Submit);
        // The file proves that the key pressed the button and saved, not merely that the focus was
        // there.
        Assert.True(File.Exists(game.PathOf("/GameData.dat")));
        Assert.Equal("Load Slot 1 Button", Focused(Right(runner)));
        // Down from the first slot's load button goes to the next slot's save button, not to the
        // load button below.
        Assert.Equal("Save Slot 2 Button", Focused(Down(runner)));

        runner.Press("Cancel");
        Assert.False(runner.Find("Save Panel").ShownInScene);
        // Closing the inner panel hands the focus back to the button that opened it, not to the
        // pause panel's first one.
        Assert.Equal("Save Load Button", Focused(runner.Step()));
        runner.Press("Pause");
        Assert.False(runner.Find("Pause Panel").ShownInScene);
        Assert.Equal(1f, runner.Time.Scale);
        // With every panel closed nothing may keep the focus.
        Assert.Null(Focused(runner.Step()));
    }

    [Fact]
    public void The_game_over_panel_loads_a_slot_by_the_keys_alone()
    {
        using var game = new SlotGame();
        var runner = game.Runner;
        // The save must come before the health is set to 0, so that the slot holds a living player
        // to return to.
        game.One.SaveSaveSave();
        game.Stats.playerHealth = 0;
        runner.Step().Step();
        Assert.True(runner.Find("Game Over").ShownInScene);
        Assert.Equal("Game Over Load Button", Focused(runner));

        runner.Press(FocusRouter.Submit);
        Assert.Equal("Game Over Load Slot 1 Button", Focused(runner.Step()));
        // Here the pause key steps back from the slots to the panel's first page, so the next two
        // Submits open the slots again and load the first.
        runner.Press("Pause");
        Assert.True(runner.Find("Game Over Panel").ShownInScene);
        runner.Step().Press(FocusRouter.Submit);
        runner.Step().Press(FocusRouter.Submit);

        Assert.True(game.Stats.playerIsAlive);
        Assert.False(runner.Find("Game Over").ShownInScene);
    }

    [Fact]
    public void The_map_is_played_by_the_keys_past_the_locked_travel_buttons_and_Esc_closes_it()
    {
        var runner = ContentGame.OpenedOn(GameContent.Game1Index);
        runner.Press("Map");
        Assert.Equal("Map View SOMOVOR", Focused(runner.Step()));

        // Moving the focus does not choose a view by itself; Submit does, and the name label shows
        // which one was chosen.
        Down(runner);
        runner.Press(FocusRouter.Submit);
        Assert.StartsWith("GROMAROM", runner.Find("Map View Name").Require<UiLabel>().Text);
        // The first Up returns to SOMOVOR and the second wraps round to the last view.
        Assert.Equal("Map View XOVUR XAMA", Focused(Up(Up(runner))));
        Assert.Equal("Map Close Button", Focused(Right(runner)));

        runner.Press("Pause");
        Assert.False(runner.Find("Map Panel").ShownInScene);
        Assert.Equal(1f, runner.Time.Scale);
    }

    [Theory]
    [InlineData("Cancel")]
    [InlineData("Pause")]
    public void Back_closes_the_collection_panel_without_pausing_and_the_arrows_still_walk(string back)
    {
        var runner = ContentGame.OpenedOn(GameContent.Game1Index);
        runner.Press("Collection");
        var panel = runner.Find("Collection Panel");
        Assert.True(panel.ShownInScene);
        var player = runner.Get<PlayerController>().Object;
        float x = player.Position.X;

        // The collection panel must leave the arrows to the player; half a second of walking has
        // to carry him more than half a unit.
        runner.Hold(InputState.Horizontal, 1f).Run(0.5f).Hold(InputState.Horizontal, 0f);
        Assert.True(player.Position.X > x + 0.5f, "the arrows no longer walk while the collection shows");
        runner.Press(back);

        Assert.False(panel.ShownInScene);
        Assert.False(runner.Find("Pause Panel").ShownInScene);
    }

    [Fact]
    public void A_final_poster_is_put_away_by_Enter()
    {
        var runner = ContentGame.World();
        runner.Runtime.Open(GameContent.Game1Index);
        runner.Step();
        var poster = runner.Find("posterFinalCouncil");
        // Shown directly, without playing through to the ending that would bring it up.
        poster.SetShown(true);
        runner.Step();
        Assert.Equal("posterFinalCouncil Continue", Focused(runner));

        runner.Press(FocusRouter.Submit);

        Assert.False(poster.ShownSelf);
    }
}
