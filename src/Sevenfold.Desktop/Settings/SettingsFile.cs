using System.Globalization;
using System.Text;
using Sevenfold.Engine;

namespace Sevenfold.Desktop;

/// <summary>
/// settings.ini in <c>$XDG_CONFIG_HOME/sevenfold</c> (else <c>~/.config/sevenfold</c>): one
/// <c>key=value</c> a line. Saving writes the file only when the last load read it or found none, so a
/// file the game could not read is never replaced by defaults; lines it does not know (keys of newer
/// versions, comments) are kept in their place. A damaged file is kept as settings.ini.bak and the
/// defaults are used. A load first removes the temporary files a game killed while saving left beside it.
/// </summary>
public sealed class SettingsFile
{
    public const string FileName = "settings.ini";

    /// <summary>A settings file is a few hundred bytes; anything longer is not one.</summary>
    public const int MaxLength = 64 * 1024;

    private const string MusicKey = "music_volume";
    private const string EffectsKey = "effects_volume";
    private const string MusicOnKey = "music_on";
    private const string WidthKey = "window_width";
    private const string HeightKey = "window_height";
    private const string FullscreenKey = "fullscreen";
    private const string VSyncKey = "vsync";
    private const string ShakeKey = "screen_shake";
    private const string SpeedKey = "assist_game_speed";
    private const string MercyKey = "assist_mercy_after_hit";
    private const string PitsKey = "assist_pits_without_damage";

    /// <summary>Prefixes of an action's keys ("key.jump=Space,Up") and pad buttons ("pad.jump=RightFaceDown").</summary>
    private const string KeysPrefix = "key.", PadsPrefix = "pad.";

    /// <summary>
    /// Throwing on invalid bytes lets Load treat them as damage instead of taking replacement
    /// characters for text.
    /// </summary>
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private static readonly UnicodeEncoding Utf16LittleEndian = new(bigEndian: false, byteOrderMark: false, throwOnInvalidBytes: true);

    private static readonly UnicodeEncoding Utf16BigEndian = new(bigEndian: true, byteOrderMark: false, throwOnInvalidBytes: true);

    /// <summary>
    /// Raw lines of the last good load or save; null after a missing, unreadable or damaged file.
    /// </summary>
    private string[]? keptLines;
    private bool mayWrite;

    public SettingsFile(string path) => Path = path;

    public string Path { get; }

    public string BackupPath => Path + ".bak";

    public static string DefaultPath(Func<string, string?>? environment = null)
    {
        environment ??= Environment.GetEnvironmentVariable;
        var xdg = environment("XDG_CONFIG_HOME");
        // A relative XDG_CONFIG_HOME is ignored, as it would make the location depend on the
        // working directory.
        var root = !string.IsNullOrEmpty(xdg) && System.IO.Path.IsPathRooted(xdg)
            ? xdg
            : System.IO.Path.Combine(environment("HOME") ?? Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".config");
        return System.IO.Path.Combine(root, DataFolder.AppFolderName, FileName);
    }

    public SettingsLoad Load()
    {
        keptLines = null;
        mayWrite = false;
        DurableFile.RemoveStaleTemporaries(Path, DateTime.UtcNow);
        byte[] bytes;
        try { bytes = RegularFile.ReadAll(Path, MaxLength); }
        catch (FileNotFoundException)
        {
            mayWrite = true;
            return new SettingsLoad(new DesktopSettings(), null);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            return new SettingsLoad(new DesktopSettings(), $"could not read {Path} ({e.Message}); left it as it is and using defaults");
        }

        string? problem;
        DesktopSettings settings;
        string[] lines = [];
        try
        {
            lines = SplitLines(Decode(bytes));
            problem = TryParse(lines, out settings);
        }
        catch (DecoderFallbackException)
        {
            problem = "it is not UTF-8 or UTF-16 text";
            settings = new DesktopSettings();
        }
        if (problem == null)
        {
            keptLines = lines;
            mayWrite = true;
            return new SettingsLoad(settings, null);
        }
        try { DurableFile.Replace(BackupPath, bytes); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new SettingsLoad(new DesktopSettings(), $"{Path} is damaged ({problem}) and could not be backed up ({e.Message}); left it as it is and using defaults");
        }
        mayWrite = true;
        return new SettingsLoad(new DesktopSettings(), $"{Path} is damaged ({problem}); kept it as {BackupPath} and using defaults");
    }

    /// <summary>
    /// Writes the settings in place of the loaded ones, through a durable replace. Returns false, writing
    /// nothing, when the last load could not read the file (or there was no load).
    /// </summary>
    public bool Save(DesktopSettings settings)
    {
        if (!mayWrite) return false;
        var values = new List<(string Key, string Value)>
        {
            (MusicKey, settings.MusicVolume.ToString("0.###", CultureInfo.InvariantCulture)),
            (EffectsKey, settings.EffectsVolume.ToString("0.###", CultureInfo.InvariantCulture)),
            (MusicOnKey, settings.MusicOn ? "true" : "false"),
            (WidthKey, settings.WindowWidth.ToString(CultureInfo.InvariantCulture)),
            (HeightKey, settings.WindowHeight.ToString(CultureInfo.InvariantCulture)),
            (FullscreenKey, settings.Fullscreen ? "true" : "false"),
            (VSyncKey, settings.VSync ? "true" : "false"),
            (ShakeKey, settings.ScreenShake ? "true" : "false"),
            (SpeedKey, settings.GameSpeed.ToString("0.#", CultureInfo.InvariantCulture)),
            (MercyKey, settings.MercyAfterHit ? "true" : "false"),
            (PitsKey, settings.PitsWithoutDamage ? "true" : "false"),
        };
        for (int row = 0; row < ControlActions.All.Length; row++)
        {
            var (keys, pads) = settings.Controls.NamesOf(row);
            values.Add((KeysPrefix + ControlActions.All[row].Name, keys));
            values.Add((PadsPrefix + ControlActions.All[row].Name, pads));
        }
        var written = new bool[values.Count];
        var sb = new StringBuilder();
        if (keptLines == null || keptLines.Length == 0) sb.Append("# Sevenfold settings\n");
        foreach (var line in keptLines ?? [])
        {
            var key = KeyOf(line);
            int known = key == null ? -1 : values.FindIndex(v => v.Key == key);
            if (known < 0) sb.Append(line).Append('\n');
            else if (!written[known])
            {
                Line(sb, values[known].Key, values[known].Value);
                written[known] = true;
            }
        }
        for (int i = 0; i < values.Count; i++)
            if (!written[i]) Line(sb, values[i].Key, values[i].Value);
        var text = sb.ToString();
        DurableFile.Replace(Path, Utf8.GetBytes(text));
        keptLines = SplitLines(text);
        return true;
    }

    /// <summary>
    /// The file's text: UTF-8, or UTF-8 or UTF-16 after the byte-order mark some editors begin it with. The
    /// game writes it back as plain UTF-8.
    /// </summary>
    private static string Decode(byte[] bytes)
    {
        ReadOnlySpan<byte> span = bytes;
        if (span.StartsWith((ReadOnlySpan<byte>)[0xEF, 0xBB, 0xBF])) return Utf8.GetString(span[3..]);
        if (span.StartsWith((ReadOnlySpan<byte>)[0xFF, 0xFE])) return Utf16LittleEndian.GetString(span[2..]);
        if (span.StartsWith((ReadOnlySpan<byte>)[0xFE, 0xFF])) return Utf16BigEndian.GetString(span[2..]);
        return Utf8.GetString(span);
    }

    private static void Line(StringBuilder sb, string key, string value) => sb.Append(key).Append('=').Append(value).Append('\n');

    /// <summary>The file's lines without the empty piece after a final line break.</summary>
    private static string[] SplitLines(string text)
    {
        // A carriage return stays on its line; parsing trims it, and unknown lines are written
        // back with it.
        var lines = text.Split('\n');
        // Without this, each save would add a blank line: "a\n" splits into "a" and "".
        return text.EndsWith('\n') ? lines[..^1] : lines;
    }

    /// <summary>The key of a key=value line, or null for a blank line or a comment.</summary>
    private static string? KeyOf(string line)
    {
        var trimmed = line.Trim();
        if (trimmed.Length == 0 || trimmed[0] == '#' || trimmed[0] == ';') return null;
        int eq = trimmed.IndexOf('=');
        // Must find keys the way TryParse does, or Save would miss a line that Load understood.
        return eq <= 0 ? null : trimmed[..eq].Trim();
    }

    private static string? TryParse(string[] lines, out DesktopSettings settings)
    {
        settings = new DesktopSettings();
        // A binding that cannot be read costs only its action its keys, never the file.
        var bindings = new Dictionary<string, string>(StringComparer.Ordinal);
        for (int n = 0; n < lines.Length; n++)
        {
            var line = lines[n].Trim();
            if (line.Length == 0 || line[0] == '#' || line[0] == ';') continue;
            int eq = line.IndexOf('=');
            if (eq <= 0) return $"line {n + 1} is not key=value";
            var key = line[..eq].Trim();
            var value = line[(eq + 1)..].Trim();
            if (key.StartsWith(KeysPrefix, StringComparison.Ordinal) || key.StartsWith(PadsPrefix, StringComparison.Ordinal))
            {
                // Given twice, the binding is damaged and its action takes its defaults.
                if (!bindings.TryAdd(key, value)) bindings[key] = "";
                continue;
            }
            string? error = key switch
            {
                MusicKey => Volume(value, out var m) ?? Set(ref settings, settings with { MusicVolume = m }),
                EffectsKey => Volume(value, out var e) ?? Set(ref settings, settings with { EffectsVolume = e }),
                MusicOnKey => Bool(value, out var on) ?? Set(ref settings, settings with { MusicOn = on }),
                WidthKey => Side(value, DesktopSettings.MinWindowWidth, out var w) ?? Set(ref settings, settings with { WindowWidth = w }),
                HeightKey => Side(value, DesktopSettings.MinWindowHeight, out var h) ?? Set(ref settings, settings with { WindowHeight = h }),
                FullscreenKey => Bool(value, out var f) ?? Set(ref settings, settings with { Fullscreen = f }),
                VSyncKey => Bool(value, out var vsync) ?? Set(ref settings, settings with { VSync = vsync }),
                ShakeKey => Bool(value, out var shake) ?? Set(ref settings, settings with { ScreenShake = shake }),
                SpeedKey => Speed(value, out var s) ?? Set(ref settings, settings with { GameSpeed = s }),
                MercyKey => Bool(value, out var mercy) ?? Set(ref settings, settings with { MercyAfterHit = mercy }),
                PitsKey => Bool(value, out var pits) ?? Set(ref settings, settings with { PitsWithoutDamage = pits }),
                // Keys of newer versions are left alone, and kept when saving.
                _ => null,
            };
            if (error != null) return $"line {n + 1}: {key} {error}";
        }
        settings = settings with
        {
            Controls = ControlBindings.FromNames(name => bindings.GetValueOrDefault(KeysPrefix + name), name => bindings.GetValueOrDefault(PadsPrefix + name)),
        };
        return null;
    }

    /// <summary>
    /// Returns null so that an assignment can stand as the success branch of the switch.
    /// </summary>
    private static string? Set(ref DesktopSettings target, DesktopSettings value)
    {
        target = value;
        return null;
    }

    /// <summary>
    /// NaN parses but fails both comparisons, so it is rejected.
    /// </summary>
    private static string? Volume(string text, out float value)
    {
        if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && value >= 0f && value <= 1f) return null;
        return $"'{text}' is not a volume from 0 to 1";
    }

    /// <summary>
    /// Digits only: a sign or inner space fails, as does a number too large for int. Both limits
    /// are allowed, so a width of 320 passes and 319 does not.
    /// </summary>
    private static string? Side(string text, int min, out int value)
    {
        if (int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out value) && value >= min && value <= DesktopSettings.MaxWindowSide) return null;
        return $"'{text}' is not a window side from {min} to {DesktopSettings.MaxWindowSide}";
    }

    private static string? Speed(string text, out float value)
    {
        if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && Array.IndexOf(AssistOptions.Speeds, value) >= 0) return null;
        return $"'{text}' is not a game speed of 1, 0.9, 0.8, 0.7 or 0.6";
    }

    /// <summary>
    /// Case is ignored, so True passes, but 1 and yes do not.
    /// </summary>
    private static string? Bool(string text, out bool value)
    {
        if (bool.TryParse(text, out value)) return null;
        return $"'{text}' is not true or false";
    }
}
