/*
 * Shows one speech box in a headless runner and checks its speaker, the timed reveal of its text,
 * and its fit on the canvas. Shown() gives each test a fresh runner whose box has just been shown,
 * so the reveal starts from there. Whole works out the wrapped text the label must end with, and
 * Letters strips the line breaks so that partial and full text compare by letters alone.
 */
using System.Numerics;
using Sevenfold.Content.Text;
using Sevenfold.Content.Ui;
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;
using Xunit;

namespace Sevenfold.Content.Tests.Dialogue;

public class SpeechBoxTests
{
    private const string Box = "guard.greeting";

    private static (HeadlessRunner Runner, SceneObject Box, UiLabel Text) Shown()
    {
        // Assigned by the scene's build callback, which must have run before SetShown is called on
        // it below.
        SceneObject box = null!;
        var runner = new HeadlessRunner();
        GameContent.Install(runner.Runtime);
        runner.Runtime.AddScene(SceneDefinition.Simple("Talk", s =>
            box = SpeechBox.Build(SpeechBox.Canvas(s), LineBook.Game[Box], SpeechBox.TalkAt, SpeechBox.TalkSize)));
        runner.Runtime.Open("Talk");
        runner.Step();
        box.SetShown(true);
        return (runner, box, runner.Find(Box + " Text").Require<UiLabel>());
    }

    private static string Whole => TextWrap.Wrap(LineBook.Game[Box].Text, SpeechBox.TextArea(SpeechBox.TalkSize, true).X, SpeechBox.TextSize);

    private static string Letters(string text) => text.Replace("\n", "");

    [Fact]
    public void A_box_shows_its_speaker_by_name_and_portrait()
    {
        var (runner, _, _) = Shown();

        Assert.Equal("Brannoc of the Guard", runner.Find(Box + " Name").Require<UiLabel>().Text);
        Assert.Equal("Portrait.guard", runner.Find(Box + " Portrait").Require<UiImage>().Sprite);
    }

    [Fact]
    public void The_text_is_written_out_letter_by_letter_without_moving_its_lines_and_shows_whole_within_half_a_second()
    {
        var (runner, _, text) = Shown();
        int whole = Letters(Whole).Length;

        // Half the reveal time should show about half the letters; the accepted third to two
        // thirds leaves room for frame steps, so 90 letters allow 30 to 60.
        runner.Run(LetterReveal.RevealSeconds / 2f);

        string part = Letters(text.Text);
        Assert.InRange(part.Length, whole / 3, whole * 2 / 3);
        Assert.StartsWith(part, Letters(Whole));
        Assert.Equal(TextWrap.LineCount(Whole), TextWrap.LineCount(text.Text));
        // Tops the two runs up to exactly 0.5 seconds in all; the difference stays positive only
        // while RevealSeconds is under one second.
        runner.Run(0.5f - LetterReveal.RevealSeconds / 2f);
        Assert.Equal(Whole, text.Text);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_confirm_key_or_a_click_on_the_box_shows_the_rest_at_once(bool byKey)
    {
        var (runner, box, text) = Shown();
        runner.Run(0.2f);

        if (byKey) runner.Press(LetterReveal.ShowAllAction);
        else runner.Click(box.Require<UiButton>());

        Assert.Equal(Whole, text.Text);
    }

    [Fact]
    public void Each_showing_writes_the_text_out_again()
    {
        var (runner, box, text) = Shown();
        runner.Run(10f);
        Assert.Equal(Whole, text.Text);

        box.SetShown(false);
        runner.Step();
        box.SetShown(true);
        runner.Run(0.1f);

        // Text left over from the first showing would have its full length here, so at most half
        // proves a restart.
        Assert.InRange(Letters(text.Text).Length, 1, Letters(Whole).Length / 2);
    }

    [Fact]
    public void Every_line_of_the_text_fits_inside_the_box()
    {
        var area = SpeechBox.TextArea(SpeechBox.TalkSize, true);
        int limit = TextWrap.LettersPerLine(area.X, SpeechBox.TextSize);

        Assert.All(Whole.Split('\n'), line => Assert.InRange(line.Length, 1, limit));
        Assert.True(area.X > 0f && area.Y > 0f);
        // Vector2.Max works on each axis, so the result equals the reference size only if the
        // box's right and lower edges stay within it; an edge at 850 on an 800 wide canvas would
        // give 850.
        Assert.True(Vector2.Max(SpeechBox.TalkAt + SpeechBox.TalkSize / 2f, UiCanvas.ReferenceSize) == UiCanvas.ReferenceSize);
    }
}
