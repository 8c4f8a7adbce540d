/*
 * Feeds SettingsKeeper the game's current values through Observe, with the time in seconds
 * supplied by the test, and reads the file back to see what was written and when. A first change
 * is written at once, later ones wait for the interval to pass, and Flush writes what is still
 * waiting.
 */
using Sevenfold.Desktop;
using Xunit;

namespace Sevenfold.Desktop.Tests;

public sealed class SettingsKeeperTests : IDisposable
{
    private readonly string dir = Directory.CreateTempSubdirectory("sevenfold-keeper-").FullName;
    private readonly StringWriter error = new();

    public void Dispose() => Directory.Delete(dir, recursive: true);

    private string FilePath => Path.Combine(dir, SettingsFile.FileName);

    /// <summary>
    /// Reads through a new SettingsFile, past the keeper's own state. A missing file also gives the
    /// defaults, so a test that nothing was written must check for the file itself.
    /// </summary>
    private DesktopSettings OnDisk => new SettingsFile(FilePath).Load().Settings;

    private SettingsKeeper Keeper(bool keepsFullscreen = true)
    {
        var file = new SettingsFile(FilePath);
        return new SettingsKeeper(file, file.Load().Settings, keepsFullscreen, error);
    }

    [Fact]
    public void A_change_is_on_disk_in_the_frame_it_is_seen_and_nothing_is_written_while_nothing_changes()
    {
        var keeper = Keeper();
        keeper.Observe(1f, 1f, true, 1280, 720, false, now: 0);
        Assert.False(File.Exists(FilePath));

        keeper.Observe(0.5f, 1f, true, 1280, 720, false, now: 1);

        Assert.Equal(new DesktopSettings { MusicVolume = 0.5f }, OnDisk);
    }

    [Fact]
    public void A_slider_dragged_is_written_at_most_every_quarter_second_and_its_last_value_is_not_lost()
    {
        var keeper = Keeper();
        keeper.Observe(0.9f, 1f, true, 1280, 720, false, now: 10);
        keeper.Observe(0.8f, 1f, true, 1280, 720, false, now: 10.1);
        keeper.Observe(0.7f, 1f, true, 1280, 720, false, now: 10.2);
        Assert.Equal(0.9f, OnDisk.MusicVolume);

        // The write at 10 holds back the values seen at 10.1 and 10.2. At 10.25 the quarter second
        // is over, so 0.7 is written although this call brings no new change.
        keeper.Observe(0.7f, 1f, true, 1280, 720, false, now: 10.25);

        Assert.Equal(0.7f, OnDisk.MusicVolume);
    }

    [Fact]
    public void A_change_waiting_is_written_when_the_game_closes()
    {
        var keeper = Keeper();
        keeper.Observe(1f, 0.2f, true, 1280, 720, false, now: 0);
        // Only 0.1 seconds after the last write, so this change waits until Flush.
        keeper.Observe(1f, 0.3f, false, 1280, 720, false, now: 0.1);

        keeper.Flush();

        Assert.Equal(new DesktopSettings { EffectsVolume = 0.3f, MusicOn = false }, OnDisk);
    }

    [Fact]
    public void Fullscreen_chosen_on_the_command_line_is_not_kept_but_the_window_size_is()
    {
        var keeper = Keeper(keepsFullscreen: false);

        // The height of 10 is raised to the minimum when kept, while the fullscreen flag is
        // dropped.
        keeper.Observe(1f, 1f, true, 1600, 10, true, now: 0);

        Assert.Equal(new DesktopSettings { WindowWidth = 1600, WindowHeight = DesktopSettings.MinWindowHeight }, OnDisk);
    }

    [Fact]
    public void A_write_that_fails_is_told_once_and_the_next_change_tries_again()
    {
        var keeper = Keeper();
        // A folder that is not empty stands at the file's path, so the writes at 0 and 1 fail, yet
        // only one line may be reported.
        Directory.CreateDirectory(Path.Combine(FilePath, "in-the-way"));

        keeper.Observe(0.1f, 1f, true, 1280, 720, false, now: 0);
        keeper.Observe(0.2f, 1f, true, 1280, 720, false, now: 1);
        Directory.Delete(FilePath, recursive: true);
        keeper.Observe(0.3f, 1f, true, 1280, 720, false, now: 2);

        Assert.Single(error.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains("could not save the settings", error.ToString());
        Assert.Equal(0.3f, OnDisk.MusicVolume);
    }
}
