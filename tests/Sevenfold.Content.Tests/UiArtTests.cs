/*
 * Guards the legibility of generated art by reading its pixels. The glyph tests go through Cell,
 * which turns a letter into a flat row-by-row list of ink flags; the signpost test reads the word
 * back off the painted board by matching each letter place against the font; the last test checks
 * the alpha of the interface images.
 */
using Sevenfold.Content.Art;
using Sevenfold.Content.Text;
using Sevenfold.Engine;
using Xunit;

namespace Sevenfold.Content.Tests;

public class UiArtTests
{
    /// <summary>The letters a glyph can be mistaken for.</summary>
    [Theory]
    [InlineData('0', 'O')]
    [InlineData('1', 'l')]
    [InlineData('5', 'S')]
    [InlineData('8', 'B')]
    public void Look_alike_letters_differ(char a, char b) => Assert.NotEqual(Cell(a), Cell(b));

    [Fact]
    public void Every_letter_the_game_writes_has_a_glyph()
    {
        var written = LineBook.Game.Boxes.SelectMany(box => box.Title + box.Text).Concat(LineBook.Game.Speakers.SelectMany(s => s.Name));
        // White space is left out because a blank cell is right for it; any other character whose
        // cell holds no ink is listed once, however often it is written.
        var missing = written.Where(c => !char.IsWhiteSpace(c) && Cell(c).All(ink => !ink))
            .Distinct().ToArray();

        Assert.Empty(missing);
    }

    [Fact]
    public void The_signpost_reads_MENU_in_the_pixel_font()
    {
        var sign = Array.Find(WorldArt.Make(), image => image.Name == WorldArt.Signpost)!;
        var read = "";
        for (int i = 0; i < WorldArt.SignpostWord.Length; i++)
        {
            int left = WorldArt.BoardInset + i * PixelFont.Advance;
            for (char letter = 'A'; letter <= 'Z'; letter++)
            {
                bool same = true;
                // A pixel must agree both ways, ink where the glyph has ink and none where it has
                // none, so an E on the board is not read as an F.
                for (int y = 0; y < PixelFont.Height && same; y++)
                    for (int x = 0; x < PixelFont.Width && same; x++)
                        same = (sign[left + x, WorldArt.BoardInset + y] == Palette.Ink) == PixelFont.Ink(letter, x, y);
                // The search goes on after a match, so two letters with the same glyph would both
                // be added and the word would come out too long.
                if (same) read += letter;
            }
        }

        Assert.Equal("MENU", read);
    }

    /// <summary>A see-through pixel inside a button lets the backdrop's stars through its face.</summary>
    [Theory]
    [InlineData(UiArt.Button)]
    [InlineData(UiArt.PauseButton)]
    [InlineData(UiArt.Panel)]
    public void Buttons_and_panels_have_no_half_clear_pixels(string name)
    {
        var image = Array.Find(UiArt.Make(), i => i.Name == name)!;

        Assert.All(image.Pixels, pixel => Assert.True((pixel & 0xFF) is 0 or 0xFF, $"{name} has alpha {pixel & 0xFF}"));
    }

    private static bool[] Cell(char letter)
    {
        var cell = new bool[PixelFont.Width * PixelFont.CellHeight];
        for (int y = 0; y < PixelFont.CellHeight; y++)
            for (int x = 0; x < PixelFont.Width; x++)
                cell[y * PixelFont.Width + x] = PixelFont.Ink(letter, x, y);
        return cell;
    }
}
