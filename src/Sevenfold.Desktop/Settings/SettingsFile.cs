using System.Globalization;
using System.Text;

namespace Sevenfold.Desktop;

/// <summary>
/// settings.ini in <c>$XDG_CONFIG_HOME/sevenfold</c> (else <c>~/.config/sevenfold</c>): one
/// <c>key=value</c> a line. A file that cannot be read whole is kept as settings.ini.bak and the
/// defaults are used.
/// </summary>
public sealed class SettingsFile
{
    public const string FileName = "settings.ini";

    private const string MusicKey = "music_volume";
    private const string EffectsKey = "effects_volume";
    private const string WidthKey = "window_width";
    private const string HeightKey = "window_height";
    private const string FullscreenKey = "fullscreen";

    public SettingsFile(string path) => Path = path;

    public string Path { get; }

    public string BackupPath => Path + ".bak";

    public static string DefaultPath(Func<string, string?>? environment = null)
    {
        environment ??= Environment.GetEnvironmentVariable;
        var xdg = environment("XDG_CONFIG_HOME");
        var root = !string.IsNullOrEmpty(xdg) && System.IO.Path.IsPathRooted(xdg)
            ? xdg
            : System.IO.Path.Combine(environment("HOME") ?? Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".config");
        return System.IO.Path.Combine(root, Sevenfold.Engine.DataFolder.AppFolderName, FileName);
    }

    public SettingsLoad Load()
    {
        if (!File.Exists(Path)) return new SettingsLoad(new DesktopSettings(), null);
        string text;
        try { text = File.ReadAllText(Path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new SettingsLoad(new DesktopSettings(), $"could not read {Path} ({e.Message}); using defaults");
        }

        var problem = TryParse(text, out var settings);
        if (problem == null) return new SettingsLoad(settings, null);
        try { File.Copy(Path, BackupPath, overwrite: true); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new SettingsLoad(new DesktopSettings(), $"{Path} is damaged ({problem}) and could not be backed up ({e.Message}); using defaults");
        }
        return new SettingsLoad(new DesktopSettings(), $"{Path} is damaged ({problem}); kept it as {BackupPath} and using defaults");
    }

    /// <summary>Writes the settings through a temporary file so a crash never leaves half a file.</summary>
    public void Save(DesktopSettings settings)
    {
        var dir = System.IO.Path.GetDirectoryName(Path);
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        var sb = new StringBuilder();
        sb.Append("# Sevenfold settings\n");
        Line(sb, MusicKey, settings.MusicVolume.ToString("0.###", CultureInfo.InvariantCulture));
        Line(sb, EffectsKey, settings.EffectsVolume.ToString("0.###", CultureInfo.InvariantCulture));
        Line(sb, WidthKey, settings.WindowWidth.ToString(CultureInfo.InvariantCulture));
        Line(sb, HeightKey, settings.WindowHeight.ToString(CultureInfo.InvariantCulture));
        Line(sb, FullscreenKey, settings.Fullscreen ? "true" : "false");
        var temp = Path + ".tmp";
        File.WriteAllText(temp, sb.ToString());
        File.Move(temp, Path, overwrite: true);
    }

    private static void Line(StringBuilder sb, string key, string value) => sb.Append(key).Append('=').Append(value).Append('\n');

    private static string? TryParse(string text, out DesktopSettings settings)
    {
        settings = new DesktopSettings();
        var lines = text.Split('\n');
        for (int n = 0; n < lines.Length; n++)
        {
            var line = lines[n].Trim();
            if (line.Length == 0 || line[0] == '#' || line[0] == ';') continue;
            int eq = line.IndexOf('=');
            if (eq <= 0) return $"line {n + 1} is not key=value";
            var key = line[..eq].Trim();
            var value = line[(eq + 1)..].Trim();
            string? error = key switch
            {
                MusicKey => Volume(value, out var m) ?? Set(ref settings, settings with { MusicVolume = m }),
                EffectsKey => Volume(value, out var e) ?? Set(ref settings, settings with { EffectsVolume = e }),
                WidthKey => Side(value, DesktopSettings.MinWindowWidth, out var w) ?? Set(ref settings, settings with { WindowWidth = w }),
                HeightKey => Side(value, DesktopSettings.MinWindowHeight, out var h) ?? Set(ref settings, settings with { WindowHeight = h }),
                FullscreenKey => Bool(value, out var f) ?? Set(ref settings, settings with { Fullscreen = f }),
                // Keys of newer versions are left alone.
                _ => null,
            };
            if (error != null) return $"line {n + 1}: {key} {error}";
        }
        return null;
    }

    private static string? Set(ref DesktopSettings target, DesktopSettings value)
    {
        target = value;
        return null;
    }

    private static string? Volume(string text, out float value)
    {
        if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && value >= 0f && value <= 1f) return null;
        return $"'{text}' is not a volume from 0 to 1";
    }

    private static string? Side(string text, int min, out int value)
    {
        if (int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out value) && value >= min && value <= DesktopSettings.MaxWindowSide) return null;
        return $"'{text}' is not a window side from {min} to {DesktopSettings.MaxWindowSide}";
    }

    private static string? Bool(string text, out bool value)
    {
        if (bool.TryParse(text, out value)) return null;
        return $"'{text}' is not true or false";
    }
}
