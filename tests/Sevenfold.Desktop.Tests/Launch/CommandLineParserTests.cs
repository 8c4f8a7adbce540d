/*
 * Checks how CommandLineParser.Parse turns the words of a command line into LaunchOptions or into
 * one reason for refusing them. A good result has Ok and Options, a bad one has an Error and no
 * Options. The cases cover what is left unset, the two spellings "--scene X" and "--scene=X", the
 * formats of the values and the wording of the refusals. Tests of good input go through Parsed,
 * which fails with the parser's own error.
 */
using Sevenfold.Desktop;
using Xunit;

namespace Sevenfold.Desktop.Tests;

public class CommandLineParserTests
{
    private static LaunchOptions Parsed(params string[] args)
    {
        var result = CommandLineParser.Parse(args);
        Assert.True(result.Ok, result.Error);
        return result.Options!;
    }

    [Fact]
    public void No_arguments_leave_every_choice_to_the_defaults()
    {
        var o = Parsed();
        // Null means that the option was not given, which differs from any value it can have:
        // Fullscreen is null here, but false after --windowed.
        Assert.Null(o.DataDir);
        Assert.Null(o.Fullscreen);
        Assert.Null(o.Scene);
        Assert.Null(o.Seed);
        Assert.Null(o.QuitAfter);
        Assert.False(o.Help);
        Assert.Empty(o.Screenshots);
        Assert.Empty(o.Clicks);
    }

    [Fact]
    public void Every_option_is_read_in_both_spellings_of_its_value()
    {
        // Both spellings are mixed, and --screenshot and --hold come twice to show that repeats
        // add up in the order given. Only the first colon splits a screenshot, so the path
        // "/tmp/b:c.png" keeps its own. Key names are read in any case: "right" gives Right.
        var o = Parsed("--data-dir", "/tmp/d", "--scene=Game 1", "--seed", "-7", "--quit-after=2.5",
            "--screenshot", "1:/tmp/a.png", "--screenshot=0.5:/tmp/b:c.png", "--click", "3:640,360.5",
            "--hold", "1:right:2.5", "--hold=0:Space:0.1", "--print-scene", "--show-timing", "--fullscreen");
        Assert.Equal("/tmp/d", o.DataDir);
        Assert.Equal("Game 1", o.Scene);
        Assert.Equal(-7, o.Seed);
        Assert.Equal(2.5, o.QuitAfter);
        Assert.Equal([new TimedScreenshot(1, "/tmp/a.png"), new TimedScreenshot(0.5, "/tmp/b:c.png")], o.Screenshots);
        Assert.Equal([new TimedClick(3, 640, 360.5f)], o.Clicks);
        Assert.Equal([new TimedHold(1, Raylib_cs.KeyboardKey.Right, 2.5), new TimedHold(0, Raylib_cs.KeyboardKey.Space, 0.1)], o.Holds);
        Assert.True(o.PrintScene);
        Assert.True(o.ShowTiming);
        Assert.True(o.Fullscreen);
    }

    /// <summary>
    /// Both options write the same setting, so the later word replaces the earlier one.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--windowed" }, false)]
    [InlineData(new[] { "--fullscreen" }, true)]
    [InlineData(new[] { "--fullscreen", "--windowed" }, false)]
    [InlineData(new[] { "--windowed", "--fullscreen" }, true)]
    public void The_last_of_windowed_and_fullscreen_wins(string[] args, bool fullscreen) =>
        Assert.Equal(fullscreen, Parsed(args).Fullscreen);

    [Theory]
    [InlineData("--help")]
    [InlineData("-h")]
    public void Help_is_asked_for(string arg) => Assert.True(Parsed(arg).Help);

    /// <summary>
    /// Besides unknown words and missing values, these pin some edges. 99999999999 is beyond the
    /// 32-bit limit of 2147483647 and is refused, not wrapped round. NaN is refused although it can
    /// be parsed as a double, and so are negative times and lengths. A key has to be given by name,
    /// so the number 262 is turned down. An option that follows where a value is due is not
    /// swallowed as that value; the reason names both.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--bogus" }, "unknown option '--bogus'")]
    [InlineData(new[] { "game.sav" }, "unknown option 'game.sav'")]
    [InlineData(new[] { "--data-dir" }, "--data-dir needs a value")]
    [InlineData(new[] { "--data-dir", "" }, "--data-dir needs a value")]
    [InlineData(new[] { "--scene" }, "--scene needs a value")]
    [InlineData(new[] { "--seed", "many" }, "--seed needs a whole number")]
    [InlineData(new[] { "--seed", "1.5" }, "--seed needs a whole number")]
    [InlineData(new[] { "--seed", "99999999999" }, "--seed needs a whole number")]
    [InlineData(new[] { "--quit-after", "-1" }, "--quit-after needs seconds")]
    [InlineData(new[] { "--quit-after", "soon" }, "--quit-after needs seconds")]
    [InlineData(new[] { "--quit-after", "NaN" }, "--quit-after needs seconds")]
    [InlineData(new[] { "--screenshot", "/tmp/a.png" }, "--screenshot needs SECONDS:PATH")]
    [InlineData(new[] { "--screenshot", "x:/tmp/a.png" }, "--screenshot needs SECONDS:PATH")]
    [InlineData(new[] { "--screenshot", "2:" }, "--screenshot needs SECONDS:PATH")]
    [InlineData(new[] { "--click", "1:5" }, "--click needs SECONDS:X,Y")]
    [InlineData(new[] { "--click", "1:a,b" }, "--click needs SECONDS:X,Y")]
    [InlineData(new[] { "--click", "5,5" }, "--click needs SECONDS:X,Y")]
    [InlineData(new[] { "--hold", "1:Right" }, "--hold needs SECONDS:KEY:LENGTH")]
    [InlineData(new[] { "--hold", "1:Sideways:2" }, "--hold needs SECONDS:KEY:LENGTH")]
    [InlineData(new[] { "--hold", "1:262:2" }, "--hold needs SECONDS:KEY:LENGTH")]
    [InlineData(new[] { "--hold", "1:Right:-2" }, "--hold needs SECONDS:KEY:LENGTH")]
    [InlineData(new[] { "--windowed=yes" }, "--windowed takes no value")]
    [InlineData(new[] { "--data-dir", "--windowed" }, "--data-dir needs a value, not the option '--windowed'")]
    [InlineData(new[] { "--record", "--fullscreen", "--scene", "Menu" }, "--record needs a value, not the option '--fullscreen'")]
    [InlineData(new[] { "--screenshot", "--quit-after", "3" }, "--screenshot needs a value, not the option '--quit-after'")]
    [InlineData(new[] { "--seed", "--help" }, "--seed needs a value, not the option '--help'")]
    public void A_bad_command_line_is_refused_with_the_reason(string[] args, string reason)
    {
        var result = CommandLineParser.Parse(args);
        Assert.False(result.Ok);
        // A refusal hands out no half-filled options, so a caller has to look at Ok before using
        // them.
        Assert.Null(result.Options);
        // Only the beginning is compared, so the message may go on after the reason.
        Assert.StartsWith(reason, result.Error);
    }

    [Fact]
    public void A_value_that_begins_like_an_option_is_taken_after_an_equals_sign_and_a_negative_seed_as_the_next_word()
    {
        // After an equals sign the value cannot be mistaken for an option, so "--odd" is accepted.
        // As the next word "-7" still counts as a value, while "--seed --help" is refused.
        var o = Parsed("--data-dir=--odd", "--seed", "-7");
        Assert.Equal("--odd", o.DataDir);
        Assert.Equal(-7, o.Seed);
    }

    [Fact]
    public void The_usage_names_every_option()
    {
        // The list is written by hand, so an option is checked only once it has been added here.
        foreach (var option in new[] { "--data-dir", "--windowed", "--fullscreen", "--scene", "--seed", "--help",
                     "--quit-after", "--screenshot", "--click", "--hold", "--print-scene", "--show-timing" })
            Assert.Contains(option, CommandLineParser.Usage);
    }
}
