/*
 * Records a short run in a window, then plays the recording back headless and windowed, each time
 * as a child process started through GameProcess. The three runs share one file under the
 * temporary root, so the recording has to finish before either replay starts. They are compared by
 * the state hash each prints to stdout.
 */
using System.Text.RegularExpressions;
using Xunit;

namespace Sevenfold.Desktop.Tests;

/// <summary>A run recorded in the real window, replayed in the window and headless.</summary>
[Collection(WindowCollection.Name)]
public sealed partial class ReplayWindowTests : IDisposable
{
    private readonly GameProcess game = new();

    public ReplayWindowTests() => WindowFactAttribute.RequireDisplay();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Group 1 captures the sixteen hex digits alone, without the words before them.
    /// </summary>
    [GeneratedRegex("final state ([0-9a-f]{16})")]
    private static partial Regex FinalState();

    private static string FinalHash(RunResult run)
    {
        var match = FinalState().Match(run.Stdout);
        Assert.True(match.Success, run.ToString());
        return match.Groups[1].Value;
    }

    [WindowFact]
    public void A_run_recorded_in_the_window_replays_in_the_window_and_headless_to_the_same_final_hash()
    {
        string file = Path.Combine(game.Root, "walk.replay");

        // Walk, jump, and tap the screen: keys, frame lengths and the pointer all go into the file.
        var recorded = game.Run(["--scene", "Game 1", "--hold", "0.5:Right:2", "--hold", "1.5:Space:0.2",
            "--click", "2.2:640,650", "--record", file, "--quit-after", "3"]);
        var headless = game.Run(["replay", file, "--headless"]);
        var windowed = game.Run(["--replay", file]);

        // The recording is judged before the replays, since its failure would explain theirs.
        Assert.True(recorded.ExitCode == 0, recorded.ToString());
        Assert.Contains("down:", File.ReadAllText(file));
        // The trailing space keeps a longer number such as 600 from matching.
        Assert.Contains("hash 60 ", File.ReadAllText(file));
        string hash = FinalHash(recorded);
        Assert.True(headless.ExitCode == 0, headless.ToString());
        Assert.Equal(hash, FinalHash(headless));
        Assert.Contains("replay: matches the recording", headless.Stdout);
        Assert.True(windowed.ExitCode == 0, windowed.ToString());
        Assert.Equal(hash, FinalHash(windowed));
        Assert.Contains("replay: matches the recording", windowed.Stdout);
    }
}
