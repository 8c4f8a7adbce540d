/*
 * Checks the written lines of the game and the reader that loads them. One group of tests goes
 * through the embedded files and the game's own book, asking that each box the code names exists,
 * that speakers have portraits and that the text fits its box. The other group feeds short made-up
 * files to LineBook.Read and checks the parsed box or the exact error. A new line file is picked
 * up by the tests without a change here, but a new kind of named box has to be added to
 * NamedBoxes.
 */
using Sevenfold.Content.Art;
using Sevenfold.Content.Text;
using Sevenfold.Content.Ui;
using Xunit;

namespace Sevenfold.Content.Tests.Dialogue;

public class LineFileTests
{
    /// <summary>
    /// Read ahead of the other files, because a box may only be said by a speaker who has been
    /// declared.
    /// </summary>
    private const string SpeakerFile = "world.lines";

    public static TheoryData<string> Files => new(LineBook.EmbeddedFiles());

    /// <summary>
    /// Lists the ids that code asks for by name: the coin message, the guard's greeting, eleven
    /// film cards and the numbered random lines, both counted from 1.
    /// </summary>
    public static TheoryData<string> NamedBoxes()
    {
        var ids = new TheoryData<string> { Conversations.FirstCoinBox, "guard.greeting" };
        for (int n = 1; n <= 11; n++) ids.Add(TutorialFilm.BoxOf(n));
        for (int n = 1; n <= Conversations.RandomTalkCount; n++) ids.Add(Conversations.RandomTalkPrefix + n);
        return ids;
    }

    [Theory]
    [MemberData(nameof(Files))]
    public void Every_line_file_loads_and_its_boxes_are_in_the_game(string file)
    {
        var files = new List<(string, string)> { (SpeakerFile, LineBook.ReadEmbedded(SpeakerFile)) };
        // The speaker file is not added twice when it is itself the case, since a repeated speaker
        // or box is an error.
        if (file != SpeakerFile) files.Add((file, LineBook.ReadEmbedded(file)));

        var book = LineBook.Read(files);

        Assert.NotEmpty(book.Boxes);
        // Looking up an id that the game's book lacks throws, so a file left out of the game fails
        // here as surely as one whose box differs.
        Assert.All(book.Boxes, box => Assert.Equal(box, LineBook.Game[box.Id]));
    }

    [Theory]
    [MemberData(nameof(NamedBoxes))]
    public void Every_box_the_game_asks_for_exists_with_text(string id)
    {
        Assert.True(LineBook.Game.Contains(id), $"no box '{id}'");
        Assert.NotEmpty(LineBook.Game[id].Text);
    }

    [Fact]
    public void The_first_coin_message_reads_as_the_game_says_it()
    {
        Assert.Equal("Coins buy upgrades at the shop", LineBook.Game[Conversations.FirstCoinBox].Text);
    }

    [Fact]
    public void Every_film_card_has_a_title_and_no_one_speaking()
    {
        for (int n = 1; n <= 11; n++)
        {
            var box = LineBook.Game[TutorialFilm.BoxOf(n)];
            Assert.NotEmpty(box.Title);
            Assert.Null(box.Speaker);
        }
    }

    [Fact]
    public void Everyone_who_speaks_has_a_portrait()
    {
        var runtime = ContentGame.Installed().Runtime;
        GameContent.InstallWorldAssets(runtime);
        var sprites = runtime.Sprites;
        Assert.All(LineBook.Game.Speakers, s => Assert.True(sprites.Contains(PortraitArt.For(s.Id)), $"no portrait for '{s.Id}'"));
    }

    [Fact]
    public void Every_box_fits_its_box_without_a_wall_of_text()
    {
        foreach (var box in LineBook.Game.Boxes)
        {
            // The id's prefix decides which area the text must fit: film caption, message box or
            // talk box. For the last two, having a speaker also affects the area.
            bool film = box.Id.StartsWith(TutorialFilm.BoxPrefix, StringComparison.Ordinal);
            bool message = box.Id.StartsWith(Conversations.MessagePrefix, StringComparison.Ordinal);
            var area = film ? TutorialFilm.CaptionArea
                : SpeechBox.TextArea(message ? SpeechBox.MessageSize : SpeechBox.TalkSize, box.Speaker != null);
            float size = film ? TutorialFilm.CaptionTextSize : SpeechBox.TextSize;
            // Wraps the text at the area's width, then compares the number of lines with how many
            // its height can hold.
            int lines = TextWrap.LineCount(TextWrap.Wrap(box.Text, area.X, size));
            Assert.True(lines <= TextWrap.LinesIn(area.Y, size), $"'{box.Id}' runs to {lines} lines");
        }
    }

    [Theory]
    [InlineData("== a\nspeaker: nobody\nHello.", "f.lines:1: box 'a' is said by 'nobody', who is not declared.")]
    [InlineData("Hello.", "f.lines:1: text before the first box.")]
    [InlineData("== a\nOne.\n\n== a\nTwo.", "f.lines:4: a second box named 'a'.")]
    [InlineData("# note\n== a\n\n== b\nText.", "f.lines:2: box 'a' has no text.")]
    [InlineData("speaker x Name", "f.lines:1: a speaker is declared as 'speaker ID = Name'.")]
    [InlineData("speaker x = A\nspeaker x = B", "f.lines:2: a second speaker 'x'.")]
    [InlineData("==\nText.", "f.lines:1: a box needs a name after '=='.")]
    public void A_file_the_reader_does_not_understand_names_its_line_and_reason(string text, string message)
    {
        var error = Assert.Throws<FormatException>(() => LineBook.Read([("f.lines", text)]));
        Assert.Equal(message, error.Message);
    }

    [Fact]
    public void A_box_reads_its_speaker_title_and_run_on_text()
    {
        // The two text lines are joined by a single space, with the indent of the second and the
        // final line break dropped.
        var book = LineBook.Read([("f.lines", "speaker ferro = Ferro the Boatman\n== ride\nspeaker: ferro\ntitle: RIVER\nSit low.\n  Hold on.\n")]);

        var box = book["ride"];
        Assert.Equal(new Speaker("ferro", "Ferro the Boatman"), box.Speaker);
        Assert.Equal("RIVER", box.Title);
        Assert.Equal("Sit low. Hold on.", box.Text);
        Assert.Throws<KeyNotFoundException>(() => book["walk"]);
    }
}
