/*
 * Checks how CommandLineParser turns recording and replay arguments into LaunchOptions, and which
 * combinations it refuses. Accepted lines go through Parsed, which fails with the parser's own
 * error before it hands over the options. Refused lines call the parser directly, so that the
 * error text can be compared.
 */
using Xunit;

namespace Sevenfold.Desktop.Tests;

public class ReplayCommandLineTests
{
    private static LaunchOptions Parsed(params string[] args)
    {
        var result = CommandLineParser.Parse(args);
        Assert.True(result.Ok, result.Error);
        return result.Options!;
    }

    /// <summary>
    /// The first and third rows expect equal results: the replay command followed by a file and the
    /// --replay=FILE form must both end up in ReplayPath.
    /// </summary>
    [Theory]
    [InlineData(new[] { "replay", "run.replay", "--headless" }, null, "run.replay", true)]
    [InlineData(new[] { "replay", "run.replay" }, null, "run.replay", false)]
    [InlineData(new[] { "--replay=run.replay", "--headless" }, null, "run.replay", true)]
    [InlineData(new[] { "--scene", "Game 1", "--record", "out.replay", "--hold", "1:Right:2" }, "out.replay", null, false)]
    public void Recording_and_replaying_are_read_from_the_command_line(string[] args, string? record, string? replay, bool headless)
    {
        var o = Parsed(args);
        Assert.Equal((record, replay, headless), (o.RecordPath, o.ReplayPath, o.Headless));
    }

    /// <summary>
    /// In the second row --headless comes straight after replay and must not be taken for the file
    /// name.
    /// </summary>
    [Theory]
    [InlineData(new[] { "replay" }, "replay needs a FILE")]
    [InlineData(new[] { "replay", "--headless" }, "replay needs a FILE")]
    [InlineData(new[] { "--headless" }, "--headless needs a replay")]
    [InlineData(new[] { "--record" }, "--record needs a value")]
    [InlineData(new[] { "replay", "a.replay", "--seed", "3" }, "a replay starts in its own scene with its own seed")]
    [InlineData(new[] { "replay", "a.replay", "--scene", "Menu" }, "a replay starts in its own scene with its own seed")]
    [InlineData(new[] { "--replay", "a.replay", "--hold", "1:Right:2" }, "a replay plays its own input")]
    [InlineData(new[] { "--replay", "a.replay", "--click", "1:5,5" }, "a replay plays its own input")]
    public void A_replay_that_cannot_be_is_refused_with_the_reason(string[] args, string reason)
    {
        var result = CommandLineParser.Parse(args);
        Assert.False(result.Ok);
        // Only the beginning is compared, so further detail may follow the reason.
        Assert.StartsWith(reason, result.Error);
    }

    [Fact]
    public void The_usage_names_the_replay_options() =>
        Assert.All(["replay FILE [--headless]", "--record FILE", "--replay FILE", "--headless"], o => Assert.Contains(o, CommandLineParser.Usage));
}
