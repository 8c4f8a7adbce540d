/*
 * Checks how SettingsFile loads, saves and backs up the settings, using real files in a temporary
 * folder that Dispose deletes. Tests that save keep one instance and call Load on it before Save,
 * then read the result back through a new instance. The cases range from a missing file, through
 * files edited by hand or damaged, to paths that cannot be read as a file at all. One test runs
 * two writers and a reader at once to show that a save replaces the file as a whole.
 */
using System.Runtime.InteropServices;
using Sevenfold.Desktop;
using Xunit;
using Xunit.Abstractions;

namespace Sevenfold.Desktop.Tests;

public sealed class SettingsFileTests(ITestOutputHelper output) : IDisposable
{
    private readonly string dir = Directory.CreateTempSubdirectory("sevenfold-settings-").FullName;

    public void Dispose() => Directory.Delete(dir, recursive: true);

    /// <summary>
    /// Builds a new SettingsFile on each access, so a check through it carries over nothing an
    /// earlier instance remembered. The name hides System.IO.File inside this class, which is why
    /// the tests spell that one out in full. The sevenfold folder does not exist yet; tests that
    /// write the file by hand must create it first.
    /// </summary>
    private SettingsFile File => new(Path.Combine(dir, "sevenfold", SettingsFile.FileName));

    /// <summary>
    /// The values set here differ from the defaults, so a key lost on the way to or from the disk
    /// makes the comparison fail. MusicOn is left at its default and is covered by a test of its
    /// own.
    /// </summary>
    private static readonly DesktopSettings Changed = new() { MusicVolume = 0.25f, EffectsVolume = 0.75f, WindowWidth = 1600, WindowHeight = 900, Fullscreen = true, GameSpeed = 0.8f, MercyAfterHit = true, VSync = false, ScreenShake = false, PitsWithoutDamage = true };

    [Fact]
    public void A_missing_file_gives_the_defaults_without_complaint_no_assist_and_a_view_that_shakes()
    {
        var loaded = File.Load();
        Assert.Equal(new DesktopSettings(), loaded.Settings);
        Assert.Null(loaded.Problem);
        Assert.Equal((1f, false, false), (loaded.Settings.GameSpeed, loaded.Settings.MercyAfterHit, loaded.Settings.PitsWithoutDamage));
        Assert.True(loaded.Settings.ScreenShake);
    }

    [Fact]
    public void Saved_settings_read_back_the_same()
    {
        var file = File;
        file.Load();
        // Nothing has created the sevenfold folder before this point, so saving must also work
        // when it is missing.
        Assert.True(file.Save(Changed));
        var loaded = File.Load();
        Assert.Null(loaded.Problem);
        Assert.Equal(Changed, loaded.Settings);
        // The settings file must be alone in its folder, so a finished save may leave no temporary
        // file behind.
        Assert.Equal([SettingsFile.FileName], Directory.GetFiles(Path.GetDirectoryName(file.Path)!).Select(Path.GetFileName));
    }

    [Fact]
    public void The_music_switched_off_reads_back_off()
    {
        var file = File;
        file.Load();
        Assert.True(file.Save(Changed with { MusicOn = false }));

        Assert.False(File.Load().Settings.MusicOn);
    }

    [Fact]
    public void Unknown_keys_and_comments_are_passed_over_and_kept_in_order_on_save()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(File.Path)!);
        // Mixes both comment signs, a blank line, two unknown keys, spaces round an equals sign,
        // one CRLF line end and a last line without a line end.
        System.IO.File.WriteAllText(File.Path, "# mine\n\nshow_fps=true\nmusic_volume = 0.5\r\n; later\nwindow_width=800\nlanguage=pt");
        var file = File;
        var loaded = file.Load();
        Assert.Null(loaded.Problem);
        Assert.Equal(new DesktopSettings { MusicVolume = 0.5f, WindowWidth = 800 }, loaded.Settings);

        file.Save(Changed);

        // Known keys are rewritten where they stood, without the spaces and with plain line feeds,
        // while unknown lines stay in place. Keys the file lacked follow after its last line,
        // which therefore has to gain a line end first. StartsWith compares only as far as the
        // first key and pad bindings.
        Assert.StartsWith(
            "# mine\n\nshow_fps=true\nmusic_volume=0.25\n; later\nwindow_width=1600\nlanguage=pt\n"
            + "effects_volume=0.75\nmusic_on=true\nwindow_height=900\nfullscreen=true\nvsync=false\nscreen_shake=false\n"
            + "assist_game_speed=0.8\nassist_mercy_after_hit=true\nassist_pits_without_damage=true\n"
            + "key.left=Left,A\npad.left=LeftFaceLeft\n",
            System.IO.File.ReadAllText(file.Path));
    }

    /// <summary>
    /// GetBytes does not emit a byte order mark, so each row puts the mark's bytes in front of the
    /// encoded text by hand.
    /// </summary>
    public static TheoryData<string, byte[]> MarkedFiles => new()
    {
        { "UTF-8", [0xEF, 0xBB, 0xBF, .. System.Text.Encoding.UTF8.GetBytes(MarkedText)] },
        { "UTF-16 little-endian", [0xFF, 0xFE, .. System.Text.Encoding.Unicode.GetBytes(MarkedText)] },
        { "UTF-16 big-endian", [0xFE, 0xFF, .. System.Text.Encoding.BigEndianUnicode.GetBytes(MarkedText)] },
    };

    private const string MarkedText = "music_volume=0.5\r\nwindow_width=800\r\n";

    [Theory]
    [MemberData(nameof(MarkedFiles))]
    public void A_file_an_editor_began_with_a_byte_order_mark_is_read(string encoding, byte[] bytes)
    {
        var file = File;
        Directory.CreateDirectory(Path.GetDirectoryName(file.Path)!);
        System.IO.File.WriteAllBytes(file.Path, bytes);

        var loaded = file.Load();

        Assert.True(loaded.Problem == null, $"{encoding}: {loaded.Problem}");
        Assert.Equal(new DesktopSettings { MusicVolume = 0.5f, WindowWidth = 800 }, loaded.Settings);
        // No backup means that the file was accepted and not treated as damaged.
        Assert.False(System.IO.File.Exists(file.BackupPath));
        Assert.True(file.Save(loaded.Settings with { EffectsVolume = 0.25f }));
        Assert.Equal(loaded.Settings with { EffectsVolume = 0.25f }, File.Load().Settings);
    }

    [Fact]
    public void A_load_removes_the_temporary_files_of_killed_saves_and_nothing_else()
    {
        var file = File;
        var folder = Path.GetDirectoryName(file.Path)!;
        Directory.CreateDirectory(folder);
        string unique = new('a', 32);
        string stale = $"{SettingsFile.FileName}.{unique}.tmp", fresh = $"{SettingsFile.FileName}.{new string('b', 32)}.tmp";
        // Near misses that must survive: 31 characters where 32 are needed, capitals, no settings
        // file name in front, and another file's name in front. They are as old as the stale file,
        // so only their names protect them.
        string[] others = [$"{SettingsFile.FileName}.{unique[..31]}.tmp", $"{SettingsFile.FileName}.{unique.ToUpperInvariant()}.tmp", "notes.tmp", "other.ini." + unique + ".tmp"];
        foreach (var name in others.Append(stale).Append(fresh))
        {
            System.IO.File.WriteAllText(Path.Combine(folder, name), "x");
            // The fresh file has a matching name but a current write time, so its age alone must
            // keep it: it could belong to a save still under way.
            if (name != fresh) System.IO.File.SetLastWriteTimeUtc(Path.Combine(folder, name), DateTime.UtcNow.AddMinutes(-5));
        }

        file.Load();

        // Both sides are sorted because GetFiles promises no order.
        Assert.Equal(others.Append(fresh).Order(), Directory.GetFiles(folder).Select(Path.GetFileName).Order());
    }

    /// <summary>
    /// Each text follows a good window_width=1000 line, yet the test expects a width back at its
    /// default: one bad line discards the whole file. Numbers out of range, such as 1.5 for a
    /// volume, are rejected and not clamped, and a switch does not accept 1 for true.
    /// </summary>
    [Theory]
    [InlineData("music_volume=loud\n")]
    [InlineData("effects_volume=1.5\n")]
    [InlineData("window_width=-5\n")]
    [InlineData("window_height=20\n")]
    [InlineData("fullscreen=maybe\n")]
    [InlineData("music_on=sometimes\n")]
    [InlineData("assist_game_speed=0.5\n")]
    [InlineData("vsync=sometimes\n")]
    [InlineData("assist_mercy_after_hit=please\n")]
    [InlineData("screen_shake=a little\n")]
    [InlineData("assist_pits_without_damage=1\n")]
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

    /// <summary>
    /// The switch in the test sets up each case by its name; a name without a label there lands in
    /// the default branch, the damaged file whose backup path is taken.
    /// </summary>
    public static TheoryData<string> Unreadable => new() { "fifo", "link to /dev/zero", "over 64 KiB", "folder", "damaged, no room for the backup" };

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void A_file_that_cannot_be_read_or_backed_up_is_left_as_it_was(string what)
    {
        var file = File;
        Directory.CreateDirectory(Path.GetDirectoryName(file.Path)!);
        // Describes the path before and after, so that the two can be compared. It runs only when
        // called, which lets a case replace it first: reading a fifo as text would block,
        // /dev/zero has no end, and a folder has no text.
        Func<string> state = () => System.IO.File.ReadAllText(file.Path);
        switch (what)
        {
            case "fifo":
                // 0x1B6 is octal 666, read and write for everyone before the umask is applied.
                Assert.Equal(0, mkfifo(file.Path, 0x1B6));
                state = () => new FileInfo(file.Path).UnixFileMode.ToString() + Directory.GetFiles(dir, "*", SearchOption.AllDirectories).Length;
                break;
            case "link to /dev/zero":
                System.IO.File.CreateSymbolicLink(file.Path, "/dev/zero");
                state = () => new FileInfo(file.Path).LinkTarget!;
                break;
            case "over 64 KiB":
                // The comment mark, the two line ends and the width line bring the file to
                // MaxLength + 20 characters. Its content is valid, so length is the only ground
                // for refusing it.
                System.IO.File.WriteAllText(file.Path, "# " + new string('x', SettingsFile.MaxLength) + "\nwindow_width=800\n");
                break;
            case "folder":
                Directory.CreateDirectory(file.Path);
                state = () => string.Join(",", Directory.GetFileSystemEntries(dir, "*", SearchOption.AllDirectories).Order());
                break;
            default:
                System.IO.File.WriteAllText(file.Path, "window_width=wide\nmine=1\n");
                // A folder at the backup path leaves no room for the copy, so the damaged file
                // must stay where it is.
                Directory.CreateDirectory(file.BackupPath);
                break;
        }
        string before = state();

        var loaded = file.Load();
        // Save on the same instance must refuse after such a load, or it would overwrite content
        // the player has no copy of.
        bool saved = file.Save(Changed);

        Assert.Equal(new DesktopSettings(), loaded.Settings);
        Assert.Contains(file.Path, loaded.Problem);
        Assert.Contains("left it as it is", loaded.Problem);
        Assert.False(saved);
        Assert.Equal(before, state());
    }

    [Fact]
    public async Task Two_games_saving_at_once_never_show_a_third_a_torn_file()
    {
        // Differs from Changed in three values, so a mixture of the two saves equals neither and
        // counts as torn.
        var other = Changed with { MusicVolume = 0.5f, WindowWidth = 800, Fullscreen = false };
        var first = File;
        first.Load();
        // The file must exist before the reader starts, since a missing file loads as the defaults
        // and would be counted as torn.
        Assert.True(first.Save(Changed));
        // Only the reader task changes these counters, and they are read after it has been
        // awaited, so they need no lock.
        int torn = 0, reads = 0;
        using var stop = new CancellationTokenSource();

        var games = new[] { Changed, other }.Select(settings => Task.Run(() =>
        {
            var game = File;
            for (int i = 0; i < 150; i++)
            {
                // Load also clears old temporary files, so this loop checks too that one game does
                // not remove the file the other is just writing.
                game.Load();
                Assert.True(game.Save(settings));
            }
        })).ToArray();
        var reader = Task.Run(() =>
        {
            while (!stop.IsCancellationRequested)
            {
                var seen = File.Load();
                reads++;
                if (seen.Problem != null || (seen.Settings != Changed && seen.Settings != other)) torn++;
            }
        });
        await Task.WhenAll(games);
        stop.Cancel();
        await reader;

        output.WriteLine($"{reads} reads while two games saved 150 times each: {torn} torn");
        Assert.True(reads > 0);
        Assert.Equal(0, torn);
        Assert.Equal([SettingsFile.FileName], Directory.GetFiles(Path.GetDirectoryName(File.Path)!).Select(Path.GetFileName));
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int mkfifo([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode);

    /// <summary>
    /// An absolute XDG_CONFIG_HOME wins; an empty or relative one is passed over in favour of
    /// .config under HOME. The lookup is handed in as a function, so the test does not touch the
    /// real environment.
    /// </summary>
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
