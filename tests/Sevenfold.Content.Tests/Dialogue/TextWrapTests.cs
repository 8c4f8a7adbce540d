/*
 * Checks that TextWrap collapses spaces, breaks between words and cuts a word longer than the
 * line.
 */
using Sevenfold.Content.Ui;
using Xunit;

namespace Sevenfold.Content.Tests.Dialogue;

public class TextWrapTests
{
    [Theory]
    [InlineData("Sit low and keep your hands in the boat", 10, "Sit low\nand keep\nyour hands\nin the\nboat")]
    [InlineData("short", 10, "short")]
    [InlineData("  two   spaces ", 10, "two spaces")]
    [InlineData("Tramatyeriverbank is far", 8, "Tramatye\nriverban\nk is far")]
    [InlineData("", 10, "")]
    public void Words_break_onto_new_lines_at_the_width_and_overlong_words_are_cut(string text, int letters, string wrapped)
    {
        const float size = 40f;
        // Works back from a letter count to a width; the extra unit keeps rounding from costing a
        // letter, so 10 letters really fit.
        float width = letters * size * TextWrap.LetterAdvance * TextWrap.RoundingMargin + 1f;

        Assert.Equal(wrapped, TextWrap.Wrap(text, width, size));
    }
}
