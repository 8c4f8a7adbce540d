using Raylib_cs;

namespace Sevenfold.Desktop;

/// <summary>
/// The keys and pad buttons bound to each of <see cref="ControlActions.All"/>: two of each per action. A key
/// serves one action only: binding a key another action holds is refused with the reason, and so is taking
/// an action's last key away. Never changed in place: each change gives new bindings.
/// </summary>
public sealed class ControlBindings : IEquatable<ControlBindings>
{
    public const int Slots = 2;

    private readonly KeyboardKey[] keys;
    private readonly GamepadButton[] pads;

    private ControlBindings(KeyboardKey[] keys, GamepadButton[] pads)
    {
        this.keys = keys;
        this.pads = pads;
    }

    public static ControlBindings Defaults { get; } = MakeDefaults();

    private static ControlBindings MakeDefaults()
    {
        var all = ControlActions.All;
        var keys = new KeyboardKey[all.Length * Slots];
        var pads = new GamepadButton[all.Length * Slots];
        for (int row = 0; row < all.Length; row++)
        {
            Place(all[row].DefaultKeys, keys, row, KeyboardKey.Null);
            Place(all[row].DefaultPads, pads, row, GamepadButton.Unknown);
        }
        return new ControlBindings(keys, pads);
    }

    /// <summary>The key in <paramref name="slot"/> of row <paramref name="row"/>; <see cref="KeyboardKey.Null"/> when empty.</summary>
    public KeyboardKey Key(int row, int slot) => keys[row * Slots + slot];

    /// <summary>The pad button in <paramref name="slot"/> of row <paramref name="row"/>; <see cref="GamepadButton.Unknown"/> when empty.</summary>
    public GamepadButton Pad(int row, int slot) => pads[row * Slots + slot];

    /// <summary>
    /// Binds <paramref name="key"/> in the slot. A key this action already has in its other slot moves to this
    /// one; a key of another action, or one the window keeps, is refused.
    /// </summary>
    public Rebind BindKey(int row, int slot, KeyboardKey key)
    {
        if (ReservedKey(key) is { } reserved) return Refuse(reserved);
        return Bind(keys, row, slot, key, KeyNames.Of(key), next => new ControlBindings(next, pads));
    }

    /// <summary>Binds a pad button in the slot, by the same rules as <see cref="BindKey"/>.</summary>
    public Rebind BindPad(int row, int slot, GamepadButton button)
    {
        if (button == GamepadButton.Unknown) return Refuse("that is no button");
        return Bind(pads, row, slot, button, KeyNames.Of(button), next => new ControlBindings(keys, next));
    }

    /// <summary>Empties a key slot; refused when it holds the action's last key.</summary>
    public Rebind ClearKey(int row, int slot) =>
        Clear(keys, row, slot, KeyboardKey.Null, "a key", next => new ControlBindings(next, pads));

    /// <summary>Empties a pad slot; refused when it holds the action's last button.</summary>
    public Rebind ClearPad(int row, int slot) =>
        Clear(pads, row, slot, GamepadButton.Unknown, "a button", next => new ControlBindings(keys, next));

    /// <summary>Why <paramref name="key"/> cannot be bound to any action, or null.</summary>
    public static string? ReservedKey(KeyboardKey key) => key switch
    {
        KeyboardKey.Null => "that is no key",
        InputBindings.FullscreenKey => "F11 switches fullscreen",
        InputBindings.ScreenshotKey => "F12 takes screenshots",
        KeyboardKey.LeftAlt or KeyboardKey.RightAlt => "Alt belongs to the window",
        _ => Enum.IsDefined(key) ? null : "that key has no name",
    };

    /// <summary>
    /// Bindings read from settings.ini: the keys and buttons of each action by its name (each list null when
    /// the file has no line for it). A list that is damaged (an unknown name, a key the window keeps, more than
    /// two, none at all) or takes a key an action before it already holds gives that action its defaults alone,
    /// less any default another action has taken.
    /// </summary>
    public static ControlBindings FromNames(Func<string, string?> keyLine, Func<string, string?> padLine)
    {
        var all = ControlActions.All;
        var keys = new KeyboardKey[all.Length * Slots];
        var pads = new GamepadButton[all.Length * Slots];
        for (int row = 0; row < all.Length; row++)
        {
            if (!TryRead(keyLine(all[row].Name), KeyNames.TryParseKey, k => ReservedKey(k) == null, keys, row, out var readKeys))
                Place(all[row].DefaultKeys, keys, row, KeyboardKey.Null);
            else readKeys.CopyTo(keys, row * Slots);
            if (!TryRead(padLine(all[row].Name), KeyNames.TryParsePad, b => b != GamepadButton.Unknown, pads, row, out var readPads))
                Place(all[row].DefaultPads, pads, row, GamepadButton.Unknown);
            else readPads.CopyTo(pads, row * Slots);
        }
        return new ControlBindings(keys, pads);
    }

    /// <summary>The names written to settings.ini for row <paramref name="row"/>'s keys and buttons, comma-separated.</summary>
    public (string Keys, string Pads) NamesOf(int row)
    {
        var k = new List<string>(Slots);
        var p = new List<string>(Slots);
        for (int slot = 0; slot < Slots; slot++)
        {
            if (Key(row, slot) != KeyboardKey.Null) k.Add(Key(row, slot).ToString());
            if (Pad(row, slot) != GamepadButton.Unknown) p.Add(Pad(row, slot).ToString());
        }
        return (string.Join(',', k), string.Join(',', p));
    }

    private static bool TryRead<T>(string? line, TryParse<T> parse, Func<T, bool> allowed, T[] taken, int row, out T[] read)
        where T : struct, Enum
    {
        read = new T[Slots];
        if (line == null) return false;
        var names = line.Split(',', StringSplitOptions.TrimEntries);
        if (names.Length > Slots) return false;
        for (int i = 0; i < names.Length; i++)
        {
            if (!parse(names[i], out var value) || !allowed(value)) return false;
            if (Array.IndexOf(read, value, 0, i) >= 0) return false;
            // Rows after this one are still empty; a match lies in an action read before.
            if (Array.IndexOf(taken, value, 0, row * Slots) >= 0) return false;
            read[i] = value;
        }
        return true;
    }

    private delegate bool TryParse<T>(string text, out T value);

    private static void Place<T>(T[] defaults, T[] into, int row, T empty)
        where T : struct, Enum
    {
        int slot = 0;
        foreach (var value in defaults)
            if (Array.IndexOf(into, value, 0, row * Slots) < 0 && slot < Slots) into[row * Slots + slot++] = value;
        for (; slot < Slots; slot++) into[row * Slots + slot] = empty;
    }

    /// <summary>
    /// <paramref name="value"/> put in the slot: taken from this action's other slot when it is there (the two
    /// swap), refused when another action holds it.
    /// </summary>
    private static Rebind Bind<T>(T[] from, int row, int slot, T value, string name, Func<T[], ControlBindings> with)
        where T : struct, Enum
    {
        int holder = Array.IndexOf(from, value);
        if (holder >= 0 && holder / Slots != row)
            return Refuse($"{name} is already bound to {ControlActions.All[holder / Slots].Label}");
        var next = (T[])from.Clone();
        if (holder >= 0) next[holder] = next[row * Slots + slot];
        next[row * Slots + slot] = value;
        return new Rebind(with(next), null);
    }

    /// <summary>The slot emptied, unless the action's other slot is empty already.</summary>
    private static Rebind Clear<T>(T[] from, int row, int slot, T empty, string needs, Func<T[], ControlBindings> with)
        where T : struct, Enum
    {
        if (EqualityComparer<T>.Default.Equals(from[row * Slots + 1 - slot], empty))
            return Refuse($"{ControlActions.All[row].Label} needs {needs}");
        var next = (T[])from.Clone();
        next[row * Slots + slot] = empty;
        return new Rebind(with(next), null);
    }

    private static Rebind Refuse(string reason) => new(null, reason);

    public bool Equals(ControlBindings? other) =>
        other != null && keys.AsSpan().SequenceEqual(other.keys) && pads.AsSpan().SequenceEqual(other.pads);

    public override bool Equals(object? obj) => Equals(obj as ControlBindings);

    public override int GetHashCode()
    {
        var hash = new HashCode();
        foreach (var k in keys) hash.Add(k);
        foreach (var p in pads) hash.Add(p);
        return hash.ToHashCode();
    }
}

/// <summary>A rebinding's outcome: the new bindings, or why it was refused (and the old ones stay).</summary>
public readonly record struct Rebind(ControlBindings? Bindings, string? Refusal);
