/*
 * Plays recordings without a window and checks the verdict, the exit code and the text printed.
 * One test starts the whole game as a process; the others call HeadlessReplay.Run with the file to
 * play, a path to record to or null, and writers for output and errors. Exit 0 means that the
 * replay matched, 1 that it diverged, and 2 that the file could not be played. Damaged and altered
 * files are made from the proving-ground recording and written under game.Root, so the pinned file
 * stays untouched.
 */
using Sevenfold.Engine;
using Xunit;

namespace Sevenfold.Desktop.Tests;

/// <summary>"replay FILE --headless": the game played from a recording without a window.</summary>
public sealed class HeadlessReplayTests : IDisposable
{
    private static readonly string ProvingGround = Path.Combine(AppContext.BaseDirectory, "Replay", "proving-ground.replay");

    private readonly GameProcess game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The expected hash is read from the recording, not written here, so a newly pinned file needs
    /// no change in the test. It is the third word of the last line, which has to begin with "end".
    /// </summary>
    private static string RecordedFinalHash()
    {
        var end = File.ReadLines(ProvingGround).Last();
        Assert.StartsWith("end ", end);
        return end.Split(' ')[2];
    }

    [Fact]
    public void A_recording_replays_without_any_display_and_prints_its_final_hash()
    {
        var run = game.Run(["replay", ProvingGround, "--headless"], adjust: info =>
        {
            // Without these variables a run that tried to open a window would fail, even on a
            // machine that has a display.
            info.Environment.Remove("DISPLAY");
            info.Environment.Remove("WAYLAND_DISPLAY");
        });

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.Contains($"final state {RecordedFinalHash()}", run.Stdout);
        Assert.Contains("replay: matches the recording", run.Stdout);
        Assert.Equal("", run.Stderr);
    }

    [Theory]
    [InlineData("proving-ground.replay")]
    [InlineData("staff-boss.replay")]
    public void Each_pinned_recording_replays_in_the_scene_and_room_it_names(string name)
    {
        var output = new StringWriter();
        var error = new StringWriter();

        int exit = HeadlessReplay.Run(Path.Combine(AppContext.BaseDirectory, "Replay", name), null, output, error);

        Assert.True(exit == 0, error.ToString());
        Assert.Contains("replay: matches the recording", output.ToString());
    }

    /// <summary>
    /// Each row gives a piece of the good recording, what replaces it, and the reason expected. The
    /// piece has to occur in the file: if it did not, the copy would stay playable and the test
    /// would fail on the exit code.
    /// </summary>
    public static TheoryData<string, string, string> Unplayable => new()
    {
        { "sevenfold-replay 1", "sevenfold-replay 3", "is a replay of version 3; this game plays version 1" },
        { "scene Proving Ground", "scene Game 9", "the replay starts in the scene \"Game 9\", which this game does not have" },
        { "volume 1 1", "volume loud", "is damaged: line 4: the volume needs two numbers from 0 to 1" },
        { "sevenfold-replay 1", "PNG", "is not a Sevenfold replay" },
        { "axes Horizontal Vertical", "axes Horizontal Sideways", "is damaged: line 6: 'Sideways' is not an axis of this game" },
    };

    [Theory]
    [MemberData(nameof(Unplayable))]
    public void A_file_of_another_version_a_damaged_one_or_one_of_a_missing_scene_is_one_line_and_exit_2(string part, string replacement, string reason)
    {
        string file = Path.Combine(game.Root, "bad.replay");
        File.WriteAllText(file, File.ReadAllText(ProvingGround).Replace(part, replacement));
        var output = new StringWriter();
        var error = new StringWriter();

        int exit = HeadlessReplay.Run(file, null, output, error);

        Assert.Equal(2, exit);
        Assert.Equal("", output.ToString());
        // The final newline is trimmed before the split, as it would otherwise count as a second,
        // empty line.
        var lines = error.ToString().TrimEnd('\n').Split('\n');
        Assert.Single(lines);
        Assert.StartsWith("sevenfold: ", lines[0]);
        Assert.Contains(reason, lines[0]);
    }

    [Fact]
    public void A_missing_file_is_exit_2()
    {
        var error = new StringWriter();
        Assert.Equal(2, HeadlessReplay.Run(Path.Combine(game.Root, "none.replay"), null, new StringWriter(), error));
        Assert.StartsWith("sevenfold: there is no replay file", error.ToString());
    }

    /// <summary>
    /// The proving-ground run with a jump pressed on the frame just after the first hash (a moment of walking
    /// the other way would not do: the walk soon stands against the step, wherever it stood before).
    /// </summary>
    private string Changed()
    {
        var lines = File.ReadAllLines(ProvingGround).ToList();
        // FindIndex gives -1 when no such line exists, so the sum would then be 0 and point at the
        // first line of the file. The check on the replaced text below stops the test in that
        // case.
        int afterFirstHash = lines.FindIndex(l => l.StartsWith("hash 60 ", StringComparison.Ordinal)) + 1;
        // The last of the three numbers is the jump, turned from 0 to 1. Replace returns the line
        // unchanged when the pattern is missing, which is why the result is checked before the
        // file is written.
        lines[afterFirstHash] = lines[afterFirstHash].Replace(" 1 0 0", " 1 0 1");
        Assert.Contains(" 1 0 1", lines[afterFirstHash]);
        string file = Path.Combine(game.Root, "changed.replay");
        File.WriteAllLines(file, lines);
        return file;
    }

    [Fact]
    public void A_replay_that_leaves_its_recording_says_at_which_frame()
    {
        var output = new StringWriter();
        var error = new StringWriter();

        int exit = HeadlessReplay.Run(Changed(), null, output, error);

        Assert.Equal(1, exit);
        // The input changes just after the hash of frame 60, so that one still matches and the
        // next, at frame 120, is the first to differ.
        Assert.StartsWith("sevenfold: the replay diverged from its recording at frame 120", error.ToString());
        Assert.Contains("it matched at frame 60", error.ToString());
    }

    [Fact]
    public void Recording_a_replay_keeps_its_input_and_takes_the_hashes_the_game_reaches_now()
    {
        string changed = Changed(), repinned = Path.Combine(game.Root, "repinned.replay");

        // This run plays the changed input against the old hashes and diverges, so its exit code
        // is not checked. What counts is the file it records, which the second run has to match.
        HeadlessReplay.Run(changed, repinned, new StringWriter(), new StringWriter());
        var output = new StringWriter();
        int exit = HeadlessReplay.Run(repinned, null, output, new StringWriter());

        Assert.Equal(0, exit);
        Assert.Contains("replay: matches the recording", output.ToString());
        var (before, after) = (RecordingFile.Load(changed), RecordingFile.Load(repinned));
        Assert.Equal(before.Frames, after.Frames);
        Assert.Equal(before.Inputs, after.Inputs);
        Assert.Equal((before.Seed, before.Scene), (after.Seed, after.Scene));
        // The second check is the first one after the added jump. A different hash there proves
        // that the hashes were taken from this run and not copied from the old file.
        Assert.NotEqual(before.Checks[1], after.Checks[1]);
    }
}
