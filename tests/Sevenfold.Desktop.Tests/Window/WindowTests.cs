/*
 * Runs the built game as a child process with timed clicks and screenshots on its command line,
 * then judges it by what it leaves behind: exit code, scene names, stderr lines, PNG files and the
 * saved settings file. Each test has its own GameProcess, whose config folder lasts for that test,
 * so a file written before a run or left by it can be examined without touching other tests. Click
 * positions come from building the menu in the test process and mapping its canvas to the window
 * size. Screenshots of the usual size go through one shared check before they are compared.
 */
using System.Numerics;
using Sevenfold.Content;
using Sevenfold.Engine;
using Xunit;

namespace Sevenfold.Desktop.Tests;

/// <summary>The real game in a real window (under Xvfb in CI), driven from its command line.</summary>
[Collection(WindowCollection.Name)]
public sealed class WindowTests : IDisposable
{
    /// <summary>The default window of a first run, which the tests' fresh config folder gets.</summary>
    private static readonly Vector2 Window = new(1280, 720);

    /// <summary>More colours than a cleared screen, a flat fill or a bare text ever has.</summary>
    private const int NotBlankColours = 16;

    private readonly GameProcess game = new();

    public WindowTests() => WindowFactAttribute.RequireDisplay();

    public void Dispose() => game.Dispose();

    [WindowFact]
    public void The_game_shows_the_logo_then_the_menu()
    {
        string logo = game.Shot("logo"), menu = game.Shot("menu");

        // No input is sent, so the change from the first scene to the menu between 1 s and 6 s has
        // to come from the game itself. Quitting at 6.5 s leaves half a second after the second
        // shot.
        var run = game.Run(["--print-scene", "--screenshot", $"1:{logo}", "--screenshot", $"6:{menu}", "--quit-after", "6.5"]);

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.Equal([StartSceneName(), "Menu"], run.Scenes);
        Assert.Equal(StartSceneName(), run.ScreenshotScenes[logo]);
        Assert.Equal("Menu", run.ScreenshotScenes[menu]);
        var logoPicture = NotBlank(logo);
        var menuPicture = NotBlank(menu);
        // At 1280 × 720 there are 921,600 pixels, so more than 184,320 of them have to differ.
        Assert.True(menuPicture.DifferenceFrom(logoPicture) > 0.2, "the menu looks like the logo");
    }

    [WindowFact]
    public void A_click_on_play_in_the_menu_reaches_Game_1()
    {
        var play = PlayButtonInWindow();
        string shot = game.Shot("game1");

        var run = game.Run(["--scene", "Menu", "--print-scene",
            "--click", FormattableString.Invariant($"1.5:{play.X},{play.Y}"),
            "--screenshot", $"7:{shot}", "--quit-after", "7.5"]);

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.Equal(["Menu", "Game 1"], run.Scenes);
        Assert.Equal("Game 1", run.ScreenshotScenes[shot]);
        NotBlank(shot);
    }

    [WindowFact]
    public void A_scene_that_does_not_exist_is_refused_with_the_names_of_those_that_do()
    {
        var run = game.Run(["--scene", "Game 9"]);
        // Code 2 marks a refused command line. The message has to hold both the name asked for and
        // one that exists.
        Assert.Equal(2, run.ExitCode);
        Assert.Contains("\"Game 9\"", run.Stderr);
        Assert.Contains("\"Game 1\"", run.Stderr);
    }

    [WindowFact]
    public void The_window_size_is_remembered_for_the_next_run()
    {
        // No size is passed and no settings file exists beforehand, so what is read back is what
        // the game itself chose and wrote on leaving a plain run.
        var run = game.Run(["--quit-after", "1"]);
        Assert.True(run.ExitCode == 0, run.ToString());
        var saved = new SettingsFile(Path.Combine(game.ConfigDir, "sevenfold", SettingsFile.FileName)).Load();
        Assert.Null(saved.Problem);
        Assert.Equal((1280, 720, false), (saved.Settings.WindowWidth, saved.Settings.WindowHeight, saved.Settings.Fullscreen));
    }

    [WindowFact]
    public void Many_screenshots_at_once_are_all_written_and_one_that_cannot_be_is_reported_while_the_game_goes_on()
    {
        var shots = Enumerable.Range(0, 12).Select(i => game.Shot($"many-{i}")).ToArray();
        // No folder can be created under /proc, even by root, so this path fails whoever runs the
        // tests.
        string later = game.Shot("later"), unwritable = "/proc/no-such-folder/shot.png";
        var args = shots.SelectMany(shot => new[] { "--screenshot", $"1:{shot}" }).ToList();
        // The failing shot at 1.5 s lies between the twelve at 1 s and the last at 2 s; that last
        // file shows that the game still writes screenshots after a failure.
        args.AddRange(["--screenshot", $"1.5:{unwritable}", "--screenshot", $"2:{later}", "--quit-after", "2.5"]);

        var run = game.Run([.. args]);

        Assert.True(run.ExitCode == 0, run.ToString());
        foreach (var shot in shots) NotBlank(shot);
        NotBlank(later);
        Assert.Single(StderrLines(run), line => line.Contains(unwritable));
    }

    [WindowFact]
    public void Only_the_games_own_lines_reach_stderr()
    {
        var run = game.Run(["--quit-after", "1"]);

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.All(StderrLines(run), line => Assert.StartsWith("sevenfold: ", line));
    }

    [WindowFact]
    public void The_music_switched_off_on_the_title_survives_the_game_being_killed_right_after()
    {
        var toggle = ButtonInWindow("Music Toggle Button");

        // There is no --quit-after here: the process is killed at 8 s, so the setting has to reach
        // the disk before then and cannot wait for an orderly exit.
        var run = game.Run(["--scene", "Menu", "--click", FormattableString.Invariant($"1.5:{toggle.X},{toggle.Y}")],
            killAfter: TimeSpan.FromSeconds(8));

        // A zero code would mean that the game had ended by itself, and the test would no longer
        // show anything about being killed.
        Assert.NotEqual(0, run.ExitCode);
        var saved = new SettingsFile(SettingsPath).Load();
        Assert.Null(saved.Problem);
        Assert.False(saved.Settings.MusicOn);
    }

    [WindowFact]
    public void Fullscreen_from_the_command_line_is_for_that_run_only()
    {
        var run = game.Run(["--fullscreen", "--quit-after", "1"]);

        Assert.True(run.ExitCode == 0, run.ToString());
        var saved = new SettingsFile(SettingsPath).Load();
        Assert.Null(saved.Problem);
        // The run was fullscreen and ended normally, yet the file it leaves must still say
        // windowed.
        Assert.False(saved.Settings.Fullscreen);
    }

    [WindowFact]
    public void A_remembered_window_larger_than_the_screen_opens_fitted_to_it()
    {
        // The folder has to exist before the file can be written, since the game has not run yet
        // to create it.
        Directory.CreateDirectory(Path.GetDirectoryName(SettingsPath)!);
        File.WriteAllText(SettingsPath, "window_width=3000\nwindow_height=2000\n");
        string shot = game.Shot("fitted");

        var run = game.Run(["--screenshot", $"1:{shot}", "--quit-after", "1.5"]);

        Assert.True(run.ExitCode == 0, run.ToString());
        var picture = PngPicture.Load(shot);
        // The exact fitted size is left open: anything from the smallest allowed window up to 1280
        // × 720 passes. NotBlank is not used here because it demands exactly that full size.
        Assert.InRange(picture.Width, DesktopSettings.MinWindowWidth, (int)Window.X);
        Assert.InRange(picture.Height, DesktopSettings.MinWindowHeight, (int)Window.Y);
    }

    [WindowFact]
    public void A_data_folder_that_cannot_be_written_is_named_once_and_the_game_runs()
    {
        // /proc/self exists but refuses new files, which gives a folder that is present and still
        // cannot be written.
        var run = game.Run(["--data-dir", "/proc/self", "--quit-after", "1"], withDataDir: false);

        Assert.True(run.ExitCode == 0, run.ToString());
        var line = Assert.Single(StderrLines(run), l => l.Contains("cannot be written"));
        Assert.Contains("/proc/self", line);
        Assert.Contains("saves and screenshots", line);
    }

    private string SettingsPath => Path.Combine(game.ConfigDir, "sevenfold", SettingsFile.FileName);

    /// <summary>
    /// Empty entries are dropped so that the newline ending the output does not become a line of
    /// its own, which would fail the prefix check.
    /// </summary>
    private static string[] StderrLines(RunResult run) => run.Stderr.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    /// <summary>
    /// Checks in the order that gives the clearest failure: the file exists, it has the window's
    /// size, and it has at least 17 distinct colours. The picture is returned so that a test can
    /// compare it further.
    /// </summary>
    private static PngPicture NotBlank(string path)
    {
        Assert.True(File.Exists(path), $"no screenshot at {path}");
        var picture = PngPicture.Load(path);
        Assert.Equal(((int)Window.X, (int)Window.Y), (picture.Width, picture.Height));
        Assert.True(picture.DistinctColours > NotBlankColours, $"{path} has only {picture.DistinctColours} colours");
        return picture;
    }

    /// <summary>
    /// Reads the name from the installed catalog, so the tests follow the content when its first
    /// scene is renamed or replaced.
    /// </summary>
    private static string StartSceneName()
    {
        var runtime = new GameRuntime(1);
        GameContent.Install(runtime);
        return runtime.Catalog[GameContent.StartIndex].Name;
    }

    /// <summary>The centre of the menu's play button in window pixels, from the menu as the game builds it.</summary>
    private static Vector2 PlayButtonInWindow() => ButtonInWindow("Play Button");

    /// <summary>
    /// Opens the menu in a runtime without a window and maps the button's canvas centre to pixels,
    /// so a click follows the layout when the button moves. It holds for a window of exactly the
    /// Window size.
    /// </summary>
    private static Vector2 ButtonInWindow(string name)
    {
        var runtime = new GameRuntime(1);
        GameContent.Install(runtime);
        var menu = runtime.Open(GameContent.MenuIndex);
        var button = menu.Find(name) ?? throw new InvalidOperationException($"The menu has no \"{name}\".");
        return new CanvasMapping(Window).CanvasToScreen(button.Require<UiRect>().CanvasCenter);
    }
}
