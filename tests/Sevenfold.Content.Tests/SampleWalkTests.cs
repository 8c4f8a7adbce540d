/*
 * Keeps the README's sample command honest by reading its key holds and screenshot time and
 * playing them against "Game 1". The command is found by searching upward from the test's folder
 * to the solution, then cut up by two patterns. The loop feeds the held keys to the runner frame
 * by frame until the screenshot is due, when the player must be alive and past the pit.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Sevenfold.Game.Player;
using Xunit;

namespace Sevenfold.Content.Tests;

/// <summary>The README's walk through the proving ground, played headless with its own timings.</summary>
public partial class SampleWalkTests
{
    private const float Frame = 1f / 60f;

    /// <summary>
    /// Reads options such as "--hold 1:Right:6.5": start 1 second, key Right, held for 6.5 seconds.
    /// </summary>
    [GeneratedRegex(@"--hold (?<at>[\d.]+):(?<key>\w+):(?<length>[\d.]+)")]
    private static partial Regex Hold();

    [GeneratedRegex(@"--screenshot (?<at>[\d.]+):")]
    private static partial Regex Screenshot();

    /// <summary>
    /// Maps the command's key names to game inputs. The loop looks up each hold's key here without
    /// a fallback, so a new key in the sample needs an entry.
    /// </summary>
    private static readonly Dictionary<string, (string Name, bool IsAxis)> Keys = new()
    {
        ["Right"] = ("Horizontal", true),
        ["Space"] = ("Jump", false),
    };

    [Fact]
    public void The_sample_walk_is_still_on_its_way_when_its_screenshot_is_taken()
    {
        var sample = SampleCommand();
        var holds = Hold().Matches(sample).Select(m => (At: Number(m, "at"), Key: m.Groups["key"].Value, Length: Number(m, "length"))).ToList();
        float shot = Number(Screenshot().Match(sample), "at");
        Assert.NotEmpty(holds);

        var runner = ContentGame.OpenedOn(GameContent.Game1Index);
        var stats = runner.Get<PlayerStats>();
        for (float t = 0f; t < shot; t += Frame)
        {
            foreach (var (name, isAxis) in Keys.Values.Distinct())
            {
                // The end is excluded: a hold at 1 for 2 seconds is down from 1 up to, but not at,
                // 3. Several holds of one key act together, as any one of them keeps it down.
                bool down = holds.Any(h => Keys[h.Key].Name == name && t >= h.At && t < h.At + h.Length);
                if (isAxis) runner.Hold(name, down ? 1f : 0f);
                else runner.Input.SetAction(name, down);
            }
            runner.Step(Frame);
        }

        Assert.True(stats.playerIsAlive);
        Assert.False(runner.Find("Game Over").ShownInScene);
        Assert.True(runner.Get<PlayerController>().Object.Position.X > 12.5f, "the walk has not crossed the pit");
    }

    /// <summary>
    /// The invariant culture keeps "6.5" readable on machines that write decimals with a comma.
    /// </summary>
    private static float Number(Match m, string group) => float.Parse(m.Groups[group].Value, CultureInfo.InvariantCulture);

    /// <summary>The README's sample command, its continued lines joined.</summary>
    private static string SampleCommand()
    {
        // Climbs from the test's output folder until the solution file turns up. Past the root,
        // dir becomes null and the assertion below fails.
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "Sevenfold.slnx"))) dir = dir.Parent;
        Assert.NotNull(dir);
        var text = File.ReadAllText(Path.Combine(dir.FullName, "README.md")).Replace("\\\n", " ");
        var line = text.Split('\n').FirstOrDefault(l => l.Contains("dotnet run", StringComparison.Ordinal) && l.Contains("--hold", StringComparison.Ordinal));
        Assert.NotNull(line);
        return line;
    }
}
