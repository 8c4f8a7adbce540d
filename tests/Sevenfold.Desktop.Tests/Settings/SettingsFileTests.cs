using Sevenfold.Desktop;
using Xunit;

namespace Sevenfold.Desktop.Tests;

public sealed class SettingsFileTests : IDisposable
{
    private readonly string dir = Directory.CreateTempSubdirectory("sevenfold-settings-").FullName;

    public void Dispose() => Directory.Delete(dir, recursive: true);

    private SettingsFile File => new(Path.Combine(dir, "sevenfold", SettingsFile.FileName));

    [Fact]
    public void A_missing_file_gives_the_defaults_without_complaint()
    {
        var loaded = File.Load();
        Assert.Equal(new DesktopSettings(), loaded.Settings);
        Assert.Null(loaded.Problem);
    }

    [Fact]
    public void Saved_settings_read_back_the_same()
    {
        var saved = new DesktopSettings { MusicVolume = 0.25f, EffectsVolume = 0.75f, WindowWidth = 1600, WindowHeight = 900, Fullscreen = true };
        File.Save(saved);
        var loaded = File.Load();
        Assert.Null(loaded.Problem);
        Assert.Equal(saved, loaded.Settings);
    }

    [Fact]
    public void Unknown_keys_and_comments_are_passed_over()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(File.Path)!);
        System.IO.File.WriteAllText(File.Path, "# mine\n\nshow_fps=true\nmusic_volume = 0.5\r\nwindow_width=800\n");
        var loaded = File.Load();
        Assert.Null(loaded.Problem);
        Assert.Equal(new DesktopSettings { MusicVolume = 0.5f, WindowWidth = 800 }, loaded.Settings);
    }

    [Theory]
    [InlineData("music_volume=loud\n")]
    [InlineData("effects_volume=1.5\n")]
    [InlineData("window_width=-5\n")]
    [InlineData("window_height=20\n")]
    [InlineData("fullscreen=maybe\n")]
    [InlineData("garbage without equals\n")]
    [InlineData("\0\0\0\u0001")]
    public void A_damaged_file_gives_the_defaults_and_is_kept_as_a_backup(string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(File.Path)!);
        System.IO.File.WriteAllText(File.Path, "window_width=1000\n" + text);

        var loaded = File.Load();

        Assert.Equal(new DesktopSettings(), loaded.Settings);
        Assert.Contains(File.BackupPath, loaded.Problem);
        Assert.Equal("window_width=1000\n" + text, System.IO.File.ReadAllText(File.BackupPath));
    }

    [Theory]
    [InlineData("/cfg", "/home/p", "/cfg/sevenfold/settings.ini")]
    [InlineData("", "/home/p", "/home/p/.config/sevenfold/settings.ini")]
    [InlineData("relative/cfg", "/home/p", "/home/p/.config/sevenfold/settings.ini")]
    public void The_file_lives_in_the_config_folder(string xdg, string home, string expected)
    {
        var path = SettingsFile.DefaultPath(name => name switch { "XDG_CONFIG_HOME" => xdg, "HOME" => home, _ => null });
        Assert.Equal(expected, path);
    }
}
