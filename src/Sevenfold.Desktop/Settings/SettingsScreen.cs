using System.Globalization;
using Raylib_cs;
using Sevenfold.Engine;

namespace Sevenfold.Desktop;

/// <summary>
/// The settings screen's rows and what choosing them does: sound, display, screen shake, assists and every
/// action's keys and pad buttons. Up and down move the focus over the rows; left and right change a value, or move
/// over a control row's four cells (two keys, two pad buttons); past the last row or cell the focus wraps round to
/// the first, as it does on every panel of the game. Choosing a cell waits for the key or button to bind ("press a
/// key"), which a mouse click or five seconds without one cancel. Each change takes effect at once and goes to
/// the <see cref="SettingsKeeper"/>, which writes it. The screen knows no device: the host hands it commands.
/// </summary>
public sealed class SettingsScreen
{
    public const double CaptureSeconds = 5, MessageSeconds = 3;

    public const int Music = 0, Effects = 1, MusicSwitch = 2, Fullscreen = 3, WindowSize = 4, VSync = 5, ScreenShake = 6;
    public const int GameSpeed = 7, Mercy = 8, Pits = 9;
    public const int FirstControl = 10;
    public static readonly int ResetControls = FirstControl + ControlActions.All.Length, Back = ResetControls + 1, RowCount = Back + 1;

    /// <summary>Cells of a control row: two keys, then two pad buttons.</summary>
    public const int ControlCells = 2 * ControlBindings.Slots;

    /// <summary>The window sizes offered, 16:9 like the canvas.</summary>
    public static readonly (int Width, int Height)[] WindowSizes = [(960, 540), (1280, 720), (1600, 900), (1920, 1080), (2560, 1440)];

    private const float VolumeStep = 0.1f;

    private readonly SettingsKeeper keeper;
    private readonly ISettingsTarget target;
    private double captureSince, messageUntil;

    public SettingsScreen(SettingsKeeper keeper, ISettingsTarget target)
    {
        this.keeper = keeper;
        this.target = target;
    }

    public bool IsOpen { get; private set; }

    public int Row { get; private set; }

    /// <summary>The focused cell of a control row, 0 to 3.</summary>
    public int Cell { get; private set; }

    /// <summary>True while the focused cell waits for a key (or, in a pad cell, a button).</summary>
    public bool Capturing { get; private set; }

    public bool CapturingPad => Cell >= ControlBindings.Slots;

    /// <summary>What the screen says under its rows: the "press a key" prompt, a refusal, a confirmation.</summary>
    public string Message { get; private set; } = "";

    /// <summary>Goes up by one at each change, so the drawing knows when to write its texts again.</summary>
    public int Version { get; private set; }

    private ControlBindings Controls => keeper.Current.Controls;

    public void Open()
    {
        IsOpen = true;
        Row = Music;
        Cell = 0;
        Capturing = false;
        Message = "";
        Version++;
    }

    /// <summary>Ends a prompt left waiting too long and a message shown long enough.</summary>
    public void Update(double now)
    {
        if (Capturing && now - captureSince >= CaptureSeconds) Say("NO KEY PRESSED: NOTHING CHANGED", now, capture: false);
        else if (!Capturing && Message.Length > 0 && now >= messageUntil)
        {
            Message = "";
            Version++;
        }
    }

    public void MoveRow(int step)
    {
        if (Capturing) return;
        Row = (Row + step + RowCount) % RowCount;
        Version++;
    }

    /// <summary>Left or right: a value up or down, or the next cell of a control row.</summary>
    public void Change(int step, double now)
    {
        if (Capturing) return;
        if (IsControl(Row))
        {
            Cell = (Cell + step + ControlCells) % ControlCells;
            Version++;
            return;
        }
        switch (Row)
        {
            case Music: target.MusicVolume = Step(target.MusicVolume, step); break;
            case Effects: target.EffectsVolume = Step(target.EffectsVolume, step); break;
            case MusicSwitch: target.MusicOn = !target.MusicOn; break;
            case Fullscreen: target.Fullscreen = !target.Fullscreen; break;
            case WindowSize: ChooseSize(step); break;
            case VSync: SetVSync(!keeper.Current.VSync); break;
            case ScreenShake:
                target.ScreenShake = !target.ScreenShake;
                keeper.Change(keeper.Current with { ScreenShake = target.ScreenShake });
                break;
            case GameSpeed:
                int speed = Math.Clamp(Array.IndexOf(AssistOptions.Speeds, target.GameSpeed) + step, 0, AssistOptions.Speeds.Length - 1);
                target.GameSpeed = AssistOptions.Speeds[speed];
                keeper.Change(keeper.Current with { GameSpeed = target.GameSpeed });
                break;
            case Mercy:
                target.MercyAfterHit = !target.MercyAfterHit;
                keeper.Change(keeper.Current with { MercyAfterHit = target.MercyAfterHit });
                break;
            case Pits:
                target.PitsWithoutDamage = !target.PitsWithoutDamage;
                keeper.Change(keeper.Current with { PitsWithoutDamage = target.PitsWithoutDamage });
                break;
            default: return;
        }
        Version++;
    }

    /// <summary>Enter, pad A or a click: toggles a switch, starts a prompt, resets the controls or closes.</summary>
    public void Choose(double now)
    {
        if (Capturing) return;
        if (IsControl(Row))
        {
            Capturing = true;
            captureSince = now;
            var label = ControlActions.All[Row - FirstControl].Label;
            Say(CapturingPad ? $"PRESS A PAD BUTTON FOR {label}" : $"PRESS A KEY FOR {label}", now, capture: true);
            Message += "  (CLICK TO CANCEL)";
            return;
        }
        if (Row == ResetControls)
        {
            keeper.Change(keeper.Current with { Controls = ControlBindings.Defaults });
            Say("EVERY KEY AND BUTTON IS BACK TO ITS DEFAULT", now, capture: false);
        }
        else if (Row == Back) Close();
        else if (Row == WindowSize && target.WindowSize == WindowSizes[^1]) target.WindowSize = WindowSizes[0];
        else if (Row == GameSpeed && target.GameSpeed == AssistOptions.Speeds[^1]) Change(-AssistOptions.Speeds.Length, now);
        // A volume moves with left and right only.
        else if (Row is not (Music or Effects)) Change(1, now);
        Version++;
    }

    /// <summary>Esc, Backspace or pad B: closes the screen. A prompt takes Esc and Backspace as keys to bind.</summary>
    public void GoBack()
    {
        if (!Capturing) Close();
    }

    /// <summary>Delete or pad X on a control cell: empties it, unless it holds the action's last key or button.</summary>
    public void Clear(double now)
    {
        if (Capturing || !IsControl(Row)) return;
        int row = Row - FirstControl;
        Apply(CapturingPad ? Controls.ClearPad(row, Cell - ControlBindings.Slots) : Controls.ClearKey(row, Cell), now, "CLEARED");
    }

    /// <summary>The key pressed while a key cell waits for one.</summary>
    public void Captured(KeyboardKey key, double now)
    {
        if (!Capturing || CapturingPad) return;
        Capturing = false;
        Apply(Controls.BindKey(Row - FirstControl, Cell, key), now, $"{KeyNames.Of(key)} IS BOUND");
    }

    /// <summary>The button pressed while a pad cell waits for one.</summary>
    public void Captured(GamepadButton button, double now)
    {
        if (!Capturing || !CapturingPad) return;
        Capturing = false;
        Apply(Controls.BindPad(Row - FirstControl, Cell - ControlBindings.Slots, button), now, $"{KeyNames.Of(button)} IS BOUND");
    }

    /// <summary>A mouse click while a prompt waits: nothing is bound.</summary>
    public void CancelCapture(double now)
    {
        if (Capturing) Say("NOTHING CHANGED", now, capture: false);
    }

    /// <summary>Puts the focus on a row (and a control row's cell), as the mouse pointing at it does.</summary>
    public void Focus(int row, int cell)
    {
        if (Capturing || (row == Row && cell == Cell)) return;
        Row = Math.Clamp(row, 0, RowCount - 1);
        Cell = Math.Clamp(cell, 0, ControlCells - 1);
        Version++;
    }

    public static bool IsControl(int row) => row >= FirstControl && row < ResetControls;

    public string LabelOf(int row) => row switch
    {
        Music => "MUSIC VOLUME",
        Effects => "EFFECTS VOLUME",
        MusicSwitch => "MUSIC",
        Fullscreen => "FULLSCREEN",
        WindowSize => "WINDOW SIZE",
        VSync => "VSYNC",
        ScreenShake => "SCREEN SHAKE",
        GameSpeed => "ASSIST: GAME SPEED",
        Mercy => "ASSIST: MERCY AFTER A HIT",
        Pits => "ASSIST: NO DAMAGE FROM PITS",
        _ when IsControl(row) => ControlActions.All[row - FirstControl].Label,
        _ when row == ResetControls => "RESET CONTROLS TO DEFAULTS",
        _ => "BACK",
    };

    /// <summary>The value shown for a row that is not a control row; empty for the reset and back rows.</summary>
    public string ValueOf(int row) => row switch
    {
        Music => Percent(target.MusicVolume),
        Effects => Percent(target.EffectsVolume),
        MusicSwitch => OnOff(target.MusicOn),
        Fullscreen => OnOff(target.Fullscreen),
        WindowSize => $"{target.WindowSize.Width} X {target.WindowSize.Height}",
        VSync => OnOff(keeper.Current.VSync),
        ScreenShake => OnOff(target.ScreenShake),
        GameSpeed => Percent(target.GameSpeed),
        Mercy => OnOff(target.MercyAfterHit),
        Pits => OnOff(target.PitsWithoutDamage),
        _ => "",
    };

    /// <summary>The key or button in a control row's cell, "-" when it is empty.</summary>
    public string CellOf(int row, int cell)
    {
        int action = row - FirstControl;
        if (cell < ControlBindings.Slots)
            return Controls.Key(action, cell) is var key && key != KeyboardKey.Null ? KeyNames.Of(key) : "-";
        return Controls.Pad(action, cell - ControlBindings.Slots) is var pad && pad != GamepadButton.Unknown ? KeyNames.Of(pad) : "-";
    }

    private void Close()
    {
        IsOpen = false;
        Capturing = false;
        Version++;
    }

    private void Apply(Rebind rebind, double now, string done)
    {
        if (rebind.Bindings is { } bound)
        {
            keeper.Change(keeper.Current with { Controls = bound });
            Say(done, now, capture: false);
        }
        else Say(rebind.Refusal!.ToUpperInvariant() + ": NOTHING CHANGED", now, capture: false);
    }

    private void Say(string message, double now, bool capture)
    {
        Capturing = capture;
        Message = message;
        messageUntil = now + MessageSeconds;
        Version++;
    }

    private void ChooseSize(int step)
    {
        var current = target.WindowSize;
        int at = Array.FindIndex(WindowSizes, s => s.Width >= current.Width);
        if (at < 0) at = WindowSizes.Length - 1;
        bool exact = WindowSizes[at] == current;
        int next = step > 0 ? (exact ? at + 1 : at) : at - 1;
        target.WindowSize = WindowSizes[Math.Clamp(next, 0, WindowSizes.Length - 1)];
    }

    private void SetVSync(bool on)
    {
        target.VSync = on;
        keeper.Change(keeper.Current with { VSync = on });
    }

    private static float Step(float volume, int step) =>
        Math.Clamp(MathF.Round(volume / VolumeStep + step) * VolumeStep, 0f, 1f);

    private static string Percent(float value) => ((int)MathF.Round(value * 100f)).ToString(CultureInfo.InvariantCulture) + " %";

    private static string OnOff(bool on) => on ? "ON" : "OFF";
}
