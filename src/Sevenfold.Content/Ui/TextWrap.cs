using System.Text;

namespace Sevenfold.Content.Ui;

/// <summary>
/// Breaks text into lines that fit a width of the 1920 × 1080 canvas. The canvas scales as a whole with the
/// window, so a break made in canvas units holds at every window size; the margin covers the window
/// rounding letters to crisp pixel sizes, which can draw them a little larger than asked.
/// </summary>
public static class TextWrap
{
    /// <summary>Advance of one letter of the pixel font (six of its ten pixels a letter height), in font sizes.</summary>
    public const float LetterAdvance = 0.6f;

    /// <summary>How much larger than asked the window may draw letters.</summary>
    public const float RoundingMargin = 1.2f;

    /// <summary>Distance between lines, in font sizes (as the window draws them).</summary>
    public const float LineHeight = 1.25f;

    public static int LettersPerLine(float width, float fontSize) =>
        Math.Max(1, (int)(width / (fontSize * LetterAdvance * RoundingMargin)));

    /// <summary>Lines of a box of this height at this font size.</summary>
    public static int LinesIn(float height, float fontSize) =>
        Math.Max(1, (int)(height / (fontSize * LineHeight * RoundingMargin)));

    /// <summary>The text with line breaks between words so no line is longer than fits; a word longer than a line is cut.</summary>
    public static string Wrap(string text, float width, float fontSize)
    {
        int limit = LettersPerLine(width, fontSize);
        var result = new StringBuilder(text.Length + 8);
        int lineLength = 0;
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var rest = word.AsSpan();
            while (rest.Length > 0)
            {
                int needed = lineLength == 0 ? rest.Length : lineLength + 1 + rest.Length;
                if (needed <= limit)
                {
                    if (lineLength > 0) result.Append(' ');
                    result.Append(rest);
                    lineLength = needed;
                    break;
                }
                if (lineLength > 0)
                {
                    result.Append('\n');
                    lineLength = 0;
                    continue;
                }
                result.Append(rest[..limit]).Append('\n');
                rest = rest[limit..];
            }
        }
        return result.ToString();
    }

    public static int LineCount(string wrapped) => wrapped.Length == 0 ? 0 : wrapped.Split('\n').Length;
}
