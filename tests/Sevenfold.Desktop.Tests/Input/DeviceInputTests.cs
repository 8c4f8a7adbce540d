/*
 * Feeds DeviceInput from a scripted device source and reads what arrives in the runtime's input
 * state. Open joins a headless runner with one empty scene to a Keys object that the test fills by
 * hand. A frame goes in a fixed order: set the devices, call Update to carry them into the input,
 * and then Step the game. Whatever the test does not clear stays held in the next frame.
 */
using Raylib_cs;
using Sevenfold.Desktop;
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;
using Xunit;

namespace Sevenfold.Desktop.Tests;

public sealed class DeviceInputTests
{
    /// <summary>Keys as a frame's poll leaves them: those held now, and those pressed since the last poll.</summary>
    private sealed class Keys : IDeviceSource
    {
        public HashSet<KeyboardKey> Held { get; } = new();

        /// <summary>
        /// Each entry is handed out once. A key queued here but missing from Held stands for a tap
        /// that began and ended between two polls.
        /// </summary>
        public Queue<KeyboardKey> Pressed { get; } = new();

        public bool IsKeyDown(KeyboardKey key) => Held.Contains(key);

        /// <summary>
        /// Null marks the empty queue, so a caller that reads keys until none is left comes to an
        /// end.
        /// </summary>
        public KeyboardKey NextKeyPressed() => Pressed.TryDequeue(out var key) ? key : KeyboardKey.Null;

        public HashSet<GamepadButton> PadHeld { get; } = new();

        public bool IsPadAvailable(int pad) => true;

        public bool IsPadButtonDown(int pad, GamepadButton button) => PadHeld.Contains(button);

        public float PadAxis(int pad, GamepadAxis axis) => 0f;

        public bool Click { get; set; }

        public bool LeftMousePressed() => Click;
    }

    /// <summary>An empty game reading its input from the given keys.</summary>
    private static (HeadlessRunner Run, Keys Keys, DeviceInput Devices) Open()
    {
        var run = new HeadlessRunner();
        run.Runtime.AddScene(SceneDefinition.Simple("Keys", _ => { }));
        run.Runtime.Open(0);
        var keys = new Keys();
        return (run, keys, new DeviceInput(run.Runtime.Input, keys));
    }

    /// <summary>Frames as the devices leave them: "k" a key held, "c" a click, "-" nothing.</summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("-", true)]
    [InlineData("c", false)]
    [InlineData("c-", false)]
    [InlineData("ck", true)]
    [InlineData("kc", false)]
    public void The_touch_controls_are_wanted_only_after_a_click_until_a_key_is_used(string frames, bool keysInUse)
    {
        var (run, keys, devices) = Open();

        foreach (char frame in frames)
        {
            // The click is set anew for each frame and held keys are cleared after the step, so
            // both last one frame. In "kc" the key comes first and the click last, which leaves
            // the keyboard not in use; "ck" ends the other way.
            keys.Click = frame == 'c';
            if (frame == 'k') keys.Held.Add(KeyboardKey.Right);
            devices.Update();
            run.Step();
            keys.Held.Clear();
        }

        Assert.Equal(keysInUse, run.Runtime.Input.KeyboardInUse);
    }

    [Theory]
    [InlineData("tap within a frame", 20)]
    [InlineData("held over a frame", 20)]
    public void Every_press_of_Esc_counts_once(string how, int presses)
    {
        var (run, keys, devices) = Open();
        int counted = 0;

        // Each round is two frames, one with the press and one after the release. Presses are
        // counted in both, so a press seen twice or carried over would bring the total above 20,
        // and a lost one below it.
        for (int i = 0; i < presses; i++)
        {
            keys.Pressed.Enqueue(KeyboardKey.Escape);
            // In the tap case the key is only queued and never shows as held, so the press has to
            // be found through the queue.
            if (how == "held over a frame") keys.Held.Add(KeyboardKey.Escape);
            devices.Update();
            // Read between Update and Step, while the press still belongs to this frame.
            if (run.Runtime.Input.WasPressed("Pause")) counted++;
            run.Step();
            keys.Held.Clear();
            devices.Update();
            if (run.Runtime.Input.WasPressed("Pause")) counted++;
            Assert.False(run.Runtime.Input.IsHeld("Pause"));
            run.Step();
        }

        Assert.Equal(presses, counted);
    }

    [Fact]
    public void A_rebound_action_answers_its_new_key_only_and_the_pad_is_known_as_last_used()
    {
        var (run, keys, devices) = Open();
        int jump = ControlActions.IndexOf("jump"), left = ControlActions.IndexOf(ControlActions.WalkLeft);
        // K replaces Space in slot 0 of the jump, and H replaces A in slot 1 of walking left. The
        // second bind starts from the result of the first, so both changes end up in one table.
        var mine = ControlBindings.Defaults.BindKey(jump, 0, KeyboardKey.K).Bindings!.BindKey(left, 1, KeyboardKey.H).Bindings!;
        devices.Bindings = mine;
        var input = run.Runtime.Input;

        keys.Held.Add(KeyboardKey.Space);
        keys.Held.Add(KeyboardKey.A);
        devices.Update();
        Assert.False(input.IsHeld("Jump"));
        // A no longer walks left, so the axis rests at 0 while it is held; with H below it goes to
        // -1.
        Assert.Equal(0f, input.GetAxisRaw(InputState.Horizontal));

        keys.Held.Clear();
        keys.Held.Add(KeyboardKey.K);
        keys.Held.Add(KeyboardKey.H);
        devices.Update();
        Assert.True(input.IsHeld("Jump"));
        Assert.Equal(-1f, input.GetAxisRaw(InputState.Horizontal));
        Assert.False(devices.PadUsedLast);

        keys.Held.Clear();
        // Only keys were rebound, so the default jump button still works. No key is held in this
        // frame, which makes the pad the device used last.
        keys.PadHeld.Add(GamepadButton.RightFaceDown);
        devices.Update();
        Assert.True(input.IsHeld("Jump"));
        Assert.True(devices.PadUsedLast);
    }
}
