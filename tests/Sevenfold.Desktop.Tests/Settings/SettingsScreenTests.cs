/*
 * Drives SettingsScreen through the calls that input would lead to, and checks where a choice
 * arrives: in the target at once, in the screen's own texts, and in the settings file by way of
 * the keeper. The constructor opens the screen over an empty folder, so each test begins with the
 * default settings and the focus on the music row. Times are plain numbers in seconds passed in by
 * the test, so a prompt can run out without any waiting.
 */
using Raylib_cs;
using Sevenfold.Desktop;
using Xunit;

namespace Sevenfold.Desktop.Tests;

public sealed class SettingsScreenTests : IDisposable
{
    /// <summary>
    /// Control rows follow FirstControl in the order of ControlActions, so an action's index gives
    /// its row.
    /// </summary>
    private static readonly int JumpRow = SettingsScreen.FirstControl + ControlActions.IndexOf("jump");
    private static readonly int Jump = ControlActions.IndexOf("jump");

    private readonly string dir = Directory.CreateTempSubdirectory("sevenfold-screen-").FullName;
    private readonly Target target = new();
    private readonly SettingsKeeper keeper;
    private readonly SettingsScreen screen;

    public SettingsScreenTests()
    {
        var file = new SettingsFile(Path.Combine(dir, SettingsFile.FileName));
        keeper = new SettingsKeeper(file, file.Load().Settings, keepsFullscreen: true, TextWriter.Null);
        screen = new SettingsScreen(keeper, target);
        screen.Open();
    }

    public void Dispose() => Directory.Delete(dir, recursive: true);

    /// <summary>
    /// Takes the place of the running game: it holds what the screen sets and starts from the
    /// default values, so a change seen here came from the screen or from the test itself.
    /// </summary>
    private sealed class Target : ISettingsTarget
    {
        public float MusicVolume { get; set; } = 1f;
        public float EffectsVolume { get; set; } = 1f;
        public bool MusicOn { get; set; } = true;
        public bool Fullscreen { get; set; }
        public (int Width, int Height) WindowSize { get; set; } = (1280, 720);
        /// <summary>
        /// VSync has only a setter, so this field keeps the last value set for the tests to read.
        /// </summary>
        public bool VSyncSet = true;
        public bool VSync { set => VSyncSet = value; }
        public float GameSpeed { get; set; } = 1f;
        public bool MercyAfterHit { get; set; }
        public bool ScreenShake { get; set; } = true;
        public bool PitsWithoutDamage { get; set; }
    }

    /// <summary>
    /// Flushes first, because a change made shortly after another may still be waiting in the
    /// keeper, then reads the file through a new instance.
    /// </summary>
    private DesktopSettings OnDisk()
    {
        keeper.Flush();
        return new SettingsFile(Path.Combine(dir, SettingsFile.FileName)).Load().Settings;
    }

    /// <summary>
    /// Moves down only and relies on the wrap past the last row to reach rows above. A row number
    /// the screen never focuses would keep this looping for ever.
    /// </summary>
    private void GoTo(int row)
    {
        while (screen.Row != row) screen.MoveRow(1);
    }

    [Fact]
    public void Left_and_right_step_a_volume_by_a_tenth_within_0_and_100_percent()
    {
        // The volume starts at 100 percent, so the step up has no effect, and three steps down
        // give 0.7. The comparison allows for rounding, since tenths are not exact in a float.
        screen.Change(1, 0);
        Assert.Equal(1f, target.MusicVolume);
        for (int i = 0; i < 3; i++) screen.Change(-1, 0);

        Assert.Equal(0.7f, target.MusicVolume, 4);
        Assert.Equal("70 %", screen.ValueOf(SettingsScreen.Music));
    }

    [Fact]
    public void The_assists_vsync_and_screen_shake_take_effect_at_once_and_are_kept()
    {
        Assert.Equal(("SCREEN SHAKE", "ON"), (screen.LabelOf(SettingsScreen.ScreenShake), screen.ValueOf(SettingsScreen.ScreenShake)));
        Assert.Equal(("ASSIST: NO DAMAGE FROM PITS", "OFF"), (screen.LabelOf(SettingsScreen.Pits), screen.ValueOf(SettingsScreen.Pits)));
        GoTo(SettingsScreen.GameSpeed);
        // Right leads to a slower game here: two steps take the speed from 1 to 0.8.
        screen.Change(1, 0);
        screen.Change(1, 0);
        GoTo(SettingsScreen.Mercy);
        screen.Choose(0);
        GoTo(SettingsScreen.Pits);
        // A switch answers to Change as well as to Choose; the other switches in this test are
        // flipped with Choose.
        screen.Change(1, 0);
        GoTo(SettingsScreen.VSync);
        screen.Choose(0);
        GoTo(SettingsScreen.ScreenShake);
        screen.Choose(0);

        Assert.Equal((0.8f, true, true, false, false), (target.GameSpeed, target.MercyAfterHit, target.PitsWithoutDamage, target.VSyncSet, target.ScreenShake));
        Assert.Equal(("OFF", "ON"), (screen.ValueOf(SettingsScreen.ScreenShake), screen.ValueOf(SettingsScreen.Pits)));
        var kept = OnDisk();
        Assert.Equal((0.8f, true, true, false, false), (kept.GameSpeed, kept.MercyAfterHit, kept.PitsWithoutDamage, kept.VSync, kept.ScreenShake));
    }

    [Fact]
    public void The_focus_wraps_round_past_the_last_row_and_past_a_control_rows_last_cell_as_on_every_panel()
    {
        screen.MoveRow(-1);
        Assert.Equal(SettingsScreen.Back, screen.Row);
        screen.MoveRow(1);
        Assert.Equal(SettingsScreen.Music, screen.Row);

        GoTo(JumpRow);
        // On a control row left and right move between the cells and change no value, so one step
        // left from cell 0 lands on the last cell.
        screen.Change(-1, 0);
        Assert.Equal(SettingsScreen.ControlCells - 1, screen.Cell);
        screen.Change(1, 0);
        Assert.Equal(0, screen.Cell);
    }

    [Fact]
    public void Choosing_a_key_cell_asks_for_a_key_and_binds_the_one_pressed()
    {
        GoTo(JumpRow);
        // Moves to cell 1, the action's second key, which is why the binding is looked up in slot
        // 1 afterwards.
        screen.Change(1, 0);
        screen.Choose(0);
        Assert.True(screen.Capturing);
        Assert.StartsWith("PRESS A KEY FOR JUMP", screen.Message);

        screen.Captured(KeyboardKey.K, 1);

        Assert.False(screen.Capturing);
        Assert.Equal("K IS BOUND", screen.Message);
        Assert.Equal("K", screen.CellOf(JumpRow, 1));
        Assert.Equal(KeyboardKey.K, OnDisk().Controls.Key(Jump, 1));
    }

    [Fact]
    public void A_key_another_action_holds_is_refused_on_screen_and_nothing_changes()
    {
        GoTo(JumpRow);
        screen.Choose(0);
        // Escape arrives here as the answer to the prompt, not as a wish to go back. It is refused
        // because pause holds it, and the screen must still be open.
        screen.Captured(KeyboardKey.Escape, 1);

        Assert.Equal("ESC IS ALREADY BOUND TO PAUSE: NOTHING CHANGED", screen.Message);
        Assert.Equal(ControlBindings.Defaults, keeper.Current.Controls);
        Assert.True(screen.IsOpen);
    }

    [Fact]
    public void A_pad_cell_takes_a_pad_button_and_a_prompt_ends_unanswered_after_five_seconds_or_a_click()
    {
        GoTo(JumpRow);
        // Three steps right reach cell 3, which shows the second pad button, slot 1 in the
        // bindings.
        for (int i = 0; i < 3; i++) screen.Change(1, 0);
        screen.Choose(0);
        Assert.StartsWith("PRESS A PAD BUTTON FOR JUMP", screen.Message);
        // A key is no answer to a prompt for a pad button, so the prompt goes on waiting.
        screen.Captured(KeyboardKey.K, 1);
        Assert.True(screen.Capturing);
        screen.Captured(GamepadButton.LeftThumb, 1);
        Assert.Equal("L STICK", screen.CellOf(JumpRow, 3));

        screen.Choose(2);
        // The prompt opened at 2 is over when exactly CaptureSeconds have passed. The next, opened
        // at 10, is cancelled a second later. Neither may alter the button bound above.
        screen.Update(2 + SettingsScreen.CaptureSeconds);
        Assert.False(screen.Capturing);
        screen.Choose(10);
        screen.CancelCapture(11);
        Assert.False(screen.Capturing);
        Assert.Equal(GamepadButton.LeftThumb, keeper.Current.Controls.Pad(Jump, 1));
    }

    [Fact]
    public void Back_does_not_close_a_waiting_prompt_so_Esc_and_Backspace_can_be_bound()
    {
        var skipRow = SettingsScreen.FirstControl + ControlActions.IndexOf("skip");
        GoTo(skipRow);
        screen.Change(1, 0);
        screen.Choose(0);

        // While the prompt waits this call has no effect, and the prompt still takes the Delete
        // key afterwards. The second call finds no prompt and closes the screen.
        screen.GoBack();
        Assert.True(screen.IsOpen);
        screen.Captured(KeyboardKey.Delete, 1);
        screen.GoBack();

        Assert.False(screen.IsOpen);
        Assert.Equal(KeyboardKey.Delete, keeper.Current.Controls.Key(ControlActions.IndexOf("skip"), 1));
    }

    [Fact]
    public void A_cell_is_emptied_unless_it_holds_the_last_key_and_reset_brings_every_default_back()
    {
        GoTo(JumpRow);
        // Jump starts with two keys. Emptying cell 0 leaves the one in cell 1 as the last, so
        // emptying that cell is refused.
        screen.Clear(0);
        Assert.Equal("-", screen.CellOf(JumpRow, 0));
        screen.Change(1, 0);
        screen.Clear(0);
        Assert.Equal("JUMP NEEDS A KEY: NOTHING CHANGED", screen.Message);

        GoTo(SettingsScreen.ResetControls);
        screen.Choose(1);

        Assert.Equal(ControlBindings.Defaults, OnDisk().Controls);
    }

    [Fact]
    public void The_window_size_steps_through_the_offered_sizes_and_choosing_past_the_last_wraps()
    {
        GoTo(SettingsScreen.WindowSize);
        screen.Change(1, 0);
        Assert.Equal((1600, 900), target.WindowSize);
        // This size lies between two offered ones, so a step left must find the next smaller size
        // without a matching entry to start from.
        target.WindowSize = (1000, 600);
        screen.Change(-1, 0);
        Assert.Equal((960, 540), target.WindowSize);
        // Choose steps forward like a move to the right, but from the last size it goes round to
        // the first.
        target.WindowSize = SettingsScreen.WindowSizes[^1];
        screen.Choose(0);
        Assert.Equal(SettingsScreen.WindowSizes[0], target.WindowSize);
    }
}
