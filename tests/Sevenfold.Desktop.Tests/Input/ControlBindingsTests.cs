/*
 * Checks the table of keys and pad buttons bound to actions: its defaults, its changes and its
 * trip through the settings file. An action is a row found with ControlActions.IndexOf, and each
 * row has numbered slots for keys and for buttons. A bind or clear answers with a Rebind that
 * carries either new Bindings or a Refusal, and the table it was called on stays as it was, so the
 * tests chain changes through Bound. The file tests write to a temporary folder.
 */
using Raylib_cs;
using Sevenfold.Desktop;
using Xunit;

namespace Sevenfold.Desktop.Tests;

public sealed class ControlBindingsTests : IDisposable
{
    private static readonly int Jump = ControlActions.IndexOf("jump"), Fire = ControlActions.IndexOf("fire");

    /// <summary>
    /// xUnit builds a new instance for each test case, so no case sees a settings file another one
    /// wrote; Dispose removes the folder with its contents.
    /// </summary>
    private readonly string dir = Directory.CreateTempSubdirectory("sevenfold-bindings-").FullName;

    public void Dispose() => Directory.Delete(dir, recursive: true);

    /// <summary>
    /// Unwraps a change that has to succeed. The refusal doubles as the failure message, so a
    /// failing test says why the bind was turned down.
    /// </summary>
    private static ControlBindings Bound(Rebind rebind)
    {
        Assert.True(rebind.Refusal == null, rebind.Refusal);
        return rebind.Bindings!;
    }

    /// <summary>
    /// Lists the keys of a row in slot order and drops the empty slots. A comparison therefore
    /// proves the order of the keys but not their slot numbers: with slot 0 empty and Up in slot 1
    /// the result is just Up.
    /// </summary>
    private static IEnumerable<KeyboardKey> KeysOf(ControlBindings b, int row) =>
        Enumerable.Range(0, ControlBindings.Slots).Select(slot => b.Key(row, slot)).Where(k => k != KeyboardKey.Null);

    private static IEnumerable<GamepadButton> PadsOf(ControlBindings b, int row) =>
        Enumerable.Range(0, ControlBindings.Slots).Select(slot => b.Pad(row, slot)).Where(p => p != GamepadButton.Unknown);

    [Fact]
    public void Every_action_starts_with_a_key_and_a_button_of_its_own()
    {
        var d = ControlBindings.Defaults;
        var rows = Enumerable.Range(0, ControlActions.All.Length).ToList();

        Assert.All(rows, row => Assert.NotEmpty(KeysOf(d, row)));
        Assert.All(rows, row => Assert.NotEmpty(PadsOf(d, row)));
        var keys = rows.SelectMany(row => KeysOf(d, row)).ToList();
        var pads = rows.SelectMany(row => PadsOf(d, row)).ToList();
        // The lists run over all rows, so a key held by two actions, or twice by one, makes the
        // distinct count smaller.
        Assert.Equal(keys.Count, keys.Distinct().Count());
        Assert.Equal(pads.Count, pads.Distinct().Count());
    }

    [Fact]
    public void A_key_or_button_another_action_holds_is_refused_with_its_name_and_nothing_changes()
    {
        var d = ControlBindings.Defaults;

        // J and the pad's X (RightFaceLeft) are defaults of FIRE, so JUMP can have neither.
        var key = d.BindKey(Jump, 1, KeyboardKey.J);
        var pad = d.BindPad(Jump, 0, GamepadButton.RightFaceLeft);

        Assert.Null(key.Bindings);
        Assert.Equal("J is already bound to FIRE", key.Refusal);
        Assert.Null(pad.Bindings);
        Assert.Equal("X is already bound to FIRE", pad.Refusal);
        Assert.Equal([KeyboardKey.Space, KeyboardKey.Up], KeysOf(d, Jump));
    }

    [Fact]
    public void A_free_key_takes_the_slot_and_the_actions_own_other_key_swaps_into_it()
    {
        var b = Bound(ControlBindings.Defaults.BindKey(Jump, 1, KeyboardKey.K));
        Assert.Equal([KeyboardKey.Space, KeyboardKey.K], KeysOf(b, Jump));

        // K sits in slot 1 and Space in slot 0. Binding K to slot 0 moves Space to slot 1, so the
        // action neither loses a key nor holds K twice.
        b = Bound(b.BindKey(Jump, 0, KeyboardKey.K));

        Assert.Equal([KeyboardKey.K, KeyboardKey.Space], KeysOf(b, Jump));
    }

    [Theory]
    [InlineData(KeyboardKey.F11, "F11 switches fullscreen")]
    [InlineData(KeyboardKey.F12, "F12 takes screenshots")]
    [InlineData(KeyboardKey.LeftAlt, "Alt belongs to the window")]
    [InlineData(KeyboardKey.Null, "that is no key")]
    public void The_windows_keys_are_never_bound(KeyboardKey key, string reason) =>
        Assert.Equal(reason, ControlBindings.Defaults.BindKey(Fire, 0, key).Refusal);

    [Fact]
    public void An_action_keeps_at_least_one_key_and_one_button()
    {
        var b = Bound(ControlBindings.Defaults.ClearKey(Jump, 0));
        Assert.Equal([KeyboardKey.Up], KeysOf(b, Jump));

        // Up is the last key left, in slot 1. JUMP has a single button by default, so clearing
        // that is refused at the first try.
        Assert.Equal("JUMP needs a key", b.ClearKey(Jump, 1).Refusal);
        Assert.Equal("JUMP needs a button", b.ClearPad(Jump, 0).Refusal);
    }

    [Fact]
    public void Bindings_are_kept_in_the_settings_file_and_the_defaults_come_back_on_reset()
    {
        var mine = Bound(Bound(ControlBindings.Defaults.BindKey(Jump, 0, KeyboardKey.K)).BindPad(Jump, 1, GamepadButton.LeftThumb));
        var file = new SettingsFile(Path.Combine(dir, SettingsFile.FileName));
        file.Load();
        Assert.True(file.Save(new DesktopSettings { Controls = mine }));

        var read = new SettingsFile(file.Path).Load();

        Assert.Null(read.Problem);
        Assert.Equal(mine, read.Settings.Controls);
        // The line lists the keys in slot order: K took the place of Space in slot 0, and Up
        // stayed in slot 1.
        Assert.Contains("key.jump=K,Up\n", File.ReadAllText(file.Path));
        Assert.NotEqual(ControlBindings.Defaults, mine);
        // With the controls put back to the defaults, the settings read must equal untouched ones,
        // which shows that saving bindings altered nothing else.
        Assert.Equal(new DesktopSettings(), read.Settings with { Controls = ControlBindings.Defaults });
    }

    /// <summary>
    /// The damage, case by case: an unknown name, three keys, the same key twice, a key kept for
    /// the window, no key, a number instead of a name, the action listed twice, and a key that JUMP
    /// holds by default.
    /// </summary>
    [Theory]
    [InlineData("key.jump=Banana")]
    [InlineData("key.jump=K,L,M")]
    [InlineData("key.jump=K,K")]
    [InlineData("key.jump=F11")]
    [InlineData("key.jump=")]
    [InlineData("key.jump=262")]
    [InlineData("key.jump=K\nkey.jump=L")]
    [InlineData("key.fire=Space")]
    public void A_damaged_key_binding_gives_that_action_alone_its_defaults(string lines)
    {
        var path = Path.Combine(dir, SettingsFile.FileName);
        // The damaged line stands between good ones, and the JUMP button is damaged as well. The
        // volume and the map key must still be read as written, so one bad binding costs its own
        // action only.
        File.WriteAllText(path, "music_volume=0.5\nkey.map=N\n" + lines + "\npad.jump=Trampoline\n");

        var loaded = new SettingsFile(path).Load();

        Assert.Null(loaded.Problem);
        Assert.Equal(0.5f, loaded.Settings.MusicVolume);
        var c = loaded.Settings.Controls;
        Assert.Equal([KeyboardKey.Space, KeyboardKey.Up], KeysOf(c, Jump));
        Assert.Equal([GamepadButton.RightFaceDown], PadsOf(c, Jump));
        Assert.Equal([KeyboardKey.N], KeysOf(c, ControlActions.IndexOf("map")));
        Assert.Equal([KeyboardKey.J, KeyboardKey.LeftControl], KeysOf(c, Fire));
        // A bad binding does not make the whole file count as broken, so no backup copy is set
        // aside.
        Assert.False(File.Exists(path + ".bak"));
    }

    [Fact]
    public void A_binding_that_takes_a_default_of_a_later_action_keeps_it_and_the_later_action_keeps_the_rest()
    {
        var path = Path.Combine(dir, SettingsFile.FileName);
        File.WriteAllText(path, "key.jump=J\n");

        var c = new SettingsFile(path).Load().Settings.Controls;

        // J comes from the file and is a default of FIRE. JUMP keeps J alone, without its own
        // defaults filling the other slot, and FIRE is left with LeftControl instead of being
        // reset to a clash.
        Assert.Equal([KeyboardKey.J], KeysOf(c, Jump));
        Assert.Equal([KeyboardKey.LeftControl], KeysOf(c, Fire));
    }
}
