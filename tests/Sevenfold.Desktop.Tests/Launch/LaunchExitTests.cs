/*
 * Starts the game as a process of its own through GameProcess and checks the exit code and both
 * output streams when it ends before a window opens. Help exits with 0 and writes to stdout;
 * refused arguments exit with 2 and a display that does not answer with 1, both explained on
 * stderr. Files that a test needs are made under the Root folder of its GameProcess, which is
 * disposed after each case.
 */
using Sevenfold.Desktop;
using Xunit;

namespace Sevenfold.Desktop.Tests;

/// <summary>What the game does before any window opens: help, a bad command line, no display.</summary>
public sealed class LaunchExitTests : IDisposable
{
    private readonly GameProcess game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Help_prints_the_usage_to_stdout_and_exits_0()
    {
        var run = game.Run(["--help"]);
        Assert.Equal(0, run.ExitCode);
        Assert.Contains(CommandLineParser.Usage, run.Stdout);
    }

    /// <summary>
    /// In the last two cases each option is valid alone, but the picture would come too late: at 5
    /// seconds when the game quits at 4, or at the very moment it quits.
    /// </summary>
    [Theory]
    [InlineData("--frobnicate")]
    [InlineData("--seed", "x")]
    [InlineData("--screenshot", "soon.png")]
    [InlineData("--screenshot", "5:late.png", "--quit-after", "4")]
    [InlineData("--quit-after", "4", "--screenshot", "4:at-the-end.png")]
    public void A_bad_command_line_prints_the_reason_and_usage_to_stderr_and_exits_2(params string[] args)
    {
        var run = game.Run(args);
        Assert.Equal(2, run.ExitCode);
        Assert.Contains("Usage:", run.Stderr);
        Assert.Contains(args[0], run.Stderr);
        Assert.DoesNotContain("Usage:", run.Stdout);
    }

    [Theory]
    [InlineData("a device", false)]
    [InlineData("a FIFO", false)]
    [InlineData("a folder", false)]
    [InlineData("a FIFO", true)]
    public void A_recording_is_never_written_over_something_that_is_not_a_file(string what, bool headless)
    {
        // The device is one the system already has; the FIFO and the folder are made under Root.
        // Opening a FIFO for writing waits for a reader, and there is none, so the path has to be
        // examined before it is opened or the run would hang.
        string path = what switch
        {
            "a device" => "/dev/null",
            _ => Path.Combine(game.Root, "target"),
        };
        // mkfifo returns 0 on success. Checking it keeps a failed setup from being taken for a
        // result of the game.
        if (what == "a FIFO") Assert.Equal(0, mkfifo(path, 0x1B6));
        if (what == "a folder") Directory.CreateDirectory(path);
        // With these words in front the recording is made while replaying without a window, so the
        // refusal is tested on both ways into recording.
        string[] replay = headless ? ["replay", Path.Combine(AppContext.BaseDirectory, "Replay", "proving-ground.replay"), "--headless"] : [];

        var run = game.Run([.. replay, "--record", path]);

        Assert.Equal(2, run.ExitCode);
        Assert.Contains($"--record {path}: something other than a file is there", run.Stderr);
        Assert.Equal("", run.Stdout);
        // Looks at the path again after the run, because a refusal is worth little if the FIFO or
        // folder was replaced first.
        Assert.True(Sevenfold.Engine.RegularFile.IsSomethingElse(path), $"{what} at {path} became a file");
    }

    /// <summary>
    /// The C library call that makes a FIFO, which .NET has no method for. It ties this test to
    /// systems with a libc, and the path is passed as UTF-8.
    /// </summary>
    [System.Runtime.InteropServices.DllImport("libc", SetLastError = true)]
    private static extern int mkfifo([System.Runtime.InteropServices.MarshalAs(System.Runtime.InteropServices.UnmanagedType.LPUTF8Str)] string path, uint mode);

    [Theory]
    [InlineData(new[] { "--room", "Atlantis" }, "Atlantis", true)]
    [InlineData(new[] { "--scene", "Proving Ground", "--room", "SomovorWest" }, "SomovorWest", false)]
    public void An_unknown_room_is_named_with_the_rooms_of_its_scene_before_any_window_and_exits_2(string[] args, string room, bool wholeWorld)
    {
        var run = game.Run(args);

        Assert.Equal(2, run.ExitCode);
        Assert.Contains($"no room \"{room}\"", run.Stderr);
        foreach (var arena in (string[])["StaffBossArena", "BerserkerArena", "SinBossArena"]) Assert.Contains($"\"{arena}\"", run.Stderr);
        // The comma after the quoted name tells an entry in the list of rooms from the name in the
        // refusal. In the second case SomovorWest is itself the refused room, so it appears in the
        // message without being offered.
        Assert.Equal(wholeWorld, run.Stderr.Contains("\"SomovorWest\","));
    }

    /// <summary>
    /// The cases are no display variable at all, an X display number that nothing serves, and a
    /// Wayland name alone.
    /// </summary>
    [Theory]
    [InlineData(null, null)]
    [InlineData(":9999", null)]
    [InlineData(null, "wayland-0")]
    public void Without_a_display_that_answers_the_game_says_so_in_one_line_and_exits_1(string? display, string? wayland)
    {
        var run = game.Run([], adjust: info =>
        {
            // Both variables are removed first, so the display of the machine running the tests
            // cannot reach the game.
            info.Environment.Remove("DISPLAY");
            info.Environment.Remove("WAYLAND_DISPLAY");
            if (display != null) info.Environment["DISPLAY"] = display;
            if (wayland != null) info.Environment["WAYLAND_DISPLAY"] = wayland;
        });

        Assert.Equal(1, run.ExitCode);
        // Exactly one line that is not empty is allowed, so a stack trace or a library's log on
        // stderr fails the test.
        var line = Assert.Single(run.Stderr.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains("display", line);
        Assert.Contains("dotnet run --project src/Sevenfold.Desktop", line);
        Assert.DoesNotContain(".dll", line);
    }
}
